namespace Sugarloft.Game;

/// <summary>
/// Marks an authoring switch of a component that the editor draws as a button calling the named method of that
/// component. It does nothing while the game runs.
/// </summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class ButtonAttribute(string methodName) : Attribute
{
    /// <summary>The method, without arguments, that the button calls.</summary>
    public string MethodName { get; } = methodName;
}
