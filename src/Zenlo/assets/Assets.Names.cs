using System.Runtime.CompilerServices;
using Zenlo.Engine;

namespace Zenlo;

public static partial class Assets
{
    // Longer names are rare and take the string path.
    private const int MaxStackNameLength = 256;

    /// <summary>
    /// Where the lookup path begins inside <paramref name="path"/> (after its last "/ZenloAssets/") and whether
    /// ".prefab" is to follow it (the path has no extension). The lookup path is that rest plus the extension:
    /// the editor folder always ends before the added extension, since the extension holds no "/".
    /// </summary>
    private static int LookupPathStart(ReadOnlySpan<char> path, out bool addExtension)
    {
        addExtension = Path.GetExtension(path).Length == 0;
        int editor = path.LastIndexOf(EditorAssetsFolder.AsSpan());
        return editor >= 0 ? editor + EditorAssetsFolder.Length : 0;
    }

    /// <summary>The lookup path of <paramref name="path"/>; the same string when nothing changes.</summary>
    private static string ToLookupPath(string path)
    {
        int start = LookupPathStart(path, out bool addExtension);
        if (addExtension) return string.Concat(path.AsSpan(start), PrefabExtension);
        return start == 0 ? path : path[start..];
    }

    /// <summary>
    /// The cached object that <see cref="LoadAsset(string, Type)"/> would return for <paramref name="path"/>, found
    /// without making strings: the lookup path and the bundle name are put together on the stack. Nothing when the
    /// cache has no live object for it (the string path then loads it, or drops a dead entry).
    /// </summary>
    [SkipLocalsInit]
    private static EngineObject? FindCached(string path, Type type)
    {
        int start = LookupPathStart(path, out bool addExtension);
        ReadOnlySpan<char> rest = path.AsSpan(start);
        int lookupLength = rest.Length + (addExtension ? PrefabExtension.Length : 0);
        if (lookupLength > MaxStackNameLength) return null;

        Span<char> lookupBuffer = stackalloc char[MaxStackNameLength];
        scoped ReadOnlySpan<char> lookup = rest;
        if (addExtension)
        {
            rest.CopyTo(lookupBuffer);
            PrefabExtension.CopyTo(lookupBuffer[rest.Length..]);
            lookup = lookupBuffer[..lookupLength];
        }

        // The index map is asked afresh each time: it may be rebuilt, and a map without span lookups takes the string path.
        if (!m_ManifestAssets.TryGetAlternateLookup(out Dictionary<string, (int directory, int bundle)>.AlternateLookup<ReadOnlySpan<char>> index))
            return null;
        scoped ReadOnlySpan<char> name = lookup;
        Span<char> nameBuffer = stackalloc char[MaxStackNameLength];
        if (index.TryGetValue(lookup, out (int directory, int bundle) where)
            && m_ManifestBundles.ContainsKey(where.bundle)
            && where.directory > 0 && where.directory <= m_ManifestAssetDirectories.Length)
        {
            string directory = m_ManifestAssetDirectories[where.directory - 1];
            if (directory.Length + lookup.Length > MaxStackNameLength) return null;
            directory.CopyTo(nameBuffer);
            lookup.CopyTo(nameBuffer[directory.Length..]);
            name = nameBuffer[..(directory.Length + lookup.Length)];
        }
        return FindCacheValue(name, type);
    }
}
