using System.Text.RegularExpressions;

namespace Zenlo.ContentTool.Scaffold;

/// <summary>
/// Writes the skeleton of a new game: a launcher, the game's first module beside it, a README with the commands, and
/// the editor settings that point the Lua language server at the runtime's annotations.
/// </summary>
public static partial class GameScaffold
{
    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]{0,63}$")]
    private static partial Regex NamePattern();

    /// <summary>Writes the game named <paramref name="name"/> into <paramref name="folder"/>, which must be missing or empty; the files written.</summary>
    public static IReadOnlyList<string> Write(string name, string folder, string? annotationsFolder)
    {
        if (!NamePattern().IsMatch(name))
            throw new ArgumentException($"'{name}' is not a game name: use letters, digits and '_', starting with a letter");
        folder = Path.GetFullPath(folder);
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            throw new IOException($"'{folder}' is not empty; choose a new folder for the game");
        string module = name.ToLowerInvariant();
        var files = new Dictionary<string, string>
        {
            ["launcher.lua"] = GameTemplates.Launcher(name, module),
            [Path.Combine(module, "main.lua")] = GameTemplates.MainModule(name, module),
            ["README.md"] = GameTemplates.Readme(name, folder),
        };
        if (annotationsFolder != null)
            files[".luarc.json"] = GameTemplates.LuaRc(annotationsFolder);
        var written = new List<string>();
        foreach (var (relative, text) in files)
        {
            string path = Path.Combine(folder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text.ReplaceLineEndings("\n"));
            written.Add(path);
        }
        return written;
    }

    /// <summary>The runtime's annotation folder (docs/lua) above the tool, when the tool runs from a checkout.</summary>
    public static string? FindAnnotations()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "docs", "lua");
            if (File.Exists(Path.Combine(candidate, "zenlo.lua"))) return candidate;
        }
        return null;
    }
}
