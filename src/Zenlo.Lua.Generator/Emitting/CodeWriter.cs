using System.Text;

namespace Zenlo.Lua.Generator.Emitting;

/// <summary>Writes indented lines of C#; Open and Close write a braced block.</summary>
internal sealed class CodeWriter
{
    private readonly StringBuilder m_Text = new();
    private int m_Depth;

    public CodeWriter(int depth = 0)
    {
        m_Depth = depth;
    }

    public CodeWriter Line(string text)
    {
        m_Text.Append(' ', m_Depth * 4).Append(text).Append('\n');
        return this;
    }

    public CodeWriter Blank()
    {
        m_Text.Append('\n');
        return this;
    }

    public CodeWriter Open(string header)
    {
        Line(header);
        Line("{");
        m_Depth++;
        return this;
    }

    public CodeWriter Close(string after = "")
    {
        m_Depth--;
        return Line("}" + after);
    }

    /// <summary>A separate writer that starts at this one's depth plus extra, for text appended later.</summary>
    public CodeWriter Sub(int extra = 0) => new(m_Depth + extra);

    /// <summary>Appends what another writer wrote, already indented.</summary>
    public CodeWriter Append(CodeWriter other)
    {
        m_Text.Append(other.m_Text);
        return this;
    }

    public override string ToString() => m_Text.ToString();
}
