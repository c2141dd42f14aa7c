namespace Sugarloft.Game;

/// <summary>
/// Shows another object exactly while its own object is shown: for the part of a look that lies outside the object's place in
/// its layout, as an achieved quest's box lies under the whole card while its claim button takes a place in the card's row.
/// </summary>
public sealed class ShownAlong(SceneObject other) : Component
{
    protected override void OnEnable() => other.SetActive(true);

    protected override void OnDisable() => other.SetActive(false);
}
