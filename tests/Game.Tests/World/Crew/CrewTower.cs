/*
 * Fills the tables for a tower whose pudding floor has a crew of four, and gives derived tests the
 * means to hire and read that crew. The rows form a chain: the floor's level row lists the cards,
 * each card names its unit, and each unit names its prefab and skin. A derived class calls Build
 * in its own constructor, which runs after this one, so the rows are in place by then.
 */
namespace Sugarloft.Game.Tests;

/// <summary>The small tower with the pudding floor's crew on the cards: manager, worker and two helpers, and the visitor.</summary>
public abstract class CrewTower : Tower
{
    /// <summary>
    /// The order is a rule: it goes into the floor's card list and so decides the crew places, with
    /// the manager at 0, the worker at 1 and the helpers at 2 and 3.
    /// </summary>
    public static readonly string[] CrewCards = ["Card_6_1", "Card_6_0", "Card_6_2", "Card_6_3"];

    protected CrewTower()
    {
        Give("Unit", """
            Unit_Truck: {_prefabName: 'UnitTransport'}, Unit_Elevator: {_prefabName: 'UnitElevator'},
            Unit_6_0: {_prefabName: 'UnitWorker', _skinPrefabName: 'Skin_6_0'},
            Unit_6_1: {_prefabName: 'UnitDirector', _skinPrefabName: 'Skin_6_1'},
            Unit_6_2: {_prefabName: 'UnitEmployee', _skinPrefabName: 'Skin_6_2'},
            Unit_6_3: {_prefabName: 'UnitEmployee', _skinPrefabName: 'Skin_6_3'},
            Unit_NPC_Heart: {_prefabName: 'UnitNPC', _skinPrefabName: 'Skin_NPC_Heart'}
            """);
        // Cutting the five letters of "Card_" leaves the shared ending, so Card_6_1 is tied to
        // Unit_6_1. Card and unit names must keep the same ending.
        Give("Card", string.Join(", ", CrewCards.Select(card =>
            $"{card}: {{_modeType: 'Scenario', _unitType: 'Employee', _businessKey: '{Pudding}', _unitKey: 'Unit_{card[5..]}'}}")));
        Give("BusinessLevel", $$"""
            L_Truck: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Transport}}', _unlockType: 'Open', _incomeDefault: '100'},
            L_Depot: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Depository}}', _unlockType: 'Open', _incomeDefault: '100'},
            L_Pudding: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Pudding}}', _unlockType: 'Open', _incomeDefault: '10',
                _coolTimeSecond: 2, _cardKeyList: [{{string.Join(", ", CrewCards.Select(card => $"'{card}'"))}}]},
            L_Cake: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Cake}}', _unlockType: 'Open', _incomeDefault: '10', _coolTimeSecond: 2},
            L_Cookie: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Cookie}}', _unlockType: 'Open', _incomeDefault: '10', _coolTimeSecond: 2}
            """);
        Give("UnitFace", """
            UnitFace_Smile: {_faceType: 'Common', _actionEventName: 'Smile', _x: 1, _y: 0},
            UnitFace_6_0: {_faceType: 'Unit', _unitKey: 'Unit_6_0', _actionEventName: 'Default', _x: 4, _y: 2}
            """);
    }

    protected static Business Shop => Floor<Business>(Pudding);

    /// <summary>Gives the player the cards and lets the floor take on whom it now can.</summary>
    protected static void Hire(params string[] cards)
    {
        foreach (var card in cards)
            Data.User.Card!.AddCard(card, 1);
        // One refresh after the last card, because the floor takes on its crew when it is
        // refreshed.
        Shop.OnRefresh();
    }

    /// <summary>
    /// The exclamation mark only quiets the compiler: an empty place still comes back as null, so
    /// hire before reading.
    /// </summary>
    protected static GameUnit Crew(int place) => Shop.UnitEmployees[place]!;
}
