namespace Sugarloft.Game;

/// <summary>The saved states of one kind of product, by shop key, in the order they were added.</summary>
public class ShopDataContainer<T> where T : BaseShopData, new()
{
    public SerializeDictionaryString<T> shopDataDict = new();

    /// <summary>Adds a fresh state for the key unless it has one.</summary>
    public virtual void AddShopData(string key) => AddShopData<T>(key);

    public virtual bool IsActive()
    {
        foreach (var data in shopDataDict.Values)
        {
            if (data?.IsActive() == true)
                return true;
        }

        return false;
    }

    public virtual void Start()
    {
        foreach (var data in shopDataDict.Values)
            data?.Start();
    }

    public virtual void OnNewDay()
    {
        foreach (var data in shopDataDict.Values)
            data?.OnNewDay();
    }

    /// <summary>A key saved without a state counts as absent, so a damaged save is mended here.</summary>
    public virtual void AddShopData<U>(string key) where U : T, new()
    {
        if (Get(key) is null)
            shopDataDict[key] = new U { key = key };
    }

    /// <summary>Adds the object under its key; a state already there stays.</summary>
    public virtual void AddShopData(T t)
    {
        if (Get(t.key) is null)
            shopDataDict[t.key] = t;
    }

    public void RemoveShopData(string key) => shopDataDict.Remove(key);

    public SerializeDictionaryString<T> GetShopDataDictionry() => shopDataDict;

    public T? Get(string? key) => key is not null && shopDataDict.TryGetValue(key, out var data) ? data : null;

    public T? GetFromIndex(int index) => Util.OutOfRange(index, shopDataDict) ? null : shopDataDict.GetAt(index).Value;

    public bool CanPurchase(string? key) => Get(key)?.CanPurchase() == true;
}

/// <summary>Plain products: gems and currency upgrades.</summary>
public class ShopDataContainer : ShopDataContainer<ShopData>
{
    public void ResetRewardBundleData()
    {
        foreach (var data in shopDataDict.Values)
            data?.ResetRewardData();
    }
}

public class ShopPackageDataContainer : ShopDataContainer<ShopPackageData>;

public class ShopPeriodPackageDataContainer : ShopDataContainer<ShopPeriodPackageData>;

/// <summary>Card draws, which mark the shop while a free draw is ready.</summary>
public class ShopGachaDataContainer : ShopDataContainer<ShopGachaData>
{
    public NoticeMarkType GetNoticeMarkType()
    {
        foreach (var data in shopDataDict.Values)
        {
            if (data?.GetNoticeMarkType() == NoticeMarkType.Notice)
                return NoticeMarkType.Notice;
        }

        return NoticeMarkType.None;
    }
}

/// <summary>Daily card offers; adding an offer draws its card anew, also for one already there.</summary>
public class ShopDailyCardDataContainer : ShopDataContainer<ShopDailyCardData>
{
    public override void AddShopData(string key)
    {
        base.AddShopData(key);
        Get(key)?.RefreshData();
    }

    public void RefreshData()
    {
    }
}
