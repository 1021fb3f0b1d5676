/*
 * Runs scripts that try to write to the CS tables and checks that each one fails and that the
 * bindings still answer as before. The other tests cover what must keep working: listing with
 * pairs, constructing exported types, typeof and rawset on ordinary tables.
 */
using Zenlo.Lua.Tests.Samples;

namespace Zenlo.Lua.Tests;

/// <summary>One script cannot change what CS means for the others.</summary>
public sealed class ReadOnlyCsTests : BindingFixture
{
    [Theory]
    [InlineData("rawset(CS, 'Zenlo', 1)")]
    [InlineData("CS.Zenlo = 1")]
    [InlineData("CS.Zenlo.Lua = nil")]
    [InlineData("CS.Evil = {}")]
    [InlineData("rawset(CS.Zenlo, 'Lua', {})")]
    [InlineData("S.Calculator.Add = function() return 0 end")]
    [InlineData("rawset(S.Calculator, 'Add', function() return 0 end)")]
    [InlineData("S.Calculator.Answer = 1")]
    [InlineData("S.Calculator.Nothing = 1")]
    [InlineData("rawset(S.Color, 'Red', 99)")]
    [InlineData("S.Color.Red = 99")]
    [InlineData("S.Animal.Size.Small = 99")]
    [InlineData("setmetatable(CS, {})")]
    [InlineData("setmetatable(S.Calculator, {})")]
    [InlineData("getmetatable(CS).__index = {}")]
    public void Writes_to_CS_tables_fail_and_change_nothing(string script)
    {
        Assert.Throws<LuaScriptException>(() => Run(script));
        // This second run reads what the first may have damaged. Add(1, 2) gives the integer 3
        // only while the int overload is chosen, since the double one would give 3.5.
        var r = Run("return S.Calculator.Add(1, 2), S.Calculator.Answer, S.Color.Red, S.Animal.Size.Small, type(CS.Zenlo.Lua), CS.Evil");
        Assert.Equal(new object?[] { 3L, 42L, (long)Color.Red, (long)Animal.Size.Small, "table", null }, r);
    }

    [Fact]
    public void Pairs_lists_namespaces_members_and_enum_values()
    {
        var r = Run("""
            local names = {}
            for k in pairs(CS) do names[#names + 1] = k end
            table.sort(names)
            local colors = 0
            for k, v in pairs(S.Color) do if math.type(v) == "integer" then colors = colors + 1 end end
            local add
            for k, v in pairs(S.Calculator) do if k == "Add" then add = type(v) end end
            return table.concat(names, ","), colors, add, rawget(CS, "Zenlo"), next(CS)
            """);
        Assert.Contains("Zenlo", ((string)r[0]!).Split(','));
        // Integer values alone are counted, so other entries of the enum table do not matter: Red,
        // Green and Blue give 3.
        Assert.Equal((long)Enum.GetValues<Color>().Length, r[1]);
        Assert.Equal("function", r[2]);
        // rawget and next see the table's own content, which is empty; the names that pairs lists
        // come through a metamethod, so there is nothing raw to overwrite.
        Assert.Null(r[3]);
        Assert.Null(r[4]);
    }

    [Fact]
    public void Types_still_construct_and_typeof_finds_them()
    {
        var r = Run("local a = S.Animal('Rex') return a.Name, typeof(S.Animal) ~= nil, rawset({}, 'k', 1).k");
        Assert.Equal(new object?[] { "Rex", true, 1L }, r);
    }
}
