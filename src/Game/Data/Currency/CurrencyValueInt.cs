/*
 * Stores one integer and changes it in place, widening it to BigNum wherever it meets one.
 */
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A whole-number amount: plain integer arithmetic, without a cap.</summary>
public class CurrencyValueInt : CurrencyValue<int>
{
    [JsonProperty] private int v;

    public CurrencyValueInt(string key) : base(key)
    {
    }

    [JsonIgnore] public override int Value => v;

    public static implicit operator BigNum(CurrencyValueInt value) => new(value.v);

    public static explicit operator int(CurrencyValueInt value) => value.v;

    public static explicit operator Protected<int>(CurrencyValueInt value) => value.v;

    /// <summary>
    /// Both sides are widened before subtracting, so the difference may leave the integer range:
    /// 2,000,000,000 minus -2,000,000,000 gives 4,000,000,000.
    /// </summary>
    public static BigNum operator -(CurrencyValueInt a, CurrencyValueInt b) => new BigNum(a.v) - new BigNum(b.v);

    /// <summary>
    /// The integer is widened rather than b narrowed, so a b beyond the integer range or with a
    /// fraction still compares by its own value.
    /// </summary>
    public static bool operator >(CurrencyValueInt a, BigNum b) => new BigNum(a.v) > b;

    public static bool operator <(CurrencyValueInt a, BigNum b) => new BigNum(a.v) < b;

    public static bool operator >=(CurrencyValueInt a, BigNum b) => new BigNum(a.v) >= b;

    public static bool operator <=(CurrencyValueInt a, BigNum b) => new BigNum(a.v) <= b;

    public static bool operator >(CurrencyValueInt a, int b) => a.v > b;

    public static bool operator <(CurrencyValueInt a, int b) => a.v < b;

    public static bool operator >=(CurrencyValueInt a, int b) => a.v >= b;

    public static bool operator <=(CurrencyValueInt a, int b) => a.v <= b;

    public override void Set(int x) => v = x;

    public override void Add(int x) => v += x;

    /// <summary>
    /// Nothing stops at zero: taking 5 from 3 leaves -2.
    /// </summary>
    public override void Sub(int x) => v -= x;
}
