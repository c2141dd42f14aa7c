namespace Sugarloft.Game;

/// <summary>The screen side's fixed points: the interface root of the scene in use and the targets of flying currency.</summary>
public sealed class UIManager : MonoSingletonDontDestory<UIManager>
{
    public UIBaseRoot? uiRoot;

    public Dictionary<CurrencyFlag, UICurrencyOffset> CurrencyOffsets { get; } = [];

    public SceneObject? UIEffectSequnceRoot => GetRoot()?.UIEffectSequnceRoot;

    public SceneObject? UIEffectRoot => GetRoot()?.UIEffectRoot;

    public UITopBarView? UITopBarView => GetRoot()?.UITopBarView;

    public UIToastView? UIToastView => GetRoot()?.UIToastView;

    public UIToolTipView? UIToolTipView => GetRoot()?.UIToolTipView;

    /// <summary>The root that the scene change stored, or the one the loaded scenes hold.</summary>
    public UIBaseRoot? GetRoot() => uiRoot = uiRoot.OrNull() ?? Scenes.FindActive<UIBaseRoot>();

    public void SetCurrencyOffset(CurrencyFlag flag, UICurrencyOffset offset) => CurrencyOffsets[flag] = offset;

    /// <summary>Null for a flag without an anchor, or one whose screen has gone.</summary>
    public UICurrencyOffset? GetCurrencyOffset(CurrencyFlag flag) => CurrencyOffsets.GetValueOrDefault(flag).OrNull();
}
