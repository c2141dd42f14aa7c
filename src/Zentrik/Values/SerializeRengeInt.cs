namespace Zentrik;

/// <summary>A range of whole numbers as stored data. Stored files depend on the spelling.</summary>
[Serializable]
public struct SerializeRengeInt(RangeInt range)
{
    public int start = range.Start;
    public int langth = range.Length;

    public static implicit operator SerializeRengeInt(RangeInt range) => new(range);

    public static implicit operator RangeInt(SerializeRengeInt stored) => new(stored.start, stored.langth);
}
