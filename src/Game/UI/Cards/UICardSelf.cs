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

    public override void OnRefresh()
    {
        OnRefreshInfo();
        grayGroup.OrNull()?.grayScale = false;
        ApplyNamePreset();
    }
}
