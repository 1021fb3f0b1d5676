using System.Text;
using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Lua;
using Zenlo.TestServer;

namespace Zenlo.Bench.Host;

/// <summary>
/// A script's <c>SendMsgToMessage</c> through the harness to the test game server on loopback, and the server's
/// reply (an echo payload) back in the script's socket callback. Frames are stepped as fast as they go, or paced
/// at 60 per second; the frames each round trip took are printed at the end.
/// </summary>
public class HostRoundTripBenchmarks
{
    private HeadlessHost? m_Host;
    private TestGameServer? m_Server;
    private LuaFunctionRef? m_Send;
    private LuaTableRef? m_Globals;
    private long m_Frames;
    private long m_Trips;

    /// <summary>Milliseconds between frames: 0 steps at once, 16 paces like a 60 Hz game.</summary>
    [Params(0, 16)]
    public int FrameMs { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Resources.root = ContentFolder.Resources();
        m_Host = new HeadlessHost();
        int port = FreePort();
        m_Server = new TestGameServer(port, log: static _ => { });
        m_Server.Start();
        ZenloLua.Env.DoString($$$"""
            local fs = CS.Zenlo.FakeSocket.Get()
            fs:SetConf('{{{m_Server.Url}}}', '12345', '111111', 'DiceDuel;300', '111111,222222', '', true)
            replies = 0
            fs:Init(function(bytes) if bytes == 'ping' then replies = replies + 1 end end, nil)
            fs:Start()
            fs:SendMsgToMessage('{"messageName":"startGame","data":null}')
            local echo = '{"messageName":"sendGameSocketMessage","data":{"msg_type":8,"content":"cGluZw==","game_type":300}}'
            function send() fs:SendMsgToMessage(echo) end
            """, "round trip setup");
        m_Globals = ZenloLua.Env.Global;
        m_Send = m_Globals.Get<LuaFunctionRef>("send");
        // The table exists and the first poll is out before timing starts.
        while (!m_Server.Tables.ContainsKey(12345) || m_Server.Mailboxes.Pending(12345, 111111) > 0) Step();
        for (int i = 0; i < 5; i++) Step();
        Thread.Sleep(50);
    }

    private static int FreePort()
    {
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        int port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private void Step()
    {
        m_Host!.Step(FrameMs == 0 ? 1f / 60f : FrameMs / 1000f);
        if (FrameMs > 0) Thread.Sleep(FrameMs);
    }

    [Benchmark]
    public long RoundTrip()
    {
        long before = m_Globals!.Get<long>("replies");
        m_Send!.Invoke();
        long frames = 0;
        while (m_Globals.Get<long>("replies") == before)
        {
            Step();
            frames++;
        }
        m_Frames += frames;
        m_Trips++;
        return frames;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (m_Trips > 0) System.Console.WriteLine($"// frames per round trip at {FrameMs} ms a frame: {(double)m_Frames / m_Trips:F2} over {m_Trips} trips");
        m_Server?.Dispose();
        m_Host?.Dispose();
    }
}
