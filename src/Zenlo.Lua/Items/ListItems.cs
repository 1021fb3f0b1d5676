namespace Zenlo.Lua;

/// <summary>Items of an <see cref="IList{T}"/>: read and set in 1..Count, appended at Count + 1.</summary>
internal sealed class ListItems<T>(ElementCodec<T> codec) : ItemAccessor
{
    private static ListItems<T>? s_Instance;

    /// <summary>The one accessor of lists of T (the codec is the one T's kind calls for).</summary>
    public static ListItems<T> Of(ElementCodec<T> codec)
    {
        if (s_Instance == null)
            Interlocked.CompareExchange(ref s_Instance, new ListItems<T>(codec), null);
        return s_Instance;
    }

    public override int Count(object target) => ((IList<T>)target).Count;

    public override void PushItem(nint L, object target, long i)
    {
        var list = (IList<T>)target;
        if (i >= 1 && i <= list.Count)
            codec.Push(L, list[(int)(i - 1)]);
        else
            LuaStack.PushNil(L);
    }

    public override void SetItem(nint L, object target, long i, int valueIdx, int nameIdx)
    {
        var list = (IList<T>)target;
        int count = list.Count;
        if (i < 1 || i > count + 1L)
            throw OutOfRange(L, nameIdx, i, count, fixedSize: false);
        // Like a Lua sequence: nil at #list + 1 adds nothing.
        if (i == count + 1L && LuaStack.TypeOf(L, valueIdx) <= LuaStack.TypeNil)
            return;
        T value;
        try
        {
            value = codec.Read(L, valueIdx);
        }
        catch (LuaBindingException e)
        {
            throw WrongValue(L, nameIdx, i, e);
        }
        if (i == count + 1L)
            list.Add(value);
        else
            list[(int)(i - 1)] = value;
    }
}
