/*
 * Exercises SocketBuffer, which makes frames from texts and cuts them back out of a byte stream. A
 * frame is a 6-byte header, whose first two bytes hold the payload length with the low byte first,
 * followed by the UTF-8 payload. The tests feed pieces with Add and then call GetMessage, which
 * returns null while no complete frame is buffered.
 */
using System.Text;

namespace Zenlo.Tests.Host;

/// <summary>Frames cut out of bytes that arrive in arbitrary pieces.</summary>
public sealed class SocketBufferTests
{
    private static byte[] Frames(params string[] texts) => texts.SelectMany(SocketBuffer.Frame).ToArray();

    /// <summary>
    /// Stops on null only, so an empty payload counts as a message and does not end the loop.
    /// </summary>
    private static List<string> Drain(SocketBuffer buffer)
    {
        var texts = new List<string>();
        while (buffer.GetMessage() is { } text) texts.Add(text);
        return texts;
    }

    /// <summary>
    /// The empty text gives a frame that is only a header, and the multi-byte characters let some
    /// splits fall inside a character.
    /// </summary>
    private static readonly string[] s_Three = ["first", "", "dritte Nachricht: 骰子 ⚀⚅"];

    /// <summary>
    /// The first cut takes every position from 0 to the total length; the second starts at the
    /// first and moves on in steps of 3. Where both are equal the middle piece is empty, so adding
    /// zero bytes is covered too.
    /// </summary>
    public static TheoryData<int, int> SplitPoints()
    {
        int total = Frames(s_Three).Length;
        var data = new TheoryData<int, int>();
        for (int a = 0; a <= total; a++)
            for (int b = a; b <= total; b += 3)
                data.Add(a, b);
        return data;
    }

    [Theory]
    [MemberData(nameof(SplitPoints))]
    public void Three_frames_fed_in_three_pieces_come_out_whole_and_in_order_at_every_split(int a, int b)
    {
        byte[] all = Frames(s_Three);
        var buffer = new SocketBuffer();
        var seen = new List<string>();
        foreach ((int from, int to) in new[] { (0, a), (a, b), (b, all.Length) })
        {
            byte[] piece = all[from..to];
            buffer.Add(piece, 0, piece.Length);
            seen.AddRange(Drain(buffer));
        }
        Assert.Equal(s_Three, seen);
        Assert.Equal(0, buffer.Count);
    }

    [Fact]
    public void A_frame_announcing_ten_bytes_comes_out_only_once_sixteen_are_buffered()
    {
        byte[] frame = SocketBuffer.Frame("0123456789");
        Assert.Equal(16, frame.Length);
        var buffer = new SocketBuffer();
        // Fifteen bytes are the 6 of the header and 9 of the 10 payload bytes, one short of a
        // frame.
        buffer.Add(frame, 0, 15);
        Assert.Null(buffer.GetMessage());
        buffer.Add(frame, 15, 1);
        Assert.Equal("0123456789", buffer.GetMessage());
    }

    [Fact]
    public void The_header_bytes_after_the_length_are_ignored_and_the_range_given_to_add_is_honoured()
    {
        byte[] frame = SocketBuffer.Frame("ab");
        // If either changed byte were read as part of the length, the frame would announce far
        // more than 2 bytes and Drain would return nothing.
        frame[2] = 0xFF; frame[5] = 0x7F;
        byte[] padded = [9, 9, .. frame, 9];
        var buffer = new SocketBuffer();
        buffer.Add(padded, 2, frame.Length);
        Assert.Equal(["ab"], Drain(buffer));
        // The array has 2 + 8 + 1 = 11 bytes, so 5 bytes from offset 8 would run to 13.
        Assert.Throws<ArgumentOutOfRangeException>(() => buffer.Add(padded, 8, 5));
    }

    [Fact]
    public void A_payload_of_65535_bytes_passes_and_one_byte_more_is_refused_with_the_limit_named()
    {
        string largest = new('x', SocketBuffer.MaxPayload);
        var buffer = new SocketBuffer();
        byte[] frame = SocketBuffer.Frame(largest);
        for (int i = 0; i < frame.Length; i += 4096) buffer.Add(frame, i, Math.Min(4096, frame.Length - i));
        Assert.Equal(largest, buffer.GetMessage());

        var e = Assert.Throws<ArgumentException>(() => SocketBuffer.Frame(largest + "x"));
        Assert.Contains("65535", e.Message);
        // Multi-byte text counts in bytes, not characters.
        Assert.Throws<ArgumentException>(() => SocketBuffer.Frame(new string('é', 40000)));
    }

    [Fact]
    public void Invalid_utf8_is_refused_without_garbage_and_the_next_frame_still_reads()
    {
        // The length is 3. In the payload, 0xC3 opens a two-byte sequence that 0x28 cannot
        // continue, and 0xFF never occurs in UTF-8.
        byte[] bad = [3, 0, 0, 0, 0, 0, 0xC3, 0x28, 0xFF];
        byte[] good = SocketBuffer.Frame("good");
        var buffer = new SocketBuffer();
        buffer.Add([.. bad, .. good], 0, bad.Length + good.Length);
        Assert.Throws<InvalidDataException>(() => buffer.GetMessage());
        Assert.Equal("good", buffer.GetMessage());
    }

    [Fact]
    public void Many_frames_through_a_small_buffer_keep_their_bytes()
    {
        // Payloads run from 0 to 299 * 7 = 2093 bytes, so some pieces hold many frames and some
        // frames span several pieces.
        var texts = Enumerable.Range(0, 300).Select(i => new string((char)('a' + i % 26), i * 7)).ToArray();
        byte[] all = Frames(texts);
        var buffer = new SocketBuffer();
        var seen = new List<string>();
        for (int i = 0; i < all.Length; i += 1000)
        {
            buffer.Add(all, i, Math.Min(1000, all.Length - i));
            seen.AddRange(Drain(buffer));
        }
        Assert.Equal(texts, seen);
        Assert.Equal(Encoding.UTF8.GetByteCount(string.Concat(texts)) + 6 * texts.Length, all.Length);
    }
}
