namespace Sugarloft.Dev;

public sealed record PlannedReward(string Key, double Amount);

/// <summary>What an area's quests and its clearing pay. Every manager comes from here before a quest needs it.</summary>
public sealed class RewardPlan(AreaPlan area)
{
    private const int GoldSeconds = 20;

    // Random cards wait until the card tutorial's area, whose upgrade counts on a known hand.
    private const int FirstBoxArea = 3;

    private bool HasBoxes => area.Mode.IsEvent || area.Number >= FirstBoxArea;

    /// <param name="slot">The quest's place in its area, from 1.</param>
    public PlannedReward[] ForQuest(int slot)
    {
        if (area is { Number: 1, Store: { } store })
        {
            PlannedBusiness[][] hires = [[area.Floors[0]], [area.Depository, area.Transport], [store], [area.Floors[1]]];
            if (slot <= hires.Length)
            {
                return [.. hires[slot - 1].Select(business => Manager(business.Key))];
            }
        }

        return (slot % 4) switch
        {
            1 when area.Number > 1 => [new(area.Mode.Key("Reward", "GoldSecond"), GoldSeconds)],
            2 => [Fish(1)],
            3 => [HasBoxes ? Box("Quest") : Fish(1)],
            _ => [Gems(1)],
        };
    }

    public PlannedReward[] ForClearing() => (area.Mode.IsEvent, area.Number) switch
    {
        (false, 1) => [.. area.Businesses.Reverse().Select(business => Manager(business.Key))],
        (false, 2) => [Manager(area.Floors[0].Key), FirstLook(area.Floors[0].Key), .. NextManagers(), Fish(4)],
        _ => [Box("Clear"), .. NextManagers(), Gems(3)],
    };

    private IEnumerable<PlannedReward> NextManagers() =>
        area.Mode.Floors.Where(floor => floor.FirstArea == area.Number + 1)
            .Select(floor => Manager(area.Mode.Key("Business", floor.Name)));

    private PlannedReward Manager(string businessKey) => new("Reward_" + area.Rules.Crew(businessKey)[0], 1);

    /// <summary>The first look of a floor's manager: a new player learns early that cats can dress up.</summary>
    private PlannedReward FirstLook(string businessKey) => new("Reward_" + area.Rules.Costumes(area.Rules.Crew(businessKey)[0])[0], 1);

    private PlannedReward Box(string use) => new(area.Mode.Key("Reward_Gacha", use + "_Normal_1"), 1);

    private PlannedReward Fish(int times) =>
        new(area.Mode.Key("Reward", "Fish"), times * Tidy.Whole(Tidy.Rung(area.Mode.QuestFish[area.Number])));

    private PlannedReward Gems(int times) => new("Reward_Gem", times * Tidy.Whole(area.Mode.Gems[area.Number]));
}
