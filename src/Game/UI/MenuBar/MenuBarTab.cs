using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A button of the menu bar: its icon grows and its name stands out while its tab is shown.</summary>
public sealed class MenuBarTab : UIBaseMenuTab
{
    private const float Seconds = 0.2f;

    public ContentType tab;
    public SceneObject icon = null!;
    public Label caption = null!;

    public override void OnSelectChange(bool isSelect, bool isAnimation)
    {
        var scale = new Vector3(isSelect ? 1.18f : 1);
        var lift = new Vector3(0, isSelect ? 18 : 0, 0);
        caption.Style = isSelect ? TextStyles.OnColor : TextStyles.Note with { Size = 34 };
        icon.KillTweens();
        if (isAnimation)
        {
            icon.TweenScale(scale, Seconds).SetEase(Ease.OutBack);
            icon.TweenLocalMove(lift, Seconds).SetEase(Ease.OutQuad);
        }
        else
        {
            (icon.LocalScale, icon.LocalPosition) = (scale, lift);
        }
    }

    public void OnClick() => UIStateManager.Send(EventName.OnMenuTab, tab);
}
