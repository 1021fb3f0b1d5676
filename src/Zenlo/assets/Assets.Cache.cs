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
}
