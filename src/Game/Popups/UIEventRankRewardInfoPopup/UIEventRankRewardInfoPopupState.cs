using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The model of the tier prize list: the pattern's own, the tiers come from the event's record.</summary>
public sealed class UIEventRankRewardInfoPopupModel : UIBasePopupModel;

/// <summary>
/// Lists the event's tier prizes and loads the ranking to show the player's place. A player not yet on the board is
/// put on it with a score of 0. Answers that arrive after this opening has closed change nothing.
/// </summary>
[PopupRoute(EventName.Popup.UIEventRankRewardInfoPopupState)]
public sealed class UIEventRankRewardInfoPopupState : UIBasePopupState<UIEventRankRewardInfoPopupModel, UIEventRankRewardInfoPopupView>
{
    /// <summary>Counts the openings, so that an answer can tell whether the one that asked is still open.</summary>
    private int opening;

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIEventRankRewardInfoPopupParam>());
    }

    public override void OnEnter()
    {
        base.OnEnter();
        var asked = ++opening;
        _ = LoadRanking(asked);
        View.OrNull()?.OnRefresh();
    }

    public override void OnExit()
    {
        opening++;
        base.OnExit();
    }

    /// <summary>
    /// Asks for the board, within the reuse time only when none is held, and puts a player not yet on it there with a
    /// score of 0 before asking once more. Without the network, or when a call fails, the loading mark stays.
    /// </summary>
    private async Task LoadRanking(int asked)
    {
        if (!GlobalData.IsNetwork)
            return;

        try
        {
            await NetworkManager.Instance.GetRankingsBase64Async(null, false);
            if (asked != opening)
                return;

            if (Data.Game.Network is not { IsRankingValid: true })
            {
                await NetworkManager.Instance.PutRankingScoreAsync(0);
                if (asked != opening)
                    return;
                await NetworkManager.Instance.GetRankingsBase64Async(null, false);
            }
        }
        catch (Exception error) when (error is NetworkErrorException or InvalidOperationException or HttpRequestException)
        {
            EngineLog.Info($"The ranking was not loaded: {error.Message}");
            return;
        }

        if (asked == opening)
            View.OrNull()?.OnRefreshMyRank();
    }
}
