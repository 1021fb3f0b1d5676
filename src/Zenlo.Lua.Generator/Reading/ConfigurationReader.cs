/*
 * Works out where generated code can add a method to a configuration class. Read collects the
 * containing types and the namespace, and gives up with a single diagnostic unless the class and
 * the types around it are partial. IsPartial answers that from the syntax, and Declaration builds
 * the header text that reopens each containing type.
 */
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Reading;

/// <summary>A class marked [LuaBindingConfiguration]: where Register goes, or why it cannot go there.</summary>
internal sealed record ConfigurationEntry(ConfigurationModel? Model, string Name, LocationInfo? Location, EquatableArray<DiagnosticInfo> Diagnostics);

internal static class ConfigurationReader
{
    public static ConfigurationEntry Read(GeneratorAttributeSyntaxContext context, System.Threading.CancellationToken token)
    {
        var type = (INamedTypeSymbol)context.TargetSymbol;
        var location = LocationInfo.From(type.Locations.FirstOrDefault());
        var containers = new List<string>();
        // Inserting at the front leaves the outermost type first, the order in which nested
        // declarations are opened.
        for (var t = type.ContainingType; t != null; t = t.ContainingType)
            containers.Insert(0, Declaration(t));
        // This walk starts at the class itself, unlike the one above, because C# needs partial on
        // each level that is declared a second time. The first level without it ends the reading.
        for (var t = type; t != null; t = t.ContainingType)
        {
            if (!IsPartial(t, token))
            {
                var diagnostic = new DiagnosticInfo(Descriptors.ConfigurationNotPartial, location, type.ToDisplayString());
                return new ConfigurationEntry(null, type.Name, location, new[] { diagnostic }.ToEquatableArray());
            }
        }
        var ns = type.ContainingNamespace;
        // A null namespace stands for the global one, whose display string is not a name that code
        // could declare.
        var model = new ConfigurationModel(
            ns == null || ns.IsGlobalNamespace ? null : ns.ToDisplayString(),
            containers.ToEquatableArray(),
            type.Name,
            context.Attributes.Any(a => a.NamedArguments.Any(n => n.Key == "ApiReference" && n.Value.Value is true)));
        return new ConfigurationEntry(model, type.Name, location, EquatableArray<DiagnosticInfo>.Empty);
    }

    /// <summary>
    /// One declaration with the modifier is enough, since C# demands it on the others too.
    /// </summary>
    private static bool IsPartial(INamedTypeSymbol type, System.Threading.CancellationToken token) =>
        type.DeclaringSyntaxReferences.Any(r => r.GetSyntax(token) is TypeDeclarationSyntax d && d.Modifiers.Any(SyntaxKind.PartialKeyword));

    /// <summary>How generated code reopens a containing type: "partial class Outer", "partial struct Holder&lt;T&gt;".</summary>
    private static string Declaration(INamedTypeSymbol type)
    {
        // Records are tested first because their TypeKind is plain Class or Struct, and a partial
        // declaration must repeat the record keyword.
        string keyword = type.IsRecord ? (type.IsValueType ? "record struct" : "record") : type.TypeKind switch
        {
            TypeKind.Struct => "struct",
            TypeKind.Interface => "interface",
            _ => "class",
        };
        string parameters = type.TypeParameters.Length == 0 ? "" : "<" + string.Join(", ", type.TypeParameters.Select(p => p.Name)) + ">";
        return "partial " + keyword + " " + type.Name + parameters;
    }
}
