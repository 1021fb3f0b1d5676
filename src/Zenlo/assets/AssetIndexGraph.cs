using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Checks the dependency lists of a downloaded asset index before anything follows them: indexes outside the
/// index, repeats and the edges that close a cycle are dropped, each with an error line, so what remains is
/// acyclic and every walk over it ends.
/// </summary>
internal static class AssetIndexGraph
{
    private const int MaxReportedProblems = 10;

    /// <summary>Replaces every bundle's <c>depends</c> with its checked list; <paramref name="source"/> names the index in messages.</summary>
    public static void Check(AssetsManifest.Bundle[] bundles, string source)
    {
        int count = bundles.Length;
        var kept = new List<int>[count];
        var state = new byte[count]; // 0 not seen, 1 on the current path, 2 finished
        var pathPosition = new int[count];
        var path = new List<int>();
        var stack = new Stack<(int bundle, int next)>();
        var keptPairs = new HashSet<(int, int)>();
        int problems = 0;

        for (int root = 0; root < count; root++)
        {
            if (state[root] != 0) continue;
            Enter(root);
            while (stack.Count > 0)
            {
                (int u, int next) = stack.Pop();
                int[] depends = bundles[u].depends ?? Array.Empty<int>();
                if (next >= depends.Length)
                {
                    state[u] = 2;
                    path.RemoveAt(path.Count - 1);
                    continue;
                }
                stack.Push((u, next + 1));
                int v = depends[next];
                if (v < 0 || v >= count)
                {
                    Report(ref problems, source, $"bundle '{Name(bundles, u)}' depends on bundle index {v}, which the index does not have; the dependency is dropped.");
                    continue;
                }
                if (keptPairs.Contains((u, v))) continue;
                if (state[v] == 1)
                {
                    List<string> cycle = path.Skip(pathPosition[v]).Append(v).Select(b => $"'{Name(bundles, b)}'").ToList();
                    if (cycle.Count > 12) cycle = [.. cycle.Take(6), $"({cycle.Count - 11} more)", .. cycle.TakeLast(5)];
                    Report(ref problems, source, $"bundles depend on each other in a cycle ({string.Join(" -> ", cycle)}); the dependency of '{Name(bundles, u)}' on '{Name(bundles, v)}' is dropped.");
                    continue;
                }
                kept[u].Add(v);
                keptPairs.Add((u, v));
                if (state[v] == 0) Enter(v);
            }
        }
        if (problems > MaxReportedProblems)
            Log.Error($"Assets: the asset index {source} has {problems - MaxReportedProblems} more dependency problems like these; those dependencies are dropped too.");
        for (int k = 0; k < count; k++) bundles[k].depends = kept[k].ToArray();

        void Enter(int b)
        {
            state[b] = 1;
            pathPosition[b] = path.Count;
            path.Add(b);
            kept[b] = new List<int>();
            stack.Push((b, 0));
        }
    }

    private static void Report(ref int problems, string source, string message)
    {
        if (++problems <= MaxReportedProblems) Log.Error($"Assets: the asset index {source}: {message}");
    }

    // Names come from the download too: a line stays readable whatever they hold.
    private static string Name(AssetsManifest.Bundle[] bundles, int index) => bundles[index].name switch
    {
        { Length: > 80 } n => n[..77] + "...",
        { Length: > 0 } n => n,
        _ => $"#{index}",
    };
}
