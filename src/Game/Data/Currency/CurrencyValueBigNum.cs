using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// A big-number amount. Setting and adding respect the currency's cap, compared as big numbers so that neither small
/// additions nor amounts beyond any float are lost; taking away is never capped nor floored, so it can go below zero.
/// </summary>
public class CurrencyValueBigNum : CurrencyValue<BigNum>
{
    [JsonProperty] private BigNum v;

    public CurrencyValueBigNum(string key) : base(key)
    {
    }

    [JsonIgnore] public override BigNum Value => v;

    public static implicit operator BigNum(CurrencyValueBigNum value) => value.v;

    /// <summary>The whole part, held at the ends of the integer range.</summary>
    public static explicit operator int(CurrencyValueBigNum value) => BigNum.ConvertToInt(value.v);

    public static explicit operator Protected<int>(CurrencyValueBigNum value) => (int)value;

    public static BigNum operator -(CurrencyValueBigNum a, CurrencyValueBigNum b) => a.v - b.v;

    public static bool operator >(CurrencyValueBigNum a, BigNum b) => a.v > b;

    public static bool operator <(CurrencyValueBigNum a, BigNum b) => a.v < b;

    public static bool operator >=(CurrencyValueBigNum a, BigNum b) => a.v >= b;

    public static bool operator <=(CurrencyValueBigNum a, BigNum b) => a.v <= b;

    public static bool operator >(CurrencyValueBigNum a, int b) => a.v > new BigNum(b);

    public static bool operator <(CurrencyValueBigNum a, int b) => a.v < new BigNum(b);

    public static bool operator >=(CurrencyValueBigNum a, int b) => a.v >= new BigNum(b);

    public static bool operator <=(CurrencyValueBigNum a, int b) => a.v <= new BigNum(b);

    public override void Set(BigNum x) => v = Capped(x);

    public override void Add(BigNum x) => v = Capped(v + x);

    public override void Sub(BigNum x) => v -= x;

    public override string ToString() => v.ToString();

    public override int GetHashCode() => v.GetHashCode();

    /// <summary>The candidate, or the cap below it. A cap of zero or less, or no row, caps nothing.</summary>
    private BigNum Capped(BigNum candidate)
    {
        if (TableCurrencyData?.currencyCap is not { } cap || cap <= new BigNum(0L))
            return candidate;
        return candidate > cap ? cap : candidate;
    }
}
