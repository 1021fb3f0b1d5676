namespace Zenlo;

/// <summary>
/// The host's body-motion data: per sex a list of motion tables, each a text of "second:trigger" pairs separated by
/// commas. Shape: <c>{"v1":{"boy":{"motions":[...]},"girl":{"motions":[...]}}}</c>.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class BodyData
{
    public Gender? v1;

    /// <summary>The motion tables of both sexes.</summary>
    [Zenlo.Lua.LuaExport]
    public sealed class Gender
    {
        public Motions? boy;
        public Motions? girl;

        /// <summary>The motion tables of one sex.</summary>
        [Zenlo.Lua.LuaExport]
        public sealed class Motions
        {
            public string?[]? motions;
        }
    }

    /// <summary>
    /// Reads body data from JSON text; members that are missing stay null, as do motion entries that are not text.
    /// </summary>
    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public static BodyData Parse(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        if (JSON.Parse(json) is not JsonObject root) throw new FormatException("body data is not a JSON object");
        var data = new BodyData();
        if (root.TryGetValue("v1", out object? v1) && v1 is JsonObject sexes)
            data.v1 = new Gender { boy = ReadMotions(sexes, "boy"), girl = ReadMotions(sexes, "girl") };
        return data;
    }

    private static Gender.Motions? ReadMotions(JsonObject sexes, string key)
    {
        if (!sexes.TryGetValue(key, out object? value) || value is not JsonObject sex) return null;
        var motions = new Gender.Motions();
        if (sex.TryGetValue("motions", out object? list) && list is JsonArray array)
        {
            motions.motions = new string?[array.Count];
            for (int i = 0; i < array.Count; i++) motions.motions[i] = array[i] as string;
        }
        return motions;
    }
}
