using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zenlo.Lua;

/// <summary>
/// The blittable structs that travel as their own bytes inside a userdata: a <see cref="StructHeader"/> naming
/// the type, then the value. Type ids are process-wide; each environment keeps the metatable of each id it exports.
/// </summary>
internal static unsafe class StructTypes
{
    private static readonly object s_Lock = new();
    private static Dictionary<Type, int> s_Ids = [];
    // Indexed by id; entry 0 is unused.
    private static Handler[] s_Handlers = [default];

    private readonly struct Handler(delegate*<void*, object> box, delegate*<nint, object, void> push)
    {
        public readonly delegate*<void*, object> box = box;
        public readonly delegate*<nint, object, void> push = push;
    }

    internal static int Register(Type type, delegate*<void*, object> box, delegate*<nint, object, void> push)
    {
        lock (s_Lock)
        {
            if (s_Ids.TryGetValue(type, out int id))
                return id;
            id = s_Handlers.Length;
            Volatile.Write(ref s_Handlers, [.. s_Handlers, new Handler(box, push)]);
            Volatile.Write(ref s_Ids, new Dictionary<Type, int>(s_Ids) { [type] = id });
            return id;
        }
    }

    /// <summary>The id of a blittable struct type that has one (it is exported to some environment).</summary>
    public static bool TryGetId(Type type, out int id) => Volatile.Read(ref s_Ids).TryGetValue(type, out id);

    /// <summary>A boxed copy of the value behind a header, for the untyped paths (object parameters, tostring).</summary>
    public static object Box(StructHeader* header) => Volatile.Read(ref s_Handlers)[header->typeId].box(header + 1);

    /// <summary>Pushes a boxed value of a registered type as its bytes.</summary>
    public static void PushBoxed(nint L, int id, object value) => Volatile.Read(ref s_Handlers)[id].push(L, value);
}

/// <summary>The start of a userdata that holds a blittable struct; the value follows it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct StructHeader
{
    /// <summary>Tells this block apart from an <see cref="ObjectBox"/>, whose magic sits at the same place.</summary>
    public const int MagicValue = 0x5A4C5354;

    public int magic;
    public int typeId;
}

/// <summary>The id and the untyped helpers of one blittable struct type.</summary>
internal static unsafe class StructType<T> where T : struct
{
    public static readonly int Id = StructTypes.Register(typeof(T), &Box, &Push);

    private static object Box(void* payload) => Unsafe.Read<T>(payload);

    private static void Push(nint L, object value) => LuaStack.PushStruct(L, (T)value);
}
