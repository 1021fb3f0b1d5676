namespace Zenlo;

/// <summary>A JSON object: a hash map from key to value; its iteration order carries no meaning.</summary>
[Zenlo.Lua.LuaExport]
public class JsonObject : Dictionary<string, object?>
{
    public JsonObject()
    {
    }

    public JsonObject(int capacity)
        : base(capacity)
    {
    }

    public JsonObject(IDictionary<string, object?> members)
        : base(members)
    {
    }
}
