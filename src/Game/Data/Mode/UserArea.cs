using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The current area of a mode and its play time. Its scenario and event twins share this.</summary>
public abstract class UserArea : UserDataBase, IArea, IMode
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public virtual void OnResetArea()
    {
    }

    public virtual void OnEnterMode()
    {
    }

    [JsonIgnore] public abstract KeyIndexArea Current { get; }
}
