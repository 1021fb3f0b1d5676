using System.Runtime.InteropServices;

namespace Zenlo.Lua.Native;

/// <summary>
/// Raw Lua 5.4 C API, under its C names. Nothing here may raise a Lua error in a way that unwinds through managed
/// frames; callers use the raw (metamethod-free) variants inside callbacks and go through protected calls otherwise.
/// </summary>
/// <remarks>
/// <para>
/// The hot accessors of every bound call are function pointers taken from the library's exports and called
/// without a GC transition (<c>SuppressGCTransition</c>): a transition costs as much as the accessor itself. That
/// is only sound for functions that can never call back into managed code, and in this bridge two things do: the
/// allocator (<see cref="LuaMemory"/> is managed), and metamethods (<c>__gc</c>, <c>__close</c>, <c>__index</c>...)
/// with the Lua or C# code they run. The list below was checked against the Lua 5.4 sources (lapi.c):
/// </para>
/// <list type="bullet">
/// <item>reads of stack slots: <c>gettop</c>, <c>absindex</c>, <c>type</c>, <c>isinteger</c>, <c>isnumber</c>,
/// <c>tointegerx</c>, <c>tonumberx</c> (a string converts in place without a new object), <c>toboolean</c>,
/// <c>touserdata</c>, <c>topointer</c>, <c>tothread</c>, <c>rawequal</c>, <c>rawlen</c>, <c>getmetatable</c>;</item>
/// <item>pushes of values that are not objects, into the <c>LUA_MINSTACK</c> slots every C function is given:
/// <c>pushnil</c>, <c>pushinteger</c>, <c>pushnumber</c>, <c>pushboolean</c>, <c>pushlightuserdata</c>,
/// <c>pushvalue</c>, and <c>pushcclosure</c> with no upvalues (a light C function);</item>
/// <item>slot moves: <c>rotate</c>, <c>copy</c>, and <c>xmove</c> between two threads (into slots the target
/// has been given); a thread's <c>status</c>;</item>
/// <item>raw reads of tables, which never resize: <c>rawget</c>, <c>rawgeti</c>;</item>
/// <item><c>tolstring</c> on a value that is already a string (numbers would be converted into a new string);</item>
/// <item><c>setmetatable</c> with a metatable that has no <c>__gc</c> (with one, the object may move between the
/// collector's lists and free a dead one on the way);</item>
/// <item>the hook fields: <c>sethook</c> (plain field writes and the 'trap' flags of the call frames, made to be
/// called even from a signal handler) and <c>gethook</c>.</item>
/// </list>
/// <para>
/// Not on the list, whatever the cost: <c>settop</c> (shrinking runs <c>__close</c> of to-be-closed slots),
/// <c>checkstack</c>, <c>pushlstring</c>, <c>createtable</c>, <c>newuserdatauv</c>, <c>rawset</c>,
/// <c>rawseti</c>, <c>next</c>, <c>ref</c>, <c>pcall</c> and everything else that can allocate or run code.
/// </para>
/// </remarks>
internal static unsafe class LuaNative
{
    private const string Lib = "lua54";

    public const int LUA_OK = 0;
    public const int LUA_YIELD = 1;
    public const int LUA_ERRRUN = 2;
    public const int LUA_ERRSYNTAX = 3;
    public const int LUA_ERRMEM = 4;
    public const int LUA_ERRERR = 5;

    public const int LUA_MULTRET = -1;
    public const int LUA_REGISTRYINDEX = -1000000 - 1000;
    public const int LUA_RIDX_GLOBALS = 2;
    public const int LUA_NOREF = -2;
    public const int LUA_REFNIL = -1;

    public const int LUA_TNONE = -1;
    public const int LUA_TNIL = 0;
    public const int LUA_TBOOLEAN = 1;
    public const int LUA_TLIGHTUSERDATA = 2;
    public const int LUA_TNUMBER = 3;
    public const int LUA_TSTRING = 4;
    public const int LUA_TTABLE = 5;
    public const int LUA_TFUNCTION = 6;
    public const int LUA_TUSERDATA = 7;
    public const int LUA_TTHREAD = 8;

    public const int LUA_GCCOLLECT = 2;
    public const int LUA_GCCOUNT = 3;
    public const int LUA_GCSTEP = 5;

    public const int LUA_MASKCOUNT = 1 << 3;

    public static int lua_upvalueindex(int i) => LUA_REGISTRYINDEX - i;

    private static readonly nint s_Library = NativeLibrary.Load(Lib, typeof(LuaNative).Assembly, null);

    private static nint Export(string name) => NativeLibrary.GetExport(s_Library, name);

    // ---- Called without a GC transition (see the list above) ----
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int> lua_gettop =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int>)Export("lua_gettop");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int> lua_absindex =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int>)Export("lua_absindex");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int> lua_type =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int>)Export("lua_type");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int> lua_isinteger =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int>)Export("lua_isinteger");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int> lua_isnumber =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int>)Export("lua_isnumber");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int*, long> lua_tointegerx =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int*, long>)Export("lua_tointegerx");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int*, double> lua_tonumberx =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int*, double>)Export("lua_tonumberx");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int> lua_toboolean =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int>)Export("lua_toboolean");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, void*> lua_touserdata =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, void*>)Export("lua_touserdata");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, void*> lua_topointer =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, void*>)Export("lua_topointer");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, nint> lua_tothread =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, nint>)Export("lua_tothread");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int, int> lua_rawequal =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int, int>)Export("lua_rawequal");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, ulong> lua_rawlen =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, ulong>)Export("lua_rawlen");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int> lua_getmetatable =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int>)Export("lua_getmetatable");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int> lua_status =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int>)Export("lua_status");

    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, void> lua_pushnil =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, void>)Export("lua_pushnil");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, long, void> lua_pushinteger =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, long, void>)Export("lua_pushinteger");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, double, void> lua_pushnumber =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, double, void>)Export("lua_pushnumber");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, void> lua_pushboolean =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, void>)Export("lua_pushboolean");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, void*, void> lua_pushlightuserdata =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, void*, void>)Export("lua_pushlightuserdata");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, void> lua_pushvalue =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, void>)Export("lua_pushvalue");
    private static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, delegate* unmanaged<nint, int>, int, void> s_PushLightFunction =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, delegate* unmanaged<nint, int>, int, void>)Export("lua_pushcclosure");

    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int, void> lua_rotate =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int, void>)Export("lua_rotate");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int, void> lua_copy =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int, void>)Export("lua_copy");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, nint, int, void> lua_xmove =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, nint, int, void>)Export("lua_xmove");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int> lua_rawget =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int>)Export("lua_rawget");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, long, int> lua_rawgeti =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, long, int>)Export("lua_rawgeti");
    private static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, nuint*, byte*> s_StringBytes =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, nuint*, byte*>)Export("lua_tolstring");
    private static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int> s_SetPlainMetatable =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, int, int>)Export("lua_setmetatable");

    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, nint, int, int, void> lua_sethook =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, nint, int, int, void>)Export("lua_sethook");
    public static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, nint> lua_gethook =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<nint, nint>)Export("lua_gethook");

    /// <summary>Pushes a C function without upvalues: a plain value, nothing is allocated.</summary>
    public static void lua_pushcfunction(nint L, delegate* unmanaged<nint, int> fn) => s_PushLightFunction(L, fn, 0);

    /// <summary>lua_tolstring for a value known to be a string (never a number, which would be converted).</summary>
    public static byte* lua_tostringbytes(nint L, int idx, nuint* len) => s_StringBytes(L, idx, len);

    /// <summary>lua_setmetatable with a metatable known to have no <c>__gc</c>.</summary>
    public static void lua_setplainmetatable(nint L, int idx) => s_SetPlainMetatable(L, idx);

    // ---- Called with a GC transition: they may allocate (through the managed allocator) or run code ----
    // Those that may allocate lift the memory limit for the call: C# allocations are never refused (see LuaMemory).
    [DllImport(Lib)] public static extern void lua_settop(nint L, int idx);

    [DllImport(Lib, EntryPoint = "lua_checkstack")] private static extern int CheckStack(nint L, int n);
    public static int lua_checkstack(nint L, int n)
    {
        int scope = LuaMemory.EnterManaged(L);
        int result = CheckStack(L, n);
        LuaMemory.Restore(L, scope);
        return result;
    }

    // Converts a number in place, which allocates a string.
    [DllImport(Lib, EntryPoint = "lua_tolstring")] private static extern byte* ToLString(nint L, int idx, nuint* len);
    public static byte* lua_tolstring(nint L, int idx, nuint* len)
    {
        int scope = LuaMemory.EnterManaged(L);
        byte* result = ToLString(L, idx, len);
        LuaMemory.Restore(L, scope);
        return result;
    }

    [DllImport(Lib, EntryPoint = "lua_pushlstring")] private static extern byte* PushLString(nint L, byte* s, nuint len);
    public static byte* lua_pushlstring(nint L, byte* s, nuint len)
    {
        int scope = LuaMemory.EnterManaged(L);
        byte* result = PushLString(L, s, len);
        LuaMemory.Restore(L, scope);
        return result;
    }

    [DllImport(Lib, EntryPoint = "lua_pushcclosure")] private static extern void PushCClosure(nint L, delegate* unmanaged<nint, int> fn, int n);
    public static void lua_pushcclosure(nint L, delegate* unmanaged<nint, int> fn, int n)
    {
        int scope = LuaMemory.EnterManaged(L);
        PushCClosure(L, fn, n);
        LuaMemory.Restore(L, scope);
    }

    [DllImport(Lib, EntryPoint = "lua_rawset")] private static extern void RawSet(nint L, int idx);
    public static void lua_rawset(nint L, int idx)
    {
        int scope = LuaMemory.EnterManaged(L);
        RawSet(L, idx);
        LuaMemory.Restore(L, scope);
    }

    [DllImport(Lib, EntryPoint = "lua_rawseti")] private static extern void RawSetI(nint L, int idx, long n);
    public static void lua_rawseti(nint L, int idx, long n)
    {
        int scope = LuaMemory.EnterManaged(L);
        RawSetI(L, idx, n);
        LuaMemory.Restore(L, scope);
    }

    [DllImport(Lib, EntryPoint = "lua_createtable")] private static extern void CreateTable(nint L, int narr, int nrec);
    public static void lua_createtable(nint L, int narr, int nrec)
    {
        int scope = LuaMemory.EnterManaged(L);
        CreateTable(L, narr, nrec);
        LuaMemory.Restore(L, scope);
    }

    [DllImport(Lib, EntryPoint = "lua_newuserdatauv")] private static extern void* NewUserdata(nint L, nuint size, int nuvalue);
    public static void* lua_newuserdatauv(nint L, nuint size, int nuvalue)
    {
        int scope = LuaMemory.EnterManaged(L);
        void* result = NewUserdata(L, size, nuvalue);
        LuaMemory.Restore(L, scope);
        return result;
    }

    [DllImport(Lib, EntryPoint = "luaL_ref")] private static extern int Ref(nint L, int t);
    public static int luaL_ref(nint L, int t)
    {
        int scope = LuaMemory.EnterManaged(L);
        int result = Ref(L, t);
        LuaMemory.Restore(L, scope);
        return result;
    }

    [DllImport(Lib, EntryPoint = "luaL_unref")] private static extern void Unref(nint L, int t, int r);
    public static void luaL_unref(nint L, int t, int r)
    {
        int scope = LuaMemory.EnterManaged(L);
        Unref(L, t, r);
        LuaMemory.Restore(L, scope);
    }

    [DllImport(Lib, EntryPoint = "lua_concat")] private static extern void Concat(nint L, int n);
    public static void lua_concat(nint L, int n)
    {
        int scope = LuaMemory.EnterManaged(L);
        Concat(L, n);
        LuaMemory.Restore(L, scope);
    }

    [DllImport(Lib, EntryPoint = "luaL_where")] private static extern void Where(nint L, int lvl);
    public static void luaL_where(nint L, int lvl)
    {
        int scope = LuaMemory.EnterManaged(L);
        Where(L, lvl);
        LuaMemory.Restore(L, scope);
    }

    [DllImport(Lib)] public static extern int lua_setmetatable(nint L, int idx);
    [DllImport(Lib)] public static extern int lua_setiuservalue(nint L, int idx, int n);
    [DllImport(Lib)] public static extern int lua_next(nint L, int idx);
    [DllImport(Lib)] public static extern byte* lua_setupvalue(nint L, int funcindex, int n);
    [DllImport(Lib)] public static extern void lua_toclose(nint L, int idx);

    // Run Lua code of a coroutine, protected: its errors come back as the status.
    [DllImport(Lib)] public static extern int lua_resume(nint L, nint from, int narg, int* nres);
    [DllImport(Lib)] public static extern int lua_closethread(nint L, nint from);
    [DllImport(Lib)] public static extern int lua_getstack(nint L, int level, void* ar);

    [DllImport(Lib)] public static extern int lua_pcallk(nint L, int nargs, int nresults, int errfunc, nint ctx, nint k);
    [DllImport(Lib)] public static extern int luaL_loadbufferx(nint L, byte* buff, nuint sz, byte* name, byte* mode);
    [DllImport(Lib)] public static extern int lua_gc(nint L, int what, int arg);

    [DllImport(Lib)] public static extern nint lua_newstate(delegate* unmanaged<void*, void*, nuint, nuint, void*> f, void* ud);
    [DllImport(Lib)] public static extern nint lua_atpanic(nint L, delegate* unmanaged<nint, int> panicf);
    [DllImport(Lib)] public static extern void luaL_openlibs(nint L);
    [DllImport(Lib)] public static extern void lua_close(nint L);

    public static void lua_pop(nint L, int n) => lua_settop(L, -n - 1);
    public static int lua_pcall(nint L, int nargs, int nresults, int errfunc) => lua_pcallk(L, nargs, nresults, errfunc, 0, 0);
    public static void lua_insert(nint L, int idx) => lua_rotate(L, idx, 1);

    /// <summary>The pointer-sized block just below the state, copied into every coroutine.</summary>
    public static nint* lua_getextraspace(nint L) => (nint*)(L - sizeof(nint));
}
