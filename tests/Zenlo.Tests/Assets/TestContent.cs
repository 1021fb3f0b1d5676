/*
 * Writes a fixed set of source assets and a bundle list into an AssetsFixture, so that asset tests
 * start from known content. WriteSource lays out the source files, while Prepare also builds them
 * and prepares the game. Reference looks a bundle up in the index, so it needs a prepared game
 * first.
 */
namespace Zenlo.Tests.Assets;

/// <summary>
/// A small content source: a shared bundle (sprite, material), a game bundle whose templates use them, a
/// single-asset bundle, a streaming music bundle, a scene bundle and the shader bundle.
/// </summary>
internal static class TestContent
{
    public const string Shared = "Common/shared.awb";
    public const string Game = "Game/Demo/demo.awb";
    public const string SingleBundle = "Game/Demo/single.awb";
    public const string Music = "Game/Demo/music.awb";
    public const string Arena = "Game/Demo/arena.awb";
    public const string Shaders = "ZenloUnityShaders.awb";

    /// <summary>
    /// The asset name drops the ZenloAssets root and the extension of the source file
    /// ZenloAssets/Game/Demo/Hero.prefab.
    /// </summary>
    public const string Hero = "Game/Demo/Hero";

    public static void WriteSource(AssetsFixture env)
    {
        // In this $$ string single braces are plain JSON and double braces insert a constant. The
        // demo bundle names its two prefabs one by one, as the Single, Music and Scenes folders
        // beside them belong to other bundles.
        env.Source("bundles.json", $$"""
            { "format": "zenlo.bundles",
              "bundles": [
                { "name": "{{Shared}}", "assets": ["ZenloAssets/Common"] },
                { "name": "{{Game}}", "assets": ["ZenloAssets/Game/Demo/Hero.prefab", "ZenloAssets/Game/Demo/Other.prefab"] },
                { "name": "{{SingleBundle}}", "assets": ["ZenloAssets/Game/Demo/Single"] },
                { "name": "{{Music}}", "assets": ["ZenloAssets/Game/Demo/Music"], "streamingAudio": true },
                { "name": "{{Arena}}", "assets": ["ZenloAssets/Game/Demo/Scenes"] },
                { "name": "{{Shaders}}", "assets": ["ZenloAssets/Shaders"] }
              ] }
            """);
        env.Source("ZenloAssets/Common/Coin.png", AssetsFixture.Png(4, 4));
        env.Source("ZenloAssets/Common/Glow.mat", """{ "format": "zenlo.material", "shader": "Unlit/Transparent" }""");
        // Coin and Glow lie in the shared bundle, so this template is what makes the demo bundle
        // depend on another one.
        env.Source("ZenloAssets/Game/Demo/Hero.prefab", """
            { "format": "zenlo.template", "root": { "name": "Hero", "components": [
                { "type": "SpriteRenderer", "fields": { "m_Sprite": { "asset": "Common/Coin", "type": "Sprite" }, "m_Materials": [ { "asset": "Common/Glow" } ] } } ] } }
            """);
        env.Source("ZenloAssets/Game/Demo/Other.prefab", """{ "format": "zenlo.template", "root": { "name": "Other" } }""");
        env.Source("ZenloAssets/Game/Demo/Single/Note.txt", "a note");
        // These four bytes are no Ogg stream, so the file can serve for tests of delivery but not
        // of decoding.
        env.Source("ZenloAssets/Game/Demo/Music/Theme.ogg", new byte[] { 1, 2, 3, 4 });
        env.Source("ZenloAssets/Game/Demo/Scenes/Arena.unity", """{ "format": "zenlo.scene", "roots": [ { "name": "ArenaRoot" } ] }""");
        env.Source("ZenloAssets/Shaders/Rim.shader", "Zenlo/AvatarRim");
    }

    /// <summary>Builds the source and prepares the game "Demo", so every file is built-in and the index is read.</summary>
    public static void Prepare(AssetsFixture env)
    {
        WriteSource(env);
        env.Build();
        GameManager.PrepareAssets("Demo");
    }

    /// <summary>
    /// Throwing here makes a wrong or unprepared bundle name fail with that name in the message,
    /// not later as a null reference.
    /// </summary>
    public static Zenlo.Assets.AssetBundleReference Reference(string bundle)
        => Zenlo.Assets.GetBundleReference(bundle) ?? throw new InvalidOperationException($"The index has no bundle {bundle}.");
}
