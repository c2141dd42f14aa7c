namespace Sugarloft.Game;

/// <summary>The server's state for this run: the signed-in player, summary and ranking.</summary>
public class GameNetwork : BaseGameData;
