namespace Zenlo.Engine;

/// <summary>One world's run state: focus, pause and the quit request; <see cref="Application"/> reads the current world's.</summary>
internal sealed class ApplicationState
{
    public bool focused = true;
    public bool paused;
    public bool quitRequested;
    public int exitCode;
}
