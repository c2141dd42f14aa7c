/*
 * Fills the floor's crew slots from the card keys of its level row, where one index serves as
 * slot, card and standing point. OnRefresh calls CreateUnitEmployees once the floor exists, and
 * filled slots are skipped, so repeated refreshes add only who is missing. Units are spawned from
 * the actor pool, entered with their data and then placed at their point. A changed look empties
 * its slots and lets the next refresh fill them.
 */
namespace Sugarloft.Game;

/// <summary>The floor's crew: one unit for each card of its level row that the player owns, the manager once employed.</summary>
public partial class Business
{
    public void CreateUnitEmployees()
    {
        if (businessData is not { } data)
            return;

        var cardKeys = data.TableBusinessLevel?.cardKeyList ?? [];
        // Sized only while empty, which it is again after DespawnBusiness; the bounds check in the
        // loop covers a key list that has since become shorter.
        if (unitEmployees.Length == 0)
            unitEmployees = new GameUnit?[cardKeys.Count];

        for (var i = 0; i < unitEmployees.Length; i++)
        {
            // Slot 0 is the manager's and stays empty until the floor is automated.
            if (i >= cardKeys.Count || unitEmployees[i] is not null || (i == 0 && !data.IsAutomate))
                continue;
            if (Data.User.Card?.GetCardData(cardKeys[i]) is not { IsExists: true } card)
                continue;

            var point = i == 1 ? GetOffsetWorker() : View.OffsetEmployee(i);
            if (CreateUnit(card, point) is not { } unit)
                continue;

            unitEmployees[i] = unit;
            // Slots 0 and 1 trade blend indices, so the manager gets 1 and the worker 0; slot 2
            // and later keep their own number.
            unit.UnitModel?.unitData?.SetWorkBlendIndex(i switch { 0 => 1, 1 => 0, _ => i });
            if (i == 1)
            {
                SetDefaultUnit(point, unit);
                if (data.TableBusiness?.isSit == true)
                    unit.UnitModel?.unitData?.SetSitIdle(true);
            }
        }
    }

    /// <summary>Takes away the units wearing a look and makes them again in the cards' current looks.</summary>
    public void OnUnitChange(string unitKey)
    {
        for (var i = 0; i < unitEmployees.Length; i++)
        {
            if (unitEmployees[i] is { } unit && unit.Key == unitKey)
            {
                DestroyUnit(unit);
                // CreateUnitEmployees passes over filled slots, so without this the removed unit
                // would stay in the array and no new one would be made.
                unitEmployees[i] = null;
            }
        }

        OnRefresh();
    }

    /// <summary>A unit in the look the card wears, remembering the card's own.</summary>
    public GameUnit? CreateUnit(CardData card, SceneObject? point)
    {
        var look = card.Equip;
        if (look.TableUnitData is not { } row)
            return null;

        // The data is keyed by the look's row, while the card's own unit key goes in beside it,
        // empty when the card has no unit row.
        var unitData = new UnitData(row.Key, Key) { defaultUnitKey = card.TableUnitData?.Key ?? "" };
        return CreateUnit(unitData, row, point);
    }

    public GameUnit? CreateUnit(TableUnitData? row, SceneObject? point) =>
        row is null ? null : CreateUnit(new UnitData(row.Key, Key), row, point);

    public GameUnit? CreateUnit(UnitData unitData, TableUnitData? row, SceneObject? point)
    {
        // A missing row, pool or template gives null; the crew slot then stays empty and the next
        // refresh tries again.
        if (row is null || PoolManager.ActorPool?.Spawn<GameUnit>(row.prefabName) is not { } unit)
            return null;

        Util.TransformIdentity(SceneObject, unit.SceneObject);
        unit.OnEnter(unitData);
        // Placed after OnEnter, so the point has the last word on the pose; without a point the
        // unit stays where it is.
        if (point is not null)
        {
            unit.SceneObject.Position = point.Position;
            unit.SceneObject.Rotation = point.Rotation;
            unit.SceneObject.LocalScale = point.WorldScale;
        }

        return unit;
    }

    public virtual void SetDefaultUnit(SceneObject? point, GameUnit unit)
    {
        if (point is null)
            return;
        unit.SceneObject.SetParent(point);
        unit.SceneObject.Position = point.Position;
        unit.SceneObject.Rotation = point.Rotation;
        // As a child of the point the unit already takes on its scale; keeping the world scale set
        // by CreateUnit would apply it twice.
        unit.SceneObject.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Leaves the crew array alone, so a caller that removes a crew member must clear its slot
    /// itself.
    /// </summary>
    public void DestroyUnit(GameUnit unit)
    {
        unit.OnExit();
        UnitManager.Instance.RemoveUnit(unit);
    }

    public virtual SceneObject? GetOffsetWorker() => View.OffsetEmployee(1);

    public SceneObject? GetOffsetEmployee(int index) => View.OffsetEmployee(index);

    public List<SceneObject> GetOffsetEmployees() => View.offsetEmployees;

    public SceneObject? GetOffsetStorage() => View.offsetStorage;

    public SceneObject? GetOffsetLogisticsDestination() => View.offsetGroup?.logisticsDestination;

    public SceneObject? GetOffsetUIIndicator() => View.offsetGroup?.uiIndicator;

    public SceneObject? GetOffsetUIBuilding() => View.offsetGroup?.uiBuilding;

    public SceneObject? GetOffsetUIButton() => View.offsetGroup?.uiButton;

    public SceneObject? GetOffsetUIDirector() => View.offsetGroup?.uiDirector;

    public SceneObject? GetOffsetUIStorage() => View.offsetGroup?.uiStorage;

    public SceneObject? GetOffsetUIInfo() => View.offsetGroup?.uiInfo;

    public SceneObject? GetOffsetCenterInfo() => View.offsetGroup?.uiCenter;
}
