/*
 * Keeps the heart visitor in the world while its state is active. The unit is not held in a field
 * but looked up in UnitManager by NPCKey, which depends on the mode. Entering reuses or spawns it,
 * places it and sets its tap callback; OnAppear and OnExchange send it Work and Ready; leaving
 * removes it. A tap opens the exchange popup, whose confirmation sends OnExchange, which
 * GameAreaContentsHeartState handles.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Places the heart visitor at its spot of the area and wakes or rests it.</summary>
public sealed class GameAreaContentsHeartView : IGameBaseView<GameAreaContentsHeartModel>
{
    public SceneObject? offsetExchangeUnit;
    public SceneObject? offsetEventExchangeUnit;

    private static bool IsScenario => Data.User.Mode?.ModeType == ModeType.Scenario;

    public static string NPCKey => IsScenario || Data.User.Mode is null ? TableKeys.Unit_NPC_Heart : TableKeys.Unit_NPC_Event_Heart;

    public SceneObject? OffsetExchange => IsScenario ? offsetExchangeUnit : offsetEventExchangeUnit;

    private static UnitNPC? Visitor => UnitManager.Instance.GetUnit(NPCKey) as UnitNPC;

    public override void OnEnter(GameAreaContentsHeartModel model)
    {
        base.OnEnter(model);
        // A visitor that is already registered is reused, so entering again does not add a second
        // one.
        var visitor = Visitor ?? Spawn();
        if (visitor is not null && OffsetExchange is { } spot)
        {
            visitor.SceneObject.Position = spot.Position;
            visitor.SceneObject.Rotation = spot.Rotation;
            visitor.SceneObject.LocalScale = Vector3.One;
        }

        LockContentsManager.Instance.OnLockContentsProcess(LockContentsType.Heart);
        visitor?.touchCallback = OpenExchange;
    }

    public override void OnExit()
    {
        base.OnExit();
        RemoveUnit();
    }

    public void OnAppear()
    {
        if (Visitor is not { } visitor)
            return;

        visitor.Send(EventName.Unit.Work);
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Vendingmachine_Active);
    }

    public void OnExchange() => Visitor?.Send(EventName.Unit.Ready);

    public void RemoveUnit()
    {
        // Looked up without the cast to UnitNPC, so whatever unit is registered under the key is
        // removed.
        if (UnitManager.Instance.GetUnit(NPCKey) is not { } visitor)
            return;

        visitor.OnExit();
        UnitManager.Instance.RemoveUnit(visitor);
    }

    /// <summary>The exchange, which rests the visitor once hearts have been traded.</summary>
    public static void OpenExchange() =>
        UIStateManager.Send(EventName.Popup.UIHeartExchangePopupState, UIHeartExchangePopupParam.Create()
            .SetConfirmCallback(() => EventStateManager.Send(EventName.Heart.OnExchange)));

    private UnitNPC? Spawn()
    {
        // Without a table row, a pool or a spawned unit the result is null, and OnEnter carries on
        // with no visitor.
        if (Table.Unit.GetData(NPCKey) is not { } row)
            return null;

        var unit = PoolManager.ActorPool?.Spawn<UnitNPC>(row.prefabName, OffsetExchange);
        unit?.OnEnter(new UnitData(row.Key, "") { workBlendIndex = 0 });
        return unit;
    }
}
