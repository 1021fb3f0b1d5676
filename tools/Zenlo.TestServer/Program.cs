using System.Globalization;
using Zenlo.TestServer;

// dotnet run --project tools/Zenlo.TestServer -- --port N [--tcp-port M] [--seed S] [--poll-hold SECONDS]
int port = 0, tcpPort = 0, seed = 1;
double hold = 1;
for (int i = 0; i < args.Length; i++)
{
    string name = args[i];
    string? value = i + 1 < args.Length ? args[++i] : null;
    bool ok = name switch
    {
        "--port" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out port) && port is > 0 and < 65536,
        "--tcp-port" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out tcpPort) && tcpPort is >= 0 and < 65536,
        "--seed" => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed),
        "--poll-hold" => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out hold) && hold is >= 0 and <= 60,
        _ => false,
    };
    if (!ok)
    {
        Console.Error.WriteLine($"zenlo-test-server: bad option '{name} {value}'. Usage: --port N [--tcp-port M] [--seed S] [--poll-hold SECONDS]");
        return 2;
    }
}
if (port == 0)
{
    Console.Error.WriteLine("zenlo-test-server: --port N is required (the HTTP port on 127.0.0.1)");
    return 2;
}

using var server = new TestGameServer(port, tcpPort, seed) { PollHold = TimeSpan.FromSeconds(hold) };
try { server.Start(); }
catch (Exception e) when (e is System.Net.HttpListenerException or System.Net.Sockets.SocketException)
{
    Console.Error.WriteLine($"zenlo-test-server: cannot listen: {e.Message}");
    return 1;
}
Console.WriteLine($"Zenlo.TestServer listening on {server.Url}/ and tcp 127.0.0.1:{server.TcpPort}");
var stop = new TaskCompletionSource();
Console.CancelKeyPress += (_, e) => { e.Cancel = true; stop.TrySetResult(); };
using var term = System.Runtime.InteropServices.PosixSignalRegistration.Create(
    System.Runtime.InteropServices.PosixSignal.SIGTERM, c => { c.Cancel = true; stop.TrySetResult(); });
await stop.Task;
return 0;
