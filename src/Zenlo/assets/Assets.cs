using Zenlo.Engine;

namespace Zenlo;

/// <summary>Asset loading by path from the built-in resources, the downloaded tree and bundles.</summary>
public static partial class Assets
{
    /// <summary>The bytes of a downloaded file, or nothing when it does not exist.</summary>
    public static byte[]? LoadBytes(string path)
    {
        if (string.IsNullOrEmpty(path) || !File.Exists(path)) return null;
        try { return File.ReadAllBytes(path); }
        catch (IOException e)
        {
            Log.Warning($"Assets.LoadBytes: cannot read {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>The bytes of a built-in text asset, or nothing.</summary>
    internal static byte[]? LoadTextAssetBytes(string path) => BuiltinResources.ReadBytes(path);
}
