using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The saved state of one product: how often it was bought, against its limit and in all.</summary>
public abstract class BaseShopData : IData
{
    /// <summary>Purchases counted against the limit.</summary>
    public int purchaseCount;

    /// <summary>Every purchase ever.</summary>
    public int accPurchaseCount;

    protected BaseShopData()
    {
    }

    protected BaseShopData(string key) : base(key)
    {
    }

    /// <summary>The purchase limit; 0 or less is none.</summary>
    [JsonIgnore] public abstract int MaxPurchaseCount { get; }

    public virtual void Start()
    {
    }

    /// <summary>No product renews with the day: limits and worth badges last.</summary>
    public virtual void OnNewDay()
    {
    }

    public virtual bool CanPurchase() => MaxPurchaseCount <= 0 || purchaseCount < MaxPurchaseCount;

    public virtual bool IsActive() => CanPurchase();

    public virtual void OnPurchase()
    {
        purchaseCount++;
        accPurchaseCount++;
    }

    public virtual bool IsWorth() => false;

    public virtual int GetWorthMark() => 0;

    public virtual int GetWorthCount() => 0;

    public virtual int GetWorthRate() => 1;
}
