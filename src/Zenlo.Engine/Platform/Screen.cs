namespace Zenlo.Engine;

/// <summary>The screen (the window's drawing area on the desktop), in pixels.</summary>
public static class Screen
{
    private static ScreenState State => World.Current.ScreenState;

    public static int width => State.width;
    public static int height => State.height;
    public static float dpi { get; set; } = 160f;
    public static Rect safeArea => new(0f, 0f, width, height);

    /// <summary>Raised when the drawing area of a world changes size (shared by every world).</summary>
    public static event Action<int, int>? resized;

    /// <summary>Reports the current drawing size; the window backend calls it.</summary>
    public static void SetSize(int w, int h)
    {
        if (w <= 0 || h <= 0) throw new ArgumentOutOfRangeException(nameof(w), "Screen size must be positive.");
        ScreenState state = State;
        if (w == state.width && h == state.height) return;
        state.width = w;
        state.height = h;
        resized?.Invoke(w, h);
    }
}
