/*
 * Turns each additional file named NumberTable.FileName into source: NumberTable.Parse reads its
 * lines and ProtectedNumberEmitter.Emit writes one type per entry. A table with any bad line
 * reports its errors and adds no types at all.
 */
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Zenlo.Generators.ProtectedNumbers;

/// <summary>
/// Writes the framework's protected number types from the table in the additional file "ProtectedNumbers.table",
/// one file per type.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class ProtectedNumberGenerator : IIncrementalGenerator
{
    /// <summary>
    /// A record compares by value, so the incremental pipeline can treat a file with the same path
    /// and text as unchanged.
    /// </summary>
    private sealed record TableFile(string Path, string Text);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var tables = context.AdditionalTextsProvider
            .Where(static f => System.IO.Path.GetFileName(f.Path) == NumberTable.FileName)
            .Select(static (f, token) => new TableFile(f.Path, f.GetText(token)?.ToString() ?? ""))
            .Collect();
        context.RegisterSourceOutput(tables, static (spc, files) =>
        {
            foreach (var file in files)
            {
                var diagnostics = new List<Diagnostic>();
                var table = NumberTable.Parse(file.Path, file.Text, diagnostics);
                foreach (var d in diagnostics)
                    spc.ReportDiagnostic(d);
                // Emit receives the whole table for each type, so a table that was only partly
                // read is not used.
                if (diagnostics.Count > 0)
                    continue;
                foreach (var type in table)
                    spc.AddSource("ProtectedNumbers." + type.Name + ".g.cs", ProtectedNumberEmitter.Emit(type, table));
            }
        });
    }
}
