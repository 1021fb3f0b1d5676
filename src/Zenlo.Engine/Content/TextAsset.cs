using System.Text;

namespace Zenlo.Engine;

/// <summary>The contents of a text or binary file from content: its bytes, and its text read as UTF-8.</summary>
public sealed class TextAsset : EngineObject
{
    private readonly byte[] m_Bytes;
    private string? m_Text;

    /// <summary>A text asset holding <paramref name="text"/>.</summary>
    public TextAsset(string text)
    {
        m_Text = text ?? "";
        m_Bytes = Encoding.UTF8.GetBytes(m_Text);
    }

    /// <summary>A text asset holding raw bytes (the array is kept, not copied).</summary>
    public TextAsset(byte[] bytes, string name = "")
    {
        m_Bytes = bytes ?? throw new ArgumentNullException(nameof(bytes));
        this.name = name;
    }

    /// <summary>The bytes read as UTF-8, without a leading byte-order mark.</summary>
    public string text
    {
        get
        {
            EnsureAlive();
            return m_Text ??= Encoding.UTF8.GetString(HasBom(m_Bytes) ? m_Bytes.AsSpan(3) : m_Bytes);
        }
    }

    /// <summary>A copy of the file's bytes.</summary>
    public byte[] bytes { get { EnsureAlive(); return (byte[])m_Bytes.Clone(); } }

    /// <summary>The bytes without copying them; do not change them.</summary>
    public ReadOnlyMemory<byte> GetData() { EnsureAlive(); return m_Bytes; }

    public long dataSize => m_Bytes.LongLength;

    private static bool HasBom(byte[] b) => b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF;

    protected internal override EngineObject CloneAsset() => new TextAsset(m_Bytes, name) { m_Text = m_Text };

    public override string ToString() => IsDestroyed ? base.ToString() : text;
}
