using System.Collections.Generic;
using System.Linq;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Resolving;

/// <summary>
/// The exported types in binding order (exports on the assembly first, then exports on types), each once and
/// each at its own Lua path.
/// </summary>
internal sealed record ExportSet(EquatableArray<ExportedType> Types)
{
    public static ExportSet Build(EquatableArray<ExportEntry> entries) => new(Bound(entries).Select(b => b.Entry.Type!).ToEquatableArray());

    /// <summary>The exports left out because an earlier one binds the same type or the same Lua path.</summary>
    public static EquatableArray<DiagnosticInfo> Conflicts(EquatableArray<ExportEntry> entries)
    {
        var diagnostics = new List<DiagnosticInfo>();
        var byName = new Dictionary<string, ExportedType>();
        var byPath = new Dictionary<string, ExportedType>();
        foreach (var entry in Ordered(entries))
        {
            var type = entry.Type!;
            if (byName.ContainsKey(type.Name))
                diagnostics.Add(new DiagnosticInfo(Descriptors.DuplicateExport, entry.Location, Display(type)));
            else if (byPath.TryGetValue(type.LuaPath, out var first))
                diagnostics.Add(new DiagnosticInfo(Descriptors.SharedLuaPath, entry.Location, Display(first), Display(type), type.LuaPath));
            else
            {
                byName[type.Name] = type;
                byPath[type.LuaPath] = type;
            }
        }
        return diagnostics.ToEquatableArray();
    }

    /// <summary>
    /// The members that bound types leave out: those of each type and of its base types up to the first exported
    /// one (which reports its own), each reported once.
    /// </summary>
    public static EquatableArray<DiagnosticInfo> LeftOutMembers(EquatableArray<ExportEntry> entries)
    {
        var bound = Bound(entries).Select(b => b.Entry).ToList();
        var exported = new HashSet<string>(bound.Select(e => e.Type!.Name));
        var seen = new HashSet<DiagnosticInfo>();
        var diagnostics = new List<DiagnosticInfo>();
        foreach (var entry in bound)
        {
            for (int i = 0; i < entry.Notes.Count; i++)
            {
                var level = entry.Notes[i];
                if (i > 0 && exported.Contains(level.TypeName))
                    break;
                foreach (var diagnostic in level.Diagnostics)
                {
                    if (seen.Add(diagnostic))
                        diagnostics.Add(diagnostic);
                }
            }
        }
        return diagnostics.ToEquatableArray();
    }

    /// <summary>The entries that are bound, with their position among the exports.</summary>
    public static IEnumerable<(ExportEntry Entry, int Index)> Bound(EquatableArray<ExportEntry> entries)
    {
        var names = new HashSet<string>();
        var paths = new HashSet<string>();
        int index = 0;
        foreach (var entry in Ordered(entries))
        {
            var type = entry.Type!;
            if (names.Contains(type.Name) || paths.Contains(type.LuaPath))
                continue;
            names.Add(type.Name);
            paths.Add(type.LuaPath);
            yield return (entry, index++);
        }
    }

    private static IEnumerable<ExportEntry> Ordered(EquatableArray<ExportEntry> entries) =>
        entries.Where(e => e.Type != null && e.OnAssembly).Concat(entries.Where(e => e.Type != null && !e.OnAssembly));

    private static string Display(ExportedType type) => type.Name.Replace("global::", "");
}
