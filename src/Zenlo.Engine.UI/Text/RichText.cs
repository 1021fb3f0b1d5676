/*
 * Recognises one rich-text tag at a time for TextGenerator.BuildItems, which calls TryTag at a '<'
 * and skips as many characters as it returns. The running style is passed by reference, and the
 * stack holds the styles to go back to: an opening tag pushes the style in force, a closing tag
 * pops one. TryParseColor turns the value of a color tag into a Color. The class keeps no state,
 * so the caller owns the stack and clears it between texts.
 */
using System.Globalization;

namespace Zenlo.Engine.UI;

/// <summary>
/// Reads the rich-text tags of a text: &lt;b&gt;, &lt;i&gt;, &lt;color=#rrggbb[aa] or a name&gt; and &lt;size=n&gt;,
/// each with its closing tag. A tag that is malformed or unknown is ordinary text.
/// </summary>
internal static class RichText
{
    /// <summary>
    /// A value type, so pushing it stores a snapshot that later changes to the running style cannot
    /// reach.
    /// </summary>
    internal struct Style
    {
        public bool bold, italic;
        /// <summary>
        /// While false, EmitQuad draws with the text's own colour and ignores the color field.
        /// </summary>
        public bool hasColor;
        public Color color;
        public float size;
    }

    /// <summary>Length of the tag starting at <paramref name="i"/> (at a '&lt;'), applying it to the style stacks; 0 when it is no tag.</summary>
    public static int TryTag(string s, int i, ref Style style, Stack<Style> stack)
    {
        int end = s.IndexOf('>', i + 1);
        // A tag spans at most 41 characters, brackets included, so a '<' with no '>' soon after it
        // stays ordinary text.
        if (end < 0 || end - i > 40) return 0;
        ReadOnlySpan<char> tag = s.AsSpan(i + 1, end - i - 1);
        int len = end - i + 1;
        if (tag.Length > 0 && tag[0] == '/')
        {
            ReadOnlySpan<char> n = tag[1..];
            if (!(n.SequenceEqual("b") || n.SequenceEqual("i") || n.SequenceEqual("color") || n.SequenceEqual("size"))) return 0;
            // A closing tag without an open one is ordinary text.
            if (stack.Count == 0) return 0;
            style = stack.Pop();
            return len;
        }
        // Changes go to a copy, so a bad color or size value returns 0 with the style and the
        // stack untouched.
        Style next = style;
        if (tag.SequenceEqual("b")) next.bold = true;
        else if (tag.SequenceEqual("i")) next.italic = true;
        else if (tag.StartsWith("color="))
        {
            if (!TryParseColor(tag[6..].Trim('"'), out Color c)) return 0;
            next.hasColor = true;
            next.color = c;
        }
        else if (tag.StartsWith("size="))
        {
            if (!float.TryParse(tag[5..].Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out float size) || size <= 0f) return 0;
            next.size = size;
        }
        else return 0;
        // Saves the style from before this tag: in "<b><size=20>x</size>y", the closing tag brings
        // back bold at the earlier size for y.
        stack.Push(style);
        style = next;
        return len;
    }

    /// <summary>
    /// Accepts '#' with 6 or 8 hex digits, or a listed name in any letter case; on false, color is
    /// white.
    /// </summary>
    public static bool TryParseColor(ReadOnlySpan<char> v, out Color color)
    {
        color = Color.white;
        if (v.Length > 0 && v[0] == '#')
        {
            ReadOnlySpan<char> hex = v[1..];
            if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint n)) return false;
            // Six digits get full alpha: FF8000 becomes FF8000FF, that is red 1, green 128/255,
            // blue 0, alpha 1.
            if (hex.Length == 6) n = (n << 8) | 0xFF;
            color = new Color((n >> 24 & 0xFF) / 255f, (n >> 16 & 0xFF) / 255f, (n >> 8 & 0xFF) / 255f, (n & 0xFF) / 255f);
            return true;
        }
        switch (v.ToString().ToLowerInvariant())
        {
            case "red": color = Color.red; return true;
            case "green": color = new Color(0f, 0.5f, 0f); return true;
            case "lime": color = Color.green; return true;
            case "blue": color = Color.blue; return true;
            case "white": color = Color.white; return true;
            case "black": color = Color.black; return true;
            case "yellow": color = new Color(1f, 1f, 0f); return true;
            case "cyan": case "aqua": color = Color.cyan; return true;
            case "magenta": case "fuchsia": color = Color.magenta; return true;
            case "grey": case "gray": color = new Color(0.5f, 0.5f, 0.5f); return true;
            case "orange": color = new Color(1f, 0.647f, 0f); return true;
            case "purple": color = new Color(0.5f, 0f, 0.5f); return true;
            case "brown": color = new Color(0.647f, 0.165f, 0.165f); return true;
            case "navy": color = new Color(0f, 0f, 0.5f); return true;
            case "silver": color = new Color(0.75f, 0.75f, 0.75f); return true;
            case "maroon": color = new Color(0.5f, 0f, 0f); return true;
            case "olive": color = new Color(0.5f, 0.5f, 0f); return true;
            case "teal": color = new Color(0f, 0.5f, 0.5f); return true;
            default: return false;
        }
    }
}
