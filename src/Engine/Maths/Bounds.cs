namespace Sugarloft.Engine;

/// <summary>An upright box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - (Size / 2);

    public Vector3 Max => Center + (Size / 2);

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>The upright box around this one after a transformation.</summary>
    public Bounds Transform(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        (Vector3.Abs(matrix.X.AsVector3()) * Size.X)
        + (Vector3.Abs(matrix.Y.AsVector3()) * Size.Y)
        + (Vector3.Abs(matrix.Z.AsVector3()) * Size.Z));
}

/// <summary>A half-line with a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
