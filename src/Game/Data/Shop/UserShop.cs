namespace Sugarloft.Game;

/// <summary>A mode's shop records: packages, draws and upgrades. Its scenario and event twins share this.</summary>
public abstract class UserShop : UserDataBase, IMode, IDailyData
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public virtual void OnEnterMode()
    {
    }

    public virtual void OnNewDay()
    {
    }
}
