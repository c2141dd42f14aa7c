using System.Collections.Frozen;
using System.Reflection;

namespace Sugarloft.Game;

/// <summary>The standing layers of a running mode's screen, in the order they are added and removed.</summary>
public enum ModeLayer
{
    Tutorial,
    ShopPurchase,
    TopBar,
    ToolTip,
    Toast,
}

/// <summary>Makes a UI sub-state one of the standing layers that every running mode holds.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ModeLayerAttribute(ModeLayer layer) : Attribute
{
    public ModeLayer Layer => layer;
}

/// <summary>The states of the standing layers, in layer order.</summary>
public static class ModeLayers
{
    private static readonly Lazy<Type[]> marked = new(() =>
        [.. typeof(ModeLayers).Assembly.GetTypes()
            .Select(type => (type, mark: type.GetCustomAttribute<ModeLayerAttribute>()))
            .Where(each => each.mark is not null && typeof(BaseUISubState).IsAssignableFrom(each.type) && !each.type.IsAbstract)
            .OrderBy(each => each.mark!.Layer)
            .Select(each => each.type)]);

    private static readonly RunLocal<List<(ModeLayer Layer, Type State)>> extra = new(() => []);

    public static IReadOnlyList<Type> States => extra.Value.Count == 0 ? marked.Value
        : [.. marked.Value.Select(type => (type.GetCustomAttribute<ModeLayerAttribute>()!.Layer, State: type))
            .Concat(extra.Value).OrderBy(each => each.Item1).Select(each => each.State)];

    /// <summary>Adds a layer for this run, as the attribute does for good.</summary>
    public static void Register(ModeLayer layer, Type state)
    {
        if (!typeof(BaseUISubState).IsAssignableFrom(state))
            throw new ArgumentException($"{state.Name} is not a UI sub-state.", nameof(state));

        extra.Value.Add((layer, state));
    }
}
