/*
 * Compares the two generated Lua API documents with their copies on disk, then checks the
 * annotations from both directions. One test starts from the exported .NET types and looks for
 * them in the parsed annotations and in Lua; the other starts from the annotated functions and
 * asks Lua whether they exist. The Lua checks create a HeadlessHost first and keep it until the
 * test ends. Mismatches are collected in a list and asserted once, so a failure names all of them.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo.Tests.Docs;

/// <summary>
/// The script API reference in the repository is the one the build generates from the binding configuration, and
/// its editor annotations name every exported type and what scripts can call on it. After a change to the exports,
/// ZENLO_UPDATE_API_DOCS=1 dotnet test tests/Zenlo.Tests --filter ApiReference rewrites both files.
/// </summary>
public class ApiReferenceTests
{
    public const string UpdateVariable = "ZENLO_UPDATE_API_DOCS";
    /// <summary>
    /// Evaluated when the class is first used; if the root is not found, the exception surfaces as
    /// a type initialization error in the tests of this class.
    /// </summary>
    private static readonly string s_Markdown = Path.Combine(RepositoryRoot(), "docs", "lua-api.md");
    private static readonly string s_Annotations = Path.Combine(RepositoryRoot(), "docs", "lua", "zenlo.lua");

    private static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries to the nearest one that holds the solution
        // file. Parent is null at the top of the drive, which ends the loop and leads to the
        // exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zenlo.sln"))) return dir.FullName;
        throw new InvalidOperationException("the repository root (with Zenlo.sln) is not above " + AppContext.BaseDirectory);
    }

    [Theory]
    [InlineData("markdown")]
    [InlineData("annotations")]
    public void The_files_in_the_repository_are_what_the_build_generates(string which)
    {
        (string path, string generated) = which == "markdown" ? (s_Markdown, ZenloBindings.LuaApiReference) : (s_Annotations, ZenloBindings.LuaApiAnnotations);
        // Writing comes before reading, so an update run compares the file it has just written.
        // Only the exact values "1" and "true" switch this on.
        if (Environment.GetEnvironmentVariable(UpdateVariable) is "1" or "true")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, generated);
        }
        // A missing file gives null and is reported as stale. The comparison is exact, so
        // different line endings count as a difference too.
        string? stored = File.Exists(path) ? File.ReadAllText(path) : null;
        Assert.True(stored == generated,
            $"{Path.GetRelativePath(RepositoryRoot(), path)} is stale: run {UpdateVariable}=1 dotnet test tests/Zenlo.Tests --filter ApiReference");
    }

    /// <summary>The annotations as the language server reads them: each class with its fields and functions.</summary>
    private static Dictionary<string, HashSet<string>> ParseAnnotations(string text)
    {
        var classes = new Dictionary<string, HashSet<string>>();
        var locals = new Dictionary<string, string>();
        HashSet<string>? current = null;
        string? currentClass = null;
        foreach (string line in text.Split('\n'))
        {
            Match m;
            // The order of the lines matters: a field or local line belongs to the last class line
            // above it, and a function line needs its local to have been declared already.
            if ((m = Regex.Match(line, @"^---@class ([\w.]+)")).Success)
            {
                currentClass = m.Groups[1].Value;
                classes[currentClass] = current = new HashSet<string>();
            }
            else if ((m = Regex.Match(line, @"^---@field (\w+) ")).Success)
                current!.Add(m.Groups[1].Value);
            else if ((m = Regex.Match(line, @"^local (\w+) = \{\}")).Success)
                locals[m.Groups[1].Value] = currentClass!;
            else if ((m = Regex.Match(line, @"^function (\w+)[.:](\w+)\(")).Success)
                classes[locals[m.Groups[1].Value]].Add(m.Groups[2].Value);
        }
        return classes;
    }

    /// <summary>
    /// Exports come in two forms: assembly attributes that name a type, and attributes on the type
    /// itself. A type marked both ways is returned twice, hence the Distinct in the caller.
    /// </summary>
    private static IEnumerable<Type> ExportedTypes()
    {
        Assembly zenlo = typeof(ZenloBindings).Assembly;
        foreach (var a in zenlo.GetCustomAttributes<LuaExportAttribute>())
            if (a.Type != null) yield return a.Type;
        foreach (var t in zenlo.GetTypes())
            if (t.GetCustomAttribute<LuaExportAttribute>() != null) yield return t;
    }

    /// <summary>
    /// Builds the name under which Lua sees a type. Dictionary&lt;string, int&gt; becomes
    /// CS.System.Collections.Generic.Dictionary_String_Int32, with the arity mark cut off and the
    /// argument names joined by underscores.
    /// </summary>
    private static string LuaPath(Type t)
    {
        var parts = new List<string>();
        for (Type? c = t; c != null; c = c.DeclaringType)
        {
            string name = c.IsGenericType ? c.Name[..c.Name.IndexOf('`')] + "_" + string.Join("_", c.GetGenericArguments().Select(g => g.Name)) : c.Name;
            // The walk goes from the inner type outwards, so each declaring type is put in front.
            parts.Insert(0, name);
        }
        return "CS." + (t.Namespace is { } ns ? ns + "." : "") + string.Join(".", parts);
    }

    [Fact]
    public void Every_exported_type_and_its_callable_members_appear_in_the_annotations_and_exist_in_lua()
    {
        var classes = ParseAnnotations(ZenloBindings.LuaApiAnnotations);
        using var host = new HeadlessHost();
        var missing = new List<string>();
        foreach (Type type in ExportedTypes().Distinct())
        {
            string path = LuaPath(type);
            if (!classes.TryGetValue(path, out var members))
            {
                missing.Add(path);
                continue;
            }
            if (ZenloLua.Env.DoString($"return type({path})")[0] as string != "table") missing.Add(path + " (not in Lua)");
            // DeclaredOnly leaves out inherited members, so a type answers only for what it
            // declares itself.
            const BindingFlags flags = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            foreach (var m in type.GetMethods(flags))
            {
                // IsSpecialName skips property accessors and operators; the properties get their
                // own loop below.
                if (m.IsSpecialName || m.IsGenericMethod || m.GetCustomAttribute<LuaHideAttribute>() != null || m.GetCustomAttribute<ObsoleteAttribute>() != null) continue;
                if (m.Name is "Equals" or "GetHashCode" or "ToString" or "GetType" or "Deconstruct") continue;
                // Demands only methods whose parameters are all primitives or strings. One without
                // parameters qualifies, because All is true for an empty list; a ref or out int
                // does not, because its by-reference type is not primitive.
                if (!m.GetParameters().All(p => p.ParameterType.IsPrimitive || p.ParameterType == typeof(string))) continue;
                if (!members.Contains(m.Name)) missing.Add(path + "." + m.Name);
            }
            foreach (var p in type.GetProperties(flags))
            {
                // A property with index parameters is an indexer and has no name of its own to
                // look up.
                if (p.GetIndexParameters().Length > 0 || p.GetCustomAttribute<LuaHideAttribute>() != null) continue;
                if (!(p.PropertyType.IsPrimitive || p.PropertyType == typeof(string))) continue;
                if (!members.Contains(p.Name)) missing.Add(path + "." + p.Name);
            }
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void The_static_functions_the_annotations_promise_are_there_in_lua()
    {
        var annotations = ZenloBindings.LuaApiAnnotations;
        using var host = new HeadlessHost();
        var wrong = new List<string>();
        string? cls = null;
        var locals = new Dictionary<string, string>();
        foreach (string line in annotations.Split('\n'))
        {
            Match m;
            if ((m = Regex.Match(line, @"^---@class ([\w.]+)")).Success) cls = m.Groups[1].Value;
            else if ((m = Regex.Match(line, @"^local (\w+) = \{\}")).Success) locals[m.Groups[1].Value] = cls!;
            else if ((m = Regex.Match(line, @"^function (\w+)\.(\w+)\(")).Success)
            {
                // Only functions written with a dot get here; those with a colon need an instance
                // and are not looked up. The local name is replaced by its class path, so B.Make
                // is asked for as CS.A.B.Make.
                string path = locals[m.Groups[1].Value] + "." + m.Groups[2].Value;
                if (ZenloLua.Env.DoString($"return type({path})")[0] as string != "function") wrong.Add(path);
            }
        }
        Assert.Empty(wrong);
        // Guards against an empty success: if the patterns matched nothing, the list of wrong
        // names would be empty as well.
        Assert.Contains("CS.Zenlo.Engine.GameObject", locals.Values);
    }
}
