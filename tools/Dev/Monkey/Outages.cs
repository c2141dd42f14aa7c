namespace Sugarloft.Dev;

/// <summary>
/// The phone services and the network under the monkey's control: each can be made to fail, or to hold its answers back,
/// for a while. They outlive a restart, and are supplied again to each new run.
/// </summary>
public sealed class Outages
{
    private readonly FakePlatform platform = new();
    private readonly Reachability network = new();

    public bool IsNetworkDown => !network.IsReachable;

    private FakeKit[] Kits => [platform.Adverts, platform.Store, platform.Analytics, platform.Social, platform.Consent, platform.GameServices, platform.Cloud];

    /// <summary>Supplies the services to the run that has just started.</summary>
    public void Install()
    {
        platform.Install();
        Services.Set<INetworkReachability>(network);
    }

    /// <summary>Makes a random service fail, hang or come back; or takes the network down or up.</summary>
    public string Toggle(Random random)
    {
        var kits = Kits;
        var pick = random.Next(kits.Length + 1);
        if (pick == kits.Length)
        {
            network.IsReachable = !network.IsReachable;
            return network.IsReachable ? "network up" : "network down";
        }

        var kit = kits[pick];
        var name = kit.GetType().Name.Replace("Fake", "", StringComparison.Ordinal);
        if (random.Next(4) == 0)
        {
            kit.Hangs = !kit.Hangs;
            return $"{name} {(kit.Hangs ? "hangs" : "answers")}";
        }

        kit.Fails = !kit.Fails;
        return $"{name} {(kit.Fails ? "fails" : "works")}";
    }

    public void SetNetwork(bool up) => network.IsReachable = up;

    /// <summary>Lets held answers through: a screen that waits on one is given the chance to settle by itself.</summary>
    public void Release()
    {
        foreach (var kit in Kits)
            kit.Hangs = false;
    }

    /// <summary>Keeps what the services were asked small over a long run.</summary>
    public void Forget()
    {
        foreach (var kit in Kits)
            kit.Calls.Clear();
        platform.Analytics.Events.Clear();
        platform.Attribution.Events.Clear();
        platform.Social.Events.Clear();
        platform.Social.Purchases.Clear();
    }

    private sealed class Reachability : INetworkReachability
    {
        public bool IsReachable { get; set; } = true;
    }
}
