namespace Sugarloft.Game;

/// <summary>The layers of a scene's interface that the heads-up display and the effects are placed in.</summary>
public class UIBaseRoot : Component
{
    public SceneObject? UICanvasRoot;
    public SceneObject? UIEffectSequnceRoot;
    public SceneObject? UIPopupRoot;
    public SceneObject? UIEffectRoot;
    public UITopBarView? UITopBarView;
    public UIToastView? UIToastView;
    public UIToolTipView? UIToolTipView;
}
