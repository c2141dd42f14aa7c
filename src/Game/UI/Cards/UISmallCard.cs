namespace Sugarloft.Game;

/// <summary>A card in small, as a reward row shows it: the cat's head on the colour of its grade.</summary>
public class UISmallCard : Component
{
    public Image? imageUnit;
    public Graphic? imageBG;

    public BaseCardData? CardData { get; private set; }

    public void OnEnter(BaseCardData? card)
    {
        CardData = card;
        imageBG.OrNull()?.Color = card is null ? Palette.Well : CardLooks.Frame(card);
        imageUnit.OrNull()?.Sprite = Resource.GetSprite(card?.TableCardData?.spriteSmallName);
    }
}
