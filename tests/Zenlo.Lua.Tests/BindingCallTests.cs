/*
 * Runs Lua scripts against the sample types and checks calls, properties, fields, objects,
 * structs, enums and visibility. Scripts reach the samples through S and other exported types by
 * full name through CS; Run gives all of a script's results and Eval a single one. Where C# must
 * supply or collect a value, the test goes through Env.Global, a handle it disposes. Lua integers
 * come back as long, hence expected values such as 5L.
 */
using Xunit;
using Zenlo.Lua.Tests.Samples;

namespace Zenlo.Lua.Tests;

public sealed class BindingCallTests : BindingFixture
{
    /// <summary>
    /// The large Twice row doubles 2^62 - 1 to 2^63 - 2, which still fits a 64-bit integer but
    /// would lose precision as a double. Rows that do not check the Lua type return 0 as their
    /// second value.
    /// </summary>
    [Theory]
    [InlineData("return S.Calculator.Add(2, 3), math.type(S.Calculator.Add(2, 3))", 5L, "integer")]
    [InlineData("return S.Calculator.Add(1.5, 2), math.type(S.Calculator.Add(1.5, 2))", 4.0, "float")]
    [InlineData("return S.Calculator.Add('a', 'b'), type(S.Calculator.Add('a', 'b'))", "ab", "string")]
    [InlineData("return S.Calculator.Twice(4611686018427387903), 0", 9223372036854775806L, 0L)]
    [InlineData("return S.Calculator.Twice(3.0), 0", 6L, 0L)]
    public void Overloads_AreChosenByLuaTypes(string chunk, object first, object second)
    {
        Assert.Equal(new[] { first, second }, Run(chunk));
    }

    /// <summary>
    /// The C# return value comes first and the ref or out value after it. The script passes nothing
    /// for TryParse's out parameter, and a failed parse still gives both results, false and 0.
    /// </summary>
    [Theory]
    [InlineData("return S.Calculator.Remove(5)", true, 0L)]
    [InlineData("return S.Calculator.Remove(-1)", false, -1L)]
    [InlineData("return S.Calculator.TryParse('12')", true, 12L)]
    [InlineData("return S.Calculator.TryParse('x')", false, 0L)]
    public void RefAndOutParameters_ComeBackAsExtraResults(string chunk, bool ok, long value)
    {
        Assert.Equal(new object[] { ok, value }, Run(chunk));
    }

    [Theory]
    [InlineData("return S.Calculator.Sum()", 0L)]
    [InlineData("return S.Calculator.Sum(1, 2, 3)", 6L)]
    [InlineData("return S.Calculator.Greet('Ann')", "Hello Ann")]
    [InlineData("return S.Calculator.Greet('Ann', 'Hi', 2)", "Hi Ann Hi Ann")]
    [InlineData("return S.Calculator.Describe(nil)", "null")]
    [InlineData("return S.Calculator.Describe(3)", "Int64")]
    [InlineData("return S.Calculator.Describe(typeof(S.Animal))", "RuntimeType")]
    [InlineData("return S.Calculator.Length(S.Calculator.Bytes(5))", 5L)]
    [InlineData("return #S.Calculator.Bytes(300)", 300L)]
    [InlineData("return S.Calculator.Mix(S.Color.Red, S.Color.Blue)", 5L)]
    [InlineData("return S.Animal.Size.Large", 1L)]
    [InlineData("return S.Calculator.Answer", 42L)]
    [InlineData("return S.Calculator.Generic", null)]
    [InlineData("return S.Calculator.Echo({ 7 })[1]", 7L)]
    public void Parameters_ParamsOptionalAndValueKinds(string chunk, object? expected)
    {
        Assert.Equal(expected, Eval(chunk));
    }

    [Fact]
    public void StaticPropertiesAndFields_ReadAndWrite()
    {
        // Static state outlives this test and is not reset here, so other tests must not count on
        // its starting values.
        Run("S.Calculator.Counter = 7  S.Calculator.LastMessage = 'hi'");
        Assert.Equal(7, Calculator.Counter);
        Assert.Equal("hi", Calculator.LastMessage);
        Assert.Equal(new object?[] { 7L, "hi" }, Run("return S.Calculator.Counter, S.Calculator.LastMessage"));
        var error = Assert.Throws<LuaScriptException>(() => Run("S.Calculator.Answer = 1"));
        Assert.Contains("cannot set 'Answer'", error.Message);
    }

    [Fact]
    public void Instances_ConstructReadWriteAndCallWithColon()
    {
        // rawequal skips metamethods, so true means that Self() came back as the same userdata and
        // not as an equal wrapper.
        var results = Run("""
            local a = S.Animal('Rex')
            a.Name = a.Name .. '!'
            a.Legs = 3
            return a:Speak(), a.Legs, S.Animal().Name, rawequal(a:Self(), a), tostring(a)
            """);
        Assert.Equal(new object?[] { "Rex! makes a sound", 3L, "nobody", true, "Animal(Rex!)" }, results);
    }

    [Fact]
    public void Objects_KeepOneUserdataAndArriveInCSharpAsThemselves()
    {
        // One C# object set under two names must be one userdata, and reading d2 as Animal shows
        // that a base type may be asked for.
        var dog = new Dog("Fido");
        using var g = Env.Global;
        g.Set("d1", dog);
        g.Set("d2", dog);
        Assert.Equal(true, Eval("return rawequal(d1, d2)"));
        Assert.Same(dog, g.Get<Dog>("d1"));
        Assert.Same(dog, g.Get<Animal>("d2"));
    }

    [Fact]
    public void DerivedObjects_FindBaseMembers_AndUnexportedTypesUseTheirExportedBase()
    {
        using var g = Env.Global;
        // Puppy is bound through its exported base, yet the call still runs Puppy's own behaviour,
        // as "puppy fetches stick" shows.
        g.Set("pup", new Puppy());
        var results = Run("""
            local d = S.Dog('Fido')
            return d:Speak(), d:Fetch('ball'), d.Name, d:Modify(9), pup:Fetch('stick'), pup.Legs, d:Shout()
            """);
        Assert.Equal(new object?[] { "Fido barks", "Fido fetches ball", "Fido", 9L, "puppy fetches stick", 4L, "FIDO" }, results);
    }

    [Fact]
    public void Structs_AreCopiedByValue_WithOperatorsAndMutatingMethods()
    {
        // Translate turns p from (1, 2) into (11, 12); sum adds (1, 1) and gives (12, 13), and
        // scaled.Y is 12 * 2 = 24. Setting p.X to 100 afterwards leaves both alone, since the
        // operators return new values.
        var results = Run("""
            local p = S.Point(1, 2)
            local q = p
            p:Translate(10, 10)
            local sum = p + S.Point(1, 1)
            local scaled = p * 2
            p.X = 100
            return q.X, p.X, sum.X, sum.Y, scaled.Y, S.Point(3, 4).LengthSquared, S.Point(-3, 4):Manhattan(), S.Point.Origin.X
            """);
        // q and p are the same Lua value: a userdata holds one copy, mutated in place.
        Assert.Equal(new object?[] { 100L, 100L, 12L, 13L, 24L, 25L, 7L, 0L }, results);
        using var g = Env.Global;
        Run("pt = S.Point(5, 6)");
        // Get copies the struct out, so setting X on the copy leaves Lua's pt at 5.
        var pt = g.Get<Point>("pt");
        pt.X = 0;
        Assert.Equal(5L, Eval("return pt.X"));
    }

    [Fact]
    public void Enums_AreIntegersOnPropertiesToo()
    {
        Assert.Equal(new object?[] { 0L, 1L }, Run("local a = S.Animal('x') local before = a.Build a.Build = S.Animal.Size.Large return before, a.Build"));
    }

    [Fact]
    public void ExportsFromOtherAssemblies_Work()
    {
        // The failed TryParse adds two results, false and a nil for its out parameter, which makes
        // five in all.
        Assert.Equal(new object?[] { 1L, 2L, true, false, null }, Run("""
            local v = CS.System.Version('1.2.3')
            return v.Major, v.Minor, v < CS.System.Version('1.3'), CS.System.Version.TryParse('nope')
            """));
    }

    [Theory]
    [InlineData("CS.System.IO")]
    [InlineData("CS.System.IO.File")]
    [InlineData("CS.System.Reflection")]
    [InlineData("CS.System.Version.GetType")]
    [InlineData("S.Animal('x').GetType")]
    [InlineData("S.Animal('x').MemberwiseClone")]
    [InlineData("typeof(S.Animal).Assembly")]
    [InlineData("typeof(S.Animal).GetMethod")]
    public void OnlyExportedMembersAreReachable(string path)
    {
        // A path passes if reading it raises an error or gives nil. Without pcall, a path that
        // indexes a missing value would end the script before it could return its verdict.
        Assert.Equal(true, Eval($"local ok, v = pcall(function() return {path} end) return (not ok) or v == nil"));
    }

    [Fact]
    public void Typeof_GivesTheSystemType()
    {
        // C# receives the System.Type itself, and rawequal shows that repeated typeof calls give
        // the same Lua value.
        var results = Run("return typeof(S.Animal), rawequal(typeof(S.Animal), typeof(S.Animal)), typeof(S.Color)");
        Assert.Equal(typeof(Animal), results[0]);
        Assert.Equal(true, results[1]);
        Assert.Equal(typeof(Color), results[2]);
    }
}
