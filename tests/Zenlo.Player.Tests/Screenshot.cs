using Zenlo.Engine;

namespace Zenlo.Player.Tests;

/// <summary>A captured PNG read back for pixel checks; coordinates are pixels from the bottom-left like the engine's.</summary>
internal sealed class Screenshot
{
    private readonly Texture2D m_Image;

    private Screenshot(string path, Texture2D image)
    {
        Path = path;
        m_Image = image;
    }

    public string Path { get; }
    public int Width => m_Image.width;
    public int Height => m_Image.height;

    public static Screenshot Load(string path)
        => new(path, Texture2D.FromImage(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is not a PNG"));

    /// <summary>The mean colour of the square of side 2·radius+1 around (x, y), as bytes.</summary>
    public Color32 Mean(int x, int y, int radius = 4)
    {
        float r = 0, g = 0, b = 0;
        int n = 0;
        for (int dy = -radius; dy <= radius; dy++)
            for (int dx = -radius; dx <= radius; dx++)
            {
                Color c = m_Image.GetPixel(x + dx, y + dy);
                r += c.r; g += c.g; b += c.b; n++;
            }
        return new Color(r / n, g / n, b / n, 1f);
    }

    /// <summary>
    /// How sharp the rectangle [x0, x1) × [y0, y1) is: the mean brightness step between neighbouring pixels (0 to 1).
    /// A blur lowers it; text and edges raise it.
    /// </summary>
    public float Sharpness(int x0, int y0, int x1, int y1)
    {
        float sum = 0f;
        int n = 0;
        for (int y = y0; y < y1 - 1; y++)
            for (int x = x0; x < x1 - 1; x++)
            {
                float here = Luma(x, y);
                sum += MathF.Abs(Luma(x + 1, y) - here) + MathF.Abs(Luma(x, y + 1) - here);
                n += 2;
            }
        return n == 0 ? 0f : sum / n;
    }

    /// <summary>The mean brightness difference to another screenshot over the rectangle [x0, x1) × [y0, y1) (0 to 1).</summary>
    public float Difference(Screenshot other, int x0, int y0, int x1, int y1)
    {
        float sum = 0f;
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++, n++) sum += MathF.Abs(Luma(x, y) - other.Luma(x, y));
        return n == 0 ? 0f : sum / n;
    }

    private float Luma(int x, int y)
    {
        Color c = m_Image.GetPixel(x, y);
        return 0.299f * c.r + 0.587f * c.g + 0.114f * c.b;
    }
}
