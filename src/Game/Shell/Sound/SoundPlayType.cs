namespace Sugarloft.Game;

/// <summary>How a sound plays: as the music, looping until it is stopped, or once.</summary>
public enum SoundPlayType
{
    BGM = 0,
    Loop = 1,
    Play = 2,
}
