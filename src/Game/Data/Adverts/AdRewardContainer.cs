namespace Sugarloft.Game;

/// <summary>The offers of one kind for the current mode, and the one chosen for display.</summary>
public abstract class AdRewardContainer
{
    public readonly OrderedDictionary<string, AdRewardData> adRewardDict = new();
    public AdRewardData? currentReadyData;
    public readonly List<float> probabilityList = [];

    /// <summary>Game time when the current offer was chosen.</summary>
    public float startTime;

    /// <summary>The chance that a call to <see cref="StartAdReward"/> picks an offer.</summary>
    public abstract float Probability { get; }

    public virtual bool CanShow => currentReadyData is not null;

    public AdRewardData? CurrentReadyData => currentReadyData;

    public AdRewardData? CurrentApplyData => GetApplyData();

    public void Add(string key) => adRewardDict[key] = new AdRewardData(key);

    public void Clear() => adRewardDict.Clear();

    /// <summary>Chooses the next offer, unless there is none or a buff of this kind is running.</summary>
    public void StartAdReward()
    {
        if (adRewardDict.Count == 0 || IsApply())
            return;

        currentReadyData = null;
        if (Util.IsProbability01(Probability))
        {
            OnSelect();
            startTime = (float)Time.Now;
        }
    }

    /// <summary>The first offer, in table order, whose buff is running.</summary>
    public AdRewardData? GetApplyData() => adRewardDict.Values.FirstOrDefault(data => data.IsApply());

    public AdRewardData? GetApplyData(string key) => adRewardDict.TryGetValue(key, out var data) && data.IsApply() ? data : null;

    public bool IsApply() => GetApplyData() is not null;

    public bool IsApply(string key) => GetApplyData(key) is not null;

    public TimeSpan GetRemainTime() => currentReadyData?.GetRemainTime() ?? TimeSpan.Zero;

    public virtual void RefreshRewardBundleData()
    {
    }

    /// <summary>A draw over all offers weighted by their ratio.</summary>
    protected virtual void OnSelect()
    {
        probabilityList.Clear();
        foreach (var data in adRewardDict.Values)
            probabilityList.Add(data.TableData?.ratio ?? 0);

        var index = Util.ProbabilityIndex(probabilityList);
        if (index >= 0)
            currentReadyData = adRewardDict.GetAt(index).Value;
    }
}
