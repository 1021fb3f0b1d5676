using Zenlo.Backends.Raylib;
using Xunit;

namespace Zenlo.Player.Tests;

public class ViewportFitTests
{
    [Theory]
    [InlineData(720, 1280, 1920, 1080, 48, 580, 1032)]  // landscape desktop: scaled to the height less the margin
    [InlineData(720, 1280, 1280, 1400, 48, 720, 1280)]  // fits: kept as asked
    [InlineData(720, 1280, 3840, 2160, 48, 720, 1280)]  // never scaled up
    [InlineData(1440, 2560, 1280, 1400, 48, 760, 1352)]
    [InlineData(2000, 500, 1024, 768, 0, 1024, 256)]    // wide screen limited by the desktop width
    [InlineData(720, 1280, 0, 0, 48, 720, 1280)]        // unknown desktop
    public void Window_size_fits_the_desktop_keeping_the_aspect(int lw, int lh, int dw, int dh, int margin, int ew, int eh)
        => Assert.Equal((ew, eh), ViewportFit.WindowSizeFor(lw, lh, dw, dh, margin));

    public static TheoryData<int, int, float, float, float, float> MappingCases => new()
    {
        // Window exactly the logical size: y flips to a bottom-left origin.
        { 720, 1280, 0f, 0f, 0f, 1280f },
        { 720, 1280, 720f, 1280f, 720f, 0f },
        { 720, 1280, 100f, 200f, 100f, 1080f },
        // Half size: window pixels count double.
        { 360, 640, 180f, 320f, 360f, 640f },
        // Wider window: the logical screen is centred with bars left and right (scale 0.5, offset 140).
        { 640, 640, 140f, 0f, 0f, 1280f },
        { 640, 640, 500f, 640f, 720f, 0f },
    };

    [Theory]
    [MemberData(nameof(MappingCases))]
    public void Window_positions_map_to_logical_pixels_from_the_bottom_left(int ww, int wh, float wx, float wy, float lx, float ly)
    {
        var fit = new ViewportFit(720, 1280, ww, wh);
        Zenlo.Engine.Vector2 p = fit.WindowToLogical(wx, wy);
        Assert.Equal(lx, p.x, 3);
        Assert.Equal(ly, p.y, 3);
    }

    [Theory]
    [InlineData(720, 1280, true)]   // the window is the logical size
    [InlineData(1000, 1280, true)]  // unscaled with bars of 140 pixels
    [InlineData(721, 1280, false)]  // unscaled but half a pixel off: the copy would shift it
    [InlineData(360, 640, false)]   // scaled down
    [InlineData(1440, 2560, false)] // scaled up
    public void Only_an_unscaled_screen_on_whole_pixels_is_presented_by_copying(int ww, int wh, bool expected)
        => Assert.Equal(expected, new ViewportFit(720, 1280, ww, wh).IsOneToOne);
}
