/*
 * Lets a balance be read and compared like a plain number by passing each operator on to its
 * current Value. Changes go through the inherited Set, Add and Sub, which also record the value
 * before.
 */
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The balance that every currency of the game is held in; its conversions and comparisons act on the value.</summary>
public class CurrencyBigNumData : CurrencyData<CurrencyValueBigNum, BigNum>
{
    [JsonConstructor]
    public CurrencyBigNumData(string key) : base(key)
    {
    }

    public static implicit operator BigNum(CurrencyBigNumData data) => data.Value;

    /// <summary>
    /// Narrows through CurrencyValueBigNum's own conversion, so a balance beyond the integer range
    /// does not wrap around.
    /// </summary>
    public static explicit operator int(CurrencyBigNumData data) => (int)data.Value;

    public static explicit operator Protected<int>(CurrencyBigNumData data) => (Protected<int>)data.Value;

    public static bool operator >(CurrencyBigNumData a, BigNum b) => a.Value > b;

    public static bool operator <(CurrencyBigNumData a, BigNum b) => a.Value < b;

    public static bool operator >=(CurrencyBigNumData a, BigNum b) => a.Value >= b;

    public static bool operator <=(CurrencyBigNumData a, BigNum b) => a.Value <= b;

    public static bool operator >(CurrencyBigNumData a, int b) => a.Value > b;

    public static bool operator <(CurrencyBigNumData a, int b) => a.Value < b;

    public static bool operator >=(CurrencyBigNumData a, int b) => a.Value >= b;

    public static bool operator <=(CurrencyBigNumData a, int b) => a.Value <= b;

    /// <summary>
    /// The base constructor calls this for all three amounts before this class's constructor body
    /// runs, so it may rely on nothing but the key passed in.
    /// </summary>
    protected override CurrencyValueBigNum CreateValueData(string key) => new(key);
}
