using System.Diagnostics;
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Dev;

/// <summary>
/// The cost of the frame that opens each routed popup, on its second opening, when its templates and texts are known: the
/// message, the update and the layout of that frame. Popups that can't open on the tower's screen are named and passed over.
/// A popup that only its own buttons close is unlocked before the bench closes it, as a player would have answered it.
/// </summary>
internal static class PopupBench
{
    private const double OpenSeconds = 1;
    private const int LaterOpenings = 5;

    public static (double WorstMs, string Worst, List<string> Passed) Measure(HeadlessRun run)
    {
        var (worstMs, worst, passed) = (0.0, "", new List<string>());
        foreach (var message in PopupRouter.Openings.Keys.Order(StringComparer.Ordinal))
        {
            if (PopupRouter.StateOf(message) is null)
            {
                passed.Add($"{message} (no popup joined)");
                continue;
            }

            // The first opening builds and lays out what later ones reuse, so the second is the one that counts. The later
            // ones are shown beside it. Each opening begins with the youngest garbage collected, so that a collection owed to
            // the frames before it doesn't fall in the frame measured; one that the opening's own garbage brings on still
            // counts, and its frame is starred.
            var (first, firstCollected, why) = Open(run, message);
            var later = new List<double>(LaterOpenings);
            var shown = new List<string>(LaterOpenings);
            for (var i = 0; first is not null && i < LaterOpenings && why.Length == 0; i++)
            {
                (var again, var collected, why) = Open(run, message);
                if (again is not { } each)
                    continue;
                later.Add(each);
                shown.Add(Shown(each, collected));
            }

            if (first is null || later.Count < LaterOpenings)
            {
                passed.Add($"{message} ({why})");
                continue;
            }

            var ms = later[0];
            Console.Error.WriteLine($"popup {message}: first {Shown(first.Value, firstCollected)} ms, then {string.Join(", ", shown)} ms");

            if (ms > worstMs)
                (worstMs, worst) = (ms, shown[0].EndsWith('*') ? $"{message}, the collector ran in that frame" : message);
        }

        return (worstMs, worst, passed);
    }

    /// <summary>
    /// The opening frame's milliseconds and whether a collection fell in it, or null and why when the popup didn't open or the
    /// game logged an error.
    /// </summary>
    private static (double? Ms, bool Collected, string Why) Open(HeadlessRun run, string message)
    {
        run.Runtime.MakeCurrent();
        var before = Popups().Count;
        var opening = OpeningFor(message);

        // A frame as the run's steps take it, a frame's time after the last, so that the tower plays its part of it too.
        run.Clock.Advance(HeadlessRun.FrameSeconds);
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        var collections = GC.CollectionCount(0);
        var began = Stopwatch.GetTimestamp();
        if (opening is not null)
            opening.Send(message);
        else
            UIStateManager.Send(message);
        run.Runtime.Frame();
        var ms = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var collected = GC.CollectionCount(0) != collections;
        run.AfterFrame?.Invoke(run.Runtime);
        var opened = Popups().Count > before;

        var error = Settle(run, OpenSeconds);
        opening?.Param.IsLockClose = false;
        CloseAll(run);
        error ??= run.TakeErrors().FirstOrDefault()?.Message;
        return (opened && error is null ? ms : null, collected, error ?? (opened ? "" : "it did not open on the tower's screen"));
    }

    private static string Shown(double ms, bool collected) =>
        ms.ToString("0.###", CultureInfo.InvariantCulture) + (collected ? "*" : "");

    /// <summary>Plays a while; the first error the game logged meanwhile, if any.</summary>
    private static string? Settle(HeadlessRun run, double seconds)
    {
        string? error = null;
        for (var frame = 0; frame < seconds / HeadlessRun.FrameSeconds; frame++)
        {
            error ??= run.TakeErrors().FirstOrDefault()?.Message;
            run.Step();
        }

        return error ?? run.TakeErrors().FirstOrDefault()?.Message;
    }

    /// <summary>Closes whatever popups are open, as a player does before watching the tower.</summary>
    public static void CloseAll(HeadlessRun run)
    {
        for (var tries = 0; tries < 6 && Popups().Count > 0; tries++)
        {
            UIStateManager.Send(PopupMessage.Close);
            Settle(run, 0.5);
        }

        if (Popups().Count > 0)
            UIStateManager.Instance.GetCurState()!.PopupFSM.Clear();
        Settle(run, 0.5);
        run.TakeErrors();
    }

    private static List<FiniteState<UIStateManager>> Popups() =>
        UIStateManager.Instance.GetCurState()?.PopupFSM.CurrentStates ?? [];

    /// <summary>A popup's parameter, and the send that carries it as its own type, which is how the popup reads it.</summary>
    private sealed record Opening(UIBasePopupParam Param, Action<string> Send);

    private static Opening With<T>(T param)
        where T : UIBasePopupParam => new(param, message => UIStateManager.Send(message, param));

    // What each popup is opened with, as the game's own callers open it; the rest take none.
    private static Opening? OpeningFor(string message)
    {
        var floor = Data.User.Business!.BusinessDic.Values.Last(each => each.IsExists && !each.IsLogistics);
        var card = Data.User.Card!.CardDic.Values.First(each => each.Level > 0);
        var shop = Data.User.Shop!;
        var fish = RewardData.Create(Table.Reward.GetKeyFromTargetKey(TableKeys.Currency_Fish), 40).ToRewardBundleData();
        var gold = RewardData.Create(Table.Reward.GetKeyFromTargetKey(Data.User.Mode!.MainCurrencyKey), BigNum.FromString("4.82b"));
        return message switch
        {
            EventName.Popup.UIAdRewardPopupState => With(UIAdRewardPopupParam.Create(new AdRewardData("AdReward_Gem_Scenario"))),
            EventName.Popup.UIAlertPopupState => With(UIAlertPopupParam.Create("The oven is warm.")),
            EventName.Popup.UIAlertRewardPopupState => With(UIAlertRewardPopupParam.Create(fish, "bench", 0, "")),
            EventName.Popup.UIBusinessInfoPopupState => With(UIBusinessInfoPopupParam.Create(floor)),
            EventName.Popup.UICardEmploymentPopupState => With(UICardEmploymentPopupParam.Create(floor, null)),
            EventName.Popup.UICardInfoPopupState => With(UICardInfoPopupParam.Create(card)),
            EventName.Popup.UICardSkinInfoPopupState => With(UICardSkinInfoPopupParam.Create(card, card)),
            EventName.Popup.UICardUpgradePopupState => With(UICardUpgradePopupParam.Create(card)),
            EventName.Popup.UICloudDataPopupState => With(UICloudDataPopupParam.Create(Data.User.Datas!)),
            EventName.Popup.UIEventEndPopupState => With(UIEventEndPopupParam.Create()),
            EventName.Popup.UIEventRankRewardPopupState => With(UIEventRankRewardPopupParam.Create()),
            EventName.Popup.UINewBusinessPopupState => With(UINewBusinessPopupParam.Create(floor)),
            EventName.Popup.UINewCardPopupState => With(UINewCardPopupParam.Create(card)),
            EventName.Popup.UIOfflineRewardPopupState => With(UIOfflineRewardPopupParam.Create(gold.ToRewardBundleData(), TimeSpan.FromMinutes(90).Ticks)),
            EventName.Popup.UIPurchaseMissingPopupState => With(UIPurchaseMissingPopupParam.Create(fish)),
            EventName.Popup.UIRatingPopupState => With(UIRatingPopupParam.Create()),
            EventName.Popup.UITermsPopupState => With(UITermsPopupParam.Create()),
            EventName.Popup.UIQuestInfoPopupState => With(UIQuestInfoPopupParam.Create(Data.User.Quest!.QuestDict.Values.First(each => each.TableQuest is not null))),
            EventName.Popup.UIRewardPopupState => With(Rewards(fish)),
            EventName.Popup.UIRewardSummaryPopupState => With(UIRewardSummaryPopupParam.Create([.. fish.rewardList, gold])),
            EventName.Popup.UIShopControllerPurchasePopupState => With(UIShopControllerPurchasePopupParam.Create(shop.ShopPackageContainer.shopDataDict.Values.First())),
            EventName.Popup.UIShopGachaInfoPopupState => With(UIShopGachaInfoPopupParam.Create(shop.ShopGachaContainer.GetFromIndex(0)!)),
            EventName.Popup.UIShopGachaPurchasePopupState => With(UIShopGachaPurchasePopupParam.Create(shop.ShopGachaContainer.GetFromIndex(0)!)),
            EventName.Popup.UIShopOfferPopupState => With(UIShopOfferPopupParam.Create(shop.ShopPackageContainer.shopDataDict.Values.First())),
            EventName.Popup.UIShopPackagePurchasePopupState => With(UIShopPackagePurchasePopupParam.Create(shop.ShopPackageContainer.shopDataDict.Values.First())),
            EventName.Popup.UIShopPurchasePopupState => With(UIShopPurchasePopupParam.Create(shop.ShopCurrencyUpgradeContainer.GetFromIndex(0)!)),
            EventName.Popup.UIWorldMapPopupState => With(UIWorldMapPopupParam.Create(Data.User.Area!.Current.Index)),
            _ => null,
        };
    }

    private static UIRewardPopupParam Rewards(RewardBundleData bundle)
    {
        var group = new RewardKindDataItem();
        group.Add([.. bundle.rewardList], "bench");
        return UIRewardPopupParam.Create(group);
    }
}
