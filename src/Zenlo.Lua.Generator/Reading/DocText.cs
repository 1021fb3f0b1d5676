using System.Linq;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;

namespace Zenlo.Lua.Generator.Reading;

/// <summary>The summary of a symbol's XML documentation as one line of plain text, or null when it has none.</summary>
internal static class DocText
{
    private static readonly Regex s_Summary = new("<summary>(.*?)</summary>", RegexOptions.Singleline);
    private static readonly Regex s_Reference = new("<(?:see|seealso|paramref|typeparamref)\\s+(?:cref|name|langword)=\"(?:[A-Z]:)?([^\"]*)\"\\s*/>");
    private static readonly Regex s_Tag = new("<[^>]+>");
    private static readonly Regex s_Space = new("\\s+");

    /// <summary>Marks a summary still to be looked up in a referenced assembly's XML documentation, by member id.</summary>
    public const char PendingMark = '\u0001';

    /// <summary>
    /// The summary of a symbol declared in source; for a symbol from a referenced assembly, whose documentation the
    /// compilation does not carry, its documentation id behind <see cref="PendingMark"/> (see <see cref="XmlDocs"/>).
    /// </summary>
    public static string? Summary(ISymbol symbol)
    {
        string? xml = symbol.GetDocumentationCommentXml(expandIncludes: false);
        if (string.IsNullOrEmpty(xml))
            return symbol.Locations.Any(l => l.IsInMetadata) && symbol.GetDocumentationCommentId() is { } id ? PendingMark + id : null;
        return FromXml(xml!);
    }

    /// <summary>The summary of one member's documentation XML as one line of text.</summary>
    public static string? FromXml(string xml)
    {
        var match = s_Summary.Match(xml);
        if (!match.Success) return null;
        string text = s_Reference.Replace(match.Groups[1].Value, m => ShortName(m.Groups[1].Value));
        text = s_Tag.Replace(text, "");
        text = s_Space.Replace(text, " ").Trim();
        text = text.Replace("&lt;", "<").Replace("&gt;", ">").Replace("&quot;", "\"").Replace("&apos;", "'").Replace("&amp;", "&");
        return text.Length == 0 ? null : text;
    }

    /// <summary>Zenlo.Engine.GameObject.Find(System.String) → GameObject.Find.</summary>
    private static string ShortName(string id)
    {
        int paren = id.IndexOf('(');
        if (paren >= 0) id = id.Substring(0, paren);
        var parts = id.Split('.');
        var sb = new StringBuilder(parts[parts.Length - 1]);
        if (parts.Length > 1 && parts[parts.Length - 1].Length > 0 && char.IsUpper(parts[parts.Length - 1][0]) && parts.Length > 2 && char.IsUpper(parts[parts.Length - 2][0]) && !IsNamespaceLike(parts, parts.Length - 2))
            sb.Insert(0, parts[parts.Length - 2] + ".");
        return sb.ToString().Replace('`', '_');
    }

    private static bool IsNamespaceLike(string[] parts, int index) => parts[index] is "Zenlo" or "Engine" or "UI" or "Tweening" or "System" or "Lua";
}
