/*
 * Each test writes its model files into a content source, and Build then adds the bundle
 * definition and runs the content builder. One test follows generated avatars through the whole
 * path: built into a bundle, loaded, instantiated and animated by a controller from the same
 * source. The other feeds damaged models and expects a named error and no bundle.
 */
using Zenlo.Engine;

namespace Zenlo.ContentTool.Tests;

/// <summary>glTF models and the demo-avatar generator in a content source become bundle assets of the engine's formats.</summary>
public sealed class ModelContentTests : IDisposable
{
    private readonly SourceFolder m_Dir = new();
    private readonly HeadlessHost m_Host = new();

    public void Dispose()
    {
        AssetBundle.UnloadAllAssetBundles(false);
        m_Host.Dispose();
        m_Dir.Dispose();
    }

    /// <summary>
    /// The bundle lists the whole Avatars folder, so a test must write its files there before
    /// calling this.
    /// </summary>
    private ContentBuilder Build(bool expectSuccess)
    {
        m_Dir.Write("src/bundles.json", """{ "format": "zenlo.bundles", "parts": { "Common": 1 }, "bundles": [ { "name": "Avatars/avatars.awb", "assets": ["ZenloAssets/Avatars"] } ] }""");
        m_Dir.Write("res/Lua/launcher/main.lua", "return {}");
        var builder = new ContentBuilder(m_Dir["out"]) { ResourcesFolder = m_Dir["res"] };
        bool ok = builder.Build(new[] { m_Dir["src"] });
        Assert.True(ok == expectSuccess, string.Join("\n", builder.Errors));
        return builder;
    }

    [Fact]
    public void GeneratedAvatarsLoadFromTheBundleAssembledAndAnimatedByTheirController()
    {
        m_Dir.Write("src/ZenloAssets/Avatars/DemoAvatars.generate", """{ "controller": "Avatars/Avatar" }""");
        // The controller names clips that no test file supplies; they come from the generator, so
        // the build succeeds only if generated assets can be referred to like written ones.
        m_Dir.Write("src/ZenloAssets/Avatars/Avatar.controller", """
            { "format": "zenlo.controller", "parameters": [ { "name": "gift", "type": "Trigger" } ],
              "layers": [ { "name": "Base", "states": [ { "name": "Idle", "clip": { "asset": "Avatars/Boy/Clips/Idle" } },
                                                         { "name": "Gift", "clip": { "asset": "Avatars/Boy/Clips/Gift" } } ],
                            "transitions": [ { "to": "Gift", "trigger": "gift", "duration": 0 } ] } ] }
            """);
        Build(true);
        ComponentTypes.RegisterAssembly(typeof(QVFramework.AavtarCombine).Assembly);
        AssetBundle bundle = AssetBundle.LoadFromFile(m_Dir["out/StreamingAssets/StaticAssets/Avatars/avatars.awb"])!;
        GameObject girl = EngineObject.Instantiate(bundle.LoadAsset<GameObject>("Avatars/Girl")!);
        Assert.NotNull(girl.GetComponent<QVFramework.AavtarCombine>()!.avatar!.GetPart(3));
        Transform hips = girl.transform.Find("Hips")!;
        // Comparing by identity shows that the mesh is bound to this instance's own skeleton, not
        // to an equal one elsewhere.
        Assert.Same(hips.Find("Spine/Chest"), girl.transform.Find("Top")!.GetComponent<SkinnedMeshRenderer>()!.bones[2]);
        var face = girl.GetComponent<Zenlo.Engine.Animation>()!;
        Assert.False(face.enabled);
        Assert.Equal("FaceIdle", face.clip!.name);
        var animator = girl.GetComponent<Animator>()!;
        animator.SetTrigger("gift");
        // Thirty frames make one second. The transition takes no time and nothing leads out of
        // Gift, so that state must still be current.
        m_Host.Step(30, 1f / 30f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Gift"));
        Assert.NotNull(bundle.LoadAsset<GameObject>("Avatars/BoyTopB"));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbage")]
    public void BrokenModelsFailTheBuildNamingTheFile(string kind)
    {
        // Starts from a valid generated model, so the truncated case has a proper beginning and
        // lacks only its last 100 bytes, while the garbage case is wrong from the first byte.
        byte[] good = DemoAvatarGenerator.AlternativeTop(DemoAvatarGenerator.Boy, Color.red);
        byte[] data = kind == "truncated" ? good[..(good.Length - 100)] : System.Text.Encoding.UTF8.GetBytes("not a model at all");
        Directory.CreateDirectory(m_Dir["src/ZenloAssets/Avatars"]);
        File.WriteAllBytes(m_Dir["src/ZenloAssets/Avatars/Hat.glb"], data);
        ContentBuilder builder = Build(false);
        Assert.Contains(builder.Errors, e => e.ToString().Contains("Hat.glb"));
        Assert.False(File.Exists(m_Dir["out/StreamingAssets/StaticAssets/Avatars/avatars.awb"]));
    }
}
