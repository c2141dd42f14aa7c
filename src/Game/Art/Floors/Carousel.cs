namespace Sugarloft.Game;

/// <summary>
/// A round table that turns on by one place at the end of each round, carrying the things that stand on it from the machine
/// round to the worker. Place 0 is at the table's right, under the machine, and the places run on round the front.
/// </summary>
internal sealed record Carousel(Vector3 Center, float Radius, int Places)
{
    private const float TurnsFrom = 0.78f;

    /// <summary>The table's turn in degrees about y.</summary>
    public float Angle(float work) => 360f / Places * (MathF.Floor(work) + Beat.Ramp(work % 1, TurnsFrom, 1));

    /// <summary>Which place a thing stands at this round, and how far through the turn to the next it is.</summary>
    public (int Place, float Turned) Where(float work, int item) =>
        ((item + (int)MathF.Floor(work)) % Places, Beat.Ramp(work % 1, TurnsFrom, 1));

    /// <summary>Where a thing stands, at a height above the table's top.</summary>
    public Vector3 At(float work, int item, float height = 0)
    {
        var (place, turned) = Where(work, item);
        var (sin, cos) = float.SinCosPi(2 * (place + turned) / Places);
        return Center + new Vector3(cos * Radius, height, -sin * Radius);
    }

    /// <summary>
    /// How much of a thing shows: whole from the machine's place round the front, taken away on the turn after the worker's
    /// place, and gone at the back until it comes round to the machine again.
    /// </summary>
    public float Kept(float work, int item) => Where(work, item) switch
    {
        var (place, _) when place < Places - 2 => 1,
        var (place, turned) when place == Places - 2 => 1 - turned,
        _ => 0,
    };

    /// <summary>The table top as a part, marked so that its turning shows.</summary>
    public FloorPart Table(Action<MeshBuilder> top) => new("Table", top, work => new(Center, new(0, Angle(work), 0)));
}
