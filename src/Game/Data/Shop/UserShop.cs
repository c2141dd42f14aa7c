using Newtonsoft.Json;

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

    [JsonIgnore] public ShopGachaDataContainer ShopGachaContainer { get; } = new();
}

/// <summary>The card-draw products of a mode's shop.</summary>
public class ShopGachaDataContainer
{
    public NoticeMarkType GetNoticeMarkType() => NoticeMarkType.None;
}
