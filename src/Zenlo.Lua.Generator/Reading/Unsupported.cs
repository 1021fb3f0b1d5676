/*
 * Tests the causes in a fixed order and returns the first that fits. Arrays and nullables call Why
 * again on the type they wrap, so the phrase chains down to the innermost cause.
 */
using Microsoft.CodeAnalysis;

namespace Zenlo.Lua.Generator.Reading;

/// <summary>Says, for a diagnostic, why values of a type cannot cross the bridge.</summary>
internal static class Unsupported
{
    public static string Why(ITypeSymbol type)
    {
        if (type is IPointerTypeSymbol || type is IFunctionPointerTypeSymbol)
            return "is a pointer";
        if (type.TypeKind == TypeKind.Error)
            return "does not resolve";
        if (type.TypeKind == TypeKind.Dynamic)
            return "is dynamic";
        if (type.IsRefLikeType)
            return "is a ref struct, which cannot be boxed into Lua";
        if (TypeRefReader.HasTypeParameters(type))
            return "depends on a type parameter";
        // Expects a type already found unsupported: a plain int[] would come out as having
        // elements that cannot cross to Lua.
        if (type is IArrayTypeSymbol array)
            return "has elements of type " + CallableReader.Display(array.ElementType) + ", which " + Why(array.ElementType);
        if (type.TypeKind == TypeKind.Delegate)
            return "is a delegate that Lua functions cannot become (it has ref parameters or a type that cannot cross)";
        // The wrapped type supplies the cause, since Nullable itself is no obstacle.
        if (type is INamedTypeSymbol named && named.OriginalDefinition.SpecialType == SpecialType.System_Nullable_T)
            return "wraps " + CallableReader.Display(named.TypeArguments[0]) + ", which " + Why(named.TypeArguments[0]);
        return "cannot cross to Lua";
    }
}
