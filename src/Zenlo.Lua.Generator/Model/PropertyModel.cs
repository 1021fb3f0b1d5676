namespace Zenlo.Lua.Generator.Model;

/// <summary>A property or field bound as a getter and/or a setter.</summary>
/// <remarks>Doc is the summary of its XML documentation.</remarks>
internal sealed record PropertyModel(string Name, TypeRef Type, bool IsStatic, bool CanRead, bool CanWrite, string? Doc = null);
