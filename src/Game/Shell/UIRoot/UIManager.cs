using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The way to the layers of the scene in use: its UI root, swapped at every scene change, the three covers and the
/// input lock. It lives in the first scene and is found there, never made on demand.
/// </summary>
public sealed class UIManager : MonoSingletonDontDestory<UIManager>
{
    public UILoading Loading = null!;
    public UITransition Transition = null!;
    public UIFade Fade = null!;
    public SceneObject goLockScreen = null!;

    private UIBaseRoot? uiRoot;

    /// <summary>Where flying currency lands: the counter of each kind on the screen in use.</summary>
    public Dictionary<CurrencyFlag, UICurrencyOffset> CurrencyOffsets { get; } = [];

    public UITopBarView? UITopBarView => GetRoot()?.UITopBarView;

    public UIToastView? UIToastView => GetRoot()?.UIToastView;

    public UIToolTipView? UIToolTipView => GetRoot()?.UIToolTipView;

    public static SceneObject? UICanvasRoot => Current?.UICanvasRoot;

    public static SceneObject? UIEffectSequnceRoot => Current?.UIEffectSequnceRoot;

    public static SceneObject? UIPopupRoot => Current?.UIPopupRoot;

    public static SceneObject? UIEffectRoot => Current?.UIEffectRoot;

    public static UITitleView? UITitleView => IsValid ? Instance.GetRootTitle()?.UITitleView : null;

    public static UILobbyView? UILobbyView => IsValid ? Instance.GetRootLobby()?.UILobbyView : null;

    public static UIEventView? UIEventView => IsValid ? Instance.GetRootEvent()?.UIEventView : null;

    /// <summary>How many canvas units one unit of the root's parent is.</summary>
    public static float UIRatioScale => UICanvasRoot is { } root ? 1 / root.LocalScale.X : 1;

    public SceneObject Root => SceneObject;

    private static UIBaseRoot? Current => IsValid ? Instance.GetRoot() : null;

    /// <summary>Lets the framework's popup parameters find the popup layer of the screen in use.</summary>
    public static void Register() => Services.Set<IPopupLayer>(new PopupLayer());

    /// <summary>Finds the root of the scene just loaded; the tutorial keeps the one there is.</summary>
    public void OnChangeScene(SceneType sceneType)
    {
        uiRoot = sceneType switch
        {
            SceneType.Title => Scenes.FindActive<UIRootTitle>(),
            SceneType.Lobby => Scenes.FindActive<UIRootLobby>(),
            SceneType.Event => Scenes.FindActive<UIRootEvent>(),
            _ => uiRoot,
        };
    }

    /// <summary>The root the last scene change stored, or else the one the loaded scenes hold.</summary>
    public UIBaseRoot? GetRoot() => uiRoot = uiRoot.OrNull() ?? Scenes.FindActive<UIBaseRoot>();

    public void SetCurrencyOffset(CurrencyFlag flag, UICurrencyOffset offset) => CurrencyOffsets[flag] = offset;

    /// <summary>Null for a flag without an anchor, or one whose screen has gone.</summary>
    public UICurrencyOffset? GetCurrencyOffset(CurrencyFlag flag) => CurrencyOffsets.GetValueOrDefault(flag).OrNull();

    public UIRootMode? GetRootMode() => GetRoot() as UIRootMode;

    public UIRootTitle? GetRootTitle() => GetRoot() as UIRootTitle;

    public UIRootLobby? GetRootLobby() => GetRoot() as UIRootLobby;

    public UIRootEvent? GetRootEvent() => GetRoot() as UIRootEvent;

    /// <summary>While locked, every tap lands on a blank layer above everything but the covers.</summary>
    public void SetLockScreen(bool isLock) => goLockScreen.SetActive(isLock);
}

/// <summary>The popup layer of the UI root in use.</summary>
internal sealed class PopupLayer : IPopupLayer
{
    public SceneObject? PopupRoot => UIManager.UIPopupRoot;
}
