namespace Sugarloft.Game;

/// <summary>Makes its object a place the tutorial's hand can point at, for as long as the object is shown.</summary>
public sealed class TutorialTargetObject : Component
{
    public ITutorialTargetObject? target;
    public DimensionType dimensionType;
    public ButtonEx? button;

    public string Name { get; private set; } = string.Empty;

    public string Key
    {
        get
        {
            if (this.OrNull() is null)
                return string.Empty;
            target ??= FindTarget();
            return target?.TutorialTargetKey ?? string.Empty;
        }
    }

    /// <summary>The registry name of an object: copies and numbered twins register under the original's name.</summary>
    public static string RegistryName(string objectName)
    {
        var name = objectName.Replace("(Clone)", string.Empty, StringComparison.Ordinal);
        var cut = name.IndexOf(" (", StringComparison.Ordinal);
        return cut >= 0 ? name[..cut] : name;
    }

    protected override void OnEnable()
    {
        target = FindTarget();
        Name = RegistryName(SceneObject.Name);
        button ??= SceneObject.Get<ButtonEx>();
        TutorialManager.Target.Add(Name, this);
    }

    protected override void OnDisable() => Unregister();

    protected override void OnDestroy() => Unregister();

    private void Unregister()
    {
        var key = Key;
        target = null;
        TutorialManager.Target.Remove(Name, key);

        // A target without a key would otherwise stay listed while hidden, ahead of a shown one of the same name.
        TutorialManager.Target.Remove(Name, this);
    }

    private ITutorialTargetObject? FindTarget() => SceneObject.Get<ITutorialTargetObject>();
}
