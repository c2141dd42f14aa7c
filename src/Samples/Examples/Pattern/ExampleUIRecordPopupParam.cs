namespace Sugarloft.Samples.Examples;

/// <summary>The parameter of an example popup that shows one record; opened without one, it shows the example player's.</summary>
public abstract class ExampleUIRecordPopupParam<T, TData> : ExampleUIPopupParam<T>
    where T : ExampleUIRecordPopupParam<T, TData>, new()
    where TData : class
{
    public TData Data { get; private set; } = null!;

    /// <summary>The example player's own record of this kind.</summary>
    protected abstract TData PlayersData { get; }

    public static T Create(TData data)
    {
        var param = Create();
        param.Data = data;
        return param;
    }

    protected override void OnReset() => Data = PlayersData;
}
