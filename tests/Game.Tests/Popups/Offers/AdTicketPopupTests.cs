/*
 * Checks the advert ticket popup at different ticket levels. AtLevel prepares the level, the
 * watched adverts and a full stock before opening the popup by its button. Later changes are
 * written straight to the records, and the shop's reload message then makes the open popup show
 * them.
 */
namespace Sugarloft.Game.Tests.Popups.Offers;

public class AdTicketPopupTests
{
    private static UserAdTicket Tickets => Data.User.AdTicket!;

    /// <summary>
    /// Finds the frame as the parent of the level section, so it can be measured even while that
    /// section is hidden.
    /// </summary>
    private static CanvasRect Frame => Offers.Popup<UIAdTicketPopupState>()!.View!.goOffsetContentsLevel!.Parent!.Get<CanvasRect>()!;

    private static Player AtLevel(int step, int watched = 0)
    {
        var player = Offers.InTower();
        (Tickets.step, Tickets.watchCount) = (step, watched);
        // Filling comes after the level is set, because the maximum depends on it: 0 tickets at
        // level 0, 2 at level 2.
        Tickets.SetFull();
        return player.OpenBy("AdTicket");
    }

    [Fact]
    public void At_level_0_there_is_no_refill_countdown_and_the_level_shows_the_adverts_to_go()
    {
        using var player = AtLevel(0, watched: 3);
        Assert.Equal("0/0", player.Read("Tickets"));
        Assert.False(player.Sees("RefillTime"));
        Assert.Equal(("Max 0", "Max 1", "3/5"), (player.Read("CurrentMax"), player.Read("NextMax"), player.Read("Watched")));
    }

    [Fact]
    public void Above_level_0_the_refill_counts_down_to_the_day_change_and_the_bonus_of_owned_packages_has_its_own_colour()
    {
        using var player = AtLevel(2);
        Assert.Equal("2/2", player.Read("Tickets"));
        Assert.True(player.Sees("RefillTime"));
        var before = player.Read("Refill");
        // The wait is just over a minute, long enough for the countdown text to change.
        player.Wait(61);
        Assert.NotEqual(before, player.Read("Refill"));

        Data.User.Property!.AddProperty(PropertyKey.AdTicket_1);
        UIStateManager.Send(EventName.Shop.OnReload);
        var bonus = Tickets.MaxPropertyCount;
        Assert.True(bonus > 0);
        // Owning the package raises the maximum but adds no tickets. With a bonus of 1 the text
        // reads 2/3, followed by a coloured (+1).
        Assert.Matches($@"^2/{2 + bonus}<color=#[0-9A-F]{{8}}>\(\+{bonus}\)</color>$",
            Offers.Popup<UIAdTicketPopupState>()!.View!.textAdTicket!.Text);
    }

    [Fact]
    public void At_the_top_level_the_level_section_is_gone_and_the_frame_shrinks()
    {
        using var player = AtLevel(2);
        var frame = Frame.Height;
        // Level 5 is the last one, so there is no next maximum to show, and the frame has to give
        // up the section's height.
        Tickets.step = 5;
        UIStateManager.Send(EventName.Shop.OnReload);
        player.Step(2);

        Assert.False(Offers.Popup<UIAdTicketPopupState>()!.View!.goOffsetContentsLevel!.IsActiveInTree);
        Assert.True(Frame.Height < frame);
    }

    /// <summary>
    /// With adverts skipped for good the tickets have no more use, so the popup closes by itself on
    /// the reload.
    /// </summary>
    [Fact]
    public void Buying_the_complete_ad_skip_closes_it()
    {
        using var player = AtLevel(1);
        Data.User.Property!.AddProperty(PropertyKey.AdTicket_Complate);
        UIStateManager.Send(EventName.Shop.OnReload);
        player.Wait(0.6);
        Assert.Null(Offers.Popup<UIAdTicketPopupState>());
    }
}
