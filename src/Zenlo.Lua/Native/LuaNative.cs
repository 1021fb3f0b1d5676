using System.Runtime.InteropServices;

namespace Zenlo.Lua.Native;

/// <summary>
/// Raw Lua 5.4 C API, under its C names. Calls that neither allocate nor run Lua code are marked
/// with <see cref="SuppressGCTransitionAttribute"/>: they are the hot path of every bound call. The allocator is
/// managed (<see cref="LuaMemory"/>), so a call that may allocate must never carry that mark.
/// Nothing here may raise a Lua error in a way that unwinds through managed frames; callers use the
/// raw (metamethod-free) variants inside callbacks and go through protected calls otherwise.
/// </summary>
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

    [DllImport(Lib), SuppressGCTransition] public static extern int lua_gettop(nint L);
    [DllImport(Lib)] public static extern void lua_settop(nint L, int idx);
    [DllImport(Lib), SuppressGCTransition] public static extern int lua_absindex(nint L, int idx);
    [DllImport(Lib), SuppressGCTransition] public static extern void lua_pushvalue(nint L, int idx);
    [DllImport(Lib), SuppressGCTransition] public static extern void lua_rotate(nint L, int idx, int n);
    [DllImport(Lib), SuppressGCTransition] public static extern void lua_copy(nint L, int from, int to);
    // Growing the stack goes through the allocator, which is managed code: no SuppressGCTransition here.
    [DllImport(Lib)] public static extern int lua_checkstack(nint L, int n);

    [DllImport(Lib), SuppressGCTransition] public static extern int lua_type(nint L, int idx);
    [DllImport(Lib), SuppressGCTransition] public static extern int lua_isinteger(nint L, int idx);
    [DllImport(Lib), SuppressGCTransition] public static extern int lua_isnumber(nint L, int idx);
    [DllImport(Lib), SuppressGCTransition] public static extern long lua_tointegerx(nint L, int idx, int* isnum);
    [DllImport(Lib), SuppressGCTransition] public static extern double lua_tonumberx(nint L, int idx, int* isnum);
    [DllImport(Lib), SuppressGCTransition] public static extern int lua_toboolean(nint L, int idx);
    [DllImport(Lib), SuppressGCTransition] public static extern void* lua_touserdata(nint L, int idx);
    [DllImport(Lib), SuppressGCTransition] public static extern void* lua_topointer(nint L, int idx);
    [DllImport(Lib), SuppressGCTransition] public static extern int lua_rawequal(nint L, int a, int b);
    [DllImport(Lib), SuppressGCTransition] public static extern ulong lua_rawlen(nint L, int idx);
    // May convert a number in place, which allocates a string.
    [DllImport(Lib)] public static extern byte* lua_tolstring(nint L, int idx, nuint* len);
    // lua_tolstring for a value already known to be a string: no conversion, so no allocation.
    [DllImport(Lib, EntryPoint = "lua_tolstring"), SuppressGCTransition] public static extern byte* lua_tolstring_nogc(nint L, int idx, nuint* len);

    [DllImport(Lib), SuppressGCTransition] public static extern void lua_pushnil(nint L);
    [DllImport(Lib), SuppressGCTransition] public static extern void lua_pushinteger(nint L, long n);
    [DllImport(Lib), SuppressGCTransition] public static extern void lua_pushnumber(nint L, double n);
    [DllImport(Lib), SuppressGCTransition] public static extern void lua_pushboolean(nint L, int b);
    [DllImport(Lib), SuppressGCTransition] public static extern void lua_pushlightuserdata(nint L, void* p);
    [DllImport(Lib)] public static extern byte* lua_pushlstring(nint L, byte* s, nuint len);
    [DllImport(Lib)] public static extern void lua_pushcclosure(nint L, delegate* unmanaged<nint, int> fn, int n);

    [DllImport(Lib), SuppressGCTransition] public static extern int lua_rawgeti(nint L, int idx, long n);
    [DllImport(Lib)] public static extern int lua_rawget(nint L, int idx);
    [DllImport(Lib)] public static extern void lua_rawset(nint L, int idx);
    [DllImport(Lib)] public static extern void lua_rawseti(nint L, int idx, long n);
    [DllImport(Lib)] public static extern void lua_createtable(nint L, int narr, int nrec);
    [DllImport(Lib)] public static extern void* lua_newuserdatauv(nint L, nuint size, int nuvalue);
    [DllImport(Lib)] public static extern int lua_setiuservalue(nint L, int idx, int n);
    [DllImport(Lib), SuppressGCTransition] public static extern int lua_getmetatable(nint L, int idx);
    [DllImport(Lib)] public static extern int lua_setmetatable(nint L, int idx);
    [DllImport(Lib)] public static extern int lua_next(nint L, int idx);
    [DllImport(Lib)] public static extern byte* lua_setupvalue(nint L, int funcindex, int n);

    [DllImport(Lib)] public static extern int lua_pcallk(nint L, int nargs, int nresults, int errfunc, nint ctx, nint k);
    [DllImport(Lib)] public static extern int luaL_loadbufferx(nint L, byte* buff, nuint sz, byte* name, byte* mode);
    [DllImport(Lib)] public static extern int lua_gc(nint L, int what, int arg);

    [DllImport(Lib)] public static extern nint luaL_newstate();
    [DllImport(Lib)] public static extern nint lua_newstate(delegate* unmanaged<void*, void*, nuint, nuint, void*> f, void* ud);
    [DllImport(Lib)] public static extern nint lua_atpanic(nint L, delegate* unmanaged<nint, int> panicf);
    // Plain field writes in the state; Lua documents lua_sethook as safe to call at any time, even from a hook.
    [DllImport(Lib), SuppressGCTransition] public static extern void lua_sethook(nint L, nint func, int mask, int count);
    [DllImport(Lib), SuppressGCTransition] public static extern nint lua_gethook(nint L);
    [DllImport(Lib), SuppressGCTransition] public static extern int lua_gethookmask(nint L);
    [DllImport(Lib), SuppressGCTransition] public static extern int lua_gethookcount(nint L);
    [DllImport(Lib)] public static extern void luaL_openlibs(nint L);
    [DllImport(Lib)] public static extern void lua_close(nint L);
    [DllImport(Lib)] public static extern int luaL_ref(nint L, int t);
    [DllImport(Lib)] public static extern void luaL_unref(nint L, int t, int r);
    [DllImport(Lib)] public static extern void luaL_where(nint L, int lvl);

    public static void lua_pop(nint L, int n) => lua_settop(L, -n - 1);
    public static int lua_pcall(nint L, int nargs, int nresults, int errfunc) => lua_pcallk(L, nargs, nresults, errfunc, 0, 0);
    public static void lua_insert(nint L, int idx) => lua_rotate(L, idx, 1);

    /// <summary>The pointer-sized block just below the state, copied into every coroutine.</summary>
    public static nint* lua_getextraspace(nint L) => (nint*)(L - sizeof(nint));
}
