/*
 * Serializes field values to JSON, choosing between one-line text and nested structure.
 * WriteFields sends each field through Write, which guards the depth, to WriteValue; that asks
 * Inline for a single line of text and falls back to an array or an object when there is none.
 * Inline handles scalars, references, short lists and all-number structs, and a null from it means
 * "needs its own structure". Text is emitted raw, so these methods must produce valid JSON
 * themselves. The nesting count is shared by the calls on one instance.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// Writes field values in the form <see cref="ContentValueReader"/> reads. Simple values (numbers, vectors,
/// colours, references) go on one line, and lists of them one item per line, so files stay short and diff well.
/// </summary>
internal sealed class ContentValueWriter
{
    /// <summary>
    /// Counts nested Write calls, so a list written item by item and the fields inside each item
    /// both add levels.
    /// </summary>
    private const int MaxDepth = 64;
    /// <summary>
    /// Measured in characters of the list text alone, brackets included, without indentation or
    /// property name.
    /// </summary>
    private const int LineLimit = 100;

    /// <summary>
    /// When this is null no asset path can be found, so references that are neither local nor
    /// shaders are written as null.
    /// </summary>
    private readonly IContentAssets? m_Assets;
    /// <summary>
    /// Gives the id of an object written in the same file, or null for one outside it.
    /// </summary>
    private readonly Func<EngineObject, int?>? m_LocalId;
    private readonly string m_What;
    private int m_Depth;

    public ContentValueWriter(IContentAssets? assets, Func<EngineObject, int?>? localId, string what)
    {
        m_Assets = assets;
        m_LocalId = localId;
        m_What = what;
    }

    /// <summary>Writes every authored field of <paramref name="source"/> as an object.</summary>
    public void WriteFields(Utf8JsonWriter w, object source)
    {
        // Null and default values are written too; nothing is left out.
        w.WriteStartObject();
        foreach (SerializedField f in SerializedFields.Of(source.GetType()))
        {
            w.WritePropertyName(f.Name);
            Write(w, f.GetValue(source), f.FieldType);
        }
        w.WriteEndObject();
    }

    public void Write(Utf8JsonWriter w, object? value, Type declared)
    {
        // Serializable classes may point at each other; a cycle cannot be written as a tree.
        if (++m_Depth > MaxDepth) throw new InvalidOperationException($"Writing {m_What}: values nest deeper than {MaxDepth} levels; a [Serializable] class probably refers back to itself.");
        // The count drops again after each value, so it measures depth and not the number of
        // values: a long list of siblings stays at one level.
        try { WriteValue(w, value, declared); }
        finally { m_Depth--; }
    }

    private void WriteValue(Utf8JsonWriter w, object? value, Type declared)
    {
        // The runtime type decides, not the declared one.
        if (value is IList list && IsListType(value.GetType()))
        {
            Type element = ElementType(value.GetType());
            List<string>? items = InlineItems(list, element);
            // One item without a one-line form is enough to send the whole list here, where each
            // item is written with its own structure.
            if (items is null)
            {
                w.WriteStartArray();
                foreach (object? item in list) Write(w, item, element);
                w.WriteEndArray();
                return;
            }
            // The writer does not indent raw text, so JoinItems is given the current depth to line
            // the items up by hand.
            w.WriteRawValue(JoinItems(items, w.CurrentDepth, IsPlainNumber(element)));
            return;
        }
        if (Inline(value, declared) is { } text) { w.WriteRawValue(text); return; }
        // The value cannot be null here, because Inline turns null into text. A class that refers
        // back to itself loops through this call until Write stops it.
        WriteFields(w, value!);
    }

    /// <summary>A value as one line of JSON, or null when it needs an object of its own.</summary>
    private string? Inline(object? value, Type declared)
    {
        switch (value)
        {
            case null: return "null";
            case EngineObject eo: return Reference(eo, declared);
            case string s: return ContentText.Quote(s);
            case bool b: return b ? "true" : "false";
            // Floating-point and ulong values must be caught before the primitive branch below:
            // its conversion to long would turn 2.5 into 2 and overflow on a large ulong.
            case float f: return Number(f);
            case double d: return Number(d);
            case Enum e: return EnumText(e);
            case decimal m: return m.ToString(CultureInfo.InvariantCulture);
            case ulong u: return u.ToString(CultureInfo.InvariantCulture);
        }
        Type type = value.GetType();
        if (type.IsPrimitive) return Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);
        if (value is IList list && IsListType(type))
        {
            Type element = ElementType(type);
            List<string>? items = InlineItems(list, element);
            // The null passes upwards, so the outer list is then written item by item and this
            // inner one gets its own line or lines.
            if (items is null) return null;
            string line = "[" + string.Join(", ", items) + "]";
            // Nested number lists (triangle indices) stay on one line however long.
            return line.Length <= LineLimit || IsPlainNumber(element) ? line : null;
        }
        return TryInline(value, out string text) ? text : null;
    }

    private List<string>? InlineItems(IList list, Type element)
    {
        var items = new List<string>(list.Count);
        foreach (object? item in list)
        {
            // All or nothing: the texts collected so far are dropped.
            if (Inline(item, element) is not { } text) return null;
            items.Add(text);
        }
        return items;
    }

    private static string JoinItems(List<string> items, int depth, bool numbers)
    {
        string line = "[" + string.Join(", ", items) + "]";
        // With items of 9 characters such as "[1, 2, 3]", nine make a line of 99 and stay
        // together, while ten make 110 and are split.
        if (line.Length <= LineLimit || numbers || items.Count == 0) return line;
        // Two spaces per level match the writer's own indentation: at depth 1, items start at
        // column 4 and the closing bracket at column 2.
        string inner = new(' ', (depth + 1) * 2), outer = new(' ', depth * 2);
        return "[\n" + inner + string.Join(",\n" + inner, items) + "\n" + outer + "]";
    }

    /// <summary>
    /// Only arrays and List&lt;T&gt; itself count, the same set the reader accepts; a class derived
    /// from List&lt;T&gt; does not.
    /// </summary>
    private static bool IsListType(Type t) => t.IsArray || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>));
    private static Type ElementType(Type t) => t.IsArray ? t.GetElementType()! : t.GetGenericArguments()[0];
    /// <summary>
    /// decimal is not a primitive, so a long decimal list is split across lines.
    /// </summary>
    private static bool IsPlainNumber(Type t) => t.IsPrimitive && t != typeof(bool) && t != typeof(char);

    /// <summary>An all-number struct as "[1, 2, 3]"; false for anything else.</summary>
    public static bool TryInline(object value, out string text)
    {
        text = "";
        Type type = value.GetType();
        if (!type.IsValueType) return false;
        if (TypeShapes.Find(type) is not { } shape) return false;
        SerializedField[] fields = shape.Fields;
        // Structs with no fields or more than 16 are written as objects with named fields.
        if (fields.Length == 0 || fields.Length > 16) return false;
        var sb = new StringBuilder("[");
        for (int i = 0; i < fields.Length; i++)
        {
            // Values go out by position in shape.Fields order, as ReadComposite expects them: 1,
            // 2.5 and 0 give "[1, 2.5, 0]". Any other kind of field, such as a string, bool, enum,
            // ulong or nested struct, rejects the whole value.
            object? v = fields[i].GetValue(value);
            if (i > 0) sb.Append(", ");
            switch (v)
            {
                case float f: sb.Append(Number(f)); break;
                case double d: sb.Append(Number(d)); break;
                case byte or sbyte or short or ushort or int or uint or long: sb.Append(Convert.ToInt64(v, CultureInfo.InvariantCulture)); break;
                default: return false;
            }
        }
        text = sb.Append(']').ToString();
        return true;
    }

    public static string Number(double d) => double.IsFinite(d) ? d.ToString("R", CultureInfo.InvariantCulture) : Quoted(d);
    /// <summary>
    /// Kept apart from the double overload because widening adds digits: 0.1f would print as
    /// 0.10000000149011612.
    /// </summary>
    public static string Number(float f) => float.IsFinite(f) ? f.ToString(CultureInfo.InvariantCulture) : Quoted(f);
    private static string Quoted(double d) => double.IsNaN(d) ? "\"NaN\"" : d > 0 ? "\"Infinity\"" : "\"-Infinity\"";

    /// <summary>
    /// Raw output lets NaN and the infinities through as strings, where the writer's own number
    /// methods throw.
    /// </summary>
    public static void WriteNumber(Utf8JsonWriter w, float f) => w.WriteRawValue(Number(f));

    private static string EnumText(Enum e)
    {
        // Combined flags print as "A, B", which the reader parses. An unnamed value prints as
        // digits, which the reader refuses inside a string, so it must go out as a bare number.
        string name = e.ToString();
        // A value without a name prints as a number; write it as one.
        return name.Length > 0 && (char.IsDigit(name[0]) || name[0] == '-')
            ? Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)
            : ContentText.Quote(name);
    }

    private string Reference(EngineObject target, Type declared)
    {
        // A destroyed object is written as null without a warning.
        if (!EngineObject.IsAlive(target)) return "null";
        // The id is tried first, so an object in this file is linked by id even if it also has an
        // asset path.
        if (m_LocalId?.Invoke(target) is { } id) return $"{{\"ref\": {id}}}";
        if (target is Shader shader) return ContentText.Quote(shader.name);
        if (m_Assets?.GetPath(target) is { } path)
        {
            // The field's own type is the default; name the type only when it says more.
            Type assetType = target.GetType();
            // The reader loads by the field's type unless told otherwise, so a differing runtime
            // type has to be named for the right kind to be requested.
            string type = assetType != declared ? $", \"type\": {ContentText.Quote(AssetTypes.NameOf(assetType))}" : "";
            return $"{{\"asset\": {ContentText.Quote(path)}{type}}}";
        }
        Log.Warning($"Writing {m_What}: the reference to '{target}' points outside the file and is not a known asset; it is written as null.");
        return "null";
    }
}
