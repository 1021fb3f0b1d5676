using Zenlo.Lua;

namespace Zenlo;

/// <summary>
/// Small Lua helpers that read what identifies a script view: a table's class (its raw "class" field when that is
/// a table, else the table itself) and text fields of a class. Loaded once per environment.
/// </summary>
internal static class ScriptViewKeys
{
    private const string ClassOfChunk = "local t = ... local c = rawget(t, 'class') if type(c) == 'table' then return c end return t";
    private const string IdentChunk = "local t = ... local c = rawget(t, 'class') if type(c) ~= 'table' then c = t end "
        + "local n = c.name if type(n) == 'string' or type(n) == 'number' then return tostring(n) end return nil";
    private const string TextChunk = "local t, k = ... local v = t[k] if type(v) == 'string' or type(v) == 'number' then return tostring(v) end return nil";

    private static LuaFunctionRef? s_ClassOf, s_Ident, s_Text;

    /// <summary>The class of a class or instance table.</summary>
    public static LuaTableRef ClassOf(LuaTableRef table) => Helper(ref s_ClassOf, table.Environment, ClassOfChunk, "UIViewClassOf").Call<LuaTableRef, LuaTableRef>(table) ?? table;

    /// <summary>The view identifier of a class or instance table: the class's "name" as text, or none.</summary>
    public static string? Ident(LuaTableRef table) => Helper(ref s_Ident, table.Environment, IdentChunk, "UIViewIdent").Call<LuaTableRef, string>(table);

    /// <summary>A field of a table as text (numbers converted), or none for any other value.</summary>
    public static string? Text(LuaTableRef table, string key) => Helper(ref s_Text, table.Environment, TextChunk, "UIViewText").Call<LuaTableRef, string, string>(table, key);

    private static LuaFunctionRef Helper(ref LuaFunctionRef? helper, LuaEnvironment env, string chunk, string name)
    {
        if (helper is null || helper.Environment != env || env.IsDisposed) helper = env.LoadString(chunk, name);
        return helper;
    }
}
