namespace Zenlo.Engine;

/// <summary>The rendering device in use, so assets can release their device resources when destroyed.</summary>
public static class GraphicsDevice
{
    public static IRenderDevice? Current { get; set; }
}
