namespace Sugarloft.Game;

/// <summary>The points of a figure that overlays, bubbles and cameras use.</summary>
public enum UnitPointType
{
    None = 0,
    UI = 1,
    Head = 2,
    Center = 3,
    Ground = 4,
}

/// <summary>A skin's points; an unset point stands at the group's own place.</summary>
public sealed class GameUnitOffsetGroup : Component
{
    public SceneObject? offsetUI;
    public SceneObject? offsetHead;
    public SceneObject? offsetCenter;
    public SceneObject? offsetGround;

    public SceneObject? GetOffset(UnitPointType type) => type switch
    {
        UnitPointType.UI => offsetUI,
        UnitPointType.Head => offsetHead,
        UnitPointType.Center => offsetCenter,
        _ => offsetGround,
    };

    public Vector3 GetOffsetPosition(UnitPointType type) => GetOffset(type).OrNull()?.Position ?? SceneObject.Position;
}
