namespace Sugarloft.Game;

/// <summary>The rewards that crossing a business's bonus level can give.</summary>
public class GameBusinessRankUp : BaseGameData;
