namespace Sugarloft.Dev;

/// <summary>Puts a <c>static void (Photographer)</c> method in the gallery. Its pictures are named after it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScreenAttribute(string name) : Attribute
{
    public string Name => name;
}
