namespace Sugarloft.Game;

/// <summary>The notice marks that badges show.</summary>
public class GameNoticeIcon : BaseGameData;
