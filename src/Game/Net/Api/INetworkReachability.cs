namespace Sugarloft.Game;

/// <summary>Whether the device says it has a network. Without one supplied, it does: this machine's loopback always answers.</summary>
public interface INetworkReachability
{
    bool IsReachable { get; }

    public static bool IsDeviceReachable => Services.Find<INetworkReachability>()?.IsReachable ?? true;
}
