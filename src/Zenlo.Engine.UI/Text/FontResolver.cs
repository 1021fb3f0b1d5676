using System.Diagnostics;

namespace Zenlo.Engine.UI;

/// <summary>
/// Finds the font files of the default font: a setting (<see cref="overridePaths"/>), else the environment variable
/// "ZENLO_UI_FONT" (files separated by the path separator), else fontconfig's sans font and its matches for
/// Chinese, Japanese and Korean. The first file is the primary font, the others are per-glyph fallbacks.
/// </summary>
public static class FontResolver
{
    public const string EnvironmentVariable = "ZENLO_UI_FONT";

    private static readonly string[] s_Patterns = { "sans", "sans:lang=zh", "sans:lang=ja", "sans:lang=ko" };
    private static readonly string[] s_KnownFiles =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/System/Library/Fonts/Helvetica.ttc",
        "C:\\Windows\\Fonts\\arial.ttf",
    };

    /// <summary>Font files to use instead of the system's; set before the first text is drawn.</summary>
    public static IReadOnlyList<string>? overridePaths { get; set; }

    /// <summary>The font files of the default font, primary first, existing files only, without duplicates.</summary>
    public static IReadOnlyList<string> ResolveDefaultFontFiles()
    {
        var files = new List<string>();
        if (overridePaths is { Count: > 0 }) AddExisting(files, overridePaths);
        if (files.Count == 0 && Environment.GetEnvironmentVariable(EnvironmentVariable) is { Length: > 0 } env)
            AddExisting(files, env.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        if (files.Count == 0)
        {
            foreach (string pattern in s_Patterns)
                if (FcMatch(pattern) is { } file) AddExisting(files, new[] { file });
        }
        if (files.Count == 0) AddExisting(files, s_KnownFiles);
        return files;
    }

    private static void AddExisting(List<string> into, IEnumerable<string> paths)
    {
        foreach (string p in paths)
            if (File.Exists(p) && !into.Contains(p)) into.Add(p);
    }

    /// <summary>The file fontconfig picks for a pattern; null when fontconfig is missing or finds nothing.</summary>
    internal static string? FcMatch(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                CreateNoWindow = true,
            };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using Process? p = Process.Start(psi);
            if (p is null) return null;
            string output = p.StandardOutput.ReadToEnd();
            if (!p.WaitForExit(3000)) { try { p.Kill(); } catch (InvalidOperationException) { } return null; }
            output = output.Trim();
            return p.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
