using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zenlo.Lua;

/// <summary>
/// Items of an enum array, read and written as integers straight in the array's memory by the size of the
/// underlying type (enum types are registered without a type argument, so no typed array accessor exists for them).
/// </summary>
internal sealed class EnumArrayItems : ItemAccessor
{
    private readonly int m_Size;
    private readonly bool m_Unsigned;

    public EnumArrayItems(Type elementType)
    {
        var code = Type.GetTypeCode(Enum.GetUnderlyingType(elementType));
        m_Size = code switch
        {
            TypeCode.SByte or TypeCode.Byte => 1,
            TypeCode.Int16 or TypeCode.UInt16 => 2,
            TypeCode.Int32 or TypeCode.UInt32 => 4,
            _ => 8,
        };
        m_Unsigned = code is TypeCode.Byte or TypeCode.UInt16 or TypeCode.UInt32;
    }

    public override int Count(object target) => ((Array)target).Length;

    public override void PushItem(nint L, object target, long i)
    {
        var array = (Array)target;
        if ((ulong)(i - 1) >= (ulong)array.Length)
        {
            LuaStack.PushNil(L);
            return;
        }
        ref byte at = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(array), (nint)(i - 1) * m_Size);
        long value = m_Size switch
        {
            1 => m_Unsigned ? at : (sbyte)at,
            2 => m_Unsigned ? Unsafe.As<byte, ushort>(ref at) : Unsafe.As<byte, short>(ref at),
            4 => m_Unsigned ? Unsafe.As<byte, uint>(ref at) : Unsafe.As<byte, int>(ref at),
            _ => Unsafe.As<byte, long>(ref at),
        };
        LuaStack.PushInteger(L, value);
    }

    public override void SetItem(nint L, object target, long i, int valueIdx, int nameIdx)
    {
        var array = (Array)target;
        if ((ulong)(i - 1) >= (ulong)array.Length)
            throw OutOfRange(L, nameIdx, i, array.Length, fixedSize: true);
        long value;
        try
        {
            value = LuaStack.ToInt64(L, valueIdx);
        }
        catch (LuaBindingException e)
        {
            throw WrongValue(L, nameIdx, i, e);
        }
        // As enum parameters convert: the low bytes of the integer.
        ref byte at = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(array), (nint)(i - 1) * m_Size);
        switch (m_Size)
        {
            case 1: at = (byte)value; break;
            case 2: Unsafe.As<byte, short>(ref at) = (short)value; break;
            case 4: Unsafe.As<byte, int>(ref at) = (int)value; break;
            default: Unsafe.As<byte, long>(ref at) = value; break;
        }
    }
}
