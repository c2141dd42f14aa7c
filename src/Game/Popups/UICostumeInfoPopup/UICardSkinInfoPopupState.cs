using Zentrik.UI;

namespace Sugarloft.Game;

public sealed class UICardSkinInfoPopupModel : UIBasePopupModel
{
    public CardData? CardData { get; private set; }

    public BaseCardData? EquipCardData { get; private set; }

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);

        // Kept apart from the pooled parameter, which is wiped as soon as the popup closes.
        var mine = param as UICardSkinInfoPopupParam;
        (CardData, EquipCardData) = (mine?.cardData, mine?.equipCardData ?? mine?.cardData);
    }
}

/// <summary>One look of a card, levelled with copies and fish. This is where a level-up happens, once.</summary>
[PopupRoute(EventName.Popup.UICardSkinInfoPopupState)]
public sealed class UICardSkinInfoPopupState : UIBasePopupState<UICardSkinInfoPopupModel, UICardSkinInfoPopupView>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Card.OnUpgrade && message.InParams.TryCast(out BaseCardData? entry) && entry is not null)
        {
            ApplyUpgrade(entry);
            View.OrNull()?.OnRefresh();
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

    /// <summary>Spends the copies and rises one level; the fish were paid before the message was sent.</summary>
    public static void ApplyUpgrade(BaseCardData entry)
    {
        entry.OnUpgrade();
        Data.User.Quest?.AssignQuest(new QuestInfoCardLevelUp(entry.key, 1));
        UIStateManager.Send(EventName.Quest.Accept);
        LogHelper.RESOURCE.LEVELUP_CARD(entry.key, entry.GradeType, entry.Level);
        Data.SaveData(0);
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UICardSkinInfoPopupParam>());
    }

}
