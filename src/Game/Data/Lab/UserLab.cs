namespace Sugarloft.Game;

/// <summary>A mode's research. Its scenario and event twins share this.</summary>
public abstract class UserLab : UserDataBase, IMode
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

    public NoticeMarkType GetNoriceMarkType() => NoticeMarkType.None;
}
