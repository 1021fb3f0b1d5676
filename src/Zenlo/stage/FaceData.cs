namespace Zenlo;

/// <summary>
/// A song's face stream: one line per 0.033 seconds, each a blend-shape weight (0–100) per blend-shape index.
/// Shape: <c>{"data":[{"Line":[...]}, ...]}</c>.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class FaceData
{
    public Data[]? data;

    /// <summary>One face line.</summary>
    [Zenlo.Lua.LuaExport]
    public sealed class Data
    {
        public int[]? Line;
    }

    /// <summary>
    /// Reads face data from JSON text. A missing <c>Line</c> gives an empty line; a fractional weight is cut toward zero.
    /// </summary>
    /// <exception cref="FormatException">The text is not a JSON object, <c>data</c> is not an array of objects, or a weight is not a number.</exception>
    public static FaceData Parse(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        if (JSON.Parse(json) is not JsonObject root) throw new FormatException("face data is not a JSON object");
        if (!root.TryGetValue("data", out object? list) || list is not JsonArray array) throw new FormatException("face data has no \"data\" array");
        var lines = new Data[array.Count];
        for (int i = 0; i < array.Count; i++)
        {
            if (array[i] is not JsonObject line) throw new FormatException($"face line {i} is not an object");
            lines[i] = new Data { Line = line.TryGetValue("Line", out object? values) && values is JsonArray weights ? Weights(weights, i) : Array.Empty<int>() };
        }
        return new FaceData { data = lines };
    }

    private static int[] Weights(JsonArray values, int line)
    {
        var weights = new int[values.Count];
        for (int i = 0; i < values.Count; i++)
        {
            weights[i] = values[i] switch
            {
                int n => n,
                long n => (int)Math.Clamp(n, int.MinValue, int.MaxValue),
                double n when !double.IsNaN(n) => (int)Math.Clamp(Math.Truncate(n), int.MinValue, int.MaxValue),
                float n when !float.IsNaN(n) => (int)Math.Clamp(Math.Truncate((double)n), int.MinValue, int.MaxValue),
                _ => throw new FormatException($"face line {line} value {i} is not a number"),
            };
        }
        return weights;
    }
}
