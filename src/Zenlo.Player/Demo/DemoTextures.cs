/*
 * Turns a texture name into the PNG of that name or, when the file is absent or does not decode,
 * into a 64 by 64 square of the caller's colour after a logged warning.
 */
using Zenlo.Engine;

namespace Zenlo.Player.Demo;

/// <summary>Loads the demo's PNG textures from the content folder, with a plain stand-in when one is missing.</summary>
public static class DemoTextures
{
    public const string Folder = "Resources/Demo";

    public static Texture2D Load(string contentDirectory, string name, Color32 fallback)
    {
        // A name may step out of the folder: "../Effects/Spark" resolves to
        // Resources/Effects/Spark.png.
        string path = Path.Combine(contentDirectory, Folder, name + ".png");
        if (File.Exists(path))
        {
            Texture2D? loaded = Texture2D.FromImage(File.ReadAllBytes(path), name);
            if (loaded is not null) return loaded;
            Log.Warning($"Demo texture '{path}' is not a readable image; drawing a plain square instead.");
        }
        else Log.Warning($"Demo texture '{path}' is missing; drawing a plain square instead.");
        var standIn = new Texture2D(64, 64) { name = name };
        var pixels = new Color32[64 * 64];
        Array.Fill(pixels, fallback);
        standIn.SetPixels32(pixels);
        standIn.Apply();
        return standIn;
    }
}
