/*
 * Tests the numeric structs that store a value in altered form and raise ValueChangedException
 * when their memory was changed from outside. One group flips and inspects raw bytes through
 * Unsafe and MemoryMarshal. Another uses reflection to check which conversions exist and which are
 * implicit. The rest compares arithmetic, comparison, equality, text and JSON output with the
 * built-in number each struct wraps.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit;

namespace Zenlo.Tests.Data;

public class ProtectedNumberTests
{
    /// <summary>
    /// EveryTypeConvertsToAndFromEveryNumericType walks this list, so a new struct is covered by
    /// that test only once it is added here. The memory test names its types separately.
    /// </summary>
    private static readonly Type[] s_Protected =
    [
        typeof(int8), typeof(uint8), typeof(int16), typeof(uint16), typeof(int32), typeof(uint32),
        typeof(int64), typeof(uint64), typeof(fixed32), typeof(fixed64), typeof(number),
    ];

    private static readonly Type[] s_Plain =
    [
        typeof(sbyte), typeof(byte), typeof(short), typeof(ushort), typeof(int), typeof(uint),
        typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal),
    ];

    /// <summary>Flips each stored byte of a copy in turn; every read of a flipped copy must fail.</summary>
    private static void AssertEveryByteIsGuarded<T>(T value, Func<T, object> read, string typeName) where T : struct
    {
        // Reads the untouched value first, which shows that the later errors come from the flipped
        // byte and not from the reader.
        Assert.NotNull(read(value));
        // The size includes padding, so a struct with padding that no check covers would fail
        // here.
        for (int i = 0; i < Unsafe.SizeOf<T>(); i++)
        {
            // A fresh copy for each round keeps exactly one byte altered at a time.
            T copy = value;
            // XOR with a nonzero mask always changes the byte; writing a fixed value could happen
            // to match what is already there.
            Unsafe.Add(ref Unsafe.As<T, byte>(ref copy), i) ^= 0x5A;
            var error = Assert.Throws<ValueChangedException>(() => read(copy));
            Assert.Equal(typeName + ": Value was changed.", error.Message);
        }
    }

    [Fact]
    public void AlteredMemory_IsDetectedOnRead_ForEveryTypeAndEveryByte()
    {
        // The explicit type argument makes the plain literal convert to the struct before it is
        // passed in.
        AssertEveryByteIsGuarded<int8>(-5, v => v.Value, "int8");
        AssertEveryByteIsGuarded<uint8>(200, v => v.Value, "uint8");
        AssertEveryByteIsGuarded<int16>(-300, v => v.Value, "int16");
        AssertEveryByteIsGuarded<uint16>(60000, v => v.Value, "uint16");
        AssertEveryByteIsGuarded<int32>(123456789, v => v.Value, "int32");
        AssertEveryByteIsGuarded<uint32>(4000000000u, v => v.Value, "uint32");
        AssertEveryByteIsGuarded<int64>(-1234567890123L, v => v.Value, "int64");
        AssertEveryByteIsGuarded<uint64>(ulong.MaxValue, v => v.Value, "uint64");
        AssertEveryByteIsGuarded<fixed32>(1.5f, v => v.Value, "fixed32");
        AssertEveryByteIsGuarded<fixed64>(-2.25, v => v.Value, "fixed64");
        AssertEveryByteIsGuarded<number>(79228162514264337593543950335m, v => v.Value, "number");
        // Every way of reading goes through the check.
        AssertEveryByteIsGuarded<int32>(7, v => (int)v, "int32");
        AssertEveryByteIsGuarded<int32>(7, v => v.ToString(), "int32");
        AssertEveryByteIsGuarded<int32>(7, v => JSON.Stringify(v), "int32");
    }

    [Fact]
    public void PlainValue_IsNotInMemory_AndEachInstanceHasItsOwnKey()
    {
        int32 first = 0x12345678;
        int32 second = 0x12345678;
        byte[] firstBytes = Bytes(first);
        // Taken in the machine's own byte order, the way an unprotected int would lie in memory.
        byte[] pattern = BitConverter.GetBytes(0x12345678);
        Assert.Equal(-1, firstBytes.AsSpan().IndexOf(pattern));
        // Equal numbers have different bytes, so comparing raw memory says nothing about equality.
        // Reading through Value does.
        Assert.NotEqual(firstBytes, Bytes(second));
        Assert.Equal(first.Value, second.Value);
    }

    /// <summary>
    /// The span covers the parameter, which is this method's own copy, and ToArray copies the bytes
    /// out before that copy goes away. T must not contain references, or AsBytes throws.
    /// </summary>
    private static byte[] Bytes<T>(T value) where T : struct =>
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(System.Runtime.InteropServices.MemoryMarshal.CreateReadOnlySpan(ref value, 1)).ToArray();

    /// <summary>
    /// No constructor runs for default, which is also how array elements and unset fields start
    /// out. Such an instance must read as zero and not count as altered.
    /// </summary>
    [Fact]
    public void DefaultInstances_ReadAsZero()
    {
        Assert.Equal(0, default(int32).Value);
        Assert.Equal(0UL, default(uint64).Value);
        Assert.Equal(0f, default(fixed32).Value);
        Assert.Equal(0m, default(number).Value);
    }

    [Fact]
    public void Values_RoundTripAtTheirLimits()
    {
        Assert.Equal(sbyte.MinValue, new int8(sbyte.MinValue).Value);
        Assert.Equal(byte.MaxValue, new uint8(byte.MaxValue).Value);
        Assert.Equal(short.MinValue, new int16(short.MinValue).Value);
        Assert.Equal(ushort.MaxValue, new uint16(ushort.MaxValue).Value);
        Assert.Equal(int.MinValue, new int32(int.MinValue).Value);
        Assert.Equal(uint.MaxValue, new uint32(uint.MaxValue).Value);
        Assert.Equal(long.MinValue, new int64(long.MinValue).Value);
        Assert.Equal(ulong.MaxValue, new uint64(ulong.MaxValue).Value);
        Assert.Equal(float.Epsilon, new fixed32(float.Epsilon).Value);
        // NaN is not equal to itself under ==, so it is recognised with IsNaN.
        Assert.True(float.IsNaN(new fixed32(float.NaN).Value));
        Assert.Equal(double.MaxValue, new fixed64(double.MaxValue).Value);
        Assert.Equal(-0.000123456789m, new number(-0.000123456789m).Value);
        // Decimals compare equal whatever their trailing zeros, so only the text shows that the
        // scale of 1.50 survived.
        Assert.Equal("1.50", new number(1.50m).Value.ToString(CultureInfo.InvariantCulture));
    }

    private static bool IsImplicit(Type from, Type to)
    {
        // C# conversion operators are static methods named op_Implicit and op_Explicit. Several
        // can differ in return type alone, so both the return type and the parameter type are
        // matched.
        bool Declares(Type owner, string name) => owner.GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Any(m => m.Name == name && m.ReturnType == to && m.GetParameters()[0].ParameterType == from);
        // Either of the two types may declare the operator, so both are searched.
        if (Declares(from, "op_Implicit") || Declares(to, "op_Implicit"))
            return true;
        // Fails the test when no conversion exists at all, which also makes a bare call of this
        // method an existence check.
        Assert.True(Declares(from, "op_Explicit") || Declares(to, "op_Explicit"), $"no conversion {from.Name} -> {to.Name}");
        return false;
    }

    /// <summary>
    /// The expectations are stricter than C#'s own rules. C# converts int to float and long to
    /// double implicitly, but a float holds 24 significant bits and a double 53, so large integers
    /// lose digits and the rows ask for an explicit cast. uint16 fits into a float completely and
    /// stays implicit.
    /// </summary>
    [Theory]
    [InlineData(typeof(int32), typeof(int), true)]
    [InlineData(typeof(int), typeof(int32), true)]
    [InlineData(typeof(int32), typeof(long), true)]
    [InlineData(typeof(int32), typeof(int64), true)]
    [InlineData(typeof(int32), typeof(fixed64), true)]
    [InlineData(typeof(int32), typeof(number), true)]
    [InlineData(typeof(int32), typeof(fixed32), false)]
    [InlineData(typeof(int32), typeof(short), false)]
    [InlineData(typeof(int64), typeof(fixed64), false)]
    [InlineData(typeof(uint8), typeof(int16), true)]
    [InlineData(typeof(uint8), typeof(uint16), true)]
    [InlineData(typeof(int8), typeof(uint16), false)]
    [InlineData(typeof(uint16), typeof(fixed32), true)]
    [InlineData(typeof(fixed32), typeof(fixed64), true)]
    [InlineData(typeof(fixed64), typeof(fixed32), false)]
    [InlineData(typeof(fixed32), typeof(number), false)]
    [InlineData(typeof(number), typeof(decimal), true)]
    [InlineData(typeof(number), typeof(int64), false)]
    [InlineData(typeof(uint64), typeof(number), true)]
    [InlineData(typeof(short), typeof(int32), true)]
    [InlineData(typeof(long), typeof(int32), false)]
    public void Conversion_IsImplicitOnlyWhereItWidensWithoutLoss(Type from, Type to, bool implicitly)
    {
        Assert.Equal(implicitly, IsImplicit(from, to));
    }

    [Fact]
    public void EveryTypeConvertsToAndFromEveryNumericType()
    {
        foreach (Type type in s_Protected)
        {
            // The type itself is skipped, since a struct cannot declare a conversion to itself.
            foreach (Type other in s_Plain.Concat(s_Protected).Where(t => t != type))
            {
                // The result is ignored; the assertion inside IsImplicit does the checking, once
                // in each direction.
                IsImplicit(type, other);
                IsImplicit(other, type);
            }
        }
    }

    [Fact]
    public void ExplicitConversions_TruncateLikeTheBuiltInOnes()
    {
        // The low eight bits are kept: 300 - 256 = 44.
        Assert.Equal(44, ((int8)(int32)300).Value);
        Assert.Equal(3, ((uint8)(fixed64)3.9).Value);
        Assert.Equal(-1, ((int32)(uint32)uint.MaxValue).Value);
        Assert.Equal(ushort.MaxValue, ((uint16)(-1)).Value);
        // 16777217 is 2^24 + 1, the first positive integer a float cannot hold, and it rounds to
        // the even neighbour 16777216.
        Assert.Equal(16777216f, ((fixed32)(int32)16777217).Value);
        // Conversions from decimal raise on overflow instead of wrapping, as the built-in ones do.
        Assert.Throws<OverflowException>(() => (int32)(number)1e20m);
        // These three assignments use implicit conversions; the casts only build the protected
        // source values.
        int64 widened = (int32)(-5);
        double asDouble = (fixed32)1.5f;
        decimal asDecimal = (uint64)ulong.MaxValue;
        Assert.Equal(-5L, widened.Value);
        Assert.Equal(1.5, asDouble);
        Assert.Equal(18446744073709551615m, asDecimal);
    }

    [Fact]
    public void IncrementAndDecrement_FollowTheBuiltInOverflow()
    {
        // Integers wrap at their limits, 127 to -128 and 0 to 255, while decimal has no wrapping
        // and raises.
        int8 top = sbyte.MaxValue;
        top++;
        uint8 bottom = 0;
        bottom--;
        int32 count = 41;
        count++;
        fixed32 half = 0.5f;
        half--;
        number largest = decimal.MaxValue;
        Assert.Equal(sbyte.MinValue, top.Value);
        Assert.Equal(byte.MaxValue, bottom.Value);
        Assert.Equal(42, count.Value);
        Assert.Equal(-0.5f, half.Value);
        Assert.Throws<OverflowException>(() => largest++);
    }

    [Fact]
    public void CompareTo_OrdersByValue_NullIsSmallest()
    {
        int32 five = 5;
        Assert.Equal(1, five.CompareTo(null));
        // The object overload accepts a boxed plain int as well as a boxed int32. The casts to
        // object keep the compiler from picking the typed overloads, which are tested separately
        // below.
        Assert.True(five.CompareTo((object)7) < 0);
        Assert.True(five.CompareTo((object)(int32)3) > 0);
        Assert.Equal(0, five.CompareTo((object)(int32)5));
        Assert.True(five.CompareTo(7) < 0);
        Assert.True(five.CompareTo((int32)7) < 0);
        Assert.True(((fixed64)1.5).CompareTo((object)2.5) < 0);
        Assert.True(((number)2m).CompareTo((object)1m) > 0);
    }

    /// <summary>
    /// A null message stands for the default text of ArgumentException, which is what uint16 gives.
    /// The fixed types call themselves float32 and float64 in this error, though their
    /// ValueChangedException says fixed32 and fixed64.
    /// </summary>
    public static TheoryData<object, string?> ForeignComparisons => new()
    {
        { (int8)1, "Value is not a int8" },
        { (uint8)1, "Value is not a uint8" },
        { (int16)1, "Value is not a int16" },
        { (uint16)1, null },
        { (int32)1, "Value is not a int32" },
        { (uint32)1u, "Value is not a uint32" },
        { (int64)1L, "Value is not a int64" },
        { (uint64)1UL, "Value is not a uint64" },
        { (fixed32)1f, "Value is not a float32" },
        { (fixed64)1.0, "Value is not a float64" },
        { (number)1m, "Value is not a number" },
    };

    [Theory]
    [MemberData(nameof(ForeignComparisons))]
    public void CompareTo_OfAnotherType_RaisesTheArgumentErrorOfTheType(object value, string? message)
    {
        var comparable = (IComparable)value;
        // A plain value of a different width is another type too.
        foreach (object foreign in new object[] { "1", value is number ? (object)1 : 1m })
        {
            var error = Assert.Throws<ArgumentException>(() => comparable.CompareTo(foreign));
            Assert.Equal(message ?? new ArgumentException().Message, error.Message);
        }
    }

    [Fact]
    public void Equals_MatchesOnlyTheSameProtectedType()
    {
        int32 five = 5;
        // Boxed plain values are unequal here although CompareTo accepts them, while the typed
        // overload further down does match a plain 5.
        Assert.False(five.Equals((object)5));
        Assert.True(five.Equals((object)(int32)5));
        Assert.False(five.Equals((object)(int64)5L));
        Assert.True(five.Equals(5));
        Assert.True(five.Equals((int32)5));
        Assert.False(five.Equals((int32)6));
        // The hash comes from the plain value, so equal numbers agree in hash although their
        // stored bytes differ.
        Assert.Equal(5.GetHashCode(), five.GetHashCode());
        Assert.Equal(1.5f.GetHashCode(), ((fixed32)1.5f).GetHashCode());
    }

    [Fact]
    public void ToString_IsTheTextOfThePlainValue()
    {
        var german = new CultureInfo("de-DE");
        fixed32 value = 1.5f;
        // Without a provider the current culture applies, so the expected text is computed the
        // same way and not written as a literal.
        Assert.Equal(1.5f.ToString(), value.ToString());
        Assert.Equal(1.5f.ToString("F3"), value.ToString("F3"));
        Assert.Equal("1,5", value.ToString(german));
        Assert.Equal("1,500", value.ToString("F3", german));
        // D4 pads to four digits and does not count the sign.
        Assert.Equal("-0042", ((int16)(-42)).ToString("D4", CultureInfo.InvariantCulture));
        Assert.Equal("1.50", ((number)1.50m).ToString(CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Json_WritesProtectedNumbersAsNumbers()
    {
        var values = new JsonArray
        {
            (int8)(-3), (uint8)200, (int16)(-300), (uint16)60000, (int32)5, (uint32)4000000000u,
            (int64)(-3000000000L), (uint64)ulong.MaxValue, (fixed32)1.5f, (fixed64)1e300, (number)1.50m,
        };
        // The structs follow the same rules as plain numbers: the decimal keeps its scale as 1.50,
        // and the large double uses exponent form.
        Assert.Equal("[-3,200,-300,60000,5,4000000000,-3000000000,18446744073709551615,1.5,1E+300,1.50]", JSON.Stringify(values));
        // All eight digits appear, so the value is written as an integer; a float of this size
        // would give 1.234568E+07.
        Assert.Equal("{\"n\":12345678}", JSON.Stringify(new JsonObject { ["n"] = (int32)12345678 }));
    }
}
