using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// Writes field values in the form <see cref="ContentValueReader"/> reads. Small all-number structs (vectors,
/// colours, rectangles) go on one line so files stay short and diff well.
/// </summary>
internal sealed class ContentValueWriter
{
    private readonly IContentAssets? m_Assets;
    private readonly Func<EngineObject, int?>? m_LocalId;
    private readonly string m_What;
    private const int MaxDepth = 64;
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
        w.WriteStartObject();
        foreach (FieldInfo f in SerializedFields.Of(source.GetType()))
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
        try { WriteValue(w, value, declared); }
        finally { m_Depth--; }
    }

    private void WriteValue(Utf8JsonWriter w, object? value, Type declared)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); return;
            case EngineObject eo: WriteReference(w, eo, declared); return;
            case string s: w.WriteStringValue(s); return;
            case bool b: w.WriteBooleanValue(b); return;
            case float f: WriteNumber(w, f); return;
            case double d: WriteNumber(w, d); return;
            case Enum e: WriteEnum(w, e); return;
            case decimal m: w.WriteNumberValue(m); return;
            case ulong u: w.WriteNumberValue(u); return;
        }
        Type type = value.GetType();
        if (type.IsPrimitive) { w.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); return; }
        if (value is IList list && (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))))
        {
            Type element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
            w.WriteStartArray();
            foreach (object? item in list) Write(w, item, element);
            w.WriteEndArray();
            return;
        }
        if (TryInline(value, out string? inline)) { w.WriteRawValue(inline); return; }
        WriteFields(w, value);
    }

    /// <summary>An all-number struct as "[1, 2, 3]"; false for anything else.</summary>
    public static bool TryInline(object value, out string text)
    {
        text = "";
        Type type = value.GetType();
        if (!type.IsValueType) return false;
        FieldInfo[] fields = SerializedFields.Of(type);
        if (fields.Length == 0 || fields.Length > 16) return false;
        var sb = new StringBuilder("[");
        for (int i = 0; i < fields.Length; i++)
        {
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
    public static string Number(float f) => float.IsFinite(f) ? f.ToString(CultureInfo.InvariantCulture) : Quoted(f);
    private static string Quoted(double d) => double.IsNaN(d) ? "\"NaN\"" : d > 0 ? "\"Infinity\"" : "\"-Infinity\"";

    public static void WriteNumber(Utf8JsonWriter w, double d)
    {
        if (double.IsFinite(d)) w.WriteNumberValue(d);
        else w.WriteRawValue(Quoted(d));
    }

    public static void WriteNumber(Utf8JsonWriter w, float f)
    {
        if (float.IsFinite(f)) w.WriteRawValue(Number(f));
        else w.WriteRawValue(Quoted(f));
    }

    private static void WriteEnum(Utf8JsonWriter w, Enum e)
    {
        string name = e.ToString();
        // A value without a name prints as a number; write it as one.
        if (name.Length > 0 && (char.IsDigit(name[0]) || name[0] == '-')) w.WriteNumberValue(Convert.ToInt64(e, CultureInfo.InvariantCulture));
        else w.WriteStringValue(name);
    }

    private void WriteReference(Utf8JsonWriter w, EngineObject target, Type declared)
    {
        if (!EngineObject.IsAlive(target)) { w.WriteNullValue(); return; }
        if (m_LocalId?.Invoke(target) is { } id)
        {
            w.WriteRawValue($"{{\"ref\": {id}}}");
            return;
        }
        if (target is Shader shader) { w.WriteStringValue(shader.name); return; }
        if (m_Assets?.GetPath(target) is { } path)
        {
            // The field's own type is the default; name the type only when it says more.
            Type assetType = target.GetType();
            string type = assetType != declared ? $", \"type\": {ContentText.Quote(AssetTypes.NameOf(assetType))}" : "";
            w.WriteRawValue($"{{\"asset\": {ContentText.Quote(path)}{type}}}");
            return;
        }
        Log.Warning($"Writing {m_What}: the reference to '{target}' points outside the file and is not a known asset; it is written as null.");
        w.WriteNullValue();
    }
}
