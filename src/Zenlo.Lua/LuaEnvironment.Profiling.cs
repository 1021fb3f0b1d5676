using System.Diagnostics;

namespace Zenlo.Lua;

public sealed partial class LuaEnvironment
{
    private long m_EntryStart;
    internal int m_LiveReferences;

    /// <summary>Registry references that C# holds now (table and function references not yet released).</summary>
    public int LiveReferenceCount => Volatile.Read(ref m_LiveReferences);

    /// <summary>The .NET objects scripts can reach now (each has its userdata), for leak reports.</summary>
    public IEnumerable<object> ObjectsKnownToScripts() => Translator.KnownObjects;

    /// <summary>
    /// Whether entries into Lua are timed (a profiler turns it on). Nested entries count with the outermost one,
    /// and the C# work that scripts call counts as script time.
    /// </summary>
    public static bool MeasureScriptTime { get; set; }

    /// <summary>Stopwatch ticks spent inside scripts, by every environment, since the process started.</summary>
    public static long ScriptTicks { get; private set; }

    private void EndScriptTime()
    {
        ScriptTicks += Stopwatch.GetTimestamp() - m_EntryStart;
        m_EntryStart = 0;
    }
}
