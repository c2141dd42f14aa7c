namespace Sugarloft.Game;

/// <summary>Flags of the run.</summary>
public class GameCach : BaseGameData;
