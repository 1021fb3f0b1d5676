/*
 * Checks how GameManager splits the built-in asset list into a game part and a shared part, and
 * when a downloaded copy replaces either. A test writes the list and the version files into the
 * fixture's folders first, then calls a Prepare method, which reads them and publishes the
 * versions in static properties. Files under content/Resources are the built-in side and files
 * under upd the downloaded side. After PrepareAssets, Assets.IsBuiltin shows which paths were
 * kept.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Assets;

public sealed class GameManagerTests : IDisposable
{
    private readonly AssetsFixture m_Env = new();

    public void Dispose() => m_Env.Dispose();

    private void BuiltinList(params string[] lines) => m_Env.Write("content/Resources/PkgAssets", string.Join("\n", lines));

    /// <summary>
    /// A null leaves that side's file unwritten, which is how a test expresses a missing copy;
    /// Versions("Demo", 2, null) gives a built-in version 2 and no download.
    /// </summary>
    private void Versions(string name, int? builtin, int? downloaded)
    {
        if (builtin is { } b) m_Env.Write($"content/Resources/{name}_Mainfest", $"{{\"gameVersion\": {b}}}");
        if (downloaded is { } d) m_Env.Write($"upd/{name}_Mainfest", $"{{\"gameVersion\": {d}}}");
    }

    [Theory]
    [InlineData(3, 5, false, 5)]
    [InlineData(5, 5, true, 5)]
    [InlineData(null, null, true, -1)]
    [InlineData(6, 2, true, 6)]
    [InlineData(null, 1, false, 1)]
    public void The_game_part_is_taken_when_the_built_in_copy_is_at_least_as_new(int? builtin, int? downloaded, bool taken, int version)
    {
        // A missing version reads as -1 and the higher one is reported. So 3 against 5 gives an
        // empty part and version 5, 5 against 5 keeps the built-in part, and null against 1 loses
        // as -1 < 1, while two missing files tie at -1 and keep it.
        BuiltinList("Lua/Game/Demo/main.lua", "Game/Demo/demo.awb");
        Versions("Demo", builtin, downloaded);
        HashSet<string> part = GameManager.PrepareGameAssets("Demo");
        Assert.Equal(taken, part.SetEquals(new[] { "Lua/Game/Demo/main.lua", "Game/Demo/demo.awb" }));
        // SetEquals is also false for a half-filled set; the count proves that a refused part is
        // empty.
        Assert.Equal(taken, part.Count > 0);
        Assert.Equal(version, GameManager.gameVersion);
        Assert.Equal(taken, GameManager.IsBuildInAssetsValidity("Demo", out int checkedVersion));
        Assert.Equal(version, checkedVersion);
    }

    [Theory]
    [InlineData("Lua/Game/Common/x.lua", true)]
    [InlineData("Lua/Main.lua", true)]
    [InlineData("Fonts/a.awb", true)]
    [InlineData("Game/Common/c.awb", true)]
    [InlineData("ZenloAssetIndex.awb", true)]
    [InlineData("Lua/Game/Other/x.lua", false)]
    [InlineData("Game/Other/b.awb", false)]
    // A carriage return stays part of its line: this is not a script any more, and it is not under "Game/".
    [InlineData("Lua/Game/Other/x.lua\r", true)]
    [InlineData("", true)]
    public void The_shared_part_takes_common_and_non_game_lines(string line, bool shared)
    {
        // Every case sees the same full list and asks about one line of it. The final empty string
        // makes the text end in a newline, and that empty last line is expected in the shared
        // part.
        BuiltinList("Lua/Game/Common/x.lua", "Lua/Main.lua", "Fonts/a.awb", "Game/Common/c.awb", "ZenloAssetIndex.awb",
            "Lua/Game/Other/x.lua", "Game/Other/b.awb", "Lua/Game/Other/x.lua\r", "");
        HashSet<string> common = GameManager.PrepareCommonAssets();
        Assert.Equal(shared, common.Contains(line));
        Assert.Equal(-1, GameManager.commonVersion);
    }

    [Fact]
    public void A_newer_shared_download_empties_the_shared_part()
    {
        BuiltinList("Lua/Main.lua", "Fonts/a.awb");
        Versions("Common", 1, 2);
        Assert.Empty(GameManager.PrepareCommonAssets());
        Assert.Equal(2, GameManager.commonVersion);
        Assert.Contains(m_Env.Messages, m => m.message == "Common Resources Version: 2");
    }

    [Fact]
    public void Preparing_a_game_takes_every_line_with_its_prefix_and_the_shared_part()
    {
        // The game name is matched as a bare prefix without a closing slash, so preparing "Ab"
        // also takes the files of "Abc".
        BuiltinList("Game/Ab/a.awb", "Game/Abc/b.awb", "Lua/Game/Abc/m.lua", "Game/Other/o.awb", "Lua/Main.lua");
        GameManager.PrepareAssets("Ab");
        Assert.Equal("Ab", GameManager.gameName);
        Assert.True(Zenlo.Assets.IsBuiltin("Game/Ab/a.awb"));
        Assert.True(Zenlo.Assets.IsBuiltin("Game/Abc/b.awb"));
        Assert.True(Zenlo.Assets.IsBuiltin("Lua/Game/Abc/m.lua"));
        Assert.True(Zenlo.Assets.IsBuiltin("Lua/Main.lua"));
        Assert.False(Zenlo.Assets.IsBuiltin("Game/Other/o.awb"));
        Assert.Contains(m_Env.Messages, m => m.message == "Game Resources Version: -1");
    }

    [Fact]
    public void The_shared_part_is_computed_once_per_process()
    {
        BuiltinList("Lua/Main.lua");
        GameManager.PrepareAssets("Demo");
        // Read afresh, 1 against 9 would empty the shared part. Lua/Main.lua staying built-in and
        // the version staying -1 show that the second call reuses the first result.
        Versions("Common", 1, 9);
        GameManager.PrepareAssets("Demo");
        Assert.True(Zenlo.Assets.IsBuiltin("Lua/Main.lua"));
        Assert.Equal(-1, GameManager.commonVersion);
    }

    [Fact]
    public void Without_a_built_in_list_nothing_is_built_in()
    {
        GameManager.PrepareAssets("Demo");
        Assert.False(Zenlo.Assets.IsBuiltin("Lua/Main.lua"));
        // A path that is not built-in resolves below the download tree.
        Assert.Equal(ZenloHelper.assetsPath + "/Game/Demo/demo.awb", Zenlo.Assets.GetAssetPath("Game/Demo/demo.awb"));
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("{\"gameVersion\": \"3\"}")]
    [InlineData("{\"gameVersion\": 1.5}")]
    [InlineData("{\"version\": 3}")]
    [InlineData("{\"gameVersion\": 9999999999}")]
    [InlineData("{\"gameVer")]
    [InlineData("")]
    [InlineData("\u0000\u0001PK")]
    public void An_unreadable_downloaded_version_file_counts_as_missing_and_the_built_in_copy_runs(string text)
    {
        BuiltinList("Lua/Main.lua", "Lua/Game/Demo/main.lua");
        Versions("Demo", 2, null);
        // Each text fails differently: wrong root type, string, fraction, absent key, a number
        // above the int limit of 2147483647, cut-off JSON, no text, binary. All must read as
        // missing, so the built-in 2 wins with a single error line.
        m_Env.Write("upd/Demo_Mainfest", text);
        GameManager.PrepareAssets("Demo");
        Assert.True(Zenlo.Assets.IsBuiltin("Lua/Game/Demo/main.lua"));
        Assert.Equal(2, GameManager.gameVersion);
        string error = Assert.Single(m_Env.Errors);
        Assert.Contains("Demo_Mainfest", error);
        Assert.Contains("counts as missing", error);
    }

    [Fact]
    public void A_broken_built_in_version_file_still_fails_the_preparation()
    {
        BuiltinList("Lua/Main.lua");
        m_Env.Write("content/Resources/Common_Mainfest", "{\"gameVersion\": \"3\"}");
        // The same string-valued version is tolerated in a download but throws in the built-in
        // copy, and no path may count as built-in after the failure.
        Assert.Throws<InvalidDataException>(() => GameManager.PrepareAssets("Demo"));
        Assert.False(Zenlo.Assets.IsBuiltin("Lua/Main.lua"));
    }

    [Fact]
    public void SetAssetsPath_moves_the_download_tree_and_the_script_root()
    {
        // The script root is static, so the finally block restores it even when an assert fails.
        string saved = ZenloLua.rootPath;
        try
        {
            GameManager.SetAssetsPath("/somewhere/else");
            Assert.Equal("/somewhere/else", ZenloHelper.assetsPath);
            Assert.Equal("/somewhere/else/Lua", ZenloLua.rootPath);
        }
        finally { ZenloLua.rootPath = saved; }
    }
}
