namespace Zenlo.Engine.UI;

/// <summary>
/// A TrueType font for text. Glyphs the font lacks come from its <see cref="fallbackFonts"/>, then from the
/// default font and its fallbacks (found through <see cref="FontResolver"/>), so one text can mix scripts.
/// Glyphs are rasterised on demand into the shared glyph atlas.
/// </summary>
public sealed class Font : EngineObject
{
    private static readonly Dictionary<string, FontFace?> s_FileFaces = new(StringComparer.Ordinal);
    private static Font? s_Default;
    private static bool s_DefaultResolved;
    private static bool s_WarnedMissing;

    private readonly Dictionary<int, (FontFace face, int glyph)> m_Resolved = new();

    internal FontFace? Face { get; }

    /// <summary>Fonts asked, in order, for glyphs this one lacks.</summary>
    public List<Font> fallbackFonts { get; } = new();

    private Font(FontFace? face, string name)
    {
        Face = face;
        this.name = name;
    }

    /// <summary>The font texts use when they have none; null when no font file could be found on this machine.</summary>
    public static Font? defaultFont
    {
        get
        {
            if (s_DefaultResolved) return s_Default;
            s_DefaultResolved = true;
            IReadOnlyList<string> files = FontResolver.ResolveDefaultFontFiles();
            Font? primary = null;
            foreach (string file in files)
            {
                Font? f = LoadFile(file, 0);
                if (f is null) continue;
                if (primary is null) primary = f;
                else primary.fallbackFonts.Add(f);
            }
            if (primary is null && !s_WarnedMissing)
            {
                s_WarnedMissing = true;
                Log.Warning($"No font file found for UI text; install a font or set {FontResolver.EnvironmentVariable}.");
            }
            s_Default = primary;
            return s_Default;
        }
    }

    /// <summary>Forgets the default font so that it is resolved again (after changing <see cref="FontResolver.overridePaths"/>).</summary>
    public static void ResetDefaultFont()
    {
        s_Default = null;
        s_DefaultResolved = false;
    }

    /// <summary>
    /// Reads a font file (.ttf, .otf, or face <paramref name="faceIndex"/> of a .ttc); null when it cannot be read.
    /// With a <see cref="PathGuard.current"/> installed the file must lie where files may be read.
    /// </summary>
    public static Font? CreateFromFile(string path, int faceIndex = 0)
        => LoadFile(PathGuard.current?.CheckRead(path) ?? path, faceIndex);

    private static Font? LoadFile(string path, int faceIndex)
    {
        string key = path + "#" + faceIndex;
        if (!s_FileFaces.TryGetValue(key, out FontFace? face))
        {
            try { face = FontFace.Load(File.ReadAllBytes(path), faceIndex, Path.GetFileNameWithoutExtension(path)); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { face = null; }
            s_FileFaces[key] = face;
        }
        return face is null ? null : new Font(face, face.Name);
    }

    /// <summary>Makes a font from font data; null when the data is not a TrueType font.</summary>
    public static Font? CreateFromBytes(byte[] data, string name, int faceIndex = 0)
    {
        FontFace? face = FontFace.Load(data, faceIndex, name);
        return face is null ? null : new Font(face, name);
    }

    /// <summary>Whether this font itself (not its fallbacks) has a glyph for the code point.</summary>
    public bool HasCharacter(int codepoint) => Face is not null && Face.FindGlyph(codepoint) != 0;

    /// <summary>Whether this font or any fallback has the code point.</summary>
    public bool CanDraw(int codepoint) => Resolve(codepoint).glyph != 0;

    /// <summary>Distance between baselines at a size, in the same units as the size.</summary>
    public float GetLineHeight(float size) => Face is null ? size : (Face.Ascent - Face.Descent + Face.LineGap) * size;

    public float GetAscent(float size) => Face is null ? size * 0.8f : Face.Ascent * size;

    /// <summary>Finds the face and glyph for a code point through the fallback chain; the .notdef glyph of this font when none has it.</summary>
    internal (FontFace face, int glyph) Resolve(int codepoint)
    {
        if (m_Resolved.TryGetValue(codepoint, out var hit)) return hit;
        var visited = new HashSet<Font>(ReferenceEqualityComparer.Instance);
        (FontFace face, int glyph)? found = Search(this, codepoint, visited);
        if (found is null && defaultFont is { } d && !visited.Contains(d)) found = Search(d, codepoint, visited);
        FontFace? fallbackFace = Face ?? defaultFont?.Face;
        (FontFace face, int glyph) result = found ?? (fallbackFace!, 0);
        if (result.face is not null) m_Resolved[codepoint] = result;
        return result;
    }

    private static (FontFace face, int glyph)? Search(Font font, int codepoint, HashSet<Font> visited)
    {
        if (!visited.Add(font)) return null;
        if (font.Face is { } face && face.FindGlyph(codepoint) is var g && g != 0) return (face, g);
        foreach (Font f in font.fallbackFonts)
            if (Search(f, codepoint, visited) is { } r) return r;
        return null;
    }
}
