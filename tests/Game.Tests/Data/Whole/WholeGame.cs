namespace Sugarloft.Game.Tests;

/// <summary>
/// The whole player record on the game's own tables, played through the records' own operations the way the screens
/// drive them. The clock starts on a Tuesday morning, inside a week of the event calendar.
/// </summary>
public abstract class WholeGame : SaveRun
{
    protected static UserDatas User => Data.User.Datas!;

    protected static UserCurrency Currency => Data.User.Currency!;

    /// <summary>A first start on an empty data folder, else a load of the save.</summary>
    protected void Start()
    {
        Data.Initialize();
        Run.Step();
    }

    /// <summary>Quits without a word and starts again on the save, after the time away; by default the save is written first.</summary>
    protected void Restart(TimeSpan away = default, bool save = true)
    {
        if (save)
            Data.SaveForceData();
        Run.Restart(away.TotalSeconds);
        Start();
    }

    protected static void Play(ModeType modeType) => Data.OnSwitchMode(modeType);

    /// <summary>The event's mode, as the lobby's event button enters it.</summary>
    protected static void PlayEvent() => Play(Data.User.Event!.ModeType);

    /// <summary>The business of the area, earned for and levelled as the level-up button does: pay, raise, tell the quests.</summary>
    protected static BusinessData LevelUp(string businessKey, int levels)
    {
        var business = Data.User.Business!.GetBusinessData(businessKey)!;
        for (var i = 0; i < levels; i++)
        {
            var cost = business.GetLevelUpCost();
            Currency.Soft.Add(cost);
            Currency.Soft.Sub(cost);
            business.AddLevel(1);
            Data.User.Quest!.AssignQuest(new QuestInfoBusinessLevelUp(businessKey));
        }

        Data.SaveData(0);
        return business;
    }

    /// <summary>Builds and levels every floor of the area in turn, from the ground up.</summary>
    protected static void BuildArea(int levels)
    {
        foreach (var key in Data.User.Business!.BusinessKeyList.ToList())
            LevelUp(key, Math.Max(1, levels - Data.User.Business.GetBusinessData(key)!.Level));
    }

    /// <summary>Hands out and takes every quest of the area that is done, granting its reward.</summary>
    protected static int CompleteQuests()
    {
        var quest = Data.User.Quest!;
        var done = 0;
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var key in quest.CurrentQuestKeyList.ToList())
            {
                if (quest.GetQuestData(key) is not { IsAchieve: true } data)
                    continue;

                Grant(data.RewardBundleData);
                quest.CompleteQuest(data);
                (changed, done) = (true, done + 1);
            }
        }

        return done;
    }

    /// <summary>What the area's game state does when the clear reward is taken: grant it and owe the advance.</summary>
    protected static void TakeClearReward()
    {
        Grant(Data.User.Area!.GetClearReward());
        Data.User.Mode!.cachNext = true;
        Data.SaveData(0);
    }

    /// <summary>What the area's game state does once the next area is loaded.</summary>
    protected static void MoveOn()
    {
        User.OnResetArea();
        Data.Game.Datas!.OnResetArea();
        Data.SaveData(0);
    }

    /// <summary>The area played, cleared and left: built up, its quests taken, its reward taken, then the next area.</summary>
    protected static void ClearArea(int levels)
    {
        BuildArea(levels);
        CompleteQuests();
        TakeClearReward();
        MoveOn();
    }

    /// <summary>Grants a bundle as the reward service does for currencies, cards and properties.</summary>
    protected static void Grant(RewardBundleData bundle)
    {
        foreach (var reward in bundle.rewardList)
        {
            switch (reward.RewardType)
            {
                case RewardType.Currency when !string.IsNullOrEmpty(reward.TargetKey):
                    Currency.AddCurrency(reward.TargetKey, reward.Amount);
                    break;
                case RewardType.Card when !string.IsNullOrEmpty(reward.TargetKey):
                    Data.User.Card!.AddCard(reward.TargetKey, BigNum.ConvertToInt(reward.Amount));
                    break;
                case RewardType.Property when !string.IsNullOrEmpty(reward.TargetKey):
                    Data.User.Property!.AddProperty(reward.TargetKey);
                    break;
            }
        }

        Data.SaveData(0);
    }

    /// <summary>The day-change timer at midnight: the day index moves and the daily reset runs.</summary>
    protected void PassDays(int days)
    {
        Run.Clock.Advance(TimeSpan.FromDays(days).TotalSeconds);
        Data.User.Account!.UpdateDay();
        Run.Step();
    }

    /// <summary>
    /// A game played for a week and a half: three areas of the scenario cleared and the fourth built up, cards drawn,
    /// upgraded and dressed, research done and running, properties, tickets, shop purchases, attendance, the booster,
    /// the piggy bank and the hearts, and the event entered and played with its own floors, cards and research. It ends in
    /// the scenario, as a player leaving the lobby would.
    /// </summary>
    protected void PlayWellAdvanced()
    {
        Start();
        var account = Data.User.Account!;
        account.userId = "player-7f3a";
        account.serverSignature = "sig-2";
        account.ratingAreaIndex = 2;
        Data.User.Option!.isBGM = false;

        ClearArea(5);
        ClearArea(8);
        ClearArea(12);
        BuildArea(15);
        var business = Data.User.Business!;
        foreach (var key in business.BusinessKeyList)
            business.SetFirstOpen(key);
        var managed = business.GetBusinessData(business.BusinessKeyList[^1])!;
        managed.IsEmployment = true;
        Data.User.Quest!.AssignQuest(new QuestInfoBusinessAutomation(managed.key));
        CompleteQuests();
        Currency.Soft.Add(BigNum.FromString("3.25b"));

        var shop = Data.User.Shop!;
        foreach (var gacha in shop.ShopGachaContainer.shopDataDict.Values.Take(2))
            Purchase(gacha);
        Purchase(shop.ShopPackageContainer.shopDataDict.Values.First());
        Purchase(Data.User.GlobalShop!.ShopCurrencyGemContainer.shopDataDict.Values.First());
        Purchase(shop.ShopCurrencyUpgradeContainer.shopDataDict.Values.First());

        var cards = Data.User.Card!;
        var drawn = cards.CardDic.Values.First(card => card.Level > 0);
        cards.AddCard(drawn.key, 40);
        while (drawn.CanUpgrade())
        {
            // Fish earned at the heart exchange pay for it.
            var fish = Currency.GetCurrencyData(drawn.UpgradeCurrencyKey);
            fish.Add(new BigNum(drawn.UpgradeCurrencyCost));
            fish.Sub(new BigNum(drawn.UpgradeCurrencyCost));
            drawn.OnUpgrade();
        }

        var costume = drawn.costumeDict.Values.First();
        cards.AddCard(costume.key, 1);
        drawn.Equip = costume;
        drawn.SetFirstOpen();

        var lab = Data.User.Lab!.LabList;
        lab[0].StartResearch();
        lab[0].CompleteResearch();
        Run.Step();
        lab[0].AddLevel();

        var property = Data.User.Property!;
        property.AddProperty(PropertyKey.IncreaseIncome);
        property.AddProperty(PropertyKey.AdTicket_1);
        property.AddProperty(PropertyKey.Attendance);
        property.AddProperty(PropertyKey.BusinessSpeed);
        var tickets = Data.User.AdTicket!;
        for (var i = 0; i < 9; i++)
            tickets.OnWatch();

        var environment = Data.User.Environment!;
        environment.PiggyBank.AddGem(30);
        environment.Heart.HeartExchange();
        environment.IsMaxLevelUp = true;
        environment.isOfflineCheck = true;

        var attendance = Data.User.Attendance!;
        attendance.attendanceList[0].normalData.SetRewarded(true);
        attendance.attendanceList[0].premiumData.SetRewarded(true);
        PassDays(1);
        attendance.attendanceList[1].normalData.SetRewarded(true);
        lab[1].StartResearch();
        environment.Booster.AddBooster();
        environment.Booster.AddBooster();

        PlayEvent();
        ClearArea(6);
        BuildArea(4);
        CompleteQuests();
        Data.User.Card!.AddCard(Data.User.Card.CardDic.Keys.First(), 3);
        Data.User.Lab!.LabList[0].StartResearch();
        Data.User.Environment!.Booster.AddBooster();
        Data.User.Environment.PiggyBank.AddGem(12);
        Purchase(Data.User.Shop!.ShopPackageContainer.shopDataDict.Values.First());
        var roulette = Data.User.EventRoulette!;
        roulette.SetRewarded(roulette.rouletteList.First(spin => spin.CanReward));

        Play(ModeType.Scenario);
        Run.Wait(1);
    }

    /// <summary>A paid purchase as the purchase flow completes it: counted, then its bundle granted.</summary>
    protected static void Purchase(BaseShopData product)
    {
        product.OnPurchase();
        if (product is ShopData shopData)
            Grant(shopData.RewardBundleData);
    }

    /// <summary>The saved JSON with the stamps that every save pass moves taken out.</summary>
    protected static Newtonsoft.Json.Linq.JObject Unstamped(string json)
    {
        var saved = Newtonsoft.Json.Linq.JObject.Parse(json);
        var account = (Newtonsoft.Json.Linq.JObject)saved["account"]!;
        account.Remove("updateTime");
        account.Remove("playTimeDict");
        foreach (var environment in new[] { "environmentScenario", "environmentEvent" })
            ((Newtonsoft.Json.Linq.JObject)saved[environment]!).Remove("offlineTime");
        return saved;
    }
}
