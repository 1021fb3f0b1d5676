/*
 * Turns a type symbol into the ShapeModel records that the generator emits code from. For is the
 * entry point: it makes a builder for one call, tests the type with IsShapeRoot, and lets Add and
 * Reach call each other over the field types. Add writes one model per type, using Classify for
 * how a clone copies each field, and Factory, Hooks and Messages for the rest. The builder's list
 * and name set are shared by the whole walk, so a type reached by several routes gets one model.
 */
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Zenlo.Engine.Generator;

/// <summary>
/// Reads one declared type, and the types its authored fields reach, into shape models. The rules are the engine's
/// reflective ones: authored fields are public instance fields and [SerializeField] ones, minus readonly,
/// [NonSerialized] and delegate fields; a type the generated code cannot name or reach is left to the fallback.
/// </summary>
internal sealed class ShapeModelBuilder
{
    /// <summary>
    /// Hooks looks up each name and ORs its bit into one mask: a type overriding Awake and Update
    /// gets 1 | 8 = 9.
    /// </summary>
    private static readonly (string name, int bit)[] s_Hooks =
    {
        ("Awake", 1 << 0), ("OnEnable", 1 << 1), ("Start", 1 << 2), ("Update", 1 << 3),
        ("LateUpdate", 1 << 4), ("FixedUpdate", 1 << 5), ("OnDisable", 1 << 6), ("OnDestroy", 1 << 7),
    };

    /// <summary>
    /// Bits of ShapeModel.Flags, combined in Add: a [Serializable] plain class with a public
    /// parameterless constructor gets 1 | 2 = 3.
    /// </summary>
    private const int PublicConstructor = 1 << 0;
    private const int ClonesByFieldsFlag = 1 << 1;

    private readonly KnownTypes m_Known;
    private readonly Compilation m_Compilation;
    private readonly List<ShapeModel> m_Shapes = new();
    /// <summary>
    /// Fully qualified names already visited. A name is entered before its fields are read, which
    /// ends cycles between types that refer to each other.
    /// </summary>
    private readonly HashSet<string> m_Seen = new();

    private ShapeModelBuilder(KnownTypes known, Compilation compilation)
    {
        m_Known = known;
        m_Compilation = compilation;
    }

    /// <summary>The models for <paramref name="type"/> (when it gets a shape) and the field types it reaches.</summary>
    public static ImmutableArray<ShapeModel> For(INamedTypeSymbol type, KnownTypes known, Compilation compilation)
    {
        var builder = new ShapeModelBuilder(known, compilation);
        if (builder.IsShapeRoot(type)) builder.Add(type, 0);
        return builder.m_Shapes.ToImmutableArray();
    }

    /// <summary>
    /// Decides whether a declared type earns a shape by itself. Open generics are refused here
    /// because only their constructed forms, met through fields, can be named in generated code. A
    /// class must be a component, a data asset or [Serializable]; a struct may instead be public
    /// with at least one authored field.
    /// </summary>
    private bool IsShapeRoot(INamedTypeSymbol t)
    {
        if (!IsDescribable(t) || t.IsGenericType || !SymbolEqualityComparer.Default.Equals(t.ContainingAssembly, m_Compilation.Assembly)) return false;
        if (t.TypeKind == TypeKind.Class)
            return m_Known.DerivesFrom(t, m_Known.Component) || m_Known.DerivesFrom(t, m_Known.DataAsset) || t.IsSerializable;
        return t.IsSerializable || (t.DeclaredAccessibility == Accessibility.Public && AuthoredFields(t).Any());
    }

    private bool IsDescribable(INamedTypeSymbol t)
    {
        if (t.TypeKind is not (TypeKind.Class or TypeKind.Struct) || t.IsStatic || t.IsRefLikeType || t.IsFileLocal) return false;
        // Refuses a type nested in a generic one, such as Outer<int>.Inner. Reach can still accept
        // it through IsDescribableConstructed, since such a nested type counts as generic too.
        for (INamedTypeSymbol? c = t; c is not null; c = c.ContainingType)
            if (c.IsGenericType && !SymbolEqualityComparer.Default.Equals(c, t)) return false;
        return m_Compilation.IsSymbolAccessibleWithin(t, m_Compilation.Assembly);
    }

    private void Add(INamedTypeSymbol t, int depth)
    {
        string name = TypeName(t);
        // The name set stops repeats, but a generic struct whose field type nests it ever deeper,
        // such as Node<Node<T>>[] inside Node<T>, produces a new name at each step; only the depth
        // limit ends that walk.
        if (depth > 16 || !m_Seen.Add(name)) return;
        // True for a non-generic type of this assembly. It permits accessors where direct access
        // fails, both for fields below and for the constructor in Factory.
        bool own = SymbolEqualityComparer.Default.Equals(t.ContainingAssembly, m_Compilation.Assembly) && !t.IsGenericType;

        var fields = new List<FieldModel>();
        foreach (IFieldSymbol f in AuthoredFields(t))
        {
            // One field type that generated code cannot name drops the whole shape, not just the
            // field, because a partial shape would miss authored data. The name stays in m_Seen,
            // so the type is not tried again.
            if (!m_Compilation.IsSymbolAccessibleWithin(f.Type, m_Compilation.Assembly) || f.Type.TypeKind is TypeKind.Pointer or TypeKind.FunctionPointer)
                return;
            // False for a private [SerializeField] field, and for an auto-property's backing
            // field, whose name cannot be written in C#.
            bool direct = m_Compilation.IsSymbolAccessibleWithin(f, m_Compilation.Assembly) && !f.IsImplicitlyDeclared;
            // Foreign and constructed generic types can only be reached through accessible fields.
            if (!direct && !own) return;
            CopyKind copy = Classify(f.Type, out ITypeSymbol? element);
            fields.Add(new FieldModel(f.Name, TypeName(f.Type), direct, copy, element is null ? null : TypeName(element),
                f.Type.IsValueType && f.Type.OriginalDefinition.SpecialType != SpecialType.System_Nullable_T));
        }

        int flags = 0;
        if (t.TypeKind == TypeKind.Class && HasPublicParameterlessConstructor(t)) flags |= PublicConstructor;
        if (ClonesByFields(t)) flags |= ClonesByFieldsFlag;
        // Also stored as HasMessages, which tells a component without eligible methods from a type
        // that takes no messages.
        bool component = m_Known.DerivesFrom(t, m_Known.Component);

        m_Shapes.Add(new ShapeModel(
            name, ClassName(t), t.IsValueType, Factory(t, own), Hooks(t), flags,
            new EquatableArray<FieldModel>(fields.ToImmutableArray()),
            new EquatableArray<MessageModel>(component ? Messages(t) : ImmutableArray<MessageModel>.Empty),
            component));

        // Runs after the model is stored, so a type precedes the types found through its fields.
        foreach (IFieldSymbol f in AuthoredFields(t)) Reach(f.Type, depth + 1);
    }

    /// <summary>Gives shapes to the structs, lists and constructed [Serializable] classes a field type reaches.</summary>
    private void Reach(ITypeSymbol type, int depth)
    {
        switch (type)
        {
            case IArrayTypeSymbol array:
                Reach(array.ElementType, depth);
                return;
            case INamedTypeSymbol named:
                // Nullable<T> gets no shape of its own; the walk continues with the T inside.
                if (named.OriginalDefinition.SpecialType == SpecialType.System_Nullable_T)
                {
                    Reach(named.TypeArguments[0], depth);
                    return;
                }
                // Interfaces, enums and delegates end here, before their type arguments are
                // followed: a field of type IList<Foo> does not lead to Foo, while List<Foo> does.
                if (!IsDescribable(named) && !(named.IsGenericType && IsDescribableConstructed(named))) return;
                // The SpecialType test keeps out built-in structs such as int. A non-generic class
                // is not added here; if this assembly declares it as [Serializable], it qualifies
                // through IsShapeRoot.
                if (named.TypeKind == TypeKind.Struct && named.SpecialType == SpecialType.None && named.TypeKind != TypeKind.Enum)
                    Add(named, depth);
                else if (named.TypeKind == TypeKind.Class && named.IsGenericType && (named.IsSerializable || m_Known.IsList(named, out _)) && !m_Known.IsEngineObject(named))
                    Add(named, depth);
                if (named.IsGenericType)
                    foreach (ITypeSymbol arg in named.TypeArguments) Reach(arg, depth + 1);
                return;
        }
    }

    private bool IsDescribableConstructed(INamedTypeSymbol t)
        => t.TypeKind is TypeKind.Class or TypeKind.Struct && !t.IsStatic && !t.IsRefLikeType
           && m_Compilation.IsSymbolAccessibleWithin(t, m_Compilation.Assembly);

    /// <summary>
    /// GetMembers returns only what the type itself declares, so fields inherited from a base class
    /// are not yielded. The order is that of the symbol's members, and FieldModel entries keep it.
    /// </summary>
    private IEnumerable<IFieldSymbol> AuthoredFields(INamedTypeSymbol t)
    {
        foreach (ISymbol member in t.GetMembers())
        {
            if (member is not IFieldSymbol f || f.IsStatic || f.IsConst || f.IsReadOnly || f.IsFixedSizeBuffer) continue;
            if (IsDelegate(f.Type) || HasAttribute(f, m_Known.NonSerialized)) continue;
            if (f.DeclaredAccessibility == Accessibility.Public || HasAttribute(f, m_Known.SerializeField)) yield return f;
        }
    }

    private static bool HasAttribute(ISymbol s, INamedTypeSymbol? attribute)
        => attribute is not null && s.GetAttributes().Any(a => SymbolEqualityComparer.Default.Equals(a.AttributeClass, attribute));

    private static bool IsDelegate(ITypeSymbol t)
        => t.TypeKind == TypeKind.Delegate || t.SpecialType is SpecialType.System_Delegate or SpecialType.System_MulticastDelegate;

    private static bool IsPrimitive(ITypeSymbol t) => t.SpecialType is
        SpecialType.System_Boolean or SpecialType.System_Char or SpecialType.System_SByte or SpecialType.System_Byte or
        SpecialType.System_Int16 or SpecialType.System_UInt16 or SpecialType.System_Int32 or SpecialType.System_UInt32 or
        SpecialType.System_Int64 or SpecialType.System_UInt64 or SpecialType.System_Single or SpecialType.System_Double or
        SpecialType.System_IntPtr or SpecialType.System_UIntPtr;

    /// <summary>True when a struct's authored fields need more than a bitwise copy (references, nested such structs).</summary>
    private bool HoldsReferences(ITypeSymbol structType, int depth)
    {
        // Past eight nested levels the answer is true, the cautious one: it leads to a
        // field-by-field clone instead of a plain copy.
        if (depth > 8) return true;
        if (structType is not INamedTypeSymbol named) return true;
        foreach (IFieldSymbol f in AuthoredFields(named))
        {
            ITypeSymbol ft = f.Type;
            // Strings are references but immutable, so sharing one between original and clone does
            // no harm.
            if (IsPrimitive(ft) || ft.TypeKind == TypeKind.Enum || ft.SpecialType == SpecialType.System_String) continue;
            if (!ft.IsValueType || HoldsReferences(ft, depth + 1)) return true;
        }
        return false;
    }

    /// <summary>Values copied as they are by a clone: the run-time type cannot ask for more.</summary>
    private bool IsAsIs(ITypeSymbol t)
    {
        if (IsPrimitive(t) || t.TypeKind == TypeKind.Enum || t.SpecialType == SpecialType.System_String) return true;
        if (t is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } n) return IsAsIs(n.TypeArguments[0]);
        if (t.TypeKind == TypeKind.Struct) return !HoldsReferences(t, 0);
        // Sealed matters because a variable of an unsealed class may hold a derived object that
        // needs cloning. A sealed class is shared unless it is [Serializable] with a public
        // parameterless constructor, the case ClonesByFields accepts.
        if (t.TypeKind == TypeKind.Class && t.IsSealed && t is INamedTypeSymbol c && !m_Known.IsEngineObject(c) && !m_Known.IsList(c, out _))
            return !(c.IsSerializable && HasPublicParameterlessConstructor(c));
        return false;
    }

    /// <summary>
    /// Picks the copy strategy from the static type and hands back the element type for arrays and
    /// lists. Thus int[] gives CopyArray, an array of components RemapArray, and int[][]
    /// CloneArray, because its element int[] is not copied as is.
    /// </summary>
    private CopyKind Classify(ITypeSymbol t, out ITypeSymbol? element)
    {
        element = null;
        if (t is IArrayTypeSymbol array)
        {
            // A multidimensional array such as int[,] is left to the run-time decision, with
            // element still null.
            if (array.Rank != 1) return CopyKind.CloneValue;
            element = array.ElementType;
            return IsAsIs(element) ? CopyKind.CopyArray : m_Known.IsEngineObject(element) ? CopyKind.RemapArray : CopyKind.CloneArray;
        }
        if (m_Known.IsList(t, out ITypeSymbol item))
        {
            element = item;
            return IsAsIs(item) ? CopyKind.CopyList : m_Known.IsEngineObject(item) ? CopyKind.RemapList : CopyKind.CloneList;
        }
        if (m_Known.IsEngineObject(t)) return CopyKind.Remap;
        return IsAsIs(t) ? CopyKind.Assign : CopyKind.CloneValue;
    }

    private bool ClonesByFields(INamedTypeSymbol t)
    {
        if (t.TypeKind == TypeKind.Struct) return HoldsReferences(t, 0);
        // Reference assemblies leave out the [Serializable] flag that the run-time list type carries.
        if (m_Known.IsList(t, out _)) return true;
        return t.IsSerializable && !IsDelegate(t) && !m_Known.IsEngineObject(t) && HasPublicParameterlessConstructor(t);
    }

    private static bool HasPublicParameterlessConstructor(INamedTypeSymbol t)
        => !t.IsStatic && t.InstanceConstructors.Any(c => c.Parameters.Length == 0 && c.DeclaredAccessibility == Accessibility.Public);

    /// <summary>
    /// Value types can be created with new, and abstract classes not at all. A parameterless
    /// constructor that generated code cannot call yields Accessor for this assembly's own
    /// non-generic types and None for others.
    /// </summary>
    private FactoryKind Factory(INamedTypeSymbol t, bool own)
    {
        if (t.IsValueType) return FactoryKind.New;
        if (t.IsAbstract || t.IsStatic) return FactoryKind.None;
        IMethodSymbol? ctor = t.InstanceConstructors.FirstOrDefault(c => c.Parameters.Length == 0);
        if (ctor is null) return FactoryKind.None;
        if (m_Compilation.IsSymbolAccessibleWithin(ctor, m_Compilation.Assembly)) return FactoryKind.New;
        return own ? FactoryKind.Accessor : FactoryKind.None;
    }

    /// <summary>The hooks overridden on the way from <paramref name="t"/> up to the behaviour base class.</summary>
    private int Hooks(INamedTypeSymbol t)
    {
        if (!m_Known.DerivesFrom(t, m_Known.Behaviour)) return 0;
        int hooks = 0;
        foreach ((string name, int bit) in s_Hooks)
        {
            // Walks from the type towards its bases and stops at the first match. An override of
            // Update sets bit 8, but a nearer method that hides it with new sets nothing. Private
            // methods of base classes are passed over.
            for (INamedTypeSymbol? c = t; c is not null; c = c.BaseType)
            {
                IMethodSymbol? m = c.GetMembers(name).OfType<IMethodSymbol>()
                    .FirstOrDefault(x => !x.IsStatic && x.Parameters.Length == 0 && x.MethodKind == MethodKind.Ordinary
                                         && (SymbolEqualityComparer.Default.Equals(c, t) || x.DeclaredAccessibility != Accessibility.Private));
                if (m is null) continue;
                // The nearest method of that name decides, as a reflective lookup would find it.
                if (!SymbolEqualityComparer.Default.Equals(c, m_Known.Behaviour) && m.IsOverride
                    && SymbolEqualityComparer.Default.Equals(RootDefinition(m).ContainingType, m_Known.Behaviour))
                    hooks |= bit;
                break;
            }
        }
        return hooks;
    }

    /// <summary>
    /// Follows the override chain to the first declaration, so Hooks can tell a real lifecycle
    /// override from one of a same-named virtual introduced by a class in between.
    /// </summary>
    private static IMethodSymbol RootDefinition(IMethodSymbol m)
    {
        while (m.OverriddenMethod is not null) m = m.OverriddenMethod;
        return m;
    }

    private ImmutableArray<MessageModel> Messages(INamedTypeSymbol t)
    {
        var list = ImmutableArray.CreateBuilder<MessageModel>();
        var names = new HashSet<string>();
        foreach (ISymbol member in t.GetMembers())
        {
            if (member is not IMethodSymbol { MethodKind: MethodKind.Ordinary, DeclaredAccessibility: Accessibility.Public, IsStatic: false, IsGenericMethod: false } m) continue;
            // Unsuitable overloads are skipped before the name is claimed below: with Hit(int,
            // int) declared ahead of Hit(int), the second is still listed.
            if (m.Parameters.Length > 1) continue;
            if (m.Parameters.Length == 1)
            {
                IParameterSymbol p = m.Parameters[0];
                if (p.RefKind != RefKind.None || p.Type.IsRefLikeType || p.Type.TypeKind is TypeKind.Pointer or TypeKind.FunctionPointer) continue;
            }
            // The first method of a name wins, as with a reflective search.
            if (!names.Add(m.Name)) continue;
            list.Add(m.Parameters.Length == 0
                ? new MessageModel(m.Name, null, false)
                : new MessageModel(m.Name, TypeName(m.Parameters[0].Type),
                    m.Parameters[0].Type.IsValueType && m.Parameters[0].Type.OriginalDefinition.SpecialType != SpecialType.System_Nullable_T));
        }
        return list.ToImmutable();
    }

    /// <summary>
    /// This format writes global:: prefixes and leaves out nullable reference annotations, so
    /// List&lt;string&gt; and List&lt;string?&gt; share one name and one shape.
    /// </summary>
    private static string TypeName(ITypeSymbol t) => t.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    /// <summary>
    /// Builds an identifier from the full name. The generator also uses it as dictionary key and
    /// source file name, so it must be the same in every run.
    /// </summary>
    private static string ClassName(ITypeSymbol t)
    {
        string full = t.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat).Replace("global::", "");
        var sb = new System.Text.StringBuilder(full.Length + 10);
        foreach (char ch in full) sb.Append(char.IsLetterOrDigit(ch) ? ch : '_');
        // Sanitising can make two names equal ("A_B.C", "A.B_C"); a hash of the full name keeps them apart.
        uint hash = 2166136261;
        // FNV-1a over the UTF-16 characters, relying on uint wrap-around. Unlike
        // string.GetHashCode, it does not vary between processes.
        foreach (char ch in full) hash = (hash ^ ch) * 16777619;
        return sb.Append("_").Append(hash.ToString("x8")).ToString();
    }
}
