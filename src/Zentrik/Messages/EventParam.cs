/*
 * Packs one to six typed values into an IEventParam and gets them back out. A sender uses Create,
 * or FromItem when it holds a single value that may be null or already a set; the receiver calls
 * Cast with the same types in the same order. Nothing but that agreement links the two sides.
 */
namespace Zentrik;

/// <summary>Builds parameter sets, and reads those whose type the reader is sure of.</summary>
public static class EventParam
{
    /// <summary>
    /// The compile-time type decides T1: a string held in an object variable gives
    /// EventParam&lt;object&gt;, which Cast&lt;string&gt; rejects.
    /// </summary>
    public static EventParam<T1> Create<T1>(T1 item1) => new(item1);

    public static EventParam<T1, T2> Create<T1, T2>(T1 item1, T2 item2) => new(item1, item2);

    public static EventParam<T1, T2, T3> Create<T1, T2, T3>(T1 item1, T2 item2, T3 item3) => new(item1, item2, item3);

    public static EventParam<T1, T2, T3, T4> Create<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) =>
        new(item1, item2, item3, item4);

    public static EventParam<T1, T2, T3, T4, T5> Create<T1, T2, T3, T4, T5>(
        T1 item1, T2 item2, T3 item3, T4 item4, T5 item5) =>
        new(item1, item2, item3, item4, item5);

    public static EventParam<T1, T2, T3, T4, T5, T6> Create<T1, T2, T3, T4, T5, T6>(
        T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6) =>
        new(item1, item2, item3, item4, item5, item6);

    /// <summary>
    /// A plain cast without conversion: a set made from an int and a string throws
    /// InvalidCastException when read as string and int, or as int alone. The null-forgiving mark
    /// only quiets the compiler and checks nothing.
    /// </summary>
    public static EventParam<T1> Cast<T1>(IEventParam? param) => (EventParam<T1>)param!;

    public static EventParam<T1, T2> Cast<T1, T2>(IEventParam? param) => (EventParam<T1, T2>)param!;

    public static EventParam<T1, T2, T3> Cast<T1, T2, T3>(IEventParam? param) => (EventParam<T1, T2, T3>)param!;

    public static EventParam<T1, T2, T3, T4> Cast<T1, T2, T3, T4>(IEventParam? param) => (EventParam<T1, T2, T3, T4>)param!;

    public static EventParam<T1, T2, T3, T4, T5> Cast<T1, T2, T3, T4, T5>(IEventParam? param) =>
        (EventParam<T1, T2, T3, T4, T5>)param!;

    public static EventParam<T1, T2, T3, T4, T5, T6> Cast<T1, T2, T3, T4, T5, T6>(IEventParam? param) =>
        (EventParam<T1, T2, T3, T4, T5, T6>)param!;

    /// <summary>The parameters of a one-item send: none for no item, a ready set as it is, anything else wrapped.</summary>
    public static IEventParam? FromItem<T1>(T1 item) => item switch
    {
        null => null,
        IEventParam set => set,
        _ => Create(item),
    };
}
