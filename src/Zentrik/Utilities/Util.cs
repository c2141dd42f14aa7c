using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Zentrik;

/// <summary>The framework's toolbox. This file has its range tests, bit masks, growth formulas and texts.</summary>
public static partial class Util
{
    public const float Per2Rate = 0.01f;
    public const float Rate2Per = 100f;

    private static readonly RunLocal<StringBuilder> stringBuilder = new(() => new StringBuilder());

    public static bool OutOfRange(int index, int count) => index < 0 || index >= count;

    public static bool OutOfRange<T>(int index, [NotNullWhen(false)] IReadOnlyCollection<T>? collection) =>
        collection is null || OutOfRange(index, collection.Count);

    public static bool OutOfRange<T>(int x, int y, [NotNullWhen(false)] IReadOnlyCollection<T>? collection) =>
        OutOfRange(x * y + y, collection);

    public static bool IsLast<T>(int index, IReadOnlyCollection<T> collection) => index >= collection.Count - 1;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] IReadOnlyCollection<T>? collection) =>
        collection is null || collection.Count == 0;

    public static T[] ConcatArrays<T>(params T[][] list) => [.. list.SelectMany(array => array)];

    public static bool IsInner(int val, int min, int max) => min <= val && val <= max;

    public static bool IsInner(float val, float min, float max) => min <= val && val <= max;

    /// <summary>The quotient, or 0 when either side is 0.</summary>
    public static float DivideByZero(float left, float right) => left == 0 || right == 0 ? 0 : left / right;

    public static float CalcValueToIncrease(int unit, float value, float increace) =>
        unit < 2 ? value : value + (unit - 1) * increace;

    public static int CalcValueToIncreaseToRate(int unit, float value, float increace, float increaceRate) => unit <= 1
        ? (int)value
        : (int)MathF.Round(CalcValueToIncrease(unit, value, increace) + MathF.Pow(increaceRate, unit - 1) - 1);

    public static int GetLParam(int val) => val >> 16;

    public static int GetRParam(int val) => val & 0xFFFF;

    public static int SetLParam(int param, int val) => (val << 16) | (param & 0xFFFF);

    public static int SetRParam(int param, int val) => val | (param & ~0xFFFF);

    public static int GetParam(int l, int r) => (l << 16) | r;

    public static bool HasBit(int mask, int bit) => (mask & bit) != 0;

    public static bool HasBit(Enum mask, Enum bit) => HasBit((int)(object)mask, (int)(object)bit);

    /// <summary>The form that two flags of one enumeration take, which boxes neither.</summary>
    public static bool HasBit<T>(T mask, T bit) where T : struct, Enum =>
        HasBit(Unsafe.BitCast<T, int>(mask), Unsafe.BitCast<T, int>(bit));

    public static bool HasBitExact(int mask, int bit) => (bit & ~mask) == 0;

    public static int AddBit(int mask, int bit) => mask | bit;

    public static int SubBit(int mask, int bit) => mask & ~bit;

    public static bool HasLayer(int mask, int layer) => HasBit(mask, 1 << (layer & 31));

    /// <summary>The value with this name (in any case) or number; 0 for any other text.</summary>
    public static T ParseEnum<T>(string? value) where T : struct, Enum =>
        Enum.TryParse<T>(value, ignoreCase: true, out var parsed) ? parsed : default;

    public static string OrdinalSuffixOf(int i) => (i % 10, i % 100) switch
    {
        (1, not 11) => "st",
        (2, not 12) => "nd",
        (3, not 13) => "rd",
        _ => "th",
    };

    /// <summary>Digits grouped by three, with at most two decimals: 1,234.5.</summary>
    public static string GetCommaThreeDigits<T>(T num) =>
        string.Format(CultureInfo.InvariantCulture, "{0:#,##0.##}", num) is { Length: > 0 } text ? text : "0";

    /// <summary>The one shared builder, emptied. Take its text before calling anything that may use it too.</summary>
    public static StringBuilder GetStringBuilder() => stringBuilder.Value.Clear();

    public static string GetString(params ReadOnlySpan<string?> args) => GetStringBuilder().AppendJoin("", args).ToString();
}
