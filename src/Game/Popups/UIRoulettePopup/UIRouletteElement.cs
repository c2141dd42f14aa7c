namespace Sugarloft.Game;

/// <summary>
/// A slot's prize over the wheel: its reward tile and how many more times it can be won. It rides round with its slot and
/// stays upright, and greys once the slot has run out.
/// </summary>
public sealed class UIRouletteElement : UIRotateElement
{
    public EventRouletteData? rouletteData;
    public UIRewardSmallCard? rewardCard;
    public SceneObject? goRemainCount;
    public Label? textRemainCount;

    /// <summary>The point on the wheel's face that the prize follows.</summary>
    public SceneObject? anchor;

    /// <summary>The wheel's hub, from which the prize is set out along the slot.</summary>
    public SceneObject? hub;

    /// <summary>How far out the prize stands, as a share of the anchor's distance from the hub.</summary>
    public float cardShare = 0.86f;

    public void OnEnter(EventRouletteData data, int index, int totalCount)
    {
        rouletteData = data;
        OnRotate(index, totalCount);
        Refresh();
    }

    /// <summary>Takes its place only: the tile itself never turns.</summary>
    public override void OnRotate(float index, int totalCount)
    {
        (this.index, this.totalCount) = (index, totalCount);
        Follow();
    }

    public void Refresh()
    {
        if (rouletteData is not { } data)
            return;

        if (rewardCard.OrNull() is { } card)
        {
            card.OnEnter(data.RewardBundleData.RewardData, true);
            card.SetClickCallback(UIBaseRewardCard.ShowName);
        }

        goRemainCount.OrNull()?.SetActive(true);
        textRemainCount.OrNull()?.Text = Localize.Format(TableKeys.LOC_Popup_Roulette_Left, (int)data.remainCount);
    }

    /// <summary>Stands on its slot, upright whatever the wheel's turn, its count under its tile.</summary>
    public void Follow()
    {
        if (anchor.OrNull() is not { } point)
            return;

        var middle = hub.OrNull()?.Position ?? point.Position;
        var along = point.Position - middle;
        var at = middle + (along * cardShare);
        SceneObject.Position = new Vector3(at.X, at.Y, SceneObject.Position.Z);
        SceneObject.Rotation = Quaternion.Identity;
    }
}
