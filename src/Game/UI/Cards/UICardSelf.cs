namespace Sugarloft.Game;

/// <summary>A worker card as a reward shows it: the cat's portrait and name.</summary>
public class UICardSelf : Component
{
    public Image? imageCard;
    public Label? textName;
    public BaseCardData? cardData;

    protected virtual bool IsSmall => false;

    public virtual void OnEnter(BaseCardData? card)
    {
        cardData = card;
        textName.OrNull()?.Text = card is null ? "" : Localize.Get(card.NameKey);
        var row = card?.TableCardData;
        imageCard.OrNull()?.Sprite = Resource.GetSprite(IsSmall ? row?.spriteSmallName : row?.spriteName);
    }
}

/// <summary>A worker card in small, as a reward row shows it: the cat's head.</summary>
public class UISmallCard : UICardSelf
{
    protected override bool IsSmall => true;
}
