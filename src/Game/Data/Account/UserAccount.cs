namespace Sugarloft.Game;

/// <summary>The player's account: identity, sign-in, day count and play time.</summary>
public class UserAccount : UserDataBase
{
    public SerializeDictionaryString<PlayTime> playTimeDict = new();

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void AddPlayTime(string key, float seconds)
    {
        if (!playTimeDict.TryGetValue(key, out var playTime))
            playTimeDict[key] = playTime = new PlayTime();
        playTime.v += seconds;
    }

    public void RemovePlayTime(string key) => playTimeDict.Remove(key);

    public float GetPlayTime(string key) => playTimeDict.TryGetValue(key, out var playTime) ? playTime.v : 0;
}
