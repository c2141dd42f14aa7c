namespace Sugarloft.Game;

/// <summary>A request for a tooltip, which opens beside a point of the screen.</summary>
public interface IToolTipParam
{
    /// <summary>In screen points.</summary>
    Vector3 Position { get; }
}

/// <summary>A tooltip of a line of text, such as the name of a reward, already in the player's language.</summary>
public record struct UITooltipTextParam(string text, Vector3 position) : IToolTipParam
{
    public readonly string Text => text;

    public readonly Vector3 Position => position;

    /// <summary>Where the pointer is, or was last.</summary>
    public static UITooltipTextParam Create(string text) => new(text, new Vector3(Input.PointerPosition, 0));

    public readonly UITooltipTextParam SetPosition(float x, float y, float z) => this with { position = new Vector3(x, y, z) };
}
