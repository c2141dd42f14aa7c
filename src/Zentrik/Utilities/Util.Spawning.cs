namespace Zentrik;

public static partial class Util
{
    private const int FullTurn = 360;

    /// <summary>The level arcs around the hero that nothing blocks, as (first free, first blocked) degrees of turn.</summary>
    public static List<Vector2>? GetPossibleMobSpawnDegree(SceneObject? heroTransform, float radius, int mask)
    {
        if (!heroTransform.IsAlive())
            return null;

        var eye = heroTransform.Position + Vector3.UnitY;
        var yaw = heroTransform.EulerAngles.Y;
        List<Vector2> arcs = [];
        int? openedAt = null;
        for (var i = 1; i <= FullTurn; i++)
        {
            if (!SolidBox.AnyBlocks(new Ray(eye, RotateY(Vector3.UnitZ, yaw + i)), radius, mask))
            {
                openedAt ??= i;
            }
            else if (openedAt is { } start)
            {
                arcs.Add(new Vector2(start, i));
                openedAt = null;
            }
        }

        if (openedAt is { } lastStart)
            arcs.Add(new Vector2(lastStart, FullTurn));
        return arcs;
    }

    /// <summary>A point in a free direction from the hero, or zero when there is none. The radius is in hundredths.</summary>
    public static Vector3 GetRandomSpawnPosition(SceneObject? heroTransform, float radius, int mask)
    {
        var distance = radius * Per2Rate;
        if (GetPossibleMobSpawnDegree(heroTransform, distance, mask) is not { Count: > 0 } arcs)
            return Vector3.Zero;

        var angle = Rand.Range(0, arcs.Sum(Width));
        var index = 0;
        for (; index < arcs.Count - 1 && angle >= Width(arcs[index]); index++)
            angle -= Width(arcs[index]);

        var yaw = heroTransform!.LocalEulerAngles.Y + arcs[index].X + angle;
        return heroTransform.Position + RotateY(Vector3.UnitZ, yaw) * distance;

        static int Width(Vector2 arc) => (int)(arc.Y - arc.X);
    }
}
