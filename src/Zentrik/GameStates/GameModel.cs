namespace Zentrik;

/// <summary>The data of a game sub-state. The state calls these hooks itself; no base does.</summary>
public class GameModel
{
    public virtual void OnEnter() { }

    public virtual void OnExit() { }
}
