using System.Collections.Generic;

namespace Zenlo.Generators.ProtectedNumbers;

internal enum PlainKind
{
    Signed,
    Unsigned,
    Float,
    Decimal,
}

/// <summary>
/// A built-in numeric type a protected number stands for: its keyword, kind and size, which decide how its bits
/// are stored and which conversions lose nothing.
/// </summary>
internal sealed record PlainType(string Keyword, PlainKind Kind, int Bits)
{
    /// <summary>The built-in numeric types, in the order their conversions are written.</summary>
    public static readonly IReadOnlyList<PlainType> All = new PlainType[]
    {
        new("sbyte", PlainKind.Signed, 8),
        new("byte", PlainKind.Unsigned, 8),
        new("short", PlainKind.Signed, 16),
        new("ushort", PlainKind.Unsigned, 16),
        new("int", PlainKind.Signed, 32),
        new("uint", PlainKind.Unsigned, 32),
        new("long", PlainKind.Signed, 64),
        new("ulong", PlainKind.Unsigned, 64),
        new("float", PlainKind.Float, 32),
        new("double", PlainKind.Float, 64),
        new("decimal", PlainKind.Decimal, 128),
    };

    public static PlainType? Find(string keyword)
    {
        foreach (var type in All)
        {
            if (type.Keyword == keyword)
                return type;
        }
        return null;
    }

    /// <summary>"32-bit signed integer", "64-bit float", "decimal".</summary>
    public string Description => Kind switch
    {
        PlainKind.Signed => Bits + "-bit signed integer",
        PlainKind.Unsigned => Bits + "-bit unsigned integer",
        PlainKind.Float => Bits + "-bit float",
        _ => "decimal",
    };

    /// <summary>Bits of magnitude an integer holds, or the significand bits of a float.</summary>
    private int Precision => Kind switch
    {
        PlainKind.Signed => Bits - 1,
        PlainKind.Unsigned => Bits,
        PlainKind.Float => Bits == 32 ? 24 : 53,
        _ => 96,
    };

    /// <summary>True when every value of this type converts to <paramref name="target"/> without loss: such conversions are implicit.</summary>
    public bool WidensTo(PlainType target)
    {
        if (target == this)
            return true;
        return (Kind, target.Kind) switch
        {
            (PlainKind.Signed, PlainKind.Signed) or (PlainKind.Unsigned, PlainKind.Unsigned) => target.Bits > Bits,
            (PlainKind.Unsigned, PlainKind.Signed) => target.Bits > Bits,
            (PlainKind.Signed or PlainKind.Unsigned, PlainKind.Float) => target.Precision >= Precision,
            (PlainKind.Signed or PlainKind.Unsigned, PlainKind.Decimal) => true,
            (PlainKind.Float, PlainKind.Float) => target.Bits > Bits,
            _ => false,
        };
    }

    /// <summary>The expression of the 64 stored bits for a value named 'value'.</summary>
    public string ToBits => (Kind, Bits) switch
    {
        (PlainKind.Signed, 64) => "(ulong)value",
        (PlainKind.Signed, _) => "(ulong)(" + UnsignedOfSameSize + ")value",
        (PlainKind.Unsigned, _) => "value",
        (PlainKind.Float, 32) => "global::System.BitConverter.SingleToUInt32Bits(value)",
        _ => "global::System.BitConverter.DoubleToUInt64Bits(value)",
    };

    /// <summary>The expression of the value for the 64 stored bits named 'bits'.</summary>
    public string FromBits => (Kind, Bits) switch
    {
        (PlainKind.Signed, 64) => "(long)bits",
        (PlainKind.Signed, _) => "(" + Keyword + ")(" + UnsignedOfSameSize + ")bits",
        (PlainKind.Unsigned, 64) => "bits",
        (PlainKind.Unsigned, _) => "(" + Keyword + ")bits",
        (PlainKind.Float, 32) => "global::System.BitConverter.UInt32BitsToSingle((uint)bits)",
        _ => "global::System.BitConverter.UInt64BitsToDouble(bits)",
    };

    private string UnsignedOfSameSize => Bits switch
    {
        8 => "byte",
        16 => "ushort",
        _ => "uint",
    };
}
