using Microsoft.CodeAnalysis;

namespace Zenlo.Lua.Generator.Tests;

/// <summary>The generated code of small fixtures, compared with the files under Snapshots/.</summary>
public class SnapshotTests
{
    [Theory]
    [InlineData("Calls")]     // overloads, ref/out, params, optional arguments, static properties and constants
    [InlineData("Values")]    // structs by reference into their box, readonly structs, operators, enums
    [InlineData("Objects")]   // exported and unexported bases, extension methods, events, indexers
    [InlineData("Callbacks")] // delegate members and listed callback types, a nested configuration class
    public void GeneratedCode_MatchesItsSnapshot_AndCompilesCleanly(string fixture)
    {
        var run = GeneratorHarness.Generate(Snapshot.Fixture(fixture + ".cs"));

        Assert.Empty(run.Diagnostics.Where(d => d.Severity >= DiagnosticSeverity.Warning));
        Assert.Empty(run.CompileProblems);
        Snapshot.Match(fixture, run.Files);
    }
}
