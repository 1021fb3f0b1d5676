/*
 * Checks how Lua values stand in for C# collections, and how indexers, out results, events and
 * stepwise tasks look from a script. The chunks call members of S.Shelf in the fixture's
 * environment and the tests compare what comes back. Conversions that fail must surface as
 * LuaScriptException.
 */
using Xunit;

namespace Zenlo.Lua.Tests;

public sealed class CollectionIndexerEventTests : BindingFixture
{
    /// <summary>
    /// Lua does not fix the order in which a table is walked, so the Pairs row expects its text in
    /// key order, not in the order written. The Kind rows both pass a table, so the overload has to
    /// be picked by what the table holds.
    /// </summary>
    [Theory]
    [InlineData("return S.Shelf.Total({1, 2, 3})", 6L)]
    [InlineData("return S.Shelf.Total({})", 0L)]
    [InlineData("return S.Shelf.Join({'x', 'y', 'z'})", "x+y+z")]
    [InlineData("return S.Shelf.Join(S.Shelf.Words())", "a+b+c")]
    [InlineData("return S.Shelf.Pairs({b = '2', a = '1'})", "a=1,b=2")]
    [InlineData("return S.Shelf.CountAll({1, 'two', true, {}})", 4L)]
    [InlineData("return S.Shelf.Describe({4, 5})", "ints 2")]
    [InlineData("return S.Shelf.Describe('t')", "text t")]
    [InlineData("return S.Shelf.Kind({'a', 'b'})", "words 2")]
    [InlineData("return S.Shelf.Kind({S.Shelf()})", "shelves 1")]
    public void Lua_tables_stand_for_arrays_lists_and_dictionaries(string chunk, object expected)
    {
        Assert.Equal(expected, Eval(chunk));
    }

    /// <summary>
    /// The rows fail in a list element, in the argument itself and in a dictionary value.
    /// </summary>
    [Theory]
    [InlineData("return S.Shelf.Total({1, 'x'})")]
    [InlineData("return S.Shelf.Total(5)")]
    [InlineData("return S.Shelf.Pairs({a = {}})")]
    public void Elements_that_do_not_convert_raise_lua_errors(string chunk)
    {
        Assert.ThrowsAny<LuaScriptException>(() => Env.DoString(chunk));
    }

    [Fact]
    public void Indexers_are_get_Item_and_set_Item()
    {
        // The unknown key 'k' gives -1 before the write and 7 after it.
        Assert.Equal(new object[] { -1L, 7L }, Run("""
            local shelf = S.Shelf()
            local before = shelf:get_Item('k')
            shelf:set_Item('k', 7)
            return before, shelf:get_Item('k')
            """));
    }

    [Fact]
    public void Of_two_overloads_with_the_same_lua_arguments_the_one_with_out_results_is_chosen()
    {
        // The out value follows the return value as a second Lua result, so Find('abc') gives true
        // and 3.
        Assert.Equal(new object[] { true, 3L }, Run("return S.Shelf.Find('abc')"));
        Assert.Equal(new object[] { false, 3L }, Run("return S.Shelf.Find('abc', 2)"));
    }

    [Fact]
    public void Events_are_add_and_remove_methods_that_take_lua_functions()
    {
        // The value 6 is raised after the removal, so seen stays 5 and calls stays 1. This needs
        // remove_Changed to recognise the delegate made earlier from the same f.
        Assert.Equal(new object[] { 5L, "b", 1L }, Run("""
            local seen, names, calls = nil, nil, 0
            local f = function(v) seen = v calls = calls + 1 end
            S.Shelf.add_Changed(f)
            S.Shelf.RaiseChanged(5)
            S.Shelf.remove_Changed(f)
            S.Shelf.RaiseChanged(6)
            local shelf = S.Shelf()
            shelf:add_Renamed(function(n) names = n end)
            shelf:Rename('b')
            return seen, names, calls
            """));
    }

    [Fact]
    public void Lua_functions_become_tasks_whose_yields_are_the_steps()
    {
        // A yielded nil counts as a step too and shows up as 'nil' between the others.
        Assert.Equal("1,nil,x", Eval("return S.Shelf.Drain(function() coroutine.yield(1) coroutine.yield(nil) coroutine.yield('x') end)"));
        var e = Assert.ThrowsAny<LuaScriptException>(() => Env.DoString("S.Shelf.Drain(function() coroutine.yield(1) error('inside task') end)"));
        Assert.Contains("inside task", e.Message);
    }
}
