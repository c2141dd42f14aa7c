/*
 * Checks how watched adverts raise the ticket level and how tickets are refilled. OnWatch counts
 * towards the current level's _watchCount, and the advert that reaches it moves the step up and
 * refills; User.OnNewDay refills without changing the step. The tests read the step, the watch
 * count and the ticket currency together, because one call may change all three.
 */
namespace Sugarloft.Game.Tests;

public sealed class AdTicketTests : StartedRecords
{
    /// <summary>
    /// The tables are given before StartGame so that the game starts with these three levels and
    /// properties.
    /// </summary>
    public AdTicketTests()
    {
        Give("AdTicketLevel", """
            AdTicketLevel_0: {_step: 0, _maxTicket: 5, _watchCount: 3},
            AdTicketLevel_1: {_step: 1, _maxTicket: 8, _watchCount: 4},
            AdTicketLevel_2: {_step: 2, _maxTicket: 10, _watchCount: 6}
            """);
        Give("Property", """
            Property_AdTicket_1_All: {_modeType: -1, _value: 2, _nonValue: 0},
            Property_AdTicket_2_All: {_modeType: -1, _value: 3, _nonValue: 0},
            Property_AdTicket_3_All: {_modeType: -1, _value: 1, _nonValue: 0}
            """);
        StartGame();
    }

    private static UserAdTicket AdTicket => Data.User.AdTicket!;

    private static int Tickets => (int)Data.User.Currency!.AdTicket;

    private static void Watch(int adverts)
    {
        for (var i = 0; i < adverts; i++)
            AdTicket.OnWatch();
    }

    [Fact]
    public void The_advert_that_fills_a_level_raises_it_and_refills_to_the_new_maximum()
    {
        // Tickets are still 0 after two adverts: watching grants none until the level is filled.
        Watch(2);
        Assert.Equal((0, 2, 0), ((int)AdTicket.step, (int)AdTicket.watchCount, Tickets));
        Assert.Equal((5, 8), (AdTicket.MaxTicketCount, AdTicket.MaxNextTicketCount));

        Watch(1);

        Assert.Equal((1, 0, 8), ((int)AdTicket.step, (int)AdTicket.watchCount, Tickets));
        Assert.True(AdTicket.IsNextMaxLevel());
        Assert.False(AdTicket.IsMaxLevel());
    }

    [Fact]
    public void At_the_top_level_watching_only_counts()
    {
        // Three adverts fill step 0 and four fill step 1, which leaves step 2 with 10 tickets and
        // a count of 0.
        Watch(3 + 4);
        Assert.True(AdTicket.IsMaxLevel());
        Data.User.Currency!.AdTicket.Sub(4);

        // Nine adverts pass the top level's _watchCount of 6, yet the count just runs on and the 6
        // tickets left after the Sub are not refilled.
        Watch(9);

        Assert.Equal((2, 9, 6), ((int)AdTicket.step, (int)AdTicket.watchCount, Tickets));
        Assert.False(AdTicket.IsFullWatch());
    }

    [Fact]
    public void A_refill_sets_the_tickets_so_a_surplus_falls_back_to_the_maximum()
    {
        Data.User.Currency!.AddCurrency("Currency_AdTicket", 12);

        User.OnNewDay();

        Assert.Equal(5, Tickets);
    }

    [Fact]
    public void A_ticket_property_raises_the_maximum_from_the_next_refill_on()
    {
        User.OnNewDay();
        Own("Property_AdTicket_1_All");
        Own("Property_AdTicket_2_All");

        // The maximum is 5 + 2 + 3 = 10 as soon as both properties are owned, but the tickets stay
        // at 5 until the next new day.
        Assert.Equal((5, 10), (Tickets, AdTicket.MaxTicketCount));
        User.OnNewDay();
        Assert.Equal(10, Tickets);
    }

    [Fact]
    public void While_ad_free_is_owned_neither_watching_nor_a_new_day_changes_anything()
    {
        Watch(2);
        Data.User.Currency!.AddCurrency("Currency_AdTicket", 1);
        // This property switches refills and counting off, so its value of 1 must not be read as
        // one more ticket.
        Own("Property_AdTicket_3_All");

        Watch(5);
        User.OnNewDay();

        Assert.Equal((0, 2, 1), ((int)AdTicket.step, (int)AdTicket.watchCount, Tickets));
    }

    [Fact]
    public void A_saved_level_beyond_a_shortened_table_refills_to_the_top_level()
    {
        // The table ends at step 2, so step 7 has no row; the refill takes the last row's maximum
        // of 10.
        AdTicket.step = 7;

        User.OnNewDay();

        Assert.Equal(10, Tickets);
        Assert.True(AdTicket.IsMaxLevel());
    }
}
