/*
 * Passes ulong values from C# into Lua and back, comparing them as decimal text so that no
 * rounding can hide. Values up to 9223372036854775807 are plain Lua integers, and larger ones
 * travel as userdata.
 */
using Xunit;

namespace Zenlo.Lua.Tests;

/// <summary>Unsigned 64-bit values keep their exact value in Lua and back, also above the Lua integer range.</summary>
public sealed class UInt64ValueTests : BindingFixture
{
    /// <summary>
    /// Edge and AboveEdge differ by one, on either side of the largest Lua integer, so together
    /// they pin where the representation changes.
    /// </summary>
    [Theory]
    [InlineData("return tostring(S.Ids.Largest)", "18446744073709551615")]
    [InlineData("return tostring(S.Ids.AboveEdge)", "9223372036854775808")]
    [InlineData("return S.Ids.Show(S.Ids.Largest)", "18446744073709551615")]
    [InlineData("return S.Ids.Show(S.Ids.AboveEdge)", "9223372036854775808")]
    [InlineData("return S.Ids.Show(S.Ids.Boxed(S.Ids.Largest))", "18446744073709551615")]
    [InlineData("return S.Ids.Show(7)", "7")]
    [InlineData("return S.Ids.Show('x')", "text x")]
    [InlineData("return math.type(S.Ids.Edge)", "integer")]
    [InlineData("return tostring(S.Ids.Edge)", "9223372036854775807")]
    [InlineData("return tostring(S.Ids.Largest == S.Ids.Largest)", "true")]
    [InlineData("return tostring(S.Ids.Largest == S.Ids.AboveEdge)", "false")]
    public void Values_above_the_integer_range_stay_exact(string chunk, string expected)
    {
        Assert.Equal(expected, Eval(chunk));
    }

    [Fact]
    public void A_large_value_in_an_object_slot_comes_back_as_the_same_ulong()
    {
        // The cast picks object as the type argument, so the value takes the untyped path.
        Env.Global.Set("v", (object)ulong.MaxValue);
        Assert.Equal(ulong.MaxValue, Env.Global.Get<object>("v"));
        Assert.Equal("userdata", Eval("return type(v)"));
    }

    /// <summary>
    /// Reinterpreted as unsigned bits, -1 would become 18446744073709551615, so it has to be
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("return S.Ids.Show(-1)", "out of range")]
    public void Negative_numbers_are_not_unsigned_ids(string chunk, string message)
    {
        var e = Assert.ThrowsAny<LuaScriptException>(() => Env.DoString(chunk));
        Assert.Contains(message, e.Message);
    }
}
