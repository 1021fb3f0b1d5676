using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Engine;
using AudioStream = Raylib_cs.AudioStream;
using Native = Raylib_cs.Raylib;

namespace Zenlo.Backends.Raylib;

/// <summary>
/// Sound through raylib's device: one 48 kHz stereo float stream whose callback, on the device's thread, asks the
/// mixer for each buffer. Opening fails quietly (null) on machines without a sound device; the host then uses a
/// <see cref="NullAudioOutput"/>, which keeps the same clocks.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput
{
    // The device callback is a plain native function: it finds the mixer here. One device per process.
    private static AudioMixer? s_Mixer;
    private static RaylibAudioOutput? s_Open;
    private AudioStream m_Stream;
    private bool m_Disposed;

    private RaylibAudioOutput() { }

    public bool RendersOnMainThread => false;

    /// <summary>Opens the default sound device; null when there is none (or one is open already).</summary>
    public static RaylibAudioOutput? TryOpen()
    {
        if (s_Open is not null || !SoundHardware.MayExist()) return null;
        Native.InitAudioDevice();
        if (!Native.IsAudioDeviceReady()) return null;
        Native.SetAudioStreamBufferSizeDefault(1024);
        var output = new RaylibAudioOutput { m_Stream = Native.LoadAudioStream(AudioMixer.SampleRate, 32, AudioMixer.OutputChannels) };
        s_Open = output;
        return output;
    }

    public void Start(AudioMixer mixer, World world)
    {
        Volatile.Write(ref s_Mixer, mixer);
        Native.SetAudioStreamCallback(m_Stream, &Fill);
        Native.PlayAudioStream(m_Stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * AudioMixer.OutputChannels);
        try
        {
            if (Volatile.Read(ref s_Mixer) is { } mixer) mixer.Render(output);
            else output.Clear();
        }
        catch
        {
            // Nothing may unwind into the device thread; a failed block plays as silence.
            output.Clear();
        }
    }

    public void Dispose()
    {
        if (m_Disposed) return;
        m_Disposed = true;
        Native.StopAudioStream(m_Stream);
        Volatile.Write(ref s_Mixer, null);
        Native.UnloadAudioStream(m_Stream);
        Native.CloseAudioDevice();
        s_Open = null;
    }

    /// <summary>Whether a sound device can be there, so a machine without one is spared the sound library's screen of errors.</summary>
    private static class SoundHardware
    {
        public static bool MayExist()
        {
            if (!OperatingSystem.IsLinux()) return true;
            try
            {
                // A sound server may play to the network without local cards.
                string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
                if (runtime is not null && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")))) return true;
                if (Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }) return true;
                const string cards = "/proc/asound/cards";
                return File.Exists(cards) && !File.ReadAllText(cards).Contains("no soundcards", StringComparison.OrdinalIgnoreCase);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return true;
            }
        }
    }
}
