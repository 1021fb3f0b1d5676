using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua.Patterns;

/// <summary>
/// The C side of string.find, string.match, string.gmatch and string.gsub. The Lua wrappers of
/// LuaEnvironment.Patterns.cs call these and raise what they report; nothing here raises or calls Lua code.
/// </summary>
/// <remarks>
/// Results come as a count first and then the values, or the count and one table of them when there are more
/// than three, so the wrappers return exactly as many values as Lua's own functions without a vararg helper.
/// Errors come as the bridge's error marker, then the message and where to raise it (see <see cref="Fail"/>).
/// </remarks>
[SkipLocalsInit]
internal static unsafe partial class PatternFunctions
{
    /// <summary>What a pattern function returns first when it failed; its Lua wrapper raises the message that follows.</summary>
    internal static readonly void* ErrorMarker = System.Runtime.InteropServices.NativeMemory.Alloc(1);

    private static readonly SearchValues<byte> s_Specials = SearchValues.Create("^$*+?.([%-"u8);

    /// <summary>find(s, pattern [, init [, plain]]) → count, start, end, captures... | 1, nil.</summary>
    [UnmanagedCallersOnly]
    public static int Find(nint L)
    {
        bool scope = LuaStack.BeginCallback();
        try
        {
            return FindOrMatch(L, true);
        }
        catch (Exception e)
        {
            return Fail(L, e);
        }
        finally
        {
            LuaStack.EndCallback(scope);
        }
    }

    /// <summary>match(s, pattern [, init]) → count, captures... | 1, nil.</summary>
    [UnmanagedCallersOnly]
    public static int Match(nint L)
    {
        bool scope = LuaStack.BeginCallback();
        try
        {
            return FindOrMatch(L, false);
        }
        catch (Exception e)
        {
            return Fail(L, e);
        }
        finally
        {
            LuaStack.EndCallback(scope);
        }
    }

    /// <summary>gmatch(s, pattern [, init]) → s, pattern (as strings), the start offset, the values per match (0: unknown).</summary>
    [UnmanagedCallersOnly]
    public static int Gmatch(nint L)
    {
        bool scope = LuaStack.BeginCallback();
        try
        {
            PatternArguments.CheckString(L, 1, out nint length);
            byte* p = PatternArguments.CheckString(L, 2, out nint lp);
            long init = PatternArguments.StartOffset(PatternArguments.OptInteger(L, 3, 1), length);
            LuaNative.lua_pushvalue(L, 1);
            LuaNative.lua_pushvalue(L, 2);
            LuaNative.lua_pushinteger(L, Math.Min(init, (long)length + 1));
            LuaNative.lua_pushinteger(L, ValuesPerMatch(p, lp));
            return 4;
        }
        catch (Exception e)
        {
            return Fail(L, e);
        }
        finally
        {
            LuaStack.EndCallback(scope);
        }
    }

    /// <summary>Matches a gmatch refill gathers at most, so that the iterator needs no call into C# per match.</summary>
    public const int GmatchBatch = 32;

    /// <summary>
    /// gmatch's refill(s, pattern, offset, last end or -1, buffer): stores the captures of up to
    /// <see cref="GmatchBatch"/> further matches in buffer[1..] and gives the number of values stored, the values
    /// per match and the offset to go on from. When matching fails after some matches were found, the error and
    /// where to raise it follow, for the iterator to raise once it has handed those out, as Lua would.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int GmatchStep(nint L)
    {
        bool scope = LuaStack.BeginCallback();
        try
        {
            byte* s = ReadString(L, 1, out nint ls);
            byte* p = ReadString(L, 2, out nint lp);
            byte* last = LastMatch(L, s, 4);
            var m = new PatternMatcher(L, s, ls, p + lp);
            m.PrepareScan(p);
            int filled = 0, perMatch = 1, found = 0;
            try
            {
                for (byte* src = s + LuaNative.lua_tointegerx(L, 3, null); src <= m.SubjectEnd && found < GmatchBatch; src++)
                {
                    src = m.NextCandidate(src);
                    m.Reset();
                    byte* e = m.Match(src, p);
                    if (e != null && e != last)
                    {
                        perMatch = m.Level == 0 ? 1 : m.Level;
                        for (int i = 0; i < perMatch; i++)
                        {
                            m.PushCapture(L, i, src, e);
                            LuaNative.lua_rawseti(L, 5, ++filled);
                        }
                        found++;
                        // The next match may start where this one ends, but not be empty there.
                        last = e;
                        src = e - 1;
                    }
                }
            }
            catch (PatternError error) when (!error.IsBudget && found > 0)
            {
                PushRefill(L, filled, perMatch, last - s);
                LuaStack.PushString(L, error.Message);
                LuaNative.lua_pushnil(L);
                return 5;
            }
            PushRefill(L, filled, perMatch, found > 0 ? last - s : LuaNative.lua_tointegerx(L, 3, null));
            return 3;
        }
        catch (Exception e)
        {
            return Fail(L, e);
        }
        finally
        {
            LuaStack.EndCallback(scope);
        }
    }

    /// <summary>
    /// What each match of the pattern gives: one value per capture, or the whole match. Every match passes every
    /// item once, so this is the number of '(' items; 0 when the pattern is malformed and matching will tell.
    /// </summary>
    private static int ValuesPerMatch(byte* p, nint length)
    {
        byte* end = p + length;
        int captures = 0;
        while (p < end)
        {
            byte c = *p;
            if (c == '(')
            {
                captures++;
                p++;
            }
            else if (c == '[')
            {
                p = SetEnd(p, end);
            }
            else if (c == '%')
            {
                if (p + 1 >= end)
                    return 0;
                if (p[1] == 'b')
                    p += 4;
                else if (p[1] == 'f')
                    p = p + 2 < end && p[2] == '[' ? SetEnd(p + 2, end) : null;
                else
                    p += 2;
            }
            else
            {
                p++;
            }
            if (p == null || p > end)
                return 0;
        }
        return captures == 0 ? 1 : captures <= PatternMatcher.MaxCaptures ? captures : 0;
    }

    /// <summary>Past the ']' of the set starting at p, or null when it has none.</summary>
    private static byte* SetEnd(byte* p, byte* end)
    {
        p++;
        if (p < end && *p == '^')
            p++;
        do
        {
            if (p >= end)
                return null;
            if (*p++ == '%' && p < end)
                p++;
        }
        while (p >= end || *p != ']');
        return p + 1;
    }

    private static void PushRefill(nint L, int filled, int perMatch, long offset)
    {
        LuaNative.lua_pushinteger(L, filled);
        LuaNative.lua_pushinteger(L, perMatch);
        LuaNative.lua_pushinteger(L, offset);
    }

    private static int FindOrMatch(nint L, bool find)
    {
        byte* s = PatternArguments.CheckString(L, 1, out nint ls);
        byte* p = PatternArguments.CheckString(L, 2, out nint lp);
        long init = PatternArguments.StartOffset(PatternArguments.OptInteger(L, 3, 1), ls);
        if (init > ls)
            return PushFail(L);
        if (find && (LuaNative.lua_toboolean(L, 4) != 0 || !HasSpecials(p, lp)))
        {
            var meter = new BudgetMeter(L);
            long at = PlainSearch.IndexOf(ref meter, s + init, ls - init, p, lp);
            if (at < 0)
                return PushFail(L);
            LuaNative.lua_pushinteger(L, 2);
            LuaNative.lua_pushinteger(L, init + at + 1);
            LuaNative.lua_pushinteger(L, init + at + lp);
            return 3;
        }
        return FindPattern(L, find, s, ls, p, lp, init);
    }

    private static int FindPattern(nint L, bool find, byte* s, nint ls, byte* p, nint lp, long init)
    {
        byte* end = p + lp;
        bool anchor = lp > 0 && *p == '^';
        if (anchor)
            p++;
        var m = new PatternMatcher(L, s, ls, end);
        if (!anchor)
            m.PrepareScan(p);
        for (byte* s1 = s + init; ; s1++)
        {
            s1 = m.NextCandidate(s1);
            m.Reset();
            byte* e = m.Match(s1, p);
            if (e != null)
                return find ? PushFound(L, ref m, s1 - s + 1, e - s) : PushCaptures(L, ref m, s1, e);
            if (anchor || s1 >= m.SubjectEnd)
                return PushFail(L);
        }
    }

    /// <summary>Pushes the count and the captures of the match [s, e) (the whole match when it has none).</summary>
    private static int PushCaptures(nint L, ref PatternMatcher m, byte* s, byte* e)
    {
        int n = m.Level == 0 ? 1 : m.Level;
        LuaNative.lua_pushinteger(L, n);
        if (n <= 3)
        {
            for (int i = 0; i < n; i++)
                m.PushCapture(L, i, s, e);
            return 1 + n;
        }
        LuaNative.lua_createtable(L, n, 0);
        for (int i = 0; i < n; i++)
        {
            m.PushCapture(L, i, s, e);
            LuaNative.lua_rawseti(L, -2, i + 1);
        }
        return 2;
    }

    /// <summary>Pushes the count, start and end of a find and its captures.</summary>
    private static int PushFound(nint L, ref PatternMatcher m, long start, long end)
    {
        int n = 2 + m.Level;
        LuaNative.lua_pushinteger(L, n);
        if (n <= 3)
        {
            LuaNative.lua_pushinteger(L, start);
            LuaNative.lua_pushinteger(L, end);
            if (n == 3)
                m.PushCapture(L, 0, null, null);
            return 1 + n;
        }
        LuaNative.lua_createtable(L, n, 0);
        LuaNative.lua_pushinteger(L, start);
        LuaNative.lua_rawseti(L, -2, 1);
        LuaNative.lua_pushinteger(L, end);
        LuaNative.lua_rawseti(L, -2, 2);
        for (int i = 0; i < m.Level; i++)
        {
            m.PushCapture(L, i, null, null);
            LuaNative.lua_rawseti(L, -2, i + 3);
        }
        return 2;
    }

    private static int PushFail(nint L)
    {
        LuaNative.lua_pushinteger(L, 1);
        LuaNative.lua_pushnil(L);
        return 2;
    }

    /// <summary>Any byte that makes a pattern more than plain text: without one, find searches plainly, as Lua does.</summary>
    private static bool HasSpecials(byte* p, nint length)
    {
        while (length > 0)
        {
            int chunk = (int)Math.Min(length, int.MaxValue);
            if (new ReadOnlySpan<byte>(p, chunk).IndexOfAny(s_Specials) >= 0)
                return true;
            p += chunk;
            length -= chunk;
        }
        return false;
    }

    /// <summary>A string the wrapper passes on (already checked and converted).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte* ReadString(nint L, int idx, out nint length)
    {
        if (LuaNative.lua_type(L, idx) != LuaNative.LUA_TSTRING)
            throw new InvalidOperationException("pattern step called without its strings");
        nuint len;
        byte* p = LuaNative.lua_tostringbytes(L, idx, &len);
        length = (nint)len;
        return p;
    }

    private static byte* LastMatch(nint L, byte* s, int idx)
    {
        long last = LuaNative.lua_tointegerx(L, idx, null);
        return last < 0 ? null : s + last;
    }

    /// <summary>
    /// The error marker, then the message (false for the time budget) and where the wrapper raises it: nil at
    /// the calling script line, 0 without a position, n as "bad argument #n".
    /// </summary>
    private static int Fail(nint L, Exception exception)
    {
        try
        {
            LuaNative.lua_settop(L, 0);
            LuaNative.lua_pushlightuserdata(L, ErrorMarker);
            if (exception is PatternError { IsBudget: true })
            {
                LuaNative.lua_pushboolean(L, 0);
                return 2;
            }
            if (exception is PatternError error)
            {
                LuaStack.PushString(L, error.Message);
                if (error.Argument == PatternError.AtCaller)
                    LuaNative.lua_pushnil(L);
                else
                    LuaNative.lua_pushinteger(L, error.Argument);
                return 3;
            }
            LuaStack.PushString(L, exception.GetType().Name + ": " + exception.Message);
            LuaNative.lua_pushnil(L);
            return 3;
        }
        catch
        {
            LuaNative.lua_settop(L, 0);
            LuaNative.lua_pushlightuserdata(L, ErrorMarker);
            LuaNative.lua_pushnil(L);
            return 2;
        }
    }
}
