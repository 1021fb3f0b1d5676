namespace Zenlo.Player.Tests;

/// <summary>Loopback ports for test servers.</summary>
internal static class FreePort
{
    /// <summary>A port nobody listens on right now (the system's pick for a listener that is closed at once).</summary>
    public static int Next()
    {
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        int port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
