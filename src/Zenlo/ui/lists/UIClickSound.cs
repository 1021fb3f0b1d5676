namespace Zenlo;

/// <summary>Where UI listeners send their click sounds: the installed <see cref="IUIClickSound"/>, or nowhere.</summary>
public static class UIClickSound
{
    /// <summary>The sound player; none keeps clicks silent.</summary>
    public static IUIClickSound? player;

    internal static void Play(string sound, float volume) => player?.PlayOneShot(sound, volume);
}
