/*
 * Checks that a CanvasScaler in ScaleWithScreenSize mode derives the canvas scale factor from the
 * screen size and a reference resolution. The scaler is configured on the scene's canvas first,
 * and scene.Step() has to run before the scale factor, root rectangle or draw calls are read.
 */
using Xunit;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

[Collection(UITestCollection.Name)]
public class CanvasScalerTests
{
    /// <summary>
    /// Match 0 takes the width ratio and match 1 the height ratio: 1080/720 = 1.5 against 1280/1280
    /// = 1. On a 1440x640 screen the ratios are 2 and 0.5; match 0.5 gives 1, their geometric mean,
    /// while Expand takes the smaller and Shrink the larger.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 720, 1280, 0f, CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, 1f)]
    [InlineData(1440, 2560, 720, 1280, 0f, CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, 2f)]
    [InlineData(1080, 1280, 720, 1280, 0f, CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, 1.5f)]
    [InlineData(1080, 1280, 720, 1280, 1f, CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, 1f)]
    [InlineData(1440, 640, 720, 1280, 0.5f, CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, 1f)]
    [InlineData(1440, 640, 720, 1280, 0f, CanvasScaler.ScreenMatchMode.Expand, 0.5f)]
    [InlineData(1440, 640, 720, 1280, 0f, CanvasScaler.ScreenMatchMode.Shrink, 2f)]
    public void Scale_with_screen_size(int sw, int sh, float rw, float rh, float match, CanvasScaler.ScreenMatchMode mode, float expected)
    {
        using var scene = new UIScene(sw, sh);
        CanvasScaler scaler = scene.Canvas.gameObject.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(rw, rh);
        scaler.matchWidthOrHeight = match;
        scaler.screenMatchMode = mode;
        scene.Step();
        Assert.Equal(expected, scene.Canvas.scaleFactor, 4);
        Rect r = scene.Root.rect;
        Assert.Equal(sw / expected, r.width, 2);
        Assert.Equal(sh / expected, r.height, 2);
    }

    [Fact]
    public void Scaled_canvas_maps_reference_units_to_screen_pixels()
    {
        using var scene = new UIScene(1440, 2560);
        CanvasScaler scaler = scene.Canvas.gameObject.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(720, 1280);
        scene.Add<Image>("img", 10, 20, 100, 50);
        scene.Step();
        // Both ratios are 2, so x runs from 10 * 2 to (10 + 100) * 2 and y from 20 * 2 to (20 +
        // 50) * 2.
        Assert.Equal(Rect.MinMaxRect(20, 40, 220, 140), scene.UICalls.Single().ScreenBounds);
    }
}
