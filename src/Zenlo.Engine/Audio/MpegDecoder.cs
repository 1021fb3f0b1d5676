/*
 * Turns a whole MP3 file held in memory into one PcmBuffer of interleaved floats. Decode pulls
 * blocks from NLayer into an array that doubles as it fills, under a cap worked out from the
 * file's size. Damaged or empty input ends in an AudioFormatException, while running out of memory
 * passes through unchanged.
 */
using NLayer;

namespace Zenlo.Engine;

/// <summary>Decodes MP3 (MPEG audio layers 1 to 3) files whole, in blocks up to a bound the file size justifies.</summary>
internal static class MpegDecoder
{
    private const int SamplesPerInputByte = 2048;
    private const int Block = 4608;

    /// <summary>An ID3 tag or an MPEG frame sync at the start.</summary>
    public static bool Recognises(ReadOnlySpan<byte> head)
        => (head.Length >= 3 && head[..3].SequenceEqual("ID3"u8)) || (head.Length >= 2 && head[0] == 0xFF && (head[1] & 0xE0) == 0xE0);

    public static PcmBuffer Decode(byte[] file)
    {
        try
        {
            using var mpeg = new MpegFile(new MemoryStream(file, writable: false));
            int channels = mpeg.Channels;
            int frequency = mpeg.SampleRate;
            AudioDecoder.CheckShape(channels, frequency);
            // For 1,000 bytes of 44,100 Hz stereo the cap is 1,000 * 2048 + 88,200 = 2,136,200
            // samples, the last term being one second of sound.
            long limit = Math.Min(PcmBuffer.MaxSamples, (long)file.Length * SamplesPerInputByte + frequency * channels);
            // Stereo starts with room for 16 blocks, 4608 * 2 * 16 = 147,456 floats, or the cap if
            // that is lower.
            var samples = new float[Math.Min(limit, Block * channels * 16)];
            int count = 0;
            while (true)
            {
                if (samples.Length - count < Block * channels)
                {
                    if (samples.Length >= limit)
                        throw new AudioFormatException($"it decodes to more than {limit} samples, more than a file of {file.Length} bytes can hold.");
                    Array.Resize(ref samples, (int)Math.Min(limit, (long)samples.Length * 2));
                }
                int wanted = Math.Min(Block * channels, samples.Length - count);
                // Requests count floats, not frames, so they are trimmed to a multiple of the
                // channel count.
                wanted -= wanted % channels;
                if (wanted == 0) break;
                int read = mpeg.ReadSamples(samples, count, wanted);
                if (read <= 0) break;
                count += read;
            }
            // Drops a frame the stream ended inside, since PcmBuffer holds whole frames only.
            count -= count % channels;
            if (count == 0) throw new AudioFormatException("the MP3 data holds no samples.");
            Array.Resize(ref samples, count);
            for (int i = 0; i < samples.Length; i++) if (!float.IsFinite(samples[i])) samples[i] = 0f;
            return new PcmBuffer(samples, channels, frequency);
        }
        catch (AudioFormatException) { throw; }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new AudioFormatException($"the MP3 data is damaged ({e.Message})", e);
        }
    }
}
