namespace Sugarloft.Game;

public sealed partial class Resource
{
    private static readonly RunLocal<Dictionary<string, ResourceUnit>> units = new(() =>
        CatCast.All.Where(look => look.Crew > 0).ToDictionary(look => look.UnitKey, look => new ResourceUnit(look)));

    /// <summary>What the figures of the cards' own cats share, by unit key.</summary>
    public static IReadOnlyDictionary<string, ResourceUnit> CardCatClips => units.Value;
}

/// <summary>The resources of one card's own cat.</summary>
public sealed class ResourceUnit(CatLook look)
{
    private IReadOnlyDictionary<string, AnimationClip>? overrides;

    /// <summary>The clips with which another figure animates as this cat does.</summary>
    public IReadOnlyDictionary<string, AnimationClip> animatorOverrideController => overrides ??= CatClips.OverridesOf(look);
}
