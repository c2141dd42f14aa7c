namespace Sugarloft.Game;

/// <summary>The face of a card or a costume: its portrait on the colour of its grade, and its copies; greyed until it is owned.</summary>
public class UIBaseCard : Component
{
    public UICardProgress? cardProgress;
    public Image? imageUnit;
    public Plate? imageBG;
    public string eventNameClick = EventName.Card.OnCardFrameClick;
    public CanvasGrayScaleGroup? grayGroup;

    /// <summary>The card or costume on show.</summary>
    public BaseCardData? BaseCardData { get; protected set; }

    public virtual void OnEnter(BaseCardData? cardData)
    {
        BaseCardData = cardData;
        OnRefresh();
        eventNameClick = EventName.Card.OnCardFrameClick;
    }

    public void SetEventName(string name) => eventNameClick = name;

    public virtual void OnRefresh()
    {
        OnRefreshInfo();
        OnRefreshGreyScale();
    }

    /// <summary>Puts back everything a refresh may hide, then shows the entry, so a reused cell keeps nothing of the last one.</summary>
    public virtual void OnRefreshInfo()
    {
        if (BaseCardData is not { } shown)
            return;

        imageUnit.OrNull()?.SceneObject.SetActive(true);
        imageUnit.OrNull()?.Sprite = Resource.GetSprite(shown.TableCardData?.spriteName);
        imageBG.OrNull()?.Color = CardLooks.Frame(shown);
        cardProgress.OrNull()?.SceneObject.SetActive(true);
        cardProgress.OrNull()?.OnEnter(shown);
    }

    public virtual void OnRefreshGreyScale()
    {
        if (grayGroup.IsAlive())
            grayGroup.grayScale = BaseCardData is not { IsExists: true };
    }
}
