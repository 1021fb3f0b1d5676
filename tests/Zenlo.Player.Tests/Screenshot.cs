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
}
