using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Reading;

/// <summary>Reads the delegate types that need Lua function adapters.</summary>
internal static class DelegateReader
{
    /// <summary>
    /// Adds the delegate and, depth first, the delegates its parameters and return mention, each once. This is the
    /// order in which the adapters are registered.
    /// </summary>
    public static void Note(INamedTypeSymbol type, List<DelegateModel> into, TypeRefCache types)
    {
        var visited = new HashSet<string>(into.Select(d => d.Name));
        Visit(type, into, visited, types);
    }

    private static void Visit(INamedTypeSymbol type, List<DelegateModel> into, HashSet<string> visited, TypeRefCache types)
    {
        var invoke = type.DelegateInvokeMethod!;
        string name = types.Name(type);
        if (!visited.Add(name))
            return;
        into.Add(new DelegateModel(
            name,
            invoke.Parameters.Select(p => types.Read(p.Type)).ToEquatableArray(),
            invoke.ReturnsVoid ? null : types.Read(invoke.ReturnType)));
        foreach (var p in invoke.Parameters)
            VisitIfDelegate(p.Type, into, visited, types);
        if (!invoke.ReturnsVoid)
            VisitIfDelegate(invoke.ReturnType, into, visited, types);
    }

    private static void VisitIfDelegate(ITypeSymbol type, List<DelegateModel> into, HashSet<string> visited, TypeRefCache types)
    {
        if (type.TypeKind == TypeKind.Delegate && types.Read(type).Kind == ValueKind.Delegate)
            Visit((INamedTypeSymbol)type, into, visited, types);
    }
}
