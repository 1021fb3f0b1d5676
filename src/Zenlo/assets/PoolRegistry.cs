namespace Zenlo;

/// <summary>
/// The pools made so far, weakly held, so that a leak report can list the pools that still have items out.
/// Registering is one weak reference per pool; nothing is walked until someone asks.
/// </summary>
public static class PoolRegistry
{
    private static readonly List<WeakReference<object>> s_Pools = new();
    private static readonly object s_Lock = new();

    internal static void Add(object pool)
    {
        lock (s_Lock)
        {
            if (s_Pools.Count > 64 && s_Pools.Count % 64 == 0) s_Pools.RemoveAll(static w => !w.TryGetTarget(out _));
            s_Pools.Add(new WeakReference<object>(pool));
        }
    }

    /// <summary>Live pools that have items out: a description of each and the count out.</summary>
    [Zenlo.Lua.LuaHide]
    public static List<(string pool, int countOut)> PoolsWithItemsOut()
    {
        var result = new List<(string, int)>();
        lock (s_Lock)
        {
            foreach (WeakReference<object> w in s_Pools)
            {
                if (!w.TryGetTarget(out object? pool)) continue;
                switch (pool)
                {
                    case GameObjectPool g when g.CountOut > 0: result.Add(($"GameObjectPool '{g.name}'", g.CountOut)); break;
                    case IPoolCount p when p.CountOut > 0: result.Add((p.Describe(), p.CountOut)); break;
                }
            }
        }
        return result;
    }

    /// <summary>What a generic pool tells a leak report.</summary>
    internal interface IPoolCount
    {
        int CountOut { get; }
        string Describe();
    }
}
