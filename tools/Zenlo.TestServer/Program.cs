/*
 * Runs the server from the command line: options fill the locals, the content tree is loaded, the
 * server starts, and the program then waits for Ctrl+C or SIGTERM. Exit code 2 means a bad option
 * or unusable content, 1 that a port could not be opened, 0 a requested stop. Content and faults
 * are set before Start, because requests can arrive as soon as it returns.
 */
using System.Globalization;
using Zenlo.TestServer;

// dotnet run --project tools/Zenlo.TestServer -- --port N [--tcp-port M] [--seed S] [--poll-hold SECONDS] [--content DIR] [--fault KIND] [--throttle BYTES_PER_SECOND]
const string usage = "Usage: --port N [--tcp-port M] [--seed S] [--poll-hold SECONDS] [--content DIR] [--fault KIND] [--throttle BYTES_PER_SECOND]";
int port = 0, tcpPort = 0, seed = 1;
double hold = 1;
string? contentDir = null;
var fault = DownloadFault.None;
int throttle = 0;
// Options come as name and value pairs: the body steps i onto the value and the loop steps past
// it, so in "--port 8080 --seed 5" names are read at 0 and 2. A name at the end gets a null value.
for (int i = 0; i < args.Length; i++)
{
    string name = args[i];
    string? value = i + 1 < args.Length ? args[++i] : null;
    // NumberStyles.None takes digits only, so "-1" and "+80" fail. A repeated option overwrites
    // the earlier value.
    bool ok = name switch
    {
        "--port" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out port) && port is > 0 and < 65536,
        "--tcp-port" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out tcpPort) && tcpPort is >= 0 and < 65536,
        "--seed" => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed),
        "--poll-hold" => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out hold) && hold is >= 0 and <= 60,
        "--content" => (contentDir = value) is { Length: > 0 },
        "--fault" => FaultNames.TryParse(value, out fault),
        "--throttle" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out throttle),
        _ => false,
    };
    if (!ok)
    {
        string kinds = name == "--fault" ? $" (kinds: {string.Join(", ", FaultNames.All)})" : "";
        Console.Error.WriteLine($"zenlo-test-server: bad option '{name} {value}'{kinds}. {usage}");
        return 2;
    }
}
// The parser refuses "--port 0", so zero here means the option was not given.
if (port == 0)
{
    Console.Error.WriteLine("zenlo-test-server: --port N is required (the HTTP port on 127.0.0.1)");
    return 2;
}

// Without --content the download tree the build made beside the program is served, when there is one.
string builtTree = Path.Combine(AppContext.BaseDirectory, "content", "DownloadedAssets");
DownloadContent? content;
// An explicit directory wins over the built tree.
try { content = contentDir is not null ? new DownloadContent(contentDir) : Directory.Exists(builtTree) ? new DownloadContent(builtTree) : null; }
catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"zenlo-test-server: cannot serve content: {e.Message}");
    return 2;
}

using var server = new TestGameServer(port, tcpPort, seed) { PollHold = TimeSpan.FromSeconds(hold), Content = content, Fault = fault, ThrottleBytesPerSecond = throttle };
try { server.Start(); }
catch (Exception e) when (e is System.Net.HttpListenerException or System.Net.Sockets.SocketException)
{
    Console.Error.WriteLine($"zenlo-test-server: cannot listen: {e.Message}");
    return 1;
}
Console.WriteLine($"Zenlo.TestServer listening on {server.Url}/ and tcp 127.0.0.1:{server.TcpPort}");
if (content is null) Console.WriteLine("no update content (give --content DIR)");
else foreach (DownloadContent.Part part in content.Parts.Values)
    Console.WriteLine($"update content: {part.name} version {part.gameVersion}, {part.files.Count} files from {content.Root} at {server.VersionUrl(part.name)}" + (fault == DownloadFault.None ? "" : $" (fault: {FaultNames.Of(fault)})"));
var stop = new TaskCompletionSource();
// Cancelling the default action keeps the process alive, so the code after the wait runs and the
// server is disposed. TrySetResult tolerates a second signal.
Console.CancelKeyPress += (_, e) => { e.Cancel = true; stop.TrySetResult(); };
using var term = System.Runtime.InteropServices.PosixSignalRegistration.Create(
    System.Runtime.InteropServices.PosixSignal.SIGTERM, c => { c.Cancel = true; stop.TrySetResult(); });
await stop.Task;
return 0;
