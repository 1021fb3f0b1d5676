namespace Zenlo.Engine;

/// <summary>The ears of the scene. Its static volume and pause act on everything the current world plays.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>The global output volume, 0 to 1 (NaN counts as 0).</summary>
    public static float volume
    {
        get => AudioSystem.For(World.Current).listenerVolume;
        set => AudioSystem.For(World.Current).listenerVolume = value;
    }

    /// <summary>While true every source is silent and holds its place; clearing it continues them.</summary>
    public static bool pause
    {
        get => AudioSystem.For(World.Current).listenerPause;
        set => AudioSystem.For(World.Current).listenerPause = value;
    }
}
