namespace Zenlo.Engine;

/// <summary>
/// A TrueType or OpenType font file from content. It only holds the file; the UI toolkit rasterises glyphs
/// from <see cref="GetData"/> or <see cref="fontPath"/>.
/// </summary>
public sealed class FontFile : EngineObject
{
    private byte[]? m_Data;

    /// <summary>A font backed by a file, read on first use.</summary>
    public FontFile(string fontPath, string name = "")
    {
        this.fontPath = fontPath ?? throw new ArgumentNullException(nameof(fontPath));
        this.name = name.Length > 0 ? name : Path.GetFileNameWithoutExtension(fontPath);
    }

    /// <summary>A font held in memory (the array is kept, not copied).</summary>
    public FontFile(byte[] data, string name)
    {
        m_Data = data ?? throw new ArgumentNullException(nameof(data));
        this.name = name;
    }

    /// <summary>The font file on disk, or null for a font held in memory.</summary>
    public string? fontPath { get; }

    /// <summary>The font file's bytes; read from <see cref="fontPath"/> on first use and kept.</summary>
    public ReadOnlyMemory<byte> GetData()
    {
        EnsureAlive();
        return m_Data ??= File.ReadAllBytes(fontPath!);
    }

    protected internal override EngineObject CloneAsset() => m_Data is not null ? new FontFile(m_Data, name) : new FontFile(fontPath!, name);
}
