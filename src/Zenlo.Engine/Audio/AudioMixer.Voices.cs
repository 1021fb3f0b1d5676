namespace Zenlo.Engine;

public sealed partial class AudioMixer
{
    private const float FractionScale = 1f / 16777216f;

    /// <summary>A clip playing: position and step in 32.32 fixed point sample frames, and the ramped gain.</summary>
    private struct Voice
    {
        public PcmBuffer? data;
        public long position;
        /// <summary>Clip rate over output rate, before pitch.</summary>
        public long baseStep;
        public bool loop;
        public float scale;
        public float gain;
        public float rampTarget;
        public float rampStep;
        public int rampLeft;
        /// <summary>Starts at its target gain instead of ramping up (a clip started from its beginning).</summary>
        public bool snapGain;
        /// <summary>A voice that was stopped or replaced: it ramps to silence, then ends.</summary>
        public bool fadingOut;
        public int channel;
    }

    private static long StepFor(int frequency) => ((long)frequency << 32) / SampleRate;

    /// <summary>Mixes one voice into <paramref name="o"/>; true when the voice ended.</summary>
    private static unsafe bool MixVoice(ref Voice v, ref Channel ch, float* o, int frames)
    {
        PcmBuffer data = v.data!;
        float target = v.fadingOut || ch.mute || ch.paused ? 0f : ch.volume * v.scale;
        if (v.snapGain)
        {
            v.snapGain = false;
            v.gain = v.rampTarget = target;
            v.rampLeft = 0;
        }
        else if (target != v.rampTarget)
        {
            v.rampTarget = target;
            v.rampLeft = RampFrames;
            v.rampStep = (target - v.gain) / RampFrames;
        }
        long step = (long)(v.baseStep * (double)ch.pitch);
        int frameCount = data.Frames;
        long last = (long)(frameCount - 1) << 32;
        long end = (long)frameCount << 32;
        int done = 0;
        while (done < frames)
        {
            if (v.rampLeft == 0 && v.gain == 0f)
            {
                // Silent: a paused voice holds its place, a faded tail ends, a muted voice only moves on.
                if (v.fadingOut) return true;
                if (ch.paused) return false;
                return !Advance(ref v, step, frames - done, end);
            }
            int n = frames - done;
            float gainStep = 0f;
            if (v.rampLeft > 0)
            {
                n = Math.Min(n, v.rampLeft);
                gainStep = v.rampStep;
            }
            if (v.position < last)
            {
                if (step > 0)
                {
                    long segment = (last - 1 - v.position) / step + 1;
                    if (segment < n) n = (int)segment;
                }
                fixed (float* d = data.Samples)
                {
                    if (data.Channels == 1) MixMono(d, ref v, step, gainStep, o + done * 2, n);
                    else MixMulti(d, data.Channels, ref v, step, gainStep, o + done * 2, n);
                }
            }
            else
            {
                n = 1;
                MixLastFrame(data, ref v, gainStep, o + done * 2);
                v.position += step;
            }
            if (v.rampLeft > 0)
            {
                v.rampLeft -= n;
                if (v.rampLeft == 0) v.gain = v.rampTarget;
            }
            done += n;
            if (v.position >= end)
            {
                if (!v.loop) return true;
                v.position %= end;
            }
        }
        return false;
    }

    /// <summary>Moves a silent voice on by <paramref name="frames"/>; false when it reached the end without looping.</summary>
    private static bool Advance(ref Voice v, long step, int frames, long end)
    {
        v.position += step * frames;
        if (v.position < end) return true;
        if (!v.loop) return false;
        v.position %= end;
        return true;
    }

    private static unsafe void MixMono(float* d, ref Voice v, long step, float gainStep, float* o, int n)
    {
        long p = v.position;
        float g = v.gain;
        for (int i = 0; i < n; i++)
        {
            int idx = (int)(p >> 32);
            float f = (int)((uint)p >> 8) * FractionScale;
            float s0 = d[idx];
            float s = (s0 + (d[idx + 1] - s0) * f) * g;
            o[0] += s;
            o[1] += s;
            o += 2;
            p += step;
            g += gainStep;
        }
        v.position = p;
        v.gain = g;
    }

    private static unsafe void MixMulti(float* d, int channels, ref Voice v, long step, float gainStep, float* o, int n)
    {
        long p = v.position;
        float g = v.gain;
        for (int i = 0; i < n; i++)
        {
            float* s = d + (int)(p >> 32) * channels;
            float f = (int)((uint)p >> 8) * FractionScale;
            float l = s[0] + (s[channels] - s[0]) * f;
            float r = s[1] + (s[channels + 1] - s[1]) * f;
            o[0] += l * g;
            o[1] += r * g;
            o += 2;
            p += step;
            g += gainStep;
        }
        v.position = p;
        v.gain = g;
    }

    /// <summary>The clip's final frame, interpolated towards its first (looping) or towards silence.</summary>
    private static unsafe void MixLastFrame(PcmBuffer data, ref Voice v, float gainStep, float* o)
    {
        float[] d = data.Samples;
        int c = data.Channels;
        int at = (data.Frames - 1) * c;
        float f = (int)((uint)v.position >> 8) * FractionScale;
        float l0 = d[at], r0 = d[at + (c > 1 ? 1 : 0)];
        float l1 = v.loop ? d[0] : 0f, r1 = v.loop ? d[c > 1 ? 1 : 0] : 0f;
        o[0] += (l0 + (l1 - l0) * f) * v.gain;
        o[1] += (r0 + (r1 - r0) * f) * v.gain;
        v.gain += gainStep;
    }
}
