/*
 * Opens reward popups over the lobby and photographs them at chosen moments of their animation.
 * Each method enters a fresh run through InLobby, so no reward carries over to the next page.
 * Offline and NewCard send the popup's message themselves, while Rewards and Box hand a bundle to
 * RewardManager and then tap through what it shows. The waits add up from the opening, so changing
 * one shifts every later picture in that method.
 */
namespace Sugarloft.Dev;

/// <summary>The popups that hand out rewards, each over the tower with the player's own goods.</summary>
internal static class RewardPopupScreens
{
    [Screen("popup-offline")]
    private static void Offline(Photographer photographer)
    {
        using var run = InLobby(photographer);
        // The reward is looked up from the mode's main currency, not named, so it follows the
        // mode.
        var gold = Table.Reward.GetKeyFromTargetKey(Data.User.Mode!.MainCurrencyKey);
        var bundle = RewardData.Create(gold, BigNum.FromString("4.82b")).ToRewardBundleData();
        UIStateManager.Send(EventName.Popup.UIOfflineRewardPopupState,
            UIOfflineRewardPopupParam.Create(bundle, TimeSpan.FromMinutes(90).Ticks));
        // Caught 0.1 seconds in, while the popup is still opening. The second picture follows at
        // 0.7 seconds.
        run.Wait(0.1);
        photographer.Take(run, "opening");
        run.Wait(0.6);
        photographer.Take(run);
    }

    [Screen("popup-reward")]
    private static void Rewards(Photographer photographer)
    {
        using var run = InLobby(photographer);
        var bundle = RewardBundleData.Empty();
        bundle.Add(RewardData.Create("Reward_Gold", BigNum.FromString("2.5a")));
        bundle.Add(RewardData.Create("Reward_Fish", 40));
        bundle.Add(RewardData.Create("Reward_Gem", 15));
        bundle.Add(RewardData.Create("Reward_Card_3_0", 1));
        RewardManager.Instance.AddRewardEffect(bundle, "gallery", null);
        run.Wait(0.15);
        photographer.Take(run, "appearing");
        run.Wait(0.8);
        photographer.Take(run);
        // Four taps, as many as the rewards in the bundle, made without checking that the area can
        // be tapped. A change to the bundle may need another count.
        for (var tap = 0; tap < 4; tap++)
        {
            run.Tap("TapArea");
            run.Wait(0.8);
        }

        photographer.Take(run, "summary");
    }

    [Screen("popup-reward-box")]
    private static void Box(Photographer photographer)
    {
        using var run = InLobby(photographer);
        RewardManager.Instance.AddRewardEffect(RewardData.Create("Reward_Gacha_Normal_1", 1).ToRewardBundleData(), "gallery", null);
        run.Wait(0.4);
        photographer.Take(run, "dropping");
        run.Wait(1);
        photographer.Take(run);
        // The tap comes 1.4 seconds after the box was handed over, and the next pictures 0.4 and
        // 1.6 seconds after the tap.
        run.Tap("TapArea");
        run.Wait(0.4);
        photographer.Take(run, "bursting");
        run.Wait(1.2);
        photographer.Take(run, "opened");
    }

    [Screen("popup-new-card")]
    private static void NewCard(Photographer photographer)
    {
        using var run = InLobby(photographer);
        // The card is added first, as the popup's parameter is made from the player's own data for
        // it.
        Data.User.Card!.AddCard("Card_3_0", 1);
        UIStateManager.Send(EventName.Popup.UINewCardPopupState, UINewCardPopupParam.Create(Data.User.Card.GetCardData("Card_3_0")!));
        run.Wait(1.2);
        photographer.Take(run);
    }

    internal static HeadlessRun InLobby(Photographer photographer) => Lobby.Enter(photographer);
}
