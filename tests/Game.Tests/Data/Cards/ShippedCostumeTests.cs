/*
 * Follows costumes through the real tables, where mistakes in the data itself would show. One test
 * ties each event card to a single scenario manager; the other draws a costume from a reward,
 * upgrades and wears it, then takes it through an event reset and a save and load. StartInTown
 * sets up the records, the current mode and the scenario that both rely on.
 */
namespace Sugarloft.Game.Tests;

/// <summary>The park's cards on the game's own tables, which the town wears as costumes.</summary>
public sealed class ShippedCostumeTests : HeadlessRunTest
{
    /// <summary>
    /// Reads the current records on each use, so after Data.User.Set the same name gives the loaded
    /// cards.
    /// </summary>
    private static UserCard Cards => Data.User.Card!;

    [Fact]
    public void Each_park_card_is_one_town_managers_costume()
    {
        StartInTown();
        var parkCards = Table.Card.GetList(ModeType.EventThemePark, UnitType.Employee).ToList();
        var townCards = Table.Card.GetList(ModeType.Scenario, UnitType.Employee).ToList();

        // The fixed count also keeps the check below from passing on an empty list. It has to
        // change whenever the table gains or loses such a card.
        Assert.Equal(24, parkCards.Count);
        Assert.All(parkCards, park =>
        {
            // Single fails when no manager lists the card and also when two do, so a costume has
            // exactly one wearer.
            var wearer = Assert.Single(townCards, town => town.costumeCardKeys.Contains(park.Key));
            var costume = Assert.IsType<CostumeData>(Cards.GetBaseCardData(park.Key));
            Assert.Same(Cards.GetCardData(wearer.Key), costume.Parent);
            Assert.NotNull(costume.ToCardRewardKey());
        });
    }

    [Fact]
    public void A_costume_drawn_in_town_is_upgraded_worn_and_kept_through_a_new_event_and_a_restart()
    {
        var records = StartInTown();
        var drawn = RewardInitializerUtil.Initialize(RewardData.Create("Reward_Gacha_Event_1_Pass_Costume_Card_Epic_1", 1))!;
        var card = Assert.Single(drawn, reward => reward.RewardType == RewardType.Card);

        Cards.AddCard(card.TargetKey!, (int)(float)card.Amount);

        var costume = Assert.IsType<CostumeData>(Cards.GetBaseCardData(card.TargetKey));
        var wearer = costume.Parent!;
        Assert.Equal((1, CardGradeType.Epic), (costume.Level, costume.GradeType));
        Assert.Equal(wearer.UpgradeCurrencyKey, costume.UpgradeCurrencyKey);
        var rate = wearer.TotalIncomRate;

        // Copies are added to the amount of the cost itself, so the upgrade is possible whichever
        // card was drawn.
        costume.AddCard(costume.UpgradeCardCost);
        Assert.True(costume.CanUpgrade());
        costume.OnUpgrade();
        // The manager gets a copy of its own so that it is owned when it puts the costume on.
        wearer.AddCard(1);
        wearer.Equip = costume;
        Assert.True(wearer.TotalIncomRate > rate);

        // The costume shares its key with an event card, but it lives in the scenario's records,
        // so an event reset must not touch it.
        records.OnResetEvent();
        var loaded = JsonConvertHelper.DeserializeObject<UserDatas>(JsonConvertHelper.SerializeObject(records))!;
        var fresh = new UserDatas();
        fresh.Open();
        fresh.SetData(loaded);
        Data.User.Set(fresh);
        fresh.SwitchMode(ModeType.Scenario);

        var kept = Assert.IsType<CostumeData>(Cards.GetBaseCardData(costume.key));
        Assert.Equal(2, kept.Level);
        Assert.Same(kept, Cards.GetCardData(wearer.key)!.Equip);
    }

    private static UserDatas StartInTown()
    {
        var records = new UserDatas();
        records.Open();
        Data.User.Set(records);
        // The records and the mode service are both set before Start and SwitchMode, so lookups
        // made during those calls find them.
        Services.Set<ICurrentMode>(new Playing(ModeType.Scenario));
        records.Start();
        records.SwitchMode(ModeType.Scenario);
        return records;
    }

    private sealed class Playing(ModeType modeType) : ICurrentMode
    {
        /// <summary>
        /// The answer is fixed when the object is made and does not follow a later SwitchMode.
        /// </summary>
        public ModeType ModeType => modeType;
    }
}
