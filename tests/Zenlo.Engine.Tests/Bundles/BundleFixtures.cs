/*
 * Builds the two bundles that the loader tests open and the fuzz tests corrupt. WriteShared stores
 * an image and a material; WriteGame stores a template that refers to both, along with a text, a
 * streaming clip, a shader and a scene that places the template. Each writes its file into the
 * given folder and returns the path.
 */
using System.Text;
using Zenlo.Engine.Tests.Content;

namespace Zenlo.Engine.Tests.Bundles;

/// <summary>Small bundle files for the tests: a shared bundle with a sprite and a material, and one whose template uses them.</summary>
internal static class BundleFixtures
{
    /// <summary>
    /// This is the name recorded inside the bundle, and the one dependants list; the file on disk
    /// is just "shared.awb".
    /// </summary>
    public const string SharedName = "Common/shared.awb";
    public const string GameName = "Game/Demo/demo.awb";

    /// <summary>
    /// The count of 7 and the "Common/Glow" reference are fixed here, and tests assert on both.
    /// </summary>
    public static string Template(string name, string spriteRef) => $$"""
        { "format": "zenlo.template", "root": { "name": "{{name}}",
          "components": [ { "type": "SpriteRenderer", "fields": { "m_Sprite": { "asset": "{{spriteRef}}", "type": "Sprite" } } },
                          { "type": "Probe", "fields": { "count": 7, "material": { "asset": "Common/Glow" } } } ] } }
        """;

    public const string Material = """{ "format": "zenlo.material", "shader": "Unlit/Transparent", "colors": { "_Color": "#FF0000" } }""";

    public static string WriteShared(string dir)
    {
        var w = new AssetBundleWriter(SharedName);
        w.AddAsset("Assets/ZenloAssets/Common/Coin.png", ContentTestHost.Png(4, 2), Encoding.UTF8.GetBytes("""{ "pixelsPerUnit": 2 }"""));
        w.AddAsset("Assets/ZenloAssets/Common/Glow.mat", Encoding.UTF8.GetBytes(Material));
        string path = Path.Combine(dir, "shared.awb");
        w.Write(path);
        return path;
    }

    public static string WriteGame(string dir)
    {
        var w = new AssetBundleWriter(GameName);
        // Only records the name. Opening the shared bundle is left to the test.
        w.AddDependency(SharedName);
        w.AddAsset("Assets/ZenloAssets/Game/Demo/Hero.prefab", Encoding.UTF8.GetBytes(Template("Hero", "Common/Coin")));
        w.AddAsset("Assets/ZenloAssets/Game/Demo/readme.txt", Encoding.UTF8.GetBytes("hello"));
        w.AddAsset("Assets/ZenloAssets/Game/Demo/Theme.ogg", new byte[] { 1, 2, 3 }, streaming: true);
        w.AddShader("Assets/ZenloAssets/Game/Demo/Rim", Shader.AvatarRim);
        w.AddScene("Assets/ZenloAssets/Game/Demo/Arena.unity", Encoding.UTF8.GetBytes("""
            { "format": "zenlo.scene", "roots": [ { "name": "ArenaRoot", "children": [ { "template": "Game/Demo/Hero" } ] } ] }
            """));
        string path = Path.Combine(dir, "demo.awb");
        w.Write(path);
        return path;
    }
}
