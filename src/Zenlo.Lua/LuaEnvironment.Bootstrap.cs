namespace Zenlo.Lua;

public sealed partial class LuaEnvironment
{
    /// <summary>
    /// Run once per environment with the standard libraries open. Cuts the global environment down to what a
    /// game script may use and returns the internal helpers the bridge keeps in the registry.
    /// </summary>
    private const string BootstrapSource = """
        local E, printSink, loadHook, delegateAdd, delegateSub = ...
        local error, type, tostring, select, pcall, rawload, setmetatable = error, type, tostring, select, pcall, load, setmetatable
        local concat, max = table.concat, math.max
        local dbg = debug
        local traceback = dbg.traceback

        -- Lua functions take part in delegate arithmetic: obj.onX = obj.onX + f works while onX is still nil.
        local function combine(a, b)
            if type(a) == "userdata" or type(b) == "userdata" then return delegateAdd(a, b) end
            if a == nil then return b end
            if b == nil then return a end
            error("cannot add two functions; assign the first one to a delegate field", 2)
        end
        local function remove(a, b)
            if type(a) == "userdata" or type(b) == "userdata" then return delegateSub(a, b) end
            if a == nil or a == b then return nil end
            return a
        end
        dbg.setmetatable(print, { __add = combine, __sub = remove })

        -- What scripts keep of the host-facing libraries.
        debug = { traceback = traceback, getinfo = dbg.getinfo }
        io = nil
        os = { time = os.time, clock = os.clock, date = os.date, difftime = os.difftime }
        string.dump = nil
        dofile, loadfile = nil, nil
        load = function(chunk, name, mode, ...)
            return rawload(chunk, name, "t", ...)
        end
        print = function(...)
            local n = select("#", ...)
            local parts = {}
            for i = 1, n do parts[i] = tostring((select(i, ...))) end
            printSink(concat(parts, "\t"))
        end

        package.loadlib, package.searchpath, package.cpath = nil, nil, nil
        package.path = ""
        local searchers = package.searchers
        local preloadSearcher = searchers[1]
        for i = #searchers, 1, -1 do searchers[i] = nil end
        searchers[1] = preloadSearcher
        searchers[2] = function(name)
            local bytes, chunkName = loadHook(name)
            if bytes == E then error(chunkName, 0) end
            if bytes == nil then return "\n\tno script for module '" .. name .. "'" end
            local f, err = rawload(bytes, "@" .. chunkName, "t")
            if f == nil then error(err, 0) end
            return f, chunkName
        end

        local function handler(e)
            local message
            if type(e) == "string" then
                message = e
            else
                local ok, s = pcall(tostring, e)
                message = (ok and type(s) == "string") and s or ("(error object is a " .. type(e) .. " value)")
            end
            return { message, traceback(nil, 2), e }
        end

        local function chk(...)
            if (...) == E then error((select(2, ...)), 0) end
            return ...
        end
        local makers = {}
        local function trampoline(cf, arity, results)
            local key = arity * 64 + results
            local maker = makers[key]
            if maker == nil then
                local params
                if arity < 0 then
                    params = "..."
                else
                    local p = {}
                    for i = 1, arity do p[i] = "a" .. i end
                    params = concat(p, ",")
                end
                local src
                if results < 0 then
                    src = "local chk = ... return function(cf) return function(" .. params .. ") return chk(cf(" .. params .. ")) end end"
                else
                    local r = {}
                    for i = 1, max(results, 2) do r[i] = "r" .. i end
                    src = "local E, error = ... return function(cf) return function(" .. params .. ") local " .. concat(r, ",") ..
                        " = cf(" .. params .. ") if r1 == E then error(r2, 0) end return " .. concat(r, ",", 1, results) .. " end end"
                end
                if results < 0 then
                    maker = rawload(src, "=binding", "t")(chk)
                else
                    maker = rawload(src, "=binding", "t")(E, error)
                end
                makers[key] = maker
            end
            return maker(cf)
        end
        delegateAdd = trampoline(delegateAdd, 2, 1)
        delegateSub = trampoline(delegateSub, 2, 1)

        local function makeIndex(methods, getters)
            return function(o, k)
                local m = methods[k]
                if m ~= nil then return m end
                local g = getters[k]
                if g ~= nil then
                    local v, e = g(o)
                    if v == E then error(e, 0) end
                    return v
                end
                return nil
            end
        end
        local function makeNewIndex(setters, typeName)
            return function(o, k, v)
                local s = setters[k]
                if s == nil then error("cannot set '" .. tostring(k) .. "': " .. typeName .. " has no such writable member", 2) end
                local r, e = s(o, v)
                if r == E then error(e, 0) end
            end
        end

        local typeMap = {}
        typeof = function(t)
            local ty = typeMap[t]
            if ty == nil then error("typeof expects an exported type such as CS.Zenlo.Scheduler", 2) end
            return ty
        end
        CS = {}

        return {
            handler = handler,
            get = function(t, k) return t[k] end,
            set = function(t, k, v) t[k] = v end,
            trampoline = trampoline,
            makeIndex = makeIndex,
            makeNewIndex = makeNewIndex,
            typeMap = typeMap,
            cs = CS,
            cache = setmetatable({}, { __mode = "v" }),
        }
        """;
}
