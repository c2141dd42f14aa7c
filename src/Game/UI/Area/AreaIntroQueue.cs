using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The popups that greet the player when an area has opened, in their order: the terms (in their area only), the
/// earnings while away, one package offer, the effects of newly unlocked features, and last the tutorial.
/// </summary>
public static class AreaIntroQueue
{
    public static void Append(EventProcedureManager queue)
    {
        var areaIndex = Data.User.Area?.Current.Index ?? -1;
        if (!GlobalData.IsTerms && areaIndex == (int)Define.Value(TableKeys.DV_TERMS_AREA_INDEX))
        {
            queue.AddProcedure(() => UIStateManager.Send(EventName.Popup.UITermsPopupState, UITermsPopupParam.Create()
                    .SetConfirmCallback(() =>
                    {
                        GlobalData.IsTerms = true;
                        LogHelper.USERINFLOW.TERMS_CONFIRM();
                    })),
                () => IsOpen(EventName.Popup.UITermsPopupState));
        }

        queue.AddProcedure(() => OfflineManager.Instance.OnStart(), () => IsOpen(EventName.Popup.UIOfflineRewardPopupState));

        if (OfferedPackage(areaIndex) is { } package)
        {
            queue.AddProcedure(() => UIStateManager.Send(EventName.Popup.UIShopPackagePurchasePopupState,
                    UIShopPackagePurchasePopupParam.Create(package).SetConfirmCallback(() => { })),
                () => IsOpen(EventName.Popup.UIShopPackagePurchasePopupState));
        }

        foreach (var (_, entry) in Data.User.LockContents?.LockContentsDic ?? [])
        {
            if (entry.CanAnimation())
                AppendUnlock(queue, entry);
        }

        queue.AddProcedure(() => UIStateManager.Send(EventName.UITutorialState.OnStart), null);
    }

    /// <summary>Whether the popup that the message opens is open on the running screen.</summary>
    public static bool IsOpen(string popupMessage) =>
        PopupRouter.StateOf(popupMessage) is { } type && UIStateManager.IsValid
        && UIStateManager.Instance.GetCurState()?.FindSubPopup(type) is not null;

    /// <summary>The first period package of the shop record that this area offers and whose window has not opened.</summary>
    public static ShopPeriodPackageData? OfferedPackage(int areaIndex) =>
        Data.User.Shop?.ShopPeriodPackageContainer.shopDataDict.Values
            .FirstOrDefault(package => package.TableShopData is { } row && row.areaCondition <= areaIndex && package.CanShow());

    private static void AppendUnlock(EventProcedureManager queue, LockContentsData entry)
    {
        var type = entry.TableData?.contentsType ?? default;
        var opened = false;

        // The next popup waits for this one's button to have flown home as well, so that the column it lands in has not moved
        // under it meanwhile.
        UIBaseLockContents? shown = null;
        queue.AddProcedure(() =>
        {
            if (LockContentsManager.Instance.lockContentsDic.GetValueOrDefault(type) is not UIBaseLockContents widget)
            {
                Unhold(entry);
                return;
            }

            UIStateManager.Send(EventName.Popup.UILockContentsEffectPopupState, UILockContentsEffectPopupParam.Create(widget)
                .SetCloseCallback(() =>
                {
                    Unhold(entry);
                    LockContentsManager.Instance.OnLockContentsProcess(type);
                }));
            opened = IsOpen(EventName.Popup.UILockContentsEffectPopupState);
            shown = widget;
        }, () => opened && (IsOpen(EventName.Popup.UILockContentsEffectPopupState) || (shown is not null && UILockContentsEffectPopupView.IsHolding(shown))));
    }

    /// <summary>The unlock has been shown: the content opens, and a game closed now does not show it again.</summary>
    private static void Unhold(LockContentsData entry)
    {
        entry.isLock = false;
        Data.SaveData(0);
    }
}
