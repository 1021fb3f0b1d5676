/*
 * Reads and writes the elements of a T[] by Lua's 1-based index, rethrowing a codec's conversion
 * failure as an error that names the array and the index.
 */
namespace Zenlo.Lua;

/// <summary>Items of a T[] whose element type has a codec (primitives, exported structs): no boxing either way.</summary>
internal sealed class ArrayItems<T>(ElementCodec<T> codec) : ItemAccessor
{
    public override int Count(object target) => ((T[])target).Length;

    public override void PushItem(nint L, object target, long i)
    {
        var array = (T[])target;
        // The unsigned cast tests both bounds at once: i = 0 gives -1, which wraps to a huge ulong
        // and so reads as nil.
        if ((ulong)(i - 1) < (ulong)array.Length)
            codec.Push(L, array[i - 1]);
        else
            LuaStack.PushNil(L);
    }

    public override void SetItem(nint L, object target, long i, int valueIdx, int nameIdx)
    {
        var array = (T[])target;
        if ((ulong)(i - 1) >= (ulong)array.Length)
            throw OutOfRange(L, nameIdx, i, array.Length, fixedSize: true);
        try
        {
            array[i - 1] = codec.Read(L, valueIdx);
        }
        catch (LuaBindingException e)
        {
            throw WrongValue(L, nameIdx, i, e);
        }
    }
}
