namespace Zenlo.Engine;

/// <summary>The window and its input devices, as the host loop sees them. The Raylib backend implements it.</summary>
public interface IPlatformWindow : IDisposable
{
    /// <summary>Drawing area in pixels.</summary>
    int Width { get; }
    int Height { get; }
    /// <summary>True once the user asked to close the window.</summary>
    bool CloseRequested { get; }
    /// <summary>Reads keyboard, mouse, touch and text input into the frame's state (positions from the bottom-left).</summary>
    void PollInput(InputState input);
    /// <summary>Shows the frame that was drawn.</summary>
    void Present();
    /// <summary>Writes the last presented frame as a PNG file.</summary>
    void SaveScreenshot(string path);
}
