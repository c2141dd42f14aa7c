namespace Sugarloft.Game;

/// <summary>Which scene is in use. The tutorial has no scene of its own.</summary>
public enum SceneType
{
    Title = 0,
    Tutorial = 1,
    Lobby = 2,
    Event = 3,
}

/// <summary>The game's scenes by name.</summary>
public static class SceneNames
{
    public const string Global = "GlobalScene";
    public const string Title = "TitleScene";
    public const string Lobby = "LobbyScene";
    public const string Event = "EventScene";
}
