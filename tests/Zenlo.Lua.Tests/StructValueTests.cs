/*
 * Runs Lua chunks against exported C# structs and checks the values that come back, both through
 * typed delegates and through untyped results. One test measures the bytes allocated on the
 * calling thread, the others check equality, operators, member access and aliasing.
 */
using Zenlo.Lua.Tests.Samples;

namespace Zenlo.Lua.Tests;

/// <summary>Exported structs cross the bridge as values: blittable ones as bytes inside their userdata, others boxed.</summary>
public sealed class StructValueTests : BindingFixture
{
    [Fact]
    public void Blittable_structs_are_made_read_written_and_combined_without_managed_allocations()
    {
        // Step i makes p (i, 2), sets Y to i + 1, moves p to (i + 1, i + 2) and gets q (i + 2, i +
        // 3), so it adds i + 3 to the sum.
        var loop = (LuaFunctionRef)Eval("""
            return function(n)
                local s = 0
                for i = 1, n do
                    local p = S.Point(i, 2)
                    p.Y = p.X + 1
                    p:Translate(1, 1)
                    local q = p + S.Point(1, 1)
                    s = s + q.Y
                end
                return s
            end
            """)!;
        // The warm-up call keeps one-time allocations of the first use out of the measured span.
        loop.Call<int, long>(1000);
        long before = GC.GetAllocatedBytesForCurrentThread();
        long sum = loop.Call<int, long>(20_000);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Boxed, the three points of each step would take at least 72 bytes: 1.4 MB in all.
        Assert.InRange(allocated, 0, 64 * 1024);
        Assert.Equal(Enumerable.Range(1, 20_000).Sum(i => (long)i + 3), sum);
    }

    [Fact]
    public void Blittable_structs_keep_their_value_through_untyped_and_typed_CSharp()
    {
        using var g = Env.Global;
        g.Set<object>("boxed", new Point(7, 8));
        var r = Run("""
            local p = S.Point(1, 2)
            local same = S.Point(1, 2)
            pt = p
            return boxed.X, tostring(p), p == same, rawequal(p, same), S.Calculator.Describe(p), S.Point.Origin.Y
            """);
        // Equal points are still two userdata, so == holds while rawequal does not. Lua integers
        // arrive as long.
        Assert.Equal(new object?[] { 7L, "(1, 2)", true, false, "Point", 0L }, r);
        Assert.Equal(new Point(1, 2), g.Get<Point>("pt"));
        Assert.Equal(new Point(1, 2), Assert.IsType<Point>(g.Get<object>("pt")));
        Assert.Equal("bad argument #2 (Point expected, got Badge)", Assert.Throws<LuaScriptException>(() =>
            Env.DoString("return S.Point(1, 2) + S.Badge('b', 1)", "=x")).Message.Replace("x:1: ", ""));
    }

    [Fact]
    public void Structs_with_references_stay_boxed_and_behave_the_same()
    {
        var r = Run("""
            local b = S.Badge('gold', 1)
            local alias = b
            b:Bump()
            b.Count = b.Count + 10
            return alias.Count, S.Badge.Show(b), b.Text
            """);
        // Both names refer to one boxed object: 1, plus 1 from Bump, plus 10 gives 12 through the
        // alias.
        Assert.Equal(new object?[] { 12L, "gold12", "gold" }, r);
        using var g = Env.Global;
        g.Set("given", new Badge("silver", 3));
        Assert.Equal("silver3", Eval("return S.Badge.Show(given)"));
    }
}
