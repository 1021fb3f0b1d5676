namespace Zenlo.Engine;

/// <summary>
/// Counts templates being read inside other templates' reads (a template instance node reads its template first).
/// A chain of distinct templates is not a cycle, but a hostile one thousands deep would still exhaust the stack.
/// </summary>
internal static class NestedTemplateLoads
{
    /// <summary>How many template reads may be in progress inside each other.</summary>
    public const int MaxDepth = 32;

    [ThreadStatic] private static int s_Depth;

    /// <summary>Enters one more level; false when that would go deeper than <see cref="MaxDepth"/>.</summary>
    public static bool TryEnter()
    {
        if (s_Depth >= MaxDepth) return false;
        s_Depth++;
        return true;
    }

    public static void Leave() => s_Depth--;
}
