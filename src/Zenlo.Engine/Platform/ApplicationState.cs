namespace Zenlo.Engine;

/// <summary>One world's run state: focus, pause and the quit request; <see cref="Application"/> reads the current world's.</summary>
internal sealed class ApplicationState
{
    public bool focused = true;
    public bool paused;
    // Set from signal handlers too, read by the frame loop.
    public volatile bool quitRequested;
    public int exitCode;
}
