using StbImageSharp;

namespace Zenlo.Engine;

/// <summary>A 2D texture whose pixels live in memory (RGBA, rows from the bottom up) and on the device.</summary>
public sealed class Texture2D : Texture
{
    private Color32[] m_Pixels;

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Texture size must be positive.");
        this.width = width;
        this.height = height;
        m_Pixels = new Color32[width * height];
        name = "";
    }

    /// <summary>A 1×1 opaque white texture, the default for untextured drawing.</summary>
    public static Texture2D whiteTexture => s_White is { IsDestroyed: false } w ? w : s_White = Solid("White", new Color32(255, 255, 255, 255));
    public static Texture2D blackTexture => s_Black is { IsDestroyed: false } b ? b : s_Black = Solid("Black", new Color32(0, 0, 0, 255));
    private static Texture2D? s_White, s_Black;

    private static Texture2D Solid(string name, Color32 c)
    {
        var t = new Texture2D(1, 1) { name = name };
        t.m_Pixels[0] = c;
        t.contentVersion++;
        return t;
    }

    /// <summary>Replaces size and pixels with a decoded PNG or JPEG image. False (texture unchanged) when the bytes are not an image or it has more than <see cref="MaxImagePixels"/> pixels.</summary>
    public bool LoadImage(byte[] data)
    {
        EnsureAlive();
        if (data is null || data.Length == 0) return false;
        ImageResult image;
        try
        {
            // The header's size is checked before decoding: a small file may claim a picture of gigabytes.
            if (ImageInfo.FromStream(new MemoryStream(data, false)) is not { } info || !FitsPixelLimit(info.Width, info.Height)) return false;
            image = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception) { return false; }
        width = image.Width;
        height = image.Height;
        m_Pixels = new Color32[width * height];
        // Images are stored top row first; textures bottom row first.
        for (int y = 0; y < height; y++)
        {
            int src = (height - 1 - y) * width * 4;
            for (int x = 0; x < width; x++, src += 4)
                m_Pixels[y * width + x] = new Color32(image.Data[src], image.Data[src + 1], image.Data[src + 2], image.Data[src + 3]);
        }
        contentVersion++;
        return true;
    }

    /// <summary>The most pixels an image file may decode to (8192 × 8192).</summary>
    public const long MaxImagePixels = 8192L * 8192L;

    private static bool FitsPixelLimit(int width, int height) => width > 0 && height > 0 && (long)width * height <= MaxImagePixels;

    /// <summary>Decodes an image into a new texture; null when the bytes are not an image.</summary>
    public static Texture2D? FromImage(byte[] data, string name = "")
    {
        var t = new Texture2D(1, 1) { name = name };
        if (t.LoadImage(data)) return t;
        DestroyImmediate(t);
        return null;
    }

    public Color32[] GetPixels32() { EnsureAlive(); return (Color32[])m_Pixels.Clone(); }

    /// <summary>The pixel array itself, for devices and encoders that only read it.</summary>
    internal ReadOnlySpan<Color32> PixelSpan => m_Pixels;

    public Color GetPixel(int x, int y)
    {
        EnsureAlive();
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        return m_Pixels[y * width + x];
    }

    /// <summary>Bilinear sample at UV coordinates.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        float fx = u * width - 0.5f, fy = v * height - 0.5f;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        Color a = Color.LerpUnclamped(GetPixel(x0, y0), GetPixel(x0 + 1, y0), tx);
        Color b = Color.LerpUnclamped(GetPixel(x0, y0 + 1), GetPixel(x0 + 1, y0 + 1), tx);
        return Color.LerpUnclamped(a, b, ty);
    }

    public void SetPixel(int x, int y, Color color)
    {
        EnsureAlive();
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        m_Pixels[y * width + x] = color;
    }

    public void SetPixels32(Color32[] pixels)
    {
        EnsureAlive();
        if (pixels.Length != m_Pixels.Length)
            throw new ArgumentException($"Expected {m_Pixels.Length} pixels for a {width}×{height} texture, got {pixels.Length}.", nameof(pixels));
        Array.Copy(pixels, m_Pixels, pixels.Length);
    }

    /// <summary>Writes a block of pixels (rows bottom-up) at (x, y).</summary>
    public void SetPixels32(int x, int y, int blockWidth, int blockHeight, ReadOnlySpan<Color32> pixels)
    {
        EnsureAlive();
        if (x < 0 || y < 0 || x + blockWidth > width || y + blockHeight > height)
            throw new ArgumentOutOfRangeException(nameof(x), "The block does not fit inside the texture.");
        for (int row = 0; row < blockHeight; row++)
            pixels.Slice(row * blockWidth, blockWidth).CopyTo(m_Pixels.AsSpan((y + row) * width + x, blockWidth));
    }

    /// <summary>Changes the size; the pixels are cleared.</summary>
    public void Reinitialize(int newWidth, int newHeight)
    {
        EnsureAlive();
        width = newWidth;
        height = newHeight;
        m_Pixels = new Color32[newWidth * newHeight];
        contentVersion++;
    }

    /// <summary>Sends pixel changes to the device on the next draw.</summary>
    public void Apply() { EnsureAlive(); contentVersion++; }

    /// <summary>The pixels as a PNG file.</summary>
    public byte[] EncodeToPNG() { EnsureAlive(); return PngEncoder.Encode(width, height, m_Pixels); }

    protected internal override EngineObject CloneAsset()
    {
        var t = new Texture2D(width, height) { name = name, filterMode = filterMode, wrapMode = wrapMode };
        Array.Copy(m_Pixels, t.m_Pixels, m_Pixels.Length);
        t.contentVersion++;
        return t;
    }
}
