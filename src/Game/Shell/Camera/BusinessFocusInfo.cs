namespace Sugarloft.Game;

/// <summary>How the camera frames one business: the rig's offset, its yaw in degrees and its orthographic size.</summary>
public class BusinessFocusInfo(Vector2 targetOffset = default, float eulerY = 0, float zoom = 0)
{
    public Vector2 targetOffset = targetOffset;
    public float eulerY = eulerY;
    public float zoom = zoom;

    public string Key { get; set; } = "";
}
