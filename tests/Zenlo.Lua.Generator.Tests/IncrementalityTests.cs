/*
 * Checks that the generator's incremental pipeline reuses its work. RunTwice runs a driver over
 * two small sources, edits one of them and runs again; the tests then look at the second run's
 * step reasons through Outputs and at the generated text through Sources. Another check walks the
 * values held by the steps with reflection, because value equality breaks down once a symbol or
 * syntax node gets in. Step names come from TrackingNames, and the steps are recorded only because
 * the driver is created with trackSteps on.
 */
using System.Collections;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Tests;

/// <summary>
/// The pipeline's values compare by content, so a second run over an edit that leaves the exported surface
/// alone reuses every step after reading and writes no file again.
/// </summary>
public class IncrementalityTests
{
    /// <summary>
    /// The edits find their text in this source, so a change here must keep the strings that Edits
    /// and the tests replace.
    /// </summary>
    private const string Types = """
        using Zenlo.Lua;

        [assembly: LuaCallback(typeof(System.Action<int>))]

        namespace Fixture;

        [LuaBindingConfiguration]
        public static partial class Bindings { }

        [LuaExport]
        public class Counter
        {
            public int Count;

            public int Add(int n)
            {
                Count += n;
                return Count;
            }
        }

        [LuaExport]
        public static class Tools
        {
            public static string Twice(string s) => s + s;
        }
        """;

    private const string Other = """
        namespace Fixture;

        public class Unrelated
        {
            public int Value => 1;
        }
        """;

    /// <summary>Every step after reading, and the writing steps.</summary>
    private static readonly string[] s_AfterReading =
    {
        TrackingNames.ExportSet, TrackingNames.CallbackList, TrackingNames.Configuration, TrackingNames.Bindings,
        TrackingNames.TypeBindings, TrackingNames.CallbackBindings, TrackingNames.Registry, TrackingNames.Diagnostics,
    };

    /// <summary>The reading steps; their values hold where each attribute is written, so they change when it moves.</summary>
    private static readonly string[] s_Reading =
    {
        TrackingNames.Exports, TrackingNames.AllExports, TrackingNames.Callbacks, TrackingNames.Configurations,
    };

    /// <summary>
    /// The last flag is false where the edit shifts a later attribute: the added private field, for
    /// example, pushes Tools and its [LuaExport] one line down, so the reading steps are left out
    /// of that row's check.
    /// </summary>
    public static TheoryData<string, string, string, string, bool> Edits => new()
    {
        // description, file, text replaced, replacement, whether every attribute stays in place
        { "a method body changes", "Types.cs", "Count += n;", "Count -= n;", true },
        { "an unexported type changes", "Other.cs", "public int Value => 1;", "public int Value => 2;\n    public void More() { }", true },
        { "a private member is added", "Types.cs", "public int Count;", "public int Count;\n    private int m_Hidden;", false },
        { "every line moves down", "Types.cs", "using Zenlo.Lua;", "// a new first line\nusing Zenlo.Lua;", false },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void AnEditThatLeavesTheExportedSurfaceAlone_RegeneratesNothing(string edit, string file, string find, string replace, bool inPlace)
    {
        var (first, second) = RunTwice(file, find, replace);

        foreach (string step in inPlace ? s_Reading.Concat(s_AfterReading) : s_AfterReading)
        {
            // Cached means the step did not run because its inputs were the same; Unchanged means
            // it ran and gave an equal value. Either one lets the steps that depend on it be
            // reused.
            foreach (var (value, reason) in Outputs(second, step))
                Assert.True(reason is IncrementalStepRunReason.Cached or IncrementalStepRunReason.Unchanged, $"{edit}: step {step} was {reason} for {value}");
        }
        // The final outputs are recorded apart from the named steps, so they need a pass of their
        // own.
        foreach (var (value, reason) in second.TrackedOutputSteps.SelectMany(s => s.Value).SelectMany(s => s.Outputs))
            Assert.True(reason is IncrementalStepRunReason.Cached or IncrementalStepRunReason.Unchanged, $"{edit}: an output was {reason} for {value}");
        Assert.Equal(Sources(first), Sources(second));
    }

    [Fact]
    public void ChangingOneTypesSurface_RewritesThatTypesFileAlone()
    {
        var (_, second) = RunTwice("Types.cs", "public static string Twice(string s) => s + s;",
            "public static string Twice(string s) => s + s;\n    public static int Zero() => 0;");

        // Maps each generated file name to its reason; ToDictionary also throws if two bindings
        // share a file name.
        var types = Outputs(second, TrackingNames.TypeBindings).ToDictionary(o => ((TypeBinding)o.Value).FileName, o => o.Reason);
        Assert.Equal(IncrementalStepRunReason.Modified, types["LuaBindings.Fixture.Tools.g.cs"]);
        Assert.Equal(IncrementalStepRunReason.Unchanged, types["LuaBindings.Fixture.Counter.g.cs"]);
        Assert.All(Outputs(second, TrackingNames.Registry), o => Assert.Equal(IncrementalStepRunReason.Unchanged, o.Reason));
    }

    [Fact]
    public void PipelineValues_HoldNoSymbolsSyntaxOrCompilation()
    {
        var (_, second) = RunTwice("Other.cs", "=> 1", "=> 3");
        var names = typeof(TrackingNames).GetFields().Select(f => (string)f.GetValue(null)!).ToList();

        // Fails if a tracking name has no step in the run. The loop below relies on this, since
        // Outputs returns nothing for an unknown name and the walk would then pass without
        // checking anything.
        Assert.Equal(names, names.Where(second.TrackedSteps.ContainsKey));
        foreach (string step in names)
        {
            foreach (var (value, _) in Outputs(second, step))
                AssertPlain(value, step, new HashSet<object>(ReferenceEqualityComparer.Instance));
        }
    }

    /// <summary>
    /// Both runs must go through one chain of drivers: RunGenerators returns a new driver that
    /// holds the cached state, and running the edited compilation on a fresh driver would report
    /// the steps as New.
    /// </summary>
    private static (GeneratorRunResult First, GeneratorRunResult Second) RunTwice(string file, string find, string replace)
    {
        var compilation = GeneratorHarness.Compile(("Types.cs", Types), ("Other.cs", Other));
        var driver = GeneratorHarness.CreateDriver(trackSteps: true).RunGenerators(compilation);
        var first = driver.GetRunResult().Results.Single();

        var tree = compilation.SyntaxTrees.Single(t => t.FilePath == file);
        string text = tree.GetText().ToString();
        // Replace does nothing when the text is absent, and the second run would then pass with no
        // edit made.
        Assert.Contains(find, text);
        var edited = compilation.ReplaceSyntaxTree(tree, CSharpSyntaxTree.ParseText(text.Replace(find, replace), GeneratorHarness.ParseOptions, file));
        var second = driver.RunGenerators(edited).GetRunResult().Results.Single();
        Assert.Empty(second.Diagnostics);
        return (first, second);
    }

    private static IEnumerable<(object Value, IncrementalStepRunReason Reason)> Outputs(GeneratorRunResult result, string step) =>
        result.TrackedSteps.TryGetValue(step, out var runs) ? runs.SelectMany(r => r.Outputs) : [];

    private static Dictionary<string, string> Sources(GeneratorRunResult result) =>
        result.GeneratedSources.ToDictionary(s => s.HintName, s => s.SourceText.ToString());

    /// <summary>A value that held a symbol, a syntax node or a compilation would keep old compilations alive and never compare equal.</summary>
    private static void AssertPlain(object? value, string step, HashSet<object> seen)
    {
        // These values end the walk; a DiagnosticDescriptor is let through whole, so its fields
        // are not inspected.
        if (value == null || value is string || value.GetType().IsPrimitive || value.GetType().IsEnum || value is DiagnosticDescriptor)
            return;
        Assert.False(value is ISymbol or SyntaxNode or SyntaxTree or Compilation or SemanticModel,
            $"step {step} holds a {value.GetType().Name}");
        // An object met before ends the branch, which stops cycles. Value types are boxed anew on
        // each read, so tracking them by reference would never find a repeat.
        if (!value.GetType().IsValueType && !seen.Add(value))
            return;
        if (value is IEnumerable items)
        {
            foreach (var item in items)
                AssertPlain(item, step, seen);
            return;
        }
        foreach (var field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            AssertPlain(field.GetValue(value), step, seen);
    }
}
