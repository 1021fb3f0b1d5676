/*
 * Builds the demo's built-in and download sources with the content tool, then checks which copy
 * the game's scripts and prefabs come from. The constructor prepares both trees and points the
 * script loader and the asset path at them; each test then calls PrepareAssets, which settles the
 * version contest, before it loads anything. The loader, its root path and the Lua state are
 * static, so they are shared with other tests, and Dispose puts the loader and root back.
 */
using System.Text;
using Zenlo.ContentTool;
using Zenlo.Engine;

namespace Zenlo.Tests.Assets;

/// <summary>The demo's real content: the built-in copy of DemoGame against the download, decided by their versions.</summary>
public sealed class DemoContentTests : IDisposable
{
    private static readonly string s_Content = Path.Combine(AppContext.BaseDirectory, "content");
    private readonly AssetsFixture m_Env = new();
    private readonly Func<string, byte[]?>? m_SavedLoader = ZenloLua.loader;
    private readonly string m_SavedRoot = ZenloLua.rootPath;

    public DemoContentTests()
    {
        string output = Path.Combine(m_Env.Root, "content");
        var builtin = new ContentBuilder(output) { ResourcesFolder = Path.Combine(s_Content, "Resources") };
        // Passing the builder's error lines as the assert message makes broken content fail here
        // with its cause, not later as a missing asset.
        Assert.True(builtin.Build(new[] { Path.Combine(s_Content, "Sources", "Builtin") }), string.Join("\n", builtin.Errors));
        var download = new ContentBuilder(m_Env.DownloadFolder) { ResourcesFolder = Path.Combine(s_Content, "Resources"), Download = true };
        Assert.True(download.Build(new[] { Path.Combine(s_Content, "Sources", "DemoGameDownload") }, new[] { Path.Combine(s_Content, "Sources", "Builtin") }),
            string.Join("\n", download.Errors));
        CopyTree(Path.Combine(s_Content, "Resources", "Lua"), Path.Combine(m_Env.ResourcesFolder, "Lua"));
        ZenloLua.loader = ZenloLua.BuiltinScript;
        // The game's scripts use the native modules the boot registers (its duel reads JSON with rapidjson).
        Zenlo.Lua.Modules.LuaNativeModules.Register(ZenloLua.Env);
        GameManager.SetAssetsPath(m_Env.DownloadFolder);
    }

    public void Dispose()
    {
        // Loader and root path are static and would outlive this test, so both return to the
        // values the field initializers read before the constructor body changed them.
        ZenloLua.loader = m_SavedLoader;
        ZenloLua.rootPath = m_SavedRoot;
        m_Env.Dispose();
    }

    [Theory]
    [InlineData(null, "download", "Badge v2", 2)]
    [InlineData(1, "built-in", "Badge", 1)]
    [InlineData(0, "built-in", "Badge", 1)]
    public void The_newer_copy_of_the_game_wins(int? downloadVersion, string scripts, string template, int version)
    {
        // The file must be replaced before PrepareAssets reads it. With null the built one stays
        // and its version 2 beats the built-in 1; a 1 ties, and a tie goes to the built-in copy,
        // as does 0.
        if (downloadVersion is { } v) File.WriteAllText(Path.Combine(m_Env.DownloadFolder, "DemoGame_Mainfest"), $"{{ \"gameVersion\": {v} }}");
        GameManager.PrepareAssets("DemoGame");
        Assert.Equal(version, GameManager.gameVersion);
        Assert.Equal(1, GameManager.commonVersion);

        string main = Encoding.UTF8.GetString(ZenloLua.LoadBytes("Game/DemoGame/main.lua")!);
        Assert.Contains($"source = \"{scripts}\"", main);
        // Shared scripts always come from the built-in copy here.
        Assert.NotNull(ZenloLua.LoadBytes("Game/Common/describe.lua"));

        GameObject badge = Zenlo.Assets.LoadAsset<GameObject>("Game/DemoGame/Prefabs/Badge")!;
        Assert.Equal(template, badge.name);
        SpriteRenderer renderer = badge.GetComponent<SpriteRenderer>()!;
        Assert.NotNull(renderer.sprite);
        Assert.Equal("Tint", renderer.sharedMaterial!.name);
        Assert.NotNull(badge.transform.GetChild(0).GetComponent<SpriteRenderer>()!.sprite);
        Assert.Empty(m_Env.Errors);
    }

    [Fact]
    public void The_game_script_loads_its_template_from_the_bundle()
    {
        GameManager.PrepareAssets("DemoGame");
        // Clearing package.loaded makes require run the script again, even if an earlier test left
        // the module in the shared Lua state.
        object?[] r = ZenloLua.Env.DoString(
            "package.loaded['Game.DemoGame.main'] = nil local game = require('Game.DemoGame.main') game.Start() return game.source", "test");
        Assert.Equal("download", r[0]);
        // The badge may arrive some frames after Start, so the host is stepped until the script
        // has stored it.
        Assert.True(m_Env.StepUntil(() => ZenloLua.Env.DoString("return package.loaded['Game.DemoGame.main'].badge ~= nil", "test")[0] is true));
        Assert.Equal("Badge v2(Clone)", ZenloLua.Env.DoString("return package.loaded['Game.DemoGame.main'].badge.name", "test")[0]);
        Assert.Empty(m_Env.Errors);
    }

    private static void CopyTree(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, true);
        }
    }
}
