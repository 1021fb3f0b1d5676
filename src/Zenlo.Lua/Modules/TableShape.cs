using Zenlo.Lua.Native;

namespace Zenlo.Lua.Modules;

/// <summary>Shared table inspection of the serialisers.</summary>
internal static unsafe class TableShape
{
    /// <summary>Length n when the table's keys are exactly the integers 1..n, else -1; count is the number of entries.</summary>
    public static long ArrayLength(nint L, int idx, out long count)
    {
        idx = LuaNative.lua_absindex(L, idx);
        count = 0;
        long max = 0;
        bool array = true;
        LuaNative.lua_pushnil(L);
        while (LuaNative.lua_next(L, idx) != 0)
        {
            count++;
            if (array)
            {
                if (LuaNative.lua_isinteger(L, -2) != 0)
                {
                    long k = LuaStack.ToInt64(L, -2);
                    if (k < 1)
                        array = false;
                    else if (k > max)
                        max = k;
                }
                else
                {
                    array = false;
                }
            }
            LuaNative.lua_pop(L, 1);
        }
        return array && max == count ? max : -1;
    }
}
