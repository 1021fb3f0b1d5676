/*
 * Turns clip curves, which name their targets by path and property, into indices of one flat float
 * array, so blending and writing need no path searches. Map is the entry point: it builds a clip's
 * mapping through Resolve, TransformSlot and ScalarSlot, which append slots and remember the
 * target objects. Blend then folds a layer's PoseBuffer into a value array, and Write copies that
 * array to the objects. Slots are never removed or renumbered, so earlier mappings stay usable
 * while the layout grows. Map clips first, size the buffers to SlotCount, then blend and write.
 */
namespace Zenlo.Engine;

/// <summary>
/// The animatable properties below one root, each given a slot (rotations take four) with its rest value read when
/// first bound. Clips are mapped onto the slots once; every frame the players blend into the slots and
/// <see cref="Write"/> puts the values on the objects.
/// </summary>
internal sealed class PoseBindings
{
    private enum ScalarKind { BlendShape, Float, Active, Enabled, MaterialFloat }

    private sealed class TransformTarget
    {
        public required Transform transform;
        public required bool isRoot;
        /// <summary>
        /// First slot of each group's consecutive run; -1 means no mapped clip animates that group,
        /// and Write leaves it alone.
        /// </summary>
        public int position = -1, rotation = -1, scale = -1;
    }

    /// <summary>
    /// Kind decides which fields are filled: Active uses Object, the other kinds Component; Index
    /// serves BlendShape, Setter serves Float and PropertyId serves MaterialFloat. Write casts
    /// Component by Kind, so the two must agree.
    /// </summary>
    private readonly record struct ScalarTarget(ScalarKind Kind, int Slot, Component? Component, GameObject? Object, int Index,
        Action<Component, float>? Setter, int PropertyId);

    private readonly Transform m_Root;
    private readonly List<float> m_Defaults = new();
    /// <summary>
    /// True only at the first of a rotation's four slots; the other three hold false.
    /// </summary>
    private readonly List<bool> m_IsRotation = new();
    private readonly List<TransformTarget> m_Transforms = new();
    private readonly List<ScalarTarget> m_Scalars = new();
    /// <summary>
    /// Maps to the first slot of a transform group, keyed by group name such as "localPosition", or
    /// to the single slot of a scalar, keyed by its full property name.
    /// </summary>
    private readonly Dictionary<(string path, Type type, string property), int> m_Slots = new();
    private readonly Dictionary<string, Transform?> m_Paths = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimationClip, ClipMapping> m_Mappings = new();
    /// <summary>
    /// Array copies of the two lists, replaced at the end of each Build; Blend and IsRotation read
    /// these, not the lists.
    /// </summary>
    private float[] m_DefaultsArray = Array.Empty<float>();
    private bool[] m_RotationArray = Array.Empty<bool>();

    public PoseBindings(Transform root) => m_Root = root;

    public Transform Root => m_Root;
    public int SlotCount => m_Defaults.Count;
    /// <summary>Rest values of the slots (grows as clips are mapped; read after mapping).</summary>
    public float[] Defaults => m_DefaultsArray;
    public bool IsRotation(int slot) => m_RotationArray[slot];
    /// <summary>Grows whenever slots are added, so pose buffers can be resized.</summary>
    public int Layout { get; private set; }

    /// <summary>The mapping of <paramref name="clip"/>, made on first use (and again after the clip changed).</summary>
    public ClipMapping Map(AnimationClip clip)
    {
        if (m_Mappings.TryGetValue(clip, out ClipMapping? m) && m.Version == clip.version) return m;
        m = Build(clip);
        m_Mappings[clip] = m;
        return m;
    }

    private ClipMapping Build(AnimationClip clip)
    {
        var scalars = new List<(AnimationCurve, int)>();
        // Keyed by the rotation's first slot. The four curves are gathered because a rotation is
        // blended as a whole; a component without a curve stays null.
        var rotations = new Dictionary<int, AnimationCurve?[]>();
        HashSet<string>? missing = null;
        foreach ((CurveBinding b, AnimationCurve curve) in clip.Curves)
        {
            Transform? target = Resolve(b.path);
            if (target is null)
            {
                // The set limits the warning to one per missing path, however many curves share
                // it.
                if ((missing ??= new()).Add(b.path))
                    Log.Warning($"Clip '{clip.name}': no object at path '{b.path}' below '{m_Root.name}'; its curves are ignored.");
                continue;
            }
            if (b.type == typeof(Transform) || b.type == typeof(RectTransform))
            {
                int dot = b.propertyName.LastIndexOf('.');
                string group = dot < 0 ? b.propertyName : b.propertyName[..dot];
                int component = dot < 0 ? -1 : "xyzw".IndexOf(b.propertyName[(dot + 1)..], StringComparison.Ordinal);
                int width = group == "localRotation" ? 4 : 3;
                // The length test demands exactly one character after the dot. "localPosition.y"
                // has its dot at 13 and length 15, so it passes with component 1. "localScale.xy"
                // is found at index 0 of "xyzw" but leaves 3, and a trailing dot leaves 1, so both
                // are rejected. "localPosition.w" fails on component 3 against width 3.
                if (group is not ("localPosition" or "localRotation" or "localScale") || component < 0 || component >= width || b.propertyName.Length - dot != 2)
                {
                    Warn(clip, b, "is not an animatable transform property");
                    continue;
                }
                // Reserves the whole group even if the clip has a curve for one component; the
                // others keep their rest values.
                int slot = TransformSlot(target, b.path, group);
                if (width == 4)
                {
                    if (!rotations.TryGetValue(slot, out AnimationCurve?[]? parts)) rotations[slot] = parts = new AnimationCurve?[4];
                    parts[component] = curve;
                }
                else scalars.Add((curve, slot + component));
                continue;
            }
            int scalar = ScalarSlot(clip, target, b);
            if (scalar >= 0) scalars.Add((curve, scalar));
        }
        // Must follow the loop, which may have added slots. The arrays are replaced, not extended,
        // so a reference to Defaults taken earlier keeps its old length.
        m_DefaultsArray = m_Defaults.ToArray();
        m_RotationArray = m_IsRotation.ToArray();
        return new ClipMapping(clip, clip.version, scalars.ToArray(),
            rotations.Select(r => (r.Value[0], r.Value[1], r.Value[2], r.Value[3], r.Key)).ToArray());
    }

    private static void Warn(AnimationClip clip, CurveBinding b, string why)
        => Log.Warning($"Clip '{clip.name}': {b.type.Name}.{b.propertyName} at '{b.path}' {why}; the curve is ignored.");

    private Transform? Resolve(string path)
    {
        if (path.Length == 0) return m_Root;
        // A failed search is cached as null too, so the path is not searched again by this
        // instance.
        if (!m_Paths.TryGetValue(path, out Transform? t)) m_Paths[path] = t = m_Root.Find(path);
        return EngineObject.IsAlive(t) ? t : null;
    }

    private int TransformSlot(Transform t, string path, string group)
    {
        if (m_Slots.TryGetValue((path, typeof(Transform), group), out int slot)) return slot;
        slot = m_Defaults.Count;
        m_Slots[(path, typeof(Transform), group)] = slot;
        // Position, rotation and scale of one object share an entry, which lets Write check the
        // object and the root flag once.
        TransformTarget? target = m_Transforms.Find(x => x.transform == t);
        if (target is null) m_Transforms.Add(target = new TransformTarget { transform = t, isRoot = t == m_Root });
        switch (group)
        {
            case "localPosition": target.position = slot; Push(t.localPosition); break;
            case "localScale": target.scale = slot; Push(t.localScale); break;
            default:
                target.rotation = slot;
                Quaternion q = t.localRotation;
                // Blend handles all four values when it meets the flagged slot, and PoseBuffer
                // lists only that slot as touched.
                AddSlot(q.x, true); AddSlot(q.y, false); AddSlot(q.z, false); AddSlot(q.w, false);
                break;
        }
        Layout++;
        return slot;
    }

    private void Push(Vector3 v) { AddSlot(v.x, false); AddSlot(v.y, false); AddSlot(v.z, false); }

    private void AddSlot(float value, bool rotation)
    {
        m_Defaults.Add(value);
        m_IsRotation.Add(rotation);
    }

    private int ScalarSlot(AnimationClip clip, Transform target, CurveBinding b)
    {
        // Failures below return -1 before anything is stored, so a rejected curve leaves no slot
        // behind.
        if (m_Slots.TryGetValue((b.path, b.type, b.propertyName), out int slot)) return slot;
        ScalarTarget? made = null;
        float rest = 0f;
        int next = m_Defaults.Count;
        GameObject go = target.gameObject;
        if (b.type == typeof(GameObject) && b.propertyName == "m_IsActive")
        {
            made = new ScalarTarget(ScalarKind.Active, next, null, go, 0, null, 0);
            rest = go.activeSelf ? 1f : 0f;
        }
        else if (go.GetComponent(b.type) is not { } component)
        {
            Warn(clip, b, "has no such component");
            return -1;
        }
        else if (b.propertyName.StartsWith("blendShape.", StringComparison.Ordinal) && component is SkinnedMeshRenderer smr)
        {
            // A renderer without a mesh ends up at -1 as well, and is reported like an unknown
            // shape name.
            int index = smr.sharedMesh?.GetBlendShapeIndex(b.propertyName["blendShape.".Length..]) ?? -1;
            if (index < 0) { Warn(clip, b, "names no blend shape of the mesh"); return -1; }
            made = new ScalarTarget(ScalarKind.BlendShape, next, smr, null, index, null, 0);
            rest = smr.GetBlendShapeWeight(index);
        }
        else if (b.propertyName == "m_Enabled" && component is Behaviour behaviour)
        {
            made = new ScalarTarget(ScalarKind.Enabled, next, behaviour, null, 0, null, 0);
            rest = behaviour.enabled ? 1f : 0f;
        }
        else if (b.propertyName.StartsWith("material.", StringComparison.Ordinal) && component is Renderer renderer)
        {
            int id = Shader.PropertyToID(b.propertyName["material.".Length..]);
            made = new ScalarTarget(ScalarKind.MaterialFloat, next, renderer, null, 0, null, id);
            rest = renderer.sharedMaterial?.GetFloat(id) ?? 0f;
        }
        else if (AnimatedProperties.TryFind(component.GetType(), b.propertyName, out var getter, out var setter))
        {
            made = new ScalarTarget(ScalarKind.Float, next, component, null, 0, setter, 0);
            rest = getter(component);
        }
        if (made is null) { Warn(clip, b, "is not animatable"); return -1; }
        m_Slots[(b.path, b.type, b.propertyName)] = next;
        m_Scalars.Add(made.Value);
        AddSlot(rest, false);
        Layout++;
        return next;
    }

    /// <summary>Whether <paramref name="slot"/> is the first slot of the root's position.</summary>
    public bool IsRootPosition(int slot)
    {
        // TransformSlot keeps a single entry for the root, so the first one found decides.
        foreach (TransformTarget t in m_Transforms) if (t.isRoot) return t.position == slot;
        return false;
    }

    /// <summary>Puts <paramref name="values"/> on the objects. With <paramref name="ignoreRoot"/> the root keeps its own position and rotation (root motion moves it).</summary>
    public void Write(float[] values, bool ignoreRoot)
    {
        // Covers the slots of every clip mapped so far, not just those playing, so values must be
        // filled for the whole current layout.
        foreach (TransformTarget t in m_Transforms)
        {
            Transform tr = t.transform;
            if (!EngineObject.IsAlive(tr)) continue;
            // Only position and rotation are withheld; the root's scale is still written.
            bool skip = ignoreRoot && t.isRoot;
            if (t.position >= 0 && !skip) tr.localPosition = new Vector3(values[t.position], values[t.position + 1], values[t.position + 2]);
            if (t.rotation >= 0 && !skip)
            {
                int r = t.rotation;
                tr.localRotation = new Quaternion(values[r], values[r + 1], values[r + 2], values[r + 3]);
            }
            if (t.scale >= 0) tr.localScale = new Vector3(values[t.scale], values[t.scale + 1], values[t.scale + 2]);
        }
        foreach (ScalarTarget s in m_Scalars)
        {
            float v = values[s.Slot];
            switch (s.Kind)
            {
                case ScalarKind.BlendShape:
                    if (EngineObject.IsAlive(s.Component)) ((SkinnedMeshRenderer)s.Component!).SetBlendShapeWeight(s.Index, v);
                    break;
                case ScalarKind.Float:
                    if (EngineObject.IsAlive(s.Component)) s.Setter!(s.Component!, v);
                    break;
                case ScalarKind.Enabled:
                    if (EngineObject.IsAlive(s.Component)) ((Behaviour)s.Component!).enabled = v > 0.5f;
                    break;
                case ScalarKind.Active:
                    // The comparison with 0.5 binds first: a blended 0.6 means active, 0.5
                    // inactive. SetActive is called only when that differs from the present state.
                    if (EngineObject.IsAlive(s.Object) && s.Object!.activeSelf != v > 0.5f) s.Object.SetActive(v > 0.5f);
                    break;
                case ScalarKind.MaterialFloat:
                    // Skips the write when the material already holds the value.
                    if (EngineObject.IsAlive(s.Component) && ((Renderer)s.Component!).material is { } m && m.GetFloat(s.PropertyId) != v) m.SetFloat(s.PropertyId, v);
                    break;
            }
        }
    }

    /// <summary>Blends a layer's pose into <paramref name="values"/>: overriding towards it, or adding its difference from rest.</summary>
    public void Blend(float[] values, PoseBuffer layer, float weight, bool additive)
    {
        if (weight <= 0f) return;
        float[] rest = m_DefaultsArray;
        // Slots the layer did not touch keep what values already held.
        for (int i = 0; i < layer.TouchedCount; i++)
        {
            int s = layer.Touched(i);
            if (m_RotationArray[s])
            {
                var restQ = new Quaternion(rest[s], rest[s + 1], rest[s + 2], rest[s + 3]);
                var cur = new Quaternion(values[s], values[s + 1], values[s + 2], values[s + 3]);
                Quaternion target = layer.Rotation(s, restQ);
                // Additive takes the turn from rest to target, scales it by weight and applies it
                // after the current rotation. About one axis with rest 10°, target 40°, current
                // 20° and weight 0.5, it adds half of 30° and gives 35°; overriding goes halfway
                // from 20° to 40° and gives 30°.
                Quaternion result = additive
                    ? cur * Quaternion.SlerpUnclamped(Quaternion.identity, Quaternion.Inverse(restQ) * target, weight)
                    : weight >= 1f ? target : Quaternion.SlerpUnclamped(cur, target, weight);
                values[s] = result.x; values[s + 1] = result.y; values[s + 2] = result.z; values[s + 3] = result.w;
            }
            else
            {
                float v = layer.Scalar(s, rest[s]);
                // With rest 1, layer value 3, current 5 and weight 0.5, additive gives 5 + 2 * 0.5
                // = 6 and overriding gives 5 - 2 * 0.5 = 4.
                values[s] = additive ? values[s] + (v - rest[s]) * weight : values[s] + (v - values[s]) * weight;
            }
        }
    }
}
