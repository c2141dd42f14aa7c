namespace Sugarloft.Game;

/// <summary>
/// A heart bubble over a working cat. It follows the cat in the look the cat wears: a costumed cat is in the world under
/// its costume's unit.
/// </summary>
public sealed class UIHeart : Component
{
    public const string TemplateName = "UIHeart";
    private const float Raise = 0.85f;

    public HeartBubbleData? heartBubbleData;
    public Image imageHeart = null!;

    /// <summary>The unit the bubble's cat is in the world as.</summary>
    public string UnitKey => heartBubbleData?.CardData is not { } card ? ""
        : card.Equip.TableCardData?.unitKey is { Length: > 0 } worn ? worn : card.TableCardData?.unitKey ?? "";

    private GameUnit? Unit => UnitManager.Instance.GetUnit(UnitKey) as GameUnit;

    public void OnEnter(HeartBubbleData data)
    {
        heartBubbleData = data;
        imageHeart.Sprite = Resource.GetSprite(Data.User.Currency?.Heart.TableCurrencyData?.iconName) ?? Resource.GetSprite("Icon_Area_Heart");
        SceneObject.SetActive(true);
        OnReposition();
        Data.Game.Heart?.hearDatas.Add(data);
    }

    public void OnExit()
    {
        if (heartBubbleData is { } data)
            Data.Game.Heart?.hearDatas.Remove(data);
        heartBubbleData = null;
    }

    public void OnReposition()
    {
        if (Unit is not { } unit)
        {
            SceneObject.SetActive(false);
            return;
        }

        var point = AreaHudView<UIAreaContentsHeartModel>.ToCanvas(unit.SceneObject.Position + new Vector3(0, Raise, 0));
        if (SceneObject.IsActive && point is { } shown)
            AreaHudView<UIAreaContentsHeartModel>.Place(SceneObject, shown);
    }

    public void OnHeartClick()
    {
        var balance = (double)(Data.User.Currency?.Heart.Value.Value ?? new BigNum(0));
        if (balance < Define.ModeValue(TableKeys.DNL_MODE_HEART_MAX_AMOUNT))
        {
            Unit?.Send(EventName.Unit.Look);
            UIStateManager.Send(EventName.Heart.OnReward, this);
        }
        else
        {
            UIStateManager.Send(EventName.Heart.OnShowIndicator);
            UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(TableKeys.LOC_Toast_25)));
        }
    }
}

/// <summary>The trade button over the heart visitor, and the pointer that leads to the visitor when the hearts are full.</summary>
public sealed class UIHeartExchange : Component
{
    private const double PointSeconds = 4;
    private const float Raise = 0.5f;
    private static readonly Vector3 PointerRaise = new(0, 1.3f, 0);
    private const float PointerHeight = 0.13f;

    public UIIndicator? indicator;
    public SceneObject goButton = null!;
    private Routine? pointing;

    private static SceneObject? VisitorSpot => GameAccessManager.Instance?.GetRootMode()?.AreaContentsHeartView.OrNull()?.OffsetExchange;

    public void OnReposition()
    {
        if (VisitorSpot is not { } spot)
            return;

        if (AreaHudView<UIAreaContentsHeartModel>.ToCanvas(spot.Position + new Vector3(0, Raise, 0)) is { } point)
            AreaHudView<UIAreaContentsHeartModel>.Place(SceneObject, point);
    }

    public void OnPanelClick() => GameAreaContentsHeartView.OpenExchange();

    /// <summary>
    /// Points at the hearts' lock widget, or at the visitor where no widget is registered, for four seconds: above it while it
    /// is on screen, along the screen's edge near the bottom while it is not.
    /// </summary>
    public void ShowIndicator()
    {
        pointing?.Stop();
        var target = (LockContentsManager.Instance.lockContentsDic.GetValueOrDefault(LockContentsType.Heart) as Component)?.SceneObject ?? VisitorSpot;
        if (target is null)
            return;

        indicator ??= PoolManager.UIPool?.Spawn<UIIndicator>(UIIndicator.TemplateName, UIManager.Instance.GetRootMode()?.UIAreaView.OrNull()?.SceneObject);
        if (indicator is null)
            return;

        // Over the visitor it stands over the head, which the visitor's size and hover put higher than a crew cat's.
        var raise = target == VisitorSpot ? HeartVisitor.OverFigure(PointerRaise) : PointerRaise;
        indicator.Show(target, DimensionType.Game).SetInOffsetPos(raise).SetOutHeightMinMax(PointerHeight, PointerHeight);
        pointing = this.After(Wait.Seconds(PointSeconds), HideIndicator);
    }

    public void HideIndicator()
    {
        pointing?.Stop();
        pointing = null;
        if (indicator.OrNull() is { } shown)
        {
            shown.Hide();
            PoolManager.UIPool?.Despawn(shown);
        }

        indicator = null;
    }

    public void OnExit() => HideIndicator();
}
