/*
 * Runs the protected number generator in memory on a small table and inspects the diagnostics, the
 * generated sources and the resulting compilation. Generate parses the framework files copied next
 * to the tests, adds the little they need from elsewhere, and passes the table in as an additional
 * file. The tests then look up symbols in the updated compilation, using Conversion to learn
 * whether an operator is implicit or explicit.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;
using Zenlo.Generators.ProtectedNumbers;

namespace Zenlo.Generators.Tests;

/// <summary>The protected number types come from a table; a line the generator cannot read stops it with a located error.</summary>
public class ProtectedNumberGeneratorTests
{
    /// <summary>
    /// Shared by the input trees and the driver, because Roslyn rejects a compilation whose trees
    /// have different language versions.
    /// </summary>
    private static readonly CSharpParseOptions s_Parse = new(LanguageVersion.Latest);

    [Fact]
    public void ATable_GivesOneTypePerLine_WithImplicitConversionsOnlyWhereNothingIsLost()
    {
        // The comment, the blank line and the uneven runs of spaces are part of the test: the
        // parser must skip or absorb them.
        var (run, output) = Generate("# comment\n\nwide   long   Value is not a wide\nsmall  byte   -\n");

        Assert.Empty(run.Diagnostics);
        // Sorted first, so the order in which the sources are generated does not matter.
        Assert.Equal(["ProtectedNumbers.small.g.cs", "ProtectedNumbers.wide.g.cs"], run.Results[0].GeneratedSources.Select(s => s.HintName).Order());
        Assert.Empty(output.GetDiagnostics().Where(d => d.Severity >= DiagnosticSeverity.Warning));

        var small = output.GetTypeByMetadataName("Zenlo.small")!;
        var wide = output.GetTypeByMetadataName("Zenlo.wide")!;
        // small holds a byte and wide a long. Every byte fits in a long, but not the reverse, so
        // only this direction is implicit.
        Assert.Equal("op_Implicit", Conversion(small, small, wide));
        Assert.Equal("op_Explicit", Conversion(wide, wide, small));
        Assert.Equal("op_Implicit", Conversion(small, small, output.GetSpecialType(SpecialType.System_Single)));
        // A double has 53 bits of precision and cannot hold every long exactly, while a float
        // holds every byte.
        Assert.Equal("op_Explicit", Conversion(wide, wide, output.GetSpecialType(SpecialType.System_Double)));
        // An sbyte can be negative, which a byte cannot represent.
        Assert.Equal("op_Explicit", Conversion(small, output.GetSpecialType(SpecialType.System_SByte), small));
    }

    [Theory]
    [InlineData("int32 int", 1, "expected \"name plain message\"")]
    [InlineData("int32 integer Value is not a int32", 1, "'integer' is not a built-in numeric type")]
    [InlineData("3d int Value", 1, "'3d' is not a valid type name")]
    [InlineData("a int -\na long -", 2, "'a' is listed twice")]
    [InlineData("a int -\n# both stand for int\nb int -", 3, "'int' already has a protected type ('a')")]
    public void ALineItCannotRead_IsAnErrorAtThatLine_AndNothingIsGenerated(string table, int line, string message)
    {
        var (run, _) = Generate(table);

        var error = Assert.Single(run.Diagnostics);
        Assert.Equal("ZGEN001", error.Id);
        Assert.Equal(DiagnosticSeverity.Error, error.Severity);
        Assert.Contains($"line {line}: {message}", error.GetMessage());
        // Roslyn counts lines from 0, whereas the message counts from 1.
        Assert.Equal(line - 1, error.Location.GetLineSpan().StartLinePosition.Line);
        Assert.Empty(run.Results[0].GeneratedSources);
    }

    /// <summary>
    /// Searches only the operators declared on the owner and gives null if none matches. Two
    /// matches make SingleOrDefault throw, so a duplicate conversion also fails the test.
    /// </summary>
    private static string? Conversion(INamedTypeSymbol owner, ITypeSymbol from, ITypeSymbol to) =>
        owner.GetMembers().OfType<IMethodSymbol>()
            .SingleOrDefault(m => m.MethodKind == MethodKind.Conversion && SymbolEqualityComparer.Default.Equals(m.Parameters[0].Type, from) &&
                SymbolEqualityComparer.Default.Equals(m.ReturnType, to))?.Name;

    private static (GeneratorDriverRunResult Run, Compilation Output) Generate(string table)
    {
        var framework = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Framework"), "*.cs")
            .Select(f => CSharpSyntaxTree.ParseText(File.ReadAllText(f), s_Parse, f));
        // Trees parsed by hand get no implicit usings from a project, so the namespaces the
        // framework files rely on are supplied here.
        var implicitUsings = CSharpSyntaxTree.ParseText("global using System; global using System.Threading;", s_Parse, "Usings.cs");
        // What the framework files use of the engine, without the engine.
        var engine = CSharpSyntaxTree.ParseText("namespace Zenlo.Engine { internal static class RandomSource { public static int Seed => 1; } }", s_Parse, "Engine.cs");
        // The runtime lists its assemblies in this property. The filter keeps the platform ones
        // and leaves out the test's other dependencies.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(p => Path.GetFileName(p).StartsWith("System.", StringComparison.Ordinal) || Path.GetFileName(p) == "netstandard.dll")
            .Select(p => MetadataReference.CreateFromFile(p));
        var compilation = CSharpCompilation.Create("Numbers", framework.Append(implicitUsings).Append(engine), references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        GeneratorDriver driver = CSharpGeneratorDriver.Create(
            [new ProtectedNumberGenerator().AsSourceGenerator()],
            additionalTexts: [new TableText("/repo/data/" + NumberTable.FileName, table)],
            parseOptions: s_Parse);
        // Drivers are immutable: the run's results are in the returned driver, so it must replace
        // the old one before GetRunResult.
        driver = driver.RunGeneratorsAndUpdateCompilation(compilation, out var output, out _);
        return (driver.GetRunResult(), output);
    }

    /// <summary>
    /// Serves the table from memory; the path only has to carry the expected file name and need not
    /// exist on disk.
    /// </summary>
    private sealed class TableText(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
