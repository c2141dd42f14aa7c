using System.Collections.Frozen;
using System.Reflection;

namespace Sugarloft.Game;

/// <summary>Puts a tab's UI state behind its button of the menu bar, in place of the blank one.</summary>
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

    /// <summary>The state of a tab: its own once it has one, a blank page until then.</summary>
    public static Type StateOf(ContentType tab) => marked.Value.GetValueOrDefault(tab) ?? tab switch
    {
        ContentType.ShopTab => typeof(UIBlankTabState.Shop),
        ContentType.CardTab => typeof(UIBlankTabState.Card),
        ContentType.LabTab => typeof(UIBlankTabState.Lab),
        _ => typeof(UIBlankTabState.Area),
    };
}

/// <summary>A tab whose screen has not been built yet: it shows nothing over the world.</summary>
public abstract class UIBlankTabState : BaseUISubState
{
    public sealed class Shop : UIBlankTabState;

    public sealed class Area : UIBlankTabState;

    public sealed class Card : UIBlankTabState;

    public sealed class Lab : UIBlankTabState;
}
