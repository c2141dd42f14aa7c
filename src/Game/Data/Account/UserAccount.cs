namespace Sugarloft.Game;

/// <summary>The player's account: identity, sign-in, day count and play time.</summary>
public class UserAccount : UserDataBase
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public SerializeDateTime updateTime;

    public SerializeDictionaryString<PlayTime> playTimeDict = new();

    public void AddPlayTime(string key, float seconds)
    {
        if (!playTimeDict.TryGetValue(key, out var counter))
            playTimeDict[key] = counter = new PlayTime();
        counter.v += seconds;
    }

    public void AddPlayTimeAll(float seconds)
    {
        foreach (var counter in playTimeDict.Values)
            counter.v += seconds;
    }

    public float GetPlayTime(string key) => playTimeDict.TryGetValue(key, out var counter) ? counter.v : 0;

    public void RemovePlayTime(string key) => playTimeDict.Remove(key);
}
