using System.Net;
using System.Net.Sockets;

namespace Pathbreaker.Tests.Game;

/// <summary>The local servers the tests start listen on 127.0.0.1 only.</summary>
internal static class Loopback
{
    /// <summary>A port nothing listens on right now, as the system hands one out.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
