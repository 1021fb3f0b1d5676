using Zenlo.Engine;

namespace Zenlo.Player.Host;

/// <summary>
/// Sets up the desktop host for a run: the receiver with its reply table, the session log (which also records what
/// the test-server harness delivers), the test-server address and the host script. A script recorded with the
/// test server replays its harness deliveries with the harness offline.
/// </summary>
public static class HostSetup
{
    /// <summary>Installs what the options ask for; the session log (if any) is returned for disposal at the end of the run.</summary>
    /// <exception cref="InvalidDataException">A reply table or host script cannot be read.</exception>
    public static HostSessionLog? Install(PlayerOptions options)
    {
        HostReplyTable replies = options.HostRepliesPath is { } table ? HostReplyTable.Load(table) : new HostReplyTable();
        List<HostAction>? script = options.HostScriptPath is { } path ? HostScript.Load(path) : null;
        bool replaysHarness = script is not null && script.Exists(static a => a.target == HostSimulator.HarnessTarget);
        if (replaysHarness && options.TestServerUrl is not null)
            throw new InvalidDataException($"host script '{options.HostScriptPath}' replays a session with the test server; it plays without --test-server.");
        if (options.TestServerUrl is { } url)
        {
            FakeSocket.defaultServerUrl = url.TrimEnd('/');
            FakeSocket.serverConfigured = true;
        }
        else if (replaysHarness)
        {
            // The game runs its harness as it did, but what it receives comes from the script and nothing is sent.
            FakeSocket.serverConfigured = true;
            FakeSocket.offline = true;
        }
        HostSessionLog? sessionLog = null;
        if (options.HostLogPath is { } logPath)
        {
            try { sessionLog = new HostSessionLog(logPath); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                throw new InvalidDataException($"host log '{logPath}' cannot be written: {e.Message}", e);
            }
        }
        new DesktopHostReceiver(replies, sessionLog).Register();
        if (sessionLog is not null)
            FakeSocket.deliveryRecorder = (method, arg) => sessionLog.Write(new HostAction(Time.unscaledTime, HostSimulator.HarnessTarget, method, arg));
        if (script is not null || sessionLog is not null)
        {
            var host = new GameObject("HostSimulator");
            EngineObject.DontDestroyOnLoad(host);
            host.AddComponent<HostSimulator>().Play(script ?? [], sessionLog);
            if (script is not null) Log.Info($"host script: {script.Count} lines from {options.HostScriptPath}");
        }
        return sessionLog;
    }
}
