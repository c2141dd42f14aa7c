/*
 * Orders and compares amounts by sign, then unit, then mantissa. The other comparisons build on
 * the > operator and on the approximate ==.
 */
namespace Zentrik;

// Equality allows the tolerance and ordering does not, so two amounts can be both equal and ordered.
public partial struct BigNum
{
    public static bool operator >(BigNum a, BigNum b)
    {
        // Reading v on both operands normalises these copies first, so the raw fields below can be
        // compared directly.
        var isNegative = a.v < 0;
        if (isNegative != b.v < 0)
            return !isNegative;
        if (a._unit == b._unit)
            return a._value > b._value;
        // Below zero a larger unit means a smaller amount: -2a (-2000) against -5 has units 1 and
        // 0, so > gives false.
        return isNegative ? a._unit < b._unit : a._unit > b._unit;
    }

    public static bool operator <(BigNum a, BigNum b) => b > a;

    public static bool operator >=(BigNum a, BigNum b) => a > b || a == b;

    public static bool operator <=(BigNum a, BigNum b) => a < b || a == b;

    public static bool operator ==(BigNum a, BigNum b) => BigNumEx.Approximately(a, b);

    public static bool operator !=(BigNum a, BigNum b) => !(a == b);

    public static BigNum Max(BigNum a, BigNum b) => a > b ? a : b;

    public static BigNum Min(BigNum a, BigNum b) => a < b ? a : b;

    public static BigNum Clamp(BigNum v, BigNum min, BigNum max) => v < min ? min : v > max ? max : v;

    public readonly bool Equals(BigNum other) => this == other;

    public readonly override bool Equals(object? obj) => obj is BigNum other && this == other;

    public readonly int CompareTo(BigNum other) => this < other ? -1 : this > other ? 1 : 0;

    public override int GetHashCode() => (v + u * UNIT_SCALE).GetHashCode();
}
