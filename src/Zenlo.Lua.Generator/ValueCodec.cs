/*
 * Classify maps a type symbol to a ValueKind; Read, Push and Check turn that kind into the text of
 * a C# expression, so nothing here touches a Lua stack itself. The expressions call helpers on
 * LuaStack and use a variable L, which the code they are placed in must have in scope. Pass the
 * kind together with the type it was classified from, because element and type names are taken
 * from the symbol. Classification recurses into elements, type arguments and delegate signatures,
 * where an unsupported part either rules the whole type out or, for lists and dictionaries,
 * demotes it to a plain class.
 */
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Zenlo.Lua.Generator;

/// <summary>The C# expressions that read, push and type-check one kind of value on the Lua stack.</summary>
internal static class ValueCodec
{
    private const string S = "global::Zenlo.Lua.LuaStack";

    /// <summary>
    /// Gives names that compile in any namespace: int stays int, other types start with global::,
    /// and keywords used as identifiers get an @. Nullable reference annotations are not written,
    /// so string and string? share one name.
    /// </summary>
    public static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .WithMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.UseSpecialTypes | SymbolDisplayMiscellaneousOptions.EscapeKeywordIdentifiers);

    public static string Name(ITypeSymbol type) => type.ToDisplayString(TypeFormat);

    public static ValueKind Classify(ITypeSymbol type)
    {
        // These must be rejected first, because later tests would accept some of them: a ref
        // struct is a value type and would pass as Struct, and an open List<T> would end as Class.
        if (type is IPointerTypeSymbol || type is IFunctionPointerTypeSymbol || type.TypeKind == TypeKind.TypeParameter ||
            type.TypeKind == TypeKind.Dynamic || type.TypeKind == TypeKind.Error || type.IsRefLikeType || HasTypeParameters(type))
            return ValueKind.Unsupported;
        // Has to precede the IsValueType test below, or int and bool would be classified as
        // Struct.
        switch (type.SpecialType)
        {
            case SpecialType.System_Boolean: return ValueKind.Boolean;
            case SpecialType.System_SByte: return ValueKind.SByte;
            case SpecialType.System_Byte: return ValueKind.Byte;
            case SpecialType.System_Int16: return ValueKind.Int16;
            case SpecialType.System_UInt16: return ValueKind.UInt16;
            case SpecialType.System_Int32: return ValueKind.Int32;
            case SpecialType.System_UInt32: return ValueKind.UInt32;
            case SpecialType.System_Int64: return ValueKind.Int64;
            case SpecialType.System_UInt64: return ValueKind.UInt64;
            case SpecialType.System_Char: return ValueKind.Char;
            case SpecialType.System_Single: return ValueKind.Single;
            case SpecialType.System_Double: return ValueKind.Double;
            case SpecialType.System_Decimal: return ValueKind.Decimal;
            case SpecialType.System_String: return ValueKind.String;
            case SpecialType.System_Object: return ValueKind.Object;
            // System.Void is declared as a struct, so without this case it would fall through to
            // Struct.
            case SpecialType.System_Void:
            case SpecialType.System_TypedReference:
            case SpecialType.System_ArgIterator:
            case SpecialType.System_RuntimeArgumentHandle:
                return ValueKind.Unsupported;
        }
        if (type is IArrayTypeSymbol array)
        {
            // Only a one-dimensional byte array counts as Bytes. Thus byte[][] is an Array whose
            // elements are Bytes, while byte[,] goes on to the rank test and becomes Class.
            if (array.Rank == 1 && array.ElementType.SpecialType == SpecialType.System_Byte)
                return ValueKind.Bytes;
            if (Classify(array.ElementType) == ValueKind.Unsupported)
                return ValueKind.Unsupported;
            // Arrays of higher rank, such as int[,], pass as objects and are not built from a
            // table.
            return array.Rank == 1 ? ValueKind.Array : ValueKind.Class;
        }
        // Enums are value types too, so this must come before the Struct test.
        if (type.TypeKind == TypeKind.Enum)
            return ValueKind.Enum;
        if (type.TypeKind == TypeKind.Delegate)
            return IsSupportedDelegate((INamedTypeSymbol)type) ? ValueKind.Delegate : ValueKind.Unsupported;
        string full = type.ToDisplayString();
        if (full == "Zenlo.Lua.LuaTableRef")
            return ValueKind.Table;
        if (full == "Zenlo.Lua.LuaFunctionRef")
            return ValueKind.Function;
        if (full == "System.Collections.IEnumerator")
            return ValueKind.Enumerator;
        // Nullable<T> is itself a struct and must be caught before the next test; it is supported
        // only if T is.
        if (type is INamedTypeSymbol named && named.OriginalDefinition.SpecialType == SpecialType.System_Nullable_T)
            return Classify(named.TypeArguments[0]) == ValueKind.Unsupported ? ValueKind.Unsupported : ValueKind.Nullable;
        if (type.IsValueType)
            return ValueKind.Struct;
        // What remains is neither a value type nor any kind handled above.
        return CollectionKind(type);
    }

    /// <summary>
    /// Compared with the display text of the open definition, so each entry must match it to the
    /// letter, type parameter names included.
    /// </summary>
    private static readonly string[] s_ListDefinitions =
    {
        "System.Collections.Generic.List<T>", "System.Collections.Generic.IList<T>", "System.Collections.Generic.ICollection<T>",
        "System.Collections.Generic.IEnumerable<T>", "System.Collections.Generic.IReadOnlyList<T>", "System.Collections.Generic.IReadOnlyCollection<T>",
    };

    /// <summary>
    /// The space after the comma is part of the display text and is needed for a match.
    /// </summary>
    private static readonly string[] s_MapDefinitions =
    {
        "System.Collections.Generic.Dictionary<TKey, TValue>", "System.Collections.Generic.IDictionary<TKey, TValue>",
        "System.Collections.Generic.IReadOnlyDictionary<TKey, TValue>",
    };

    // Lists and dictionaries that a Lua table can stand for; other classes pass as objects only.
    private static ValueKind CollectionKind(ITypeSymbol type)
    {
        // Only the type's own definition counts, not its bases: a class that derives from
        // List<int> is still Class.
        if (type is not INamedTypeSymbol { IsGenericType: true } named)
            return ValueKind.Class;
        string definition = named.OriginalDefinition.ToDisplayString();
        // A list with an unsupported element type fails this test and ends as Class, unlike an
        // array, which becomes Unsupported.
        if (named.TypeArguments.Length == 1 && System.Array.IndexOf(s_ListDefinitions, definition) >= 0 &&
            Classify(named.TypeArguments[0]) != ValueKind.Unsupported)
            return ValueKind.List;
        if (named.TypeArguments.Length == 2 && System.Array.IndexOf(s_MapDefinitions, definition) >= 0 &&
            named.TypeArguments.All(a => Classify(a) != ValueKind.Unsupported))
            return ValueKind.Map;
        return ValueKind.Class;
    }

    /// <summary>
    /// For a dictionary, index 0 is the key and 1 the value; for an array the index is ignored. Any
    /// other type must be generic with that many arguments, or the cast or the indexing throws.
    /// </summary>
    private static string ElementName(ITypeSymbol type, int index) =>
        type is IArrayTypeSymbol array ? Name(array.ElementType) : Name(((INamedTypeSymbol)type).TypeArguments[index]);

    /// <summary>
    /// The containing type matters because Outer&lt;T&gt;.Inner has no type arguments of its own
    /// and still depends on T.
    /// </summary>
    private static bool HasTypeParameters(ITypeSymbol type) => type switch
    {
        ITypeParameterSymbol => true,
        IArrayTypeSymbol a => HasTypeParameters(a.ElementType),
        INamedTypeSymbol n => n.TypeArguments.Any(HasTypeParameters) || (n.ContainingType != null && HasTypeParameters(n.ContainingType)),
        _ => false,
    };

    /// <summary>
    /// A delegate qualifies when it returns by value or not at all, and every parameter is passed
    /// by value and has a supported type. Action&lt;int&gt; passes; a delegate with an out
    /// parameter does not.
    /// </summary>
    public static bool IsSupportedDelegate(INamedTypeSymbol type)
    {
        var invoke = type.DelegateInvokeMethod;
        if (invoke == null || invoke.ReturnsByRef || invoke.ReturnsByRefReadonly)
            return false;
        // Void classifies as Unsupported, so ReturnsVoid has to be tested first or Action would be
        // refused.
        if (!invoke.ReturnsVoid && ClassifyShallow(invoke.ReturnType) == ValueKind.Unsupported)
            return false;
        return invoke.Parameters.All(p => p.RefKind == RefKind.None && ClassifyShallow(p.Type) != ValueKind.Unsupported);
    }

    // Avoids recursing through delegate types that mention themselves.
    private static ValueKind ClassifyShallow(ITypeSymbol type) =>
        type.TypeKind == TypeKind.Delegate ? (HasTypeParameters(type) ? ValueKind.Unsupported : ValueKind.Delegate) : Classify(type);

    /// <summary>
    /// The idx argument is source text, not a number. For List&lt;int&gt; and idx 2 the result is
    /// ToList&lt;global::System.Collections.Generic.List&lt;int&gt;, int&gt;(L, 2) on LuaStack.
    /// Nullable has no arm of its own and takes the last one, so int? gives To&lt;int?&gt;(L, 2).
    /// </summary>
    public static string Read(ValueKind kind, ITypeSymbol type, string idx)
    {
        string n = Name(type);
        return kind switch
        {
            ValueKind.Boolean => $"{S}.ToBoolean(L, {idx})",
            ValueKind.SByte => $"{S}.ToSByte(L, {idx})",
            ValueKind.Byte => $"{S}.ToByte(L, {idx})",
            ValueKind.Int16 => $"{S}.ToInt16(L, {idx})",
            ValueKind.UInt16 => $"{S}.ToUInt16(L, {idx})",
            ValueKind.Int32 => $"{S}.ToInt32(L, {idx})",
            ValueKind.UInt32 => $"{S}.ToUInt32(L, {idx})",
            ValueKind.Int64 => $"{S}.ToInt64(L, {idx})",
            ValueKind.UInt64 => $"{S}.ToUInt64(L, {idx})",
            ValueKind.Char => $"{S}.ToChar(L, {idx})",
            ValueKind.Single => $"{S}.ToSingle(L, {idx})",
            ValueKind.Double => $"{S}.ToDouble(L, {idx})",
            ValueKind.Decimal => $"{S}.ToDecimal(L, {idx})",
            ValueKind.String => $"{S}.ToStringOrNull(L, {idx})",
            ValueKind.Bytes => $"{S}.ToByteArray(L, {idx})",
            ValueKind.Enum => $"{S}.ToEnum<{n}>(L, {idx})",
            ValueKind.Delegate => $"{S}.ToDelegate<{n}>(L, {idx})",
            ValueKind.Table => $"{S}.ToTable(L, {idx})",
            ValueKind.Function => $"{S}.ToFunction(L, {idx})",
            ValueKind.Object => $"{S}.ToAny(L, {idx})",
            ValueKind.Struct => $"{S}.ToStruct<{n}>(L, {idx})",
            ValueKind.Enumerator => $"{S}.ToEnumerator(L, {idx})",
            ValueKind.Array => $"{S}.ToArray<{ElementName(type, 0)}>(L, {idx})",
            ValueKind.List => $"{S}.ToList<{n}, {ElementName(type, 0)}>(L, {idx})",
            ValueKind.Map => $"{S}.ToMap<{n}, {ElementName(type, 0)}, {ElementName(type, 1)}>(L, {idx})",
            ValueKind.Class => $"{S}.ToObject<{n}>(L, {idx})",
            _ => $"{S}.To<{n}>(L, {idx})",
        };
    }

    /// <summary>
    /// The value is pasted in as text, and the UInt64 and Decimal arms put a cast right before it,
    /// so pass a simple expression: with a + b the cast would bind to a alone. A ulong above
    /// long.MaxValue wraps to a negative integer, ulong.MaxValue to -1. Arrays, collections,
    /// delegates and classes go through PushAny.
    /// </summary>
    public static string Push(ValueKind kind, ITypeSymbol type, string value) => kind switch
    {
        ValueKind.Boolean => $"{S}.PushBoolean(L, {value})",
        ValueKind.SByte or ValueKind.Byte or ValueKind.Int16 or ValueKind.UInt16 or ValueKind.Int32 or ValueKind.UInt32 or ValueKind.Int64 or ValueKind.Char
            => $"{S}.PushInteger(L, {value})",
        ValueKind.UInt64 => $"{S}.PushInteger(L, unchecked((long){value}))",
        ValueKind.Single or ValueKind.Double => $"{S}.PushNumber(L, {value})",
        ValueKind.Decimal => $"{S}.PushNumber(L, (double){value})",
        ValueKind.String => $"{S}.PushString(L, {value})",
        ValueKind.Enum => $"{S}.PushEnum<{Name(type)}>(L, {value})",
        ValueKind.Struct => $"{S}.PushStruct<{Name(type)}>(L, {value})",
        _ => $"{S}.PushAny(L, {value})",
    };

    /// <summary>A type test for overload selection; strict tests prefer exact Lua types (integer for integral parameters).</summary>
    public static string Check(ValueKind kind, ITypeSymbol type, string idx, bool strict)
    {
        // This text can occur several times in one check, so idx must be an expression that is
        // harmless to evaluate repeatedly.
        string t = $"{S}.TypeOf(L, {idx})";
        string n = Name(type);
        switch (kind)
        {
            case ValueKind.Boolean:
                // The loose form accepts any value; the list case below looks for exactly this
                // text, "true".
                return strict ? $"{t} == {S}.TypeBoolean" : "true";
            case ValueKind.SByte:
            case ValueKind.Byte:
            case ValueKind.Int16:
            case ValueKind.UInt16:
            case ValueKind.Int32:
            case ValueKind.UInt32:
            case ValueKind.Int64:
            case ValueKind.UInt64:
            case ValueKind.Char:
            case ValueKind.Enum:
                // The strict form lets an integer overload win over a floating-point one; the
                // loose form takes any number.
                return strict ? $"{S}.IsInteger(L, {idx})" : $"{t} == {S}.TypeNumber";
            case ValueKind.Single:
            case ValueKind.Double:
            case ValueKind.Decimal:
                return $"{t} == {S}.TypeNumber";
            case ValueKind.String:
                // In Lua's API the type code of an absent argument is -1 and that of nil is 0, so
                // <= TypeNil accepts a missing argument as well, while the strict == takes only an
                // actual nil.
                return strict ? $"({t} == {S}.TypeString || {t} == {S}.TypeNil)" : $"({t} == {S}.TypeString || {t} <= {S}.TypeNil || {t} == {S}.TypeNumber)";
            case ValueKind.Bytes:
                return $"({t} == {S}.TypeString || {t} <= {S}.TypeNil)";
            case ValueKind.Delegate:
                return $"({t} == {S}.TypeFunction || {S}.IsNilOrObject<{n}>(L, {idx}))";
            case ValueKind.Table:
                return $"({t} == {S}.TypeTable || {t} <= {S}.TypeNil)";
            case ValueKind.Function:
                return $"({t} == {S}.TypeFunction || {t} <= {S}.TypeNil)";
            case ValueKind.Struct:
                // No nil alternative here, since a struct cannot be null.
                return $"{S}.IsObject<{n}>(L, {idx})";
            case ValueKind.Class:
                return $"{S}.IsNilOrObject<{n}>(L, {idx})";
            case ValueKind.Array:
            case ValueKind.List:
                // A table matches when its first item would match one element (an empty table matches any list).
                var element = type is IArrayTypeSymbol a ? a.ElementType : ((INamedTypeSymbol)type).TypeArguments[0];
                // The index is -1 because the item will be on top of the stack when its check
                // runs. Nested lists recurse in the same way, each level pushing its own first
                // item.
                string item = Check(Classify(element), element, "-1", strict);
                // If any item would do, the item need not be fetched. Otherwise PushFirstItem
                // comes first, and C# evaluates the item check as an argument, before PopAfter is
                // entered and while the item is still on the stack. When nothing was pushed, the
                // || skips PopAfter, so the stack stays balanced.
                return item == "true"
                    ? $"({t} == {S}.TypeTable || {S}.IsNilOrObject<{n}>(L, {idx}))"
                    : $"({t} == {S}.TypeTable ? (!{S}.PushFirstItem(L, {idx}) || {S}.PopAfter(L, {item})) : {S}.IsNilOrObject<{n}>(L, {idx}))";
            case ValueKind.Enumerator:
                return $"({t} == {S}.TypeFunction || {S}.IsNilOrObject<{n}>(L, {idx}))";
            case ValueKind.Map:
                // Keys and values are not examined, so overloads that differ only in their
                // dictionary types accept the same table.
                return $"({t} == {S}.TypeTable || {S}.IsNilOrObject<{n}>(L, {idx}))";
            default:
                // Object and Nullable arrive here: they fail a strict test, leaving exact matches
                // to other overloads, and accept anything in a loose one.
                return strict ? "false" : "true";
        }
    }

    /// <summary>How general a parameter is; overloads with more specific parameters are tried first.</summary>
    public static int Generality(ValueKind kind) => kind switch
    {
        ValueKind.Object or ValueKind.Nullable => 3,
        ValueKind.Class or ValueKind.Array or ValueKind.List or ValueKind.Map or ValueKind.Enumerator => 1,
        _ => 0,
    };
}
