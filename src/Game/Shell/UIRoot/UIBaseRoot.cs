namespace Sugarloft.Game;

/// <summary>The interface of one scene: its canvas and the layers that popups, effects and heads-up views go on.</summary>
public class UIBaseRoot : Component
{
    public SceneObject UICanvasRoot = null!;
    public SceneObject UIEffectSequnceRoot = null!;
    public SceneObject UIPopupRoot = null!;
    public SceneObject UIEffectRoot = null!;

    // The heads-up layers that stay over every tab; a mode's scene has them, the title none.
    public UITopBarView? UITopBarView;
    public UIToastView? UIToastView;
    public UIToolTipView? UIToolTipView;
}

/// <summary>The title scene's interface.</summary>
public sealed class UIRootTitle : UIBaseRoot
{
    public UITitleView UITitleView = null!;
}

/// <summary>The interface of a mode's scene.</summary>
public class UIRootMode : UIBaseRoot
{
    public UILobbyUpdateView? UIUpdateView;
    public UIAreaView? UIAreaView;
    public UIAreaContentsView? UIAreaContentsView;
    public UIAreaContentsAdRewardDronView? UIAreaContentsAdRewardDronView;
    public UIAreaContentsAdRewardRandomView? UIAreaContentsAdRewardRandomView;
    public UIAreaContentsHeartView? UIAreaContentsHeartView;
    public UIAreaInterectionView? UIAreaInterectionView;
    public UIAreaQuestView? UIAreaQuestView;
    public UITutorialView? UITutorialView;
}

public sealed class UIRootLobby : UIRootMode
{
    public UILobbyView UILobbyView = null!;
}

public sealed class UIRootEvent : UIRootMode
{
    public UIEventView UIEventView = null!;
}
