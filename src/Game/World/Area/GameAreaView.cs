namespace Sugarloft.Game;

/// <summary>
/// Builds the current area in the world in one frame: the intro zoom with input locked, the field, the logistics floors'
/// first cats, then every floor in its slot, each announced so that the screen can give it an overlay.
/// </summary>
public sealed class GameAreaView : IGameBaseView<GameAreaModel>
{
    private const float IntroDelay = 0.3f;

    public List<SceneObject> offsetScenarioList = [];
    public List<SceneObject> offsetEventList = [];
    public SceneObject? offsetField;
    public SceneObject? offsetFieldEvent;
    public Field? field;

    /// <summary>The mode's world view, which passes the mode's messages on to the floors built here.</summary>
    public Dictionary<string, IFloor>? Floors { get; set; }

    private static bool IsScenario => Data.User.Mode?.ModeType == ModeType.Scenario;

    private List<SceneObject> Slots => IsScenario ? offsetScenarioList : offsetEventList;

    public override void OnEnter(GameAreaModel model)
    {
        base.OnEnter(model);
        UIManager.Instance.SetLockScreen(true);
        UIStateManager.Send(EventName.UI.OnIntroInactive);
        UIStateManager.Send(EventName.UI.OnIntroLogo);
        CameraManager.Instance?.IntroZoom(() =>
        {
            UIManager.Instance.SetLockScreen(false);
            UIStateManager.Send(EventName.UI.OnIntroActive);
        }, IntroDelay);

        SpawnField();
        ExceptionFirstUnit();
        CreateBusinessAll();

        // Loading the scene and building the area leave much garbage, collected while the screen is still covered.
        Runtime.RequestMemoryReclaim();
    }

    public override void OnExit()
    {
        base.OnExit();
        if (field.OrNull() is { } shown)
        {
            shown.OnExit();
            PoolManager.FieldPool?.Despawn(shown);
        }

        field = null;
    }

    public void ExceptionFirstUnit()
    {
        ExceptionFirstUnit(BusinessType.Depository);
        ExceptionFirstUnit(BusinessType.Transport);
        ExceptionFirstUnit(BusinessType.EventStore);
    }

    /// <summary>A logistics floor that is open from the start comes with its cat, given quietly.</summary>
    public void ExceptionFirstUnit(BusinessType businessType)
    {
        var data = Data.User.Business?.GetBusinessData(businessType);
        if (data?.TableBusinessLevel?.unlockType != BusinessUnlockType.Open || Data.User.Card is not { } cards)
            return;

        var cardKey = data.TableBusiness?.defaultCardKey;
        if (cardKey is not { Length: > 0 } || cards.GetCardData(cardKey)?.IsExists == true)
            return;

        cards.AddCard(cardKey, 1);
        NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.CardTab);
        if (cards.GetCardData(cardKey) is { IsExists: true } card)
            LogHelper.RESOURCE.GET_CARD(cardKey, card.GradeType, Define.Name(TableKeys.DN_LOG_RSN_NEW_BUSINESS_CHAR_REWARD));
    }

    public void CreateBusinessAll()
    {
        if (Data.User.Business is not { } businesses || PoolManager.BusinessPool is not { } pool)
            return;

        // The list is read anew at each step: entering a floor may change it.
        for (var i = 0; i < businesses.BusinessKeyList.Count; i++)
        {
            if (businesses.GetBusinessData(businesses.BusinessKeyList[i]) is not { } data || i >= Slots.Count)
                continue;

            var floor = pool.Spawn<Business>(data.TableBusiness?.businessPrefebName, Slots[i]);
            if (floor is null)
                continue;

            floor.SceneObject.LocalPosition = Vector3.Zero;
            floor.SceneObject.LocalRotation = Quaternion.Identity;
            floor.SceneObject.LocalScale = Vector3.One;
            floor.OnEnter(data);
            if (Floors is { } floors)
                floors[data.key] = new AreaFloor(floor);

            UIStateManager.Send(EventName.Business.Create, data);
        }

        BusinessManager.Instance.Send(EventMessageManager.CreateMessage(EventName.Business.OnChangeTop));
    }

    private void SpawnField()
    {
        var key = Data.User.Area?.TableData?.fieldKey;
        if (Table.Field.GetData(key) is not { } row)
            return;

        var parent = IsScenario ? offsetField : offsetFieldEvent;
        field = PoolManager.FieldPool?.Spawn<Field>(row.prefabName, parent);
        if (field is null)
            return;

        field.SceneObject.LocalPosition = Vector3.Zero;
        field.OnEnter(row.Key);
    }

    /// <summary>A floor as the mode's view reaches it: through the registry, so its overlay hears it too.</summary>
    private sealed class AreaFloor(Business business) : IFloor
    {
        public void Send(EventMessage message, bool autoRemove)
        {
            BusinessManager.Instance.Send(business.Key, message);
            if (autoRemove)
                message.Remove();
        }

        public void OnRefresh() => business.OnRefresh();

        public void OnLateUpdate() => business.OnLateUpdate();
    }
}
