/*
 * Checks how one manifest proxy is merged into another, and that the manifest made from the result
 * stands on its own.
 */
namespace Zenlo.ContentTool.Tests;

public sealed class AssetsManifestProxyTests
{
    private static AssetsManifest.Bundle Bundle(string name, int[] depends, params (string path, int index)[] assets) => new()
    {
        name = name,
        depends = depends,
        assets = assets.Select(a => new AssetsManifest.Asset(a.path, a.index)).ToArray(),
    };

    [Fact]
    public void CopyFrom_appends_new_directories_and_bundles_and_remaps_their_indexes()
    {
        var mine = new AssetsManifestProxy { directories = { "A/", "B/" } };
        mine.bundles.Add(Bundle("one.awb", Array.Empty<int>(), ("x", 1)));
        var other = new AssetsManifestProxy { directories = { "B/", "C/" } };
        AssetsManifest.Bundle two = Bundle("two.awb", Array.Empty<int>(), ("y", 2), ("z", 0));
        AssetsManifest.Bundle three = Bundle("three.awb", new[] { 0 }, ("w", 1));
        other.bundles.Add(two);
        other.bundles.Add(three);

        mine.CopyFrom(other);

        Assert.Equal(new[] { "A/", "B/", "C/" }, mine.directories);
        // The bundle objects themselves are taken over and renumbered in place, so the checks
        // below read the changed values from two and three.
        Assert.Same(two, mine.bundles[1]);
        // Directory indexes count from one: "C/" was 2 and becomes 3, while 0 names no directory
        // and stays 0.
        Assert.Equal(new[] { 3, 0 }, two.assets.Select(a => a.index));
        Assert.Equal(new[] { 2 }, three.assets.Select(a => a.index));
        // Dependencies count from zero and shift by the one bundle already there, 0 to 1.
        Assert.Equal(new[] { 1 }, three.depends);

        AssetsManifest manifest = mine.ToManifest();
        Assert.Equal(mine.directories, manifest.directories);
        Assert.Equal(mine.bundles, manifest.bundles);
        // Emptying the proxy must not shrink the manifest's own array.
        mine.bundles.Clear();
        Assert.Equal(3, manifest.bundles.Length);
    }
}
