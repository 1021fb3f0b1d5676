using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis.CSharp;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Emitting;

/// <summary>
/// The script API reference of the bound set: a markdown page grouped by namespace, and annotations for the Lua
/// language server. Both are written into constants of the configuration class, from which a test keeps the
/// copies in the repository up to date.
/// </summary>
internal static class ApiReferenceEmitter
{
    public const string FileName = "LuaBindings.ApiReference.g.cs";

    public static string Emit(ConfigurationModel config, BindingSet set, Dictionary<string, string> xmlDocs, EquatableArray<LeftOutMember> leftOut)
    {
        var api = new ApiModel(set, xmlDocs);
        return SourceFile.Write(config, w =>
        {
            w.Line("/// <summary>The script API reference (markdown), generated from the binding configuration.</summary>");
            w.Line("internal const string LuaApiReference = " + SymbolDisplay.FormatLiteral(Markdown(api, leftOut), true) + ";");
            w.Blank();
            w.Line("/// <summary>Annotations of the script API for the Lua language server, generated from the binding configuration.</summary>");
            w.Line("internal const string LuaApiAnnotations = " + SymbolDisplay.FormatLiteral(Annotations(api), true) + ";");
        });
    }

    // ---- markdown ----

    private static string Markdown(ApiModel api, EquatableArray<LeftOutMember> leftOut)
    {
        var sb = new StringBuilder();
        sb.Append("# Script API reference\n\n");
        sb.Append("Generated from the binding configuration; do not edit by hand (after a change to the exports,\n");
        sb.Append("`ZENLO_UPDATE_API_DOCS=1 dotnet test tests/Zenlo.Tests --filter ApiReference` writes it again). Every type below is reached from Lua through the\n");
        sb.Append("global `CS` table by its path. `Type.Name(...)` is called with a dot (static members, constructors: `CS.Path(...)`),\n");
        sb.Append("`obj:Name(...)` with a colon (instance members). Overloads are chosen by argument count and Lua types; `out` and\n");
        sb.Append("`ref` parameters come back as extra results; a parameter shown `= value` may be left out; enums are integers;\n");
        sb.Append("callback parameters (`fun(...)`) take plain Lua functions. An unsigned 64-bit value above the largest Lua integer\n");
        sb.Append("arrives as a userdata that `tostring` shows as its digits and that converts back to the same value (also inside\n");
        sb.Append("JSON); below it, it is a plain integer.\n\n");
        sb.Append("Arrays (`T[]`, except `byte[]`, which arrives as a Lua string) and typed lists (`List<T>`) read like Lua\n");
        sb.Append("sequences: `a[i]` from 1 (nil outside `1..#a`, as in a table), `#a`, `ipairs(a)`, `pairs(a)`, `a[i] = v`. A value\n");
        sb.Append("set converts to the element type as an argument would (a flag takes only `true` or `false`); a wrong type, an\n");
        sb.Append("index outside `1..#a` or growing an array (its length is fixed) raises an error, while a list appends at\n");
        sb.Append("`a[#a + 1] = v`. The type's own members come first for string keys (`a.Length`, `list.Count`, `list:Add(v)`),\n");
        sb.Append("and `GetValue`/`SetValue`/`get_Item` stay callable (from 0, as in C#).\n\n");
        foreach (var ns in api.Namespaces)
        {
            sb.Append("- [CS.").Append(ns.Key).Append("](#").Append(Anchor("CS." + ns.Key)).Append(") (").Append(ns.Value.Count).Append(" types)\n");
        }
        if (leftOut.Count > 0)
            sb.Append("- [Left out of the bindings](#left-out-of-the-bindings)\n");
        foreach (var ns in api.Namespaces)
        {
            sb.Append("\n## CS.").Append(ns.Key).Append('\n');
            foreach (var t in ns.Value)
                TypeMarkdown(sb, api, t);
        }
        if (leftOut.Count > 0)
        {
            sb.Append("\n## Left out of the bindings\n\n");
            sb.Append("Public members of the exported types that scripts cannot call, and why (the build reports each as ZLUA008 or ZLUA009).\n\n");
            foreach (var m in leftOut.OrderBy(m => m.Member, System.StringComparer.Ordinal))
                sb.Append("- `").Append(m.Member).Append("`: ").Append(m.Reason).Append('\n');
        }
        return sb.ToString();
    }

    private static void TypeMarkdown(StringBuilder sb, ApiModel api, TypeBinding t)
    {
        string kind = t.Constants.Count > 0 || (t.Methods.Count == 0 && t.StaticMethods.Count == 0 && t.Properties.Count == 0 && !t.HasInstances && t.Constructors == null && t.Constants.Count > 0)
            ? "enum" : t.IsStruct ? "struct" : t.HasInstances ? "class" : "static class";
        sb.Append("\n### ").Append(api.ShortPath(t.LuaPath)).Append("\n\n");
        sb.Append('`').Append("CS.").Append(t.LuaPath).Append("` — ").Append(kind);
        if (t.BaseName != null && api.PathOf(t.BaseName) is { } basePath)
            sb.Append(", inherits `").Append(basePath).Append('`');
        sb.Append(".\n");
        if (api.Doc(t.Doc) != null)
            sb.Append('\n').Append(api.Doc(t.Doc)).Append('\n');
        if (t.ItemKey == "string")
            sb.Append("\nIndexed like a Lua table: `obj.key`, `obj[key]`, `#obj`, `pairs(obj)`, `obj.key = value` (nil removes the key); the type's own members come first.\n");
        else if (t.ItemKey == "integer")
            sb.Append("\nIndexed like a Lua sequence: `obj[i]` from 1, `#obj`, `pairs(obj)`, `obj[i] = value`, `obj[#obj + 1] = value` appends; a null item reads as nil.\n");
        else if (t.Name == "global::System.Array")
            sb.Append("\nA one-dimensional array is indexed like a Lua sequence: `obj[i]` from 1, `#obj`, `ipairs(obj)`, `obj[i] = value` within `1..#obj` (the length is fixed).\n");
        else if (t.ItemElement != null)
            sb.Append("\nIndexed like a Lua sequence of `").Append(api.ShortType(t.ItemElement)).Append("`: `obj[i]` from 1, `#obj`, `ipairs(obj)`, `obj[i] = value`, `obj[#obj + 1] = value` appends.\n");
        if (t.Constants.Count > 0)
        {
            sb.Append("\nValues: ");
            sb.Append(string.Join(", ", t.Constants.Select(c => "`" + c.Name + " = " + c.Value + "`")));
            sb.Append('\n');
        }
        if (t.Constructors != null)
        {
            sb.Append("\nConstructors:\n");
            foreach (var o in t.Constructors.Overloads)
                Line(sb, "CS." + t.LuaPath + Params(api, o, skipFirst: false, forMarkdown: true), api.Doc(o.Doc));
        }
        var statics = t.Properties.Where(p => p.IsStatic).ToList();
        var instance = t.Properties.Where(p => !p.IsStatic).ToList();
        if (statics.Count > 0)
        {
            sb.Append("\nStatic properties:\n");
            foreach (var p in statics)
                Line(sb, t.SimpleName + "." + p.Name + ": " + api.ShortType(p.Type) + Access(p), api.Doc(p.Doc));
        }
        if (t.StaticMethods.Count > 0)
        {
            sb.Append("\nStatic functions:\n");
            foreach (var g in t.StaticMethods)
                foreach (var o in g.Overloads)
                    Line(sb, t.SimpleName + "." + g.Name + Params(api, o, false, true) + Results(api, o, true), api.Doc(o.Doc));
        }
        if (instance.Count > 0)
        {
            sb.Append("\nProperties:\n");
            foreach (var p in instance)
                Line(sb, p.Name + ": " + api.ShortType(p.Type) + Access(p), api.Doc(p.Doc));
        }
        var methods = api.InstanceMethods(t);
        if (methods.Count > 0)
        {
            sb.Append("\nMethods:\n");
            foreach (var (name, o, extension) in methods)
                Line(sb, "obj:" + name + Params(api, o, extension, true) + Results(api, o, true), api.Doc(o.Doc));
        }
        if (t.Operators.Count > 0)
        {
            sb.Append("\nOperators: ").Append(string.Join(", ", t.Operators.Select(g => "`" + g.Metamethod + "`"))).Append('\n');
        }
    }

    private static string Access(PropertyModel p) => p.CanRead && p.CanWrite ? "" : p.CanRead ? " (read only)" : " (write only)";

    private static void Line(StringBuilder sb, string signature, string? doc)
    {
        sb.Append("- `").Append(signature).Append('`');
        if (doc != null)
            sb.Append(" — ").Append(doc);
        sb.Append('\n');
    }

    private static string Params(ApiModel api, CallableModel o, bool skipFirst, bool forMarkdown)
    {
        var parts = new List<string>();
        int i = 0;
        foreach (var p in o.Params)
        {
            if (i++ == 0 && skipFirst)
                continue;
            if (p.IsOut)
                continue;
            string type = forMarkdown ? api.ShortType(p.Type) : api.LuaType(p.Type);
            string text = p.IsParams ? "...: " + type : ParamName(p) + ": " + type;
            if (p.DefaultText != null)
                text += " = " + p.DefaultText;
            parts.Add(text);
        }
        return "(" + string.Join(", ", parts) + ")";
    }

    private static string Results(ApiModel api, CallableModel o, bool forMarkdown)
    {
        var results = new List<string>();
        if (o.Return != null)
            results.Add(forMarkdown ? api.ShortType(o.Return) : api.LuaType(o.Return));
        foreach (var p in o.Params.Where(p => p.Passing != ParamPassing.Value))
            results.Add(ParamName(p) + ": " + (forMarkdown ? api.ShortType(p.Type) : api.LuaType(p.Type)));
        return results.Count == 0 ? "" : " → " + string.Join(", ", results);
    }

    private static readonly HashSet<string> s_LuaKeywords = new()
    {
        "and", "break", "do", "else", "elseif", "end", "false", "for", "function", "goto", "if", "in", "local", "nil", "not",
        "or", "repeat", "return", "then", "true", "until", "while",
    };

    private static string ParamName(ParamModel p)
    {
        string name = p.Name.Length == 0 ? "arg" : p.Name.TrimStart('@');
        return s_LuaKeywords.Contains(name) ? name + "_" : name;
    }

    private static string Anchor(string heading) => new string(heading.ToLowerInvariant().Where(c => char.IsLetterOrDigit(c) || c == '-' || c == '_').ToArray());

    // ---- annotations ----

    private static string Annotations(ApiModel api)
    {
        var sb = new StringBuilder();
        sb.Append("---@meta\n");
        sb.Append("-- Annotations of the script API for the Lua language server, generated from the binding configuration; do not edit.\n");
        sb.Append("-- Regenerate: ZENLO_UPDATE_API_DOCS=1 dotnet test tests/Zenlo.Tests --filter ApiReference\n\n");
        foreach (var entry in api.Containers)
        {
            string path = entry.Key;
            var children = entry.Value;
            if (api.IsType(path))
                continue;
            sb.Append("---@class ").Append(path).Append('\n');
            foreach (var child in children)
                sb.Append("---@field ").Append(child).Append(' ').Append(path).Append('.').Append(child).Append('\n');
            sb.Append(path == "CS" ? "CS = {}\n\n" : "\n");
        }
        foreach (var ns in api.Namespaces)
            foreach (var t in ns.Value)
                TypeAnnotations(sb, api, t);
        return sb.ToString();
    }

    private static void TypeAnnotations(StringBuilder sb, ApiModel api, TypeBinding t)
    {
        string cls = "CS." + t.LuaPath;
        string local = "T_" + Identifiers(t.LuaPath);
        if (api.Doc(t.Doc) != null)
            sb.Append("--- ").Append(api.Doc(t.Doc)).Append('\n');
        sb.Append("---@class ").Append(cls);
        if (t.BaseName != null && api.PathOf(t.BaseName) is { } basePath)
            sb.Append(": ").Append(basePath);
        sb.Append('\n');
        foreach (var c in t.Constants)
            sb.Append("---@field ").Append(c.Name).Append(" integer\n");
        if (t.ItemKey != null)
            sb.Append("---@field [").Append(t.ItemKey).Append("] any\n");
        else if (t.ItemElement != null)
            sb.Append("---@field [integer] ").Append(api.LuaType(t.ItemElement)).Append('\n');
        foreach (var p in t.Properties)
        {
            sb.Append("---@field ").Append(p.Name).Append(' ').Append(api.LuaType(p.Type));
            if (api.Doc(p.Doc) != null)
                sb.Append(' ').Append(api.Doc(p.Doc));
            sb.Append('\n');
        }
        foreach (var child in api.ChildrenOf(t.LuaPath))
            sb.Append("---@field ").Append(child).Append(' ').Append(cls).Append('.').Append(child).Append('\n');
        foreach (var g in t.Operators)
        {
            string? op = g.Metamethod?.TrimStart('_');
            if (op is not ("add" or "sub" or "mul" or "div" or "mod" or "unm"))
                continue;
            foreach (var o in g.Overloads)
            {
                if (o.Return == null)
                    continue;
                if (op == "unm")
                    sb.Append("---@operator unm: ").Append(api.LuaType(o.Return)).Append('\n');
                else if (o.Params.Count == 2 && o.Params[0].Type.Name == t.Name)
                    sb.Append("---@operator ").Append(op).Append('(').Append(api.LuaType(o.Params[1].Type)).Append("): ").Append(api.LuaType(o.Return)).Append('\n');
            }
        }
        if (t.Constructors != null)
            foreach (var o in t.Constructors.Overloads)
                sb.Append("---@overload fun").Append(StripDefaults(Params(api, o, false, false))).Append(": ").Append(cls).Append('\n');
        sb.Append("local ").Append(local).Append(" = {}\n\n");
        foreach (var g in t.StaticMethods)
            Function(sb, api, local + "." + g.Name, g.Overloads, skipFirst: false, self: null);
        foreach (var (name, overloads, extension) in api.InstanceGroups(t))
            Function(sb, api, local + ":" + name, overloads, extension, cls);
    }

    private static void Function(StringBuilder sb, ApiModel api, string name, IReadOnlyList<CallableModel> overloads, bool skipFirst, string? self)
    {
        var first = overloads[0];
        if (overloads.Select(o => api.Doc(o.Doc)).FirstOrDefault(d => d != null) is { } doc)
            sb.Append("--- ").Append(doc).Append('\n');
        var names = new List<string>();
        int i = 0;
        foreach (var p in first.Params)
        {
            if (i++ == 0 && skipFirst)
                continue;
            if (p.IsOut)
                continue;
            string pn = p.IsParams ? "..." : ParamName(p);
            names.Add(pn);
            sb.Append("---@param ").Append(pn).Append(p.DefaultText != null ? "? " : " ").Append(api.LuaType(p.Type));
            if (p.DefaultText != null)
                sb.Append(" default ").Append(p.DefaultText);
            sb.Append('\n');
        }
        if (first.Return != null)
            sb.Append("---@return ").Append(api.LuaType(first.Return)).Append('\n');
        foreach (var p in first.Params.Where(p => p.Passing != ParamPassing.Value))
            sb.Append("---@return ").Append(api.LuaType(p.Type)).Append(' ').Append(ParamName(p)).Append('\n');
        foreach (var o in overloads.Skip(1))
        {
            string ps = Params(api, o, skipFirst, false);
            if (self != null)
                ps = ps == "()" ? "(self: " + self + ")" : "(self: " + self + ", " + ps.Substring(1);
            var results = new List<string>();
            if (o.Return != null)
                results.Add(api.LuaType(o.Return));
            results.AddRange(o.Params.Where(p => p.Passing != ParamPassing.Value).Select(p => api.LuaType(p.Type)));
            sb.Append("---@overload fun").Append(StripDefaults(ps)).Append(results.Count == 0 ? "" : ": " + string.Join(", ", results)).Append('\n');
        }
        sb.Append("function ").Append(name).Append('(').Append(string.Join(", ", names)).Append(") end\n\n");
    }

    /// <summary>fun() types take name?: type for optional parameters, not "= default".</summary>
    private static string StripDefaults(string ps)
    {
        var parts = ps.Substring(1, ps.Length - 2).Split(new[] { ", " }, System.StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < parts.Length; i++)
        {
            int eq = parts[i].IndexOf(" = ", System.StringComparison.Ordinal);
            if (eq < 0)
                continue;
            string head = parts[i].Substring(0, eq);
            int colon = head.IndexOf(": ", System.StringComparison.Ordinal);
            parts[i] = head.Substring(0, colon) + "?" + head.Substring(colon);
        }
        return "(" + string.Join(", ", parts) + ")";
    }

    private static string Identifiers(string path) => new string(path.Select(c => char.IsLetterOrDigit(c) ? c : '_').ToArray());
}
