/*
 * Runs the duel script in the shared Lua environment while a loopback server answers its polls
 * from a queue. The constructor points the loader, the print handler and FakeSocket at this test's
 * own versions, and Dispose puts them back or resets them, as they are static and outlive the
 * test. The test fills the queue, starts the script, steps frames until the result is printed,
 * then checks the printed lines and the messages the receiver recorded.
 */
using System.Net;
using Zenlo.Engine;
using Zenlo.Lua;
using Zenlo.Lua.Modules;
using Zenlo.Testing;
using Zenlo.Tests.Files;

namespace Zenlo.Tests.Host;

/// <summary>The demo game's duel script against a server whose payloads are garbage, wrongly shaped, then good.</summary>
public sealed class DuelScriptTests : IDisposable
{
    private static readonly string s_Lua = Path.Combine(AppContext.BaseDirectory, "content", "Resources", "Lua");
    private readonly HeadlessHost m_Host = new();
    private readonly RecordingReceiver m_Receiver = new() { answer = static _ => "" };
    /// <summary>
    /// Field initialisers run before the constructor body, so this and the next field hold the
    /// handlers from before the test replaced them.
    /// </summary>
    private readonly Func<string, byte[]?>? m_SavedLoader = ZenloLua.loader;
    private readonly Action<string> m_SavedPrint = LuaEnvironment.PrintHandler;
    private readonly List<string> m_Printed = new();
    private readonly Queue<string> m_Bodies = new();
    private readonly LoopbackServer m_Server;

    public DuelScriptTests()
    {
        Scheduler.RemoveAll();
        FakeSocket.Forget();
        m_Server = new LoopbackServer(ctx =>
        {
            string body = "";
            // Requests are answered off the test's thread, hence the lock. Each poll takes one
            // body, and an empty queue gives an empty reply; other paths get an empty reply too.
            if (ctx.Request.Url!.AbsolutePath == FakeSocket.APINAME_SOCKET)
                lock (m_Bodies) body = m_Bodies.Count > 0 ? m_Bodies.Dequeue() : "";
            return LoopbackServer.Write(ctx, 200, body);
        });
        ZenloLua.loader = path => File.Exists(Path.Combine(s_Lua, path)) ? File.ReadAllBytes(Path.Combine(s_Lua, path)) : null;
        LuaEnvironment.PrintHandler = line => { lock (m_Printed) m_Printed.Add(line); };
        LuaNativeModules.Register(ZenloLua.Env);
        FakeSocket.defaultServerUrl = m_Server.Url.TrimEnd('/');
        FakeSocket.serverConfigured = true;
    }

    public void Dispose()
    {
        // Forgetting the loaded module makes a later require run the script afresh instead of
        // returning the old table.
        ZenloLua.Env.DoString("package.loaded['Game.DemoGame.duel'] = nil", "duel test");
        FakeSocket.serverConfigured = false;
        FakeSocket.Forget();
        Scheduler.RemoveAll();
        LuaEnvironment.PrintHandler = m_SavedPrint;
        ZenloLua.loader = m_SavedLoader;
        m_Server.Dispose();
        m_Receiver.Dispose();
        m_Host.Dispose();
    }

    private bool Printed(string part) { lock (m_Printed) return m_Printed.Exists(l => l.Contains(part, StringComparison.Ordinal)); }

    [Fact]
    public void Garbage_and_wrongly_shaped_payloads_are_ignored_and_the_good_ones_after_them_are_shown()
    {
        lock (m_Bodies)
        {
            // Four of these are to be ignored: text that is not JSON, a turn without a user, a
            // roll whose user is text, and an array. The start and the result after them must
            // still get through.
            foreach (string body in new[]
            {
                "<html>not json</html>",
                "{\"type\":\"turn\"}",
                "{\"type\":\"roll\",\"user\":\"111111\",\"value\":3,\"round\":1,\"total\":3}",
                "[1,2,3]",
                "{\"type\":\"start\",\"players\":[222222,111111],\"rounds\":3}",
                "{\"type\":\"result\",\"winner\":111111,\"totals\":{\"111111\":9,\"222222\":4}}",
            }) m_Bodies.Enqueue(body);
        }

        ZenloLua.Env.DoString("duel = require('Game.DemoGame.duel').StartIfConfigured()", "duel test");
        // The result is queued last, so once it is printed the earlier payloads have been dealt
        // with.
        Frames.Until(m_Host, () => Printed("duel: result:"));

        lock (m_Printed)
        {
            Assert.Equal(4, m_Printed.Count(l => l.StartsWith("duel: a payload that is not a game message was ignored", StringComparison.Ordinal)));
            Assert.Contains("duel: table created: 2 players, 3 rounds", m_Printed);
            // The script's own user is 111111, whose total of 9 is named first.
            Assert.Contains("duel: result: you win, 9 to 4", m_Printed);
        }
        Assert.Contains(m_Receiver.received, t => t.Contains("\"messageName\":\"startGame\""));
        Assert.Contains(m_Receiver.received, t => t.Contains("dice duel: you win"));
    }
}
