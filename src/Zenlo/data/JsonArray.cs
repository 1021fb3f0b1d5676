namespace Zenlo;

/// <summary>A JSON array: an ordered list of values.</summary>
[Zenlo.Lua.LuaExport]
public class JsonArray : List<object?>
{
    public JsonArray()
    {
    }

    public JsonArray(int capacity)
        : base(capacity)
    {
    }

    public JsonArray(IEnumerable<object?> values)
        : base(values)
    {
    }
}
