/*
 * Turns a type symbol into the model its Lua bindings are generated from. Read rejects open
 * generic and inaccessible types, then ReadType walks the base chain and has ReadLevel sort each
 * level's members by kind. AddMethod and AddProperty build member models, while NotBound and
 * LeftOut record why something is missing. The type cache and the set of exported types last as
 * long as the reader, but m_ExportLocation belongs to the export being read, so one reader must
 * handle one export at a time.
 */
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Microsoft.CodeAnalysis;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Reading;

/// <summary>Reads an exported type and the members of its base chain into an <see cref="ExportedType"/>.</summary>
internal sealed class ExportReader
{
    /// <summary>
    /// Maps the metadata names of C# operators to Lua metamethods. An operator found neither here
    /// nor in s_UnusedOperators is reported as unknown by ReadLevel, so support for a new one
    /// starts with an entry in one of the two tables.
    /// </summary>
    private static readonly Dictionary<string, string> s_Operators = new()
    {
        ["op_Addition"] = "__add",
        ["op_Subtraction"] = "__sub",
        ["op_Multiply"] = "__mul",
        ["op_Division"] = "__div",
        ["op_Modulus"] = "__mod",
        ["op_UnaryNegation"] = "__unm",
        ["op_LessThan"] = "__lt",
        ["op_LessThanOrEqual"] = "__le",
    };

    /// <summary>Operators C# has that Lua cannot use on bound objects, with the reason the bindings leave them out.</summary>
    private static readonly Dictionary<string, string> s_UnusedOperators = BuildUnusedOperators();

    private static Dictionary<string, string> BuildUnusedOperators()
    {
        // C# makes a type that declares > declare < as well, and likewise >= with <=, so the
        // comparison is still reachable through __lt and __le.
        var map = new Dictionary<string, string>
        {
            ["op_Equality"] = "Lua's == on two objects compares them with Equals",
            ["op_Inequality"] = "Lua's ~= on two objects compares them with Equals",
            ["op_GreaterThan"] = "Lua evaluates a > b as b < a",
            ["op_GreaterThanOrEqual"] = "Lua evaluates a >= b as b <= a",
        };
        foreach (var name in new[] { "op_UnaryPlus", "op_LogicalNot", "op_OnesComplement", "op_True", "op_False", "op_Increment",
            "op_Decrement", "op_BitwiseAnd", "op_BitwiseOr", "op_ExclusiveOr", "op_LeftShift", "op_RightShift", "op_UnsignedRightShift" })
            map[name] = "the bindings map no Lua operator to it";
        // Builds names such as op_CheckedAddition. C# allows a checked operator only beside its
        // unchecked form, which s_Operators or the loop above already covers.
        foreach (var name in new[] { "Addition", "Subtraction", "Multiply", "Division", "UnaryNegation", "Increment", "Decrement" })
            map["op_Checked" + name] = "Lua arithmetic calls the unchecked operator";
        return map;
    }

    /// <summary>
    /// AddMethod compares by name alone and adds no diagnostic, so a type's own overload such as
    /// Equals(Point) is skipped along with the one from object.
    /// </summary>
    private static readonly HashSet<string> s_ObjectMembers = new()
    {
        "GetType", "GetHashCode", "Equals", "ToString", "Finalize", "MemberwiseClone", "ReferenceEquals",
    };

    private readonly Compilation m_Compilation;
    /// <summary>
    /// Holds the types exported by assembly attributes. Constructed generics are distinct entries:
    /// exporting List&lt;int&gt; does not mark List&lt;string&gt; as exported.
    /// </summary>
    private readonly HashSet<INamedTypeSymbol> m_ExportedOnAssembly = new(SymbolEqualityComparer.Default);
    private readonly TypeRefCache m_Types = new();
    /// <summary>
    /// Set by Read before any member is looked at. It is the fallback position for diagnostics
    /// about members that have no source of their own, such as those of a referenced assembly.
    /// </summary>
    private LocationInfo? m_ExportLocation;

    /// <summary>A reader for the exports of one compilation; it reads each type it meets once.</summary>
    public ExportReader(Compilation compilation)
    {
        m_Compilation = compilation;
        // This set has to be complete before the first Read, because IsExported uses it to decide
        // where a base chain is cut.
        foreach (var attribute in compilation.Assembly.GetAttributes())
        {
            if (Attributes.IsExport(attribute) && attribute.ConstructorArguments.Length == 1 && attribute.ConstructorArguments[0].Value is INamedTypeSymbol t)
                m_ExportedOnAssembly.Add(t);
        }
    }

    /// <summary>Reads one export: the type, or the reason it cannot be exported.</summary>
    public ExportEntry Read(INamedTypeSymbol type, bool onAssembly, LocationInfo? location, CancellationToken token)
    {
        // Both tests are needed: typeof(List<>) is an unbound type, whereas a type nested in a
        // generic one can mention a type parameter without being unbound. The original definition
        // is shown so that the message reads List<T>.
        if (type.IsUnboundGenericType || TypeRefReader.HasTypeParameters(type))
            return Rejected(onAssembly, location, new DiagnosticInfo(Descriptors.OpenGenericType, location, type.OriginalDefinition.ToDisplayString()));
        if (!IsAccessible(type))
        {
            // A type from another assembly fails for not being public there; one from this
            // assembly can only fail through private or protected, since internal is visible here.
            string why = type.ContainingAssembly is { } a && !SymbolEqualityComparer.Default.Equals(a, m_Compilation.Assembly)
                ? "it is not public in " + a.Name
                : "it or a type containing it is private or protected";
            return Rejected(onAssembly, location, new DiagnosticInfo(Descriptors.InaccessibleType, location, type.ToDisplayString(), why));
        }
        // Must come before ReadType, whose diagnostics may use it.
        m_ExportLocation = location;
        var notes = new List<LevelNotes>();
        var exported = ReadType(type, notes, token);
        return new ExportEntry(exported, onAssembly, location, notes.ToEquatableArray(), EquatableArray<DiagnosticInfo>.Empty);
    }

    private static ExportEntry Rejected(bool onAssembly, LocationInfo? location, DiagnosticInfo diagnostic) =>
        new(null, onAssembly, location, EquatableArray<LevelNotes>.Empty, new[] { diagnostic }.ToEquatableArray());

    /// <summary>True when generated code in this assembly can name the type (public all the way out is the common, quick case).</summary>
    private bool IsAccessible(INamedTypeSymbol type)
    {
        for (var t = type; t != null; t = t.ContainingType)
        {
            // The first level that is not public hands the question to the compiler, which allows
            // internal types of this assembly and those another assembly shares through
            // InternalsVisibleTo.
            if (t.DeclaredAccessibility != Accessibility.Public)
                return m_Compilation.IsSymbolAccessibleWithin(type, m_Compilation.Assembly);
        }
        return true;
    }

    /// <summary>True when this assembly exports the type itself, so that it binds its own members.</summary>
    private bool IsExported(INamedTypeSymbol type) =>
        m_ExportedOnAssembly.Contains(type) ||
        SymbolEqualityComparer.Default.Equals(type.ContainingAssembly, m_Compilation.Assembly) &&
        type.GetAttributes().Any(a => Attributes.IsExport(a) && a.ConstructorArguments.Length == 0);

    /// <summary>The dotted path below CS: namespace, containing types, name; generic arguments joined with '_'.</summary>
    public static string LuaPath(INamedTypeSymbol type)
    {
        var parts = new List<string>();
        // Goes from the inside out and inserts at the front. Type arguments appear under their
        // metadata names, so List<int> gives System.Collections.Generic.List_Int32.
        for (var t = type; t != null; t = t.ContainingType)
            parts.Insert(0, t.IsGenericType ? t.Name + "_" + string.Join("_", t.TypeArguments.Select(a => a.Name)) : t.Name);
        var ns = type.ContainingNamespace;
        string prefix = ns == null || ns.IsGlobalNamespace ? "" : ns.ToDisplayString() + ".";
        return prefix + string.Join(".", parts);
    }

    private ExportedType ReadType(INamedTypeSymbol type, List<LevelNotes> notes, CancellationToken token)
    {
        // Enums take a path of their own: they get constants and no levels, so their inherited
        // members are not bound.
        bool isEnum = type.TypeKind == TypeKind.Enum;
        var constants = new List<EnumConstant>();
        var levels = new List<TypeLevel>();
        string? baseName = null;
        if (isEnum)
        {
            foreach (var f in type.GetMembers().OfType<IFieldSymbol>())
            {
                // The constant value test keeps out any field that is not an enum member.
                if (f.HasConstantValue && f.DeclaredAccessibility == Accessibility.Public)
                    constants.Add(new EnumConstant(f.Name, ToInt64(f.ConstantValue)));
            }
        }
        else
        {
            // The type's own members, then those of base types that are not exported themselves (exported bases bind their own).
            for (var t = type; t != null; t = t.BaseType)
            {
                token.ThrowIfCancellationRequested();
                // The first test keeps the exported type itself from ending the walk at once. With
                // C : B : A and only C and A exported, the levels are C and B and baseName is A.
                // If the walk ends at object instead, baseName stays null.
                if (!SymbolEqualityComparer.Default.Equals(t, type) && (IsExported(t) || t.SpecialType == SpecialType.System_Object ||
                    t.SpecialType == SpecialType.System_ValueType || t.SpecialType == SpecialType.System_Enum))
                {
                    if (IsExported(t))
                        baseName = m_Types.Name(t);
                    break;
                }
                // Each level has its own list, stored under the level's name, so that a diagnostic
                // stays tied to the base type it came from. Two exports sharing an unexported base
                // both produce notes for it.
                var diagnostics = new List<DiagnosticInfo>();
                string name = m_Types.Name(t);
                levels.Add(new TypeLevel(name, ReadLevel(type, t, diagnostics).ToEquatableArray()));
                notes.Add(new LevelNotes(name, diagnostics.ToEquatableArray()));
            }
        }
        // Arguments are positional and several neighbours are plain booleans, so a swap would
        // compile unnoticed. In order they are: enum, struct but not enum, readonly struct, and
        // neither static nor enum.
        return new ExportedType(
            m_Types.Name(type),
            LuaPath(type),
            type.Name,
            isEnum,
            type.IsValueType && !isEnum,
            type.IsValueType && type.IsReadOnly,
            !type.IsStatic && !isEnum,
            constants.ToEquatableArray(),
            levels.ToEquatableArray(),
            DocText.Summary(type),
            baseName,
            ItemKey(type),
            ItemElement(type));
    }

    /// <summary>
    /// Here type is the exported type and level the one whose members are listed; they differ once
    /// the walk has moved to a base type.
    /// </summary>
    private List<MemberModel> ReadLevel(INamedTypeSymbol type, INamedTypeSymbol level, List<DiagnosticInfo> diagnostics)
    {
        var members = new List<MemberModel>();
        // Constructors are not inherited, so they are read only on the exported type's own level.
        bool own = SymbolEqualityComparer.Default.Equals(level, type);
        foreach (var member in level.GetMembers())
        {
            // Members made by the compiler, such as backing fields and a record's extras, are
            // dropped. Constructors are the exception, because a class that declares none still
            // has a default constructor scripts can call.
            if (Hidden(member) || member.IsImplicitlyDeclared && member is not IMethodSymbol { MethodKind: MethodKind.Constructor })
                continue;
            switch (member)
            {
                // Property and event accessors are listed as methods too, but have other method
                // kinds. They match no method case here and are reached through their property or
                // event.
                case IMethodSymbol m when m.MethodKind == MethodKind.Ordinary:
                    AddMethod(members, m, m.IsStatic, null, diagnostics);
                    break;
                // The three operator cases depend on their order: mapped operators first, then
                // those with a known reason to be left out, then the rest.
                case IMethodSymbol m when m.MethodKind == MethodKind.UserDefinedOperator && s_Operators.TryGetValue(m.Name, out var meta):
                    AddMethod(members, m, m.IsStatic, meta, diagnostics);
                    break;
                case IMethodSymbol m when m.MethodKind == MethodKind.UserDefinedOperator && s_UnusedOperators.TryGetValue(m.Name, out var unused):
                    LeftOut(m, unused, diagnostics);
                    break;
                case IMethodSymbol m when m.MethodKind == MethodKind.UserDefinedOperator:
                    // Binding an operator the generator does not know under some other metamethod would compute the wrong thing.
                    diagnostics.Add(new DiagnosticInfo(Descriptors.UnknownOperator,
                        LocationInfo.From(m.Locations.FirstOrDefault(l => l.IsInSource)) ?? m_ExportLocation,
                        m.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat), m.Name));
                    break;
                case IMethodSymbol m when m.MethodKind == MethodKind.Conversion:
                    LeftOut(m, "Lua values do not convert by a type's conversion operators", diagnostics);
                    break;
                // Together with the next constructor case this splits the public constructors of a
                // concrete type. Those of an abstract type match neither and are passed over
                // without a diagnostic.
                case IMethodSymbol m when m.MethodKind == MethodKind.Constructor && !m.IsStatic && own && !type.IsAbstract && NeedsRequiredMembers(type, m):
                    LeftOut(m, "it leaves required members unset, which only an object initializer can set", diagnostics);
                    break;
                case IMethodSymbol m when m.MethodKind == MethodKind.Constructor && !m.IsStatic && own && !type.IsAbstract && !NeedsRequiredMembers(type, m):
                    var delegates = new List<DelegateModel>();
                    var ctor = CallableReader.Read(m, delegates, m_Types, out string? whyNot);
                    if (ctor == null)
                        NotBound(m, whyNot!, diagnostics);
                    // The member is added even when ctor is null, so users of the model must
                    // expect a constructor without a callable.
                    members.Add(new MemberModel(MemberKind.Constructor, ".ctor", false, "", null, ctor, null, delegates.ToEquatableArray()));
                    break;
                case IPropertySymbol p when p.IsIndexer && !p.IsStatic:
                    // Indexers become the methods get_Item(key) and set_Item(key, value).
                    if (p.GetMethod is { DeclaredAccessibility: Accessibility.Public } getter)
                        AddMethod(members, getter, false, null, diagnostics);
                    // Accessors are checked one by one because a public indexer may have a private
                    // setter. An init accessor is refused since it can only run while the object
                    // is being created.
                    if (p.SetMethod is { DeclaredAccessibility: Accessibility.Public, IsInitOnly: false } setter)
                        AddMethod(members, setter, false, null, diagnostics);
                    break;
                case IEventSymbol e when e.AddMethod != null && e.RemoveMethod != null:
                    // Events become add_Name(fn) and remove_Name(fn).
                    AddMethod(members, e.AddMethod, e.IsStatic, null, diagnostics);
                    AddMethod(members, e.RemoveMethod, e.IsStatic, null, diagnostics);
                    break;
                case IPropertySymbol p when !p.IsIndexer:
                    // The member is public, but either accessor can still be narrower, hence the
                    // separate read and write tests.
                    AddProperty(members, p, p.Type, p.IsStatic,
                        p.GetMethod != null && p.GetMethod.DeclaredAccessibility == Accessibility.Public,
                        p.SetMethod != null && p.SetMethod.DeclaredAccessibility == Accessibility.Public && !p.SetMethod.IsInitOnly,
                        diagnostics);
                    break;
                case IFieldSymbol f:
                    // Hidden has already removed fields that are not public, so reading is allowed
                    // without a test.
                    AddProperty(members, f, f.Type, f.IsStatic || f.IsConst, true, !f.IsReadOnly && !f.IsConst, diagnostics);
                    break;
            }
        }
        return members;
    }

    /// <summary>
    /// Serves ordinary methods, operators, and indexer and event accessors. A metamethod name makes
    /// the member an operator; null makes it a method.
    /// </summary>
    private void AddMethod(List<MemberModel> members, IMethodSymbol m, bool inStaticGroup, string? metamethod, List<DiagnosticInfo> diagnostics)
    {
        // A static abstract interface member has no body to call through the interface's own name.
        if ((m.IsStatic && m.IsAbstract) || s_ObjectMembers.Contains(m.Name))
            return;
        // These members get a note and no model, unlike those CallableReader refuses below, which
        // stay in the list with a null callable.
        if (m.IsGenericMethod || m.ReturnsByRef || m.ReturnsByRefReadonly)
        {
            LeftOut(m, m.IsGenericMethod ? "scripts cannot supply its type arguments" : "it returns by reference", diagnostics);
            return;
        }
        // Identifies the signature: Move(int, ref float) on an instance gives
        // i:Move(Noneint,Reffloat). The return type and parameter names are not part of it, so an
        // override has the same key as the method it overrides.
        string key = (m.IsStatic ? "s:" : "i:") + m.Name + "(" + string.Join(",", m.Parameters.Select(p => p.RefKind + p.Type.ToDisplayString())) + ")";
        var delegates = new List<DelegateModel>();
        var callable = CallableReader.Read(m, delegates, m_Types, out string? whyNot);
        if (callable == null)
            NotBound(m, whyNot!, diagnostics);
        // Overloads of one operator share a name, op_Addition becoming __add for each, and are
        // told apart by the key.
        members.Add(new MemberModel(
            metamethod != null ? MemberKind.Operator : MemberKind.Method,
            metamethod ?? m.Name,
            inStaticGroup,
            key,
            metamethod,
            callable,
            null,
            delegates.ToEquatableArray()));
    }

    private void AddProperty(List<MemberModel> members, ISymbol member, ITypeSymbol type, bool isStatic, bool canRead, bool canWrite, List<DiagnosticInfo> diagnostics)
    {
        var typeRef = m_Types.Read(type);
        PropertyModel? property = null;
        var delegates = new List<DelegateModel>();
        // An unsupported type gets a diagnostic, yet the member is still added below with a null
        // property.
        if (typeRef.Kind == ValueKind.Unsupported)
            NotBound(member, "its type " + CallableReader.Display(type) + " " + Unsupported.Why(type), diagnostics);
        else if (canRead || canWrite)
        {
            // Only a member that can be read or written needs function adapters for its delegate
            // type.
            if (typeRef.Kind == ValueKind.Delegate)
                DelegateReader.Note((INamedTypeSymbol)type, delegates, m_Types);
            property = new PropertyModel(member.Name, typeRef, isStatic, canRead, canWrite, DocText.Summary(member));
        }
        // The property is also null, this time without a diagnostic, when neither access is
        // possible, as with a private getter beside an init accessor.
        members.Add(new MemberModel(MemberKind.Property, member.Name, isStatic, "", null, null, property, delegates.ToEquatableArray()));
    }

    /// <summary>A member whose signature cannot cross: a warning where the member can be changed, a note otherwise.</summary>
    private void NotBound(ISymbol member, string why, List<DiagnosticInfo> diagnostics)
    {
        var location = LocationInfo.From(member.Locations.FirstOrDefault(l => l.IsInSource));
        string name = member.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat);
        // The assembly test matters because a referenced project can expose symbols with source
        // locations, though their code does not belong to this compilation.
        if (location != null && SymbolEqualityComparer.Default.Equals(member.ContainingAssembly, m_Compilation.Assembly))
            diagnostics.Add(new DiagnosticInfo(Descriptors.MemberNotBound, location, name, why));
        else
            diagnostics.Add(new DiagnosticInfo(Descriptors.MemberLeftOut, m_ExportLocation, name, why));
    }

    /// <summary>A member left out by design (generic methods, by-reference returns).</summary>
    private void LeftOut(ISymbol member, string why, List<DiagnosticInfo> diagnostics)
    {
        var location = LocationInfo.From(member.Locations.FirstOrDefault(l => l.IsInSource)) ?? m_ExportLocation;
        diagnostics.Add(new DiagnosticInfo(Descriptors.MemberLeftOut, location, member.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat), why));
    }

    /// <summary>
    /// Attributes are only fetched for public members, as the accessibility test comes first and is
    /// cheap.
    /// </summary>
    private static bool Hidden(ISymbol symbol) =>
        symbol.DeclaredAccessibility != Accessibility.Public ||
        symbol.GetAttributes().Any(a => Attributes.IsHide(a) || Attributes.IsObsoleteError(a) || Attributes.IsDynamicOnly(a));

    /// <summary>A constructor that leaves required members unset cannot be called without an initializer.</summary>
    private static bool NeedsRequiredMembers(INamedTypeSymbol type, IMethodSymbol ctor) =>
        !ctor.GetAttributes().Any(a => a.AttributeClass?.Name == "SetsRequiredMembersAttribute") &&
        type.GetMembers().Any(m => m is IPropertySymbol { IsRequired: true } || m is IFieldSymbol { IsRequired: true });

    /// <summary>The key scripts index instances with: string for IDictionary&lt;string, object&gt;, integer for IList&lt;object&gt;.</summary>
    private static string? ItemKey(INamedTypeSymbol type)
    {
        // AllInterfaces includes inherited interfaces. Where a type implements both forms, the one
        // listed first decides. The argument count is compared first to avoid building display
        // strings needlessly.
        foreach (var i in type.AllInterfaces)
        {
            if (i.TypeArguments.Length == 2 && i.OriginalDefinition.ToDisplayString() == "System.Collections.Generic.IDictionary<TKey, TValue>" &&
                i.TypeArguments[0].SpecialType == SpecialType.System_String && i.TypeArguments[1].SpecialType == SpecialType.System_Object)
                return "string";
            if (i.TypeArguments.Length == 1 && i.OriginalDefinition.ToDisplayString() == "System.Collections.Generic.IList<T>" &&
                i.TypeArguments[0].SpecialType == SpecialType.System_Object)
                return "integer";
        }
        return null;
    }

    /// <summary>
    /// The element of a typed list (IList&lt;T&gt; for a T other than object, whose items cross the bridge), which
    /// scripts index from 1 too; null otherwise.
    /// </summary>
    private TypeRef? ItemElement(INamedTypeSymbol type)
    {
        // A list or map of plain objects is already covered by ItemKey, so a type gets an item key
        // or an element, not both.
        if (ItemKey(type) != null)
            return null;
        foreach (var i in type.AllInterfaces)
        {
            if (i.TypeArguments.Length == 1 && i.OriginalDefinition.ToDisplayString() == "System.Collections.Generic.IList<T>")
            {
                var element = m_Types.Read(i.TypeArguments[0]);
                // The first IList<T> settles the answer: if its element cannot cross, later ones
                // are not tried.
                return element.Kind == ValueKind.Unsupported ? null : element;
            }
        }
        return null;
    }

    /// <summary>
    /// Convert.ToInt64 throws for a ulong above long.MaxValue, so ulong keeps its bits instead:
    /// ulong.MaxValue becomes -1.
    /// </summary>
    private static long ToInt64(object? value) => value switch
    {
        ulong u => unchecked((long)u),
        null => 0,
        _ => System.Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture),
    };
}
