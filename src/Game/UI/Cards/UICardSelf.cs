namespace Sugarloft.Game;

/// <summary>A worker card as a reward shows it: the cat's name on the card's face.</summary>
public class UICardSelf : Component
{
    public Label? textName;
    public BaseCardData? cardData;

    public virtual void OnEnter(BaseCardData? card)
    {
        cardData = card;
        textName.OrNull()?.Text = card is null ? "" : Localize.Get(card.NameKey);
    }
}

/// <summary>A worker card in small, as a reward row shows it.</summary>
public class UISmallCard : UICardSelf
{
}
