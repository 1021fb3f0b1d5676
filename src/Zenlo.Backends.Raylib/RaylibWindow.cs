using Zenlo.Engine;
using Native = Raylib_cs.Raylib;
using RL = Raylib_cs;
using Rlgl = Raylib_cs.Rlgl;

namespace Zenlo.Backends.Raylib;

/// <summary>
/// The desktop window. The game draws into a render texture of the logical size (e.g. 720×1280); presenting scales
/// it to fit the window, letterboxed, so the logical screen and mouse coordinates do not depend on the desktop.
/// </summary>
public sealed class RaylibWindow : IPlatformWindow
{
    private static bool s_Open;
    private RL.RenderTexture2D m_Screen;
    private bool m_Disposed;
    private bool m_Focused = true;

    /// <summary>Opens a window for a logical screen of the given size, scaled down to fit the desktop when needed.</summary>
    /// <exception cref="InvalidOperationException">No display could be opened, or a window is already open.</exception>
    public RaylibWindow(int logicalWidth, int logicalHeight, string title = "Zenlo")
    {
        if (logicalWidth <= 0 || logicalHeight <= 0) throw new ArgumentOutOfRangeException(nameof(logicalWidth), "Window size must be positive.");
        if (s_Open) throw new InvalidOperationException("A window is already open; raylib drives one window per process.");
        // raylib carries on after a failed platform start and crashes later, so check for a display first.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException(NoDisplayMessage);
        Width = logicalWidth;
        Height = logicalHeight;
        Native.SetTraceLogLevel(RL.TraceLogLevel.Warning);
        Native.SetConfigFlags(RL.ConfigFlags.ResizableWindow);
        Native.InitWindow(logicalWidth, logicalHeight, title);
        if (!Native.IsWindowReady())
            throw new InvalidOperationException(NoDisplayMessage);
        s_Open = true;
        // The host paces frames; Escape belongs to the game (the back key), not to closing the window.
        Native.SetExitKey(RL.KeyboardKey.Null);
        FitToDesktop(logicalWidth, logicalHeight);
        m_Screen = Native.LoadRenderTexture(logicalWidth, logicalHeight);
        Native.SetTextureFilter(m_Screen.Texture, RL.TextureFilter.Bilinear);
    }

    private const string NoDisplayMessage = "cannot open a window: no display (set DISPLAY, run under xvfb-run, or use --headless)";

    /// <summary>True while a window (and so a GL context) exists.</summary>
    internal static bool IsOpen => s_Open;

    public int Width { get; }
    public int Height { get; }
    public bool CloseRequested { get; private set; }

    /// <summary>Where the logical screen currently sits in the window.</summary>
    public ViewportFit Fit => new(Width, Height, Native.GetScreenWidth(), Native.GetScreenHeight());

    /// <summary>The logical screen the device draws into.</summary>
    internal RL.RenderTexture2D ScreenTarget => m_Screen;

    public void PollInput(InputState input)
    {
        EnsureOpen();
        if (Native.WindowShouldClose()) CloseRequested = true;
        // The key state is sampled once a frame; the pressed queue also holds presses already released again.
        int backspaces = 0, enters = 0;
        for (int k = Native.GetKeyPressed(); k != 0; k = Native.GetKeyPressed())
        {
            var key = (RL.KeyboardKey)k;
            if (key == RL.KeyboardKey.Backspace) backspaces++;
            else if (key is RL.KeyboardKey.Enter or RL.KeyboardKey.KpEnter) enters++;
            KeyCode code = RaylibKeyMap.ToKeyCode(key);
            if (code != KeyCode.None) input.PressKey(code);
        }
        foreach ((RL.KeyboardKey key, KeyCode code) in RaylibKeyMap.Keys) input.SetKey(code, Native.IsKeyDown(key));
        // Mouse buttons have no such queue: a click pressed and released between two frames is not seen.
        input.SetKey(KeyCode.Mouse0, Native.IsMouseButtonDown(RL.MouseButton.Left));
        input.SetKey(KeyCode.Mouse1, Native.IsMouseButtonDown(RL.MouseButton.Right));
        input.SetKey(KeyCode.Mouse2, Native.IsMouseButtonDown(RL.MouseButton.Middle));
        System.Numerics.Vector2 mouse = Native.GetMousePosition();
        input.SetMousePosition(Fit.WindowToLogical(mouse.X, mouse.Y));
        System.Numerics.Vector2 wheel = Native.GetMouseWheelMoveV();
        if (wheel.X != 0f || wheel.Y != 0f) input.AddScroll(new Vector2(wheel.X, wheel.Y));
        ReadText(input, backspaces, enters);
        bool focused = Native.IsWindowFocused();
        if (focused != m_Focused)
        {
            m_Focused = focused;
            Application.SetFocus(focused);
        }
    }

    /// <summary>Typed text: erasures first, then the characters, then line ends (the queues do not say how they interleave).</summary>
    private static void ReadText(InputState input, int backspaces, int enters)
    {
        if (Native.IsKeyPressedRepeat(RL.KeyboardKey.Backspace)) backspaces++;
        for (int i = 0; i < backspaces; i++) input.AddText("\b");
        for (int c = Native.GetCharPressed(); c != 0; c = Native.GetCharPressed())
        {
            if (c < 0 || c > 0x10FFFF || (c >= 0xD800 && c <= 0xDFFF)) continue;
            input.AddText(char.ConvertFromUtf32(c));
        }
        for (int i = 0; i < enters; i++) input.AddText("\n");
    }

    public void Present()
    {
        EnsureOpen();
        ViewportFit fit = Fit;
        Native.BeginDrawing();
        Native.ClearBackground(RL.Color.Black);
        if (fit.IsOneToOne) CopyScreen(fit);
        else DrawScreenScaled(fit);
        Native.EndDrawing();
    }

    /// <summary>Unscaled, the logical screen is copied as it is: far cheaper than a textured quad on a software rasteriser.</summary>
    private void CopyScreen(ViewportFit fit)
    {
        Rlgl.DrawRenderBatchActive();
        // GL counts rows from the bottom, as the screen texture stores them: the copy needs no flip.
        int x = (int)fit.OffsetX, y = fit.WindowHeight - (int)fit.OffsetY - Height;
        Rlgl.BindFramebuffer(RlglNative.ReadFramebuffer, m_Screen.Id);
        Rlgl.BindFramebuffer(RlglNative.DrawFramebuffer, 0);
        RlglNative.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, RlglNative.ColorBufferBit);
        Rlgl.BindFramebuffer(RlglNative.Framebuffer, 0);
    }

    private void DrawScreenScaled(ViewportFit fit)
    {
        float s = fit.Scale;
        // The screen texture holds rows bottom-up (GL order); a negative source height shows it upright.
        var source = new RL.Rectangle(0, 0, Width, -Height);
        var dest = new RL.Rectangle(fit.OffsetX, fit.OffsetY, Width * s, Height * s);
        Native.DrawTexturePro(m_Screen.Texture, source, dest, System.Numerics.Vector2.Zero, 0f, RL.Color.White);
    }

    /// <summary>Writes the last presented frame, at the logical size, as a PNG file (folders are created).</summary>
    public unsafe void SaveScreenshot(string path)
    {
        EnsureOpen();
        string full = Path.GetFullPath(path);
        string? dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        RL.Image image = Native.LoadImageFromTexture(m_Screen.Texture);
        try
        {
            Native.ImageFlipVertical(ref image);
            if (image.Format == RL.PixelFormat.UncompressedR8G8B8A8)
            {
                // The screen is opaque; blending leaves partial alpha in the target that a PNG would show.
                var bytes = new Span<byte>(image.Data, image.Width * image.Height * 4);
                for (int i = 3; i < bytes.Length; i += 4) bytes[i] = 255;
            }
            if (!Native.ExportImage(image, full)) throw new IOException($"Could not write the screenshot '{full}'.");
        }
        finally { Native.UnloadImage(image); }
    }

    private static void FitToDesktop(int logicalWidth, int logicalHeight)
    {
        int monitor = Native.GetCurrentMonitor();
        (int w, int h) = ViewportFit.WindowSizeFor(logicalWidth, logicalHeight, Native.GetMonitorWidth(monitor), Native.GetMonitorHeight(monitor));
        if (w == logicalWidth && h == logicalHeight) return;
        Native.SetWindowSize(w, h);
        System.Numerics.Vector2 origin = Native.GetMonitorPosition(monitor);
        Native.SetWindowPosition((int)origin.X + (Native.GetMonitorWidth(monitor) - w) / 2, (int)origin.Y + Math.Max(0, (Native.GetMonitorHeight(monitor) - h) / 2));
    }

    private void EnsureOpen()
    {
        if (m_Disposed) throw new ObjectDisposedException(nameof(RaylibWindow), "The window was closed.");
    }

    public void Dispose()
    {
        if (m_Disposed) return;
        m_Disposed = true;
        Native.UnloadRenderTexture(m_Screen);
        Native.CloseWindow();
        s_Open = false;
    }
}
