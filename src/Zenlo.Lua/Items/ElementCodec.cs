namespace Zenlo.Lua;

/// <summary>How items of type T cross the bridge, without boxing primitives, enums or exported structs.</summary>
internal abstract class ElementCodec<T>
{
    public abstract void Push(nint L, T value);

    /// <summary>The value at idx as T, with the bridge's conversions; throws <see cref="LuaBindingException"/> when it does not convert.</summary>
    public abstract T Read(nint L, int idx);
}

/// <summary>Primitives, strings and classes: the generic push and read of <see cref="LuaStack"/>.</summary>
internal sealed class PlainCodec<T> : ElementCodec<T>
{
    public static readonly PlainCodec<T> instance = new();

    public override void Push(nint L, T value) => LuaStack.Push(L, value);

    public override T Read(nint L, int idx)
    {
        // A stored flag takes true or false only: truthiness would turn a misplaced string or number into true.
        if (typeof(T) == typeof(bool) && LuaStack.TypeOf(L, idx) != LuaStack.TypeBoolean)
            throw LuaStack.ArgError(L, idx, "boolean");
        return LuaStack.To<T>(L, idx);
    }
}

/// <summary>Structs: an exported blittable one travels as its bytes.</summary>
internal sealed class StructCodec<T> : ElementCodec<T> where T : struct
{
    public static readonly StructCodec<T> instance = new();

    public override void Push(nint L, T value) => LuaStack.PushStruct(L, value);

    public override T Read(nint L, int idx) => LuaStack.ToStruct<T>(L, idx);
}

/// <summary>Enums: integers, as everywhere in the bridge.</summary>
internal sealed class EnumCodec<T> : ElementCodec<T> where T : struct, Enum
{
    public static readonly EnumCodec<T> instance = new();

    public override void Push(nint L, T value) => LuaStack.PushEnum(L, value);

    public override T Read(nint L, int idx) => LuaStack.ToEnum<T>(L, idx);
}
