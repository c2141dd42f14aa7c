/*
 * Checks that a town building is placed from a viewport point measured from the middle of the
 * town's canvas, and that hiding it scales its near object to zero and deactivates both objects.
 */
namespace Sugarloft.Game.Tests;

public sealed class TownTests : SmallTables
{
    [Fact]
    public void A_building_stands_by_a_point_of_the_view_from_the_middle_and_hiding_shrinks_the_near_look()
    {
        var town = CanvasRect.Create("Town");
        town.Size = new Vector2(1000, 600);
        var building = new SceneObject("Bakery", town.SceneObject).Add<UITownBuilding>();
        (building.goNear, building.goRemote) = (new SceneObject("Near", building.SceneObject), new SceneObject("Far", building.SceneObject));

        // (0.75 - 0.5) * 1000 = 250 and (0 - 0.5) * 600 = -300.
        Assert.Equal(new Vector2(250, -300), building.ViewportToAnchored(new Vector2(0.75f, 0)));

        building.OnHide();
        Assert.Equal((Vector3.Zero, false, false), (building.goNear.LocalScale, building.goNear.IsActive, building.goRemote.IsActive));
    }
}
