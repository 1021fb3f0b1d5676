namespace Zenlo.Lua;

/// <summary>
/// The item accessor of each one-dimensional array type, chosen once per element type: typed for primitives and
/// for the structs an environment exports (registered with their type argument, so nothing is generated at run
/// time), integers in place for enums, covariance for classes, boxing for the rest.
/// </summary>
internal static class ArrayAccessors
{
    private static readonly object s_Lock = new();
    private static readonly Dictionary<Type, ItemAccessor> s_ByElement = new()
    {
        [typeof(int)] = Plain<int>(),
        [typeof(long)] = Plain<long>(),
        [typeof(short)] = Plain<short>(),
        [typeof(ushort)] = Plain<ushort>(),
        [typeof(uint)] = Plain<uint>(),
        [typeof(ulong)] = Plain<ulong>(),
        [typeof(sbyte)] = Plain<sbyte>(),
        [typeof(byte)] = Plain<byte>(),
        [typeof(char)] = Plain<char>(),
        [typeof(float)] = Plain<float>(),
        [typeof(double)] = Plain<double>(),
        [typeof(bool)] = Plain<bool>(),
    };

    private static ArrayItems<T> Plain<T>() => new(PlainCodec<T>.instance);

    /// <summary>Gives arrays of the struct T typed access (called when an environment exports T).</summary>
    public static void RegisterStruct<T>() where T : struct
    {
        lock (s_Lock)
        {
            // An array of T seen before any environment exported T got the boxing accessor: replace it.
            if (!s_ByElement.TryGetValue(typeof(T), out var existing) || existing is BoxedArrayItems)
                s_ByElement[typeof(T)] = new ArrayItems<T>(StructCodec<T>.instance);
        }
    }

    /// <summary>The accessor of a one-dimensional, zero-based array type.</summary>
    public static ItemAccessor For(Type arrayType)
    {
        var element = arrayType.GetElementType()!;
        lock (s_Lock)
        {
            if (!s_ByElement.TryGetValue(element, out var accessor))
            {
                accessor = element.IsEnum ? new EnumArrayItems(element)
                    : !element.IsValueType ? new ReferenceArrayItems(element)
                    : new BoxedArrayItems(element);
                s_ByElement[element] = accessor;
            }
            return accessor;
        }
    }
}
