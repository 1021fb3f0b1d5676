using System.Net;
using System.Net.Sockets;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// A small TCP client for length-prefixed UTF-8 text messages (see <see cref="SocketBuffer"/> for the frame).
/// It receives on a background thread of its own and raises <see cref="OnMessage"/> and <see cref="OnClosed"/>
/// there: C# receivers hand the texts to the main thread themselves; Lua functions are queued to the next frame.
/// </summary>
public sealed class SocketClient
{
    private const int ReadSize = 4096;

    private readonly string m_Host;
    private readonly int m_Port;
    private Socket? m_ClientSocket;
    private volatile bool m_Connected;
    private byte[] m_TempBuffer = new byte[ReadSize];
    private SocketBuffer m_DataBuffer = new();
    private readonly object m_SendLock = new();
    private Task m_LastSend = Task.CompletedTask;

    /// <summary>Raised after a connection was made, on the thread that called <see cref="Connect"/>.</summary>
    public Action? OnConnected;
    /// <summary>Raised for each message received, on the receive thread.</summary>
    public Action<string>? OnMessage;
    /// <summary>Raised once when an open connection ends (by either side or by a failure), on the receive thread.</summary>
    public Action? OnClosed;

    /// <param name="host">An IPv4 address as text.</param>
    public SocketClient(string host, int port)
    {
        m_Host = host ?? throw new ArgumentNullException(nameof(host));
        m_Port = port;
    }

    /// <summary>Milliseconds <see cref="Connect"/> waits for the connection.</summary>
    public int connectTimeout { get; set; } = 5000;

    public bool IsConnected => m_Connected;

    /// <summary>
    /// Connects over IPv4 and starts the receive thread; waits up to <see cref="connectTimeout"/>. On failure the
    /// socket is closed and an error logged. Returns whether it connected.
    /// </summary>
    public bool Connect()
    {
        if (m_Connected) return true;
        if (!IPAddress.TryParse(m_Host, out IPAddress? address) || address.AddressFamily != AddressFamily.InterNetwork)
        {
            Log.Error($"SocketClient: '{m_Host}' is not an IPv4 address.");
            return false;
        }
        if (m_Port is < 1 or > 65535)
        {
            Log.Error($"SocketClient: {m_Port} is not a port number.");
            return false;
        }
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            Task connect = socket.ConnectAsync(address, m_Port);
            if (!connect.Wait(connectTimeout)) throw new TimeoutException($"no connection within {connectTimeout} ms");
        }
        catch (Exception e)
        {
            socket.Dispose();
            Log.Error($"SocketClient: cannot connect to {m_Host}:{m_Port}: {(e is AggregateException a ? a.InnerException!.Message : e.Message)}");
            return false;
        }
        m_ClientSocket = socket;
        // A new connection never sees the leftovers of the last one.
        var buffer = m_DataBuffer = new SocketBuffer();
        byte[] temp = m_TempBuffer = new byte[ReadSize];
        m_Connected = true;
        var thread = new Thread(() => ReceiveLoop(socket, buffer, temp)) { IsBackground = true, Name = $"SocketClient {m_Host}:{m_Port}" };
        thread.Start();
        try { OnConnected?.Invoke(); }
        catch (Exception e) { Log.Exception(e); }
        return true;
    }

    /// <summary>
    /// Sends <paramref name="msg"/> as one frame without waiting; frames leave in the order sent. Returns false
    /// (and logs) when not connected.
    /// </summary>
    /// <exception cref="ArgumentException">The message is longer than one frame can carry (65,535 bytes of UTF-8).</exception>
    public bool SendMessage(string msg)
    {
        byte[] frame = SocketBuffer.Frame(msg);
        Socket? socket = m_ClientSocket;
        if (!m_Connected || socket is null)
        {
            Log.Warning($"SocketClient: not connected to {m_Host}:{m_Port}; a message of {frame.Length - SocketBuffer.HeaderSize} bytes was not sent.");
            return false;
        }
        lock (m_SendLock)
            m_LastSend = m_LastSend.ContinueWith(_ => Send(socket, frame), TaskScheduler.Default).Unwrap();
        return true;
    }

    private async Task Send(Socket socket, byte[] frame)
    {
        try
        {
            int sent = 0;
            while (sent < frame.Length) sent += await socket.SendAsync(frame.AsMemory(sent), SocketFlags.None);
            Log.Info($"SocketClient: sent a frame of {frame.Length} bytes");
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            Log.Warning($"SocketClient: a frame of {frame.Length} bytes could not be sent: {e.Message}");
        }
    }

    /// <summary>Shuts the connection down both ways and closes it; the receive thread then raises <see cref="OnClosed"/>.</summary>
    public void Close()
    {
        Socket? socket = m_ClientSocket;
        m_Connected = false;
        if (socket is null) return;
        try { socket.Shutdown(SocketShutdown.Both); }
        catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
        socket.Close();
    }

    private void ReceiveLoop(Socket socket, SocketBuffer buffer, byte[] temp)
    {
        string reason = "closed by the server";
        // A later Connect replaces the socket; this loop then only winds its own connection down.
        bool Current() => ReferenceEquals(m_ClientSocket, socket);
        try
        {
            while (m_Connected && Current())
            {
                int received = socket.Receive(temp, 0, temp.Length, SocketFlags.None);
                if (received == 0) break;
                buffer.Add(temp, 0, received);
                Deliver(buffer);
            }
            if (!m_Connected || !Current()) reason = "closed";
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            reason = m_Connected && Current() ? "failed: " + e.Message : "closed";
        }
        if (Current()) m_Connected = false;
        if (buffer.Count > 0) reason += $"; {buffer.Count} bytes of an unfinished frame were dropped";
        Log.Info($"SocketClient: connection to {m_Host}:{m_Port} {reason}");
        socket.Close();
        try { OnClosed?.Invoke(); }
        catch (Exception e) { Log.Exception(e); }
    }

    private void Deliver(SocketBuffer buffer)
    {
        while (true)
        {
            string? text;
            try { text = buffer.GetMessage(); }
            catch (InvalidDataException e)
            {
                Log.Warning($"SocketClient: {e.Message}");
                continue;
            }
            if (text is null) return;
            try { OnMessage?.Invoke(text); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
