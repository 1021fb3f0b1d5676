namespace Zenlo.Lua.Generator.Model;

/// <summary>
/// What one [LuaExport] contributes: the type (null when it cannot be exported), where the export is written
/// and whether it sits on the assembly (those come first in the bindings). Notes are the members each level of the
/// type's chain leaves out, reported once the exported set tells which levels are bound with the type.
/// </summary>
internal sealed record ExportEntry(
    ExportedType? Type,
    bool OnAssembly,
    LocationInfo? Location,
    EquatableArray<LevelNotes> Notes,
    EquatableArray<DiagnosticInfo> Diagnostics);

/// <summary>The diagnostics of the members one type of a chain leaves out.</summary>
internal sealed record LevelNotes(string TypeName, EquatableArray<DiagnosticInfo> Diagnostics);
