/*
 * Indexes a binding set once, in the constructor, and then answers the questions the reference
 * emitter asks while writing its markdown page and Lua annotations. The constructor records type
 * paths first, since splitting a path into namespace and type depends on them, then attaches
 * extension methods to their target types, and last fills the namespace groups and the CS tree.
 * After that nothing changes and the methods only look things up. Paths come in two forms, with
 * and without the leading CS., and each lookup expects one of them.
 */
using System.Collections.Generic;
using System.Linq;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Emitting;

/// <summary>The bound set arranged for the API reference: namespaces, the CS tree, Lua names of C# types.</summary>
internal sealed class ApiModel
{
    /// <summary>
    /// C# type name to Lua path without CS.; a name that is missing here is not exported.
    /// </summary>
    private readonly Dictionary<string, string> m_PathByName = new();
    /// <summary>
    /// Paths with the CS. prefix, unlike the values of m_PathByName.
    /// </summary>
    private readonly HashSet<string> m_TypePaths = new();
    private readonly Dictionary<string, DelegateModel> m_Delegates = new();
    /// <summary>
    /// Keyed by the C# name of the extended type, not of the static class that declares the
    /// methods.
    /// </summary>
    private readonly Dictionary<string, List<(string Name, List<CallableModel> Overloads)>> m_Extensions = new();

    private readonly Dictionary<string, string> m_XmlDocs;

    /// <summary>
    /// Expects each ClassName in the set to be unique, as ToDictionary throws on a duplicate.
    /// </summary>
    public ApiModel(BindingSet set, Dictionary<string, string> xmlDocs)
    {
        m_XmlDocs = xmlDocs;
        foreach (var t in set.Types)
        {
            m_PathByName[t.Name] = t.LuaPath;
            m_TypePaths.Add("CS." + t.LuaPath);
        }
        foreach (var c in set.Callbacks)
            m_Delegates[c.Delegate.Name] = c.Delegate;
        var byClass = set.Types.ToDictionary(t => t.ClassName);
        foreach (var e in set.Registry.Extensions)
        {
            // The text before the last ".S_" is the binding class: "Foo.S_Bar" gives "Foo". An
            // entry without that mark, or whose class is not in the set, is left out of the
            // reference.
            int dot = e.Entry.LastIndexOf(".S_", System.StringComparison.Ordinal);
            if (dot < 0 || !byClass.TryGetValue(e.Entry.Substring(0, dot), out var source))
                continue;
            var group = source.StaticMethods.FirstOrDefault(g => g.Name == e.Name);
            if (group == null)
                continue;
            // One static method group can extend several types, so only the overloads for this
            // target are kept.
            var overloads = group.Overloads.Where(o => o.ExtensionTarget == e.TargetType).ToList();
            if (overloads.Count == 0)
                continue;
            if (!m_Extensions.TryGetValue(e.TargetType, out var list))
                m_Extensions[e.TargetType] = list = new List<(string, List<CallableModel>)>();
            list.Add((e.Name, overloads));
        }

        // Sorting here puts each namespace's list in order too, as types are only appended, and
        // keeps the output the same from run to run.
        foreach (var t in set.Types.OrderBy(t => t.LuaPath, System.StringComparer.Ordinal))
        {
            string ns = NamespaceOf(t.LuaPath);
            if (!Namespaces.TryGetValue(ns, out var types))
                Namespaces[ns] = types = new List<TypeBinding>();
            types.Add(t);
            string path = "CS";
            // For "Game.Outer.Inner" this adds Game under CS, Outer under CS.Game and Inner under
            // CS.Game.Outer. The full path becomes a key only if another type lies below it.
            foreach (var part in t.LuaPath.Split('.'))
            {
                if (!Containers.TryGetValue(path, out var children))
                    Containers[path] = children = new SortedSet<string>(System.StringComparer.Ordinal);
                children.Add(part);
                path += "." + part;
            }
        }
    }

    /// <summary>A summary as the reference shows it: looked up in the XML documentation when it is pending.</summary>
    public string? Doc(string? doc)
    {
        // Text without the mark is returned unchanged. After the mark comes the key into the XML
        // documentation; a key not found gives null, and the emitter then writes no description.
        if (doc == null || doc.Length == 0 || doc[0] != Reading.DocText.PendingMark)
            return doc;
        return m_XmlDocs.TryGetValue(doc.Substring(1), out var found) ? found : null;
    }

    /// <summary>Namespace (without CS.) → its types, both in ordinal order.</summary>
    public SortedDictionary<string, List<TypeBinding>> Namespaces { get; } = new(System.StringComparer.Ordinal);

    /// <summary>Every table of the CS tree that has members below it (CS, namespaces, types with nested types) → the names below.</summary>
    public SortedDictionary<string, SortedSet<string>> Containers { get; } = new(System.StringComparer.Ordinal);

    /// <summary>
    /// Takes the path with its CS. prefix, as the keys of Containers have it; ChildrenOf takes it
    /// without.
    /// </summary>
    public bool IsType(string csPath) => m_TypePaths.Contains(csPath);

    public IEnumerable<string> ChildrenOf(string luaPath) =>
        Containers.TryGetValue("CS." + luaPath, out var children) ? children : Enumerable.Empty<string>();

    /// <summary>The part of the path before the first segment that is a type.</summary>
    private string NamespaceOf(string luaPath)
    {
        // With Game.Outer exported, "Game.Outer.Inner" stops at Outer and gives "Game", so nested
        // types are listed under the namespace of their outermost exported type. A type at the
        // root gives an empty string.
        var parts = luaPath.Split('.');
        string prefix = "CS";
        for (int i = 0; i < parts.Length; i++)
        {
            string next = prefix + "." + parts[i];
            if (m_TypePaths.Contains(next))
                return i == 0 ? "" : string.Join(".", parts.Take(i));
            prefix = next;
        }
        // Reached only when no prefix of the path, nor the path itself, is an exported type.
        return string.Join(".", parts.Take(parts.Length - 1));
    }

    /// <summary>
    /// Keeps the outer types: "Game.Outer.Inner" in namespace Game becomes "Outer.Inner". The extra
    /// 1 skips the dot.
    /// </summary>
    public string ShortPath(string luaPath)
    {
        string ns = NamespaceOf(luaPath);
        return ns.Length == 0 ? luaPath : luaPath.Substring(ns.Length + 1);
    }

    /// <summary>
    /// Null for a type that is not exported, by which the emitter knows to leave out a base type.
    /// </summary>
    public string? PathOf(string typeName) => m_PathByName.TryGetValue(typeName, out var p) ? "CS." + p : null;

    /// <summary>Instance methods with their overloads: the type's own, then extension methods installed on it.</summary>
    public List<(string Name, List<CallableModel> Overloads, bool Extension)> InstanceGroups(TypeBinding t)
    {
        // The flag tells the emitter to skip the first parameter, which for an extension method is
        // the object before the colon. An extension named like one of the type's own methods stays
        // a separate group.
        var list = t.Methods.Select(g => (g.Name, g.Overloads.ToList(), false)).ToList();
        if (m_Extensions.TryGetValue(t.Name, out var extensions))
            list.AddRange(extensions.Select(e => (e.Name, e.Overloads, true)));
        return list;
    }

    public List<(string Name, CallableModel Overload, bool Extension)> InstanceMethods(TypeBinding t) =>
        InstanceGroups(t).SelectMany(g => g.Overloads.Select(o => (g.Name, o, g.Extension))).ToList();

    /// <summary>The annotation type of a value: Lua's own types, CS.path for exported types, fun(...) for callbacks.</summary>
    public string LuaType(TypeRef t) => Type(t, full: true);

    /// <summary>The same with exported types by their short name, for the markdown page.</summary>
    public string ShortType(TypeRef t) => Type(t, full: false);

    /// <summary>
    /// Calls itself for elements, map arguments and callback signatures, passing full along so that
    /// nested types are written in the same style.
    /// </summary>
    private string Type(TypeRef t, bool full)
    {
        switch (t.Kind)
        {
            case ValueKind.Boolean: return "boolean";
            case ValueKind.SByte: case ValueKind.Byte: case ValueKind.Int16: case ValueKind.UInt16: case ValueKind.Int32:
            case ValueKind.UInt32: case ValueKind.Int64: case ValueKind.Char: case ValueKind.Enum:
                return "integer";
            case ValueKind.UInt64: return "integer";
            case ValueKind.Single: case ValueKind.Double: case ValueKind.Decimal: return "number";
            case ValueKind.String: case ValueKind.Bytes: return "string";
            case ValueKind.Table: return "table";
            case ValueKind.Function: return "function";
            case ValueKind.Object: return "any";
            case ValueKind.Enumerator: return "function";
            // Works from the C# name, not from Arguments: "int?" becomes "int", then "integer?".
            case ValueKind.Nullable: return Primitive(t.Name.TrimEnd('?')) + "?";
            case ValueKind.Array:
            case ValueKind.List:
                return t.Arguments.Count > 0 ? Wrap(Type(t.Element, full)) + "[]" : "table";
            case ValueKind.Map:
                return t.Arguments.Count > 1 ? "table<" + Type(t.Arguments[0], full) + ", " + Type(t.Arguments[1], full) + ">" : "table";
            case ValueKind.Delegate:
                // Only delegates among the set's callbacks have a known signature. One taking an
                // int and a string and returning bool reads "fun(a1: integer, a2: string):
                // boolean"; the rest are plain "function".
                if (m_Delegates.TryGetValue(t.Name, out var d))
                {
                    int i = 0;
                    string ps = string.Join(", ", d.Parameters.Select(p => "a" + (++i) + ": " + Type(p, full)));
                    return "fun(" + ps + ")" + (d.Return != null ? ": " + Type(d.Return, full) : "");
                }
                return "function";
            case ValueKind.Struct:
            case ValueKind.Class:
                // The short form keeps only the last segment, "Inner" for Game.Outer.Inner, where
                // ShortPath would keep "Outer.Inner".
                if (m_PathByName.TryGetValue(t.Name, out var path))
                    return full ? "CS." + path : path.Substring(path.LastIndexOf('.') + 1);
                return full ? "userdata" : Simple(t.Name);
            default:
                return "any";
        }
    }

    /// <summary>
    /// Without parentheses, "fun(a1: integer): string[]" would read as a function returning an
    /// array, not as an array of functions.
    /// </summary>
    private static string Wrap(string type) => type.StartsWith("fun(", System.StringComparison.Ordinal) ? "(" + type + ")" : type;

    private static string Primitive(string name)
    {
        string n = name.Replace("global::", "");
        // Handles the long spelling as well: "System.Nullable<int>" is cut down to "int".
        if (n.StartsWith("System.Nullable<", System.StringComparison.Ordinal))
            n = n.Substring("System.Nullable<".Length).TrimEnd('>');
        return n switch
        {
            "bool" => "boolean",
            "float" or "double" or "decimal" => "number",
            "string" => "string",
            "sbyte" or "byte" or "short" or "ushort" or "int" or "uint" or "long" or "ulong" or "char" => "integer",
            _ => "userdata",
        };
    }

    private static string Simple(string name)
    {
        string n = name.Replace("global::", "");
        // The last dot is sought only before the type arguments, so a dot inside them cannot cut
        // the name. "System.Collections.Generic.Dictionary<string, System.DateTime>" becomes
        // "Dictionary<string, DateTime>"; arguments from namespaces outside System keep their
        // qualifier.
        int lt = n.IndexOf('<');
        string head = lt < 0 ? n : n.Substring(0, lt);
        int dot = head.LastIndexOf('.');
        return (dot < 0 ? n : n.Substring(dot + 1)).Replace("System.", "");
    }
}
