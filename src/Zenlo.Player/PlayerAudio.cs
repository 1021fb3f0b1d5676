using Zenlo.Backends.Raylib;
using Zenlo.Engine;

namespace Zenlo.Player;

/// <summary>Chooses where the player's sound goes: a recording paced by the frames, the sound device, or a sink that consumes at the device's rate.</summary>
internal static class PlayerAudio
{
    /// <summary>Installs the output on the host's world; returns the recording to close at the end, if any.</summary>
    public static WavFileSink? Install(PlayerOptions options, EngineHost host)
    {
        AudioSystem audio = AudioSystem.For(host.World);
        if (options.AudioOutPath is { } path)
        {
            // Paced by the frames: with --fixed-delta the recording follows game time and repeats exactly.
            var sink = new WavFileSink(path);
            audio.SetOutput(new FrameAudioOutput(sink));
            return sink;
        }
        // Headless and fixed-delta runs keep the world's frame-paced output; a real clock gets real sound.
        if (options.Headless || options.FixedDelta is not null) return null;
        IAudioOutput output = RaylibAudioOutput.TryOpen() ?? (IAudioOutput)new NullAudioOutput();
        if (output is NullAudioOutput) Log.Info("No sound device: sound is mixed silently at the device rate.");
        audio.SetOutput(output);
        return null;
    }
}
