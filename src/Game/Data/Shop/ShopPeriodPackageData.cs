namespace Sugarloft.Game;

/// <summary>A package offered for a number of hours from the moment it is first shown.</summary>
public class ShopPeriodPackageData : ShopPackageData
{
    /// <summary>When the offer was first shown, on the game clock; unset while never shown.</summary>
    public SerializeDateTime time;

    public ShopPeriodPackageData()
    {
    }

    public ShopPeriodPackageData(string key) : base(key)
    {
    }

    public bool CanShow() => !time.IsValid();

    /// <summary>Opens the window; the offer popup calls it when it first shows the offer.</summary>
    public void SetTime() => time = UtilTime.Now;

    public TimeSpan GetRemainTime() => TimeSpan.FromHours(TableShopData?.purchaseTimeHour ?? 0) - (UtilTime.Now - time);

    public override bool CanPurchase() => base.CanPurchase() && GetRemainTime() >= TimeSpan.Zero;
}
