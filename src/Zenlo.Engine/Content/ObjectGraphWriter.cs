/*
 * Turns a set of root objects into JSON nodes in two stages. The constructor gathers all objects
 * and components under the roots, scans component fields for references among them, then walks the
 * hierarchy again to hand out ids. WriteObject then emits one node per object, recursing into
 * children, and takes its ids from the finished table. The graph should stay unchanged between the
 * two stages, because an object or reference added after construction gets no id.
 */
using System.Collections;
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>
/// Writes object hierarchies as nodes. Ids are given only to objects and components that something in the
/// written set refers to, numbered from 1 in document order, so unrelated edits do not renumber a file.
/// </summary>
internal sealed class ObjectGraphWriter
{
    private readonly HashSet<EngineObject> m_Members = new();
    /// <summary>
    /// Holds canonical targets only: a reference to a Transform is stored as its GameObject.
    /// </summary>
    private readonly HashSet<EngineObject> m_Referenced = new();
    private readonly Dictionary<EngineObject, int> m_Ids = new();
    private readonly ContentValueWriter m_Values;

    public ObjectGraphWriter(IReadOnlyList<GameObject> roots, IContentAssets? assets, string what)
    {
        // LocalId looks in m_Ids when it is called, so the value writer sees the ids assigned
        // further down.
        m_Values = new ContentValueWriter(assets, LocalId, what);
        foreach (GameObject root in roots) Collect(root);
        // Scanning waits until every root is collected, since a field may point into a later root.
        // Transforms are skipped because placement and nesting describe them, not a field list.
        foreach (EngineObject member in m_Members)
            if (member is Component c and not Transform)
                foreach (SerializedField f in SerializedFields.Of(c.GetType())) Scan(f.GetValue(c), 0);
        int next = 1;
        foreach (GameObject root in roots) Number(root, ref next);
    }

    public void WriteObject(Utf8JsonWriter w, GameObject go)
    {
        w.WriteStartObject();
        if (m_Ids.TryGetValue(go, out int id)) w.WriteNumber("id", id);
        w.WriteString("name", go.name);
        // The name is always written, but tag, layer and active state appear only when they differ
        // from "Untagged", 0 and true.
        if (go.tag != "Untagged") w.WriteString("tag", go.tag);
        if (go.layer != 0) w.WriteNumber("layer", go.layer);
        if (!go.activeSelf) w.WriteBoolean("active", false);
        if (go.transform is RectTransform rt) WriteRectPlacement(w, rt);
        else WritePlacement(w, go.transform);

        // Transforms are left out here because their data is already in the placement and the
        // children array.
        List<Component> components = go.m_Components.Where(c => c is not Transform && !c.IsDestroyed).ToList();
        if (components.Count > 0)
        {
            w.WriteStartArray("components");
            foreach (Component c in components)
            {
                w.WriteStartObject();
                w.WriteString("type", ComponentTypes.NameOf(c.GetType()));
                if (m_Ids.TryGetValue(c, out int cid)) w.WriteNumber("id", cid);
                if (c is Behaviour { EnabledFlag: false }) w.WriteBoolean("enabled", false);
                if (SerializedFields.Of(c.GetType()).Length > 0)
                {
                    w.WritePropertyName("fields");
                    m_Values.WriteFields(w, c);
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
        }
        if (go.transform.childCount > 0)
        {
            w.WriteStartArray("children");
            foreach (Transform child in go.transform.Children()) WriteObject(w, child.gameObject);
            w.WriteEndArray();
        }
        w.WriteEndObject();
    }

    private static void WritePlacement(Utf8JsonWriter w, Transform t)
    {
        bool moved = t.localPosition != Vector3.zero, turned = t.localRotation != Quaternion.identity, scaled = t.localScale != Vector3.one;
        // An object at its defaults gets no "transform" at all; one moved to (0, 2, 0) gets only
        // "position".
        if (!moved && !turned && !scaled) return;
        w.WriteStartObject("transform");
        if (moved) Inline(w, "position", t.localPosition);
        if (turned) Inline(w, "rotation", t.localRotation);
        if (scaled) Inline(w, "scale", t.localScale);
        w.WriteEndObject();
    }

    /// <summary>
    /// Written even when every value is a default, because no component entry is made for a
    /// transform and this property alone shows that the object has a RectTransform.
    /// </summary>
    private static void WriteRectPlacement(Utf8JsonWriter w, RectTransform t)
    {
        w.WriteStartObject("rectTransform");
        Inline(w, "anchorMin", t.anchorMin);
        Inline(w, "anchorMax", t.anchorMax);
        Vector3 anchored = t.anchoredPosition3D;
        // Two components are enough while z is 0; a nonzero z needs the three-component form or
        // the depth would be lost.
        if (anchored.z != 0f) Inline(w, "anchoredPosition", anchored);
        else Inline(w, "anchoredPosition", t.anchoredPosition);
        Inline(w, "sizeDelta", t.sizeDelta);
        Inline(w, "pivot", t.pivot);
        if (t.localRotation != Quaternion.identity) Inline(w, "rotation", t.localRotation);
        if (t.localScale != Vector3.one) Inline(w, "scale", t.localScale);
        w.WriteEndObject();
    }

    private static void Inline(Utf8JsonWriter w, string name, object value)
    {
        ContentValueWriter.TryInline(value, out string text);
        w.WritePropertyName(name);
        // Raw output keeps the layout of the prepared text even when the writer indents.
        w.WriteRawValue(text);
    }

    private void Collect(GameObject go)
    {
        m_Members.Add(go);
        foreach (Component c in go.m_Components) m_Members.Add(c);
        foreach (Transform child in go.transform.Children()) Collect(child.gameObject);
    }

    private void Scan(object? value, int depth)
    {
        // Plain objects may refer to each other in a cycle, so the depth limit is what ends the
        // recursion.
        if (depth > 64) return;
        switch (value)
        {
            case null or string: return;
            case EngineObject eo:
                // References leaving the written set earn no id. The walk stops at an engine
                // object, as the constructor scans each member component itself.
                if (m_Members.Contains(eo)) m_Referenced.Add(Canonical(eo));
                return;
            case IList list:
                foreach (object? item in list) Scan(item, depth + 1);
                return;
        }
        Type type = value.GetType();
        if (type.IsPrimitive || type.IsEnum) return;
        if (TypeShapes.Find(type) is not { } shape) return;
        foreach (SerializedField f in shape.Fields) Scan(f.GetValue(value), depth + 1);
    }

    /// <summary>
    /// Follows the order of WriteObject: the object, its components, then its children. If root A
    /// and a component on its child B are referenced but B is not, A gets 1 and the component 2.
    /// </summary>
    private void Number(GameObject go, ref int next)
    {
        if (m_Referenced.Contains(go)) m_Ids[go] = next++;
        foreach (Component c in go.m_Components)
            if (c is not Transform && m_Referenced.Contains(c)) m_Ids[c] = next++;
        foreach (Transform child in go.transform.Children()) Number(child.gameObject, ref next);
    }

    /// <summary>A transform is referred to through its object: files have no separate transform nodes.</summary>
    private static EngineObject Canonical(EngineObject eo) => eo is Transform t ? t.gameObject : eo;

    /// <summary>
    /// Null means the target lies outside the written set or was never found by the scan.
    /// </summary>
    private int? LocalId(EngineObject target)
        => m_Members.Contains(target) && m_Ids.TryGetValue(Canonical(target), out int id) ? id : null;
}
