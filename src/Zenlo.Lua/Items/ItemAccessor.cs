using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// Typed item access of one kind of array or list, chosen once per type when its metatable is made. The item
/// metamethods find it as a light userdata upvalue; each accessor lives for the whole process (one per type).
/// </summary>
internal abstract unsafe class ItemAccessor
{
    protected ItemAccessor()
    {
        Handle = GCHandle.ToIntPtr(GCHandle.Alloc(this));
    }

    /// <summary>The value of the light userdata upvalue that stands for this accessor.</summary>
    public nint Handle { get; }

    /// <summary>The accessor behind a light userdata upvalue; null when the closure has none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ItemAccessor? At(nint L, int upvalue)
    {
        void* p = LuaNative.lua_touserdata(L, upvalue);
        return p == null ? null : (ItemAccessor)GCHandle.FromIntPtr((nint)p).Target!;
    }

    public abstract int Count(object target);

    /// <summary>Pushes item i (from 1), or nil outside 1..Count, as a Lua table reads a missing index.</summary>
    public abstract void PushItem(nint L, object target, long i);

    /// <summary>
    /// Sets item i (from 1) to the value at valueIdx converted to the element type; a list grows at Count + 1.
    /// Out of range, a wrong type or a fixed-size array growing raise an error naming the collection (the string at
    /// nameIdx, read only then).
    /// </summary>
    public abstract void SetItem(nint L, object target, long i, int valueIdx, int nameIdx);

    [MethodImpl(MethodImplOptions.NoInlining)]
    protected static LuaBindingException OutOfRange(nint L, int nameIdx, long i, int count, bool fixedSize) =>
        OutOfRange(LuaStack.ReadString(L, nameIdx) ?? "", i, count, fixedSize);

    private static LuaBindingException OutOfRange(string name, long i, int count, bool fixedSize) => new(fixedSize
        ? $"cannot set [{i}] of {name}: it has a fixed length of {count} (index from 1)"
        : $"cannot set [{i}] of {name}: it has {count} items (index from 1; append at #list + 1)");

    /// <summary>
    /// The value at valueIdx converted to <paramref name="elementType"/> as an argument would be (the boxed path of
    /// arrays without a typed codec); a value that does not convert raises the item's error.
    /// </summary>
    protected static object? ToElement(nint L, int valueIdx, Type elementType, int nameIdx, long i)
    {
        try
        {
            return LuaEnvironment.FromState(L).Translator.ToType(L, valueIdx, elementType);
        }
        catch (LuaBindingException e)
        {
            throw WrongValue(L, nameIdx, i, e);
        }
    }

    /// <summary>The error of a value that does not convert to the element type, without the argument position.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    protected static LuaBindingException WrongValue(nint L, int nameIdx, long i, Exception e)
    {
        string name = LuaStack.ReadString(L, nameIdx) ?? "";
        string reason = e.Message;
        // "bad argument #3 (integer expected, got string)" → "(integer expected, got string)".
        int open = reason.StartsWith("bad argument #", StringComparison.Ordinal) ? reason.IndexOf('(') : -1;
        return new LuaBindingException($"cannot set [{i}] of {name} {(open >= 0 ? reason[open..] : "(" + reason + ")")}");
    }
}
