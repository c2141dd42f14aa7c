/*
 * Holds the run-time records and passes each lifecycle call on to them in list order. Initialize
 * and Start reach every record, while mode and area calls reach only those that implement IMode or
 * IArea.
 */
namespace Sugarloft.Game;

/// <summary>What the game keeps for the run only: offers, heart bubbles, notice marks, the server state and flags.</summary>
public class GameDatas
{
    public readonly GameCach cach = new();
    public readonly GameAdReward adReward = new();
    public readonly GameHeart heart = new();
    public readonly GameNoticeIcon noticeIcon = new();
    public readonly GameNetwork network = new();
    public readonly GameBusinessRankUp businessRankUp = new();

    public readonly List<BaseGameData> gameDatas;

    /// <summary>
    /// Field initializers run before this body, so the records already exist here; one left out of
    /// the list would get no lifecycle calls.
    /// </summary>
    public GameDatas() => gameDatas = [cach, adReward, noticeIcon, heart, network, businessRankUp];

    public void OnInitialize()
    {
        foreach (var data in gameDatas)
            data.Initialize();
    }

    public void OnStart()
    {
        foreach (var data in gameDatas)
            data.Start();
    }

    public void SwitchMode()
    {
        foreach (var data in gameDatas)
            (data as IMode)?.OnEnterMode();
    }

    public void OnResetArea()
    {
        foreach (var data in gameDatas)
            (data as IArea)?.OnResetArea();
    }
}
