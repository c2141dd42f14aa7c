namespace Sugarloft.Game;

/// <summary>The heart bubbles on screen.</summary>
public class GameHeart : BaseGameData;
