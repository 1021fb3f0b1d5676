using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>Copies a component's state into another of the same class.</summary>
public static class Utils
{
    private const BindingFlags DeclaredInstance = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Copies the writable properties, then the fields, that the exact class of <paramref name="comp"/> declares
    /// (public and non-public, not inherited) from <paramref name="other"/>. Properties whose copy fails are
    /// skipped. Null when the two are not of exactly the same class.
    /// </summary>
    public static T? GetCopyOf<T>(this Component comp, T other) where T : Component
    {
        Type type = comp.GetType();
        if (type != other.GetType()) return null;
        if (!TypeShapes.ReflectionFallbackEnabled)
            throw new NotSupportedException($"GetCopyOf reads every member of {type.Name} by reflection, which this build does not have; copy the fields you need instead.");
        CopyDeclaredMembers(type, comp, other);
        return comp as T;
    }

    [RequiresUnreferencedCode("Copies every declared property and field, found by reflection.")]
    private static void CopyDeclaredMembers(Type type, Component comp, Component other)
    {
        foreach (PropertyInfo property in type.GetProperties(DeclaredInstance))
        {
            if (!property.CanWrite || !property.CanRead || property.GetIndexParameters().Length > 0) continue;
            try { property.SetValue(comp, property.GetValue(other)); }
            catch (Exception e) when (e is TargetInvocationException or ArgumentException or MethodAccessException or InvalidOperationException) { }
        }
        foreach (FieldInfo field in type.GetFields(DeclaredInstance))
            field.SetValue(comp, field.GetValue(other));
    }

    /// <summary>Adds a component of T's class to the object and copies <paramref name="toAdd"/> into it.</summary>
    public static T? AddComponent<T>(this GameObject go, T toAdd) where T : Component
        => go.AddComponent(typeof(T)).GetCopyOf(toAdd);
}
