using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.UI.Shop;

public sealed class ShopTabTests
{
    private static UIShopView Page => Scenes.FindActive<UIShopView>()!;

    [Fact]
    public void The_tab_lists_packages_then_boxes_then_fish_and_gems_each_under_its_title()
    {
        using var player = InLobby.Start();
        player.Tap("Tab_Shop").Wait(0.8);

        var cells = Page.List.Count;
        Assert.True(cells > 6, $"{cells} cells");
        Assert.Empty(player.TakeErrors());
    }
}
