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

/// <summary>The states of the standing layers that exist, in layer order; a layer not built yet is left out.</summary>
public static class ModeLayers
{
    private static readonly Lazy<Type[]> marked = new(() =>
        [.. typeof(ModeLayers).Assembly.GetTypes()
            .Select(type => (type, mark: type.GetCustomAttribute<ModeLayerAttribute>()))
            .Where(each => each.mark is not null && typeof(BaseUISubState).IsAssignableFrom(each.type) && !each.type.IsAbstract)
            .OrderBy(each => each.mark!.Layer)
            .Select(each => each.type)]);

    public static IReadOnlyList<Type> States => marked.Value;
}
