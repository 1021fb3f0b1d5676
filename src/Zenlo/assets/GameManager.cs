using System.Text;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Decides per game which files come from the copy shipped with the application: the built-in list "PkgAssets"
/// filtered by the version files, so a newer download wins and a built-in copy at least as new is used.
/// </summary>
[Zenlo.Lua.LuaExport]
public static class GameManager
{
    private const string BuildInAssetsName = "PkgAssets";
    private const string ManifestSuffix = "_Mainfest";
    private const string CommonName = "Common";

    private static string[]? s_BuildInAssets;
    private static HashSet<string>? s_BuildInCommonAssets;

    /// <summary>Name of the last prepared game.</summary>
    public static string gameName { get; private set; } = "";
    /// <summary>Version of the last prepared game.</summary>
    public static int gameVersion { get; private set; }
    /// <summary>Version of the shared content.</summary>
    public static int commonVersion { get; private set; }
    /// <summary>A game the launcher opens at start, as a tap on its entry would ("DemoGame", "DemoGame:3"); empty for none. Set by the player.</summary>
    public static string openAtStart { get; set; } = "";

    /// <summary>Computes the built-in set for a game (the shared part once per process) and hands it to <see cref="Assets.Initialize"/>.</summary>
    public static void PrepareAssets(string gameName)
    {
        ArgumentNullException.ThrowIfNull(gameName);
        GameManager.gameName = gameName;
        s_BuildInAssets ??= ReadBuildInAssets();
        s_BuildInCommonAssets ??= PrepareCommonAssets();
        HashSet<string> set = PrepareGameAssets(gameName);
        set.UnionWith(s_BuildInCommonAssets);
        Assets.Initialize(set);
    }

    /// <summary>
    /// Points the downloaded tree (and the script root) at another folder; creates and reloads nothing. Once the
    /// runtime has booted the folder must lie in its roots (<see cref="SafePaths"/>), so scripts cannot load from elsewhere.
    /// </summary>
    public static void SetAssetsPath(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (SafePaths.isBooted) SafePaths.ForRead(path);
        ZenloHelper.assetsPath = path;
        ZenloLua.rootPath = path + "/Lua";
    }

    /// <summary>The shared part of the built-in set, with <see cref="commonVersion"/>.</summary>
    public static HashSet<string> PrepareCommonAssets()
    {
        var set = new HashSet<string>(StringComparer.Ordinal);
        bool valid = IsBuildInAssetsValidity(CommonName, out int version);
        if (valid)
        {
            foreach (string line in BuildInAssets)
            {
                bool lua = line.EndsWith(".lua", StringComparison.Ordinal);
                bool shared = lua
                    ? line.StartsWith("Lua/Game/Common/", StringComparison.Ordinal) || !line.StartsWith("Lua/Game/", StringComparison.Ordinal)
                    : line.StartsWith("Game/Common/", StringComparison.Ordinal) || !line.StartsWith("Game/", StringComparison.Ordinal);
                if (shared) set.Add(line);
            }
        }
        commonVersion = version;
        Log.Info("Common Resources Version: " + version);
        return set;
    }

    /// <summary>The game's part of the built-in set, with <see cref="gameVersion"/>.</summary>
    public static HashSet<string> PrepareGameAssets(string gameName)
    {
        var set = new HashSet<string>(StringComparer.Ordinal);
        bool valid = IsBuildInAssetsValidity(gameName, out int version);
        if (valid)
        {
            string files = "Game/" + gameName;
            string scripts = "Lua/Game/" + gameName;
            foreach (string line in BuildInAssets)
                if (line.StartsWith(files, StringComparison.Ordinal) || line.StartsWith(scripts, StringComparison.Ordinal)) set.Add(line);
        }
        gameVersion = version;
        Log.Info("Game Resources Version: " + version);
        return set;
    }

    /// <summary>
    /// Compares the built-in and the downloaded "gameVersion" of a part (−1 for a missing file): true when the
    /// built-in copy is at least as new; <paramref name="version"/> is the larger of the two. A downloaded file that
    /// cannot be read counts as missing (with an error line), so a damaged download never keeps the game from starting.
    /// </summary>
    /// <exception cref="InvalidDataException">The built-in version file is broken.</exception>
    public static bool IsBuildInAssetsValidity(string name, out int version)
    {
        string manifest = name + ManifestSuffix;
        byte[]? builtin = BuiltinResources.ReadBytes(manifest);
        int a = builtin is null ? -1 : ReadVersion(builtin, "built-in resource \"" + manifest + "\"");
        int b = ReadDownloadedVersion(ZenloHelper.assetsPath + "/" + manifest);
        version = Math.Max(a, b);
        return a >= b;
    }

    private static int ReadDownloadedVersion(string path)
    {
        if (!File.Exists(path)) return -1;
        try { return ReadVersion(File.ReadAllBytes(path), path); }
        catch (Exception e)
        {
            string reason = e is InvalidDataException ? e.Message : $"The version file {path} cannot be read: {e.Message}";
            Log.Error($"{reason} It counts as missing (version -1), so the built-in copy is used.");
            return -1;
        }
    }

    private static string[] BuildInAssets => s_BuildInAssets ??= ReadBuildInAssets();

    private static string[] ReadBuildInAssets()
    {
        byte[]? bytes = BuiltinResources.ReadBytes(BuildInAssetsName);
        return bytes is null ? Array.Empty<string>() : Utf8(bytes).Split('\n');
    }

    private static int ReadVersion(byte[] bytes, string source)
    {
        object? parsed = JSON.Parse(Utf8(bytes));
        object? value = null;
        if (parsed is not JsonObject obj || !obj.TryGetValue("gameVersion", out value))
            throw new InvalidDataException($"The version file {source} is not a JSON object with an integer \"gameVersion\".");
        return value switch
        {
            int i => i,
            long l when l is >= int.MinValue and <= int.MaxValue => (int)l,
            _ => throw new InvalidDataException($"The version file {source} has a \"gameVersion\" that is not a 32-bit integer: {JSON.Stringify(value)}."),
        };
    }

    // A byte-order mark is encoding, not content.
    private static string Utf8(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>Forgets the list and the shared part, so the next preparation reads them again (tests).</summary>
    internal static void ResetState()
    {
        s_BuildInAssets = null;
        s_BuildInCommonAssets = null;
        gameName = "";
        gameVersion = 0;
        commonVersion = 0;
    }
}
