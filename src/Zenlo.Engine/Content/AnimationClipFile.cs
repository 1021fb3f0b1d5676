/*
 * Converts animation clips between JSON text and AnimationClip objects. Read runs ReadClip under
 * ContentJson.Guard; that checks the header and the keys, sets the clip's simple fields, hands
 * each curve to ReadCurve and builds the events in place. One ContentValueReader is passed down
 * the calls to turn JSON into typed values and to make errors that carry the path of the bad
 * element. Write emits only the "keys" form, so a clip read from sampled times and values comes
 * back out as keyed curves.
 */
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// Clip files (".anim", format "zenlo.clip"): curves by path, component type and property, with keys or with
/// sampled times and values, and events. See docs/animation-formats.md.
/// </summary>
public static class AnimationClipFile
{
    public const string Format = "zenlo.clip";
    public const string Extension = ".anim";

    /// <summary>
    /// CheckKeys refuses a key that is not in the matching list, so a key newly handled by the
    /// reader has to be added here as well. The same lists supply the text of the error.
    /// </summary>
    private static readonly string[] s_Keys = { "format", "version", "name", "frameRate", "wrapMode", "length", "legacy", "curves", "events" };
    private static readonly string[] s_CurveKeys = { "path", "type", "property", "keys", "times", "values", "interpolation", "preWrap", "postWrap" };
    private static readonly string[] s_EventKeys = { "time", "function", "string", "float", "int" };

    /// <summary>Builds a clip from file bytes.</summary>
    /// <exception cref="ContentFormatException">The file is not a valid clip.</exception>
    public static AnimationClip Read(ReadOnlyMemory<byte> data, string file)
        => ContentJson.Guard(file, () => ReadClip(data, file));

    private static AnimationClip ReadClip(ReadOnlyMemory<byte> data, string file)
    {
        using JsonDocument doc = ContentJson.Parse(data, file);
        JsonElement root = ContentJson.CheckHeader(doc, file, Format);
        var values = new ContentValueReader(file, Resources.contentAssets, null);
        CheckKeys(root, s_Keys, values, "");
        var clip = new AnimationClip();
        // Each of these keys is optional; when one is absent the clip keeps the value its
        // constructor gave it.
        if (root.TryGetProperty("name", out JsonElement n)) clip.name = (string)values.Read(n, typeof(string), "name")!;
        if (root.TryGetProperty("frameRate", out JsonElement fr)) clip.frameRate = (float)values.Read(fr, typeof(float), "frameRate")!;
        if (root.TryGetProperty("wrapMode", out JsonElement wm)) clip.wrapMode = (WrapMode)values.Read(wm, typeof(WrapMode), "wrapMode")!;
        if (root.TryGetProperty("legacy", out JsonElement lg)) clip.legacy = (bool)values.Read(lg, typeof(bool), "legacy")!;
        if (root.TryGetProperty("curves", out JsonElement curves))
        {
            // A missing "curves" key means no curves, but a key that is present must hold an
            // array, so an explicit null is refused.
            if (curves.ValueKind != JsonValueKind.Array) throw values.Error("curves", $"expected an array, found {ContentJson.Describe(curves)}");
            int i = 0;
            foreach (JsonElement c in curves.EnumerateArray()) ReadCurve(clip, c, ContentJson.Index("curves", i++), values);
        }
        if (root.TryGetProperty("events", out JsonElement events))
        {
            if (events.ValueKind != JsonValueKind.Array) throw values.Error("events", $"expected an array, found {ContentJson.Describe(events)}");
            int i = 0;
            foreach (JsonElement e in events.EnumerateArray())
            {
                string at = ContentJson.Index("events", i++);
                if (e.ValueKind != JsonValueKind.Object) throw values.Error(at, "expected an object with time and function");
                CheckKeys(e, s_EventKeys, values, at);
                // Time and function are required. The throws sit inside the initializer, so an
                // incomplete event ends the read before AddEvent is reached; the three parameters
                // below are optional.
                var evt = new AnimationEvent
                {
                    time = e.TryGetProperty("time", out JsonElement t) ? (float)values.Read(t, typeof(float), at + ".time")! : throw values.Error(at, "an event needs a time"),
                    functionName = e.TryGetProperty("function", out JsonElement f) ? (string)values.Read(f, typeof(string), at + ".function")! : throw values.Error(at, "an event needs a function"),
                };
                if (e.TryGetProperty("string", out JsonElement s)) evt.stringParameter = (string)values.Read(s, typeof(string), at + ".string")!;
                if (e.TryGetProperty("float", out JsonElement fl)) evt.floatParameter = (float)values.Read(fl, typeof(float), at + ".float")!;
                if (e.TryGetProperty("int", out JsonElement it)) evt.intParameter = (int)values.Read(it, typeof(int), at + ".int")!;
                clip.AddEvent(evt);
            }
        }
        // Read after the curves and events, so nothing added to the clip in this method can change
        // a length the file states.
        if (root.TryGetProperty("length", out JsonElement len))
        {
            float l = (float)values.Read(len, typeof(float), "length")!;
            // Written as a negated comparison so that NaN is refused along with negative numbers:
            // every comparison with NaN is false, and a plain l < 0f would let it through. Zero is
            // accepted.
            if (!(l >= 0f) || float.IsInfinity(l)) throw values.Error("length", "a clip's length is a number from 0");
            clip.length = l;
        }
        return clip;
    }

    /// <summary>
    /// Needs a JSON object, since EnumerateObject throws on any other kind; the event and curve
    /// readers test the kind before calling. Names are compared exactly, so "framerate" is refused
    /// where "frameRate" is expected.
    /// </summary>
    private static void CheckKeys(JsonElement e, string[] keys, ContentValueReader values, string at)
    {
        foreach (JsonProperty p in e.EnumerateObject())
            if (Array.IndexOf(keys, p.Name) < 0) throw values.Error(ContentJson.Child(at, p.Name), $"unknown key; expected one of {string.Join(", ", keys)}");
    }

    /// <summary>The component type a curve names: "Transform", "GameObject" or a registered component type.</summary>
    internal static Type? ResolveType(string name)
        => name switch
        {
            "Transform" => typeof(Transform),
            "GameObject" => typeof(GameObject),
            _ => ComponentTypes.TryResolve(name, out Type? t, out _) ? t : null,
        };

    /// <summary>
    /// Gives how many numbers one sample of a property holds, for the "times" form only. A name
    /// that already picks a component, such as "localPosition.x", falls to the last arm and counts
    /// as a single number.
    /// </summary>
    private static int Width(string property) => property switch
    {
        "localPosition" or "localScale" => 3,
        "localRotation" => 4,
        _ => 1,
    };

    /// <summary>
    /// Adds the curves of one JSON entry to the clip. The "keys" form gives one curve under the
    /// property name as written, while the "times" form gives one curve per component. Path
    /// defaults to the empty string, type to Transform and both wrap modes to ClampForever; a
    /// property is required.
    /// </summary>
    private static void ReadCurve(AnimationClip clip, JsonElement c, string at, ContentValueReader values)
    {
        if (c.ValueKind != JsonValueKind.Object) throw values.Error(at, "expected an object with path, type, property and keys");
        CheckKeys(c, s_CurveKeys, values, at);
        string path = c.TryGetProperty("path", out JsonElement p) ? (string)values.Read(p, typeof(string), at + ".path")! : "";
        string typeName = c.TryGetProperty("type", out JsonElement t) ? (string)values.Read(t, typeof(string), at + ".type")! : "Transform";
        Type type = ResolveType(typeName) ?? throw values.Error(at + ".type", $"unknown component type '{typeName}'");
        string property = c.TryGetProperty("property", out JsonElement pr) ? (string)values.Read(pr, typeof(string), at + ".property")! : throw values.Error(at, "a curve needs a property");
        WrapMode pre = c.TryGetProperty("preWrap", out JsonElement pw) ? (WrapMode)values.Read(pw, typeof(WrapMode), at + ".preWrap")! : WrapMode.ClampForever;
        WrapMode post = c.TryGetProperty("postWrap", out JsonElement po) ? (WrapMode)values.Read(po, typeof(WrapMode), at + ".postWrap")! : WrapMode.ClampForever;
        if (c.TryGetProperty("keys", out JsonElement keys))
        {
            if (c.TryGetProperty("times", out _)) throw values.Error(at, "give \"keys\" or \"times\" with \"values\", not both");
            float[][] raw = (float[][])values.Read(keys, typeof(float[][]), at + ".keys")!;
            var frames = new Keyframe[raw.Length];
            for (int i = 0; i < raw.Length; i++)
            {
                float[] k = raw[i];
                // [0.5, 2] is the value 2 at time 0.5, with tangents left to the Keyframe
                // constructor; [0.5, 2, 0, 1] also sets an in tangent of 0 and an out tangent of
                // 1. Three numbers are refused, as one tangent alone would be ambiguous.
                if (k.Length is not (2 or 4)) throw values.Error(ContentJson.Index(at + ".keys", i), "a key is [time, value] or [time, value, inTangent, outTangent]");
                frames[i] = k.Length == 2 ? new Keyframe(k[0], k[1]) : new Keyframe(k[0], k[1], k[2], k[3]);
            }
            // Checked before the curve is built, so SetCurve is not reached with unordered or
            // repeated times. Frames and raw keys share their indices, so the error points at the
            // right key.
            CheckTimes(frames.Select(f => f.time).ToArray(), values, at + ".keys");
            clip.SetCurve(path, type, property, new AnimationCurve(frames) { preWrapMode = pre, postWrapMode = post });
            return;
        }
        if (!c.TryGetProperty("times", out JsonElement timesE) || !c.TryGetProperty("values", out JsonElement valuesE))
            throw values.Error(at, "a curve needs \"keys\", or \"times\" with \"values\"");
        float[] times = (float[])values.Read(timesE, typeof(float[]), at + ".times")!;
        CheckTimes(times, values, at + ".times");
        string interpolation = c.TryGetProperty("interpolation", out JsonElement ie) ? (string)values.Read(ie, typeof(string), at + ".interpolation")! : "linear";
        // Only these two words get past this line, which is why the curve building below can treat
        // everything other than "step" as linear.
        if (interpolation is not ("linear" or "step")) throw values.Error(at + ".interpolation", $"'{interpolation}' is not \"linear\" or \"step\"");
        int width = Width(property);
        float[][] columns;
        // A single-number property may list its values flat, as in [0, 1, 0]. The first element
        // alone decides the form, so [[0], [1], [0]] goes to the row branch and gives the same
        // column. An empty array also goes there and yields empty columns, which pass the length
        // check only when times is empty too.
        if (width == 1 && valuesE.ValueKind == JsonValueKind.Array && valuesE.GetArrayLength() > 0 && valuesE[0].ValueKind == JsonValueKind.Number)
            columns = new[] { (float[])values.Read(valuesE, typeof(float[]), at + ".values")! };
        else
        {
            float[][] rows = (float[][])values.Read(valuesE, typeof(float[][]), at + ".values")!;
            // Turns one row per time into one column per component, because each component becomes
            // a curve of its own. For localPosition, the rows [[1, 2, 3], [4, 5, 6]] become the
            // columns [1, 4], [2, 5] and [3, 6].
            columns = new float[width][];
            for (int k = 0; k < width; k++) columns[k] = new float[rows.Length];
            for (int i = 0; i < rows.Length; i++)
            {
                if (rows[i].Length != width) throw values.Error(ContentJson.Index(at + ".values", i), $"{property} takes {width} numbers per time");
                for (int k = 0; k < width; k++) columns[k][i] = rows[i][k];
            }
        }
        // Looking at the first column is enough, since the columns all have the same length.
        if (columns[0].Length != times.Length) throw values.Error(at + ".values", $"expected one value per time ({times.Length}), found {columns[0].Length}");
        for (int k = 0; k < width; k++)
        {
            AnimationCurve curve = interpolation == "step" ? AnimationCurve.FromSteps(times, columns[k]) : AnimationCurve.FromLinearPoints(times, columns[k]);
            curve.preWrapMode = pre;
            curve.postWrapMode = post;
            // A wide property is split by suffix: localRotation becomes localRotation.x, .y, .z
            // and .w, and localPosition stops at .z because its width is 3. The index into "xyzw"
            // stays in range only while Width returns at most 4.
            clip.SetCurve(path, type, width == 1 ? property : property + "." + "xyzw"[k], curve);
        }
    }

    /// <summary>
    /// Requires finite, strictly increasing times, so 0, 0.5, 0.5 fails at index 2. The finite test
    /// has to come first, because a NaN would pass the order test. An empty array is accepted.
    /// </summary>
    private static void CheckTimes(float[] times, ContentValueReader values, string at)
    {
        for (int i = 0; i < times.Length; i++)
        {
            if (!float.IsFinite(times[i])) throw values.Error(ContentJson.Index(at, i), "times are finite numbers");
            if (i > 0 && times[i] <= times[i - 1]) throw values.Error(ContentJson.Index(at, i), "times must increase");
        }
    }

    /// <summary>Writes a clip with one "keys" curve per animated property.</summary>
    public static string Write(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return ContentText.Write(w =>
        {
            w.WriteStartObject();
            ContentText.WriteHeader(w, Format);
            w.WriteString("name", clip.name);
            w.WriteNumber("frameRate", clip.frameRate);
            w.WriteString("wrapMode", clip.wrapMode.ToString());
            // Written for every clip, so reading the text back sets the length explicitly.
            w.WriteNumber("length", clip.length);
            if (clip.legacy) w.WriteBoolean("legacy", true);
            w.WriteStartArray("curves");
            foreach ((CurveBinding b, AnimationCurve curve) in clip.Curves)
            {
                w.WriteStartObject();
                w.WriteString("path", b.path);
                // Transform and GameObject get the fixed names that ResolveType maps back to the
                // same types; other types are named by the component registry it falls back on.
                w.WriteString("type", b.type == typeof(Transform) ? "Transform" : b.type == typeof(GameObject) ? "GameObject" : ComponentTypes.NameOf(b.type));
                w.WriteString("property", b.propertyName);
                w.WriteStartArray("keys");
                foreach (Keyframe k in curve.KeySpan)
                {
                    w.WriteStartArray();
                    w.WriteNumberValue(k.time);
                    w.WriteNumberValue(k.value);
                    // A key with two zero tangents takes the short [time, value] form, which reads
                    // back the same only while Keyframe's two-argument constructor gives zero
                    // tangents. If either is non-zero both are written, because the reader accepts
                    // two or four numbers, not three.
                    if (k.inTangent != 0f || k.outTangent != 0f)
                    {
                        WriteFloat(w, k.inTangent);
                        WriteFloat(w, k.outTangent);
                    }
                    w.WriteEndArray();
                }
                w.WriteEndArray();
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteStartArray("events");
            foreach (AnimationEvent e in clip.EventsRaw)
            {
                w.WriteStartObject();
                w.WriteNumber("time", e.time);
                w.WriteString("function", e.functionName);
                // Empty and zero parameters are left out, and the reader then leaves the new
                // event's own initial values in place.
                if (e.stringParameter.Length > 0) w.WriteString("string", e.stringParameter);
                if (e.floatParameter != 0f) w.WriteNumber("float", e.floatParameter);
                if (e.intParameter != 0) w.WriteNumber("int", e.intParameter);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        });
    }

    /// <summary>
    /// JSON has no number for infinity and WriteNumberValue throws on one, so infinite tangents are
    /// written as strings. A NaN goes to the last branch, where the writer refuses it with an
    /// exception.
    /// </summary>
    private static void WriteFloat(Utf8JsonWriter w, float f)
    {
        if (float.IsPositiveInfinity(f)) w.WriteStringValue("Infinity");
        else if (float.IsNegativeInfinity(f)) w.WriteStringValue("-Infinity");
        else w.WriteNumberValue(f);
    }
}
