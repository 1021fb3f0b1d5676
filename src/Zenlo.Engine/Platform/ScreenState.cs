namespace Zenlo.Engine;

/// <summary>One world's drawing size; <see cref="Screen"/> reads the current world's.</summary>
internal sealed class ScreenState
{
    public int width = 720;
    public int height = 1280;
}
