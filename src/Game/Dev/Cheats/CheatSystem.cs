/*
 * Hands the cheat methods to AddCommand once in Start, and polls the Shift shortcuts and the
 * screenshot flag in Update. A currency grant turns a currency key into a reward key through the
 * reward table and then goes through RewardManager, while a clear writes the stored currency
 * directly. The currency keys for gold, fish, heart and the event currencies come from the user's
 * current mode, so the same command can act on a different currency after the mode changes.
 * Amounts arrive as the text typed after the command and are parsed only where they are used.
 */
namespace Sugarloft.Game;


/// <summary>
/// The developers' cheats: console commands that change the player's data, the game clock, the tutorial, the area and
/// the camera, and the Shift shortcuts that fast-forward the economy or build the next business.
/// </summary>
public sealed partial class CheatSystem : CheatBase
{
    public bool isScreenShotMode;
    public Vector3 mousePosition;

    /// <summary>
    /// Read afresh on each use, so a command follows the mode that is active when it runs. It can
    /// be null, which is why the key lookups below use ?. and may pass on a null key.
    /// </summary>
    private static UserMode? Mode => Data.User.Mode;

    protected override void Start()
    {
        AddCommand(AddGold);
        AddCommand(AddGem);
        AddCommand(AddFish);
        AddCommand(AddHeart);
        AddCommand(AddSpecial);
        AddCommand(AddRoulette);
        AddCommand(AddAdTicket);
        AddCommand(AddPiggyBankGem);
        AddCommand(ClearGold);
        AddCommand(ClearGem);
        AddCommand(ClearFish);
        AddCommand(ClearHeart);
        AddCommand(ClearAdTicket);
        AddCommand(ClearRoulette);
        AddCommand(ClearCardAll);
        AddCommand(AddCard);
        AddCommand(AddCardAll);
        AddCommand(CardLevel);
        AddCommand(CardLevelAll);
        AddCommand(CompleteQuest);
        AddCommand(CompleteQuestAll);
        AddCommand(CompleteQuestRewardAll);
        AddCommand(AddRewardBundle);
        AddCommand(Area);
        AddCommand(AreaRestart);
        AddCommand(AddAutoCardForArea);
        AddCommand(TimeScale);
        AddCommand(AddTime);
        AddCommand(AddTimeDay);
        AddCommand(AddTimeHour);
        AddCommand(AddTimeMinute);
        AddCommand(AddTimeSecond);
        AddCommand(SubTime);
        AddCommand(SubTimeDay);
        AddCommand(SubTimeHour);
        AddCommand(SubTimeMinute);
        AddCommand(SubTimeSecond);
        AddCommand(WatchAd);
        AddCommand(TutorialStart);
        AddCommand(TutorialClose);
        AddCommand(TutorialNextStep);
        AddCommand(TutorialPrevStep);
        AddCommand(UIEnable);
        AddCommand(AddProcess);
        AddCommand(OfflineCheck);
        AddCommand(BuildBusiness);
        AddCommand(ClearBusinessStoreage);
        AddCommand(ScreenShotMode);
        AddCommand(ChromakeyMode);
        AddCommand(ZeroRoullete);
        AddCommand(OpenOfflinePopup);
    }

    // Each shortcut is tested on its own, whether the console is open or not.
    protected override void Update()
    {
        // Shift has to be held, but the letter counts only on the frame it goes down, so keeping
        // Shift+Z pressed runs AddProcess once. The argument is text because the shortcuts share
        // the method with the typed command.
        if (Input.KeyHeld(Engine.Key.Shift))
        {
            if (Input.KeyDown(Engine.Key.Z))
                AddProcess("1");
            if (Input.KeyDown(Engine.Key.X))
                AddProcess("10");
            if (Input.KeyDown(Engine.Key.C))
                AddProcess("30");
            if (Input.KeyDown(Engine.Key.V))
                AddProcess("60");
            if (Input.KeyDown(Engine.Key.B))
                BuildBusiness();
        }

        if (isScreenShotMode)
            FreeLook();
    }

    /// <summary>A value below 2 counts as 1.</summary>
    private static int AtLeastOne(string text) => Math.Max(1, ConvertNumber(text, 0));

    /// <summary>
    /// A currency key cannot be granted directly: it is first looked up as the target of a reward.
    /// When the table has no reward for it, nothing is added, nothing is reported and the amount is
    /// not even parsed.
    /// </summary>
    private static void Grant(string? targetKey, string amount)
    {
        if (Table.Reward.GetKeyFromTargetKey(targetKey) is { } rewardKey)
            RewardManager.Instance.AddReward(rewardKey, new BigNum(amount));
    }

    /// <summary>
    /// The refresh event goes out even when Grant found no reward, so the event is no proof that
    /// the balance changed.
    /// </summary>
    private static void GrantAndRefresh(string? targetKey, string amount)
    {
        Grant(targetKey, amount);
        UIStateManager.Send(EventName.OnRefreshCurrency);
    }

    /// <summary>
    /// For currencies that a mode may lack: a null or empty key ends here, before the reward table
    /// is asked. Unlike GrantAndRefresh it sends no refresh event.
    /// </summary>
    private static void GrantIfAny(string? targetKey, string amount)
    {
        if (!string.IsNullOrEmpty(targetKey))
            Grant(targetKey, amount);
    }

    public void AddGold(string amount) => GrantAndRefresh(Mode?.MainCurrencyKey, amount);

    public void AddGem(string amount) => GrantAndRefresh(TableKeys.Currency_Gem, amount);

    public void AddFish(string amount) => GrantAndRefresh(Mode?.UpgradeCurrencyKey, amount);

    public void AddHeart(string amount) => GrantAndRefresh(Mode?.HeartCurrencyKey, amount);

    public void AddSpecial(string amount) => GrantIfAny(Mode?.EventSpecialCurrencyKey, amount);

    public void AddRoulette(string amount) => GrantIfAny(Mode?.EventMinigameCurrencyKey, amount);

    public void AddAdTicket(string amount) => GrantAndRefresh(TableKeys.Currency_AdTicket, amount);

    /// <summary>A count below nought takes gems out, down to an empty bank.</summary>
    public void AddPiggyBankGem(string amount)
    {
        // The lower bound is what the bank holds. With 30 gems, "-50" becomes Max(-50, -30) = -30,
        // while "-20" passes unchanged. Without a PiggyBank the command does nothing.
        if (Data.User.Environment?.PiggyBank is { } bank)
            bank.AddGem(Math.Max(ConvertNumber(amount, 0), -bank.gem));
    }

    /// <summary>
    /// Sets the stored amount outright instead of granting a negative reward, so neither the reward
    /// table nor RewardManager takes part. An empty key or missing currency data changes nothing,
    /// but the refresh event is still sent.
    /// </summary>
    private static void ClearCurrency(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            Data.User.Currency?.GetCurrencyData(key).Set(default);

        UIStateManager.Send(EventName.OnRefreshCurrency);
    }

    public void ClearGold(string ignored) => ClearCurrency(Mode?.MainCurrencyKey);

    public void ClearGem(string ignored) => ClearCurrency(TableKeys.Currency_Gem);

    public void ClearFish(string ignored) => ClearCurrency(Mode?.UpgradeCurrencyKey);

    public void ClearHeart(string ignored) => ClearCurrency(Mode?.HeartCurrencyKey);

    public void ClearAdTicket(string ignored) => ClearCurrency(TableKeys.Currency_AdTicket);

    public void ClearRoulette(string ignored) => ClearCurrency(Mode?.EventMinigameCurrencyKey);

    /// <summary>
    /// Zeroes the remaining count on each roulette entry, whereas ClearRoulette empties the
    /// minigame currency. Without roulette data the loop runs over an empty list.
    /// </summary>
    public void ZeroRoullete(string ignored)
    {
        foreach (var roulette in Data.User.EventRoulette?.rouletteList ?? [])
            roulette.remainCount = 0;
    }

    public void AddRewardBundle(string key)
    {
        if (!string.IsNullOrEmpty(key))
            RewardManager.Instance.AddRewardEffect(RewardBundleData.Create(key), "", null);
    }

    public void WatchAd(string count)
    {
        // A count of 3 makes three separate purchase calls, with i going 3, 2, 1; text that
        // converts to 0 still makes one.
        for (var i = AtLeastOne(count); i > 0; i--)
            PurchaseManager.Instance.OnPurchaseADS(null, "");
    }

    public void OfflineCheck(string ignored)
    {
        // The flag has to be down before OnStart is called, so that the manager starts with the
        // check marked as not yet done. OnStart runs even when there is no Environment to reset.
        if (Data.User.Environment is { } environment)
            environment.isOfflineCheck = false;

        OfflineManager.Instance.OnStart();
    }

    public void OpenOfflinePopup(string ignored)
    {
        // The popup is fed a hand-made bundle: 10 of the mode's main currency and an absence of
        // ten minutes, passed as 6,000,000,000 ticks. If the currency has no reward key, the popup
        // is still requested, with an empty bundle.
        var bundle = RewardBundleData.Empty();
        if (Table.Reward.GetKeyFromTargetKey(Mode?.MainCurrencyKey) is { } rewardKey)
            bundle.Add(RewardData.Create(rewardKey, 10));

        UIStateManager.Send(EventName.Popup.UIOfflineRewardPopupState, UIOfflineRewardPopupParam.Create(bundle, TimeSpan.FromMinutes(10).Ticks));
    }
}
