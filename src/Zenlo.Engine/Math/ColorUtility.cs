/*
 * Converts between colours and HTML colour text. Parsing takes either a name from the table or '#'
 * with hex digits, brings the short and opaque forms to eight digits RRGGBBAA, and splits that
 * number into bytes. The writers go through Color32, so they give two digits per channel.
 */
using System.Globalization;

namespace Zenlo.Engine;

/// <summary>HTML colour text: "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" and the common colour names.</summary>
public static class ColorUtility
{
    /// <summary>
    /// Names match in any letter case. The values differ from Color's constants in places: "green"
    /// is (0, 128, 0) here, and full green is "lime".
    /// </summary>
    private static readonly Dictionary<string, Color32> s_Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(255, 0, 0, 255), ["cyan"] = new(0, 255, 255, 255), ["blue"] = new(0, 0, 255, 255),
        ["darkblue"] = new(0, 0, 160, 255), ["lightblue"] = new(173, 216, 230, 255), ["purple"] = new(128, 0, 128, 255),
        ["yellow"] = new(255, 255, 0, 255), ["lime"] = new(0, 255, 0, 255), ["fuchsia"] = new(255, 0, 255, 255),
        ["white"] = new(255, 255, 255, 255), ["silver"] = new(192, 192, 192, 255), ["grey"] = new(128, 128, 128, 255),
        ["gray"] = new(128, 128, 128, 255), ["black"] = new(0, 0, 0, 255), ["orange"] = new(255, 165, 0, 255),
        ["brown"] = new(165, 42, 42, 255), ["maroon"] = new(128, 0, 0, 255), ["green"] = new(0, 128, 0, 255),
        ["olive"] = new(128, 128, 0, 255), ["navy"] = new(0, 0, 128, 255), ["teal"] = new(0, 128, 128, 255),
        ["aqua"] = new(0, 255, 255, 255), ["magenta"] = new(255, 0, 255, 255),
    };

    /// <summary>Reads an HTML colour; false (and clear black) when the text is not one.</summary>
    public static bool TryParseHtmlString(string? htmlString, out Color color)
    {
        // Set first so that every failing return leaves clear black.
        color = new Color(0f, 0f, 0f, 0f);
        if (string.IsNullOrEmpty(htmlString)) return false;
        if (htmlString[0] != '#')
        {
            if (!s_Names.TryGetValue(htmlString, out Color32 named)) return false;
            color = named;
            return true;
        }
        string hex = htmlString[1..];
        // Short forms double each digit: "F80" becomes "FF8800".
        if (hex.Length is 3 or 4) hex = string.Concat(hex.Select(c => new string(c, 2)));
        // Eight hex digits just fill a uint, so a text of allowed length cannot overflow; signs
        // and spaces are rejected by the number style.
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v)) return false;
        // Appends an opaque alpha, so both lengths share one layout: FF8800 becomes FF8800FF.
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        // Each cast keeps the low eight bits of the shifted value: FF8800FF gives 255, 136, 0,
        // 255.
        color = new Color32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>
    /// Drops alpha and writes no '#'. Add one before parsing the text again, or it is looked up as
    /// a name.
    /// </summary>
    public static string ToHtmlStringRGB(Color color)
    {
        Color32 c = color;
        return $"{c.r:X2}{c.g:X2}{c.b:X2}";
    }

    public static string ToHtmlStringRGBA(Color color)
    {
        Color32 c = color;
        return $"{c.r:X2}{c.g:X2}{c.b:X2}{c.a:X2}";
    }
}
