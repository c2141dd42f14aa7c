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

    /// <summary>The area being played: the first area of this twin's mode.</summary>
    [JsonIgnore]
    public TableAreaData? TableData
    {
        get
        {
            var mode = this is UserAreaScenario ? (UserMode?)Data.User.Datas?.modeScenario : Data.User.ModeEvent;
            var modeKey = mode?.TableData?.Key;
            return Table.Area.GetDictionary()?.Values.FirstOrDefault(row => row.modeGroupKey == modeKey);
        }
    }

    public float GetIncomeRate() => TableData?.incomeBonusRate ?? 0;
}
