/*
 * Works out, from Roslyn symbols, what can be bound to Lua. The BindingModel constructor first
 * fixes the set of exported types, then Build turns each into a TypeInfo by walking its members
 * and those of bases that are not exported. AddMethod, ToCallable and AddProperty ask ValueCodec
 * to classify the types involved and drop members that use an unsupported one. Delegate types met
 * on the way are collected in Delegates through AddDelegate. The small classes at the top carry
 * the results, with overloads already sorted by preference.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Zenlo.Lua.Generator;

/// <summary>
/// Kind classifies Type and not Symbol.Type: for a parameter declared as params int[] both Type and
/// Kind describe int, while Symbol.Type is still the array.
/// </summary>
internal sealed class ParamInfo
{
    public ParamInfo(IParameterSymbol symbol, ValueKind kind, ITypeSymbol type)
    {
        Symbol = symbol;
        Kind = kind;
        Type = type;
    }

    public IParameterSymbol Symbol { get; }
    public ValueKind Kind { get; }
    /// <summary>The parameter type, or the element type of a params array.</summary>
    public ITypeSymbol Type { get; }
    public RefKind RefKind => Symbol.RefKind;
    public bool IsParams => Symbol.IsParams;
    public bool IsOut => Symbol.RefKind == RefKind.Out;
    /// <summary>
    /// False for a params parameter, which can't have a default value, so LuaRequired has to leave
    /// those out separately.
    /// </summary>
    public bool IsOptional => Symbol.HasExplicitDefaultValue;
}

internal sealed class CallableInfo
{
    public CallableInfo(IMethodSymbol method, List<ParamInfo> parameters, ValueKind returnKind)
    {
        Method = method;
        Params = parameters;
        ReturnKind = returnKind;
    }

    public IMethodSymbol Method { get; }
    public List<ParamInfo> Params { get; }
    /// <summary>
    /// Stays Unsupported for void methods and constructors, so look at ReturnsValue before using
    /// it.
    /// </summary>
    public ValueKind ReturnKind { get; }
    public bool ReturnsValue => !Method.ReturnsVoid && Method.MethodKind != MethodKind.Constructor;
    /// <summary>
    /// For bool Cast(Ray ray, out Hit hit, float max = 1) this is 1 (ray), LuaMaximum is 2 (ray and
    /// max) and Results is 2 (the bool and hit).
    /// </summary>
    public int LuaRequired => Params.Count(p => !p.IsOut && !p.IsParams && !p.IsOptional);
    /// <summary>Most Lua arguments taken, -1 without limit.</summary>
    public int LuaMaximum => Params.Any(p => p.IsParams) ? -1 : Params.Count(p => !p.IsOut);
    /// <summary>
    /// A ref parameter counts both as an argument and as a result, an out parameter only as a
    /// result. A constructor counts one result for the new object.
    /// </summary>
    public int Results => (ReturnsValue || Method.MethodKind == MethodKind.Constructor ? 1 : 0) + Params.Count(p => p.RefKind == RefKind.Ref || p.IsOut);
    /// <summary>
    /// Build puts the overload with the lowest sum first.
    /// </summary>
    public int Generality => Params.Sum(p => ValueCodec.Generality(p.Kind));
}

/// <summary>
/// The overloads that share one Lua name. Static and instance methods of the same name are kept in
/// separate groups. For operators, Name is the metamethod name, such as "__add".
/// </summary>
internal sealed class GroupInfo
{
    public GroupInfo(string name, bool isStatic)
    {
        Name = name;
        IsStatic = isStatic;
    }

    public string Name { get; }
    public bool IsStatic { get; }
    public List<CallableInfo> Overloads { get; } = new List<CallableInfo>();
    public string? Metamethod { get; set; }
    public string EntryName { get; set; } = "";
    /// <summary>
    /// Exported types that an extension method in this group takes as its first parameter, each
    /// listed once; filled in after all types are built.
    /// </summary>
    public List<INamedTypeSymbol> ExtensionTargets { get; } = new List<INamedTypeSymbol>();
}

/// <summary>
/// Stands for a field as well as a property. Const and readonly fields and init-only properties
/// have CanWrite false.
/// </summary>
internal sealed class PropertyInfo
{
    public PropertyInfo(string name, ITypeSymbol type, ValueKind kind, bool isStatic, bool canRead, bool canWrite)
    {
        Name = name;
        Type = type;
        Kind = kind;
        IsStatic = isStatic;
        CanRead = canRead;
        CanWrite = canWrite;
    }

    public string Name { get; }
    public ITypeSymbol Type { get; }
    public ValueKind Kind { get; }
    public bool IsStatic { get; }
    public bool CanRead { get; }
    public bool CanWrite { get; }
}

/// <summary>
/// For an enum only EnumValues is filled. Constructors stays null when the type has none that can
/// be bound, for example because it is abstract.
/// </summary>
internal sealed class TypeInfo
{
    public TypeInfo(INamedTypeSymbol symbol, string luaPath)
    {
        Symbol = symbol;
        LuaPath = luaPath;
    }

    public INamedTypeSymbol Symbol { get; }
    public string LuaPath { get; }
    public bool IsStruct => Symbol.IsValueType && Symbol.TypeKind != TypeKind.Enum;
    public bool HasInstances => !Symbol.IsStatic && Symbol.TypeKind != TypeKind.Enum;
    public List<GroupInfo> StaticMethods { get; } = new List<GroupInfo>();
    public List<GroupInfo> Methods { get; } = new List<GroupInfo>();
    public List<GroupInfo> Operators { get; } = new List<GroupInfo>();
    public GroupInfo? Constructors { get; set; }
    public List<PropertyInfo> Properties { get; } = new List<PropertyInfo>();
    public List<KeyValuePair<string, long>> EnumValues { get; } = new List<KeyValuePair<string, long>>();
}

/// <summary>What the bindings of one assembly contain: exported types, their bindable members, and the delegate types to adapt.</summary>
internal sealed class BindingModel
{
    /// <summary>
    /// Operators not listed here, such as op_Equality and op_GreaterThan, are not bound. Lua
    /// evaluates a &gt; b as b &lt; a, so __lt and __le serve those comparisons too.
    /// </summary>
    private static readonly Dictionary<string, string> s_Operators = new Dictionary<string, string>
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

    /// <summary>
    /// Matched by name alone, so overloads such as ToString(string) are left out as well.
    /// </summary>
    private static readonly HashSet<string> s_ObjectMembers = new HashSet<string>
    {
        "GetType", "GetHashCode", "Equals", "ToString", "Finalize", "MemberwiseClone", "ReferenceEquals",
    };

    /// <summary>
    /// Null when the compilation does not know the attribute; Hidden then skips that test.
    /// </summary>
    private readonly INamedTypeSymbol? m_HideAttribute;
    private readonly HashSet<INamedTypeSymbol> m_Exported;

    public BindingModel(Compilation compilation, List<INamedTypeSymbol> exported, List<INamedTypeSymbol> callbacks)
    {
        m_HideAttribute = compilation.GetTypeByMetadataName(LuaBindingGenerator.HideAttribute);
        // Leaves out open generic types: List<T> is dropped, List<int> stays.
        var usable = exported.Where(t => !t.IsGenericType || t.TypeArguments.All(a => a.TypeKind != TypeKind.TypeParameter)).ToList();
        // Has to be filled before the first Build, which uses it to decide where the walk up the
        // base types ends.
        m_Exported = new HashSet<INamedTypeSymbol>(usable, SymbolEqualityComparer.Default);
        foreach (var type in usable)
            Types.Add(Build(type));
        // Adds delegates that were asked for explicitly. Those used in member signatures are
        // already in from Build, and AddDelegate ignores repeats.
        foreach (var d in callbacks)
        {
            if (ValueCodec.IsSupportedDelegate(d))
                AddDelegate(d);
        }
        foreach (var type in Types)
        {
            foreach (var group in type.StaticMethods)
            {
                foreach (var o in group.Overloads)
                {
                    // An extension method whose first parameter is not an exported type gets no
                    // target and stays a plain static method. The second Contains keeps several
                    // overloads on one type from listing it twice.
                    if (o.Method.IsExtensionMethod && o.Params.Count > 0 && o.Params[0].Type is INamedTypeSymbol target &&
                        m_Exported.Contains(target) && !group.ExtensionTargets.Contains(target, SymbolEqualityComparer.Default))
                        group.ExtensionTargets.Add(target);
                }
            }
        }
    }

    public List<TypeInfo> Types { get; } = new List<TypeInfo>();
    public List<INamedTypeSymbol> Delegates { get; } = new List<INamedTypeSymbol>();

    public bool IsExported(ITypeSymbol type) => type is INamedTypeSymbol n && m_Exported.Contains(n);

    private void AddDelegate(ITypeSymbol type)
    {
        if (type is INamedTypeSymbol d && !Delegates.Contains(d, SymbolEqualityComparer.Default))
        {
            // Added before its signature is examined, so a delegate that refers to itself,
            // directly or through another, ends the recursion at the Contains test above.
            Delegates.Add(d);
            var invoke = d.DelegateInvokeMethod!;
            // Delegates used as parameters or return values of this one need adapting too: for a
            // delegate that takes an Action<int>, Action<int> is added as well.
            foreach (var p in invoke.Parameters)
                Note(p.Type);
            if (!invoke.ReturnsVoid)
                Note(invoke.ReturnType);
        }
    }

    private void Note(ITypeSymbol type)
    {
        if (type.TypeKind == TypeKind.Delegate && ValueCodec.Classify(type) == ValueKind.Delegate)
            AddDelegate(type);
    }

    /// <summary>
    /// Joins the namespace, the containing types from the outside in, and the type name. Type
    /// arguments are appended with underscores: List&lt;int&gt; becomes
    /// "System.Collections.Generic.List_Int32". A type in the global namespace gets no prefix.
    /// </summary>
    private static string LuaPath(INamedTypeSymbol type)
    {
        var parts = new List<string>();
        for (var t = type; t != null; t = t.ContainingType)
            parts.Insert(0, t.IsGenericType ? t.Name + "_" + string.Join("_", t.TypeArguments.Select(a => a.Name)) : t.Name);
        var ns = type.ContainingNamespace;
        string prefix = ns == null || ns.IsGlobalNamespace ? "" : ns.ToDisplayString() + ".";
        return prefix + string.Join(".", parts);
    }

    /// <summary>
    /// Besides non-public and marked members, this hides those declared with Obsolete and error set
    /// to true, because generated code that used them would not compile. A member whose Obsolete
    /// attribute only warns stays bound.
    /// </summary>
    private bool Hidden(ISymbol symbol) =>
        symbol.DeclaredAccessibility != Accessibility.Public ||
        (m_HideAttribute != null && symbol.GetAttributes().Any(a => SymbolEqualityComparer.Default.Equals(a.AttributeClass, m_HideAttribute))) ||
        symbol.GetAttributes().Any(a => a.AttributeClass?.ToDisplayString() == "System.ObsoleteAttribute" &&
            a.ConstructorArguments.Length > 1 && a.ConstructorArguments[1].Value is true);

    private TypeInfo Build(INamedTypeSymbol type)
    {
        var info = new TypeInfo(type, LuaPath(type));
        if (type.TypeKind == TypeKind.Enum)
        {
            foreach (var f in type.GetMembers().OfType<IFieldSymbol>())
            {
                if (f.HasConstantValue && f.DeclaredAccessibility == Accessibility.Public)
                    info.EnumValues.Add(new KeyValuePair<string, long>(f.Name, ToInt64(f.ConstantValue)));
            }
            return info;
        }

        // Shared by the whole walk up the base types. Since the derived type comes first, its
        // override is kept and the base method with the same signature is skipped.
        var seen = new HashSet<string>();
        var staticGroups = new Dictionary<string, GroupInfo>();
        var groups = new Dictionary<string, GroupInfo>();
        var operators = new Dictionary<string, GroupInfo>();
        var propertyNames = new HashSet<string>();

        // The type's own members, then those of base types that are not exported themselves (exported bases bind their own).
        for (var t = type; t != null; t = t.BaseType)
        {
            // Ends at the first exported base. If C derives from B and B from A, with only C and A
            // exported, C also receives the members of B, and those of A are left to A.
            if (!SymbolEqualityComparer.Default.Equals(t, type) && (m_Exported.Contains(t) || t.SpecialType == SpecialType.System_Object ||
                t.SpecialType == SpecialType.System_ValueType || t.SpecialType == SpecialType.System_Enum))
                break;
            foreach (var member in t.GetMembers())
            {
                // Compiler-made members are skipped, except constructors: the default constructor
                // of a class that declares none is implicit but can be called.
                if (Hidden(member) || member.IsImplicitlyDeclared && member is not IMethodSymbol { MethodKind: MethodKind.Constructor })
                    continue;
                switch (member)
                {
                    // Property and event accessors have a MethodKind of their own, so they match
                    // none of the method cases and come in through their property or event below.
                    case IMethodSymbol m when m.MethodKind == MethodKind.Ordinary:
                        AddMethod(m, m.IsStatic ? staticGroups : groups, seen, null);
                        break;
                    case IMethodSymbol m when m.MethodKind == MethodKind.UserDefinedOperator && s_Operators.TryGetValue(m.Name, out var meta):
                        AddMethod(m, operators, seen, meta);
                        break;
                    // Constructors are not inherited, so only those of the type itself count, and
                    // an abstract type can't be created at all.
                    case IMethodSymbol m when m.MethodKind == MethodKind.Constructor && !m.IsStatic && SymbolEqualityComparer.Default.Equals(t, type) && !type.IsAbstract && !NeedsRequiredMembers(type, m):
                        var ctor = ToCallable(m);
                        if (ctor != null)
                        {
                            info.Constructors ??= new GroupInfo(".ctor", true);
                            info.Constructors.Overloads.Add(ctor);
                        }
                        break;
                    case IPropertySymbol p when p.IsIndexer && !p.IsStatic:
                        // Indexers become the methods get_Item(key) and set_Item(key, value).
                        if (p.GetMethod is { DeclaredAccessibility: Accessibility.Public } getter)
                            AddMethod(getter, groups, seen, null);
                        if (p.SetMethod is { DeclaredAccessibility: Accessibility.Public, IsInitOnly: false } setter)
                            AddMethod(setter, groups, seen, null);
                        break;
                    case IEventSymbol e when e.AddMethod != null && e.RemoveMethod != null:
                        // Events become add_Name(fn) and remove_Name(fn).
                        AddMethod(e.AddMethod, e.IsStatic ? staticGroups : groups, seen, null);
                        AddMethod(e.RemoveMethod, e.IsStatic ? staticGroups : groups, seen, null);
                        break;
                    // The name is claimed in the case guard, so the most derived property or field
                    // wins. It stays claimed even when AddProperty drops the member, and a base
                    // member of that name is then not bound either.
                    case IPropertySymbol p when !p.IsIndexer && propertyNames.Add(p.Name):
                        AddProperty(info, p.Name, p.Type, p.IsStatic,
                            p.GetMethod != null && p.GetMethod.DeclaredAccessibility == Accessibility.Public,
                            p.SetMethod != null && p.SetMethod.DeclaredAccessibility == Accessibility.Public && !p.SetMethod.IsInitOnly);
                        break;
                    // A const counts as static and can only be read.
                    case IFieldSymbol f when propertyNames.Add(f.Name):
                        AddProperty(info, f.Name, f.Type, f.IsStatic || f.IsConst, true, !f.IsReadOnly && !f.IsConst);
                        break;
                }
            }
        }
        info.StaticMethods.AddRange(staticGroups.Values);
        info.Methods.AddRange(groups.Values);
        info.Operators.AddRange(operators.Values);
        // The sort prefers the lowest Generality, then the most required arguments, then the most
        // results. OrderBy is stable, so full ties keep the order of discovery, with the type's
        // own overloads before inherited ones.
        foreach (var g in info.StaticMethods.Concat(info.Methods).Concat(info.Operators).Concat(info.Constructors != null ? new[] { info.Constructors } : Array.Empty<GroupInfo>()))
        {
            // Among overloads that take the same Lua arguments, the one with out parameters wins: its extra results
            // come after the same first result (Physics.Raycast(ray) and Raycast(ray, out hit) both start with the bool).
            var ordered = g.Overloads.OrderBy(o => o.Generality).ThenByDescending(o => o.LuaRequired).ThenByDescending(o => o.Results).ToList();
            // The sorted result has to be a finished list by now, because a lazy query would read
            // Overloads only after this had emptied it.
            g.Overloads.Clear();
            g.Overloads.AddRange(ordered);
        }
        return info;
    }

    /// <summary>A constructor that leaves required members unset cannot be called without an initializer.</summary>
    private static bool NeedsRequiredMembers(INamedTypeSymbol type, IMethodSymbol ctor) =>
        !ctor.GetAttributes().Any(a => a.AttributeClass?.Name == "SetsRequiredMembersAttribute") &&
        type.GetMembers().Any(m => m is IPropertySymbol { IsRequired: true } || m is IFieldSymbol { IsRequired: true });

    /// <summary>
    /// Enum values above long.MaxValue keep their bits and turn negative: ulong.MaxValue becomes
    /// -1, where Convert.ToInt64 would throw an overflow error.
    /// </summary>
    private static long ToInt64(object? value) => value switch
    {
        ulong u => unchecked((long)u),
        null => 0,
        _ => Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture),
    };

    private void AddProperty(TypeInfo info, string name, ITypeSymbol type, bool isStatic, bool canRead, bool canWrite)
    {
        var kind = ValueCodec.Classify(type);
        // A property with neither a public getter nor a public setter has nothing to bind.
        if (kind == ValueKind.Unsupported || (!canRead && !canWrite))
            return;
        if (kind == ValueKind.Delegate)
            AddDelegate(type);
        info.Properties.Add(new PropertyInfo(name, type, kind, isStatic, canRead, canWrite));
    }

    private void AddMethod(IMethodSymbol m, Dictionary<string, GroupInfo> groups, HashSet<string> seen, string? metamethod)
    {
        // Generic methods, methods that return by reference, static abstract methods and the
        // members every object has are not bound.
        if (m.IsGenericMethod || m.ReturnsByRef || m.ReturnsByRefReadonly || (m.IsStatic && m.IsAbstract) || s_ObjectMembers.Contains(m.Name))
            return;
        // Built from static or instance, name, and each parameter's RefKind and type, for example
        // "i:Move(Nonefloat,Outint)". The return type is not part of it, so an override with a
        // more specific return type still counts as the same method.
        string key = (m.IsStatic ? "s:" : "i:") + m.Name + "(" + string.Join(",", m.Parameters.Select(p => p.RefKind + p.Type.ToDisplayString())) + ")";
        if (!seen.Add(key))
            return;
        var callable = ToCallable(m);
        if (callable == null)
            return;
        // Operators are grouped by metamethod, so each op_Addition overload of a type ends up in
        // the one "__add" group.
        string name = metamethod ?? m.Name;
        if (!groups.TryGetValue(name, out var group))
        {
            group = new GroupInfo(name, m.IsStatic) { Metamethod = metamethod };
            groups[name] = group;
        }
        group.Overloads.Add(callable);
    }

    /// <summary>
    /// Returns null when the return type or any one parameter can't be passed, which drops the
    /// whole overload while others of that name stay. Delegates noted before a later parameter
    /// fails remain in Delegates.
    /// </summary>
    private CallableInfo? ToCallable(IMethodSymbol m)
    {
        var ret = ValueKind.Unsupported;
        if (!m.ReturnsVoid && m.MethodKind != MethodKind.Constructor)
        {
            ret = ValueCodec.Classify(m.ReturnType);
            if (ret == ValueKind.Unsupported)
                return null;
            if (ret == ValueKind.Delegate)
                AddDelegate(m.ReturnType);
        }
        var ps = new List<ParamInfo>();
        foreach (var p in m.Parameters)
        {
            var type = p.Type;
            if (p.IsParams)
            {
                // A params parameter of another collection type, such as a span, is not supported.
                if (type is not IArrayTypeSymbol array)
                    return null;
                type = array.ElementType;
            }
            var kind = ValueCodec.Classify(type);
            // Only ref readonly parameters are refused by RefKind; ref, out and in parameters go
            // on and keep theirs in ParamInfo.
            if (kind == ValueKind.Unsupported || p.RefKind == RefKind.RefReadOnlyParameter)
                return null;
            if (kind == ValueKind.Delegate)
                AddDelegate(type);
            ps.Add(new ParamInfo(p, kind, type));
        }
        return new CallableInfo(m, ps, ret);
    }
}
