using System.Text;

namespace Zenlo.Lua.Generator.Resolving;

/// <summary>Readable C# identifiers made from dotted paths and type names.</summary>
internal static class Identifiers
{
    /// <summary>"Zenlo.Engine.GameObject" gives Zenlo_Engine_GameObject; "global::System.Action&lt;int&gt;" gives System_Action_int.</summary>
    public static string From(string text)
    {
        if (text.StartsWith("global::"))
            text = text.Substring("global::".Length);
        var sb = new StringBuilder(text.Length);
        foreach (char c in text)
        {
            if (char.IsLetterOrDigit(c) || c == '_')
                sb.Append(c);
            else if (sb.Length > 0 && sb[sb.Length - 1] != '_')
                sb.Append('_');
        }
        while (sb.Length > 0 && sb[sb.Length - 1] == '_')
            sb.Length--;
        return sb.ToString();
    }
}
