/*
 * Builds a TypeShape from reflection when TypeShapes.Find has no generated one and the fallback is
 * on. Fields and messages cover only what the type itself declares, because TypeShape walks its
 * base shapes for the rest; hooks are instead resolved over the whole inheritance chain here. The
 * accessors, copier, factory and message lookup are closures over members found during Build, so
 * the search is done once but each call still goes through reflection. Nothing is cached here:
 * TypeShapes stores the result, and of two shapes built at once by racing threads it keeps one.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Zenlo.Engine;

/// <summary>
/// Builds type shapes by reflection, for types no generated code describes. Same rules as the generator: authored
/// fields are public instance fields and [SerializeField] ones, minus readonly, [NonSerialized] and delegate fields.
/// </summary>
internal static class ReflectedShapes
{
    private const string Reason = "Type shapes built by reflection read fields, constructors and methods that trimming may remove; generated shapes need none of it.";
    /// <summary>
    /// DeclaredOnly matters: TypeShape puts the base shape's fields in front of these, so an
    /// inherited field found here would be listed and copied twice.
    /// </summary>
    private const BindingFlags DeclaredInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (string name, BehaviourHooks hook)[] s_Hooks =
    {
        ("Awake", BehaviourHooks.Awake), ("OnEnable", BehaviourHooks.OnEnable), ("Start", BehaviourHooks.Start),
        ("Update", BehaviourHooks.Update), ("LateUpdate", BehaviourHooks.LateUpdate), ("FixedUpdate", BehaviourHooks.FixedUpdate),
        ("OnDisable", BehaviourHooks.OnDisable), ("OnDestroy", BehaviourHooks.OnDestroy),
    };

    [RequiresUnreferencedCode(Reason)]
    public static TypeShape Build(Type type)
    {
        FieldInfo[] fields = AuthoredFields(type);
        var accessors = new SerializedField[fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            FieldInfo f = fields[i];
            accessors[i] = new SerializedField(f.Name, f.FieldType, type, f.GetValue, f.SetValue);
        }
        // CloneValue picks remapping, copying or sharing by the run-time value, not the field's
        // declared type. For a struct, target is a box, and SetValue writes into that box.
        FieldCopier? copy = fields.Length == 0 ? null : (source, target, context) =>
        {
            foreach (FieldInfo f in fields) f.SetValue(target, context.CloneValue(f.GetValue(source)));
        };

        var flags = TypeShapeFlags.None;
        // Structs never get this flag, although Factory can create them.
        if (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) is not null) flags |= TypeShapeFlags.PublicConstructor;
        if (ClonesByFields(type)) flags |= TypeShapeFlags.ClonesByFields;

        return new TypeShape(type, accessors, copy, Factory(type),
            typeof(Behaviour).IsAssignableFrom(type) ? Hooks(type) : BehaviourHooks.None, flags,
            typeof(Component).IsAssignableFrom(type) ? Messages(type) : null, generated: false);
    }

    [RequiresUnreferencedCode(Reason)]
    private static FieldInfo[] AuthoredFields(Type type)
    {
        var list = new List<FieldInfo>();
        foreach (FieldInfo f in type.GetFields(DeclaredInstance))
        {
            if (f.IsInitOnly || f.IsLiteral || f.IsDefined(typeof(NonSerializedAttribute))) continue;
            if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
            if (f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute))) list.Add(f);
        }
        return list.ToArray();
    }

    [RequiresUnreferencedCode(Reason)]
    private static Func<object>? Factory(Type type)
    {
        // Reflection lists no parameterless constructor for a struct that declares none, so the
        // lookup below would miss it; Activator still returns a boxed instance.
        if (type.IsValueType) return () => Activator.CreateInstance(type)!;
        if (type.IsAbstract || type.ContainsGenericParameters) return null;
        // Non-public constructors count here, so a type can have CanCreate true while
        // HasPublicConstructor is false.
        ConstructorInfo? ctor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return ctor is null ? null : () => ctor.Invoke(null);
    }

    [RequiresUnreferencedCode(Reason)]
    private static bool ClonesByFields(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || typeof(EngineObject).IsAssignableFrom(type)) return false;
        // A struct with only an int and a string is copied as it is; one with an authored list or
        // component field must be cloned field by field, or the copy would share the list or miss
        // the remapping.
        if (type.IsValueType) return HoldsReferences(type, 0);
        return type.IsDefined(typeof(SerializableAttribute), false) && !typeof(Delegate).IsAssignableFrom(type)
               && type.GetConstructor(Type.EmptyTypes) is not null;
    }

    /// <summary>True when a struct has authored fields that need more than a bitwise copy (references, lists, nested such structs).</summary>
    [RequiresUnreferencedCode(Reason)]
    private static bool HoldsReferences(Type structType, int depth)
    {
        // The outer struct is depth 0, so the ninth nested level answers true unseen. That errs
        // towards copying by fields, which costs time but loses no reference.
        if (depth > 8) return true;
        foreach (FieldInfo f in AuthoredFields(structType))
        {
            Type ft = f.FieldType;
            if (ft.IsPrimitive || ft.IsEnum || ft == typeof(string)) continue;
            if (!ft.IsValueType || HoldsReferences(ft, depth + 1)) return true;
        }
        return false;
    }

    [RequiresUnreferencedCode(Reason)]
    private static BehaviourHooks Hooks(Type type)
    {
        var hooks = BehaviourHooks.None;
        foreach ((string name, BehaviourHooks hook) in s_Hooks)
        {
            MethodInfo? m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            // GetBaseDefinition leads back to the method that first declared the virtual slot, so
            // only true overrides of Behaviour's methods count. An override inherited from a class
            // in between counts too; a method that merely hides Update with "new" does not.
            if (m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour)) hooks |= hook;
        }
        return hooks;
    }

    [RequiresUnreferencedCode(Reason)]
    private static MessageLookup Messages(Type type)
    {
        MethodInfo[] methods = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
        return name =>
        {
            foreach (MethodInfo m in methods)
            {
                // Special names are property and event accessors, which messages must not reach.
                if (m.Name != name || m.IsSpecialName || m.IsGenericMethodDefinition) continue;
                ParameterInfo[] ps = m.GetParameters();
                // An unsuitable overload is passed over and the search goes on; the first suitable
                // one wins. By-ref, pointer and ref struct parameters are ruled out because the
                // argument arrives as a plain object.
                if (ps.Length > 1 || (ps.Length == 1 && (ps[0].ParameterType.IsByRef || ps[0].ParameterType.IsPointer || ps[0].ParameterType.IsByRefLike))) continue;
                Type? parameter = ps.Length == 0 ? null : ps[0].ParameterType;
                return new MessageTarget(parameter, (target, value) =>
                {
                    // Reflection turns a null argument into the default of a value-type parameter,
                    // which keeps the promise made by MessageTarget.Invoke.
                    try { m.Invoke(target, parameter is null ? null : new[] { value }); }
                    catch (TargetInvocationException e) when (e.InnerException is not null)
                    {
                        // Reflection wraps what the method throws; rethrowing the inner exception
                        // keeps its type and stack trace, as a direct call would.
                        System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
                    }
                });
            }
            return null;
        };
    }
}
