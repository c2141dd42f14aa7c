namespace Zentrik;

/// <summary>Tells wiring tools where a component's field gets its value. Nothing reads these while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class AttachPropertyAttribute : Attribute;

public sealed class GetComponentAttribute : AttachPropertyAttribute;

public sealed class AddComponentAttribute : AttachPropertyAttribute;

public sealed class FindObjectOfTypeAttribute : AttachPropertyAttribute;

public sealed class GetComponentInChildrenAttribute : AttachPropertyAttribute
{
    public GetComponentInChildrenAttribute(bool includeInactive = false) => IncludeInactive = includeInactive;

    public GetComponentInChildrenAttribute(string childName) => ChildName = childName;

    public bool IncludeInactive { get; }

    public string? ChildName { get; }
}
