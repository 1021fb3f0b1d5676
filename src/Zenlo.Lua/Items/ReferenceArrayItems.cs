namespace Zenlo.Lua;

/// <summary>
/// Items of an array of any class or interface type, read through array covariance (every such array is an
/// object?[]); a set converts to the element type and a null slot reads as nil.
/// </summary>
internal sealed class ReferenceArrayItems(Type elementType) : ItemAccessor
{
    public override int Count(object target) => ((object?[])target).Length;

    public override void PushItem(nint L, object target, long i)
    {
        var array = (object?[])target;
        if ((ulong)(i - 1) < (ulong)array.Length)
            LuaStack.PushAny(L, array[i - 1]);
        else
            LuaStack.PushNil(L);
    }

    public override void SetItem(nint L, object target, long i, int valueIdx, int nameIdx)
    {
        var array = (object?[])target;
        if ((ulong)(i - 1) >= (ulong)array.Length)
            throw OutOfRange(L, nameIdx, i, array.Length, fixedSize: true);
        array[i - 1] = ToElement(L, valueIdx, elementType, nameIdx, i);
    }
}
