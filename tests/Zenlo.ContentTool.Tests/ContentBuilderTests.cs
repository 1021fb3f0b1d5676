/*
 * Runs the content builder on small sources written to a folder of the test's own and checks the
 * output by reading files back or opening the built bundles. Most tests write their sources first,
 * through GameSource or by hand, and then call Build, which also asserts the expected outcome. The
 * theory feeds faulty sources and looks at the reported errors. Opened bundles and the engine host
 * are static engine state, so Dispose clears them after each test.
 */
using Zenlo.Engine;

namespace Zenlo.ContentTool.Tests;

public sealed class ContentBuilderTests : IDisposable
{
    /// <summary>
    /// A prefab with a single sprite reference; tests replace %REF% with an asset path without
    /// extension to create a dependency, a missing reference or a cycle.
    /// </summary>
    private const string Template = """{ "format": "zenlo.template", "root": { "name": "T", "components": [ { "type": "SpriteRenderer", "fields": { "m_Sprite": { "asset": "%REF%", "type": "Sprite" } } } ] } }""";

    private readonly SourceFolder m_Dir = new();
    private readonly HeadlessHost m_Host = new();

    /// <summary>
    /// Bundles are unloaded while the host still exists, and the folder that holds their files goes
    /// last.
    /// </summary>
    public void Dispose()
    {
        AssetBundle.UnloadAllAssetBundles(false);
        m_Host.Dispose();
        m_Dir.Dispose();
    }

    private void Bundles(string source, string bundlesJson) => m_Dir.Write(source + "/bundles.json", bundlesJson);

    /// <summary>
    /// All folder names are relative to the test folder. The with sources go to the builder as a
    /// separate argument: they can be referred to but are not themselves built. When the outcome
    /// differs from expectSuccess, the builder's errors become the failure message.
    /// </summary>
    private ContentBuilder Build(bool expectSuccess, string out_ = "out", bool download = false, string[]? sources = null, string[]? with = null)
    {
        var builder = new ContentBuilder(m_Dir[out_]) { ResourcesFolder = m_Dir["res"], Download = download };
        bool ok = builder.Build((sources ?? new[] { "src" }).Select(s => m_Dir[s]).ToArray(), with?.Select(s => m_Dir[s]).ToArray());
        Assert.True(ok == expectSuccess, string.Join("\n", builder.Errors));
        return builder;
    }

    /// <summary>
    /// Two bundles where Demo's Hero refers to Common/Coin and the Arena scene uses Hero, so
    /// demo.awb depends on common.awb without bundles.json saying so. The part numbers, 1 and 3,
    /// reappear as game versions.
    /// </summary>
    private void GameSource()
    {
        Bundles("src", """
            { "format": "zenlo.bundles", "parts": { "Common": 1, "Demo": 3 },
              "bundles": [ { "name": "Common/common.awb", "assets": ["ZenloAssets/Common"] },
                           { "name": "Game/Demo/demo.awb", "assets": ["ZenloAssets/Game/Demo"] } ] }
            """);
        m_Dir.Write("src/ZenloAssets/Common/Coin.txt", "coin");
        m_Dir.Write("src/ZenloAssets/Game/Demo/Hero.prefab", Template.Replace("%REF%", "Common/Coin"));
        m_Dir.Write("src/ZenloAssets/Game/Demo/Scenes/Arena.unity", """{ "format": "zenlo.scene", "roots": [ { "template": "Game/Demo/Hero" } ] }""");
        m_Dir.Write("res/Lua/Game/Demo/main.lua", "return {}");
        m_Dir.Write("res/Lua/launcher/main.lua", "return {}");
    }

    [Fact]
    public void Builds_bundles_the_index_the_built_in_list_and_the_version_files()
    {
        GameSource();
        Build(true);
        string staticAssets = m_Dir["out/StreamingAssets/StaticAssets"];
        // The list is sorted, joined by newlines with none at the end, and names the scripts and
        // the index bundle as well as the content bundles.
        Assert.Equal("Common/common.awb\nGame/Demo/demo.awb\nLua/Game/Demo/main.lua\nLua/launcher/main.lua\nZenloAssetIndex.awb",
            File.ReadAllText(m_Dir["out/Resources/PkgAssets"]));
        Assert.Equal(File.ReadAllText(m_Dir["out/Resources/PkgAssets"]), File.ReadAllText(Path.Combine(staticAssets, "PkgAssets.dat")));
        Assert.Contains("\"gameVersion\": 3", File.ReadAllText(m_Dir["out/Resources/Demo_Mainfest"]));
        Assert.Contains("\"gameVersion\": 1", File.ReadAllText(m_Dir["out/Resources/Common_Mainfest"]));

        AssetBundle game = AssetBundle.LoadFromFile(Path.Combine(staticAssets, "Game/Demo/demo.awb"))!;
        // This dependency can only come from following Hero's reference to Common/Coin.
        Assert.Equal(new[] { "Common/common.awb" }, game.GetDependencies());
        Assert.Equal(new[] { "Assets/ZenloAssets/Game/Demo/Scenes/Arena.unity" }, game.GetAllScenePaths());

        AssetTypes.Register(typeof(AssetsManifest));
        AssetBundle indexBundle = AssetBundle.LoadFromFile(Path.Combine(staticAssets, "ZenloAssetIndex.awb"))!;
        AssetsManifest index = indexBundle.LoadAsset<AssetsManifest>("ZenloAssetIndex.awb")!;
        Assert.Equal(new[] { "Assets/ZenloAssets/" }, index.directories);
        Assert.Equal(new[] { "Common/common.awb", "Game/Demo/demo.awb" }, index.bundles.Select(b => b.name));
        AssetsManifest.Bundle demo = index.bundles[1];
        Assert.Equal(new[] { "Game/Demo/Hero.prefab", "Game/Demo/Scenes/Arena.unity" }, demo.assets.Select(a => a.path));
        // Paths are stored without their directory; index 1 means the first entry of directories,
        // counted from one, so "Assets/ZenloAssets/" goes in front.
        Assert.All(demo.assets, a => Assert.Equal(1, a.index));
        Assert.Equal(new[] { "Arena" }, demo.scenes);
        // Here 0 is a position in bundles, counted from zero: common.awb. The dependents count
        // below is the reverse view, 1 for common.awb because demo.awb needs it and 0 for
        // demo.awb.
        Assert.Equal(new[] { 0 }, demo.depends);
        Assert.Equal(1, index.bundles[0].dependents);
        Assert.Equal(0, demo.dependents);
    }

    [Fact]
    public void An_unchanged_rebuild_leaves_the_files_alone_and_stale_bundles_go()
    {
        GameSource();
        Build(true);
        string bundle = m_Dir["out/StreamingAssets/StaticAssets/Game/Demo/demo.awb"];
        DateTime stamp = File.GetLastWriteTimeUtc(bundle);
        // A file at a path that no bundle definition names, so the second build has to remove it.
        string stale = m_Dir.Write("out/StreamingAssets/StaticAssets/Game/Old/old.awb", "x");
        // Without the pause, a rewritten bundle could carry the same timestamp and the comparison
        // below would pass wrongly.
        Thread.Sleep(20);
        Build(true);
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(bundle));
        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(m_Dir["out/" + ContentBuilder.StampFile]));
    }

    /// <summary>
    /// Each row holds a label, the text of bundles.json, the files to write and a part of the
    /// expected error. Files are path and content alternating, separated by "|", so neither may
    /// contain that character. In the cycle row, A/T refers to B/U and B/U back to A/T, which gives
    /// a.awb -&gt; b.awb -&gt; a.awb.
    /// </summary>
    public static TheoryData<string, string, string, string> Faults => new()
    {
        {
            "unresolved template reference",
            """{ "bundles": [ { "name": "a.awb", "assets": ["ZenloAssets/A"] } ] }""",
            "src/ZenloAssets/A/T.prefab|" + Template.Replace("%REF%", "Nowhere/Sprite"),
            "T.prefab: root.components[0].fields.m_Sprite.asset: \"Nowhere/Sprite\" is not an asset of any bundle nor a built-in resource"
        },
        {
            "asset path claimed twice",
            """{ "bundles": [ { "name": "a.awb", "assets": ["ZenloAssets/A"] }, { "name": "b.awb", "assets": ["ZenloAssets/A/x.txt"] } ] }""",
            "src/ZenloAssets/A/x.txt|x",
            "x.txt: the asset path \"A/x.txt\" is claimed twice, by bundles \"a.awb\" and \"b.awb\""
        },
        {
            "listed file missing",
            """{ "bundles": [ { "name": "a.awb", "assets": ["ZenloAssets/Missing"] } ] }""",
            "src/ZenloAssets/A/x.txt|x",
            "bundles.json: bundle \"a.awb\" lists \"ZenloAssets/Missing\", which does not exist"
        },
        {
            "dependency cycle",
            """{ "bundles": [ { "name": "a.awb", "assets": ["ZenloAssets/A"] }, { "name": "b.awb", "assets": ["ZenloAssets/B"] } ] }""",
            "src/ZenloAssets/A/T.prefab|" + Template.Replace("%REF%", "B/U") + "|src/ZenloAssets/B/U.prefab|" + Template.Replace("%REF%", "A/T"),
            "bundles depend on each other in a cycle: a.awb -> b.awb -> a.awb"
        },
        {
            "broken JSON",
            """{ "bundles": [ { "name": "a.awb", "assets": ["ZenloAssets/A"] } ] }""",
            "src/ZenloAssets/A/T.prefab|{ \"root\": ",
            "T.prefab: line 1: not valid JSON"
        },
        {
            "asset outside ZenloAssets",
            """{ "bundles": [ { "name": "a.awb", "assets": ["Elsewhere"] } ] }""",
            "src/Elsewhere/x.txt|x",
            "x.txt: bundle assets live under \"ZenloAssets/\" of the content source"
        },
        {
            "bundle defined twice",
            """{ "bundles": [ { "name": "a.awb", "assets": [] }, { "name": "a.awb", "assets": [] } ] }""",
            "src/ZenloAssets/A/x.txt|x",
            "bundles.json: the bundle \"a.awb\" is defined twice"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Faults_are_reported_with_the_file_and_the_reason_and_nothing_is_written(string fault, string bundlesJson, string files, string expected)
    {
        Bundles("src", bundlesJson);
        string[] parts = files.Split('|');
        // Takes the parts in pairs: the cycle row splits into four parts and writes two files.
        for (int i = 0; i + 1 < parts.Length; i += 2) m_Dir.Write(parts[i], parts[i + 1]);
        ContentBuilder builder = Build(false);
        Assert.Contains(builder.Errors, e => e.ToString().Contains(expected));
        // Even the output folder must be absent, so faults have to be found before anything is
        // created.
        Assert.False(Directory.Exists(m_Dir["out"]), fault);
    }

    [Fact]
    public void References_to_built_in_resources_need_no_bundle()
    {
        Bundles("src", """{ "bundles": [ { "name": "a.awb", "assets": ["ZenloAssets/A"] } ] }""");
        // No bundle holds Textures/Icon; the reference resolves to Icon.png in the resources
        // folder, again without its extension, and a successful build is the whole check.
        m_Dir.Write("src/ZenloAssets/A/T.prefab", Template.Replace("%REF%", "Textures/Icon"));
        m_Dir.Write("res/Textures/Icon.png", "png");
        Build(true);
    }

    [Fact]
    public void A_download_holds_its_bundles_scripts_and_version_and_may_refer_to_built_in_bundles()
    {
        GameSource();
        // The download defines demo.awb again, with version 4 instead of 3, but not common.awb.
        // That bundle is known only through the src source passed as with.
        Bundles("dl", """
            { "parts": { "Demo": 4 }, "bundles": [ { "name": "Game/Demo/demo.awb", "assets": ["ZenloAssets/Game/Demo"] } ] }
            """);
        m_Dir.Write("dl/ZenloAssets/Game/Demo/Hero.prefab", Template.Replace("%REF%", "Common/Coin"));
        m_Dir.Write("dl/Lua/Game/Demo/main.lua", "return 'v4'");
        Build(true, "download", download: true, sources: new[] { "dl" }, with: new[] { "src" });
        // Download files lie directly under the output folder, not under
        // StreamingAssets/StaticAssets, and neither the referenced bundle nor an index is written.
        Assert.True(File.Exists(m_Dir["download/Game/Demo/demo.awb"]));
        Assert.False(File.Exists(m_Dir["download/Common/common.awb"]));
        Assert.False(File.Exists(m_Dir["download/ZenloAssetIndex.awb"]));
        Assert.Equal("return 'v4'", File.ReadAllText(m_Dir["download/Lua/Game/Demo/main.lua"]));
        Assert.Contains("\"gameVersion\": 4", File.ReadAllText(m_Dir["download/Demo_Mainfest"]));
        AssetBundle game = AssetBundle.LoadFromFile(m_Dir["download/Game/Demo/demo.awb"])!;
        // The dependency on a bundle outside the download is still recorded, so common.awb has to
        // be available where the download is used.
        Assert.Equal(new[] { "Common/common.awb" }, game.GetDependencies());
    }

    [Fact]
    public void Indexes_of_several_sources_merge_with_shifted_dependencies()
    {
        GameSource();
        Bundles("more", """{ "bundles": [ { "name": "Game/More/more.awb", "assets": ["ZenloAssets/Game/More"] } ] }""");
        // The reference crosses from one source into the other, so it resolves only when both are
        // built together.
        m_Dir.Write("more/ZenloAssets/Game/More/M.prefab", Template.Replace("%REF%", "Game/Demo/Hero"));
        ContentBuilder builder = Build(true, sources: new[] { "src", "more" });
        AssetsManifestProxy index = builder.BuildIndex();
        Assert.Equal(new[] { "Common/common.awb", "Game/Demo/demo.awb", "Game/More/more.awb" }, index.bundles.Select(b => b.name));
        // more.awb depends on demo.awb, at position 1 of the merged list. Only the direct
        // dependency is listed: common.awb, which demo.awb needs, does not appear as 0.
        Assert.Equal(new[] { 1 }, index.bundles[2].depends);
        Assert.Equal(new[] { "Assets/ZenloAssets/" }, index.directories);
    }
}
