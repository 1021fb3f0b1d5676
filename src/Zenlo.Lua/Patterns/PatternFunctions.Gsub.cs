using System.Globalization;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua.Patterns;

/// <remarks>
/// gsub. With a string, a number or a plain table (no metatable, so reading it runs no Lua code) the whole call
/// happens here. With a function or a table with a metatable, Lua code must run for each match: the wrapper then
/// loops over <see cref="GsubStep"/>, which hands out one match at a time and keeps the result in a Lua
/// userdata, so the script's code runs as ordinary Lua between the steps.
/// </remarks>
internal static unsafe partial class PatternFunctions
{
    /// <summary>gsub's first result when the wrapper must apply a function or a table.</summary>
    public const int ReplaceWithFunction = -1;
    public const int ReplaceWithTable = -2;

    /// <summary>Where a gsub run by the wrapper's loop stands; lives in a userdata whose user value is the result buffer.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct GsubState
    {
        public byte* subject;
        public nint subjectLength;
        public byte* pattern;
        public byte* patternEnd;
        public byte* data;
        public nint length;
        public nint capacity;
        // Offsets into the subject; last and the pending match are -1 when there is none.
        public nint src;
        public nint last;
        public nint copied;
        public nint pendingStart;
        public nint pendingEnd;
        public long count;
        public long limit;
        public bool anchor;
        public bool table;
        public bool changed;
    }

    /// <summary>
    /// gsub(s, pattern, repl [, n]) → 2, result, count; or, when Lua code must make the replacements,
    /// <see cref="ReplaceWithFunction"/> or <see cref="ReplaceWithTable"/>, the state for <see cref="GsubStep"/>,
    /// s and pattern as strings (the loop keeps them alive) and repl.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int Gsub(nint L)
    {
        bool scope = LuaStack.BeginCallback();
        try
        {
            return Substitute(L);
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
    /// step(state, value): adds the replacement value for the previous match (false or nil keep it), then gives
    /// the count and captures of the next match (for a table only the first), or 0, the result (nil when nothing
    /// changed) and the number of matches.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int GsubStep(nint L)
    {
        bool scope = LuaStack.BeginCallback();
        try
        {
            var state = (GsubState*)LuaNative.lua_touserdata(L, 1);
            var output = new ReplacementBuffer(L, state->data, state->length, state->capacity, 1);
            try
            {
                return Step(L, state, ref output);
            }
            finally
            {
                output.Save(out state->data, out state->length, out state->capacity);
            }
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

    private static int Substitute(nint L)
    {
        byte* s = PatternArguments.CheckString(L, 1, out nint ls);
        byte* p = PatternArguments.CheckString(L, 2, out nint lp);
        int kind = LuaNative.lua_type(L, 3);
        long limit = PatternArguments.OptInteger(L, 4, (long)ls + 1);
        if (kind is not (LuaNative.LUA_TSTRING or LuaNative.LUA_TNUMBER or LuaNative.LUA_TTABLE or LuaNative.LUA_TFUNCTION))
            throw PatternArguments.TypeError(L, 3, "string/function/table");
        bool table = kind == LuaNative.LUA_TTABLE;
        byte* end = p + lp;
        bool anchor = lp > 0 && *p == '^';
        if (anchor)
            p++;
        // A table without a metatable reads the same raw, which runs no Lua code and can stay here.
        if (kind == LuaNative.LUA_TFUNCTION || (table && LuaNative.lua_getmetatable(L, 3) != 0))
            return StartLoop(L, s, ls, p, end, limit, anchor, table);
        nint lr = 0;
        byte* replacement = table ? null : PatternArguments.CheckString(L, 3, out lr);
        var m = new PatternMatcher(L, s, ls, end);
        if (!anchor)
            m.PrepareScan(p);
        const int ScratchLength = 512;
        byte* scratch = stackalloc byte[ScratchLength];
        var output = new ReplacementBuffer(L, scratch, 0, ScratchLength, 0);
        try
        {
            long count = 0;
            bool changed = false;
            byte* src = s, last = null, copied = s;
            while (count < limit)
            {
                if (!anchor)
                    src = m.NextCandidate(src);
                m.Reset();
                byte* e = m.Match(src, p);
                if (e != null && e != last)
                {
                    count++;
                    output.Append(copied, (nint)(src - copied));
                    m.meter.Charge((src - copied) >> 8);
                    if (table)
                    {
                        m.PushCapture(L, 0, src, e);
                        LuaNative.lua_rawget(L, 3);
                        changed |= AppendValue(L, ref m, ref output, src, e);
                    }
                    else
                    {
                        AppendReplacement(ref m, ref output, replacement, lr, src, e);
                        changed = true;
                    }
                    src = last = copied = e;
                }
                else if (src < m.SubjectEnd)
                {
                    src++;
                }
                else
                {
                    break;
                }
                if (anchor)
                    break;
            }
            LuaNative.lua_pushinteger(L, 2);
            if (!changed)
            {
                LuaNative.lua_pushvalue(L, 1);
            }
            else
            {
                output.Append(copied, (nint)(m.SubjectEnd - copied));
                output.Push();
            }
            LuaNative.lua_pushinteger(L, count);
            return 3;
        }
        finally
        {
            output.Dispose();
        }
    }

    private static int StartLoop(nint L, byte* s, nint ls, byte* p, byte* end, long limit, bool anchor, bool table)
    {
        LuaNative.lua_settop(L, 3);
        LuaNative.lua_pushinteger(L, table ? ReplaceWithTable : ReplaceWithFunction);
        var state = (GsubState*)LuaNative.lua_newuserdatauv(L, (nuint)sizeof(GsubState), 1);
        *state = new GsubState
        {
            subject = s,
            subjectLength = ls,
            pattern = p,
            patternEnd = end,
            last = -1,
            pendingStart = -1,
            pendingEnd = -1,
            limit = limit,
            anchor = anchor,
            table = table,
        };
        LuaNative.lua_pushvalue(L, 1);
        LuaNative.lua_pushvalue(L, 2);
        LuaNative.lua_pushvalue(L, 3);
        return 5;
    }

    private static int Step(nint L, GsubState* state, ref ReplacementBuffer output)
    {
        byte* s = state->subject;
        var m = new PatternMatcher(L, s, state->subjectLength, state->patternEnd);
        if (state->pendingEnd >= 0)
        {
            LuaNative.lua_settop(L, 2);
            state->changed |= AppendValue(L, ref m, ref output, s + state->pendingStart, s + state->pendingEnd);
            state->pendingEnd = -1;
            if (state->anchor)
                return Finish(L, state, ref m, ref output);
        }
        byte* p = state->pattern;
        if (!state->anchor)
            m.PrepareScan(p);
        byte* last = state->last < 0 ? null : s + state->last;
        byte* src = s + state->src;
        while (state->count < state->limit)
        {
            if (!state->anchor)
                src = m.NextCandidate(src);
            m.Reset();
            byte* e = m.Match(src, p);
            if (e != null && e != last)
            {
                state->count++;
                output.Append(s + state->copied, (nint)(src - s - state->copied));
                state->pendingStart = (nint)(src - s);
                state->pendingEnd = state->src = state->last = state->copied = (nint)(e - s);
                if (!state->table)
                    return PushCaptures(L, ref m, src, e);
                LuaNative.lua_pushinteger(L, 1);
                m.PushCapture(L, 0, src, e);
                return 2;
            }
            if (src < m.SubjectEnd)
                src++;
            else
                break;
            if (state->anchor)
                break;
        }
        return Finish(L, state, ref m, ref output);
    }

    private static int Finish(nint L, GsubState* state, ref PatternMatcher m, ref ReplacementBuffer output)
    {
        LuaNative.lua_pushinteger(L, 0);
        if (state->changed)
        {
            output.Append(state->subject + state->copied, state->subjectLength - state->copied);
            output.Push();
        }
        else
        {
            LuaNative.lua_pushnil(L);
        }
        LuaNative.lua_pushinteger(L, state->count);
        return 3;
    }

    /// <summary>
    /// Adds the replacement value on top of the stack for the match [s, e) and pops it: false or nil keep the
    /// match, strings and numbers replace it, anything else fails as in Lua. Returns whether the text changed.
    /// </summary>
    private static bool AppendValue(nint L, ref PatternMatcher m, ref ReplacementBuffer output, byte* s, byte* e)
    {
        try
        {
            int type = LuaNative.lua_type(L, -1);
            if (type <= LuaNative.LUA_TNIL || (type == LuaNative.LUA_TBOOLEAN && LuaNative.lua_toboolean(L, -1) == 0))
            {
                output.Append(s, (nint)(e - s));
                return false;
            }
            if (type is not (LuaNative.LUA_TSTRING or LuaNative.LUA_TNUMBER))
                throw PatternError.At("invalid replacement value (a " + PatternArguments.TypeName(type) + ")");
            nuint length;
            byte* value = LuaNative.lua_tolstring(L, -1, &length);
            output.Append(value, (nint)length);
            m.meter.Charge(((long)length >> 8) + 1);
            return true;
        }
        finally
        {
            LuaNative.lua_pop(L, 1);
        }
    }

    /// <summary>The replacement text for the match [s, e): '%0' is the match, '%1'-'%9' captures, '%%' a percent sign.</summary>
    private static void AppendReplacement(ref PatternMatcher m, ref ReplacementBuffer output, byte* r, nint length, byte* s, byte* e)
    {
        byte* end = r + length;
        long appended = length;
        while (r < end)
        {
            int k = new ReadOnlySpan<byte>(r, (int)Math.Min(end - r, int.MaxValue)).IndexOf((byte)'%');
            if (k < 0)
            {
                output.Append(r, (nint)(end - r));
                break;
            }
            output.Append(r, k);
            r += k + 1;
            byte c = r < end ? *r : (byte)0;
            r++;
            if (c == '%')
            {
                output.Append(c);
            }
            else if (c == '0')
            {
                output.Append(s, (nint)(e - s));
                appended += e - s;
            }
            else if (c is >= (byte)'1' and <= (byte)'9')
            {
                long position = m.GetCapture(c - '1', s, e, out byte* text, out nint textLength);
                if (text != null)
                {
                    output.Append(text, textLength);
                    appended += textLength;
                }
                else
                {
                    AppendInteger(ref output, position);
                }
            }
            else
            {
                throw PatternError.At("invalid use of '%' in replacement string");
            }
        }
        m.meter.Charge((appended >> 8) + 1);
    }

    private static void AppendInteger(ref ReplacementBuffer output, long value)
    {
        byte* digits = stackalloc byte[24];
        value.TryFormat(new Span<byte>(digits, 24), out int written, default, CultureInfo.InvariantCulture);
        output.Append(digits, written);
    }
}
