namespace Sugarloft.Game;

/// <summary>A play-time counter: seconds of game time.</summary>
public class PlayTime
{
    public float v;
}
