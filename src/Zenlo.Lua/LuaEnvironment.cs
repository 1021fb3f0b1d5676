using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// One Lua 5.4 interpreter with the bridge installed: the sandboxed standard libraries, the read-only <c>CS</c>
/// tables of exported types, <c>typeof</c>, <c>require</c> through the added loaders, and the object translator.
/// All use is from one thread. C# enters Lua only through protected calls, each under <see cref="ScriptTimeout"/>,
/// in a state whose script allocations stop at <see cref="MemoryLimit"/>; Lua errors come back as
/// <see cref="LuaScriptException"/>.
/// </summary>
/// <remarks>
/// Values map as follows. To Lua: null → nil, bool → boolean, integral types and enums → integer, float/double
/// → number, string → string, byte[] → string, <see cref="LuaTableRef"/>/<see cref="LuaFunctionRef"/> → the
/// referenced value, anything else → a userdata (one per object; structs are copied). From Lua: nil → null,
/// boolean → bool, integer → long, number → double, string → string, table → <see cref="LuaTableRef"/>,
/// function → <see cref="LuaFunctionRef"/>, userdata → its object.
/// </remarks>
public sealed unsafe partial class LuaEnvironment : IDisposable
{
    private nint m_State;
    private readonly LuaMemory.Account* m_Memory;
    private GCHandle m_Self;
    private readonly List<LuaLoader> m_Loaders = [];
    private readonly ConcurrentQueue<int> m_PendingUnrefs = new();
    private int m_CallDepth;
    private int m_TickCount;

    internal int HandlerRef { get; private set; }
    internal int GetHelperRef { get; private set; }
    internal int SetHelperRef { get; private set; }
    internal int RaiserRef { get; private set; }
    internal int TypeMapRef { get; private set; }
    internal int CsRef { get; private set; }
    internal int FreezeRef { get; private set; }
    internal ObjectTranslator Translator { get; }

    /// <summary>Raised for every script error that reaches C# at the outermost call (not for errors caught inside Lua or re-raised into it).</summary>
    public static event Action<LuaScriptException>? ErrorReported;

    /// <summary>Where Lua's <c>print</c> goes; standard output unless the host sets it.</summary>
    public static Action<string> PrintHandler { get; set; } = Console.WriteLine;

    /// <summary>The default limit of the memory a state may hold: 1 GiB.</summary>
    public const long DefaultMemoryLimit = 1L << 30;

    /// <summary>Creates an interpreter with the sandboxed standard libraries and the bridge.</summary>
    public LuaEnvironment()
    {
        m_Memory = LuaMemory.CreateAccount(DefaultMemoryLimit);
        m_State = LuaNative.lua_newstate(&LuaMemory.Allocate, m_Memory);
        if (m_State == 0)
        {
            LuaMemory.FreeAccount(m_Memory);
            throw new InvalidOperationException("Lua could not allocate a new state.");
        }
        // The account first: every wrapped allocating call finds it through the extra space.
        m_Self = GCHandle.Alloc(this);
        m_Memory->environment = GCHandle.ToIntPtr(m_Self);
        *LuaNative.lua_getextraspace(m_State) = (nint)m_Memory;
        LuaNative.lua_atpanic(m_State, &BridgeFunctions.Panic);
        Translator = new ObjectTranslator(this);
        LuaNative.luaL_openlibs(m_State);
        Bootstrap();
        CreateClock();
        Translator.CreateMetatables(m_State);
        ScriptTimeout = DefaultScriptTimeout;
    }

    /// <summary>The main lua_State, for raw C API use.</summary>
    public nint State
    {
        get
        {
            ObjectDisposedException.ThrowIf(m_State == 0, this);
            return m_State;
        }
    }

    public bool IsDisposed => m_State == 0;

    /// <summary>The global table.</summary>
    public LuaTableRef Global
    {
        get
        {
            var L = State;
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, LuaNative.LUA_RIDX_GLOBALS);
            return new LuaTableRef(this, LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX));
        }
    }

    internal static LuaEnvironment FromState(nint L) => (LuaEnvironment)GCHandle.FromIntPtr(LuaMemory.Of(L)->environment).Target!;

    /// <summary>Adds a module source that <c>require</c> consults after the preloaded modules, in the order added.</summary>
    public void AddLoader(LuaLoader loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        m_Loaders.Add(loader);
    }

    internal IReadOnlyList<LuaLoader> Loaders => m_Loaders;

    /// <summary>Runs Lua text and returns its results. The chunk name appears in messages as given ("@file" or "=name" for plain names).</summary>
    public object?[] DoString(string chunk, string chunkName = "chunk", LuaTableRef? environment = null) =>
        DoBytes(Encoding.UTF8.GetBytes(chunk), chunkName, environment);

    /// <summary>Runs a chunk given as UTF-8 bytes. Binary (precompiled) chunks are refused.</summary>
    public object?[] DoBytes(ReadOnlySpan<byte> chunk, string chunkName = "chunk", LuaTableRef? environment = null)
    {
        var L = EnterCall();
        int top = LuaNative.lua_gettop(L);
        try
        {
            LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, HandlerRef);
            Load(L, chunk, chunkName, environment);
            ProtectedCall(L, top + 1, 0, LuaNative.LUA_MULTRET);
            int count = LuaNative.lua_gettop(L) - (top + 1);
            var results = new object?[count];
            for (int i = 0; i < count; i++)
                results[i] = LuaStack.ToAny(L, top + 2 + i);
            return results;
        }
        finally
        {
            LuaNative.lua_settop(L, top);
            LeaveCall();
        }
    }

    /// <summary>Reads and runs a Lua file; its chunk name is "@" + path. A UTF-8 byte-order mark is skipped, as Lua's own file loader does.</summary>
    public object?[] DoFile(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        bool bom = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF;
        return DoBytes(bom ? bytes.AsSpan(3) : bytes, "@" + path);
    }

    /// <summary>Compiles a chunk without running it.</summary>
    public LuaFunctionRef LoadString(string chunk, string chunkName = "chunk", LuaTableRef? environment = null)
    {
        var L = EnterCall();
        int top = LuaNative.lua_gettop(L);
        try
        {
            Load(L, Encoding.UTF8.GetBytes(chunk), chunkName, environment);
            return new LuaFunctionRef(this, LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX));
        }
        finally
        {
            LuaNative.lua_settop(L, top);
            LeaveCall();
        }
    }

    /// <summary>Creates an empty table.</summary>
    public LuaTableRef NewTable()
    {
        var L = State;
        LuaNative.lua_createtable(L, 0, 0);
        return new LuaTableRef(this, LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX));
    }

    /// <summary>Per-frame maintenance: the calls handed over from other threads (<see cref="Post"/>), one incremental collection step, then releases of dropped references and <see cref="ILuaGCNotice"/> deliveries.</summary>
    public void Tick()
    {
        var L = State;
        RunPosted();
        ReleasePending(L);
        LuaNative.lua_gc(L, LuaNative.LUA_GCSTEP, 0);
        if (++m_TickCount % 600 == 0)
            Translator.PruneDelegateCache();
        if (m_CallDepth == 0)
            Translator.DeliverNotices();
    }

    /// <summary>A full collection (tests, scene changes).</summary>
    public void CollectGarbage()
    {
        var L = State;
        ReleasePending(L);
        LuaNative.lua_gc(L, LuaNative.LUA_GCCOLLECT, 0);
        if (m_CallDepth == 0)
            Translator.DeliverNotices();
    }

    /// <summary>Memory held by the state, in bytes, as counted by its allocator.</summary>
    public long MemoryInUse
    {
        get
        {
            ObjectDisposedException.ThrowIf(m_State == 0, this);
            return m_Memory->used;
        }
    }

    /// <summary>
    /// The most memory scripts may make the state hold, in bytes (0: no limit). Past it Lua raises
    /// "not enough memory" in the script, which fails the call from C#; the environment stays usable.
    /// </summary>
    public long MemoryLimit
    {
        get
        {
            ObjectDisposedException.ThrowIf(m_State == 0, this);
            return m_Memory->limit;
        }
        set
        {
            ObjectDisposedException.ThrowIf(m_State == 0, this);
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            m_Memory->limit = value;
        }
    }

    /// <summary>Closes the interpreter. Every userdata is finalized, so pending <see cref="ILuaGCNotice"/> calls run here.</summary>
    public void Dispose()
    {
        if (m_State == 0)
            return;
        var L = m_State;
        CloseClock();
        LuaNative.lua_close(L);
        m_State = 0;
        LuaMemory.FreeAccount(m_Memory);
        m_Self.Free();
        Translator.DeliverNotices();
    }

    internal void QueueUnref(int reference) => m_PendingUnrefs.Enqueue(reference);

    private void ReleasePending(nint L)
    {
        while (m_PendingUnrefs.TryDequeue(out int r))
            LuaNative.luaL_unref(L, LuaNative.LUA_REGISTRYINDEX, r);
    }

    internal nint EnterCall()
    {
        var L = State;
        if (MainThreadTest is not null) EnsureMainThread("Lua call");
        if (m_CallDepth == 0)
        {
            if (!m_PendingUnrefs.IsEmpty)
                ReleasePending(L);
            StartBudget();
            if (MeasureScriptTime) m_EntryStart = System.Diagnostics.Stopwatch.GetTimestamp();
        }
        m_CallDepth++;
        return L;
    }

    internal void LeaveCall()
    {
        if (--m_CallDepth == 0 && m_State != 0)
        {
            if (m_EntryStart != 0) EndScriptTime();
            EndBudget();
            Translator.DeliverNotices();
        }
    }

    private static void Load(nint L, ReadOnlySpan<byte> chunk, string chunkName, LuaTableRef? environment)
    {
        int nameLen = Encoding.UTF8.GetByteCount(chunkName);
        byte* name = stackalloc byte[nameLen + 1];
        Encoding.UTF8.GetBytes(chunkName, new Span<byte>(name, nameLen));
        name[nameLen] = 0;
        byte* mode = stackalloc byte[] { (byte)'t', 0 };
        int status;
        // The parser runs protected, so the memory limit may refuse its allocations too.
        int scope = LuaMemory.EnterLua(L);
        fixed (byte* p = chunk)
            status = LuaNative.luaL_loadbufferx(L, p, (nuint)chunk.Length, name, mode);
        LuaMemory.Restore(L, scope);
        if (status != LuaNative.LUA_OK)
        {
            var error = new LuaScriptException(LuaStack.ReadString(L, -1) ?? "chunk could not be loaded", "");
            FromState(L).Report(error);
            throw error;
        }
        if (environment != null)
        {
            environment.PushTo(L);
            LuaNative.lua_setupvalue(L, -2, 1);
        }
    }

    /// <summary>pcall of the function below nargs arguments, with the message handler at handlerIndex.</summary>
    internal void ProtectedCall(nint L, int handlerIndex, int nargs, int nresults)
    {
        int scope = LuaMemory.EnterLua(L);
        int status = LuaNative.lua_pcall(L, nargs, nresults, handlerIndex);
        LuaMemory.Restore(L, scope);
        if (status != LuaNative.LUA_OK)
        {
            var error = TakeError(L);
            LuaNative.lua_settop(L, handlerIndex - 1);
            Report(error);
            throw error;
        }
    }

    private static LuaScriptException TakeError(nint L)
    {
        string message;
        string traceback = "";
        if (LuaNative.lua_type(L, -1) == LuaNative.LUA_TTABLE)
        {
            LuaNative.lua_rawgeti(L, -1, 1);
            message = LuaStack.ReadString(L, -1) ?? "";
            LuaNative.lua_rawgeti(L, -2, 2);
            traceback = LuaStack.ReadString(L, -1) ?? "";
            LuaNative.lua_pop(L, 2);
        }
        else
        {
            message = LuaStack.ReadString(L, -1) ?? "(error object is not a string)";
        }
        return new LuaScriptException(message, traceback, LuaStack.TakePendingException(message));
    }

    private void Report(LuaScriptException error)
    {
        // Inner calls rethrow into Lua; only the outermost one is the script's error seen by the host.
        if (m_CallDepth <= 1)
            ErrorReported?.Invoke(error);
    }

    internal int CallDepth => m_CallDepth;

    private void Bootstrap()
    {
        var L = m_State;
        var source = Encoding.UTF8.GetBytes(BootstrapSource);
        byte* mode = stackalloc byte[] { (byte)'t', 0 };
        byte* name = stackalloc byte[] { (byte)'=', (byte)'z', (byte)'e', (byte)'n', (byte)'l', (byte)'o', 0 };
        int status;
        fixed (byte* p = source)
            status = LuaNative.luaL_loadbufferx(L, p, (nuint)source.Length, name, mode);
        if (status != LuaNative.LUA_OK)
            throw new InvalidOperationException("bridge bootstrap failed to compile: " + LuaStack.ReadString(L, -1));
        LuaNative.lua_pushcfunction(L, &BridgeFunctions.Print);
        LuaNative.lua_pushcfunction(L, &BridgeFunctions.LoadModule);
        LuaNative.lua_pushcfunction(L, &BridgeFunctions.DelegateAdd);
        LuaNative.lua_pushcfunction(L, &BridgeFunctions.DelegateSub);
        LuaNative.lua_pushcfunction(L, &BridgeFunctions.BudgetCheck);
        LuaNative.lua_pushcfunction(L, &CoroutineFunctions.Resume);
        LuaNative.lua_pushcfunction(L, &CoroutineFunctions.Close);
        LuaNative.lua_pushcfunction(L, &CoroutineFunctions.MakeWrap);
        if (LuaNative.lua_pcall(L, 8, 1, 0) != LuaNative.LUA_OK)
            throw new InvalidOperationException("bridge bootstrap failed: " + LuaStack.ReadString(L, -1));
        HandlerRef = TakeField(L, "handler");
        GetHelperRef = TakeField(L, "get");
        SetHelperRef = TakeField(L, "set");
        RaiserRef = TakeField(L, "raiser");
        TypeMapRef = TakeField(L, "typeMap");
        CsRef = TakeField(L, "cs");
        FreezeRef = TakeField(L, "freeze");
        Translator.CacheRef = TakeField(L, "cache");
        // The bootstrap registered the budget's hook function for this thread; keep the debug library's C hook
        // that calls it, and leave the thread unhooked until a budget runs out.
        m_BudgetHook = LuaNative.lua_gethook(L);
        LuaNative.lua_sethook(L, 0, 0, 0);
        InstallPatternFunctions(L);
        LuaNative.lua_settop(L, 0);
    }

    private static int TakeField(nint L, string key)
    {
        LuaStack.PushString(L, key);
        LuaNative.lua_rawget(L, -2);
        return LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX);
    }
}
