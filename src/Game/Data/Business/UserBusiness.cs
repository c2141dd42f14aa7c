namespace Sugarloft.Game;

/// <summary>The businesses of the current area: levels and managers. Its scenario and event twins share this.</summary>
public abstract class UserBusiness : UserDataBase, IArea, IMode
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

    /// <summary>The area's production per second with the given income factors.</summary>
    public virtual BigNum GetProductPerSecond(BonusFlags flags, int firstForcelevel) => new(0);
}
