namespace Zenlo.Lua;

/// <summary>
/// Items of an array whose element type has no typed accessor (structs that are not exported, nullable values,
/// decimals): <see cref="Array.GetValue(int)"/> and <see cref="Array.SetValue(object, int)"/>, which box.
/// </summary>
internal sealed class BoxedArrayItems(Type elementType) : ItemAccessor
{
    public override int Count(object target) => ((Array)target).Length;

    public override void PushItem(nint L, object target, long i)
    {
        var array = (Array)target;
        if ((ulong)(i - 1) < (ulong)array.Length)
            LuaStack.PushAny(L, array.GetValue((int)(i - 1)));
        else
            LuaStack.PushNil(L);
    }

    public override void SetItem(nint L, object target, long i, int valueIdx, int nameIdx)
    {
        var array = (Array)target;
        if ((ulong)(i - 1) >= (ulong)array.Length)
            throw OutOfRange(L, nameIdx, i, array.Length, fixedSize: true);
        array.SetValue(ToElement(L, valueIdx, elementType, nameIdx, i), (int)(i - 1));
    }
}
