namespace Sugarloft.Game;

/// <summary>The quests of the current area. Its scenario and event twins share this.</summary>
public abstract class UserQuest : UserDataBase, IArea, IMode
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
}
