namespace Zenlo;

/// <summary>
/// Plays the click sounds of UI listeners. The audio manager installs itself here through <see cref="UIClickSound.player"/>;
/// until one is installed clicks stay silent.
/// </summary>
public interface IUIClickSound
{
    /// <summary>Plays <paramref name="sound"/> (a clip path) once at <paramref name="volume"/>.</summary>
    void PlayOneShot(string sound, float volume);
}
