using System.Text;
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo.Player.Tools;

/// <summary>
/// What is still held when the game quits: bundles with references (with who opened them), live scene objects
/// that scripts still reach, registry references that C# still holds, and pools with items out.
/// </summary>
public static class LeakReport
{
    /// <summary>Most lines listed per section; the rest are counted.</summary>
    public const int MaxLines = 40;

    /// <summary>Starts recording who opens bundles (the script line, else the C# caller).</summary>
    public static void StartTracking() => Assets.openerProbe = DescribeOpener;

    public static void StopTracking() => Assets.openerProbe = null;

    private static string DescribeOpener()
    {
        if (ZenloLua.EnvIfStarted is { } env)
        {
            try
            {
                object?[] r = env.DoString("return debug.traceback('', 2)", "LeakReport");
                if (r.Length > 0 && r[0] is string trace)
                    foreach (string line in trace.Split('\n'))
                    {
                        string t = line.Trim();
                        // The first script frame outside this probe names the caller.
                        if (t.Length > 0 && !t.StartsWith("stack traceback", StringComparison.Ordinal) && !t.Contains("LeakReport", StringComparison.Ordinal) && !t.StartsWith("[C]", StringComparison.Ordinal))
                            return t;
                    }
            }
            catch (Exception) { /* no script is running */ }
        }
        foreach (string line in new System.Diagnostics.StackTrace(2, false).ToString().Split('\n'))
        {
            string t = line.Trim();
            if (t.StartsWith("at ", StringComparison.Ordinal) && !t.Contains("Zenlo.Assets", StringComparison.Ordinal) && !t.Contains("Zenlo.Player", StringComparison.Ordinal))
                return t[3..];
        }
        return "unknown";
    }

    /// <summary>Builds the report; collects garbage first so that references nobody holds any more do not count.</summary>
    public static string Build()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var sb = new StringBuilder("Leak report at quit:");

        var bundles = Assets.ReferencedBundles();
        sb.Append($"\n  bundles still referenced: {bundles.Count}");
        foreach (var (name, count, openedBy) in bundles.Take(MaxLines))
            sb.Append($"\n    {name} ×{count}{(openedBy is null ? "" : $" (opened by {openedBy})")}");
        More(sb, bundles.Count);

        LuaEnvironment? env = ZenloLua.EnvIfStarted;
        var objects = new List<string>();
        if (env is not null)
            foreach (object o in env.ObjectsKnownToScripts())
                if (o is GameObject go && EngineObject.IsAlive(go)) objects.Add(PathOf(go));
        objects.Sort(StringComparer.Ordinal);
        sb.Append($"\n  live scene objects scripts still reach: {objects.Count}");
        foreach (string path in objects.Take(MaxLines)) sb.Append("\n    ").Append(path);
        More(sb, objects.Count);

        sb.Append($"\n  Lua registry references held by C#: {env?.LiveReferenceCount ?? 0}");

        var pools = PoolRegistry.PoolsWithItemsOut();
        sb.Append($"\n  pools with items out: {pools.Count}");
        foreach (var (pool, count) in pools.Take(MaxLines)) sb.Append($"\n    {pool}: {count} out");
        More(sb, pools.Count);
        return sb.ToString();
    }

    private static void More(StringBuilder sb, int count)
    {
        if (count > MaxLines) sb.Append($"\n    … and {count - MaxLines} more");
    }

    private static string PathOf(GameObject go)
    {
        var parts = new List<string>();
        for (Transform? t = go.transform; t is not null; t = t.parent) parts.Add(t.gameObject.name);
        parts.Reverse();
        return string.Join('/', parts);
    }
}
