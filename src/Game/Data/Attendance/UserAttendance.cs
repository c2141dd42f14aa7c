namespace Sugarloft.Game;

/// <summary>The daily attendance gifts and which days are claimed.</summary>
public class UserAttendance : UserDataBase, IDailyData
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void OnNewDay()
    {
    }
}
