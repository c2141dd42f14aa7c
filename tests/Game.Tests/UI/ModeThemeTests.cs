using Sugarloft.Game.Tests.Popups.Offers;

namespace Sugarloft.Game.Tests.UI;

/// <summary>The screens of the mode wear the tower's colours in the tower and the park's palette in the park.</summary>
public sealed class ModeThemeTests
{
    [Fact]
    public void The_shop_the_quest_panel_and_a_popup_ribbon_take_the_colours_of_the_mode_in_play()
    {
        using var player = Offers.ReturnedToTower();
        Assert.Equal((Palette.Well, Palette.Panel, Palette.Pink, Palette.Go), Looks(player));

        player.SendEnter();
        Assert.Equal(ModeType.EventThemePark, Data.User.Mode!.ModeType);
        Assert.Equal((Color.Hex(0xE4D9FA), Color.Hex(0xF4EEFF), Color.Hex(0xB79CF2), Color.Hex(0x63B8C4)), Looks(player));

        player.Leave();
        Assert.Equal((Palette.Well, Palette.Panel, Palette.Pink, Palette.Go), Looks(player));
    }

    [Fact]
    public void An_achieved_quest_lies_on_the_done_box_of_the_mode_in_play_with_a_full_gauge_and_one_under_way_on_its_plain_box()
    {
        using var player = Offers.ReturnedToTower();
        Assert.Equal((null, null), DoneLook(player));
        Assert.Equal((Palette.Done, Palette.Go), DoneLook(player, achieve: true));

        player.SendEnter();
        Assert.Equal((null, null), DoneLook(player));
        Assert.Equal((Color.Hex(0xFFF0C2), Color.Hex(0xFFC94D)), DoneLook(player, achieve: true));
    }

    /// <summary>
    /// The colours of the first quest's done box and done gauge, each null while it doesn't show; first brings that quest to
    /// its goal if asked.
    /// </summary>
    private static (Color? Box, Color? Gauge) DoneLook(Player player, bool achieve = false)
    {
        if (achieve)
        {
            var first = Data.User.Quest!.GetQuestData(Data.User.Quest.CurrentQuestKeyList[0])!;
            first.currentValue = first.destinationValue;
            UIStateManager.Send(EventName.Quest.Accept);
            player.Wait(0.2);
        }

        return (Sight.Find("Quest0/DoneBox") is [var box] ? box.Get<Plate>()!.Color : null,
            Sight.Find("Quest0/DoneFill") is [var fill] ? fill.Get<GaugeFill>()!.Color : null);
    }

    /// <summary>The shop's ground, a quest's box, a popup's title ribbon and a purchase button, as they are shown now.</summary>
    private static (Color Ground, Color Quest, Color Ribbon, Color Purchase) Looks(Player player)
    {
        var quest = Shown<Plate>("Quest0");
        var open = Data.User.Quest!.QuestDict.Values.First(each => each.TableQuest is not null);
        UIStateManager.Send(EventName.Popup.UIQuestInfoPopupState, UIQuestInfoPopupParam.Create(open));
        player.Wait(0.6);
        var ribbon = Shown<Plate>("Frame/Ribbon");
        player.Back();
        player.Wait(0.4);

        player.Tap("Tab_Shop").Wait(0.8);
        var ground = Scenes.FindActive<UIShopView>()!.SceneObject.Find("Backdrop")!.Get<Box>()!.Color;
        var purchase = Shown<Plate>("Price", any: true);
        player.Tap("Tab_Tower").Wait(0.8);
        return (ground, quest, ribbon, purchase);
    }

    private static Color Shown<T>(string name, bool any = false) where T : Graphic
    {
        var found = Sight.Find(name);
        return (any ? found.First() : Assert.Single(found)).Get<T>()!.Color;
    }
}
