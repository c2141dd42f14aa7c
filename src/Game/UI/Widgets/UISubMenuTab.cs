/*
 * Shows a sub-menu tab's selected and locked looks and reports its taps. OnSelectChange drives
 * icon, name and background from pairs of values, one for selected and one for not, and passes
 * over any piece that is missing. SetUnlock swaps the lock and unlock objects without touching the
 * selection. A tap only sends a message; the selected look waits for OnSelectChange.
 */
namespace Sugarloft.Game;

/// <summary>A tab of the shop's sub-menu: when selected its icon rises and grows, its name grows and its colour changes.</summary>
public class UISubMenuTab : Zentrik.UI.UIBaseMenuTab
{
    public SceneObject? goLock;
    public SceneObject? goUnlock;
    public Graphic? imageBackground;
    public CanvasRect? rectIcon;
    public Label? textName;
    /// <summary>
    /// A height in the icon's parent, not a step from where the icon is, so selecting the tab twice
    /// does not raise it by 24.
    /// </summary>
    public SelectValue<float> selectValueIconPosition = new(0, 12);
    public SelectValue<Vector2> selectValueIconScale = new(Vector2.One, new Vector2(1.15f));
    public SelectValue<Vector2> selectValueNameScale = new(Vector2.One, new Vector2(1.1f));
    public SelectValue<Color> selectValueButtonColor = new(Palette.Panel, Palette.Pink);
    public float tweenDuration = 0.15f;
    public ContentType contentType;
    public ContentType clickContentType;

    public override void OnSelectChange(bool isSelect, bool isAnimation)
    {
        base.OnSelectChange(isSelect, isAnimation);
        // Without animation the same tweens run with a duration of 0, so both cases share one
        // path.
        var duration = isAnimation ? tweenDuration : 0;
        if (rectIcon.OrNull() is { } icon)
        {
            // Only Y comes from the pair; X and Z are kept from the icon's present position.
            Move(icon.SceneObject, icon.SceneObject.LocalPosition with { Y = selectValueIconPosition.GetValue(isSelect) }, duration);
            Scale(icon.SceneObject, selectValueIconScale.GetValue(isSelect), duration);
        }

        if (textName.OrNull() is { } name)
            Scale(name.SceneObject, selectValueNameScale.GetValue(isSelect), duration);

        if (imageBackground.OrNull() is { } background)
        {
            // Ends an earlier colour tween, so that it cannot fight the new one when the selection
            // changes back quickly.
            background.KillTweens();
            background.TweenColor(selectValueButtonColor.GetValue(isSelect), duration);
        }
    }

    public void SetUnlock(bool unlock)
    {
        goUnlock.OrNull()?.SetActive(unlock);
        goLock.OrNull()?.SetActive(!unlock);
    }

    public void OnEnter()
    {
    }

    public void OnExit()
    {
    }

    public void SetActive(bool active)
    {
    }

    /// <summary>
    /// Sends clickContentType, which is set apart from contentType, so a tab's tap target has to be
    /// filled in on its own.
    /// </summary>
    public void OnTabClick() => UIStateManager.Send(EventName.OnMenuTab, clickContentType);

    private static void Move(SceneObject it, Vector3 to, float duration) => it.TweenLocalMove(to, duration);

    // The depth of a scale is 0, as the tab is flat.
    private static void Scale(SceneObject it, Vector2 to, float duration) => it.TweenScale(new Vector3(to, 0), duration);
}
