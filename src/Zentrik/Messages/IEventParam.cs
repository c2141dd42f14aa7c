namespace Zentrik;

/// <summary>
/// The parameters of a message or of a state request. A set is known by its exact tuple type: one made with a derived
/// class as its item type is not a set of the base class.
/// </summary>
public interface IEventParam
{
    int Length { get; }
}

/// <summary>A set of one parameter.</summary>
public readonly struct EventParam<T1>(T1 item1) : IEventParam
{
    public readonly T1 item1 = item1;

    public int Length => 1;
}

/// <summary>A set of two parameters.</summary>
public readonly struct EventParam<T1, T2>(T1 item1, T2 item2) : IEventParam
{
    public readonly T1 item1 = item1;
    public readonly T2 item2 = item2;

    public int Length => 2;
}

/// <summary>A set of three parameters.</summary>
public readonly struct EventParam<T1, T2, T3>(T1 item1, T2 item2, T3 item3) : IEventParam
{
    public readonly T1 item1 = item1;
    public readonly T2 item2 = item2;
    public readonly T3 item3 = item3;

    public int Length => 3;
}

/// <summary>A set of four parameters.</summary>
public readonly struct EventParam<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) : IEventParam
{
    public readonly T1 item1 = item1;
    public readonly T2 item2 = item2;
    public readonly T3 item3 = item3;
    public readonly T4 item4 = item4;

    public int Length => 4;
}

/// <summary>A set of five parameters.</summary>
public readonly struct EventParam<T1, T2, T3, T4, T5>(T1 item1, T2 item2, T3 item3, T4 item4, T5 item5) : IEventParam
{
    public readonly T1 item1 = item1;
    public readonly T2 item2 = item2;
    public readonly T3 item3 = item3;
    public readonly T4 item4 = item4;
    public readonly T5 item5 = item5;

    public int Length => 5;
}

/// <summary>A set of six parameters.</summary>
public readonly struct EventParam<T1, T2, T3, T4, T5, T6>(T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6)
    : IEventParam
{
    public readonly T1 item1 = item1;
    public readonly T2 item2 = item2;
    public readonly T3 item3 = item3;
    public readonly T4 item4 = item4;
    public readonly T5 item5 = item5;
    public readonly T6 item6 = item6;

    public int Length => 6;
}
