namespace Zenlo;

/// <summary>
/// Lenient JSON codec over <see cref="JsonObject"/>, <see cref="JsonArray"/>, strings, numbers, booleans and null.
/// Malformed structures decode to null; the encoder writes pure ASCII. Keeps no state between calls.
/// </summary>
[Zenlo.Lua.LuaExport]
public static partial class JSON
{
    /// <summary>Called for every decoded member and element, then for the whole value with an empty key; its answer is kept.</summary>
    public delegate object? ReviverDelegate(string key, object? value);

    /// <summary>Called for every value before it is written (the top value with an empty key); its answer is written.</summary>
    public delegate object? ReplacerDelegate(string key, object? value);

    /// <summary>"No value" for the encoder: members holding it are left out, elements become null.</summary>
    public static readonly Undefined undefined = Undefined.s_Instance;

    private const int MaxSpace = 10;

    /// <summary>Decodes the first JSON value of <paramref name="text"/>; null for malformed structures.</summary>
    /// <exception cref="FormatException">A number or a \u escape is not well formed.</exception>
    /// <exception cref="OverflowException">An integer does not fit in 64 bits.</exception>
    public static object? Parse(string text) => Decoder.Decode(text, null);

    /// <summary>Decodes like <see cref="Parse(string)"/>, passing every value through <paramref name="reviver"/>, inner values first.</summary>
    public static object? Parse(string text, ReviverDelegate? reviver) => Decoder.Decode(text, reviver);

    /// <summary>Compact JSON text of <paramref name="value"/>.</summary>
    public static string Stringify(object? value) => Encoder.Encode(value, null, null, null);

    /// <summary>JSON text indented by <paramref name="space"/> blanks (clamped to 0..10; 0 is compact).</summary>
    public static string Stringify(object? value, int space) => Encoder.Encode(value, null, null, SpaceOf(space));

    /// <summary>JSON text indented by <paramref name="space"/> (its first 10 characters; null or empty is compact).</summary>
    public static string Stringify(object? value, string? space) => Encoder.Encode(value, null, null, space);

    public static string Stringify(object? value, ReplacerDelegate? replacer) => Encoder.Encode(value, replacer, null, null);

    public static string Stringify(object? value, ReplacerDelegate? replacer, int space) => Encoder.Encode(value, replacer, null, SpaceOf(space));

    public static string Stringify(object? value, ReplacerDelegate? replacer, string? space) => Encoder.Encode(value, replacer, null, space);

    /// <summary>JSON text in which objects keep only the members named by <paramref name="filter"/>, in filter order.</summary>
    public static string Stringify(object? value, IList<string>? filter) => Encoder.Encode(value, null, filter, null);

    public static string Stringify(object? value, IList<string>? filter, int space) => Encoder.Encode(value, null, filter, SpaceOf(space));

    public static string Stringify(object? value, IList<string>? filter, string? space) => Encoder.Encode(value, null, filter, space);

    private static string SpaceOf(int space) => new(' ', Math.Clamp(space, 0, MaxSpace));

    internal static string NormalizeSpace(string? space)
    {
        if (string.IsNullOrEmpty(space))
            return string.Empty;
        return space.Length > MaxSpace ? space.Substring(0, MaxSpace) : space;
    }
}
