using System.Diagnostics;

namespace Zenlo.Engine;

/// <summary>
/// The output of a machine without a sound device: a thread of its own mixes and discards sound at the device
/// rate, measured on a stopwatch, so sources play, advance and end exactly as they would with a device.
/// </summary>
public sealed class NullAudioOutput : IAudioOutput
{
    private const int BlockFrames = 480;
    private Thread? m_Thread;
    private volatile bool m_Stop;

    public bool RendersOnMainThread => false;

    public void Start(AudioMixer mixer, World world)
    {
        m_Thread = new Thread(() => Run(mixer)) { IsBackground = true, Name = "Audio (no device)" };
        m_Thread.Start();
    }

    private void Run(AudioMixer mixer)
    {
        var buffer = new float[BlockFrames * AudioMixer.OutputChannels];
        var clock = Stopwatch.StartNew();
        long mixed = 0;
        while (!m_Stop)
        {
            long due = (long)(clock.Elapsed.TotalSeconds * AudioMixer.SampleRate);
            // A stall (a debugger, a suspended machine) is not made up in one burst.
            if (due - mixed > AudioMixer.SampleRate) mixed = due - AudioMixer.SampleRate;
            while (due - mixed >= BlockFrames)
            {
                mixer.Render(buffer);
                mixed += BlockFrames;
            }
            Thread.Sleep(5);
        }
    }

    public void Dispose()
    {
        m_Stop = true;
        m_Thread?.Join();
        m_Thread = null;
    }
}
