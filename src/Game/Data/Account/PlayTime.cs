namespace Sugarloft.Game;

/// <summary>Seconds of game time counted for one key.</summary>
public class PlayTime
{
    public float v;
}
