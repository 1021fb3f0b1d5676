using NVorbis;

namespace Zenlo.Engine;

/// <summary>Decodes OGG Vorbis files whole. The length the stream declares is not trusted: samples are read in blocks up to a bound the file size justifies.</summary>
internal static class VorbisDecoder
{
    /// <summary>Samples one input byte may decode to; generous for near-silent music, small enough that a tiny hostile file cannot ask for gigabytes.</summary>
    private const int SamplesPerInputByte = 2048;
    private const int Block = 4096;

    public static PcmBuffer Decode(byte[] file)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file, writable: false), closeOnDispose: true);
            int channels = reader.Channels;
            int frequency = reader.SampleRate;
            AudioDecoder.CheckShape(channels, frequency);
            long limit = Math.Min(PcmBuffer.MaxSamples, (long)file.Length * SamplesPerInputByte + frequency * channels);
            // The declared length sizes the first buffer (one allocation for an honest file), but never beyond the bound.
            long declared = reader.TotalSamples > 0 ? reader.TotalSamples * channels : 0;
            var samples = new float[Math.Min(Math.Max(declared, Block * channels * 4), limit)];
            int count = 0;
            float[]? probe = null;
            while (true)
            {
                if (samples.Length - count < channels)
                {
                    // Full: grow only when the stream really holds more.
                    probe ??= new float[Block * channels];
                    int extra = reader.ReadSamples(probe, 0, probe.Length);
                    if (extra <= 0) break;
                    long grown = Math.Min(limit, Math.Max((long)samples.Length * 2, (long)count + extra));
                    if (count + extra > grown) throw new AudioFormatException($"it decodes to more than {limit} samples, more than a file of {file.Length} bytes can hold.");
                    Array.Resize(ref samples, (int)grown);
                    Array.Copy(probe, 0, samples, count, extra);
                    count += extra;
                    continue;
                }
                int wanted = Math.Min(Block * channels, samples.Length - count);
                wanted -= wanted % channels;
                int read = reader.ReadSamples(samples, count, wanted);
                if (read <= 0) break;
                count += read;
            }
            count -= count % channels;
            if (count == 0) throw new AudioFormatException("the OGG Vorbis stream holds no samples.");
            if (count < samples.Length) Array.Resize(ref samples, count);
            if (!AllFinite(samples))
                for (int i = 0; i < samples.Length; i++) if (!float.IsFinite(samples[i])) samples[i] = 0f;
            return new PcmBuffer(samples, channels, frequency);
        }
        catch (AudioFormatException) { throw; }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder throws whatever a damaged page makes it hit (invalid data, index, argument errors).
            throw new AudioFormatException($"the OGG Vorbis data is damaged ({e.Message})", e);
        }
    }

    /// <summary>A NaN or infinity anywhere makes the sum non-finite, so one vector pass clears the common case.</summary>
    private static bool AllFinite(float[] samples)
    {
        var span = samples.AsSpan();
        var sum = System.Numerics.Vector<float>.Zero;
        int width = System.Numerics.Vector<float>.Count;
        int i = 0;
        for (; i <= span.Length - width; i += width) sum += new System.Numerics.Vector<float>(span[i..]);
        float total = System.Numerics.Vector.Sum(sum);
        for (; i < span.Length; i++) total += span[i];
        return float.IsFinite(total);
    }
}
