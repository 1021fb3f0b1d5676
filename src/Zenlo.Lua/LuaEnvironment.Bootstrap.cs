namespace Zenlo.Lua;

public sealed partial class LuaEnvironment
{
    /// <summary>
    /// Run once per environment with the standard libraries open. Cuts the global environment down to what a
    /// game script may use and returns the internal helpers the bridge keeps in the registry.
    /// </summary>
    private const string BootstrapSource = """
        local printSink, loadHook, delegateAdd, delegateSub, budgetCheck, resumeThread, closeThread, makeWrap = ...
        local error, type, tostring, select, pcall, rawload, setmetatable = error, type, tostring, select, pcall, load, setmetatable
        local xpcall, rawget, rawset, next = xpcall, rawget, rawset, next
        local concat, gsub = table.concat, string.gsub
        local dbg = debug
        local traceback, getinfo, sethook = dbg.traceback, dbg.getinfo, dbg.sethook
        local getmetatable, debugsetmetatable = dbg.getmetatable, dbg.setmetatable
        local create = coroutine.create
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

        -- The time budget: C# keeps the clock and arms this hook once the budget is spent (see
        -- LuaEnvironment.Budget.cs for why the error is raised here).
        local budgetMessage
        local function scriptPlace()
            -- Level 1 is this function, 2 the hook, 3 the code that was running; the bridge's own chunks are skipped.
            for level = 3, 200 do
                local info = getinfo(level, "Sl")
                if info == nil then break end
                if info.currentline > 0 and info.source ~= "=zenlo" then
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

        -- Coroutines are threads with hooks of their own: each gets the hook function at birth. Resuming and
        -- closing are C# (CoroutineFunctions), so that the budget knows which thread runs.
        -- Argument errors as the library's own functions word them, at the caller's line.
        local function argError(name, expected, value)
            local got = type(value)
            local mt = getmetatable(value)
            local typeName = mt ~= nil and rawget(mt, "__name")
            if type(typeName) == "string" then got = typeName end
            error("bad argument #1 to '" .. name .. "' (" .. expected .. " expected, got " .. got .. ")", 3)
        end
        local function newCoroutine(f)
            if type(f) ~= "function" then argError("create", "function", f) end
            local co = create(f)
            sethook(co, budgetHook, "", 0)
            return co
        end
        coroutine.create = newCoroutine
        coroutine.resume = resumeThread
        coroutine.close = closeThread
        coroutine.wrap = function(f)
            if type(f) ~= "function" then argError("wrap", "function", f) end
            return makeWrap(newCoroutine(f))
        end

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
            if bytes == nil then return "\n\tno script for module '" .. name .. "'" end
            local f, err = rawload(bytes, "@" .. chunkName, "t")
            if f == nil then error(err, 0) end
            return f, chunkName
        end

        -- A C# callback's error is raised by the __close of this value (see LuaStack.Fail).
        local raised
        local raiser = setmetatable({ false }, {
            __close = function(t)
                local message = t[1]
                t[1] = false
                raised = message
                error(message, 0)
            end,
        })

        local function handler(e)
            local message
            if type(e) == "string" then
                message = e
            else
                local ok, s = pcall(tostring, e)
                message = (ok and type(s) == "string") and s or ("(error object is a " .. type(e) .. " value)")
            end
            -- A budget error starts in the hook, a callback's error in the raiser: both tracebacks start at the
            -- code that was running (the script line, or the C function that failed).
            local level = 2
            if (budgetMessage ~= nil and e == budgetMessage) or (raised ~= nil and e == raised) then level = 4 end
            raised = nil
            return { message, traceback(nil, level), e }
        end

        local typeMap = {}
        typeof = function(t)
            local ty = typeMap[t]
            if ty == nil then error("typeof expects an exported type such as CS.Zenlo.Scheduler", 2) end
            return ty
        end
        local csBacking = {}
        CS = freeze(csBacking, "CS")

        -- Registers the hook function of the main thread; C# takes the debug library's C hook and clears it.
        sethook(budgetHook, "", 1 << 30)

        return {
            handler = handler,
            get = function(t, k) return t[k] end,
            set = function(t, k, v) t[k] = v end,
            raiser = raiser,
            typeMap = typeMap,
            cs = csBacking,
            freeze = freeze,
            cache = setmetatable({}, { __mode = "v" }),
            budgetHook = budgetHook,
            getinfo = getinfo,
        }
        """;
}
