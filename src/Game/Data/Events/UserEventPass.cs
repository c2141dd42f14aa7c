namespace Sugarloft.Game;

/// <summary>The event pass: points and claimed steps.</summary>
public class UserEventPass : UserDataBase, IEvent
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

    public NoticeMarkType GetNoticeMark() => NoticeMarkType.None;
}
