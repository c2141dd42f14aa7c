namespace Zentrik;

/// <summary>The data of a UI layer. The state calls these hooks itself; no base does.</summary>
public class UIModel
{
    public virtual void OnEnter() { }

    public virtual void OnExit() { }
}
