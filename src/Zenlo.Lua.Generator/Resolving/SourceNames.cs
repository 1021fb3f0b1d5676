namespace Zenlo.Lua.Generator.Resolving;

/// <summary>The names of the generated files: the registry, the callback adapters, and one file per exported type.</summary>
internal static class SourceNames
{
    public const string Registry = "LuaBindings.g.cs";
    public const string Callbacks = "LuaBindings.Callbacks.g.cs";

    public static string ForType(string luaPath)
    {
        var name = new System.Text.StringBuilder("LuaBindings.");
        foreach (char c in luaPath)
            name.Append(char.IsLetterOrDigit(c) || c == '.' || c == '_' ? c : '_');
        return name.Append(".g.cs").ToString();
    }
}
