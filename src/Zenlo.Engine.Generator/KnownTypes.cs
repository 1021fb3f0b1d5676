/*
 * Resolves the engine and framework types once per compilation and answers questions about other
 * symbols by comparing them with these. From is the way in: it returns null unless both TypeShape
 * and Component resolve, and otherwise runs the private constructor. ShapeModelBuilder then uses
 * the result to tell components, engine objects and lists apart.
 */
using Microsoft.CodeAnalysis;

namespace Zenlo.Engine.Generator;

/// <summary>The engine types the generator recognises, looked up in one compilation.</summary>
internal sealed class KnownTypes
{
    private KnownTypes(Compilation c)
    {
        EngineObject = c.GetTypeByMetadataName("Zenlo.Engine.EngineObject")!;
        Component = c.GetTypeByMetadataName("Zenlo.Engine.Component")!;
        Behaviour = c.GetTypeByMetadataName("Zenlo.Engine.Behaviour")!;
        DataAsset = c.GetTypeByMetadataName("Zenlo.Engine.DataAsset");
        SerializeField = c.GetTypeByMetadataName("Zenlo.Engine.SerializeFieldAttribute");
        NonSerialized = c.GetTypeByMetadataName("System.NonSerializedAttribute");
        List = c.GetTypeByMetadataName("System.Collections.Generic.List`1");
    }

    public INamedTypeSymbol EngineObject { get; }
    public INamedTypeSymbol Component { get; }
    public INamedTypeSymbol Behaviour { get; }
    public INamedTypeSymbol? DataAsset { get; }
    public INamedTypeSymbol? SerializeField { get; }
    public INamedTypeSymbol? NonSerialized { get; }
    public INamedTypeSymbol? List { get; }

    /// <summary>Null when the compilation does not see the engine (nothing to generate).</summary>
    public static KnownTypes? From(Compilation c)
        => c.GetTypeByMetadataName("Zenlo.Engine.TypeShape") is null || c.GetTypeByMetadataName("Zenlo.Engine.Component") is null
            ? null : new KnownTypes(c);

    public bool DerivesFrom(ITypeSymbol? type, INamedTypeSymbol? root)
    {
        // An optional type that did not resolve, such as DataAsset, matches nothing, so callers
        // can pass it without a null check.
        if (root is null) return false;
        for (ITypeSymbol? t = type; t is not null; t = t.BaseType)
            if (SymbolEqualityComparer.Default.Equals(t, root)) return true;
        return false;
    }

    public bool IsEngineObject(ITypeSymbol type) => type.TypeKind == TypeKind.Class && DerivesFrom(type, EngineObject);

    /// <summary>
    /// Compares the original definition because List holds the open List&lt;T&gt;, which a
    /// constructed List&lt;int&gt; does not equal. When the result is false, element is null
    /// despite its non-nullable type.
    /// </summary>
    public bool IsList(ITypeSymbol type, out ITypeSymbol element)
    {
        element = null!;
        if (type is INamedTypeSymbol { IsGenericType: true } n && List is not null
            && SymbolEqualityComparer.Default.Equals(n.OriginalDefinition, List))
        {
            element = n.TypeArguments[0];
            return true;
        }
        return false;
    }
}
