using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The head of a chain of packages, which offers its agents one after another.</summary>
public class ShopControllerData : IData
{
    [JsonIgnore] private List<string>? agentShopKeys;

    public ShopControllerData()
    {
    }

    public ShopControllerData(string key) : base(key)
    {
    }

    /// <summary>The keys of the packages in its chain, in table order.</summary>
    [JsonIgnore]
    public List<string> AgentShopKeys
    {
        get
        {
            if (agentShopKeys is { Count: > 0 })
                return agentShopKeys;

            agentShopKeys = [.. Table.Shop.GetAgentList(key).Select(static row => row.Key)];
            return agentShopKeys;
        }
    }

    /// <summary>While one of its agents can still be bought.</summary>
    public bool CanPurchase()
    {
        var packages = Data.User.Shop?.ShopPackageContainer;
        return packages is not null && AgentShopKeys.Exists(agentKey => packages.Get(agentKey)?.CanPurchase() == true);
    }
}
