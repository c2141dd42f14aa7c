namespace Sugarloft.Game;

/// <summary>A play-time counter, in seconds of game time.</summary>
public class PlayTime
{
    public float v;
}
