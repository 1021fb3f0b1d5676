using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// The <c>__index</c> and <c>__newindex</c> of exported types that have properties or fields. One raw table
/// lookup finds the member: a method is the C function itself, a property is a light userdata holding the managed
/// getter or setter, which runs inside this call (no second call from Lua).
/// </summary>
internal static unsafe class MemberAccess
{
    /// <summary>__index(object, key) with the members table as upvalue 1: a method, a property's value, or nil.</summary>
    [UnmanagedCallersOnly]
    public static int Index(nint L)
    {
        // A method (or nothing) is the looked-up value itself; nothing here can throw.
        LuaNative.lua_pushvalue(L, 2);
        if (LuaNative.lua_rawget(L, LuaNative.lua_upvalueindex(1)) != LuaNative.LUA_TLIGHTUSERDATA)
            return 1;
        // The catch sits apart from the getter's work: in the same method it costs a tenth of the call.
        try
        {
            return CallAccessor(L);
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int CallAccessor(nint L) => ((delegate*<nint, int>)LuaNative.lua_touserdata(L, -1))(L);

    /// <summary>
    /// __newindex(object, key, value) with the setters table as upvalue 1 and the type's name as upvalue 2. The
    /// setter finds the object at index 1 and the value at index 2, as a call obj.set(value) would pass them.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int NewIndex(nint L)
    {
        try
        {
            return SetMember(L);
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int SetMember(nint L)
    {
        LuaNative.lua_pushvalue(L, 2);
        if (LuaNative.lua_rawget(L, LuaNative.lua_upvalueindex(1)) != LuaNative.LUA_TLIGHTUSERDATA)
        {
            throw new LuaBindingException($"cannot set '{KeyText(L, 2)}': {LuaStack.ReadString(L, LuaNative.lua_upvalueindex(2))} has no such writable member");
        }
        var setter = (delegate*<nint, int>)LuaNative.lua_touserdata(L, -1);
        LuaNative.lua_rotate(L, 2, -1);
        return setter(L);
    }

    /// <summary>A key as Lua's tostring shows it, without running any metamethod.</summary>
    private static string KeyText(nint L, int idx)
    {
        switch (LuaNative.lua_type(L, idx))
        {
            case LuaNative.LUA_TSTRING:
                return LuaStack.ReadString(L, idx) ?? "";
            case LuaNative.LUA_TNUMBER:
                // tolstring converts in place: convert a copy.
                LuaNative.lua_pushvalue(L, idx);
                string text = LuaStack.ReadString(L, -1) ?? "";
                LuaNative.lua_pop(L, 1);
                return text;
            case LuaNative.LUA_TBOOLEAN:
                return LuaNative.lua_toboolean(L, idx) != 0 ? "true" : "false";
            default:
                return LuaStack.TypeName(L, idx) + ": 0x" + ((nint)LuaNative.lua_topointer(L, idx)).ToString("x");
        }
    }
}
