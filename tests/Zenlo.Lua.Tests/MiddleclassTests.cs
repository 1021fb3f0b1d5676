/*
 * Checks the class library in middleclass.lua by running small Lua chunks and comparing what they
 * return with C# values. The constructor loads the library into a new environment and publishes it
 * as the global `class`, which the test chunks build on, and Dispose closes that environment
 * again. xUnit creates a new instance for each test case, so a class defined or changed by one
 * case cannot reach the next. Tests that need one value go through Eval, while those that return
 * several compare the whole result array.
 */
using Xunit;

namespace Zenlo.Lua.Tests;

/// <summary>The built-in class library, loaded from the content folder as the boot loads it.</summary>
public sealed class MiddleclassTests : IDisposable
{
    private readonly LuaEnvironment m_Env = new();

    public MiddleclassTests()
    {
        // The chunk's first return value is the library, and the assignment below gives it the
        // name the test scripts call.
        var classLib = m_Env.DoBytes(File.ReadAllBytes(ContentPath("Resources/middleclass.lua")), "ZenloInitClass")[0];
        using var g = m_Env.Global;
        g.Set("class", classLib);
    }

    public void Dispose() => m_Env.Dispose();

    /// <summary>
    /// Walks up from the folder of the test binaries to the file system root and returns the first
    /// match under a `content` folder, so the nearest one wins and the depth of the build output
    /// does not matter. Running out of parents raises FileNotFoundException.
    /// </summary>
    internal static string ContentPath(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", relative);
            if (File.Exists(candidate))
                return candidate;
        }
        throw new FileNotFoundException("content/" + relative + " not found above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Keeps only the first result, so the chunk has to return at least one value. A returned nil
    /// counts as a value and arrives as null.
    /// </summary>
    private object? Eval(string chunk) => m_Env.DoString(chunk)[0];

    /// <summary>
    /// Lua integers arrive as long, hence the L suffix on expected numbers. The last two rows set
    /// allocate apart from new: the instance gets its metatable but initialize does not run, so
    /// `ran` stays nil.
    /// </summary>
    [Theory]
    [InlineData("local A = class('A') function A:initialize(x) self.x = x end return A:new(3).x", 3L)]
    [InlineData("local A = class('A') function A:initialize(x) self.x = x end return A(4).x", 4L)]
    [InlineData("local A = class('A') return A.name .. ' ' .. tostring(A)", "A class A")]
    [InlineData("local A = class('A') return tostring(A())", "instance of class A")]
    [InlineData("local A = class('A') function A:__tostring() return 'custom A' end return tostring(A())", "custom A")]
    [InlineData("local A = class('A') local a = A() return a.class == A", true)]
    [InlineData("local A = class('A') return A:allocate().x == nil and getmetatable(A:allocate()) == A.__instanceDict", true)]
    [InlineData("local A = class('A') function A:initialize() self.ran = true end return A:allocate().ran", null)]
    public void ClassesAndInstances(string chunk, object? expected)
    {
        Assert.Equal(expected, Eval(chunk));
    }

    /// <summary>
    /// `C(5).value` is 5 * 10 = 50, and D, with no initialize of its own, reaches C's and gives 20.
    /// Redefining A:who changes A but not C, because B's override comes first; setting `B.who =
    /// nil` removes that override, so C falls back to A's method.
    /// </summary>
    [Theory]
    [InlineData("return B.super == A and B.name == 'B' and C.super == B", true)]
    [InlineData("return B():who()", "B")]
    [InlineData("return C():who()", "B")]
    [InlineData("return C():base()", "base of C")]
    [InlineData("return C(5).value", 50L)]
    [InlineData("return C:isSubclassOf(A) and C:isSubclassOf(B) and not A:isSubclassOf(C)", true)]
    [InlineData("return C():isInstanceOf(A) and C():isInstanceOf(C) and not A():isInstanceOf(B)", true)]
    [InlineData("return A():isInstanceOf(nil) or A():isInstanceOf({}) or A.isInstanceOf(1, A)", false)]
    [InlineData("return A:isSubclassOf(nil) or A:isSubclassOf(A)", false)]
    [InlineData("function A:late() return 'late' end return C():late()", "late")]
    [InlineData("function A:who() return 'A2' end return A():who() .. ',' .. C():who()", "A2,B")]
    [InlineData("function B:who() return nil end B.who = nil return C():who()", "A")]
    [InlineData("local D = class('D', C) return D(2).value", 20L)]
    public void Inheritance(string chunk, object? expected)
    {
        // These classes are globals because the row's chunk runs in a separate DoString call,
        // where locals of this one would be out of scope.
        m_Env.DoString("""
            A = class('A')
            function A:who() return 'A' end
            function A:base() return 'base of ' .. self.class.name end
            B = A:subclass('B')
            function B:who() return 'B' end
            C = class('C', B)
            function C:initialize(v) B.initialize(self) self.value = (v or 0) * 10 end
            """);
        Assert.Equal(expected, Eval(chunk));
    }

    [Fact]
    public void Metamethods_AreInheritedAndOverridable()
    {
        // W defines only __tostring, so the other operators have to come from V: 2 + 3 gives x =
        // 5, and W(4)(5) gives 20. `W(1) == W(1)` compares two distinct tables, so it is true only
        // through __eq. The final value shows that W's __tostring did not change V's.
        var results = m_Env.DoString("""
            local V = class('V')
            function V:initialize(x) self.x = x end
            function V.__add(a, b) return V(a.x + b.x) end
            function V.__eq(a, b) return a.x == b.x end
            function V.__lt(a, b) return a.x < b.x end
            function V:__len() return self.x end
            function V:__call(y) return self.x * y end
            local W = class('W', V)
            function W.__tostring(w) return 'W' .. w.x end
            local w = W(2) + W(3)
            return w.x, W(1) == W(1), W(1) < W(2), #W(7), W(4)(5), tostring(W(9)), tostring(V(1)):sub(1, 11)
            """);
        Assert.Equal(new object?[] { 5L, true, true, 7L, 20L, "W9", "instance of" }, results);
    }

    [Fact]
    public void IndexMetamethod_IsAFallbackAfterMethods()
    {
        // A class's own __index must not hide its methods: `method` is found first, and only the
        // unknown keys `other` and `more` reach the function. T covers the form where __index is a
        // table.
        var results = m_Env.DoString("""
            local P = class('P')
            function P:method() return 'method' end
            P.__index = function(self, k) return 'dyn:' .. k end
            local Q = class('Q', P)
            local T = class('T')
            T.__index = { fromTable = 'yes' }
            return P():method(), P().other, Q().more, Q():method(), T().fromTable
            """);
        Assert.Equal(new object?[] { "method", "dyn:other", "dyn:more", "method", "yes" }, results);
    }

    [Fact]
    public void Static_MembersAreInherited()
    {
        // Calling `B:create()` passes B as cls, so the inherited count 0 is read and 1 is written
        // to B alone. A.count stays 0, and rawget confirms that B holds its own entry.
        var results = m_Env.DoString("""
            local A = class('A')
            A.static.count = 0
            function A.static.create(cls) cls.static.count = cls.count + 1 return cls() end
            local B = class('B', A)
            local b = B:create()
            return b.class == B, A.count, B.count, rawget(B.static, 'count'), A.new ~= nil
            """);
        Assert.Equal(new object?[] { true, 0L, 1L, 1L, true }, results);
    }

    [Fact]
    public void Include_CopiesMixinMembersAndCallsIncluded()
    {
        // Only Flying has an `included` hook, so the log holds one line after two mixins. The hook
        // itself is not copied, which makes Bird.included nil, whereas members under `static` land
        // on the class and pass on to Sparrow.
        var results = m_Env.DoString("""
            local log = {}
            local Flying = {
                fly = function(self) return self.name .. ' flies' end,
                static = { canFly = function() return true end },
                included = function(mixin, klass) log[#log + 1] = 'into ' .. klass.name end,
            }
            local Loud = { shout = function() return 'HEY' end }
            local Bird = class('Bird'):include(Flying, Loud)
            function Bird:initialize(n) self.name = n end
            local Sparrow = class('Sparrow', Bird)
            return Sparrow('tweety'):fly(), Sparrow():shout(), Bird.canFly(), Sparrow.canFly(), log[1], #log, Bird.included
            """);
        Assert.Equal(new object?[] { "tweety flies", "HEY", true, true, "into Bird", 1L, null }, results);
    }

    [Fact]
    public void Subclassed_HookSeesEachNewSubclass()
    {
        // The hook is set on A alone, yet it must also fire for C, which is made from B, and for
        // both ways of creating a subclass.
        var result = Eval("""
            local seen = {}
            local A = class('A')
            function A.static:subclassed(other) seen[#seen + 1] = other.name end
            local B = class('B', A)
            local C = B:subclass('C')
            return table.concat(seen, ',')
            """);
        Assert.Equal("B,C", result);
    }

    [Theory]
    [InlineData("class()", "A name (string) is needed")]
    [InlineData("local A = class('A') A.new()", "Class:new")]
    [InlineData("local A = class('A') A.subclass(A)", "You must provide a name")]
    [InlineData("local A = class('A') A:include(3)", "mixin must be a table")]
    public void Misuse_RaisesClearErrors(string chunk, string message)
    {
        // Only a fragment of the message is compared, so position prefixes and the rest of the
        // wording may vary.
        var error = Assert.Throws<LuaScriptException>(() => m_Env.DoString(chunk));
        Assert.Contains(message, error.Message);
    }
}
