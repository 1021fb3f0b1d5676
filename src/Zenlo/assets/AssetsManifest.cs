using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The asset index: every bundle with its assets, scenes and dependencies. Stored in the bundle
/// "ZenloAssetIndex.awb" as one data asset of that name.
/// </summary>
public sealed class AssetsManifest : DataAsset
{
    /// <summary>All bundles; a bundle's position here is its bundle index.</summary>
    public Bundle[] bundles = Array.Empty<Bundle>();
    /// <summary>Asset path prefixes shared by many assets, referenced 1-based by <see cref="Asset.index"/>.</summary>
    public string[] directories = Array.Empty<string>();

    /// <summary>One bundle of the index.</summary>
    [Serializable]
    public sealed class Bundle
    {
        /// <summary>The bundle's file path relative to the content root.</summary>
        public string name = "";
        public Asset[] assets = Array.Empty<Asset>();
        /// <summary>Names of the scenes in the bundle.</summary>
        public string[] scenes = Array.Empty<string>();
        /// <summary>Bundle indexes of the bundles this one needs loaded.</summary>
        public int[] depends = Array.Empty<int>();
        /// <summary>How many bundles depend on this one.</summary>
        public int dependents;
    }

    /// <summary>One asset: its lookup path and the 1-based directory whose prefix gives its name inside the bundle (0: none).</summary>
    [Serializable]
    public struct Asset
    {
        public string path;
        public int index;

        public Asset(string path, int index)
        {
            this.path = path;
            this.index = index;
        }
    }
}
