/*
 * Builds a file's object tree in two passes that share one id table. ReadObject takes each root
 * node and recurses through its children, creating objects and components, recording their ids and
 * queueing component fields. ResolveFields then fills the queue once the last node is read. If
 * either pass throws, Abandon destroys the roots made so far. The ids belong to one file, so each
 * file needs its own reader.
 */
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// Builds template objects from the object nodes of a template or scene file. Objects and components are made
/// first; fields are filled once every id of the file is known, so references may point forward.
/// </summary>
internal sealed class ObjectGraphReader
{
    private static readonly string[] s_NodeKeys = { "id", "name", "tag", "layer", "active", "transform", "rectTransform", "components", "children" };
    /// <summary>
    /// An instance takes neither "components" nor "children": it can rename, flag and place the
    /// copy, but not add to it.
    /// </summary>
    private static readonly string[] s_InstanceKeys = { "template", "id", "name", "tag", "layer", "active", "transform", "rectTransform" };
    private static readonly string[] s_ComponentKeys = { "type", "id", "enabled", "fields" };

    /// <summary>
    /// Objects and components share this one number space, so an object and a component cannot both
    /// have id 5.
    /// </summary>
    private readonly Dictionary<int, EngineObject> m_Ids = new();
    /// <summary>
    /// The queued elements point into the caller's JsonDocument, which must not be disposed before
    /// ResolveFields has run.
    /// </summary>
    private readonly List<(Component component, JsonElement fields, string path)> m_PendingFields = new();
    /// <summary>
    /// Holds only objects without a parent; everything else hangs below one of them and goes when
    /// that root is destroyed.
    /// </summary>
    private readonly List<GameObject> m_Roots = new();
    private readonly ContentValueReader m_Values;

    /// <summary>
    /// The lambda looks in the table when a reference is read, not now, so it sees ids registered
    /// later. An unknown id gives null.
    /// </summary>
    public ObjectGraphReader(string file, IContentAssets assets)
        => m_Values = new ContentValueReader(file, assets, id => m_Ids.GetValueOrDefault(id));

    private string File => m_Values.File;

    /// <summary>Reads a node and its subtree; with no parent the result is a template root.</summary>
    public GameObject ReadObject(JsonElement node, string path, Transform? parent)
    {
        if (node.ValueKind != JsonValueKind.Object) throw m_Values.Error(path, $"expected an object node, found {ContentJson.Describe(node)}");
        // The presence of "template" alone picks the branch; ReadInstance then checks that its
        // value is a string.
        GameObject go = node.TryGetProperty("template", out JsonElement templatePath)
            ? ReadInstance(node, templatePath, path, parent)
            : ReadPlainObject(node, path, parent);
        return go;
    }

    /// <summary>Fills every component's fields; call after all nodes were read.</summary>
    public void ResolveFields()
    {
        // Fields are filled in the order the components were read: a node's own components come
        // before those of its children.
        foreach ((Component component, JsonElement fields, string path) in m_PendingFields)
            m_Values.ReadFields(component, fields, path);
        // Emptied so that a second call does not fill the same components again.
        m_PendingFields.Clear();
    }

    /// <summary>Destroys what was built after a failure, so a broken file leaves nothing behind.</summary>
    public void Abandon()
    {
        foreach (GameObject root in m_Roots) EngineObject.DestroyImmediate(root);
        m_Roots.Clear();
    }

    /// <summary>
    /// Builds an object from scratch, then its components, then its children through ReadObject,
    /// each child attaching itself to this object's transform.
    /// </summary>
    private GameObject ReadPlainObject(JsonElement node, string path, Transform? parent)
    {
        // Done before anything is created, so a misspelt key on this node leaves no object to
        // clean up.
        CheckKeys(node, s_NodeKeys, path, "an object node");
        // Needed before creation, because the kind of transform is chosen then. Even an empty
        // "rectTransform" object gives a rectangle, which the cast below relies on.
        bool rect = node.TryGetProperty("rectTransform", out JsonElement rectPlacement);
        bool plain = node.TryGetProperty("transform", out JsonElement placement);
        if (rect && plain) throw m_Values.Error(path, "a node has either \"transform\" or \"rectTransform\", not both");

        GameObject go = GameObject.CreateTemplate(ReadString(node, "name", path) ?? "GameObject", rect);
        // Attached at once: from here on a root is listed for Abandon, so an error later in the
        // node cannot leave it stranded. It also means the placement below is set with the parent
        // already in place.
        Attach(go, parent);
        ReadCommon(node, go, path);
        if (rect) ReadRectPlacement(rectPlacement, (RectTransform)go.transform, ContentJson.Child(path, "rectTransform"));
        if (plain) ReadPlacement(placement, go.transform, ContentJson.Child(path, "transform"));

        if (node.TryGetProperty("components", out JsonElement components))
        {
            string at = ContentJson.Child(path, "components");
            if (components.ValueKind != JsonValueKind.Array) throw m_Values.Error(at, $"expected an array, found {ContentJson.Describe(components)}");
            int i = 0;
            foreach (JsonElement c in components.EnumerateArray()) ReadComponent(c, go, ContentJson.Index(at, i++));
        }
        if (node.TryGetProperty("children", out JsonElement children))
        {
            string at = ContentJson.Child(path, "children");
            if (children.ValueKind != JsonValueKind.Array) throw m_Values.Error(at, $"expected an array, found {ContentJson.Describe(children)}");
            int i = 0;
            foreach (JsonElement child in children.EnumerateArray()) ReadObject(child, ContentJson.Index(at, i++), go.transform);
        }
        return go;
    }

    /// <summary>A node that places a copy of another template file, with its own name, flags and placement.</summary>
    private GameObject ReadInstance(JsonElement node, JsonElement templatePath, string path, Transform? parent)
    {
        CheckKeys(node, s_InstanceKeys, path, "a template instance");
        if (templatePath.ValueKind != JsonValueKind.String)
            throw m_Values.Error(ContentJson.Child(path, "template"), $"expected a template path, found {ContentJson.Describe(templatePath)}");
        string assetPath = templatePath.GetString()!;
        // The cast gives null for an asset that is not a GameObject, so a wrong kind and a missing
        // file report the same error.
        var template = m_Values.Assets.Load(assetPath, typeof(GameObject)) as GameObject
            ?? throw m_Values.Error(ContentJson.Child(path, "template"), $"the template '{assetPath}' was not found");

        // Cloning under a template parent keeps the copy inert until the whole file is built.
        GameObject? holder = parent is null ? GameObject.CreateTemplate("(loading)") : null;
        GameObject go;
        try
        {
            go = EngineObject.Instantiate(template, parent ?? holder!.transform, false);
            // A root has to leave the holder before the holder is destroyed, or the copy would be
            // destroyed with it.
            if (holder is not null) go.transform.SetParent(null, false);
        }
        finally
        {
            // The holder is never listed in m_Roots, so Abandon could not reach it. The finally
            // block removes it even when cloning throws.
            if (holder is not null) EngineObject.DestroyImmediate(holder);
        }
        // With a parent the copy already hangs below a listed root; only a new root needs
        // recording.
        if (parent is null) m_Roots.Add(go);
        // Without a name of its own the instance takes the template's name, whatever name cloning
        // gave the copy.
        go.name = ReadString(node, "name", path) ?? template.name;
        ReadCommon(node, go, path);
        // The template decides the kind of transform, so the key must match it. A node that gives
        // both keys fails as well, since one of them is bound to mismatch. Placement keys left out
        // keep the template's values.
        if (node.TryGetProperty("transform", out JsonElement placement))
        {
            if (go.transform is RectTransform) throw m_Values.Error(path, $"the template '{assetPath}' has a rectangle transform; use \"rectTransform\"");
            ReadPlacement(placement, go.transform, ContentJson.Child(path, "transform"));
        }
        if (node.TryGetProperty("rectTransform", out JsonElement rectPlacement))
        {
            if (go.transform is not RectTransform rt) throw m_Values.Error(path, $"the template '{assetPath}' has a plain transform; use \"transform\"");
            ReadRectPlacement(rectPlacement, rt, ContentJson.Child(path, "rectTransform"));
        }
        return go;
    }

    private void Attach(GameObject go, Transform? parent)
    {
        if (parent is null) m_Roots.Add(go);
        else go.transform.SetParent(parent, false);
    }

    /// <summary>
    /// Shared by plain objects and instances. An absent key changes nothing, so a plain object
    /// keeps its defaults and an instance keeps what its template had. For an instance, the id
    /// stands for the copy's root object.
    /// </summary>
    private void ReadCommon(JsonElement node, GameObject go, string path)
    {
        if (node.TryGetProperty("id", out JsonElement id)) Register(id, go, ContentJson.Child(path, "id"));
        if (ReadString(node, "tag", path) is { } tag) go.tag = tag;
        if (node.TryGetProperty("layer", out JsonElement layer))
        {
            // The range is tested only after the number has parsed: 0 and 31 pass, while -1, 32
            // and 1.5 are refused.
            if (!ContentJson.TryGetInt32(layer, out int l) || l < 0 || l > 31)
                throw m_Values.Error(ContentJson.Child(path, "layer"), $"expected a layer from 0 to 31, found {ContentJson.Describe(layer)}");
            go.layer = l;
        }
        if (node.TryGetProperty("active", out JsonElement active))
            go.SetActive((bool)m_Values.Read(active, typeof(bool), ContentJson.Child(path, "active"))!);
    }

    /// <summary>
    /// Adds one component and applies its id and enabled flag at once, but only queues its fields.
    /// </summary>
    private void ReadComponent(JsonElement node, GameObject go, string path)
    {
        if (node.ValueKind != JsonValueKind.Object) throw m_Values.Error(path, $"expected a component object, found {ContentJson.Describe(node)}");
        CheckKeys(node, s_ComponentKeys, path, "a component");
        string typeName = ReadString(node, "type", path) ?? throw m_Values.Error(path, "a component needs a \"type\"");
        if (!ComponentTypes.TryResolve(typeName, out Type? type, out string? error))
            throw m_Values.Error(ContentJson.Child(path, "type"), error!);
        Component component;
        // Whatever goes wrong while adding is rethrown as a format error with file and path,
        // keeping the cause inside. A ContentFormatException passes unchanged, as it already says
        // where it arose.
        try { component = go.AddComponent(type!); }
        catch (Exception e) when (e is not ContentFormatException)
        {
            throw new ContentFormatException(File, path, $"{typeName} could not be added: {e.Message}", e);
        }
        if (node.TryGetProperty("id", out JsonElement id)) Register(id, component, ContentJson.Child(path, "id"));
        if (node.TryGetProperty("enabled", out JsonElement enabled))
        {
            bool on = (bool)m_Values.Read(enabled, typeof(bool), ContentJson.Child(path, "enabled"))!;
            // Only a Behaviour can be switched off. For other components "enabled": true is
            // accepted and changes nothing, while false is an error.
            if (component is Behaviour b) b.SetEnabledSilently(on);
            else if (!on) throw m_Values.Error(ContentJson.Child(path, "enabled"), $"{typeName} cannot be disabled");
        }
        // Reading has to wait, because a field may refer to an id further down. If this component
        // points at id 7 in a later sibling, 7 is not in the table yet.
        if (node.TryGetProperty("fields", out JsonElement fields)) m_PendingFields.Add((component, fields, ContentJson.Child(path, "fields")));
    }

    /// <summary>
    /// Applies only the keys that are present, leaving the others at the transform's current
    /// values.
    /// </summary>
    private void ReadPlacement(JsonElement p, Transform t, string path)
    {
        RequireObject(p, path);
        CheckKeys(p, new[] { "position", "rotation", "euler", "scale" }, path, "a transform");
        if (p.TryGetProperty("position", out JsonElement pos)) t.localPosition = Read<Vector3>(pos, ContentJson.Child(path, "position"));
        ReadRotation(p, t, path);
        if (p.TryGetProperty("scale", out JsonElement scale)) t.localScale = Read<Vector3>(scale, ContentJson.Child(path, "scale"));
    }

    /// <summary>
    /// The rectangle counterpart of ReadPlacement. It has no "position" key; "anchoredPosition"
    /// takes its place.
    /// </summary>
    private void ReadRectPlacement(JsonElement p, RectTransform t, string path)
    {
        RequireObject(p, path);
        CheckKeys(p, new[] { "anchorMin", "anchorMax", "anchoredPosition", "sizeDelta", "pivot", "rotation", "euler", "scale" }, path, "a rectangle transform");
        if (p.TryGetProperty("anchorMin", out JsonElement v)) t.anchorMin = Read<Vector2>(v, ContentJson.Child(path, "anchorMin"));
        if (p.TryGetProperty("anchorMax", out v)) t.anchorMax = Read<Vector2>(v, ContentJson.Child(path, "anchorMax"));
        if (p.TryGetProperty("pivot", out v)) t.pivot = Read<Vector2>(v, ContentJson.Child(path, "pivot"));
        if (p.TryGetProperty("sizeDelta", out v)) t.sizeDelta = Read<Vector2>(v, ContentJson.Child(path, "sizeDelta"));
        if (p.TryGetProperty("anchoredPosition", out v))
        {
            string at = ContentJson.Child(path, "anchoredPosition");
            // Two numbers, or three when the rectangle also sits off the canvas plane.
            t.anchoredPosition3D = v.ValueKind == JsonValueKind.Array && v.GetArrayLength() == 3 ? Read<Vector3>(v, at) : (Vector3)Read<Vector2>(v, at);
        }
        ReadRotation(p, t, path);
        if (p.TryGetProperty("scale", out v)) t.localScale = Read<Vector3>(v, ContentJson.Child(path, "scale"));
    }

    /// <summary>
    /// Serves both kinds of transform. With neither key the rotation stays as it was.
    /// </summary>
    private void ReadRotation(JsonElement p, Transform t, string path)
    {
        bool hasQuaternion = p.TryGetProperty("rotation", out JsonElement q);
        bool hasEuler = p.TryGetProperty("euler", out JsonElement e);
        if (hasQuaternion && hasEuler) throw m_Values.Error(path, "give \"rotation\" (a quaternion) or \"euler\" (angles in degrees), not both");
        if (hasQuaternion)
        {
            Quaternion r = Read<Quaternion>(q, ContentJson.Child(path, "rotation"));
            // Four zeros describe no rotation and cannot be normalised, whereas (0, 0, 0, 1) is
            // the identity and passes. Only the exact all-zero case is refused; other lengths are
            // assigned as they are.
            if (r.x == 0f && r.y == 0f && r.z == 0f && r.w == 0f) throw m_Values.Error(ContentJson.Child(path, "rotation"), "a rotation quaternion cannot be all zeros");
            t.localRotation = r;
        }
        if (hasEuler) t.localEulerAngles = Read<Vector3>(e, ContentJson.Child(path, "euler"));
    }

    private T Read<T>(JsonElement v, string path) => (T)m_Values.Read(v, typeof(T), path)!;

    /// <summary>
    /// Makes an object or component available to references. A repeated id is an error, because a
    /// reference to it would be ambiguous.
    /// </summary>
    private void Register(JsonElement id, EngineObject obj, string path)
    {
        if (!ContentJson.TryGetInt32(id, out int n)) throw m_Values.Error(path, $"expected a whole number id, found {ContentJson.Describe(id)}");
        if (!m_Ids.TryAdd(n, obj)) throw m_Values.Error(path, $"id {n} is used twice in this file");
    }

    /// <summary>
    /// Null means only that the key is absent, so callers can put a default after it. An explicit
    /// JSON null is an error, and an empty string is returned as it is, so "name": "" does not fall
    /// back to the default.
    /// </summary>
    private string? ReadString(JsonElement node, string key, string path)
    {
        if (!node.TryGetProperty(key, out JsonElement v)) return null;
        return v.ValueKind == JsonValueKind.String ? v.GetString() : throw m_Values.Error(ContentJson.Child(path, key), $"expected a string, found {ContentJson.Describe(v)}");
    }

    /// <summary>
    /// Has to come before CheckKeys and the property lookups, which throw InvalidOperationException
    /// on anything but an object and would lose the path.
    /// </summary>
    private void RequireObject(JsonElement v, string path)
    {
        if (v.ValueKind != JsonValueKind.Object) throw m_Values.Error(path, $"expected an object, found {ContentJson.Describe(v)}");
    }

    /// <summary>
    /// Refuses keys outside the list, so a typing mistake is reported instead of silently ignored.
    /// The comparison is case-sensitive: "Name" is unknown where "name" is allowed. The node must
    /// already be known to be an object.
    /// </summary>
    private void CheckKeys(JsonElement node, string[] allowed, string path, string what)
    {
        foreach (JsonProperty p in node.EnumerateObject())
            if (Array.IndexOf(allowed, p.Name) < 0)
                throw m_Values.Error(ContentJson.Child(path, p.Name), $"unknown key in {what}; expected one of {string.Join(", ", allowed)}");
    }
}
