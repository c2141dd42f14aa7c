namespace Sugarloft.Game;

public sealed partial class CameraManager
{
    /// <summary>The middle of the screen in canvas units, where rewards that belong to no button start their flight.</summary>
    public static Vector3 UICenterPosition => new(Display.Width / 2, Display.Height / 2, 0);
}
