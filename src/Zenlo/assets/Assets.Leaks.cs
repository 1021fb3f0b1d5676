namespace Zenlo;

public static partial class Assets
{
    /// <summary>
    /// Describes who takes the first reference on a bundle (a tool sets it, for leak reports); none records nothing.
    /// </summary>
    [Zenlo.Lua.LuaHide]
    public static Func<string>? openerProbe { get; set; }

    /// <summary>Bundles of the index with references now: name, count and who took the first one (when recorded).</summary>
    [Zenlo.Lua.LuaHide]
    public static List<(string name, int count, string? openedBy)> ReferencedBundles()
    {
        var result = new List<(string, int, string?)>();
        foreach (AssetBundleReference b in m_ManifestBundles.Values)
            if (b.referenceCount > 0) result.Add((b.name, b.referenceCount, b.openedBy));
        result.Sort(static (a, b) => string.CompareOrdinal(a.Item1, b.Item1));
        return result;
    }
}
