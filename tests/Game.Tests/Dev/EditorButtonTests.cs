/*
 * Reflects over the assembly that holds ButtonAttribute and checks that the buttons declared on
 * its instance fields are exactly the known four, and that each names a method its component can
 * run without arguments.
 */
using System.Reflection;

namespace Sugarloft.Game.Tests.Dev;

/// <summary>The authoring switches that the editor draws as buttons.</summary>
public sealed class EditorButtonTests
{
    [Fact]
    public void Each_editor_button_calls_a_method_of_its_component_that_takes_nothing()
    {
        // DeclaredOnly keeps a field inherited from a base class from being counted again for its
        // subclass.
        var buttons = typeof(ButtonAttribute).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Select(field => (field, button: field.GetCustomAttribute<ButtonAttribute>()))
            .Where(each => each.button is not null)
            .ToList();

        Assert.Equal(
            ["CanvasGrayScaleGroup.RefreshList", "ResourceUnitDataManager.ClearItems", "ResourceUnitDataManager.Refresh", "UIRoulettePanel.Refresh"],
            buttons.Select(each => each.field.DeclaringType!.Name + "." + each.button!.MethodName).Order(StringComparer.Ordinal));
        // GetMethod without binding flags finds public methods only, so a button that names a
        // private one fails here too.
        Assert.All(buttons, each => Assert.NotNull(each.field.DeclaringType!.GetMethod(each.button!.MethodName, Type.EmptyTypes)));
    }
}
