using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Opens the map on the player's stop. After a clear it walks the cat on: the stop left behind turns gold, the path to
/// the next one draws itself under the cat, the next stop lights up with a burst, and the mode moves on.
/// </summary>
public sealed class UIWorldMapPopupView : UIBasePopupView<UIWorldMapPopupModel>
{
    public const float PauseSeconds = 0.5f;
    public const float WalkSeconds = 1.5f;
    public const float CheerSeconds = 1;

    public SceneObject? goTitlePanel;
    public SceneObject? goExitButton;
    public UIWorldMapFrame? worldMapFrame;
    public ScrollView? scrollRect;
    public SceneObject? goCheer;

    /// <summary>The two of the crew who cheer, to the left and to the right of the new stop.</summary>
    public SceneObject?[] goCheerCats = [null, null];

    private Routine? walk;

    public override void OnEnter(UIWorldMapPopupModel model)
    {
        base.OnEnter(model);
        goTitlePanel.OrNull()?.SetActive(true);
        goCheer.OrNull()?.SetActive(false);
        if (worldMapFrame.OrNull() is not { } frame)
            return;

        frame.OnEnter(model.mode.ModeType);
        ScrollToCurrent(frame);
    }

    public override void OnExit()
    {
        walk?.Stop();
        walk = null;
        base.OnExit();
    }

    public void OnNextAreaProduction(Action callback)
    {
        walk?.Stop();
        walk = StartRoutine(CorMoveCat(callback));
    }

    /// <summary>Present for the template's buttons; the map pages by scrolling.</summary>
    public void OnConfirmClick() { }

    public void OnPrevClick() { }

    public void OnNextClick() { }

    private IEnumerator<Wait> CorMoveCat(Action callback)
    {
        if (worldMapFrame.OrNull() is not { } frame)
        {
            callback();
            yield break;
        }

        var index = Data.User.Area?.Current.Index ?? 0;
        var current = frame.GetWaypoint(index);
        var next = frame.GetWaypoint(index + 1);
        current?.SetSoldActive();
        current?.SetNextPoint(next, 0);
        current?.offsetLine.OrNull()?.SceneObject.Get<Box>()?.Color = Palette.Gold;
        var from = frame.GetCurrentWayRectPosition();
        frame.SetCatPosition(from);
        yield return Wait.Seconds(PauseSeconds);

        var to = frame.GetNextWayRectPosition();
        for (var elapsed = 0f; elapsed < WalkSeconds;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            var t = Math.Clamp(elapsed / WalkSeconds, 0, 1);
            frame.SetCatPosition(from + ((to - from) * t), float.Lerp(frame.AsideOf(from), frame.AsideOf(to), t));
            current?.SetNextPoint(next, t);
            FollowCat(frame, to.Y);
        }

        next?.SetEnableActive();
        next?.SceneObject.TweenScale(1.25f, 0.16f).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo);
        if (goCheer.OrNull() is { } cheer && next is not null)
        {
            cheer.Get<CanvasRect>()!.AnchoredPosition = next.GetRectPosition();
            cheer.SetActive(true);

            // The one who would stand where the player's cat now stands leaves the place to it.
            var right = frame.AsideOf(to) > 0;
            goCheerCats[0].OrNull()?.SetActive(right);
            goCheerCats[1].OrNull()?.SetActive(!right);
        }

        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Stage_Clear);
        yield return Wait.Seconds(CheerSeconds);
        walk = null;
        callback();
    }

    /// <summary>Brings the player's stop into view, a third of the way up the window, and no further than the map's ends.</summary>
    private void ScrollToCurrent(UIWorldMapFrame frame)
    {
        if (scrollRect.OrNull() is not { } scroll || frame.offset.OrNull() is not { } map)
            return;

        scroll.Content.SizeDelta = new Vector2(0, map.Height);
        scroll.Position = TopOffset(scroll, map.Height, frame.GetCurrentWayRectPosition().Y);
    }

    private void FollowCat(UIWorldMapFrame frame, float y)
    {
        if (scrollRect.OrNull() is { } scroll && frame.offset.OrNull() is { } map)
            scroll.Position = float.Lerp(scroll.Position, TopOffset(scroll, map.Height, y), 0.08f);
    }

    /// <summary>The distance from the top of the map to the top of the window that shows a height from the bottom.</summary>
    public static float TopOffset(ScrollView scroll, float mapHeight, float heightFromBottom) =>
        Math.Clamp(mapHeight - heightFromBottom - (scroll.ViewLength * 2 / 3), 0, scroll.MaxPosition);
}
