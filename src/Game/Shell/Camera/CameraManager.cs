namespace Sugarloft.Game;

/// <summary>The cameras of the game.</summary>
public sealed class CameraManager : MonoSingletonWithCreateDontDestory<CameraManager>
{
    /// <summary>The middle of the screen, in the space of the interface.</summary>
    public static Vector3 UICenterPosition => new(Display.Width / 2, Display.Height / 2, 0);
}
