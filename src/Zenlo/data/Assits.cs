using System.Text;

namespace Zenlo;

/// <summary>
/// Small helpers used across the framework and by scripts: string trimming and word splitting (here), vector
/// channels and component-wise math with a 2D simplex noise, and per-hierarchy material and layer changes.
/// Separators are space, tab, carriage return and line feed; word characters are letters, digits and "_".
/// </summary>
public static partial class Assits
{
    private static bool IsSeparator(char c) => c is ' ' or '\t' or '\r' or '\n';

    private static bool IsWordChar(char c) => char.IsLetterOrDigit(c) || c == '_';

    /// <summary>The string without any occurrence of the character.</summary>
    public static string SafeRemove(string str, char c) => str.Replace(c.ToString(), "", StringComparison.Ordinal);

    /// <summary>The string without the first occurrence of <paramref name="dst"/>; unchanged when absent.</summary>
    public static string SafeRemove(string str, string dst)
    {
        if (string.IsNullOrEmpty(dst)) return str;
        int at = str.IndexOf(dst, StringComparison.Ordinal);
        return at < 0 ? str : str.Remove(at, dst.Length);
    }

    /// <summary>The string without spaces, tabs, carriage returns and line feeds.</summary>
    public static string SafeRemoveWhiteSpace(string str)
    {
        var sb = new StringBuilder(str.Length);
        foreach (char c in str)
            if (!IsSeparator(c)) sb.Append(c);
        return sb.ToString();
    }

    /// <summary>The string from its first character that is not a separator; a string of separators only comes back unchanged.</summary>
    public static string SafeRemoveInFrontWhiteSpace(string str)
    {
        for (int i = 0; i < str.Length; i++)
            if (!IsSeparator(str[i])) return str[i..];
        return str;
    }

    /// <summary>The string from its first word character; a string without one comes back unchanged.</summary>
    public static string SafeRemoveInFrontNotLetterOrDigit(string str)
    {
        for (int i = 0; i < str.Length; i++)
            if (IsWordChar(str[i])) return str[i..];
        return str;
    }

    /// <summary>The positions of the character, ascending.</summary>
    public static int[] GetIndices(string str, char c)
    {
        var found = new List<int>();
        for (int i = 0; i < str.Length; i++)
            if (str[i] == c) found.Add(i);
        return found.ToArray();
    }

    /// <summary>The number of maximal runs of characters other than space, tab and carriage return (a line feed belongs to a word).</summary>
    public static int GetWordCount(string str)
    {
        int count = 0;
        bool inWord = false;
        foreach (char c in str)
        {
            bool gap = c is ' ' or '\t' or '\r';
            if (!gap && !inWord) count++;
            inWord = !gap;
        }
        return count;
    }

    /// <summary>The word characters of the string, in order.</summary>
    public static string ToWord(string str)
    {
        var sb = new StringBuilder(str.Length);
        foreach (char c in str)
            if (IsWordChar(c)) sb.Append(c);
        return sb.ToString();
    }

    /// <summary>The runs of word characters joined by "&amp;"; the empty string when there is none.</summary>
    public static string SplitToWords(string str)
    {
        var sb = new StringBuilder(str.Length);
        bool inWord = false;
        foreach (char c in str)
        {
            if (IsWordChar(c))
            {
                if (!inWord && sb.Length > 0) sb.Append('&');
                sb.Append(c);
                inWord = true;
            }
            else inWord = false;
        }
        return sb.ToString();
    }

    /// <summary>
    /// The word after the first <paramref name="dst"/>: the text after it without leading non-word characters, cut
    /// before the first space, else tab, else carriage return, else line feed. The string itself when it lacks dst.
    /// </summary>
    public static string NextWord(string str, string dst)
    {
        int at = str.IndexOf(dst, StringComparison.Ordinal);
        if (at < 0) return str;
        string rest = SafeRemoveInFrontNotLetterOrDigit(str[(at + dst.Length)..]);
        foreach (char stop in " \t\r\n")
        {
            int end = rest.IndexOf(stop);
            if (end >= 0) return rest[..end];
        }
        return rest;
    }
}
