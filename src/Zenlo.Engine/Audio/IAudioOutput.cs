namespace Zenlo.Engine;

/// <summary>
/// Where the mixed sound goes, and what paces the mixing: a sound device's callback, a sink thread that consumes
/// at the device's rate, or the frames of the world. Every output mixes at <see cref="AudioMixer.SampleRate"/>, so
/// play positions and clip ends move the same with or without a device.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>True when the mixing happens on the world's main thread.</summary>
    bool RendersOnMainThread { get; }

    /// <summary>Starts pulling from <paramref name="mixer"/> for <paramref name="world"/>; called once, on the main thread.</summary>
    void Start(AudioMixer mixer, World world);
}
