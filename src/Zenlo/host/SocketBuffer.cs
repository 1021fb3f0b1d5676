using System.Text;

namespace Zenlo;

/// <summary>
/// Collects the bytes a <see cref="SocketClient"/> receives and cuts them into frames: a 2-byte little-endian
/// payload length, 4 ignored bytes, then the UTF-8 payload. Used by one thread.
/// </summary>
public sealed class SocketBuffer
{
    /// <summary>Bytes before the payload.</summary>
    public const int HeaderSize = 6;
    /// <summary>The largest payload the 2-byte length can announce.</summary>
    public const int MaxPayload = ushort.MaxValue;

    private static readonly UTF8Encoding s_Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private byte[] _data = new byte[4096];
    private int _begin;
    private int _count;
    private int _capacity = 4096;

    /// <summary>Unread bytes held.</summary>
    public int Count => _count;

    /// <summary>Appends <paramref name="length"/> bytes of <paramref name="bytes"/> starting at <paramref name="begin"/>.</summary>
    public void Add(byte[] bytes, int begin, int length)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (begin < 0 || length < 0 || begin > bytes.Length - length)
            throw new ArgumentOutOfRangeException(nameof(length), $"{length} bytes from {begin} do not lie within the {bytes.Length} given.");
        if (_capacity - (_begin + _count) < length)
        {
            if (_capacity - _count >= length)
            {
                Buffer.BlockCopy(_data, _begin, _data, 0, _count);
            }
            else
            {
                var grown = new byte[(_count + length) * 2];
                Buffer.BlockCopy(_data, _begin, grown, 0, _count);
                _data = grown;
                _capacity = grown.Length;
            }
            _begin = 0;
        }
        Buffer.BlockCopy(bytes, begin, _data, _begin + _count, length);
        _count += length;
    }

    /// <summary>The next complete frame's text and consumes it; null while the frame is not complete.</summary>
    /// <exception cref="InvalidDataException">The payload is not valid UTF-8; the frame is consumed all the same, so the next one can be read.</exception>
    public string? GetMessage()
    {
        if (_count < HeaderSize) return null;
        int length = _data[_begin] | (_data[_begin + 1] << 8);
        if (_count < HeaderSize + length) return null;
        int start = _begin + HeaderSize;
        Consume(HeaderSize + length);
        try { return s_Utf8.GetString(_data, start, length); }
        catch (DecoderFallbackException e)
        {
            throw new InvalidDataException($"A frame of {length} bytes is not valid UTF-8 text; it was skipped.", e);
        }
    }

    private void Consume(int bytes)
    {
        _count -= bytes;
        // Empty again: the next bytes start at the front, so the buffer rarely moves anything.
        _begin = _count == 0 ? 0 : _begin + bytes;
    }

    /// <summary>A frame carrying <paramref name="text"/> as UTF-8.</summary>
    /// <exception cref="ArgumentException">The text is longer than <see cref="MaxPayload"/> bytes: the 2-byte length cannot announce it.</exception>
    public static byte[] Frame(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        int length = s_Utf8.GetByteCount(text);
        if (length > MaxPayload)
            throw new ArgumentException($"A message of {length} bytes does not fit in one frame: its 2-byte length holds at most {MaxPayload} bytes. Split the message.", nameof(text));
        var frame = new byte[HeaderSize + length];
        frame[0] = (byte)length;
        frame[1] = (byte)(length >> 8);
        s_Utf8.GetBytes(text, 0, text.Length, frame, HeaderSize);
        return frame;
    }
}
