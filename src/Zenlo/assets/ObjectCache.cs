using Zenlo.Engine;

namespace Zenlo;

/// <summary>A process-wide keyed cache that holds nothing alive by itself: an object stays retrievable only while something else keeps it.</summary>
[Zenlo.Lua.LuaExport]
public static class ObjectCache
{
    private static readonly Dictionary<string, WeakReference> s_ObjectCaches = new(StringComparer.Ordinal);
    private static readonly ObjectPool<WeakReference> s_ObjRefPool = new(static () => new WeakReference(null), null, static r => r.Target = null);

    /// <summary>Stores an object under a key, replacing what the key held.</summary>
    public static void SetObject(string key, object obj)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (s_ObjectCaches.TryGetValue(key, out WeakReference? existing))
        {
            existing.Target = obj;
            return;
        }
        WeakReference reference = s_ObjRefPool.Get();
        reference.Target = obj;
        s_ObjectCaches[key] = reference;
    }

    /// <summary>The object under a key, or nothing when there is none or it is gone (the entry is then dropped).</summary>
    public static object? GetObject(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!s_ObjectCaches.TryGetValue(key, out WeakReference? reference)) return null;
        if (IsAlive(reference)) return reference.Target;
        s_ObjectCaches.Remove(key);
        s_ObjRefPool.Release(reference);
        return null;
    }

    public static void RemoveObject(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (s_ObjectCaches.Remove(key, out WeakReference? reference)) s_ObjRefPool.Release(reference);
    }

    /// <summary>True when the target exists and is not a destroyed engine object.</summary>
    public static bool IsAlive(WeakReference? reference)
    {
        object? target = reference?.Target;
        return target is not null && (target is not EngineObject eo || EngineObject.IsAlive(eo));
    }
}
