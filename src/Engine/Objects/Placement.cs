using System.Runtime.InteropServices;

namespace Sugarloft.Engine;

/// <summary>Where a scene object is: position, rotation and scale, both under its parent and in the world.</summary>
public abstract class Placement
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    // Kept with the matrix, so that reading it doesn't multiply up the whole line of parents.
    private Quaternion rotation = Quaternion.Identity;
    private bool stale = true;

    private protected Placement()
    {
    }

    public SceneObject? Parent { get; private protected set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>All three at once, for a pose laid down each frame: the object and its children are marked moved once.</summary>
    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (!localPosition.Equals(position) || !localRotation.Equals(rotation) || !localScale.Equals(scale))
        {
            (localPosition, localRotation, localScale) = (position, rotation, scale);
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(localRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    /// <summary>An object that is already where it is put stays as it is, without its parents' placements being undone.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (!stale && localToWorld.Translation == value)
            {
                return;
            }

            LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            _ = LocalToWorld;
            return rotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of the scales from the root down; exact while no turned child sits in an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                rotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
                stale = false;
            }

            return ref localToWorld;
        }
    }

    private protected List<SceneObject> ChildList { get; } = [];

    /// <summary>
    /// The length of <see cref="ChildList"/>, kept beside the flags so that marking a leaf moved, which most moved objects
    /// are, reads nothing but the object itself.
    /// </summary>
    private protected int ChildCount { get; set; }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Undone step by step, so that an axis scaled to 0 loses only that coordinate.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var local = (Parent?.InverseTransformPoint(world) ?? world) - localPosition;

        // Most objects, the interface's above all, are neither turned nor scaled, and undoing those steps would change nothing.
        if (!localRotation.IsIdentity)
        {
            local = Vector3.Transform(local, Quaternion.Conjugate(localRotation));
        }

        return localScale == Vector3.One ? local : Divide(local, localScale);
    }

    private protected static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private protected void MarkMoved()
    {
        // Everything under a stale object is stale already.
        if (stale)
        {
            return;
        }

        stale = true;
        if (ChildCount == 0)
        {
            return;
        }

        foreach (var child in CollectionsMarshal.AsSpan(ChildList))
        {
            child.MarkMoved();
        }
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkMoved();
        }
    }
}
