using Sugarloft.Game.DevConsole;

namespace Sugarloft.Game;

/// <summary>The developers' console with the cheats on it, for a game started for development.</summary>
public static class DevTools
{
    /// <summary>Adds them to the running game; they stay until it quits. Call it once the game has started.</summary>
    public static void Install()
    {
        if (DevConsole.Console.singleton is null)
            Templates.Build(() => DevConsoleLayout.Build(new CheatSystem()));
    }
}
