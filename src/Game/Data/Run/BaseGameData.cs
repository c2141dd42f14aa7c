namespace Sugarloft.Game;

/// <summary>A part of the run-time data, made at start and never saved.</summary>
public abstract class BaseGameData
{
    public virtual void Initialize()
    {
    }

    public virtual void Start()
    {
    }
}
