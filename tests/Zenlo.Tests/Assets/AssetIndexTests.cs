/*
 * Checks how a raw asset path becomes a lookup path and a bundle, and which folder an asset is
 * then taken from. xunit builds the class anew for each test, so every case starts with fresh
 * temporary folders and a reset index. Tests that need an index call TestContent.Prepare first;
 * the others run without one and expect built-in resources to answer.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Assets;

public sealed class AssetIndexTests : IDisposable
{
    private readonly AssetsFixture m_Env = new();

    public void Dispose() => m_Env.Dispose();

    [Theory]
    [InlineData("Game/a", "Game/a.prefab")]
    [InlineData("Assets/ZenloAssets/Game/a", "Game/a.prefab")]
    [InlineData("Assets/ZenloAssets/Game/a.prefab", "Game/a.prefab")]
    [InlineData("x/ZenloAssets/y/ZenloAssets/Game/a.png", "Game/a.png")]
    [InlineData("Game/ZenloAssetsNot/a.png", "Game/ZenloAssetsNot/a.png")]
    [InlineData("Textures/Icon.png", "Textures/Icon.png")]
    public void Paths_get_the_template_extension_and_lose_their_editor_folder(string path, string lookup)
    {
        // GetAssetName rewrites path through ref as well as returning a name, so both are checked.
        // "x/ZenloAssets/y/ZenloAssets/Game/a.png" is cut after the last "/ZenloAssets/", while
        // "Game/ZenloAssetsNot/a.png" stays whole because the folder name has to match in full.
        string name = Zenlo.Assets.GetAssetName(ref path, out Zenlo.Assets.AssetBundleReference? bundle);
        Assert.Equal(lookup, path);
        // Not in any index: a built-in resource, named by its path.
        Assert.Null(bundle);
        Assert.Equal(lookup, name);
    }

    [Theory]
    [InlineData(TestContent.Hero, "Game/Demo/Hero.prefab", TestContent.Game)]
    [InlineData("Assets/ZenloAssets/Game/Demo/Hero", "Game/Demo/Hero.prefab", TestContent.Game)]
    [InlineData("Common/Coin.png", "Common/Coin.png", TestContent.Shared)]
    [InlineData("Game/Demo/Scenes/Arena.unity", "Game/Demo/Scenes/Arena.unity", TestContent.Arena)]
    public void Indexed_paths_name_their_bundle_and_the_name_inside_it(string path, string lookup, string bundleName)
    {
        TestContent.Prepare(m_Env);
        string name = Zenlo.Assets.GetAssetName(ref path, out Zenlo.Assets.AssetBundleReference? bundle);
        Assert.Equal(lookup, path);
        Assert.Equal(bundleName, bundle?.name);
        // For an indexed asset the returned name differs from the lookup path: "Common/Coin.png"
        // stays as it is in path but is named "Assets/ZenloAssets/Common/Coin.png" inside its
        // bundle.
        Assert.Equal("Assets/ZenloAssets/" + lookup, name);
    }

    [Fact]
    public void Initialize_twice_keeps_the_first_index_and_uses_the_second_set()
    {
        TestContent.Prepare(m_Env);
        Assert.True(Zenlo.Assets.IsBuiltin(TestContent.Game));
        // A different index in the download tree is never read: the index is read once.
        File.Copy(Path.Combine(m_Env.StaticFolder, "ZenloAssetIndex.awb"), Path.Combine(m_Env.DownloadFolder, "ZenloAssetIndex.awb"));
        File.Delete(Path.Combine(m_Env.StaticFolder, "ZenloAssetIndex.awb"));
        Zenlo.Assets.Initialize(new HashSet<string> { "Lua/Only.lua" });

        // The second set replaces the first instead of adding to it. The game bundle therefore
        // stops being built in and its path moves to the download folder, while the index still
        // maps the hero to it.
        Assert.False(Zenlo.Assets.IsBuiltin(TestContent.Game));
        Assert.True(Zenlo.Assets.IsBuiltin("Lua/Only.lua"));
        Assert.Equal(ZenloHelper.assetsPath + "/" + TestContent.Game, Zenlo.Assets.GetAssetPath(TestContent.Game));
        string path = TestContent.Hero;
        Zenlo.Assets.GetAssetName(ref path, out Zenlo.Assets.AssetBundleReference? bundle);
        Assert.Equal(TestContent.Game, bundle?.name);
    }

    [Fact]
    public void A_missing_index_leaves_every_path_to_the_built_in_resources()
    {
        GameManager.PrepareAssets("Demo");
        m_Env.Write("content/Resources/Prefabs/Box.prefab", """{ "format": "zenlo.template", "root": { "name": "Box" } }""");
        Assert.Equal("Box", Zenlo.Assets.LoadAsset<GameObject>("Prefabs/Box")!.name);
        // "/Resources/" in an editor-style path is cut off too.
        Assert.Equal("Box", Zenlo.Assets.LoadAsset<GameObject>("Assets/Resources/Prefabs/Box.prefab")!.name);
        Assert.Null(Zenlo.Assets.LoadAsset<GameObject>("Prefabs/Nothing"));
    }

    [Fact]
    public void LoadBytes_gives_nothing_for_built_in_paths_under_the_download_tree()
    {
        m_Env.Write("content/Resources/PkgAssets", "Lua/Game/Demo/main.lua");
        GameManager.PrepareAssets("Demo");
        string builtin = m_Env.Write("upd/Lua/Game/Demo/main.lua", "print('downloaded')");
        string other = m_Env.Write("upd/Lua/Game/Demo/extra.lua", "print('extra')");
        string elsewhere = m_Env.Write("elsewhere/Lua/Game/Demo/main.lua", "print('elsewhere')");

        // A null needs both conditions: the file lies under the download folder and its path is
        // listed in PkgAssets. extra.lua is not listed and the elsewhere copy lies outside the
        // folder, so both load.
        Assert.Null(Zenlo.Assets.LoadBytes(ZenloHelper.assetsPath + "/Lua/Game/Demo/main.lua"));
        Assert.NotNull(Zenlo.Assets.LoadBytes(other));
        Assert.NotNull(Zenlo.Assets.LoadBytes(elsewhere));
        Assert.Null(Zenlo.Assets.LoadBytes(ZenloHelper.assetsPath + "/Lua/none.lua"));
        // Shows that the first null was a refusal and not a missing file, unlike the one for
        // none.lua.
        Assert.True(File.Exists(builtin));
    }
}
