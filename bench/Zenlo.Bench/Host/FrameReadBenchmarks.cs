/*
 * Times two ways of cutting one prebuilt byte stream into frames, over a loopback TCP connection
 * and from memory. Setup opens a single socket pair that the loopback benchmarks share, so each
 * run must read exactly the bytes its sender task wrote, or leftovers would shift the frame
 * boundaries of the next run. In each category the baseline drains a SocketBuffer, and the other
 * benchmark goes through ReadFrames.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Zenlo.Bench.Data;

namespace Zenlo.Bench.Host;

/// <summary>
/// 1 MB of 1,000-byte frames cut into texts: <see cref="SocketBuffer"/> fed 4,096-byte reads, side by side with a
/// plain NetworkStream + BinaryReader frame loop, over the same bytes from a loopback socket and from memory.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class FrameReadBenchmarks
{
    private const int FrameCount = 1000;
    private const int PayloadBytes = 1000;
    private const int ReadSize = 4096;
    /// <summary>
    /// Static so that the nested config can take its length without a benchmark instance.
    /// </summary>
    private static readonly byte[] s_Stream = MakeStream();

    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(new ThroughputColumn(s_Stream.Length));
    }

    private Socket? m_Sender;
    private Socket? m_Receiver;
    private NetworkStream? m_NetworkStream;
    private BinaryReader? m_NetworkReader;
    private readonly byte[] m_Read = new byte[ReadSize];

    private static byte[] MakeStream()
    {
        var bytes = new List<byte>();
        // The letters are ASCII, so 1,000 characters are 1,000 UTF-8 bytes; with the 6 header
        // bytes ReadFrames consumes, the stream is 1,006,000 bytes.
        for (int i = 0; i < FrameCount; i++)
            bytes.AddRange(SocketBuffer.Frame(new string((char)('a' + i % 26), PayloadBytes)));
        return bytes.ToArray();
    }

    [GlobalSetup]
    public void Setup()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        m_Sender = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        // The listener's backlog completes the connection, so one thread can connect first and
        // accept afterwards.
        m_Sender.Connect((IPEndPoint)listener.LocalEndpoint);
        m_Receiver = listener.AcceptSocket();
        listener.Stop();
        // Neither wrapper owns what lies beneath it, because SocketBufferLoopback reads the same
        // socket directly; Cleanup therefore disposes each layer itself.
        m_NetworkStream = new NetworkStream(m_Receiver, ownsSocket: false);
        m_NetworkReader = new BinaryReader(m_NetworkStream, Encoding.UTF8, leaveOpen: true);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_NetworkReader?.Dispose();
        m_NetworkStream?.Dispose();
        m_Receiver?.Dispose();
        m_Sender?.Dispose();
    }

    /// <summary>The sender writes the whole stream in 4,096-byte writes on another thread.</summary>
    private Task Send() => Task.Factory.StartNew(static s =>
    {
        var socket = (Socket)s!;
        for (int at = 0; at < s_Stream.Length; at += ReadSize)
            socket.Send(s_Stream, at, Math.Min(ReadSize, s_Stream.Length - at), SocketFlags.None);
    }, m_Sender, TaskCreationOptions.LongRunning);

    [Benchmark(Baseline = true), BenchmarkCategory("Loopback")]
    public int SocketBufferLoopback()
    {
        // Sending has to overlap the reads: written in full first, the stream could fill the
        // socket buffers and block.
        Task sending = Send();
        var buffer = new SocketBuffer();
        int frames = 0;
        while (frames < FrameCount)
        {
            // A read may end in the middle of a frame, so the inner loop takes the complete
            // messages and the rest waits for the next Add.
            int n = m_Receiver!.Receive(m_Read, 0, ReadSize, SocketFlags.None);
            buffer.Add(m_Read, 0, n);
            while (buffer.GetMessage() is not null) frames++;
        }
        // Rethrows a sender failure and keeps two runs from writing to the socket at once.
        sending.Wait();
        return frames;
    }

    [Benchmark, BenchmarkCategory("Loopback")]
    public int BinaryReaderLoopback()
    {
        Task sending = Send();
        int frames = ReadFrames(m_NetworkReader!);
        sending.Wait();
        return frames;
    }

    private static int ReadFrames(BinaryReader reader)
    {
        int frames = 0;
        while (frames < FrameCount)
        {
            // The length counts only the payload; the four bytes after it are read to reach the
            // payload and dropped.
            int length = reader.ReadUInt16();
            reader.ReadUInt32();
            byte[] payload = reader.ReadBytes(length);
            _ = Encoding.UTF8.GetString(payload);
            frames++;
        }
        return frames;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("InMemory")]
    public int SocketBufferInMemory()
    {
        var buffer = new SocketBuffer();
        int frames = 0;
        for (int at = 0; at < s_Stream.Length; at += ReadSize)
        {
            // The last of the 246 chunks is short: 1,006,000 - 245 * 4,096 = 2,480 bytes.
            int n = Math.Min(ReadSize, s_Stream.Length - at);
            Buffer.BlockCopy(s_Stream, at, m_Read, 0, n);
            buffer.Add(m_Read, 0, n);
            while (buffer.GetMessage() is not null) frames++;
        }
        return frames;
    }

    [Benchmark, BenchmarkCategory("InMemory")]
    public int BinaryReaderInMemory()
    {
        using var reader = new BinaryReader(new MemoryStream(s_Stream, writable: false), Encoding.UTF8);
        return ReadFrames(reader);
    }
}
