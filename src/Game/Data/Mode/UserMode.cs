namespace Sugarloft.Game;

/// <summary>Where the player stands in a mode. Its scenario and event twins share this.</summary>
public abstract class UserMode : UserDataBase, IArea, IMode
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

    /// <summary>Whether the mode being played shares a bit with the mask.</summary>
    public bool HasMode(ModeType modeType) => Util.HasBit(ICurrentMode.Type, modeType);
}
