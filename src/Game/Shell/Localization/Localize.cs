namespace Sugarloft.Game;

/// <summary>The texts of the game in the player's language.</summary>
public static class Localize
{
    public static string Get(string key) => ZentrikContext.Localize(ZentrikUser.User, key);
}
