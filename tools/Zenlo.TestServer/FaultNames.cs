/*
 * Maps faults to their command line names and back through a single table, which both directions
 * search in order.
 */
namespace Zenlo.TestServer;

/// <summary>The command line's names of the <see cref="DownloadFault"/>s ("bad-md5" for <see cref="DownloadFault.BadMd5"/>).</summary>
public static class FaultNames
{
    private static readonly (string name, DownloadFault fault)[] s_Names =
    [
        ("none", DownloadFault.None), ("missing", DownloadFault.Missing), ("truncate", DownloadFault.Truncate),
        ("bad-md5", DownloadFault.BadMd5), ("not-json", DownloadFault.NotJson), ("drop", DownloadFault.Drop),
        ("huge-length", DownloadFault.HugeLength), ("escape-parent", DownloadFault.EscapeParent),
        ("escape-absolute", DownloadFault.EscapeAbsolute),
    ];

    public static IEnumerable<string> All => s_Names.Select(n => n.name);

    /// <summary>
    /// Throws InvalidOperationException for a fault without a row, so a new enum member needs one
    /// in the table.
    /// </summary>
    public static string Of(DownloadFault fault) => s_Names.First(n => n.fault == fault).name;

    /// <summary>
    /// Matching is exact, including case. Null or an unknown name yields None, as "none" does, so
    /// only the return value tells them apart.
    /// </summary>
    public static bool TryParse(string? name, out DownloadFault fault)
    {
        foreach ((string n, DownloadFault f) in s_Names)
        {
            if (n != name) continue;
            fault = f;
            return true;
        }
        fault = DownloadFault.None;
        return false;
    }
}
