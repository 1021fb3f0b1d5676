/*
 * Replaces the four pattern functions of Lua's string table with Lua wrappers around C# matching
 * functions. Bootstrap calls the install step once; it compiles the embedded chunk, hands it its
 * helpers as arguments and keeps the switch function it returns, which the internal property calls
 * later. Each wrapper reads a count first, or the marker E, which the chunk's raise turns into a
 * script error. Matches for find and match come from one call, gmatch refills a buffer through
 * repeated step calls, and gsub with a function or table alternates between a C# step and the
 * replacement run in Lua.
 */
using System.Text;
using Zenlo.Lua.Native;
using Zenlo.Lua.Patterns;

namespace Zenlo.Lua;

/// <remarks>
/// String pattern matching. Lua's own matcher is one C call that no hook can interrupt, and it backtracks
/// exponentially on patterns such as <c>("a*"):rep(12) .. "b"</c>, so a script could hang the player. Scripts get
/// string.find, string.match, string.gmatch and string.gsub (also as string methods, whose __index is the string
/// table) from <see cref="PatternMatcher"/> instead, which means the same but checks the time budget as it goes
/// and bounds gsub's result by the memory limit.
/// </remarks>
public sealed unsafe partial class LuaEnvironment
{
    /// <summary>
    /// Run after the bootstrap with its marker, budget hook and getinfo. Installs the wrappers and returns a
    /// function that puts either them or Lua's originals into the string table.
    /// </summary>
    private const string PatternSource = """
        local E, budgetHook, getinfo, cfind, cmatch, cgmatch, cgmatchStep, cgsub, cgsubStep, BATCH = ...
        local error, next, unpack = error, next, table.unpack
        local strings = string
        local original = { find = strings.find, match = strings.match, gmatch = strings.gmatch, gsub = strings.gsub }

        -- Raises what a C function reported, at the script line that called the wrapper (level 3 counts this
        -- function and the wrapper), as Lua's library does. The budget goes through the hook, which then keeps
        -- raising until the entry ends.
        local function raise(message, where, name)
            if message == false then
                budgetHook()
                error("script exceeded its time budget", 0)
            end
            if where == 0 then error(message, 0) end
            if where ~= nil then
                local info = getinfo(2, "n")
                local called = info and info.name
                if info and info.namewhat == "method" then
                    where = where - 1
                    if where == 0 then
                        error("calling '" .. called .. "' on bad self (" .. message .. ")", 3)
                    end
                end
                message = "bad argument #" .. where .. " to '" .. (called or name) .. "' (" .. message .. ")"
            end
            error(message, 3)
        end

        -- The C functions give a count, then up to three values or one table of them.
        local ours = {}
        ours.find = function(...)
            local n, a, b, c = cfind(...)
            if n == 2 then return a, b end
            if n == 1 then return a end
            if n == 3 then return a, b, c end
            if n == E then raise(a, b, "string.find") end
            return unpack(a, 1, n)
        end
        ours.match = function(...)
            local n, a, b, c = cmatch(...)
            if n == 1 then return a end
            if n == 2 then return a, b end
            if n == 3 then return a, b, c end
            if n == E then raise(a, b, "string.match") end
            return unpack(a, 1, n)
        end
        -- The iterator hands out matches the C side gathers a batch at a time; refill is tail-called, so its
        -- errors name the loop's line.
        ours.gmatch = function(...)
            local s, p, pos, k = cgmatch(...)
            if s == E then raise(p, pos, "string.gmatch") end
            local buf, i, n, last, done, failure, where = {}, 1, 0, -1, false, nil, nil
            local function refill()
                if failure ~= nil then raise(failure, where) end
                if done then return end
                local filled, per, at, e, w = cgmatchStep(s, p, pos, last, buf)
                if filled == E then raise(per, at) end
                n, k, failure, where = filled, per, e, w
                done = filled < per * BATCH
                pos, last = at, filled > 0 and at or last
                if n == 0 then
                    if failure ~= nil then raise(failure, where) end
                    return
                end
                i = k + 1
                if k == 1 then return buf[1] end
                if k == 2 then return buf[1], buf[2] end
                return unpack(buf, 1, k)
            end
            if k == 1 then
                return function()
                    local at = i
                    if at <= n then i = at + 1 return buf[at] end
                    return refill()
                end
            end
            return function()
                local at = i
                if at > n then return refill() end
                i = at + k
                if k == 2 then return buf[at], buf[at + 1] end
                return unpack(buf, at, at + k - 1)
            end
        end

        -- gsub with a function or a table: the C side finds each match and builds the result, this loop applies
        -- the replacement, so the script's code runs as ordinary Lua (budgeted, failing with its own traceback).
        -- s and p stay referenced here while the C side reads them.
        local function gsubLoop(state, s, p, repl, kind)
            local v
            while true do
                local n, a, b, c = cgsubStep(state, v)
                if n == 1 then
                    if kind == -2 then v = repl[a] else v = repl(a) end
                elseif n == 2 then v = repl(a, b)
                elseif n == 3 then v = repl(a, b, c)
                elseif n == 0 then return a or s, b
                elseif n == E then raise(a, b)
                else v = repl(unpack(a, 1, n)) end
            end
        end
        ours.gsub = function(...)
            local n, a, b, c, d = cgsub(...)
            if n == 2 then return a, b end
            if n == E then raise(a, b, "string.gsub") end
            return gsubLoop(a, b, c, d, n)
        end

        local function use(builtIn)
            for name, f in next, builtIn and original or ours do strings[name] = f end
        end
        use(false)
        return use
        """;

    /// <summary>
    /// Registry reference to the chunk's use function. The registry entry keeps that function, and
    /// through it both sets of pattern functions, from being collected while the state lives.
    /// </summary>
    private int m_PatternSwitchRef;
    /// <summary>
    /// Records the last switch that succeeded and is not read back from the string table. It starts
    /// false because the chunk itself ends with use(false).
    /// </summary>
    private bool m_BuiltInPatterns;

    /// <summary>
    /// True puts Lua's own (uninterruptible) pattern functions back into the string table; tests and benchmarks
    /// compare against them. Scripts never see them otherwise.
    /// </summary>
    internal bool BuiltInPatternFunctions
    {
        get => m_BuiltInPatterns;
        set
        {
            // State throws ObjectDisposedException once the environment is disposed. The switch
            // runs without EnterCall, so it starts no time budget and leaves the call depth alone.
            var L = State;
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, m_PatternSwitchRef);
            // The argument picks the table that use copies from: true takes the functions saved
            // before the wrappers went in, false the wrappers. Only the four entries of the string
            // table change, so a function that a script already holds in a local stays the one it
            // was.
            LuaNative.lua_pushboolean(L, value ? 1 : 0);
            // One argument, no results and no message handler: success leaves the stack as it was
            // before the function was pushed, failure leaves just the error value.
            if (LuaNative.lua_pcall(L, 1, 0, 0) != LuaNative.LUA_OK)
            {
                // The message is copied into a .NET string before the pop, since Lua may free the
                // value once it has left the stack.
                string message = LuaStack.ReadString(L, -1) ?? "";
                LuaNative.lua_pop(L, 1);
                throw new InvalidOperationException("switching the pattern functions failed: " + message);
            }
            // Set only after the call succeeded, so a failed switch keeps the previous answer.
            m_BuiltInPatterns = value;
        }
    }

    /// <summary>Called by the bootstrap with its result table on top of the stack.</summary>
    private void InstallPatternFunctions(nint L)
    {
        // Made absolute because the pushes below move the top: with the table at index 1, -1 would
        // already mean the compiled chunk after the load.
        int helpers = LuaNative.lua_absindex(L, -1);
        var source = Encoding.UTF8.GetBytes(PatternSource);
        // Mode "t" accepts source text only; the zero ends the C string.
        byte* mode = stackalloc byte[] { (byte)'t', 0 };
        // The leading '=' makes Lua show the rest of the name unchanged, so messages from this
        // chunk start with "zenlo:" and a line.
        byte* name = stackalloc byte[] { (byte)'=', (byte)'z', (byte)'e', (byte)'n', (byte)'l', (byte)'o', 0 };
        int status;
        // Pinning is needed only for the load: the compiled function keeps no pointer into the
        // array.
        fixed (byte* p = source)
            status = LuaNative.luaL_loadbufferx(L, p, (nuint)source.Length, name, mode);
        if (status != LuaNative.LUA_OK)
            throw new InvalidOperationException("pattern functions failed to compile: " + LuaStack.ReadString(L, -1));
        // From here the pushes must follow the order of the names the chunk unpacks from its
        // varargs; a swapped pair would still install and fail only when used. The marker is a
        // light userdata, which never equals a number, so the wrappers can tell it from any count.
        LuaNative.lua_pushlightuserdata(L, PatternFunctions.ErrorMarker);
        LuaStack.PushString(L, "budgetHook");
        // rawget replaces the key with its value, so each push and get pair adds exactly one
        // argument.
        LuaNative.lua_rawget(L, helpers);
        LuaStack.PushString(L, "getinfo");
        LuaNative.lua_rawget(L, helpers);
        LuaNative.lua_pushcclosure(L, &PatternFunctions.Find, 0);
        LuaNative.lua_pushcclosure(L, &PatternFunctions.Match, 0);
        LuaNative.lua_pushcclosure(L, &PatternFunctions.Gmatch, 0);
        LuaNative.lua_pushcclosure(L, &PatternFunctions.GmatchStep, 0);
        LuaNative.lua_pushcclosure(L, &PatternFunctions.Gsub, 0);
        LuaNative.lua_pushcclosure(L, &PatternFunctions.GsubStep, 0);
        // The chunk needs this batch size to see when matching has ended: a refill that yields
        // fewer than per * BATCH values is the last. The count is of values, so 6 values at 2 per
        // match are 3 matches.
        LuaNative.lua_pushinteger(L, PatternFunctions.GmatchBatch);
        // Ten arguments: the marker, two helpers, six functions and the batch size. The chunk
        // saves the current string functions as the originals before installing its own, so a
        // second run would save the wrappers instead.
        if (LuaNative.lua_pcall(L, 10, 1, 0) != LuaNative.LUA_OK)
            throw new InvalidOperationException("pattern functions failed to install: " + LuaStack.ReadString(L, -1));
        // luaL_ref pops the switch function, which leaves the bootstrap's table on top again for
        // the caller to clear.
        m_PatternSwitchRef = LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX);
    }
}
