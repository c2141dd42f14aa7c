namespace Sugarloft.Game;

/// <summary>Whether the device can reach the internet. Without one supplied, it counts as reachable.</summary>
public interface INetworkReachability
{
    bool IsReachable { get; }
}
