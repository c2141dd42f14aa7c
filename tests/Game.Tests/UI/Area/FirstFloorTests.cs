/*
 * Checks a new player's first purchases: building by the button on the floor's place, and the
 * burst when a level-up crosses a bonus step. Building goes through real taps in BuildOne, while
 * levels are added by message to reach a step quickly. Both tests wait three seconds after the
 * start before they look at the floors or tap.
 */
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.UI.Area;

public class FirstFloorTests
{
    [Fact]
    public void A_new_player_builds_a_floor_by_tapping_its_build_button_where_the_floor_stands()
    {
        using var player = InLobby.Start();
        player.Wait(3);
        // The list is fixed here with ToList. A lazy query would be run again after the build,
        // when the purchased floor may no longer qualify, and the last check could miss it.
        var unbuilt = Data.User.Business!.BusinessDic.Values.Where(data => data.CanPurchase()).ToList();
        Assert.NotEmpty(unbuilt);
        foreach (var data in unbuilt)
        {
            var overlay = Assert.IsType<UIBusiness>(BusinessManager.Instance.GetUIBusiness(data.key));
            Assert.True(overlay.buildFrame.SceneObject.IsActive);
            var floor = (Business)BusinessManager.Instance.GetBusiness(data.key)!;
            // The button's place is worked out from the floor's own build point, turned into
            // interface coordinates.
            Assert.Equal(OverlayPlacement.OnInterface(floor.GetOffsetUIBuilding()!.Position), overlay.buildFrame.SceneObject.Position);
        }

        var heard = Heard.Listen();
        BuildOne(player);

        Assert.Equal(1, heard.Count(EventName.Business.Purchase));
        Assert.Equal(1, heard.Count(EventName.Business.PurchaseComplete));
        Assert.Single(unbuilt, data => data.IsExists);
    }

    [Fact]
    public void A_level_up_that_crosses_a_bonus_step_bursts_over_the_floor()
    {
        using var player = InLobby.Start();
        player.Wait(3);
        static BusinessData? Shop() =>
            Data.User.Business!.BusinessDic.Values.FirstOrDefault(data => data.IsExists && data.BusinessType == BusinessType.Business);
        // The first build buttons may be the street's and the shaft's; build on until a shop stands.
        for (var tries = 0; Shop() is null && tries < 3; tries++)
            BuildOne(player);
        var floor = Assert.IsType<BusinessData>(Shop());
        var overlay = Assert.IsType<UIBusiness>(BusinessManager.Instance.GetUIBusiness(floor.key));
        var burst = overlay.centerFrame.animatorLevelUp!.SceneObject;
        Assert.False(burst.IsActive);

        // One level must leave the step as it was, which shows that the burst belongs to the step
        // and not to each level-up.
        var step = floor.GetCurrenBonusLevel();
        EventStateManager.Send(EventName.Business.LevelUp, floor, 1);
        player.Step();
        Assert.Equal(step, floor.GetCurrenBonusLevel());
        Assert.False(burst.IsActive);

        EventStateManager.Send(EventName.Business.LevelUp, floor, 200);
        player.Step();
        Assert.True(floor.GetCurrenBonusLevel() > step, "two hundred levels cross a bonus step");
        Assert.True(burst.IsActive, "the bonus bursts over the middle of the floor");
        Assert.StartsWith("x ", overlay.centerFrame.textIncomeRate!.Text, StringComparison.Ordinal);
    }

    /// <summary>Taps a build button and answers the greetings until none is left.</summary>
    private static void BuildOne(Player player)
    {
        // After the purchase, Confirm is preferred over Close when both can be tapped. The pause
        // after each tap gives a following popup time to appear before the loop decides that none
        // is left.
        player.Tap("Build").WaitFor("Confirm").Tap("Confirm").Wait(1.5);
        while (player.CanTap("Confirm") || player.CanTap("Close"))
            player.Tap(player.CanTap("Confirm") ? "Confirm" : "Close").Wait(1.5);
    }
}
