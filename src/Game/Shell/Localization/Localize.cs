namespace Sugarloft.Game;

/// <summary>Turns text keys into the player's language.</summary>
public sealed class Localize : Singleton<Localize>
{
    /// <summary>Takes up the saved language.</summary>
    public static void Initialize()
    {
        _ = Instance;
        ZentrikContext.SystemLanguage = GlobalData.SystemLanguage;
    }

    public static string Get(string key) => ZentrikContext.Localize(ZentrikUser.User, key);
}
