/*
 * Decides, for one syntax node, which export attributes are well placed. On an assembly an
 * attribute needs one type argument, on a type it must have none; those go to a shared
 * ExportReader, and other uses become entries that hold only a diagnostic built by Misplaced.
 * Entries keep the order of the attributes.
 */
using System.Collections.Generic;
using Microsoft.CodeAnalysis;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Reading;

/// <summary>
/// Turns the [LuaExport] attributes found on one syntax node into exports: on a type, the type itself; on the
/// assembly, each attribute's type argument.
/// </summary>
internal static class ExportAttributeReader
{
    public static EquatableArray<ExportEntry> Read(GeneratorAttributeSyntaxContext context, System.Threading.CancellationToken token)
    {
        // One reader serves the whole node, so the assembly's attributes are scanned once and type
        // references read for one export are reused by the next.
        var reader = new ExportReader(context.SemanticModel.Compilation);
        var entries = new List<ExportEntry>();
        bool onAssembly = context.TargetSymbol is IAssemblySymbol;
        foreach (var attribute in context.Attributes)
        {
            token.ThrowIfCancellationRequested();
            var location = LocationInfo.From(attribute.ApplicationSyntaxReference);
            var arguments = attribute.ConstructorArguments;
            if (onAssembly)
            {
                // Arrays and pointers are type symbols but not named ones, so typeof(int[]) lands
                // in the second message below, as does a null argument.
                if (arguments.Length == 1 && arguments[0].Value is INamedTypeSymbol type)
                    entries.Add(reader.Read(type, true, location, token));
                else
                    entries.Add(Misplaced(location, arguments.Length == 0
                        ? "[assembly: LuaExport] exports nothing without a type argument; write [assembly: LuaExport(typeof(T))]"
                        : "[assembly: LuaExport] can only export a class, struct, interface or enum"));
            }
            else if (context.TargetSymbol is INamedTypeSymbol self)
            {
                if (arguments.Length == 0)
                    entries.Add(reader.Read(self, false, location, token));
                else
                    entries.Add(Misplaced(location, "[LuaExport(typeof(...))] on a type has no effect; a type argument is only read on the assembly: write [assembly: LuaExport(typeof(T))], or [LuaExport] to export this type"));
            }
        }
        return entries.ToEquatableArray();
    }

    /// <summary>
    /// The null in front is the missing exported type: such an entry carries a diagnostic and no
    /// members.
    /// </summary>
    private static ExportEntry Misplaced(LocationInfo? location, string message) =>
        new(null, true, location, EquatableArray<LevelNotes>.Empty, new[] { new DiagnosticInfo(Descriptors.MisplacedExport, location, message) }.ToEquatableArray());
}
