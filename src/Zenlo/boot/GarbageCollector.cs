namespace Zenlo;

/// <summary>
/// The collectors scripts may ask for: the runtime's memory and, for Lua's own, <c>collectgarbage</c>. Only these
/// two are offered; the rest of the runtime's collector controls are no business of downloaded scripts.
/// </summary>
[Zenlo.Lua.LuaExport]
public static class GarbageCollector
{
    /// <summary>Collects the runtime's unreachable objects now (engine objects the scripts dropped among them).</summary>
    public static void Collect() => GC.Collect();

    /// <summary>Bytes the runtime's collector currently counts as allocated.</summary>
    public static long totalMemory => GC.GetTotalMemory(false);
}
