/*
 * Runs SocketClient against a TcpListener on a loopback port, with the test itself playing the
 * server on the accepted socket. The Connect helper sets the callbacks, connects and accepts the
 * peer. A test then sends raw frame bytes and takes from m_Messages, through Next, what the
 * client's receive thread put there. OnClosed sets m_Closed, and both Next and the waits on
 * m_Closed give up after 10 seconds, so something that never arrives fails the test instead of
 * hanging it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Zenlo.Engine;
using Zenlo.Testing;

namespace Zenlo.Tests.Host;

/// <summary>The frame client against real loopback TCP peers, well-behaved and not.</summary>
public sealed class SocketClientTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly LogLines m_Log = new();
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly BlockingCollection<string> m_Messages = new();
    private readonly ManualResetEventSlim m_Closed = new();
    private readonly int m_TestThread = Environment.CurrentManagedThreadId;
    /// <summary>
    /// Written in the callback before the text goes into m_Messages, so a test that has taken a
    /// message finds the id already set.
    /// </summary>
    private int m_CallbackThread;
    private SocketClient? m_Client;

    public SocketClientTests() => m_Listener.Start();

    public void Dispose()
    {
        // The field stays null in tests that build their own client. In tests that close the
        // client themselves this is a second call, which Close has to accept.
        m_Client?.Close();
        m_Listener.Stop();
        m_Log.Dispose();
        m_Host.Dispose();
    }

    /// <summary>
    /// The listener asks for port 0, so the system picks the number and it is known only after
    /// Start.
    /// </summary>
    private int Port => ((IPEndPoint)m_Listener.LocalEndpoint).Port;

    /// <summary>A connected client and the server's side of the connection.</summary>
    private (SocketClient client, Socket peer) Connect()
    {
        var client = m_Client = new SocketClient("127.0.0.1", Port);
        client.OnMessage = text => { m_CallbackThread = Environment.CurrentManagedThreadId; m_Messages.Add(text); };
        client.OnClosed = m_Closed.Set;
        // Succeeds before anything accepts, because the started listener queues the connection;
        // AcceptSocket then takes it from that queue. The callbacks are set earlier so that
        // nothing the peer sends at once is missed.
        Assert.True(client.Connect());
        Socket peer = m_Listener.AcceptSocket();
        return (client, peer);
    }

    private string Next() => m_Messages.TryTake(out string? text, TimeSpan.FromSeconds(10)) ? text : throw new TimeoutException("no message arrived");

    /// <summary>
    /// One Receive may return fewer bytes than asked for, so the loop collects pieces until count
    /// is reached. A Receive that waits 10 seconds for data throws.
    /// </summary>
    private static byte[] ReadExactly(Socket peer, int count)
    {
        var bytes = new byte[count];
        int read = 0;
        peer.ReceiveTimeout = 10_000;
        while (read < count) read += peer.Receive(bytes, read, count - read, SocketFlags.None);
        return bytes;
    }

    [Fact]
    public void Frames_sent_together_arrive_as_separate_messages_on_the_receive_thread()
    {
        (_, Socket peer) = Connect();
        peer.Send([.. SocketBuffer.Frame("one"), .. SocketBuffer.Frame("zwei ⚂")]);
        Assert.Equal("one", Next());
        Assert.Equal("zwei ⚂", Next());
        Assert.NotEqual(m_TestThread, m_CallbackThread);
    }

    [Fact]
    public void A_sent_message_is_one_frame_with_the_length_first_and_zeros_after_it()
    {
        (SocketClient client, Socket peer) = Connect();
        Assert.True(client.SendMessage("héllo"));
        byte[] frame = ReadExactly(peer, 12);
        // The é takes two bytes in UTF-8, so five characters give a length of 6 and a frame of 6 +
        // 6 = 12 bytes.
        Assert.Equal(new byte[] { 6, 0, 0, 0, 0, 0, (byte)'h', 0xC3, 0xA9, (byte)'l', (byte)'l', (byte)'o' }, frame);
    }

    [Fact]
    public void A_message_too_long_for_one_frame_fails_clearly_and_the_connection_goes_on()
    {
        (SocketClient client, Socket peer) = Connect();
        var e = Assert.Throws<ArgumentException>(() => client.SendMessage(new string('x', 65_536)));
        Assert.Contains("65535", e.Message);
        Assert.True(client.SendMessage(new string('y', 65_535)));
        byte[] frame = ReadExactly(peer, 6 + 65_535);
        // The length 65,535 is 0xFFFF. These are the first bytes the peer reads, so the refused
        // message put nothing on the wire.
        Assert.Equal([0xFF, 0xFF], frame[..2]);
        Assert.True(client.IsConnected);
    }

    [Fact]
    public void The_server_closing_mid_frame_closes_the_client_without_a_message_and_says_what_was_dropped()
    {
        (SocketClient client, Socket peer) = Connect();
        byte[] frame = SocketBuffer.Frame("cut short");
        // Eight bytes are the whole header and 2 of the 9 payload bytes, which is the count the
        // log line must name.
        peer.Send(frame[..8]);
        peer.Close();
        Assert.True(m_Closed.Wait(TimeSpan.FromSeconds(10)));
        Assert.Empty(m_Messages);
        Assert.False(client.IsConnected);
        Assert.True(m_Log.Has("8 bytes of an unfinished frame were dropped"));
        Assert.False(client.SendMessage("after close"));
    }

    [Fact]
    public void A_length_larger_than_what_follows_delivers_nothing_until_the_rest_comes()
    {
        (_, Socket peer) = Connect();
        byte[] frame = SocketBuffer.Frame(new string('z', 300));
        peer.Send(frame[..100]);
        // Gives the receive thread time to handle the 100 of 306 bytes, so that a message
        // delivered too early would be seen below.
        Thread.Sleep(100);
        Assert.Empty(m_Messages);
        peer.Send(frame[100..]);
        Assert.Equal(new string('z', 300), Next());
    }

    [Fact]
    public void Invalid_utf8_is_logged_and_skipped_and_the_next_frame_arrives()
    {
        (_, Socket peer) = Connect();
        // Neither 0xFF nor 0xFE can occur in UTF-8, so this two-byte payload cannot be decoded.
        peer.Send([2, 0, 0, 0, 0, 0, 0xFF, 0xFE, .. SocketBuffer.Frame("fine")]);
        Assert.Equal("fine", Next());
        Assert.True(m_Log.Has("not valid UTF-8"));
        Assert.Empty(m_Messages);
    }

    [Fact]
    public void A_refused_connection_is_logged_and_a_later_connect_works()
    {
        // Nothing listens on this port yet, so the first connect is refused. The listener started
        // below takes the same number, which lets the same client object succeed on its second
        // try.
        int port = LoopbackServer.FreePort();
        var client = new SocketClient("127.0.0.1", port);
        Assert.False(client.Connect());
        Assert.True(m_Log.Has($"cannot connect to 127.0.0.1:{port}"));
        Assert.False(client.IsConnected);

        var listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        try
        {
            Assert.True(client.Connect());
            client.Close();
        }
        finally { listener.Stop(); }
    }

    [Fact]
    public void After_a_close_a_new_connect_receives_again_and_the_old_connection_winds_down_alone()
    {
        (SocketClient client, Socket first) = Connect();
        // Seven bytes leave an unfinished frame in the client. If they carried over to the next
        // connection, the frame "two" would be read as the rest of "one".
        first.Send(SocketBuffer.Frame("one")[..7]);
        client.Close();
        Assert.True(m_Closed.Wait(TimeSpan.FromSeconds(10)));
        // Cleared after the first close has been reported, so that the last assertion notices any
        // OnClosed raised once the new connection is up.
        m_Closed.Reset();

        Assert.True(client.Connect());
        Socket second = m_Listener.AcceptSocket();
        second.Send(SocketBuffer.Frame("two"));
        Assert.Equal("two", Next());
        Assert.True(client.IsConnected);
        Assert.False(m_Closed.IsSet);
    }

    [Theory]
    [InlineData("localhost")]
    [InlineData("::1")]
    [InlineData("not an address")]
    public void Hosts_that_are_not_ipv4_addresses_are_refused_with_a_log_line(string host)
    {
        // An address must be written out as IPv4: a host name is refused, and so is ::1, although
        // it is a valid IPv6 address.
        Assert.False(new SocketClient(host, Port).Connect());
        Assert.True(m_Log.Has("is not an IPv4 address"));
    }

    [Fact]
    public void A_server_that_never_answers_delivers_nothing_and_close_ends_the_connection()
    {
        (SocketClient client, _) = Connect();
        Thread.Sleep(100);
        Assert.Empty(m_Messages);
        client.Close();
        Assert.True(m_Closed.Wait(TimeSpan.FromSeconds(10)));
        Assert.Empty(m_Messages);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_later_messages_still_arrive()
    {
        (SocketClient client, Socket peer) = Connect();
        // Replaces the helper's callback before anything is sent, so both frames meet this one.
        // "good" arriving after "bad" shows that the exception did not end the receive loop.
        client.OnMessage = text =>
        {
            if (text == "bad") throw new InvalidOperationException("receiver broke");
            m_Messages.Add(text);
        };
        peer.Send([.. SocketBuffer.Frame("bad"), .. SocketBuffer.Frame("good")]);
        Assert.Equal("good", Next());
        Assert.True(m_Log.Has("receiver broke"));
    }

    [Fact]
    public void Lua_callbacks_wait_for_the_main_thread()
    {
        ZenloLua.G.Set("port", (long)Port);
        ZenloLua.Env.DoString("""
            heard = {}
            client = CS.Zenlo.SocketClient('127.0.0.1', port)
            client.OnMessage = function(t) heard[#heard + 1] = t end
            connected = client:Connect()
            """);
        try
        {
            Socket peer = m_Listener.AcceptSocket();
            peer.Send([.. SocketBuffer.Frame("a"), .. SocketBuffer.Frame("b")]);
            // Two posted calls mean that both frames have been received and are waiting. The
            // callback has not run yet, so heard is still empty until Tick runs the calls on this
            // thread, in order.
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (ZenloLua.Env.PostedCount < 2 && DateTime.UtcNow < deadline) Thread.Sleep(5);
            Assert.Equal("0", ZenloLua.Env.DoString("return tostring(#heard)")[0]);
            ZenloLua.Env.Tick();
            Assert.Equal("a|b", ZenloLua.Env.DoString("return table.concat(heard, '|')")[0]);
        }
        finally { ZenloLua.Env.DoString("client:Close() client = nil heard = nil"); }
    }
}
