using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Engine;

namespace Zenlo;

public static partial class Assets
{
    /// <summary>True when the reference's target exists and is not a destroyed engine object.</summary>
    public static bool IsAlive(WeakReference? reference)
    {
        object? target = reference?.Target;
        return target is not null && (target is not EngineObject eo || EngineObject.IsAlive(eo));
    }

    /// <summary>The cached object for (name, type); a dead entry is dropped.</summary>
    public static EngineObject? TryGetCacheValue(string name, Type type)
    {
        if (!m_AssetTypeReferences.TryGetValue((name, type), out WeakReference? reference)) return null;
        if (!IsAlive(reference))
        {
            m_ObjRefPool.Release(reference);
            m_AssetTypeReferences.Remove((name, type));
            return null;
        }
        return reference.Target as EngineObject;
    }

    /// <summary>The live cached object for (name, type) looked up by a name span; a dead entry is left for the string lookup.</summary>
    private static EngineObject? FindCacheValue(ReadOnlySpan<char> name, Type type)
    {
        if (!s_CacheByName.TryGetValue(new CacheKey(name, type), out WeakReference? reference))
            return null;
        return IsAlive(reference) ? reference.Target as EngineObject : null;
    }

    /// <summary>Caches an object under (name, type), replacing an existing entry; nothing for no object.</summary>
    public static void TrySetCacheValue(string name, Type type, EngineObject? obj)
    {
        if (obj is null) return;
        WeakReference reference = m_ObjRefPool.Get();
        reference.Target = obj;
        m_AssetTypeReferences[(name, type)] = reference;
    }

    /// <summary>Drops one cache entry, returning its weak reference to the pool.</summary>
    private static void RemoveCacheValue(string name, Type type)
    {
        if (!m_AssetTypeReferences.Remove((name, type), out WeakReference? reference)) return;
        m_ObjRefPool.Release(reference);
    }

    private static WeakReference TakeReference(object target)
    {
        WeakReference reference = m_ObjRefPool.Get();
        reference.Target = target;
        return reference;
    }

    private static void ReleaseReference(WeakReference reference) => m_ObjRefPool.Release(reference);

    /// <summary>A cache key whose name is a span, for lookups that build no string.</summary>
    private readonly ref struct CacheKey(ReadOnlySpan<char> name, Type type)
    {
        public readonly ReadOnlySpan<char> name = name;
        public readonly Type type = type;
    }

    /// <summary>Ordinal (name, type) equality that also answers for <see cref="CacheKey"/>.</summary>
    private sealed class CacheKeyComparer : IEqualityComparer<(string name, Type type)>, IAlternateEqualityComparer<CacheKey, (string name, Type type)>
    {
        public static readonly CacheKeyComparer s_Instance = new();

        public bool Equals((string name, Type type) x, (string name, Type type) y) => x.type == y.type && string.Equals(x.name, y.name);

        public int GetHashCode((string name, Type type) key) => Hash(key.name.AsSpan(), key.type);

        public bool Equals(CacheKey alternate, (string name, Type type) other) => alternate.type == other.type && alternate.name.SequenceEqual(other.name);

        public int GetHashCode(CacheKey alternate) => Hash(alternate.name, alternate.type);

        public (string name, Type type) Create(CacheKey alternate) => (alternate.name.ToString(), alternate.type);

        /// <summary>
        /// Two lanes over pairs of characters, without a per-process seed: names are long and share prefixes, and this
        /// is several times quicker than the seeded string hash. Iteration order does not depend on it.
        /// </summary>
        private static int Hash(ReadOnlySpan<char> name, Type type)
        {
            ReadOnlySpan<uint> pairs = MemoryMarshal.Cast<char, uint>(name);
            uint first = 352654597u;
            uint second = first;
            int i = 0;
            for (; i + 1 < pairs.Length; i += 2)
            {
                first = (BitOperations.RotateLeft(first, 5) + first) ^ pairs[i];
                second = (BitOperations.RotateLeft(second, 5) + second) ^ pairs[i + 1];
            }
            if (i < pairs.Length) first = (BitOperations.RotateLeft(first, 5) + first) ^ pairs[i];
            if ((name.Length & 1) != 0) second = (BitOperations.RotateLeft(second, 5) + second) ^ name[^1];
            return (int)(first + second * 1566083941u) ^ RuntimeHelpers.GetHashCode(type);
        }
    }
}
