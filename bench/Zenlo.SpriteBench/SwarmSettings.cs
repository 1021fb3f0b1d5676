namespace Zenlo.SpriteBench;

/// <summary>How many sprites, and how many frames to skip and to measure.</summary>
internal sealed class SwarmSettings
{
    public int Count { get; set; } = 2000;
    public int Warmup { get; set; } = 120;
    public int Measure { get; set; } = 600;
}
