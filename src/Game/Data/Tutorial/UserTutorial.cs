namespace Sugarloft.Game;

/// <summary>How far each tutorial has come.</summary>
public class UserTutorial : UserDataBase, IEvent
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void OnResetEvent()
    {
    }
}
