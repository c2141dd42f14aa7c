using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zentrik;

/// <summary>
/// A number, flag or small vector that is kept masked in memory, so that a memory scanner cannot find it by its value. It
/// converts to and from the plain value implicitly, and saves hold the plain value.
/// </summary>
[Serializable]
public struct Protected<T> : IEquatable<Protected<T>>, IComparable<Protected<T>>, IFormattable where T : unmanaged
{
    [StoredField] private ulong low;
    [StoredField] private ulong high;
    [StoredField] private ulong mask;

    public Protected(T value)
    {
        if (Unsafe.SizeOf<T>() > Unsafe.SizeOf<Bits>())
            throw new NotSupportedException($"{typeof(T).Name} is too large to be protected.");

        Bits bits = default;
        Unsafe.As<Bits, T>(ref bits) = value;

        // HashCode is seeded anew in every process, and using it takes no draw from the game's random numbers.
        mask = (uint)(HashCode.Combine(bits.Low, bits.High) | 1) * 0x9E3779B97F4A7C15;
        low = bits.Low ^ mask;
        high = bits.High ^ mask;
    }

    public readonly T Value
    {
        get
        {
            var bits = new Bits(low ^ mask, high ^ mask);
            return Unsafe.As<Bits, T>(ref bits);
        }
    }

    public static implicit operator Protected<T>(T value) => new(value);

    public static implicit operator T(Protected<T> value) => value.Value;

    public readonly bool Equals(Protected<T> other) => EqualityComparer<T>.Default.Equals(Value, other.Value);

    public readonly override bool Equals(object? obj) => obj is Protected<T> other && Equals(other);

    public readonly override int GetHashCode() => Value.GetHashCode();

    public readonly int CompareTo(Protected<T> other) => Comparer<T>.Default.Compare(Value, other.Value);

    public readonly override string ToString() => ToString(null, CultureInfo.InvariantCulture);

    public readonly string ToString(string? format, IFormatProvider? formatProvider = null) => Value is IFormattable formattable
        ? formattable.ToString(format, formatProvider ?? CultureInfo.InvariantCulture)
        : Value.ToString()!;

    private readonly record struct Bits(ulong Low, ulong High);
}
