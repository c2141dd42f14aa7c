/*
 * Draws one tier row of a season pass and turns taps on its two rewards into events. The list
 * passes a record and an index to OnEnter, which loads the tier's rewards and calls OnRefresh;
 * RefreshCellView later redraws the same tier. The cell never writes to the pass record: the
 * example's subclass answers a tap with a toast, a claim event that the popup's state stores, or
 * an event that scrolls the list back to an earlier tier.
 */
using Zentrik.UI;
using System.Globalization;

namespace Sugarloft.Samples.Examples;

/// <summary>
/// One tier of a season pass in the list: its number, its free and its premium reward, each ticked once taken, the
/// premium one locked until premium is bought. A recycled cell recomputes all of it from the record.
/// </summary>
public abstract class ExampleUIBaseBattlePassRewardElement : ListCell
{
    public const string TimerTireKey = "NextTireTimer";

    public ExampleRewardStorageData? freeRewardData;
    public ExampleRewardStorageData? premiumRewardData;
    public ExampleUserBaseBattlePassData? battlePassData;
    public int num;
    public Label? textNum;
    public ExampleUIRewardElement? freeRewardElement;
    public ExampleUIRewardElement? premiumRewardElement;
    public SceneObject? goFreeDone;
    public SceneObject? goPremiumDone;
    public SceneObject? goPremiumLock;
    public SceneObject? goTableAvailable;
    public SceneObject? GoPrevTierTimeFrame;
    public Label? TextNextTireTime;

    public void OnEnter(ExampleUserBaseBattlePassData data, int index)
    {
        battlePassData = data;
        // The two reward objects belong to the cell and are reused when it shows another tier. A
        // claim event carries the same object, so a receiver that keeps it would see its contents
        // change.
        freeRewardData ??= new ExampleRewardStorageData();
        premiumRewardData ??= new ExampleRewardStorageData();
        // The list counts from 0 and tiers from 1, so index 4 is tier 5. All later comparisons use
        // this number.
        num = index + 1;
        var info = data.GetBattlePassRewardInfo(num);
        (freeRewardData.itemKey, freeRewardData.amount) = (info.freeRewardKey, info.freeAmount);
        (premiumRewardData.itemKey, premiumRewardData.amount) = (info.premiumRewardKey, info.premiumAmount);
        OnRefresh();
    }

    public override void RefreshCellView()
    {
        base.RefreshCellView();
        OnRefresh();
    }

    public abstract void OnFreeRewardClick();

    public abstract void OnPrimiumRewardClick();

    public virtual void OnRefresh()
    {
        // A cell redrawn before its first OnEnter has nothing to show.
        if (battlePassData is not { } data || freeRewardData is null || premiumRewardData is null)
            return;

        var premium = data.IsPremiumIsPurchased();
        textNum.OrNull()?.Text = num.ToString(CultureInfo.InvariantCulture);
        // The record holds one claimed tier for each side, not a flag per tier: at rewardFreeTier
        // 3, tiers 1 to 3 count as taken. This is why claims have to go in order.
        freeRewardData.isRewarded = data.rewardFreeTier >= num;
        premiumRewardData.isRewarded = data.rewardPrimiumTier >= num;
        // Premium opens the badge of every tier, but a claim still needs the tier to be reached.
        goTableAvailable.OrNull()?.SetActive(data.MaxTier >= num || premium);

        goFreeDone.OrNull()?.SetActive(freeRewardData.isRewarded);
        freeRewardElement.OrNull()?.OnEnter(freeRewardData);
        freeRewardElement.OrNull()?.SetClickCallback(OnFreeRewardClick);

        goPremiumLock.OrNull()?.SetActive(!premium);
        // Needs premium as well, so the tick and the lock are never shown together.
        goPremiumDone.OrNull()?.SetActive(premium && premiumRewardData.isRewarded);
        premiumRewardElement.OrNull()?.OnEnter(premiumRewardData);
        premiumRewardElement.OrNull()?.SetClickCallback(OnPrimiumRewardClick);

        if (premium)
            GoPrevTierTimeFrame.OrNull()?.SetActive(false);
    }

    /// <summary>A toast of one of the framework's texts.</summary>
    protected static void Toast(string key) =>
        UIStateManager.Send(ExampleEventName.OnToast, SampleToastParam.Create(ExampleLocalizeManager.Localize(key)));
}

/// <summary>The example's claims: taken, locked, too early, and the earlier tiers first.</summary>
public sealed class ExampleUIBattlePassRewardElement : ExampleUIBaseBattlePassRewardElement
{
    public const float TierWidth = 120;
    /// <summary>
    /// The popup view also uses this as the list's row size, so the two change together.
    /// </summary>
    public const float Height = 270;

    private const string Taken = "ZentrikLocalization_Toast_1";
    private const string EarlierFirst = "ZentrikLocalization_Toast_2";
    private const string Locked = "ZentrikLocalization_Toast_3";

    /// <summary>
    /// The order of the tests decides the answer. With rewardFreeTier 2 and Tier 5, tier 2 is
    /// taken, tier 3 is claimed, tier 4 asks for the earlier one first and tier 6 is locked.
    /// </summary>
    public override void OnFreeRewardClick()
    {
        if (battlePassData is not { } data || freeRewardData is null)
            return;

        if (freeRewardData.isRewarded)
            Toast(Taken);
        else if (num > data.Tier)
            Toast(Locked);
        else if (data.rewardFreeTier >= num - 1)
            UIStateManager.Send(ExampleEventName.OnBattlePassRewardFree, freeRewardData, num);
        else
        {
            // The state scrolls to the index rewardFreeTier. As indexes run one below tiers, 2
            // leads to tier 3, the next one to claim.
            UIStateManager.Send(ExampleEventName.OnBattlePassPrevRewardFree);
            Toast(EarlierFirst);
        }
    }

    /// <summary>
    /// Runs on its own counter, rewardPrimiumTier, so this side can lag behind the free one.
    /// Premium is tested before the tier, so without it a tier not yet taken answers as locked
    /// however far the player has come.
    /// </summary>
    public override void OnPrimiumRewardClick()
    {
        if (battlePassData is not { } data || premiumRewardData is null)
            return;

        if (premiumRewardData.isRewarded)
            Toast(Taken);
        else if (!data.IsPremiumIsPurchased())
            Toast(Locked);
        else if (num > data.Tier)
            Toast(EarlierFirst);
        else if (data.rewardPrimiumTier >= num - 1)
            UIStateManager.Send(ExampleEventName.OnBattlePassRewardPremium, premiumRewardData, num);
        else
        {
            UIStateManager.Send(ExampleEventName.OnBattlePassPrevRewardPremium);
            Toast(EarlierFirst);
        }
    }

    public static SceneObject Build()
    {
        var cell = new ExampleUIBattlePassRewardElement();
        // The pink Open layer comes after the grey Shut one, so switching Open alone changes the
        // badge's colour. The number comes last to stay on top of both.
        var tier = Kit.Stack(
                Kit.Node("Shut").Filling().With(new Box { Color = Palette.Disabled, Radius = 999, BlocksPointer = false }),
                Kit.Node("Open").Filling().With(new Box { Color = Palette.Pink, Radius = 999, BlocksPointer = false })
                    .Bind(out cell.goTableAvailable),
                Kit.Caption().Named("TierNumber").Bind(out cell.textNum))
            .Named("TierBadge").Sized(TierWidth, TierWidth);
        return Kit.Row(
                tier,
                Side("Free", ExampleUIRewardElement.Build(out cell.freeRewardElement, "FreeReward"), Done(out cell.goFreeDone)),
                Side("Premium", ExampleUIRewardElement.Build(out cell.premiumRewardElement, "PremiumReward"),
                    Done(out cell.goPremiumDone), Lock(out cell.goPremiumLock)))
            .Named("TierRow").Spaced(Kit.Gap).Padded(Insets.Symmetric(20, 0))
            .With(new Plate { Color = Palette.Panel, Radius = 40, Lip = 8, Gloss = 0, BlocksPointer = false })
            .With(cell);
    }

    /// <summary>
    /// Layers are stacked in the order given: the reward, then its tick, then the lock.
    /// </summary>
    private static SceneObject Side(string name, params ReadOnlySpan<SceneObject?> layers) =>
        Kit.Stack(layers).Named(name).Flex().Aligned(Align.Center);

    private static SceneObject Done(out SceneObject done) =>
        Kit.Node("Done", Kit.Icon("Icon_Check", 100).CenteredOn(Align.Center)).Sized(ExampleUIRewardElement.Width, ExampleUIRewardElement.Width)
            .CenteredOn(Align.Center).Bind(out done);

    /// <summary>
    /// The shade covers the reward but lets the pointer through, so a tap on a locked reward can
    /// still reach OnPrimiumRewardClick and get its toast.
    /// </summary>
    private static SceneObject Lock(out SceneObject locked) =>
        Kit.Node("Lock", Kit.Icon("Icon_Lock", 72).CenteredOn(Align.Center))
            .Sized(ExampleUIRewardElement.Width, ExampleUIRewardElement.Width).CenteredOn(Align.Center)
            .With(new Box { Color = Palette.Ink.WithAlpha(0.4f), Radius = 22, BlocksPointer = false }).Bind(out locked);
}
