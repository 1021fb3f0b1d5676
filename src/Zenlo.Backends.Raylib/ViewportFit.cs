using Zenlo.Engine;

namespace Zenlo.Backends.Raylib;

/// <summary>
/// How the logical screen sits in the window: scaled uniformly to fit and centred (letterboxed).
/// Converts window pixels (top-left origin) to logical pixels (bottom-left origin).
/// </summary>
public readonly record struct ViewportFit(int LogicalWidth, int LogicalHeight, int WindowWidth, int WindowHeight)
{
    /// <summary>Logical pixels to window pixels.</summary>
    public float Scale => LogicalWidth <= 0 || LogicalHeight <= 0 || WindowWidth <= 0 || WindowHeight <= 0
        ? 1f
        : MathF.Min((float)WindowWidth / LogicalWidth, (float)WindowHeight / LogicalHeight);

    /// <summary>Left edge of the logical screen in the window.</summary>
    public float OffsetX => (WindowWidth - LogicalWidth * Scale) * 0.5f;
    /// <summary>Top edge of the logical screen in the window.</summary>
    public float OffsetY => (WindowHeight - LogicalHeight * Scale) * 0.5f;

    /// <summary>True when the logical screen shows unscaled on whole window pixels, so presenting can copy it as it is.</summary>
    public bool IsOneToOne => Scale == 1f && OffsetX == MathF.Floor(OffsetX) && OffsetY == MathF.Floor(OffsetY);

    /// <summary>A window position (pixels from the top-left) in logical pixels from the bottom-left.</summary>
    public Vector2 WindowToLogical(float windowX, float windowY)
    {
        float s = Scale;
        return new Vector2((windowX - OffsetX) / s, LogicalHeight - (windowY - OffsetY) / s);
    }

    /// <summary>
    /// The window size for a logical screen on a desktop: the logical size, scaled down uniformly when it does not
    /// fit the desktop less a margin (title bar, task bar). Never scaled up.
    /// </summary>
    public static (int width, int height) WindowSizeFor(int logicalWidth, int logicalHeight, int desktopWidth, int desktopHeight, int margin = 48)
    {
        if (desktopWidth <= 0 || desktopHeight <= 0) return (logicalWidth, logicalHeight);
        float availW = Math.Max(1, desktopWidth - margin), availH = Math.Max(1, desktopHeight - margin);
        float scale = MathF.Min(1f, MathF.Min(availW / logicalWidth, availH / logicalHeight));
        return (Math.Max(1, (int)MathF.Floor(logicalWidth * scale)), Math.Max(1, (int)MathF.Floor(logicalHeight * scale)));
    }
}
