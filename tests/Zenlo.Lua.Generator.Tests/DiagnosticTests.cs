/*
 * Feeds small sources to the binding generator and checks how it reports what it cannot bind: the
 * id, the message, the severity and the line. The table in Cases drives the main theory, which
 * also requires that the generated code compiles despite the rejected item. The remaining tests
 * cover severity, inherited members, members left out silently and unreachable types. Many checks
 * depend on line positions, so the order in which each source is put together matters.
 */
using Microsoft.CodeAnalysis;

namespace Zenlo.Lua.Generator.Tests;

/// <summary>What the generator cannot bind, it reports with an id, a place and a reason, and leaves out cleanly.</summary>
public class DiagnosticTests
{
    /// <summary>
    /// Takes up exactly one line, including its line break, which the line counts in the tests
    /// below depend on.
    /// </summary>
    private const string Configuration = "[Zenlo.Lua.LuaBindingConfiguration] public static partial class Bindings { }\n";

    /// <summary>
    /// The sources break lines on purpose. Where a member is at fault it stands on its own line, so
    /// the expected text shows that the report points at the member and not at its type.
    /// </summary>
    public static TheoryData<string, string, string, string?> Cases => new()
    {
        // source (a configuration class is added after it), id, part of the message, text on the reported line (null: no place)
        {
            "[LuaExport] public class Widget { }",
            "ZLUA001", "no static partial class marked [LuaBindingConfiguration]", null
        },
        {
            "[LuaBindingConfiguration] public static partial class Second { }",
            "ZLUA002", "found 'Second' and 'Bindings'", "partial class Bindings"
        },
        {
            "[LuaBindingConfiguration] public static class Plain { }",
            "ZLUA003", "'Plain' must be a partial class", "class Plain"
        },
        {
            "public class Outer { [LuaExport] private class Secret { } }",
            "ZLUA004", "'Outer.Secret' is exported to Lua but the generated bindings of this assembly cannot reach it", "Secret"
        },
        {
            "[assembly: LuaExport(typeof(System.Collections.Generic.List<>))]",
            "ZLUA005", "'System.Collections.Generic.List<T>' has type parameters", "List<>"
        },
        {
            "[assembly: LuaExport(typeof(Widget))]\n[LuaExport] public class Widget { }",
            "ZLUA006", "'Widget' is already exported", "public class Widget"
        },
        {
            "[assembly: LuaCallback(typeof(ByRef))]\npublic delegate void ByRef(ref int x);",
            "ZLUA007", "Lua functions cannot become 'ByRef': its parameter 'x' is passed by reference", "typeof(ByRef)"
        },
        {
            "[assembly: LuaCallback(typeof(string))]",
            "ZLUA007", "'string': it is not a delegate type", "typeof(string)"
        },
        {
            "[LuaExport] public static class Buffers {\n public static int Length(System.Span<int> data) => data.Length; }",
            "ZLUA008", "'Buffers.Length(Span<int>)' is not bound to Lua: parameter 'data' of type 'Span<int>' is a ref struct", "Length("
        },
        {
            "[LuaExport] public class Holder {\n public unsafe int* Raw => null; }",
            "ZLUA008", "'Holder.Raw' is not bound to Lua: its type 'int*' is a pointer", "Raw"
        },
        {
            "[LuaExport] public static class Finder {\n public static T First<T>(T[] items) => items[0]; }",
            "ZLUA009", "'Finder.First<T>(T[])' is not bound to Lua: scripts cannot supply its type arguments", "First<T>"
        },
        {
            "[LuaExport(typeof(int))] public class Tagged { }",
            "ZLUA010", "a type argument is only read on the assembly", "LuaExport(typeof(int))"
        },
        {
            "[assembly: LuaExport]",
            "ZLUA010", "exports nothing without a type argument", "[assembly: LuaExport]"
        },
        {
            "[assembly: LuaExport(typeof(Box<A.Item>))]\n[assembly: LuaExport(typeof(Box<B.Item>))]\n" +
            "public class Box<T> { }\nnamespace A { public class Item { } }\nnamespace B { public class Item { } }",
            "ZLUA011", "'Box<A.Item>' and 'Box<B.Item>' are both exported as CS.Box_Item", "Box<B.Item>"
        },
        {
            "[LuaExport] public class Meter {\n public static bool operator <(Meter a, Meter b) => true;\n public static bool operator >(Meter a, Meter b) => false; }",
            "ZLUA009", "'Meter.operator >(Meter, Meter)' is not bound to Lua: Lua evaluates a > b as b < a", "operator >"
        },
        {
            "[LuaExport] public class Meter {\n public static implicit operator int(Meter m) => 1; }",
            "ZLUA009", "is not bound to Lua: Lua values do not convert by a type's conversion operators", "implicit operator"
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reports_WhatItCannotBind_AndTheOutputStillCompiles(string source, string id, string message, string? line)
    {
        // The configuration comes last because C# requires assembly attributes to stand before any
        // type declaration. The ZLUA001 row goes without it, since its absence is what that row
        // tests.
        string text = "using Zenlo.Lua;\n" + source + "\n" + (id == "ZLUA001" ? "" : Configuration);
        var run = GeneratorHarness.Generate(text);

        // Exactly one report with this id is required; reports with other ids do not fail the row.
        var diagnostic = Assert.Single(run.Diagnostics, d => d.Id == id);
        Assert.Contains(message, diagnostic.GetMessage());
        // A missing configuration has no source line to point at, so the report must carry no
        // location at all.
        if (line == null)
        {
            Assert.Equal(Location.None, diagnostic.Location);
        }
        else
        {
            int at = diagnostic.Location.GetLineSpan().StartLinePosition.Line;
            // Roslyn's line number counts from 0 and so indexes the split text directly. Only the
            // line is compared, not the column.
            Assert.Contains(line, text.Split('\n')[at]);
        }
        // Only problems in generated files count here. A problem without a source tree compares as
        // null and is filtered out too.
        var generated = run.CompileProblems.Where(d => d.Location.SourceTree?.FilePath.EndsWith(".g.cs") == true);
        Assert.Empty(generated);
    }

    [Fact]
    public void SeverityFollowsWhoCanFixIt()
    {
        // Members of this assembly can be changed or hidden: a warning. By-design omissions and members of
        // referenced assemblies are only noted, so that exporting an engine type does not fail the build.
        var run = GeneratorHarness.Generate("using Zenlo.Lua;\n" +
            "[assembly: LuaExport(typeof(System.Text.StringBuilder))]\n" + Configuration +
            "[LuaExport] public static class Mixed { public static void Take(System.Span<int> s) { } public static void Pick<T>() { } }");

        // Mixed.Take is the only member reported under this id. The span members of StringBuilder
        // have the same obstacle but come from a referenced assembly, so they appear under ZLUA009
        // instead.
        Assert.Equal(DiagnosticSeverity.Warning, Assert.Single(run.Diagnostics, d => d.Id == "ZLUA008").Severity);
        var notes = run.Diagnostics.Where(d => d.Id == "ZLUA009").ToList();
        Assert.All(notes, d => Assert.Equal(DiagnosticSeverity.Info, d.Severity));
        // One note for each reason: Pick is generic and left out by design, while Append belongs
        // to an assembly that the user cannot edit.
        Assert.Contains(notes, d => d.GetMessage().StartsWith("'Mixed.Pick<T>()'"));
        Assert.Contains(notes, d => d.GetMessage().StartsWith("'StringBuilder.Append(ReadOnlySpan<char>)'"));
    }

    [Fact]
    public void MembersOfAnUnexportedBase_AreReportedOnce_AtTheirDeclaration()
    {
        // Left and Right both inherit Take, so a report for each exported type would give two and
        // fail the Single below.
        var run = GeneratorHarness.Generate("using Zenlo.Lua;\n" + Configuration +
            "public class Base { public void Take(System.Span<int> s) { } }\n" +
            "[LuaExport] public class Left : Base { }\n" +
            "[LuaExport] public class Right : Base { }");

        var diagnostic = Assert.Single(run.Diagnostics, d => d.Id == "ZLUA008");
        Assert.StartsWith("'Base.Take(Span<int>)'", diagnostic.GetMessage());
        Assert.Equal(2, diagnostic.Location.GetLineSpan().StartLinePosition.Line);
    }

    [Fact]
    public void MembersKeptFromScripts_AreLeftOutWithoutANote()
    {
        // Obsolete with true makes any call a compile error, so generated code could not use Gone.
        // Without it a call only warns, so Old stays bound.
        var run = GeneratorHarness.Generate("using Zenlo.Lua;\n" + Configuration +
            "[LuaExport] public static class Api {\n" +
            " [LuaHide] public static void Hidden(System.Span<int> s) { }\n" +
            " [System.Obsolete(\"gone\", true)] public static void Gone() { }\n" +
            " [System.Obsolete(\"prefer Now\")] public static void Old() { }\n" +
            " internal static void Inner() { } }");

        // Hidden takes a span, which would normally be reported; the attribute must suppress the
        // report as well as the binding.
        Assert.Empty(run.Diagnostics);
        string api = run.Files["LuaBindings.Api.g.cs"];
        // The quotes match the name as a string literal, the form in which the member is
        // registered, and not a chance mention.
        Assert.Contains("\"Old\"", api);
        Assert.DoesNotContain("Hidden", api);
        Assert.DoesNotContain("Gone", api);
        Assert.DoesNotContain("Inner", api);
    }

    [Fact]
    public void AnExportThatCannotBeReached_IsLeftOut_InsteadOfBreakingTheBuild()
    {
        // The two nested types differ only in accessibility, so leaving out Secret must not take
        // Open with it.
        var run = GeneratorHarness.Generate("using Zenlo.Lua;\n" + Configuration +
            "public class Outer { [LuaExport] private class Secret { } [LuaExport] public class Open { } }");

        // Stricter than the theory above: the whole compilation must be free of problems, not just
        // the generated files.
        Assert.Empty(run.CompileProblems);
        Assert.Contains("LuaBindings.Outer.Open.g.cs", run.Files.Keys);
        // Searches the contents of all generated files, since a leftover reference in a shared one
        // would break the build just as well.
        Assert.DoesNotContain(run.Files.Values, f => f.Contains("Secret"));
    }
}
