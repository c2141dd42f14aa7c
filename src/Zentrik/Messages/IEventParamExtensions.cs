/*
 * Tests and unpacks the parameter sets that arrive as a bare IEventParam, for sets of one to five
 * items. IsType only answers whether the set has the asked shape, Cast hands the work to
 * EventParam, and TryCast copies the items out through the shared Read helper. Being extension
 * methods, IsType and TryCast can be called on a null set, as comes with a message sent without
 * items, and answer false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zentrik;

/// <summary>Reads a parameter set by its exact tuple type. An item is null only where its sender passed null.</summary>
public static class IEventParamExtensions
{
    /// <summary>
    /// The match is on item count and exact item types, with no numeric conversion: a set made as
    /// EventParam&lt;int&gt; passes for int but fails for long and for object.
    /// </summary>
    public static bool IsType<T1>(this IEventParam? param) => param is EventParam<T1>;

    public static bool IsType<T1, T2>(this IEventParam? param) => param is EventParam<T1, T2>;

    public static bool IsType<T1, T2, T3>(this IEventParam? param) => param is EventParam<T1, T2, T3>;

    public static bool IsType<T1, T2, T3, T4>(this IEventParam? param) => param is EventParam<T1, T2, T3, T4>;

    public static bool IsType<T1, T2, T3, T4, T5>(this IEventParam? param) => param is EventParam<T1, T2, T3, T4, T5>;

    /// <summary>
    /// Returns the set itself and no success flag, so what happens on a mismatch is decided by
    /// EventParam.Cast.
    /// </summary>
    public static EventParam<T1> Cast<T1>(this IEventParam? param) => EventParam.Cast<T1>(param);

    public static EventParam<T1, T2> Cast<T1, T2>(this IEventParam? param) => EventParam.Cast<T1, T2>(param);

    public static EventParam<T1, T2, T3> Cast<T1, T2, T3>(this IEventParam? param) => EventParam.Cast<T1, T2, T3>(param);

    public static EventParam<T1, T2, T3, T4> Cast<T1, T2, T3, T4>(this IEventParam? param) =>
        EventParam.Cast<T1, T2, T3, T4>(param);

    public static EventParam<T1, T2, T3, T4, T5> Cast<T1, T2, T3, T4, T5>(this IEventParam? param) =>
        EventParam.Cast<T1, T2, T3, T4, T5>(param);

    /// <summary>
    /// On a mismatch the item is its type's default: asking an EventParam&lt;int, string&gt; for
    /// one int gives false and 0. Check the result before using the item, since 0 can also be a
    /// sent value.
    /// </summary>
    public static bool TryCast<T1>(this IEventParam? param, [NotNullWhen(true)] out T1? item1)
    {
        bool fits = Read(param, out EventParam<T1> set);
        item1 = set.item1!;
        return fits;
    }

    public static bool TryCast<T1, T2>(
        this IEventParam? param,
        [NotNullWhen(true)] out T1? item1,
        [NotNullWhen(true)] out T2? item2)
    {
        bool fits = Read(param, out EventParam<T1, T2> set);
        (item1, item2) = (set.item1!, set.item2!);
        return fits;
    }

    public static bool TryCast<T1, T2, T3>(
        this IEventParam? param,
        [NotNullWhen(true)] out T1? item1,
        [NotNullWhen(true)] out T2? item2,
        [NotNullWhen(true)] out T3? item3)
    {
        bool fits = Read(param, out EventParam<T1, T2, T3> set);
        (item1, item2, item3) = (set.item1!, set.item2!, set.item3!);
        return fits;
    }

    public static bool TryCast<T1, T2, T3, T4>(
        this IEventParam? param,
        [NotNullWhen(true)] out T1? item1,
        [NotNullWhen(true)] out T2? item2,
        [NotNullWhen(true)] out T3? item3,
        [NotNullWhen(true)] out T4? item4)
    {
        bool fits = Read(param, out EventParam<T1, T2, T3, T4> set);
        (item1, item2, item3, item4) = (set.item1!, set.item2!, set.item3!, set.item4!);
        return fits;
    }

    public static bool TryCast<T1, T2, T3, T4, T5>(
        this IEventParam? param,
        [NotNullWhen(true)] out T1? item1,
        [NotNullWhen(true)] out T2? item2,
        [NotNullWhen(true)] out T3? item3,
        [NotNullWhen(true)] out T4? item4,
        [NotNullWhen(true)] out T5? item5)
    {
        bool fits = Read(param, out EventParam<T1, T2, T3, T4, T5> set);
        (item1, item2, item3, item4, item5) = (set.item1!, set.item2!, set.item3!, set.item4!, set.item5!);
        return fits;
    }

    /// <summary>
    /// The struct constraint lets callers read the set's fields even after a failed match, because
    /// default is then a set of default items and not null.
    /// </summary>
    private static bool Read<TSet>(IEventParam? param, out TSet set)
        where TSet : struct, IEventParam
    {
        set = param is TSet found ? found : default;
        return param is TSet;
    }
}
