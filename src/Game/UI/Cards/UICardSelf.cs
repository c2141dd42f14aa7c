namespace Sugarloft.Game;

/// <summary>A card shown as itself, never greyed: a reward, a hire, a portrait in a popup. A costume shows as the costume.</summary>
public class UICardSelf : UICard
{
    public static SceneObject Build(string name = "CardSelf") => Build(new UICardSelf(), name);

    public override void OnEnter(BaseCardData? card)
    {
        cardData = card;
        BaseCardData = card;
        OnRefresh();
        eventNameClick = EventName.Card.OnCardFrameClick;
    }

    /// <summary>A manager card handed over as such is still shown as itself, not in the costume it wears.</summary>
    public override void OnEnter(CardData? card, bool isSelf) => OnEnter((BaseCardData?)card);

    public override void OnRefresh()
    {
        OnRefreshInfo();
        grayGroup.OrNull()?.grayScale = false;
        ApplyNamePreset();
    }
}
