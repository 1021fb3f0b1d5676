/*
 * Runs the launcher.update_manifest Lua script against version files built as strings and checks
 * its summary or its reason for refusal. The constructor points the static script loader at the
 * Lua folder beside the test binaries, and Dispose puts the earlier loader back. List and File_
 * assemble the JSON around the entry under test, Parse hands it to Lua and brings back one string,
 * and the refusal tests look for a fragment of that string.
 */
using Zenlo.Lua;
using Zenlo.Lua.Modules;
using Zenlo.Engine;

namespace Zenlo.Tests.Launcher;

/// <summary>
/// The launcher's reading of an update server's version file: every path that could land outside the game's
/// folders of the download tree, and every entry of the wrong shape, refuses the whole list.
/// </summary>
public sealed class UpdateManifestScriptTests : IDisposable
{
    private static readonly string s_Lua = Path.Combine(AppContext.BaseDirectory, "content", "Resources", "Lua");
    private readonly HeadlessHost m_Host = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the loader as it was
    /// before the test replaced it.
    /// </summary>
    private readonly Func<string, byte[]?>? m_SavedLoader = ZenloLua.loader;

    public UpdateManifestScriptTests()
    {
        // Answers null for a file that does not exist, which is how the loader reports an unknown
        // module.
        ZenloLua.loader = path => File.Exists(Path.Combine(s_Lua, path)) ? File.ReadAllBytes(Path.Combine(s_Lua, path)) : null;
        LuaNativeModules.Register(ZenloLua.Env);
    }

    public void Dispose()
    {
        // Lua caches required modules in package.loaded; clearing the entry makes the next require
        // read the script again.
        ZenloLua.Env.DoString("package.loaded['launcher.update_manifest'] = nil", "manifest test");
        ZenloLua.loader = m_SavedLoader;
        m_Host.Dispose();
    }

    /// <summary>The reason the list is refused, or "ok" with the version and the file count.</summary>
    private static string Parse(string versionFile)
    {
        // The text travels as a global rather than being pasted into the chunk, so its quotes and
        // backslashes need no Lua escaping.
        ZenloLua.G.Set("text", versionFile);
        object?[] r = ZenloLua.Env.DoString("""
            local info, reason = require('launcher.update_manifest').Parse(text, 'DemoGame')
            if not info then return reason end
            return 'ok ' .. info.version .. ' ' .. #info.files .. ' ' .. info.totalBytes
            """, "manifest test");
        return (string)r[0]!;
    }

    private const string Md5 = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// The manifest entry of 20 bytes comes first and has no comma before it, so whatever is passed
    /// as files must start with one, as File_ does.
    /// </summary>
    private static string List(string files, string head = "\"game\": \"DemoGame\", \"gameVersion\": 3")
        => "{" + head + ", \"files\": [{\"path\": \"DemoGame_Mainfest\", \"size\": 20, \"md5\": \"" + Md5 + "\"}" + files + "]}";

    /// <summary>
    /// The path is inserted as raw JSON: callers bring the quotes themselves, which lets a case
    /// pass the bare number 7.
    /// </summary>
    private static string File_(string path, string size = "5", string md5 = Md5) => $", {{\"path\": {path}, \"size\": {size}, \"md5\": \"{md5}\"}}";

    /// <summary>
    /// Three files are the manifest entry plus two, and the total is 20 + 10 + 5 = 35 bytes.
    /// </summary>
    [Fact]
    public void A_well_formed_list_gives_the_version_and_the_files()
    {
        Assert.Equal("ok 3 3 35", Parse(List(File_("\"Game/DemoGame/demogame.awb\"", "10") + File_("\"Lua/Game/DemoGame/rules_v2.lua\""))));
    }

    [Theory]
    [InlineData("\"../escaped.lua\"", "climbs out of the download tree")]
    [InlineData("\"Lua/Game/DemoGame/../../Common/x.lua\"", "climbs out of the download tree")]
    [InlineData("\"Lua/Game/DemoGame/./main.lua\"", "climbs out of the download tree")]
    [InlineData("\"Lua/Game/DemoGame//main.lua\"", "climbs out of the download tree")]
    [InlineData("\"/etc/passwd\"", "is absolute")]
    [InlineData("\"C:/Windows/x.lua\"", "is absolute or holds a backslash, colon")]
    [InlineData("\"Lua\\\\Game\\\\DemoGame\\\\main.lua\"", "holds a backslash")]
    [InlineData("\"Lua/Game/DemoGame/a\\u0000.lua\"", "control character")]
    [InlineData("\"Lua/Game/DemoGame/.main.lua.0123456789abcdef0123456789abcdef.part\"", "holds a name of other characters")]
    [InlineData("\"Lua/Game/DemoGame/ma in.lua\"", "holds a name of other characters")]
    [InlineData("\"Lua/Game/Common/describe.lua\"", "lies outside the game's folders")]
    [InlineData("\"Game/DemoGameTwo/x.awb\"", "lies outside the game's folders")]
    [InlineData("\"Lua/launcher/main.lua\"", "lies outside the game's folders")]
    [InlineData("\"\"", "is not a file path")]
    [InlineData("7", "is not a file path")]
    public void A_path_that_could_land_outside_the_games_folders_refuses_the_list(string path, string reason)
    {
        Assert.Contains(reason, Parse(List(File_(path))));
    }

    /// <summary>
    /// The reasons also fix the order of the checks: the Other and 3.5 cases have an empty file
    /// list too, yet the game and then the version are reported first.
    /// </summary>
    [Theory]
    [InlineData("<html>not found</html>", "the version file is not JSON")]
    [InlineData("[1, 2]", "for 'nil', not DemoGame")]
    [InlineData("{\"game\": \"Other\", \"gameVersion\": 3, \"files\": []}", "for 'Other', not DemoGame")]
    [InlineData("{\"game\": \"DemoGame\", \"gameVersion\": 3.5, \"files\": []}", "no integer gameVersion")]
    [InlineData("{\"game\": \"DemoGame\", \"gameVersion\": 3, \"files\": []}", "lists no files")]
    [InlineData("{\"game\": \"DemoGame\", \"gameVersion\": 3, \"files\": [{\"path\": \"Game/DemoGame/a.awb\", \"size\": 1, \"md5\": \"" + Md5 + "\"}]}", "has no DemoGame_Mainfest")]
    public void A_version_file_of_the_wrong_shape_is_refused(string text, string reason)
    {
        Assert.Contains(reason, Parse(text));
    }

    /// <summary>
    /// 268435457 is one byte over the limit for a single file, and the last MD5 has the right
    /// length but ends in g. Sizes are quoted here and lose their quotes before they enter the
    /// JSON.
    /// </summary>
    [Theory]
    [InlineData("\"-1\"", Md5, "its size is not a number of bytes")]
    [InlineData("\"2.5\"", Md5, "its size is not a number of bytes")]
    [InlineData("\"268435457\"", Md5, "its size is not a number of bytes up to 268435456")]
    [InlineData("\"5\"", "0123", "its MD5 is not 32 hexadecimal digits")]
    [InlineData("\"5\"", "0123456789abcdef0123456789abcdeg", "its MD5 is not 32 hexadecimal digits")]
    public void Sizes_and_MD5s_must_be_what_they_say(string size, string md5, string reason)
    {
        Assert.Contains(reason, Parse(List(File_("\"Game/DemoGame/a.awb\"", size.Trim('"'), md5))));
    }

    [Fact]
    public void A_file_listed_twice_even_in_another_case_refuses_the_list()
    {
        Assert.Contains("listed twice", Parse(List(File_("\"Game/DemoGame/a.awb\"") + File_("\"Game/DemoGame/A.awb\""))));
    }

    [Fact]
    public void Lists_beyond_the_limits_are_refused()
    {
        // With the manifest entry, 512 generated files make 513, one more than allowed.
        string many = string.Concat(Enumerable.Range(0, 512).Select(i => File_($"\"Game/DemoGame/f{i}.awb\"")));
        Assert.Contains("more than 512 files", Parse(List(many)));
        // Each file of 200000000 bytes passes the limit for a single file, so only the sum of
        // 600000020 can cause the refusal.
        string big = string.Concat(Enumerable.Range(0, 3).Select(i => File_($"\"Game/DemoGame/f{i}.awb\"", "200000000")));
        Assert.Contains("more than 536870912 bytes", Parse(List(big)));
    }
}
