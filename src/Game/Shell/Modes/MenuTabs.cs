using System.Collections.Frozen;
using System.Reflection;

namespace Sugarloft.Game;

/// <summary>Puts a tab's UI state behind its button of the menu bar.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MenuTabAttribute(ContentType tab) : Attribute
{
    public ContentType Tab => tab;
}

/// <summary>The four tabs of the menu bar, in its order, and the UI state that each one opens.</summary>
public static class MenuTabs
{
    public static readonly ContentType[] Order = [ContentType.ShopTab, ContentType.AreaTab, ContentType.CardTab, ContentType.LabTab];

    private static readonly Lazy<FrozenDictionary<ContentType, Type>> marked = new(() =>
        typeof(MenuTabs).Assembly.GetTypes()
            .Select(type => (type, mark: type.GetCustomAttribute<MenuTabAttribute>()))
            .Where(each => each.mark is not null)
            .ToFrozenDictionary(each => each.mark!.Tab, each => each.type));

    /// <summary>The UI state that the tab's button opens.</summary>
    public static Type StateOf(ContentType tab) => marked.Value.TryGetValue(tab, out var state)
        ? state
        : throw new InvalidOperationException($"No UI state is marked as the {tab} of the menu bar.");
}
