/*
 * Sorts C# types into the kinds of value the bridge can carry and spells their names for generated
 * code. TypeRefCache is the usual way in: it calls TypeRefReader.Read, which classifies the type
 * and goes back through the cache for element and argument types. Classify does the deciding and
 * calls itself for arrays, nullables and collections, while delegates go through
 * IsSupportedDelegate.
 */
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Reading;

/// <summary>
/// The type references of one reading step, each type read once: a type recurs in many signatures, and naming it
/// is the costly part.
/// </summary>
internal sealed class TypeRefCache
{
    /// <summary>
    /// The default comparer ignores nullable annotations on reference types, so string and string?
    /// share an entry. Their names agree as well, because the display format leaves the annotation
    /// out.
    /// </summary>
    private readonly Dictionary<ITypeSymbol, TypeRef> m_Refs = new(SymbolEqualityComparer.Default);

    public TypeRef Read(ITypeSymbol type)
    {
        if (!m_Refs.TryGetValue(type, out var typeRef))
        {
            // The entry is stored only after the read returns. That works because the read only
            // goes down to element types and type arguments, which are smaller than the type
            // itself.
            typeRef = TypeRefReader.Read(type, this);
            m_Refs[type] = typeRef;
        }
        return typeRef;
    }

    public string Name(ITypeSymbol type) => Read(type).Name;
}

/// <summary>Decides how a C# type crosses the bridge, and names it the way generated code refers to it.</summary>
internal static class TypeRefReader
{
    /// <summary>
    /// Yields names that do not depend on using directives, such as
    /// global::System.Collections.Generic.List&lt;int&gt;, with keywords for built-in types and @
    /// before identifiers that clash with a keyword.
    /// </summary>
    private static readonly SymbolDisplayFormat s_TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .WithMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.UseSpecialTypes | SymbolDisplayMiscellaneousOptions.EscapeKeywordIdentifiers);

    /// <summary>
    /// These strings must match what Roslyn displays for the original definition, down to the type
    /// parameter names; a different spelling would turn the collection into a plain class.
    /// </summary>
    private static readonly string[] s_ListDefinitions =
    {
        "System.Collections.Generic.List<T>", "System.Collections.Generic.IList<T>", "System.Collections.Generic.ICollection<T>",
        "System.Collections.Generic.IEnumerable<T>", "System.Collections.Generic.IReadOnlyList<T>", "System.Collections.Generic.IReadOnlyCollection<T>",
    };

    private static readonly string[] s_MapDefinitions =
    {
        "System.Collections.Generic.Dictionary<TKey, TValue>", "System.Collections.Generic.IDictionary<TKey, TValue>",
        "System.Collections.Generic.IReadOnlyDictionary<TKey, TValue>",
    };

    public static string Name(ITypeSymbol type) => type.ToDisplayString(s_TypeFormat);

    public static TypeRef Read(ITypeSymbol type, TypeRefCache cache)
    {
        var kind = Classify(type);
        // Only these three kinds carry arguments. Dictionary<string, int[]> gives a String and an
        // Array, the latter with Int32 as its own argument; int? carries none.
        var arguments = kind switch
        {
            ValueKind.Array => new[] { cache.Read(((IArrayTypeSymbol)type).ElementType) },
            ValueKind.List => new[] { cache.Read(((INamedTypeSymbol)type).TypeArguments[0]) },
            ValueKind.Map => new[] { cache.Read(((INamedTypeSymbol)type).TypeArguments[0]), cache.Read(((INamedTypeSymbol)type).TypeArguments[1]) },
            _ => null,
        };
        return new TypeRef(Name(type), kind, arguments == null ? EquatableArray<TypeRef>.Empty : arguments.ToEquatableArray());
    }

    public static ValueKind Classify(ITypeSymbol type)
    {
        // Comes first because an open type can also be an array, a delegate or a collection, and
        // would otherwise be accepted by a later test.
        if (type is IPointerTypeSymbol || type is IFunctionPointerTypeSymbol || type.TypeKind == TypeKind.TypeParameter ||
            type.TypeKind == TypeKind.Dynamic || type.TypeKind == TypeKind.Error || type.IsRefLikeType || HasTypeParameters(type))
            return ValueKind.Unsupported;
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
            case SpecialType.System_Void:
            case SpecialType.System_TypedReference:
            case SpecialType.System_ArgIterator:
            case SpecialType.System_RuntimeArgumentHandle:
                return ValueKind.Unsupported;
        }
        if (type is IArrayTypeSymbol array)
        {
            // byte[] has a kind of its own and must be caught before the general array rule, which
            // would call it Array.
            if (array.Rank == 1 && array.ElementType.SpecialType == SpecialType.System_Byte)
                return ValueKind.Bytes;
            if (Classify(array.ElementType) == ValueKind.Unsupported)
                return ValueKind.Unsupported;
            // Arrays of higher rank, such as int[,], pass as objects. A jagged int[][] has rank 1
            // and is an Array of Arrays.
            return array.Rank == 1 ? ValueKind.Array : ValueKind.Class;
        }
        if (type.TypeKind == TypeKind.Enum)
            return ValueKind.Enum;
        if (type.TypeKind == TypeKind.Delegate)
            return IsSupportedDelegate((INamedTypeSymbol)type) ? ValueKind.Delegate : ValueKind.Unsupported;
        // A nullable annotation (LuaTableRef?) names the same type.
        string full = type.WithNullableAnnotation(NullableAnnotation.None).ToDisplayString();
        if (full == "Zenlo.Lua.LuaTableRef")
            return ValueKind.Table;
        if (full == "Zenlo.Lua.LuaFunctionRef")
            return ValueKind.Function;
        // Only the non-generic interface matches; IEnumerator<int> displays differently and ends
        // up as Class.
        if (full == "System.Collections.IEnumerator")
            return ValueKind.Enumerator;
        // Nullable<T> is itself a struct, so this has to precede the value type test.
        if (type is INamedTypeSymbol named && named.OriginalDefinition.SpecialType == SpecialType.System_Nullable_T)
            return Classify(named.TypeArguments[0]) == ValueKind.Unsupported ? ValueKind.Unsupported : ValueKind.Nullable;
        if (type.IsValueType)
            return ValueKind.Struct;
        return CollectionKind(type);
    }

    /// <summary>True when Lua functions can become the delegate: no ref parameters, every type crosses the bridge.</summary>
    public static bool IsSupportedDelegate(INamedTypeSymbol type)
    {
        var invoke = type.DelegateInvokeMethod;
        if (invoke == null || invoke.ReturnsByRef || invoke.ReturnsByRefReadonly)
            return false;
        // Void classifies as unsupported, so it must be let through before the return type is
        // examined.
        if (!invoke.ReturnsVoid && ClassifyShallow(invoke.ReturnType) == ValueKind.Unsupported)
            return false;
        return invoke.Parameters.All(p => p.RefKind == RefKind.None && ClassifyShallow(p.Type) != ValueKind.Unsupported);
    }

    // Lists and dictionaries that a Lua table can stand for; other classes pass as objects only.
    private static ValueKind CollectionKind(ITypeSymbol type)
    {
        if (type is not INamedTypeSymbol { IsGenericType: true } named)
            return ValueKind.Class;
        string definition = named.OriginalDefinition.ToDisplayString();
        // Only the listed definitions count, so a class derived from List<int> is a Class. An
        // element that cannot cross does not rule the list out either: List<dynamic> becomes a
        // Class, whereas dynamic[] is unsupported.
        if (named.TypeArguments.Length == 1 && System.Array.IndexOf(s_ListDefinitions, definition) >= 0 &&
            Classify(named.TypeArguments[0]) != ValueKind.Unsupported)
            return ValueKind.List;
        if (named.TypeArguments.Length == 2 && System.Array.IndexOf(s_MapDefinitions, definition) >= 0 &&
            named.TypeArguments.All(a => Classify(a) != ValueKind.Unsupported))
            return ValueKind.Map;
        return ValueKind.Class;
    }

    /// <summary>
    /// Looks through the containing types too, since Inner in Outer&lt;T&gt;.Inner has no arguments
    /// of its own but still depends on T.
    /// </summary>
    public static bool HasTypeParameters(ITypeSymbol type) => type switch
    {
        ITypeParameterSymbol => true,
        IArrayTypeSymbol a => HasTypeParameters(a.ElementType),
        INamedTypeSymbol n => n.TypeArguments.Any(HasTypeParameters) || (n.ContainingType != null && HasTypeParameters(n.ContainingType)),
        _ => false,
    };

    // Avoids recursing through delegate types that mention themselves.
    private static ValueKind ClassifyShallow(ITypeSymbol type) =>
        type.TypeKind == TypeKind.Delegate ? (HasTypeParameters(type) ? ValueKind.Unsupported : ValueKind.Delegate) : Classify(type);
}
