using Zenlo.Lua;

namespace Zenlo;

public static partial class JSON
{
    private static readonly Func<IDictionary<string, object?>> s_NewObject = static () => new JsonObject();
    private static readonly Func<IList<object?>> s_NewArray = static () => new JsonArray();

    /// <summary>
    /// A Lua table as the value model, so the encoder writes what a script means: a sequence 1..n is an array;
    /// any other table, the empty one included, an object with string keys (see <see cref="LuaTableRef.ToTree"/>).
    /// </summary>
    internal static object FromLua(LuaTableRef table) => table.ToTree(s_NewObject, s_NewArray);
}
