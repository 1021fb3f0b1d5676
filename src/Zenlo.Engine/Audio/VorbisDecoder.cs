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
            var samples = new float[Math.Min(Block * channels * 4, limit)];
            int count = 0;
            while (true)
            {
                if (samples.Length - count < Block * channels)
                {
                    if (samples.Length >= limit) throw new AudioFormatException($"it decodes to more than {limit} samples, more than a file of {file.Length} bytes can hold.");
                    Array.Resize(ref samples, (int)Math.Min(limit, (long)samples.Length * 2));
                }
                int wanted = Math.Min(Block * channels, samples.Length - count);
                wanted -= wanted % channels;
                if (wanted == 0) throw new AudioFormatException($"it decodes to more than {limit} samples, more than a file of {file.Length} bytes can hold.");
                int read = reader.ReadSamples(samples, count, wanted);
                if (read <= 0) break;
                count += read;
            }
            count -= count % channels;
            if (count == 0) throw new AudioFormatException("the OGG Vorbis stream holds no samples.");
            Array.Resize(ref samples, count);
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
}
