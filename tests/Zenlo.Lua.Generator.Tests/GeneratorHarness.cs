/*
 * Turns C# source strings into an in-memory compilation and runs LuaBindingGenerator over it, so
 * that tests can inspect what it emits. Compile builds the compilation, CreateDriver builds the
 * driver, and Generate joins the two and wraps the outcome in a Run. Tests that need two passes
 * with one driver call Compile and CreateDriver themselves. The parse options and the lazily built
 * reference list are shared between calls.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Zenlo.Lua;

namespace Zenlo.Lua.Generator.Tests;

/// <summary>Compiles small sources against Zenlo.Lua and runs the binding generator over them.</summary>
internal static class GeneratorHarness
{
    /// <summary>
    /// Used for the sources and for the driver, so generated trees get the same language version as
    /// the fixture; Roslyn rejects a compilation whose trees disagree on it.
    /// </summary>
    public static readonly CSharpParseOptions ParseOptions = new(LanguageVersion.Latest);

    /// <summary>
    /// Lazy's default mode runs the factory once even when test classes run in parallel.
    /// </summary>
    private static readonly Lazy<ImmutableArray<MetadataReference>> s_References = new(() =>
    {
        // The running framework's assemblies, plus the bridge the generated code calls.
        var paths = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(p => Path.GetFileName(p).StartsWith("System.", StringComparison.Ordinal) || Path.GetFileName(p) is "mscorlib.dll" or "netstandard.dll")
            .Append(typeof(LuaExportAttribute).Assembly.Location)
            .Distinct();
        return paths.Select(p => (MetadataReference)MetadataReference.CreateFromFile(p)).ToImmutableArray();
    });

    /// <summary>
    /// Names the sources Source0.cs, Source1.cs and so on, then passes them to the overload that
    /// takes paths.
    /// </summary>
    public static CSharpCompilation Compile(params string[] sources) => Compile(sources.Select((s, i) => ("Source" + i + ".cs", s)).ToArray());

    public static CSharpCompilation Compile(params (string Path, string Text)[] sources) =>
        CSharpCompilation.Create(
            "Fixture",
            sources.Select(s => CSharpSyntaxTree.ParseText(s.Text, ParseOptions, s.Path)),
            s_References.Value,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true, nullableContextOptions: NullableContextOptions.Enable));

    public static GeneratorDriver CreateDriver(bool trackSteps = false) =>
        CSharpGeneratorDriver.Create(
            new[] { new LuaBindingGenerator().AsSourceGenerator() },
            parseOptions: ParseOptions,
            driverOptions: new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: trackSteps));

    /// <summary>Runs the generator once; the result holds the generated files, its diagnostics and the compiled output.</summary>
    public static Run Generate(params string[] sources)
    {
        var compilation = Compile(sources);
        var driver = CreateDriver().RunGeneratorsAndUpdateCompilation(compilation, out var output, out _);
        return new Run(driver.GetRunResult(), output);
    }

    public sealed record Run(GeneratorDriverRunResult Result, Compilation Output)
    {
        public ImmutableArray<Diagnostic> Diagnostics => Result.Diagnostics;

        /// <summary>
        /// Keyed by hint name; Single throws unless exactly one generator ran, which CreateDriver
        /// ensures.
        /// </summary>
        public IReadOnlyDictionary<string, string> Files =>
            Result.Results.Single().GeneratedSources.ToDictionary(s => s.HintName, s => s.SourceText.ToString());

        /// <summary>Errors and warnings of the fixture compiled together with what was generated.</summary>
        public IEnumerable<Diagnostic> CompileProblems =>
            Output.GetDiagnostics().Where(d => d.Severity >= DiagnosticSeverity.Warning);
    }
}
