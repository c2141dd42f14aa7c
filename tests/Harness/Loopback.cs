using System.Net;
using System.Net.Sockets;

namespace Sugarloft.Harness;

/// <summary>Ports on this machine's loopback for stand-in servers.</summary>
public static class Loopback
{
    /// <summary>A port that nothing listens on as this returns; a server that starts on it soon after gets it.</summary>
    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
