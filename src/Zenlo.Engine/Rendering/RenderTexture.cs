/*
 * Pairs a device-side draw target with a static pool of idle ones. GetTemporary takes a texture of
 * the exact size out of the pool or makes a new one, and ReleaseTemporary puts it back for reuse.
 * The pool is only touched under its own lock.
 */
namespace Zenlo.Engine;

/// <summary>A texture that cameras draw into; the device owns its pixels.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, int depth = 24)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Render texture size must be positive.");
        this.width = width;
        this.height = height;
        this.depth = depth;
        name = "";
    }

    public int depth { get; }
    /// <summary>
    /// Reflects destruction alone, not whether the device holds pixels at the moment.
    /// </summary>
    public bool IsCreated() => !IsDestroyed;
    public bool Create() => IsCreated();
    public void Release() => GraphicsDevice.Current?.ReleaseTexture(this);

    /// <summary>Resizes; the contents are lost.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        Release();
        width = newWidth;
        height = newHeight;
        // Marks the content as changed for devices that compare versions.
        contentVersion++;
    }

    private static readonly List<RenderTexture> s_Free = new();

    /// <summary>A temporary render texture, recycled by <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, int depth = 0)
    {
        // Worlds on other threads (tests) share the pool.
        lock (s_Free)
        {
            // Runs backwards so that RemoveAt shifts only entries already visited; the latest
            // match returned wins.
            for (int i = s_Free.Count - 1; i >= 0; i--)
            {
                RenderTexture rt = s_Free[i];
                if (rt.IsDestroyed) { s_Free.RemoveAt(i); continue; }
                if (rt.width != width || rt.height != height) continue;
                s_Free.RemoveAt(i);
                return rt;
            }
        }
        return new RenderTexture(width, height, depth) { name = "TempBuffer" };
    }

    public static void ReleaseTemporary(RenderTexture rt)
    {
        // The Contains check stops a texture released twice from being handed to two callers.
        lock (s_Free)
            if (IsAlive(rt) && !s_Free.Contains(rt)) s_Free.Add(rt);
    }
}
