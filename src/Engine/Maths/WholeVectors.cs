namespace Sugarloft.Engine;

/// <summary>A flat vector of whole numbers.</summary>
public record struct Vector2Int(int X, int Y);

/// <summary>A vector of whole numbers.</summary>
public record struct Vector3Int(int X, int Y, int Z);

/// <summary>A run of whole numbers.</summary>
public record struct RangeInt(int Start, int Length);
