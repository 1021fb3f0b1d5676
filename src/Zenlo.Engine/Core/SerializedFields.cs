using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zenlo.Engine;

/// <summary>
/// The authored fields of a type: public instance fields and fields marked <see cref="SerializeFieldAttribute"/>,
/// minus [NonSerialized] ones. Content loading and cloning both go through this one list.
/// </summary>
public static class SerializedFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_Cache = new();

    /// <summary>The authored fields of <paramref name="type"/>, base classes first.</summary>
    public static FieldInfo[] Of(Type type) => s_Cache.GetOrAdd(type, static t =>
    {
        var chain = new List<Type>();
        for (Type? c = t; c is not null && c != typeof(object) && c != typeof(EngineObject); c = c.BaseType) chain.Add(c);
        chain.Reverse();
        var fields = new List<FieldInfo>();
        foreach (Type c in chain)
            foreach (FieldInfo f in c.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.IsDefined(typeof(NonSerializedAttribute)) || f.IsLiteral) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                bool authored = f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute));
                if (authored) fields.Add(f);
            }
        return fields.ToArray();
    });

    /// <summary>Copies authored fields from one object to another of the same type, without remapping.</summary>
    public static void Copy(object source, object target) => Copy(source, target, null);

    internal static void Copy(object source, object target, IReadOnlyDictionary<EngineObject, EngineObject>? remap)
    {
        foreach (FieldInfo f in Of(source.GetType()))
            f.SetValue(target, CloneValue(f.GetValue(source), f.FieldType, remap));
    }

    /// <summary>Deep-copies a field value: lists, arrays and [Serializable] classes are copied; engine objects are remapped.</summary>
    internal static object? CloneValue(object? value, Type declared, IReadOnlyDictionary<EngineObject, EngineObject>? remap)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject eo:
                return remap is not null && remap.TryGetValue(eo, out EngineObject? mapped) ? mapped : eo;
            case string:
                return value;
            case Array array:
            {
                Type element = array.GetType().GetElementType()!;
                var copy = Array.CreateInstance(element, array.Length);
                for (int i = 0; i < array.Length; i++) copy.SetValue(CloneValue(array.GetValue(i), element, remap), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                Type element = value.GetType().GetGenericArguments()[0];
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (object? item in list) copy.Add(CloneValue(item, element, remap));
                return copy;
            }
        }
        Type type = value.GetType();
        switch (KindOf(type))
        {
            case ValueKind.Plain:
                return value;
            case ValueKind.StructWithReferences:
            {
                object boxed = Activator.CreateInstance(type)!;
                Copy(value, boxed, remap);
                return boxed;
            }
            case ValueKind.SerializableClass:
            {
                object copy = Activator.CreateInstance(type)!;
                Copy(value, copy, remap);
                return copy;
            }
            default:
                // Anything else is shared, as a plain reference.
                return value;
        }
    }

    private enum ValueKind { Plain, StructWithReferences, SerializableClass, Shared }

    private static readonly ConcurrentDictionary<Type, ValueKind> s_Kinds = new();

    /// <summary>How a value of <paramref name="type"/> is cloned, decided once per type.</summary>
    private static ValueKind KindOf(Type type) => s_Kinds.GetOrAdd(type, static t =>
    {
        if (t.IsPrimitive || t.IsEnum) return ValueKind.Plain;
        if (t.IsValueType) return HoldsReferences(t, 0) ? ValueKind.StructWithReferences : ValueKind.Plain;
        if (t.IsDefined(typeof(SerializableAttribute), false) && !typeof(Delegate).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null)
            return ValueKind.SerializableClass;
        return ValueKind.Shared;
    });

    /// <summary>True when a struct has authored fields that need more than a bitwise copy (references, lists, nested such structs).</summary>
    private static bool HoldsReferences(Type structType, int depth)
    {
        if (depth > 8) return true;
        foreach (FieldInfo f in Of(structType))
        {
            Type ft = f.FieldType;
            if (ft.IsPrimitive || ft.IsEnum || ft == typeof(string)) continue;
            if (!ft.IsValueType || HoldsReferences(ft, depth + 1)) return true;
        }
        return false;
    }
}
