/*
 * Tests small interface pieces one at a time: the gauge slider, the button, the notice badge, the
 * locked tab, the option switch, the drifting pattern and the overlay offsets. Except for the
 * offsets, which are plain lookups, a test builds its piece on the stage of a HudScreen, calls it
 * directly or taps it, and runs time until its motion should be over or half done.
 */
namespace Sugarloft.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HudScreen hud = new();

    public void Dispose() => hud.Dispose();

    [Fact]
    public void Each_glide_of_a_bar_starts_from_the_value_asked_before()
    {
        UISlider slider = null!;
        // The slider is created inside the build function, so the variable is null until Show has
        // run it. Set hands the gauge's bar to the slider, which then moves it.
        hud.Show(() => Kit.Gauge().Sized(400, 48).With(slider = new UISlider()).Set<FillBar>(bar => slider.sliderFrontFill = bar));
        var bar = slider.sliderFrontFill!;
        Assert.Equal(0, bar.Value);

        slider.SetFrontValue(0.2f);
        hud.Run.Wait(0.1);
        var done = false;
        // The first glide is cut off after 0.1 seconds, on its way from 0 to 0.2. The second does
        // not go on from the point reached: the bar jumps to 0.2, the value last asked for, and
        // glides from there to 0.8, where the callback runs.
        slider.SetFrontValue(0.8f, () => done = true);
        Assert.Equal(0.2f, bar.Value, 3);
        hud.Run.Wait(0.35);
        Assert.Equal((0.8f, true), (bar.Value, done));

        slider.SetForceValue(0.5f);
        Assert.Equal(0.5f, bar.Value);
        // A forced value applies at once and also becomes the start of the next glide, so halfway
        // through the bar lies between 0.5 and 1.
        slider.SetFrontValue(1);
        hud.Run.Wait(0.15);
        Assert.True(bar.Value is > 0.5f and < 1);
    }

    [Fact]
    public void A_second_finger_neither_squashes_nor_clicks_a_button_and_a_disabled_one_still_springs_back()
    {
        var button = hud.Show(() => Kit.Button(Palette.Go, null, Kit.Caption().Showing("OK")).Sized(200, 100)).Get<ButtonEx>()!;
        var clicks = 0;
        button.Clicked += () => clicks++;
        // Pointer 1 stands for the second finger, and the default event used further down for the
        // first. The second must change neither the scale nor the click count.
        var second = new PointerEvent(PointerId: 1);
        button.OnPointerDown(second);
        hud.Run.Wait(0.3);
        button.OnPointerClick(second);
        Assert.Equal((Vector3.One, 0), (button.SceneObject.LocalScale, clicks));

        button.OnPointerDown(default);
        hud.Run.Wait(0.3);
        Assert.Equal(ZentrikTheme.ButtonInScale, button.SceneObject.LocalScale);
        // The button is disabled between press and release. The release must still bring back the
        // scale, or the button would stay squashed.
        button.Interactable = false;
        button.OnPointerUp(default);
        hud.Run.Wait(0.5);
        Assert.Equal(ZentrikTheme.ButtonOutScale, button.SceneObject.LocalScale);
    }

    [Fact]
    public void A_count_badge_shows_its_number_and_a_dot_with_a_count_shows_both_without_rewriting_it()
    {
        var badge = hud.Show(() => UINoticeIcon.Build(NoticeIconType.None)).Get<UINoticeIcon>()!;
        badge.OnRefresh(NoticeMarkType.None);
        Assert.False(badge.Offset!.IsActive);

        badge.OnRefresh(NoticeMarkType.Count);
        Assert.Equal((true, false, true, "0"), (badge.Offset.IsActive, badge.GoNotice!.IsActive, badge.GoCount!.IsActive, badge.TextCount!.Text));

        // The 7 is written by hand between two refreshes. It survives the second one, which shows
        // that combined marks leave the text alone, while the count alone wrote "0" above.
        badge.TextCount.Text = "7";
        badge.OnRefresh(NoticeMarkType.Notice | NoticeMarkType.Count);
        Assert.Equal((true, true, "7"), (badge.GoNotice.IsActive, badge.GoCount.IsActive, badge.TextCount.Text));
    }

    [Fact]
    public void A_locked_tab_reads_its_level_and_a_tap_says_when_it_opens_instead_of_switching()
    {
        var heard = new List<string>();
        // Created before the tree is built, because the tree binds its label and grey group into
        // this object's fields and takes its OnClick as the tap handler.
        var locked = new UIMenuTabLockContents { lockContentsType = LockContentsType.Lab, contentType = ContentType.LabTab };
        hud.Show(() => Kit.Column(Kit.Icon("Icon_Lock", 64), Kit.SmallCaption().Bind(out locked.textLock)).Named("LabTab").Sized(150, 130)
            .With(new Plate { Color = Palette.Panel }).With(new CanvasGrayScaleGroup()).Bind(out locked.grayLock)
            .Tappable(locked.OnClick).With(locked));
        Assert.Equal("LV 6", locked.textLock!.Text);
        Assert.True(locked.grayLock!.grayScale);
        // The grey group must have gathered at least the plate, the icon and the caption, or part
        // of the tab would keep its colour.
        Assert.True(locked.grayLock.graphicList.Count >= 3);

        hud.Run.Tap("LabTab");
        Assert.True(hud.Run.Sees("Opens at level 6"));

        locked.SetUnlock();
        Assert.Equal(("", false), (locked.textLock.Text, locked.grayLock.grayScale));
    }

    [Fact]
    public void A_switch_slides_its_knob_to_the_side_it_names()
    {
        var toggle = hud.Show(() => UIOptionToggle.Build("Option.Sound")).Get<UIOptionToggle>()!;
        // An instant switch is in place without any wait, whereas the one below slides and needs
        // time before its knob can be read.
        toggle.SetToggle(true, instant: true);
        Assert.Equal(("ON", toggle.offsetRight, toggle.On), (toggle.textOnOff!.Text, toggle.OffsetHandle!.SceneObject.LocalPosition.X, toggle.ImageBG!.Color));
        toggle.SetToggle(false, instant: false);
        hud.Run.Wait(0.25);
        Assert.Equal(("OFF", -toggle.offsetRight, toggle.Off), (toggle.textOnOff.Text, toggle.OffsetHandle.SceneObject.LocalPosition.X, toggle.ImageBG.Color));
        // Without this the position checks would prove little: with an offset of zero both sides
        // would be the same place.
        Assert.True(toggle.offsetRight > 0);
    }

    [Fact]
    public void A_drifting_pattern_starts_its_window_again_after_fifty_seconds()
    {
        var pattern = new UIRawImageUVAnimation();
        hud.Show(() => Kit.Icon("Icon_Golds", 140).Sized(280, 140).With(pattern).Bind(out pattern.Image));
        hud.Run.Step();
        // The window counts repeats of the picture: 14 across 280 and 7 across 140, which is one
        // for every 20 units both ways.
        Assert.Equal(new Vector2(14, 7), pattern.Image!.UvWindow.Size);
        // The window drifts by about 0.2 a second, so after 49.9 seconds it stands near -9.98. The
        // next 0.3 seconds cross the fiftieth, where it starts again from 0 and has moved only a
        // few hundredths.
        hud.Run.Wait(49.9, 0.1);
        Assert.True(pattern.Image.UvWindow.X < -9.9f);
        hud.Run.Wait(0.3, 0.1);
        Assert.True(pattern.Image.UvWindow.X > -0.1f);
    }

    [Fact]
    public void Overlay_offsets_fall_back_to_their_defaults_and_keep_what_is_set()
    {
        Assert.Equal(new Vector3(0, -0.5f, 0), UIBusinessInteractionPosition.GetButtonPosition("Business_1"));
        Assert.Equal(new Vector3(-2, 1, 0), UIBusinessInteractionPosition.GetIncomePosition("Business_1", BusinessDirection.Left));
        UIBusinessInteractionPosition.SetIncomePosition("Business_1", BusinessDirection.Right, new Vector3(3, 1, 0));
        Assert.Equal(new Vector3(3, 1, 0), UIBusinessInteractionPosition.GetIncomePosition("Business_1", BusinessDirection.Right));
        // The direction 0 is neither left nor right, so it gives no offset rather than one side's
        // default or the value just set.
        Assert.Equal(Vector3.Zero, UIBusinessInteractionPosition.GetIncomePosition("Business_1", (BusinessDirection)0));
        Assert.Equal(new Vector3(0, 2.5f, 0), UIBusinessInteractionPosition.GetIndicatorPosition("Business_2"));
    }
}
