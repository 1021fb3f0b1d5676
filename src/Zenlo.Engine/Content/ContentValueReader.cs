/*
 * Reads parsed JSON into objects by recursion on the type each field declares. ReadFields looks up
 * a target's authored fields and passes each JSON value to Read, which picks a reader by type;
 * arrays, lists and composites call back into Read or ReadFields for their parts. Each step down
 * extends the path string, so a failure surfaces as a ContentFormatException naming the file and
 * the exact spot. The instance keeps only what its constructor receives. References by id are
 * looked up at the moment they are met, so the objects must be available through the lookup before
 * the fields pointing at them are read.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// Turns JSON values into field values of a given type: numbers, bools, strings, enums, vectors and colours,
/// arrays and lists, [Serializable] classes and structs, references to objects of the same file and to assets.
/// </summary>
internal sealed class ContentValueReader
{
    /// <summary>
    /// Null means references by id are refused altogether; a null answer means that the id is
    /// unknown. ReadReference words the error differently for the two.
    /// </summary>
    private readonly Func<int, EngineObject?>? m_Locals;

    public ContentValueReader(string file, IContentAssets assets, Func<int, EngineObject?>? locals)
    {
        File = file;
        Assets = assets;
        m_Locals = locals;
    }

    public string File { get; }
    public IContentAssets Assets { get; }

    public ContentFormatException Error(string path, string reason) => new(File, path, reason);

    /// <summary>Sets the authored fields of <paramref name="target"/> named in <paramref name="fields"/>; unknown names are warned about.</summary>
    public void ReadFields(object target, JsonElement fields, string path)
    {
        // A failure further down leaves the fields set before it in place, since values go
        // straight into the target one by one. Fields the JSON does not name keep what they held,
        // and a name given twice ends with its last value.
        if (fields.ValueKind != JsonValueKind.Object) throw Error(path, $"expected an object of field values, found {ContentJson.Describe(fields)}");
        SerializedField[] known = SerializedFields.Of(target.GetType());
        foreach (JsonProperty p in fields.EnumerateObject())
        {
            // The match is exact, case included.
            SerializedField? f = Array.Find(known, k => k.Name == p.Name);
            string at = ContentJson.Child(path, p.Name);
            if (f is null)
            {
                // A renamed or removed field should not make old content unloadable.
                Log.Warning($"{File}: {at}: {target.GetType().Name} has no authored field '{p.Name}'; the value is ignored.");
                // The value is skipped unread, so a mistake inside it goes unreported.
                continue;
            }
            // For a struct, target is a boxed copy. ReadComposite returns that same box, so it
            // relies on SetValue writing into it.
            f.SetValue(target, Read(p.Value, f.FieldType, at));
        }
    }

    /// <summary>
    /// The order of the tests matters: enums and structs are both value types, so special cases
    /// must come before the general composite branch near the end. A type that no branch takes is
    /// an error, not a skipped value.
    /// </summary>
    public object? Read(JsonElement v, Type type, string path)
    {
        // Nullable is unwrapped first, so an int? takes null or anything an int takes, and the
        // later tests only see the inner type.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return v.ValueKind == JsonValueKind.Null ? null : Read(v, inner, path);
        // Engine objects are settled before the composite branch, so they are only ever linked to,
        // not built from inline fields.
        if (typeof(EngineObject).IsAssignableFrom(type)) return ReadReference(v, type, path);
        if (v.ValueKind == JsonValueKind.Null)
        {
            // Strings, arrays, lists and serializable classes accept null; an int or a vector
            // struct does not.
            if (type.IsValueType) throw Error(path, $"null is not a {type.Name}");
            return null;
        }
        if (type == typeof(string))
            return v.ValueKind == JsonValueKind.String ? v.GetString() : throw Expected(path, "a string", v);
        if (type == typeof(bool))
            return v.ValueKind switch { JsonValueKind.True => true, JsonValueKind.False => false, _ => throw Expected(path, "true or false", v) };
        if (type.IsEnum) return ReadEnum(v, type, path);
        // A number beyond the range of float, such as 1e39, becomes infinity in this cast and
        // raises no error.
        if (type == typeof(float)) return (float)ReadDouble(v, path);
        if (type == typeof(double)) return ReadDouble(v, path);
        // bool, float and double are primitives too but have returned by now. decimal is not one,
        // so it is named separately.
        if (type.IsPrimitive || type == typeof(decimal)) return ReadInteger(v, type, path);
        // Only the string form is handled here. A colour given as an array or object goes on to
        // ReadComposite.
        if ((type == typeof(Color) || type == typeof(Color32)) && v.ValueKind == JsonValueKind.String) return ReadHexColor(v, type, path);
        if (type.IsArray) return ReadArray(v, type, path);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return ReadList(v, type, path);
        // Any struct qualifies, but a class must carry [Serializable] itself, as an inherited
        // attribute does not count, and needs a public constructor in its shape so that
        // ReadComposite can create it.
        if (type.IsValueType || (type.IsDefined(typeof(SerializableAttribute), false) && TypeShapes.Find(type) is { HasPublicConstructor: true }))
            return ReadComposite(v, type, path);
        throw Error(path, $"fields of type {type.Name} cannot be read from content");
    }

    private ContentFormatException Expected(string path, string what, JsonElement v) => Error(path, $"expected {what}, found {ContentJson.Describe(v)}");

    private double ReadDouble(JsonElement v, string path)
    {
        if (v.ValueKind == JsonValueKind.Number) return v.GetDouble();
        if (v.ValueKind == JsonValueKind.String)
        {
            // JSON has no literals for these three values, so ContentValueWriter writes them as
            // strings. The spelling must stay the same on both sides.
            switch (v.GetString())
            {
                case "NaN": return double.NaN;
                case "Infinity": return double.PositiveInfinity;
                case "-Infinity": return double.NegativeInfinity;
            }
        }
        throw Expected(path, "a number", v);
    }

    private object ReadInteger(JsonElement v, Type type, string path)
    {
        if (v.ValueKind != JsonValueKind.Number) throw Expected(path, $"a whole number ({type.Name})", v);
        if (type == typeof(decimal)) return v.GetDecimal();
        // ulong has its own path because its upper half, above 9223372036854775807, does not fit
        // the long used for the other integer types.
        if (type == typeof(ulong)) return v.TryGetUInt64(out ulong u) ? u : throw Expected(path, "a whole number from 0", v);
        if (type == typeof(char)) throw Error(path, "char fields cannot be read from content; use a string");
        // A fraction such as 1.5 fails here instead of being rounded.
        if (!v.TryGetInt64(out long l)) throw Expected(path, $"a whole number ({type.Name})", v);
        // The long is narrowed with a range check: 300 for a byte, or -1 for a uint, overflows and
        // is reported with the path.
        try { return Convert.ChangeType(l, type, CultureInfo.InvariantCulture); }
        catch (OverflowException) { throw Error(path, $"{l} does not fit in a {type.Name}"); }
    }

    private object ReadEnum(JsonElement v, Type type, string path)
    {
        if (v.ValueKind == JsonValueKind.Number)
        {
            if (!v.TryGetInt64(out long n)) throw Expected(path, $"a {type.Name} name or number", v);
            // The number is not checked against the declared names, which lets a value the writer
            // had to store as a number come back.
            return Enum.ToObject(type, n);
        }
        if (v.ValueKind == JsonValueKind.String)
        {
            // Names are case-sensitive. Enum.TryParse also takes a comma-separated list, which is
            // how ToString prints combined flags, so those survive a round trip.
            string s = v.GetString()!;
            // Names only: a number inside a string is more likely a mistake than intent.
            if (s.Length > 0 && !char.IsDigit(s[0]) && s[0] != '-' && Enum.TryParse(type, s, false, out object? value)) return value!;
            throw Error(path, $"'{s}' is not a {type.Name}; expected one of {string.Join(", ", Enum.GetNames(type))}");
        }
        throw Expected(path, $"a {type.Name} name or number", v);
    }

    private object ReadHexColor(JsonElement v, Type type, string path)
    {
        string s = v.GetString()!;
        // The leading # is optional; the length check counts only the digits.
        string hex = s.StartsWith('#') ? s[1..] : s;
        if ((hex.Length != 6 && hex.Length != 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint bits))
            throw Error(path, $"'{s}' is not a colour; use \"#RRGGBB\", \"#RRGGBBAA\" or [r, g, b, a]");
        // Six digits are moved up to make room for an opaque alpha: "#FF8000" parses to 0xFF8000
        // and becomes 0xFF8000FF, which splits into 255, 128, 0, 255.
        if (hex.Length == 6) bits = (bits << 8) | 0xFF;
        var c = new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return type == typeof(Color32) ? c : (Color)c;
    }

    private Array ReadArray(JsonElement v, Type arrayType, string path)
    {
        Type element = arrayType.GetElementType()!;
        if (v.ValueKind != JsonValueKind.Array) throw Expected(path, $"an array of {element.Name}", v);
        // An array cannot grow, so its length is taken from the JSON first. Elements go through
        // Read, so nested arrays work and each error carries its index.
        var array = Array.CreateInstanceFromArrayType(arrayType, v.GetArrayLength());
        int i = 0;
        foreach (JsonElement item in v.EnumerateArray())
        {
            array.SetValue(Read(item, element, ContentJson.Index(path, i)), i);
            i++;
        }
        return array;
    }

    private IList ReadList(JsonElement v, Type listType, string path)
    {
        if (v.ValueKind != JsonValueKind.Array) throw Expected(path, "an array", v);
        Type element = listType.GetGenericArguments()[0];
        // The list is created through its generated shape, so a List<T> without one is reported as
        // an error. The IList view allows adding elements whose type is known only at run time.
        var list = (IList)(TypeShapes.Find(listType) ?? throw Error(path, NoShape(listType))).Create();
        int i = 0;
        foreach (JsonElement item in v.EnumerateArray()) list.Add(Read(item, element, ContentJson.Index(path, i++)));
        return list;
    }

    /// <summary>A struct or [Serializable] class: an array gives its fields in declaration order, an object names them.</summary>
    private object ReadComposite(JsonElement v, Type type, string path)
    {
        TypeShape shape = TypeShapes.Find(type) ?? throw Error(path, NoShape(type));
        SerializedField[] fields = shape.Fields;
        // Fields that the JSON leaves out keep the values the new instance starts with.
        object target = shape.Create();
        if (v.ValueKind == JsonValueKind.Array)
        {
            int count = v.GetArrayLength();
            // An array must supply every field, because values are matched by position alone. The
            // writer uses the same shape.Fields order, so reordering a type's fields changes what
            // saved arrays mean. Only colours may be one short: [1, 0.5, 0] is accepted for a
            // Color.
            if (count > fields.Length || (count < fields.Length && !AllowsShortArray(type, count)))
                throw Error(path, $"a {type.Name} takes {fields.Length} values ({string.Join(", ", fields.Select(f => f.Name))}), found {count}");
            int i = 0;
            foreach (JsonElement item in v.EnumerateArray())
            {
                fields[i].SetValue(target, Read(item, fields[i].FieldType, ContentJson.Index(path, i)));
                i++;
            }
            // The pattern yields a separate copy of a boxed struct, so the adjusted colour is
            // returned in place of target. Only the array form fills in alpha; an object without
            // it keeps the value from Create.
            if (count == 3 && target is Color rgb) return WithOpaqueAlpha(rgb);
            if (count == 3 && target is Color32 rgb32) return WithOpaqueAlpha(rgb32);
            return target;
        }
        if (v.ValueKind == JsonValueKind.Object)
        {
            ReadFields(target, v, path);
            return target;
        }
        throw Expected(path, $"a {type.Name} as an array or object", v);
    }

    private static string NoShape(Type type) => $"fields of type {type.Name} cannot be read: the type has no generated shape";

    // Colours may leave out alpha, which is then opaque.
    private static bool AllowsShortArray(Type type, int count) => count == 3 && (type == typeof(Color) || type == typeof(Color32));
    /// <summary>
    /// Opaque is 1 in Color but 255 in Color32, hence the two overloads.
    /// </summary>
    private static Color WithOpaqueAlpha(Color c) { c.a = 1f; return c; }
    private static Color32 WithOpaqueAlpha(Color32 c) { c.a = 255; return c; }

    private EngineObject? ReadReference(JsonElement v, Type type, string path)
    {
        switch (v.ValueKind)
        {
            case JsonValueKind.Null:
                return null;
            // A bare string is a shader name, and only where the field could hold a Shader. For
            // other reference types it falls through to the error at the end.
            case JsonValueKind.String when type.IsAssignableFrom(typeof(Shader)):
                return Shader.Find(v.GetString()!);
            // This is tested before "asset", so an object with both properties is read as a
            // reference by id.
            case JsonValueKind.Object when v.TryGetProperty("ref", out JsonElement idElement):
                if (!ContentJson.TryGetInt32(idElement, out int id)) throw Expected(ContentJson.Child(path, "ref"), "a whole number id", idElement);
                // An unknown id stops the load, unlike a missing asset below, which only logs a
                // warning.
                EngineObject target = (m_Locals is null ? null : m_Locals(id))
                    ?? throw Error(path, m_Locals is null ? "references by id are not allowed here" : $"no object or component has id {id} in this file");
                return Adapt(target, type, path, $"id {id}");
            case JsonValueKind.Object when v.TryGetProperty("asset", out JsonElement pathElement):
            {
                if (pathElement.ValueKind != JsonValueKind.String) throw Expected(ContentJson.Child(path, "asset"), "a path string", pathElement);
                string assetPath = pathElement.GetString()!;
                // The field's type decides what to load unless the file names another, as the
                // writer does when the asset's own type differs from the declared one.
                Type assetType = type;
                if (v.TryGetProperty("type", out JsonElement typeElement))
                {
                    string typeName = typeElement.ValueKind == JsonValueKind.String ? typeElement.GetString()! : throw Expected(ContentJson.Child(path, "type"), "a type name", typeElement);
                    assetType = AssetTypes.Find(typeName) ?? throw Error(ContentJson.Child(path, "type"), $"unknown asset type '{typeName}'");
                }
                EngineObject? asset = Assets.Load(assetPath, assetType);
                if (asset is null)
                {
                    // Like a missing file on disk: the reference stays empty and loading goes on.
                    Log.Warning($"{File}: {path}: the {AssetTypes.NameOf(assetType)} asset '{assetPath}' was not found; the reference is left empty.");
                    return null;
                }
                // The loaded type may come from the file, so whether it suits the field is only
                // settled here.
                return Adapt(asset, type, path, $"asset '{assetPath}'");
            }
            default:
                throw Expected(path, $"null, {{\"ref\": id}} or {{\"asset\": path}} for a {type.Name}", v);
        }
    }

    /// <summary>Lets a reference to an object fill a field of one of its components' types, and the reverse.</summary>
    private EngineObject Adapt(EngineObject target, Type type, string path, string what)
    {
        // A direct match wins. Otherwise the link goes through the game object: a Transform field
        // pointing at a GameObject gets that object's Transform, and one pointing at another
        // component gets the Transform beside it.
        if (type.IsInstanceOfType(target)) return target;
        if (target is GameObject go && typeof(Component).IsAssignableFrom(type))
            return go.GetComponent(type) ?? throw Error(path, $"{what} ('{go.name}') has no {type.Name}");
        if (target is Component c && type == typeof(GameObject)) return c.gameObject;
        if (target is Component c2 && typeof(Component).IsAssignableFrom(type))
            return c2.gameObject.GetComponent(type) ?? throw Error(path, $"{what} ('{c2.gameObject.name}') has no {type.Name}");
        throw Error(path, $"{what} is a {target.GetType().Name}, but the field holds a {type.Name}");
    }
}
