/*
 * Checks how far an open popup is lifted to stay clear of the guide's dialogue box, first as plain
 * arithmetic on PopupLift.Needed, then with the language popup in a running lobby. The lobby test
 * notes where the buttons rest, plays a dialogue row, compares them with the height from
 * UITutorialDialogue.Covering, then closes the step and expects the old places back.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests;

/// <summary>The guide's box lies over the lower screen and takes its taps, so a popup open while she talks stands above her.</summary>
public sealed class GuideOverPopupTests
{
    /// <summary>
    /// The first lift is 728 - 300 = 428. The third needs 328 but gets 96, which brings its top to
    /// 1896; the last is already higher than that and gets 0, not a push downward.
    /// </summary>
    [Theory]
    [InlineData(300f, 1400f, 728f, 428f)]
    [InlineData(800f, 1500f, 728f, 0f)]
    [InlineData(400f, 1800f, 728f, 96f)]
    [InlineData(200f, 1920f, 728f, 0f)]
    public void A_popup_lifts_clear_of_her_only_as_far_as_the_top_of_the_screen_leaves_room(float bottom, float top, float clear, float lift) =>
        Assert.Equal(lift, PopupLift.Needed(bottom, top, clear));

    [Fact]
    public void Every_button_of_a_popup_open_while_she_talks_can_be_tapped_and_the_popup_settles_back_when_she_is_done()
    {
        using var player = InLobby.Start();
        UIStateManager.Send(EventName.Popup.UILanguagePopupState);
        player.Wait(1);
        var buttons = Buttons();
        Assert.True(buttons.Count >= 11, "the ten languages and the close button");
        var resting = buttons.ToDictionary(button => button, Bottom);

        var view = UIManager.Instance.GetRootMode()!.UITutorialView!;
        view.SceneObject.SetActive(true);
        view.OnPlay(JObject.FromObject(new { _stepViewType = 0, _dialogueLocalKey = "LOC_Tutorial_23" })
            .ToObject<TableTutorialData>(JsonSerializer.CreateDefault())!);
        player.Wait(1);

        var covered = UITutorialDialogue.Covering();
        Assert.NotNull(covered);
        // At least one button must have rested under the box, or the checks below would pass
        // without any lift.
        Assert.Contains(buttons, button => resting[button] < covered);
        Assert.All(buttons, button =>
        {
            Assert.True(Bottom(button) >= covered, $"{button.Name} stands above her");
            Assert.True(player.CanTap(button), $"{button.Name} takes a tap");
        });

        view.OnCloseStep();
        player.Wait(1);
        Assert.Null(UITutorialDialogue.Covering());
        Assert.All(buttons, button => Assert.Equal(resting[button], Bottom(button), 0.5f));
    }

    /// <summary>
    /// The last child of the popup root is the popup opened latest.
    /// </summary>
    private static List<SceneObject> Buttons() =>
        [.. UIManager.UIPopupRoot!.Children[^1].GetAllInChildren<ButtonEx>().Select(button => button.SceneObject).Where(each => each.IsActiveInTree)];

    private static float Bottom(SceneObject button) => button.Get<CanvasRect>()!.ScreenArea.Y;
}
