namespace Sugarloft.Game;

/// <summary>The cards the player owns, with levels and costumes. Its scenario and event twins share this.</summary>
public abstract class UserCard : UserDataBase, IMode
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

    public NoticeMarkType GetNoticeMarkType() => NoticeMarkType.None;

    public int GetUpgradeCount() => 0;
}
