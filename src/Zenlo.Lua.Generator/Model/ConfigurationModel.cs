namespace Zenlo.Lua.Generator.Model;

/// <summary>
/// The class that receives the generated Register method: its namespace (null for the global one), the
/// declarations of its containing types from the outermost (such as "partial class Outer") and its own name. ApiReference: the class also receives the script API reference (markdown and editor annotations).
/// </summary>
internal sealed record ConfigurationModel(string? Namespace, EquatableArray<string> Containers, string Name, bool ApiReference = false);
