/*
 * Builds an animator controller from JSON and refuses one that fails validation. Read wraps
 * ReadController in ContentJson.Guard; that loads the parameters, then each layer with its states
 * and, through ReadTransition, its transitions, and finally runs the controller's own Validate.
 * Small helpers hold the shared rules: Items walks an optional array and pairs each element with
 * its path, Check refuses unknown keys, Need fetches a required one and Str reads a string. Those
 * paths are passed along so that an error can name the element at fault.
 */
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// Controller files (".controller", format "zenlo.controller"): parameters and layers of states (a clip each)
/// and transitions. A controller that could not play (a transition to a missing state, an unknown parameter) is
/// refused with every problem named. See docs/animation-formats.md.
/// </summary>
public static class AnimatorControllerFile
{
    public const string Format = "zenlo.controller";
    public const string Extension = ".controller";

    /// <summary>
    /// Each list holds the keys accepted for one kind of object and is also quoted in the error for
    /// an unknown key, so a new key must be added here as well as read below.
    /// </summary>
    private static readonly string[] s_Keys = { "format", "version", "name", "parameters", "layers" };
    private static readonly string[] s_LayerKeys = { "name", "weight", "blending", "defaultState", "states", "transitions" };
    private static readonly string[] s_StateKeys = { "name", "clip", "speed", "tag", "loop", "speedParameter" };
    private static readonly string[] s_TransitionKeys = { "from", "to", "trigger", "conditions", "exitTime", "duration", "fixedDuration", "offset", "canTransitionToSelf" };
    private static readonly string[] s_ParameterKeys = { "name", "type", "default" };
    private static readonly string[] s_ConditionKeys = { "parameter", "mode", "threshold" };

    /// <summary>Builds a controller; clips load through <paramref name="assets"/> (the built-in resources by default).</summary>
    /// <exception cref="ContentFormatException">The file is not a valid, playable controller.</exception>
    public static AnimatorController Read(ReadOnlyMemory<byte> data, string file, IContentAssets? assets = null)
        => ContentJson.Guard(file, () => ReadController(data, file, assets ?? Resources.contentAssets));

    private static AnimatorController ReadController(ReadOnlyMemory<byte> data, string file, IContentAssets assets)
    {
        using JsonDocument doc = ContentJson.Parse(data, file);
        JsonElement root = ContentJson.CheckHeader(doc, file, Format);
        var v = new ContentValueReader(file, assets, null);
        Check(root, s_Keys, v, "");
        var c = new AnimatorController();
        if (root.TryGetProperty("name", out JsonElement n)) c.name = Str(n, v, "name");
        foreach ((JsonElement p, string at) in Items(root, "parameters", v, ""))
        {
            Check(p, s_ParameterKeys, v, at);
            var prm = new AnimatorControllerParameter
            {
                name = Str(Need(p, "name", v, at), v, at + ".name"),
                type = p.TryGetProperty("type", out JsonElement t) ? (AnimatorControllerParameterType)v.Read(t, typeof(AnimatorControllerParameterType), at + ".type")! : AnimatorControllerParameterType.Float,
            };
            // The default is read according to the parameter's type, so the type has to be settled
            // first; it is Float when the file gives none. A trigger reaches the last case and is
            // refused.
            if (p.TryGetProperty("default", out JsonElement d))
                switch (prm.type)
                {
                    case AnimatorControllerParameterType.Float: prm.defaultFloat = (float)v.Read(d, typeof(float), at + ".default")!; break;
                    case AnimatorControllerParameterType.Int: prm.defaultInt = (int)v.Read(d, typeof(int), at + ".default")!; break;
                    case AnimatorControllerParameterType.Bool: prm.defaultBool = (bool)v.Read(d, typeof(bool), at + ".default")!; break;
                    default: throw v.Error(at + ".default", "a trigger has no default");
                }
            c.parameters.Add(prm);
        }
        foreach ((JsonElement l, string at) in Items(root, "layers", v, ""))
        {
            Check(l, s_LayerKeys, v, at);
            var layer = new AnimatorControllerLayer { name = Str(Need(l, "name", v, at), v, at + ".name") };
            if (l.TryGetProperty("weight", out JsonElement w)) layer.defaultWeight = (float)v.Read(w, typeof(float), at + ".weight")!;
            if (l.TryGetProperty("blending", out JsonElement b)) layer.blendingMode = (AnimatorLayerBlendingMode)v.Read(b, typeof(AnimatorLayerBlendingMode), at + ".blending")!;
            if (l.TryGetProperty("defaultState", out JsonElement ds)) layer.defaultState = Str(ds, v, at + ".defaultState");
            foreach ((JsonElement s, string sat) in Items(l, "states", v, at))
            {
                Check(s, s_StateKeys, v, sat);
                var state = new AnimatorState { name = Str(Need(s, "name", v, sat), v, sat + ".name") };
                if (s.TryGetProperty("clip", out JsonElement clip))
                {
                    state.motion = (AnimationClip?)v.Read(clip, typeof(AnimationClip), sat + ".clip");
                    // An explicit null is a valid way to give a state no clip. A null result for
                    // any other value means the load failed, and it is reported here instead of
                    // leaving the state without motion.
                    if (state.motion is null && clip.ValueKind != JsonValueKind.Null) throw v.Error(sat + ".clip", "the clip could not be loaded");
                }
                if (s.TryGetProperty("speed", out JsonElement sp)) state.speed = (float)v.Read(sp, typeof(float), sat + ".speed")!;
                if (s.TryGetProperty("tag", out JsonElement tg)) state.tag = Str(tg, v, sat + ".tag");
                if (s.TryGetProperty("loop", out JsonElement lp)) state.loop = (bool)v.Read(lp, typeof(bool), sat + ".loop")!;
                if (s.TryGetProperty("speedParameter", out JsonElement spp)) state.speedParameter = Str(spp, v, sat + ".speedParameter");
                layer.states.Add(state);
            }
            // Transitions hold state names as plain strings and nothing is looked up here, so a
            // bad name is not noticed until Validate runs.
            foreach ((JsonElement t, string tat) in Items(l, "transitions", v, at))
                layer.transitions.Add(ReadTransition(t, tat, v));
            c.layers.Add(layer);
        }
        // Has to run last, because names that refer to states and parameters can be judged only
        // when everything is loaded. The problems are joined into one error with an empty path,
        // since they concern the whole controller.
        List<string> problems = c.Validate();
        if (problems.Count > 0) throw v.Error("", string.Join("; ", problems));
        return c;
    }

    /// <summary>
    /// Only "to" is required. Optional settings that are absent keep the initial values of
    /// AnimatorStateTransition.
    /// </summary>
    private static AnimatorStateTransition ReadTransition(JsonElement t, string at, ContentValueReader v)
    {
        Check(t, s_TransitionKeys, v, at);
        var tr = new AnimatorStateTransition { to = Str(Need(t, "to", v, at), v, at + ".to") };
        // "*" is stored as the empty string, the same value that an explicit "" gives. Without the
        // key, the transition's initial value stays.
        if (t.TryGetProperty("from", out JsonElement f)) { string from = Str(f, v, at + ".from"); tr.from = from == "*" ? "" : from; }
        var conditions = new List<AnimatorCondition>();
        // A shorthand for one If condition: "trigger": "Jump" adds a condition on Jump ahead of
        // those listed under "conditions". Both keys may be used together.
        if (t.TryGetProperty("trigger", out JsonElement trig)) conditions.Add(new AnimatorCondition(AnimatorConditionMode.If, Str(trig, v, at + ".trigger")));
        foreach ((JsonElement c, string cat) in Items(t, "conditions", v, at))
        {
            Check(c, s_ConditionKeys, v, cat);
            // Mode defaults to If and threshold to 0, so {"parameter": "Grounded"} is a complete
            // condition.
            conditions.Add(new AnimatorCondition(
                c.TryGetProperty("mode", out JsonElement m) ? (AnimatorConditionMode)v.Read(m, typeof(AnimatorConditionMode), cat + ".mode")! : AnimatorConditionMode.If,
                Str(Need(c, "parameter", v, cat), v, cat + ".parameter"),
                c.TryGetProperty("threshold", out JsonElement th) ? (float)v.Read(th, typeof(float), cat + ".threshold")! : 0f));
        }
        tr.conditions = conditions.ToArray();
        // The presence of the key is what turns the exit time on, so "exitTime": 0 still sets
        // hasExitTime.
        if (t.TryGetProperty("exitTime", out JsonElement et)) { tr.hasExitTime = true; tr.exitTime = (float)v.Read(et, typeof(float), at + ".exitTime")!; }
        if (t.TryGetProperty("duration", out JsonElement d)) tr.duration = (float)v.Read(d, typeof(float), at + ".duration")!;
        if (t.TryGetProperty("fixedDuration", out JsonElement fd)) tr.hasFixedDuration = (bool)v.Read(fd, typeof(bool), at + ".fixedDuration")!;
        if (t.TryGetProperty("offset", out JsonElement o)) tr.offset = (float)v.Read(o, typeof(float), at + ".offset")!;
        if (t.TryGetProperty("canTransitionToSelf", out JsonElement cs)) tr.canTransitionToSelf = (bool)v.Read(cs, typeof(bool), at + ".canTransitionToSelf")!;
        return tr;
    }

    private static string Str(JsonElement e, ContentValueReader v, string at) => (string)v.Read(e, typeof(string), at)!;

    /// <summary>
    /// Expects an object, because TryGetProperty throws on other kinds; callers run Check on the
    /// element first.
    /// </summary>
    private static JsonElement Need(JsonElement e, string key, ContentValueReader v, string at)
        => e.TryGetProperty(key, out JsonElement x) ? x : throw v.Error(at, $"\"{key}\" is required");

    /// <summary>
    /// Tests the kind before listing the properties, as EnumerateObject throws on anything but an
    /// object. Key names are compared exactly, including case.
    /// </summary>
    private static void Check(JsonElement e, string[] keys, ContentValueReader v, string at)
    {
        if (e.ValueKind != JsonValueKind.Object) throw v.Error(at, $"expected an object, found {ContentJson.Describe(e)}");
        foreach (JsonProperty p in e.EnumerateObject())
            if (Array.IndexOf(keys, p.Name) < 0) throw v.Error(ContentJson.Child(at, p.Name), $"unknown key; expected one of {string.Join(", ", keys)}");
    }

    /// <summary>
    /// Runs lazily, so its kind error appears when the caller starts the loop, not at the call. The
    /// elements belong to the JsonDocument and must be used before ReadController disposes it. A
    /// missing key yields nothing, while an explicit null is refused as not being an array.
    /// </summary>
    private static IEnumerable<(JsonElement, string)> Items(JsonElement e, string key, ContentValueReader v, string at)
    {
        if (!e.TryGetProperty(key, out JsonElement arr)) yield break;
        string path = ContentJson.Child(at, key);
        if (arr.ValueKind != JsonValueKind.Array) throw v.Error(path, $"expected an array, found {ContentJson.Describe(arr)}");
        int i = 0;
        foreach (JsonElement x in arr.EnumerateArray()) yield return (x, ContentJson.Index(path, i++));
    }
}
