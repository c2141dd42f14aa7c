namespace Sugarloft.Game;

/// <summary>The parts of its overlay that a business shows; the tutorial hides and shows them.</summary>
[Flags]
public enum UIBusinessFlag
{
    None = 0,
    Button = 2,
    Director = 4,
    Build = 8,
    Info = 16,
    Storage = 32,
    Activate = 64,
    ButtonInnerButton = 128,
    Default = 254,
}
