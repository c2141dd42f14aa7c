/*
 * Walks the static fields of each listed assembly by reflection and fails with the names of those
 * that could change, by reassignment or through their contents. A value kept in such a field would
 * outlive a restart within the test process.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Sugarloft.Game.Tests;

/// <summary>A restart in a test is only real while everything that changes lives in a <see cref="RunLocal{T}"/>.</summary>
public sealed class NoStaticStateTests
{
    /// <summary>
    /// A readonly field of one of these types still has contents that can change, so readonly alone
    /// does not clear it.
    /// </summary>
    private static readonly Type[] MutableKinds =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(OrderedDictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>),
        typeof(ConcurrentQueue<>), typeof(StringBuilder), typeof(Random),
    ];

    [Theory]
    [InlineData("Sugarloft.Engine")]
    [InlineData("Zentrik")]
    [InlineData("Sugarloft.Game")]
    [InlineData("Sugarloft.Samples")]
    public void Nothing_static_can_change(string assembly)
    {
        var mutable =
            from type in Assembly.Load(assembly).GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && (!field.IsInitOnly || IsMutable(field.FieldType))
            select $"{type.Name}.{field.Name}";

        // Comparing joined names with an empty string makes the failure message list the offending
        // fields.
        Assert.Equal("", string.Join(", ", mutable.Except(["Runtime.current", "RunSlots.count"])));
    }

    /// <summary>
    /// A closed type such as List&lt;int&gt; is reduced to List&lt;&gt; before the lookup, since
    /// the table holds open definitions.
    /// </summary>
    private static bool IsMutable(Type type) => MutableKinds.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type);
}
