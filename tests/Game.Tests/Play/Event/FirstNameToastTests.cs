/*
 * Enters the park as a new player against a local server and watches each frame of the way in for
 * the name's confirmation toast. The toast must stay hidden while the curtain is down, show once
 * the park is uncovered, and then expire.
 */
using Sugarloft.Game.Tests.Popups.Offers;

namespace Sugarloft.Game.Tests.Play;

/// <summary>The name a new player gives on the way into the park is confirmed in the park, not over the curtain that brings them there.</summary>
public sealed class FirstNameToastTests : IDisposable
{
    private readonly Online server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_name_given_on_the_way_into_the_park_is_confirmed_once_the_park_shows_and_never_over_the_curtain()
    {
        using var player = Offers.ReturnedToTower();
        server.SignIn(player);
        var tower = new Tower(player);
        tower.Tap("Event").Tap("Enter");
        player.Tap("NickName").Wait(0.5);
        player.Type("Butterbun").Wait(0.5);
        player.Tap("ChangeName");

        var confirmed = Localize.Get(TableKeys.LOC_Network_101);
        var curtainSeen = false;
        // The limit is in real time because the server answers on its own clock, not by game
        // frames.
        var end = DateTime.UtcNow.AddSeconds(60);
        while (!(Park.InPark && !Park.Covered))
        {
            Assert.True(DateTime.UtcNow < end, "the park never opened");
            player.Step();
            // Remembers that the curtain was seen at least once; without it the check inside the
            // loop could pass without ever being put to use.
            curtainSeen |= UIToastView.IsCurtained;
            Assert.False(UIToastView.IsCurtained && player.Sees(confirmed), "the toast shows over the curtain");
            Thread.Sleep(1);
        }

        Assert.True(curtainSeen, "the way in goes under the curtain");
        player.Wait(0.3);
        Assert.True(player.Sees(confirmed), "the new name is confirmed in the park");
        player.Wait(UIToastText.LifeSeconds);
        Assert.False(player.Sees(confirmed));
    }
}
