using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The card and the looks it may wear: the card itself, then each of its costumes.</summary>
public sealed class UICardInfoPopupModel : UIBasePopupModel
{
    public UICardInfoPopupParam? Param => BaseParam as UICardInfoPopupParam;

    public CardData? CardData { get; private set; }

    /// <summary>The look chosen, which the card wears from the moment it is chosen.</summary>
    public BaseCardData? EquipCardData { get; set; }

    public List<BaseCardData> CardDataList { get; } = [];

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);

        // Taken now: the parameter goes back to its pool when the popup closes, before the view has let go.
        CardData = Param?.cardData;
        EquipCardData = CardData?.Equip;
        OnRefreshCellData();
    }

    public void OnRefreshCellData()
    {
        CardDataList.Clear();
        if (CardData is not { } card)
            return;

        CardDataList.Add(card);
        CardDataList.AddRange(card.costumeDict.Values);
    }

    public void OnEquip()
    {
        if (CardData is { } card && EquipCardData is { } chosen)
            card.Equip = chosen;
    }

    public sealed class CellData;
}

/// <summary>A cat's profile: its rates, its age, birthday and habit, and the looks it can wear.</summary>
[PopupRoute(EventName.Popup.UICardInfoPopupState)]
public sealed class UICardInfoPopupState : UIBasePopupState<UICardInfoPopupModel, UICardInfoPopupView>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Card.OnRefresh:
                View.OrNull()?.OnRefresh();
                break;
            case EventName.Card.OnUpgrade when message.InParams.TryCast(out BaseCardData? _):
                View.OrNull()?.OnRefresh();
                NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.CardTab);
                break;
            case EventName.Card.OnCardEquipClick:
                Reapply();
                break;
            case EventName.Card.OnCardSkinFrameClick when message.InParams.TryCast(out BaseCardData? entry) && entry is not null:
                Choose(entry);
                break;
            case EventName.Card.OnCardSkinUpgradeClick when message.InParams.TryCast(out BaseCardData? entry) && entry is not null:
                UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(Model.CardData, entry));
                break;
        }
    }

    public override void OnActive()
    {
        base.OnActive();
        View.OrNull()?.SetFigureShown(true);
    }

    public override void OnInactive()
    {
        base.OnInactive();
        View.OrNull()?.SetFigureShown(false);
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UICardInfoPopupParam>());
    }

    private void Choose(BaseCardData entry)
    {
        if (entry.TableCardData?.isRelease != true)
        {
            CardToast.Show(TableKeys.LOC_Toast_24);
            return;
        }

        if (!entry.IsExists)
        {
            CardToast.Show(TableKeys.LOC_Toast_20);
            return;
        }

        var prevUnitKey = Model.CardData?.Equip.TableCardData?.unitKey ?? "";
        if (Model.EquipCardData?.key == entry.key)
            return;

        Model.EquipCardData = entry;
        Model.OnEquip();
        View.OrNull()?.OnRefresh();
        View.OrNull()?.OnRefreshSkin();
        Redress(prevUnitKey);
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Char_Touch);
    }

    private void Reapply()
    {
        var prevUnitKey = Model.CardData?.Equip.TableCardData?.unitKey ?? "";
        Model.OnEquip();
        View.OrNull()?.OnRefresh();
        Redress(prevUnitKey);
    }

    /// <summary>Every floor sends off its cats of the old look, and they come back in the new one.</summary>
    private static void Redress(string prevUnitKey) =>
        BusinessManager.Instance.ForEach((_, floor) => (floor as Business)?.OnUnitChange(prevUnitKey));
}
