namespace Sugarloft.Game;

/// <summary>The advert offers of the current mode, one container per kind, rebuilt at every mode entry.</summary>
public class GameAdReward : BaseGameData, IMode
{
    public readonly AdRewardContainerRandom Random = new();
    public readonly AdRewardContainerDron Dron = new();
    public readonly AdRewardContainerFixed Fixed = new();

    /// <summary>An offer picked before the switch stays ready until the next choice.</summary>
    public void OnEnterMode()
    {
        Fill(Random, AdRewardType.Random);
        Fill(Dron, AdRewardType.Dron);
        Fill(Fixed, AdRewardType.Fixed);
    }

    private static void Fill(AdRewardContainer container, AdRewardType type)
    {
        container.Clear();
        foreach (var row in Table.AdReward.GetList(type))
            container.Add(row.Key);
    }
}
