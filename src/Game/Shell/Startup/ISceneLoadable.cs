namespace Sugarloft.Game;

/// <summary>A game state that loads its own scene; a change of scene uncovers the screen once it is loaded.</summary>
public interface ISceneLoadable
{
    bool IsSceneLoaded();

    bool IsSceneLoadCompleted();
}
