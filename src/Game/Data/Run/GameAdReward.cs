namespace Sugarloft.Game;

/// <summary>The advert offers that can show in this run.</summary>
public class GameAdReward : BaseGameData;
