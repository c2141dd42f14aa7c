namespace Sugarloft.Game;

/// <summary>
/// Shows other objects exactly while its own object is shown: for the parts of a look that lie outside the object's place in
/// its layout, as an achieved quest's box lies under the whole card and its full gauge over the gauge, while its claim button
/// takes a place in the card's row.
/// </summary>
public sealed class ShownAlong(params SceneObject[] others) : Component
{
    protected override void OnEnable()
    {
        foreach (var other in others)
            other.SetActive(true);
    }

    protected override void OnDisable()
    {
        foreach (var other in others)
            other.SetActive(false);
    }
}
