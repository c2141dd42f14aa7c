namespace Sugarloft.Game;

/// <summary>Flags of the run, and the mark from which the save counts play time.</summary>
public class GameCach : BaseGameData
{
    /// <summary>The area's intro logo has been shown in this run.</summary>
    public bool isIntro;

    /// <summary>Game time, in seconds since the run began, up to which play time has been counted.</summary>
    public float playTime;

    /// <summary>A tutorial is running; screens that would get in its way hold back.</summary>
    public bool isPlayTutorial;

    public override void Initialize() => isIntro = false;

    public override void Start() => playTime = (float)Time.Now;
}
