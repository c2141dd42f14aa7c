/*
 * Checks how manager cards and their costumes are won, upgraded, worn and counted. Each test
 * begins a fresh scenario and adds copies through Cards.AddCard, which takes the key of a card or
 * of a costume alike; the effects are then read from the card, its parent or the whole collection.
 * Copies unlock a card first and pay for its upgrades later, and a costume is tied to its manager
 * through Parent and Equip.
 */
namespace Sugarloft.Game.Tests;

public sealed class CardTests : SmallEconomy
{
    public CardTests() => Begin();

    /// <summary>
    /// The card is looked up on each use, so it is the one the current records hold and not one
    /// kept from before a mode entry.
    /// </summary>
    private static CardData Manager => Cards.GetCardData("Card_Pudding")!;

    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 1, 1, true)]
    [InlineData(3, 1, 3, true)]
    public void The_first_copy_unlocks_a_card_at_level_one_and_stays_counted(int copies, int level, int count, bool isNew)
    {
        // The unlocking copy is not used up: three copies give level 1 with a count of 3. Zero
        // copies leave the card locked and not marked as new.
        Cards.AddCard("Card_Pudding", copies);

        Assert.Equal((level, count, isNew), (Manager.Level, Manager.Count, Manager.isNew));
    }

    [Fact]
    public void Copies_of_an_owned_card_make_it_upgradable_and_an_upgrade_spends_them()
    {
        Cards.AddCard("Card_Pudding", 1);
        Assert.False(Manager.CanUpgrade());

        Cards.AddCard("Card_Pudding", 1);
        Assert.Equal((1, 2), (Manager.Level, Manager.Count));
        // No fish has been added, yet the card counts as upgradable, so CanUpgrade looks at the
        // copies and leaves the currency cost to its caller.
        Assert.True(Manager.CanUpgrade());
        Assert.Equal((10, "Currency_Fish"), (Manager.UpgradeCurrencyCost, Manager.UpgradeCurrencyKey));

        Manager.OnUpgrade();

        Assert.Equal((2, 0, 1.5f), (Manager.Level, Manager.Count, Manager.IncomeRate));
    }

    [Fact]
    public void The_top_level_cannot_be_upgraded_however_many_copies_there_are()
    {
        Own("Card_Pudding", 2);
        // Level 2 is the last one for this card, so a hundred spare copies count neither for the
        // card nor in the collection's total of possible upgrades.
        Cards.AddCard("Card_Pudding", 100);

        Assert.True(Manager.IsMaxLevel);
        Assert.False(Manager.CanUpgrade());
        Assert.Equal(0, Cards.GetUpgradeCount());
    }

    [Fact]
    public void What_an_upgrade_lacks_is_offered_as_a_reward()
    {
        Cards.AddCard("Card_Pudding", 1);
        // The upgrade costs two copies and 10 fish. With one copy and 4 fish in hand, the lack is
        // one card and 6 fish.
        Data.User.Currency!.GetCurrencyData("Currency_Fish").Add(new BigNum(4));

        var card = Manager.GetUpgradeLackCardRewardData();
        var fish = Manager.GetUpgradeLackCurrencyRewardData();

        Assert.Equal(("Reward_Card_Pudding", new BigNum(1)), (card.key, card.Amount));
        Assert.Equal(("Reward_Fish", new BigNum(6)), (fish.key, fish.Amount));

        Cards.AddCard("Card_Pudding", 1);
        // When nothing is lacking the method still returns a reward, only an invalid one, so
        // callers must ask IsValid and not test for null.
        Assert.False(Manager.GetUpgradeLackCardRewardData().IsValid());
    }

    [Fact]
    public void A_new_card_marks_the_tab_before_an_upgradable_one_does()
    {
        Assert.Equal(NoticeMarkType.None, Cards.GetNoticeMarkType());

        // Two copies make this card new and upgradable at once, so the first check shows which
        // mark wins; clearing the new flags then uncovers the other.
        Cards.AddCard("Card_Pudding", 2);
        Cards.AddCard("Card_Helper", 1);
        Assert.Equal(NoticeMarkType.New, Cards.GetNoticeMarkType());

        Cards.SetNewDisable();
        Assert.Equal(NoticeMarkType.Count, Cards.GetNoticeMarkType());
    }

    [Fact]
    public void A_costume_is_won_upgraded_in_its_managers_currency_and_worn()
    {
        var chef = (CostumeData)Cards.GetBaseCardData("Card_Chef")!;

        Cards.AddCard("Card_Chef", 3);

        Assert.Equal((1, 3), (chef.Level, chef.Count));
        // The manager is not owned yet, and in that case a won costume is put on at once. With an
        // owned manager the look stays as it was.
        Assert.Same(chef, Manager.Equip);
        Assert.Same(Manager, chef.Parent);
        Assert.Equal("Currency_Fish", chef.UpgradeCurrencyKey);
        Assert.True(Manager.GetNoticeIconMark());
        Assert.True(chef.CanUpgrade());

        chef.OnUpgrade();
        Cards.AddCard("Card_Pudding", 1);

        Assert.Equal((2, 0), (chef.Level, chef.Count));
        // The manager at level 1 gives 1 and the costume at level 2 gives 0.75, and the two are
        // added, not multiplied.
        Assert.Equal(1 + 0.75f, Manager.TotalIncomRate);
        Assert.Same(chef, Manager.Equip);

        // A costume is taken off by letting the card wear itself, which stores the card's own key.
        Manager.Equip = Manager;
        Assert.Equal("Card_Pudding", Manager.equipCardKey);
    }

    [Fact]
    public void A_costume_copy_leaves_an_owned_managers_look_alone()
    {
        Cards.AddCard("Card_Pudding", 1);

        Cards.AddCard("Card_Chef", 1);

        Assert.Same(Manager, Manager.Equip);
    }

    [Fact]
    public void A_worn_costume_the_table_dropped_falls_back_to_the_card()
    {
        Manager.equipCardKey = "Card_Gone";

        // Equip has to be read before the key is checked, since finding no such costume is what
        // makes it write the card's own key back.
        Assert.Same(Manager, Manager.Equip);
        Assert.Equal("Card_Pudding", Manager.equipCardKey);
    }

    [Fact]
    public void A_costume_the_table_gains_can_be_drawn_after_the_next_mode_entry()
    {
        Assert.Null(Cards.GetBaseCardData("Card_Baker"));
        Table.Card.FromJson("""
            {Card_Pudding: {_key: 'Card_Pudding', _modeType: 'Scenario', _unitType: 'Employee', _gradeType: 'Rare', _isRelease: true,
                _costumeCardKeys: ['Card_Chef', 'Card_Baker']},
             Card_Baker: {_key: 'Card_Baker', _modeType: 'EventThemePark', _unitType: 'Employee', _isCostume: true}}
            """);

        // The new table alone changes nothing in the records. Entering the mode compares them with
        // it, adding Card_Baker and removing Card_Clown, which the table no longer lists.
        Play(ModeType.Scenario);

        Assert.IsType<CostumeData>(Cards.GetBaseCardData("Card_Baker"));
        Assert.Null(Cards.GetBaseCardData("Card_Clown"));
    }

    [Fact]
    public void A_key_no_card_or_costume_has_changes_nothing()
    {
        Cards.AddCard("Card_Gone", 5);

        Assert.Null(Cards.GetBaseCardData("Card_Gone"));
        Assert.Equal(0, Cards.GetExistsCardCount());
    }

    [Fact]
    public void The_card_counts_for_analytics_cover_owned_managers_by_grade()
    {
        Own("Card_Pudding", 2);
        Own("Card_Helper", 1);
        // The costume is owned at level 2 but must stay out of the record: two managers are held,
        // a rare one at level 2 and a normal one at level 1.
        Own("Card_Chef", 2);

        var recode = Cards.GetCardRecode();

        Assert.Equal((2, 1, 2, 1, 1, 0), (recode.CHAR_HOLD, recode.CHAR_RARE_HOLD, recode.CHAR_RARE_HIGHST_LV,
            recode.CHAR_NOML_HOLD, recode.CHAR_NOML_HIGHST_LV, recode.CHAR_EPIC_HOLD));
    }
}
