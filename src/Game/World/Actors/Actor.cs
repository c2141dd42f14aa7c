/*
 * Passes placement, layer and parent through to the actor's scene object. Nothing is stored here,
 * so a change made on the scene object directly is seen at once through the actor, and the other
 * way round. The world position, local position and IsAlive are virtual, so a subclass may answer
 * them differently from the scene object.
 */
namespace Sugarloft.Game;

/// <summary>A live object of the area world, seen through its scene object's placement.</summary>
public class Actor : Component
{
    public SceneObject cachedGameObject => SceneObject;

    public SceneObject? root
    {
        get
        {
            var top = SceneObject;
            // Climbs until an object has no parent. An actor without a parent is its own root, so
            // the getter does not return null.
            while (top.Parent is { } up)
                top = up;
            return top;
        }
    }

    public SceneObject? parent
    {
        get => SceneObject.Parent;
        set => SceneObject.SetParent(value);
    }

    /// <summary>The parent's name; empty at the scene's root.</summary>
    public string parentName => SceneObject.Parent?.Name ?? string.Empty;

    public virtual Vector3 position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    public Quaternion rotation
    {
        get => SceneObject.Rotation;
        set => SceneObject.Rotation = value;
    }

    public virtual Vector3 localPosition
    {
        get => SceneObject.LocalPosition;
        set => SceneObject.LocalPosition = value;
    }

    public Quaternion localRotation
    {
        get => SceneObject.LocalRotation;
        set => SceneObject.LocalRotation = value;
    }

    public Vector3 localScale
    {
        get => SceneObject.LocalScale;
        set => SceneObject.LocalScale = value;
    }

    public int layer
    {
        get => SceneObject.Layer;
        set => SceneObject.Layer = value;
    }

    /// <summary>Switched on itself, whatever its parents are.</summary>
    public virtual bool IsAlive => SceneObject.IsActive;
}
