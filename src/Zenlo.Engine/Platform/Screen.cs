namespace Zenlo.Engine;

/// <summary>The screen (the window's drawing area on the desktop), in pixels.</summary>
public static class Screen
{
    public static int width { get; private set; } = 720;
    public static int height { get; private set; } = 1280;
    public static float dpi { get; set; } = 160f;
    public static Rect safeArea => new(0f, 0f, width, height);

    /// <summary>Raised when the drawing area changes size.</summary>
    public static event Action<int, int>? resized;

    /// <summary>Reports the current drawing size; the window backend calls it.</summary>
    public static void SetSize(int w, int h)
    {
        if (w <= 0 || h <= 0) throw new ArgumentOutOfRangeException(nameof(w), "Screen size must be positive.");
        if (w == width && h == height) return;
        width = w;
        height = h;
        resized?.Invoke(w, h);
    }
}
