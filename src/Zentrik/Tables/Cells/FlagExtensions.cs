using System.Globalization;

namespace Zentrik.Table;

/// <summary>Bit tests on enumerations of any type.</summary>
public static class FlagExtensions
{
    /// <summary>Whether every bit of <paramref name="flag"/> is set.</summary>
    public static bool IsSet(this Enum variable, Enum flag) => (Bits(variable) & Bits(flag)) == Bits(flag);

    private static ulong Bits(Enum value) => value.GetTypeCode() == TypeCode.UInt64
        ? Convert.ToUInt64(value, CultureInfo.InvariantCulture)
        : unchecked((ulong)Convert.ToInt64(value, CultureInfo.InvariantCulture));
}
