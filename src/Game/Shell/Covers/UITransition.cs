namespace Sugarloft.Game;

/// <summary>The cover that hides every change of scene.</summary>
public sealed class UITransition : UICover<UITransition>
{
    public const string OutName = "UITransition_Out";
    public const string OutForceName = "UITransition_OutForce";
    public const string InName = "UITransition_In";

    protected override string OutState => OutName;

    protected override string InState => InName;

    /// <summary>Covers the screen at once, without the closing animation.</summary>
    public UITransition ShowForce() => Play(OutForceName);
}
