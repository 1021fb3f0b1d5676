/*
 * Starts the player as a separate process and checks what passes between game and host. A first
 * run writes its messages to a --host-log file; a second run takes that file as --host-script and
 * writes its own log, and the two must agree. Agreement depends on both runs using the same
 * --fixed-delta, since actions are compared with their times. The last tests cover scripts that
 * must stop the start.
 */
using Zenlo.Player.Host;
using Zenlo.TestServer;

namespace Zenlo.Player.Tests.Host;

/// <summary>The player as the host: the demo game against a real test server, and sessions that record and replay.</summary>
public sealed class HostSessionTests : IDisposable
{
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-host-" + Guid.NewGuid().ToString("N"));

    public HostSessionTests() => Directory.CreateDirectory(m_Dir);

    public void Dispose() => Directory.Delete(m_Dir, true);

    /// <summary>
    /// The underscore keeps the name from hiding System.IO.Path inside this class.
    /// </summary>
    private string Path_(string name) => Path.Combine(m_Dir, name);

    /// <summary>
    /// Binding to port 0 makes the system choose a free port. The probe is closed before returning
    /// so that the test server can bind it.
    /// </summary>
    private static int FreePort()
    {
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        int port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    [Fact]
    public void The_demo_game_plays_its_duel_against_the_test_server_and_the_recorded_session_replays_without_it()
    {
        using var server = new TestGameServer(FreePort(), log: static _ => { });
        server.Start();
        string log = Path_("duel.jsonl");

        // This run has no --frames limit: it is interrupted after the result line appears.
        var r = PlayerProcess.RunInterrupting("duel: result:", 1,
            "--headless", "--fixed-delta", "0.02", "--data-dir", m_Dir, "--test-server", server.Url, "--open", "DemoGame", "--host-log", log);

        // 130 is 128 + 2, the usual exit code of a process ended by SIGINT.
        Assert.True(r.ExitCode is 0 or 130, r.ToString());
        string output = r.Output;
        string[] expected =
        [
            "host: gameReadyOk", "host: startGame null", "duel: table created: 2 players, 3 rounds", "duel: host message updateGameInfo",
            "duel: round 1: you to roll", "host: sendGameSocketMessage {", "duel: round 3: you rolled", "duel: result: ",
        ];
        // Each search starts where the previous match began, so a text that occurs only earlier in
        // the output counts as out of order.
        int at = 0;
        foreach (string line in expected)
        {
            int found = output.IndexOf(line, at, StringComparison.Ordinal);
            Assert.True(found >= 0, $"'{line}' missing or out of order in:\n{r}");
            at = found;
        }
        Assert.DoesNotContain("[error]", output);
        // The server's own state must agree that the duel is over, not just the text the game
        // printed.
        Assert.True(server.Tables[12345].duel.over);

        List<HostAction> recorded = HostScript.Load(log);
        // The log holds both directions, told apart by target: the receiver class for what the
        // game sent, the harness target for what the fake socket delivered to it.
        List<HostAction> sent = recorded.FindAll(a => a.target == AndroidPlatform.ReceiverClassName);
        // Three socket messages match the three rounds of the table.
        Assert.Equal(3, sent.Count(a => a.arg.Contains("\"messageName\":\"sendGameSocketMessage\"")));
        List<HostAction> delivered = recorded.FindAll(a => a.target == HostSimulator.HarnessTarget);
        Assert.Contains(delivered, a => a.method == FakeSocket.DeliverTextMethod && a.arg.Contains("\"method_name\":\"initGameInfo\""));
        Assert.Contains(delivered, a => a.method == FakeSocket.DeliverBytesMethod);
        // The two lists must account for every recorded action, so no third kind of target slips
        // in.
        Assert.Equal(recorded.Count, sent.Count + delivered.Count);

        // Played back without the server, the game receives the same and answers the same, at the same times.
        string replayLog = Path_("replay.jsonl");
        // Enough frames to reach the last action, plus 30 to spare. With a last time of 4.51 s,
        // 4.51 / 0.02 = 225.5 rounds up to 226, giving 256 frames.
        int frames = (int)Math.Ceiling(recorded.Max(a => a.time) / 0.02) + 30;
        var replay = PlayerProcess.Run("--headless", "--fixed-delta", "0.02", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--data-dir", m_Dir, "--open", "DemoGame", "--host-script", log, "--host-log", replayLog);
        Assert.True(replay.ExitCode == 0, replay.ToString());
        // Cuts the full result line out of the first run, so the replay must reach the same
        // outcome and not just any result.
        string verdict = output[output.IndexOf("duel: result: ", StringComparison.Ordinal)..].Split('\n')[0].Trim();
        Assert.Contains(verdict, replay.Output);
        Assert.Contains("FakeSocket (replaying): the player message is not sent", replay.Output);
        List<HostAction> replayed = HostScript.Load(replayLog);
        // HostAction equality includes the time, so a reply that comes one frame later fails here.
        Assert.Equal(sent, replayed.FindAll(a => a.target == AndroidPlatform.ReceiverClassName));
        Assert.Equal(delivered, replayed.FindAll(a => a.target == HostSimulator.HarnessTarget));
    }

    /// <summary>
    /// The text is put into the reply unquoted, so each text message must itself be JSON. The bytes
    /// go between quotes, so they must need no escaping.
    /// </summary>
    private const string EchoLauncher = """
        -- Answers each host message with a module message, and each stage command with another, so a session has both directions.
        local GameObject = CS.Zenlo.Engine.GameObject
        local platform = CS.Zenlo.AndroidPlatform()
        local go = GameObject('PlatformResponse')
        local response = go:AddComponent(typeof(CS.Zenlo.PlatformResponse))
        response:OnReceiveMessage(function(text)
            print('game got ' .. text)
            platform:SendMessageToNative('{"messageName":"gameReadyOk","data":{"echo":' .. text .. '}}')
        end, function(bytes)
            platform:SendMessageToNative('{"messageName":"sendGameSocketMessage","data":{"bytes":"' .. bytes .. '"}}')
        end)
        """;

    [Fact]
    public void A_recorded_session_replays_to_the_same_messages_at_the_same_times()
    {
        string launcher = Path_("echo.lua");
        File.WriteAllText(launcher, EchoLauncher);
        string script = Path_("script.jsonl");
        // Four valid actions and one broken line. The socket message carries its bytes as Base64,
        // and "Nobody" names an object that the launcher does not create.
        File.WriteAllLines(script,
        [
            new HostAction(0.1, "PlatformResponse", "OnMessage", "{\"method_name\":\"initGameInfo\"}").ToLine(),
            "this line is broken",
            new HostAction(0.3, "PlatformResponse", "OnSocketMessage", Convert.ToBase64String("dice 6"u8.ToArray())).ToLine(),
            new HostAction(0.5, "PlatformResponse", "OnMessage", "{\"method_name\":\"updateGameInfo\"}").ToLine(),
            new HostAction(0.6, "Nobody", "OnMessage", "lost").ToLine(),
        ]);
        string first = Path_("first.jsonl"), second = Path_("second.jsonl");
        // 60 frames of 0.02 s last 1.2 s, well past the last action at 0.6 s.
        string[] common = ["--headless", "--no-demo", "--frames", "60", "--fixed-delta", "0.02", "--launcher", launcher, "--data-dir", m_Dir];

        var recording = PlayerProcess.Run([.. common, "--host-script", script, "--host-log", first]);
        // Must follow the first run, whose log is its script.
        var replay = PlayerProcess.Run([.. common, "--host-script", first, "--host-log", second]);

        Assert.True(recording.ExitCode == 0, recording.ToString());
        Assert.True(replay.ExitCode == 0, replay.ToString());
        Assert.Contains($"host script {script}:2: not a JSON object; the line is skipped", recording.Output);
        Assert.Contains("no active object named 'Nobody'", recording.Output);
        Assert.Contains("game got {\"method_name\":\"initGameInfo\"}", recording.Output);
        Assert.Contains("host: sendGameSocketMessage {\"bytes\":\"dice 6\"}", recording.Output);

        string[] recorded = File.ReadAllLines(first);
        // Four script actions plus three answers make 7. The broken line is not recorded; the one
        // for "Nobody" is, but it gets no answer.
        Assert.Equal(7, recorded.Length);
        Assert.Equal(3, recorded.Count(l => l.Contains(AndroidPlatform.ReceiverClassName)));
        // Compares the raw lines. The first log also contains the game's three answers, so
        // equality shows that the replay neither logs them twice nor loses them.
        Assert.Equal(recorded, File.ReadAllLines(second));
    }

    [Fact]
    public void A_harness_session_does_not_replay_against_a_live_test_server()
    {
        // One harness action is enough to make the script unusable with --test-server. Nothing
        // needs to listen at the given address, because the start itself must fail with exit code
        // 1.
        string script = Path_("harness.jsonl");
        File.WriteAllText(script, new HostAction(0, HostSimulator.HarnessTarget, FakeSocket.DeliverTextMethod, "{}").ToLine());
        var r = PlayerProcess.Run("--headless", "--frames", "5", "--data-dir", m_Dir, "--host-script", script, "--test-server", "http://127.0.0.1:9");
        Assert.Equal(1, r.ExitCode);
        Assert.Contains("it plays without --test-server", r.Error);
    }

    [Fact]
    public void A_host_script_that_cannot_be_read_stops_the_start_with_its_name()
    {
        // The file is never created, so the player must exit with 1 and name it on the error
        // stream instead of running its five frames.
        var r = PlayerProcess.Run("--headless", "--frames", "5", "--data-dir", m_Dir, "--host-script", Path_("missing.jsonl"));
        Assert.Equal(1, r.ExitCode);
        Assert.Contains("missing.jsonl", r.Error);
    }
}
