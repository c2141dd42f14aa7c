namespace Sugarloft.Game;

/// <summary>
/// What the lab's lists do when a row is pressed: pay for and start a research, finish one early, or collect one. A
/// line at its top level has nothing left to research, and a press that the row's state no longer allows is refused.
/// </summary>
public static class LabResearch
{
    /// <summary>Pays the level's price and starts the research; a refused payment changes nothing.</summary>
    public static void Start(LabData lab, Action onStarted)
    {
        if (!CanStart(lab) || lab.TableData is not { } row)
            return;

        var purchase = PurchaseData.Create(row.priceCurrencyKey, new BigNum(lab.GetCost()))
            .SetRSN(Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_LAB_REWARD));
        PurchaseManager.Instance.OnPurchase(purchase, result =>
        {
            // The answer may come later; by then the line may have changed.
            if (result != eResult.Success || !CanStart(lab))
                return;

            lab.StartResearch();
            onStarted();
        });
    }

    public static bool CanStart(LabData lab) => lab.IsReady() && !lab.GetInfo().isMaxLevel;

    /// <summary>After an advert: the running research is done at once.</summary>
    public static bool FinishNow(LabData lab)
    {
        if (!lab.IsResearching())
            return false;

        lab.CompleteResearch();
        return true;
    }

    /// <summary>Collects a finished research: the line goes up a level and every floor earns by its new effect.</summary>
    public static bool Collect(LabData lab)
    {
        if (!lab.IsResearchComplete())
            return false;

        lab.AddLevel();
        EventStateManager.Send(EventName.Business.RefreshAll);
        LogHelper.PLAY.LAB_END(lab.key, lab.Lv);
        UIStateManager.Send(EventName.Popup.UILabCompleteEffectPopupState, UILabCompleteEffectPopupParam.Create(lab));
        return true;
    }
}
