namespace Zenlo.Lua;

public sealed partial class LuaEnvironment
{
    /// <summary>
    /// Run once per environment with the standard libraries open. Cuts the global environment down to what a
    /// game script may use and returns the internal helpers the bridge keeps in the registry.
    /// </summary>
    private const string BootstrapSource = """
        local E, printSink, loadHook, delegateAdd, delegateSub, budgetCheck, hookInterval = ...
        local error, type, tostring, select, pcall, rawload, setmetatable = error, type, tostring, select, pcall, load, setmetatable
        local xpcall, rawget, rawset, next = xpcall, rawget, rawset, next
        local concat, max, gsub = table.concat, math.max, string.gsub
        local dbg = debug
        local traceback, getinfo, sethook, gethook = dbg.traceback, dbg.getinfo, dbg.sethook, dbg.gethook
        local getmetatable, debugsetmetatable = dbg.getmetatable, dbg.setmetatable
        local create, wrap = coroutine.create, coroutine.wrap
        local collect = collectgarbage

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
        debugsetmetatable(print, { __add = combine, __sub = remove, __metatable = "function" })

        -- The time budget: C# keeps the clock, this hook raises (see LuaEnvironment.Budget.cs for why here).
        local budgetMessage
        local function scriptPlace()
            -- Level 1 is this function, 2 the hook, 3 the code that was running; the bridge's own chunks are skipped.
            for level = 3, 200 do
                local info = getinfo(level, "Sl")
                if info == nil then break end
                if info.currentline > 0 and info.source ~= "=zenlo" and info.source ~= "=binding" then
                    return info.short_src .. ":" .. info.currentline .. ": "
                end
            end
            return ""
        end
        local function budgetHook()
            local text, first = budgetCheck()
            if text == nil then return end
            if first or budgetMessage == nil then budgetMessage = scriptPlace() .. text end
            error(budgetMessage, 0)
        end
        sethook(budgetHook, "", hookInterval)

        -- A new coroutine inherits the C hook of its creator but not its Lua hook function: it registers its own
        -- on its first resume (sethook without a thread acts on the running one).
        local function hooked(f)
            if type(f) ~= "function" or gethook() == nil then return f end
            return function(...)
                sethook(budgetHook, "", hookInterval)
                return f(...)
            end
        end
        coroutine.create = function(f) return create(hooked(f)) end
        coroutine.wrap = function(f) return wrap(hooked(f)) end

        -- A message handler runs with hooks off when the error comes from the hook: past the budget, skip it.
        _G.xpcall = function(f, handler, ...)
            if type(handler) ~= "function" then return xpcall(f, handler, ...) end
            return xpcall(f, function(e)
                if budgetCheck(true) then return e end
                return handler(e)
            end, ...)
        end

        -- Finalizers run with hooks off, where no budget can stop them.
        _G.setmetatable = function(t, mt)
            if type(mt) == "table" and rawget(mt, "__gc") ~= nil then
                error("finalizers (__gc) are not available to scripts", 2)
            end
            return setmetatable(t, mt)
        end

        -- Stopping or retuning the collector would take the runtime's memory with it.
        local collectOptions = { collect = true, count = true, step = true, isrunning = true }
        collectgarbage = function(option, ...)
            if option ~= nil and not collectOptions[option] then
                error("collectgarbage option '" .. tostring(option) .. "' is not available to scripts", 2)
            end
            return collect(option, ...)
        end

        -- getinfo without the running functions themselves ('f' and the func field), which would hand out the
        -- bridge's closures and raw library functions from the stack.
        local function withoutFunctions(what)
            if type(what) == "string" then return (gsub(what, "[f>]", "")) end
            return what
        end
        local function safeGetinfo(a, b, c)
            local info
            if type(a) == "thread" then
                info = getinfo(a, b, withoutFunctions(c))
            elseif type(a) == "number" then
                info = getinfo(a + 1, withoutFunctions(b))
            else
                info = getinfo(a, withoutFunctions(b))
            end
            if info ~= nil then info.func = nil end
            return info
        end

        -- What scripts keep of the host-facing libraries, under every name they can be reached by.
        debug = { traceback = traceback, getinfo = safeGetinfo }
        io = nil
        os = { time = os.time, clock = os.clock, date = os.date, difftime = os.difftime }
        local loaded = package.loaded
        loaded.debug, loaded.io, loaded.os = debug, nil, os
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

        -- The CS tables are empty proxies over tables only the bridge holds; rawset is refused on them.
        local frozen = setmetatable({}, { __mode = "k" })
        local function refuse(t, k)
            error("cannot set '" .. tostring(k) .. "': " .. tostring(getmetatable(t).__metatable) .. " is read-only", 2)
        end
        local function pairsOf(t)
            return next, getmetatable(t).__index, nil
        end
        local function freeze(backing, name)
            local proxy = setmetatable({}, { __index = backing, __newindex = refuse, __pairs = pairsOf, __metatable = name })
            frozen[proxy] = true
            return proxy
        end
        _G.rawset = function(t, k, v)
            if frozen[t] then error("cannot set '" .. tostring(k) .. "': the CS tables are read-only", 2) end
            return rawset(t, k, v)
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
            -- A budget error starts in the hook: its traceback starts at the script line the hook interrupted.
            local level = (budgetMessage ~= nil and e == budgetMessage) and 4 or 2
            return { message, traceback(nil, level), e }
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
        local csBacking = {}
        CS = freeze(csBacking, "CS")

        return {
            handler = handler,
            get = function(t, k) return t[k] end,
            set = function(t, k, v) t[k] = v end,
            trampoline = trampoline,
            makeIndex = makeIndex,
            makeNewIndex = makeNewIndex,
            typeMap = typeMap,
            cs = csBacking,
            freeze = freeze,
            cache = setmetatable({}, { __mode = "v" }),
            budgetHook = budgetHook,
            getinfo = getinfo,
        }
        """;
}
