using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A package; the head of a chain of packages holds its controller.</summary>
public class ShopPackageData : ShopData
{
    public ShopControllerData? controller;

    public ShopPackageData()
    {
    }

    public ShopPackageData(string key) : base(key)
    {
    }

    [JsonIgnore]
    public ShopControllerData? Controller
    {
        get
        {
            if (TableShopData?.nodeType == ShopNodeType.Controller)
                controller = new ShopControllerData(key);
            return controller;
        }
    }

    public bool IsController() => Controller is not null;

    public override bool CanPurchase() => Controller is { } head ? head.CanPurchase() : base.CanPurchase();

    /// <summary>An agent waits while another agent of its chain with a lower order can still be bought.</summary>
    public bool IsLock()
    {
        if (TableShopData is not { nodeType: ShopNodeType.Agent } row)
            return false;

        var packages = Data.User.Shop?.ShopPackageContainer;
        if (packages?.Get(row.controllerKey) is not { } head)
            return false;

        var agentKeys = head.Controller?.AgentShopKeys ?? [.. Table.Shop.GetAgentList(row.controllerKey).Select(static agent => agent.Key)];
        foreach (var agentKey in agentKeys)
        {
            if (agentKey != key && packages.Get(agentKey) is { } other && other.TableShopData?.order < row.order
                && other.CanPurchase())
                return true;
        }

        return false;
    }
}
