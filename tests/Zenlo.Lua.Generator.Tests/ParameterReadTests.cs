/*
 * Generates bindings for a one-method class whose parameter type varies by row, then looks in the
 * generated file for the matching LuaStack call. The compile check comes first, so a read that
 * names a missing method or a wrong type fails there.
 */
namespace Zenlo.Lua.Generator.Tests;

/// <summary>How a parameter is read from the Lua stack follows its type, whatever its nullable annotation.</summary>
public class ParameterReadTests
{
    [Theory]
    [InlineData("LuaTableRef", "ToTable(L, 1)")]
    [InlineData("LuaTableRef?", "ToTable(L, 1)")]
    [InlineData("LuaFunctionRef?", "ToFunction(L, 1)")]
    [InlineData("System.Collections.IEnumerator?", "ToEnumerator(L, 1)")]
    [InlineData("string?", "ToStringOrNull(L, 1)")]
    [InlineData("int?", "To<int?>(L, 1)")]
    [InlineData("int[]?", "ToArray<int>(L, 1)")]
    [InlineData("System.Collections.Generic.List<string?>", "ToList<global::System.Collections.Generic.List<string>, string>(L, 1)")]
    [InlineData("System.Action<LuaTableRef?>?", "ToDelegate<global::System.Action<global::Zenlo.Lua.LuaTableRef>>(L, 1)")]
    public void AParameter_IsReadByItsType(string parameterType, string read)
    {
        // With $$ an interpolation takes double braces, so the single braces of the C# source stay
        // as they are.
        var run = GeneratorHarness.Generate($$"""
            using Zenlo.Lua;
            [LuaBindingConfiguration] public static partial class Bindings { }
            [LuaExport] public static class Target { public static void Take({{parameterType}} value) { } }
            """);

        Assert.Empty(run.CompileProblems);
        Assert.Contains("global::Zenlo.Lua.LuaStack." + read, run.Files["LuaBindings.Target.g.cs"]);
    }
}
