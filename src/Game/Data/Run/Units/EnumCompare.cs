using System.Globalization;

namespace Sugarloft.Game;

/// <summary>Compares and hashes enumeration keys by their integer values.</summary>
public sealed class EnumCompare<T> : IEqualityComparer<T>
    where T : struct, Enum
{
    public bool Equals(T x, T y) => ToNumber(x) == ToNumber(y);

    public int GetHashCode(T obj) => ToNumber(obj).GetHashCode();

    private static long ToNumber(T value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);
}
