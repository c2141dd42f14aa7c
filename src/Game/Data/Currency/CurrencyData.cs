using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// A currency balance: its value, the total ever added, and the value before the last change, from which the counters
/// animate. Only the value and the total are saved, so after a load the value before starts at zero.
/// </summary>
public abstract class CurrencyData<T, U> : IData where T : CurrencyValue<U> where U : notnull
{
    public T Value;

    public T Accumulation;

    [JsonIgnore] private T? before;

    protected CurrencyData(string key) : base(key)
    {
        Value = CreateValueData(key);
        before = CreateValueData(key);
        Accumulation = CreateValueData(key);
    }

    [JsonIgnore] public T Before => before ??= CreateValueData(key);

    [JsonIgnore] public TableCurrencyData? TableCurrencyData => Table.Currency.GetData(key);

    public void Set(U x)
    {
        Before.Set(Value.Value);
        Value.Set(x);
    }

    public void Sub(U x)
    {
        Before.Set(Value.Value);
        Value.Sub(x);
    }

    public void Add(U x)
    {
        Before.Set(Value.Value);
        Value.Add(x);
        Accumulation.Add(x);
    }

    public override string ToString() => Value.ToString();

    public override int GetHashCode() => Value.GetHashCode();

    protected abstract T CreateValueData(string key);

    // A save that wrote null for a value gets a fresh one rather than a balance that cannot be read.
    [OnDeserialized]
    private void RepairValues(StreamingContext context)
    {
        Value ??= CreateValueData(key);
        Accumulation ??= CreateValueData(key);
    }
}
