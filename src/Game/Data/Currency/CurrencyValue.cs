using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>One amount of one currency, keyed by the currency, with the currency's table row at hand.</summary>
public abstract class CurrencyValue : IData
{
    protected CurrencyValue()
    {
    }

    protected CurrencyValue(string key) : base(key)
    {
    }

    /// <summary>The currency row, or null for a key that the tables no longer have.</summary>
    [JsonIgnore] public TableCurrencyData? TableCurrencyData => Table.Currency.GetData(key);
}

/// <summary>An amount held as a <typeparamref name="T"/>: set, taken from and added to.</summary>
public abstract class CurrencyValue<T> : CurrencyValue where T : notnull
{
    protected CurrencyValue()
    {
    }

    protected CurrencyValue(string key) : base(key)
    {
    }

    [JsonIgnore] public abstract T Value { get; }

    public abstract void Set(T x);

    public abstract void Sub(T x);

    public abstract void Add(T x);

    public override string ToString() => Value.ToString() ?? "";

    public override int GetHashCode() => Value.GetHashCode();
}
