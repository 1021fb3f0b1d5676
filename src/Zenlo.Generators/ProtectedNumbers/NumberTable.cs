using System;
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Zenlo.Generators.ProtectedNumbers;

/// <summary>One protected number type: its name, the built-in type it stands for, the text of its CompareTo argument error (null: none).</summary>
internal sealed record NumberType(string Name, PlainType Plain, string? CompareError);

/// <summary>
/// Reads the protected number table: one type per line as "name plain message", where message is the text of the
/// argument error CompareTo raises for an object of another type, or "-" for the error without a text. Blank
/// lines and lines starting with '#' are skipped.
/// </summary>
internal static class NumberTable
{
    public const string FileName = "ProtectedNumbers.table";

    public static readonly DiagnosticDescriptor BadLine = new(
        "ZGEN001",
        "Protected number table line not understood",
        "{0}",
        "Zenlo.Generators",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public static List<NumberType> Parse(string path, string text, List<Diagnostic> diagnostics)
    {
        var types = new List<NumberType>();
        var lines = text.Split('\n');
        int offset = 0;
        for (int i = 0; i < lines.Length; offset += lines[i].Length + 1, i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith("#", StringComparison.Ordinal))
                continue;
            var parts = line.Split(new[] { ' ', '\t' }, 3, StringSplitOptions.RemoveEmptyEntries);
            string? problem = null;
            PlainType? plain = parts.Length > 1 ? PlainType.Find(parts[1]) : null;
            if (parts.Length < 3)
                problem = "expected \"name plain message\" (message \"-\" for none), found \"" + line + "\"";
            else if (!SyntaxFacts.IsValidIdentifier(parts[0]))
                problem = "'" + parts[0] + "' is not a valid type name";
            else if (plain == null)
                problem = "'" + parts[1] + "' is not a built-in numeric type (sbyte, byte, short, ushort, int, uint, long, ulong, float, double, decimal)";
            else if (types.Any(t => t.Name == parts[0]))
                problem = "'" + parts[0] + "' is listed twice";
            else if (types.Any(t => t.Plain == plain))
                problem = "'" + parts[1] + "' already has a protected type ('" + types.First(t => t.Plain == plain).Name + "'); conversions between the two would be ambiguous";
            if (problem != null)
            {
                int length = lines[i].TrimEnd('\r').Length;
                var location = Location.Create(path, new TextSpan(offset, length), new LinePositionSpan(new LinePosition(i, 0), new LinePosition(i, length)));
                diagnostics.Add(Diagnostic.Create(BadLine, location, FileName + " line " + (i + 1) + ": " + problem));
                continue;
            }
            string message = parts[2].Trim();
            types.Add(new NumberType(parts[0], plain!, message == "-" ? null : message));
        }
        return types;
    }
}
