namespace Zenlo.Engine;

/// <summary>
/// Clones scene objects with their hierarchy: every component's authored fields are copied, and references that
/// point into the cloned hierarchy are remapped to the clones; references outside it are kept.
/// </summary>
internal static class ObjectCloner
{
    public static T Clone<T>(T original, Transform? parent, bool worldPositionStays, Vector3? position, Quaternion? rotation)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        original.EnsureAlive();
        GameObject source = original switch
        {
            GameObject go => go,
            Component c => c.gameObject,
            _ => null!,
        };
        if (source is null) return (T)original.CloneAsset();

        var map = new Dictionary<EngineObject, EngineObject>();
        var pairs = new List<(Component from, Component to)>();
        GameObject root = CloneNode(source, map, pairs);
        root.name = source.name + "(Clone)";

        foreach ((Component from, Component to) in pairs) from.CopyAuthoredStateTo(to, map);

        // Place the clone while it is held inactive, then bring it to life in one activation pass.
        Transform rt = root.m_Transform;
        bool activeSelf = root.activeSelf;
        root.SetActiveSelfSilently(false);
        if (parent is not null)
        {
            Vector3 worldPos = source.m_Transform.position;
            Quaternion worldRot = source.m_Transform.rotation;
            rt.SetParent(parent, false);
            if (worldPositionStays) { rt.rotation = worldRot; rt.position = worldPos; }
        }
        else
        {
            root.m_TemplateRoot = false;
            SceneManager.AddRoot(root);
        }
        if (rotation is { } r) rt.rotation = r;
        if (position is { } p) rt.position = p;
        root.SetActiveSelfSilently(activeSelf);
        bool parentActive = parent is null || parent.Owner.m_ActiveInHierarchy;
        Lifecycle.UpdateHierarchyActive(root, parentActive && !root.IsTemplate);

        return original is GameObject ? (T)(EngineObject)root : (T)map[original];
    }

    private static GameObject CloneNode(GameObject source, Dictionary<EngineObject, EngineObject> map, List<(Component, Component)> pairs)
    {
        var clone = new GameObject(source.name, true, source.m_Transform is RectTransform);
        clone.tag = source.tag;
        clone.layer = source.layer;
        clone.SetActiveSelfSilently(source.activeSelf);
        map[source] = clone;
        map[source.m_Transform] = clone.m_Transform;
        pairs.Add((source.m_Transform, clone.m_Transform));

        foreach (Component c in source.m_Components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            var copy = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            if (c is Behaviour b) ((Behaviour)copy).SetEnabledSilently(b.EnabledFlag);
            clone.AddComponentInstance(copy);
            map[c] = copy;
            pairs.Add((c, copy));
        }
        foreach (Transform child in source.m_Transform.m_Children)
        {
            GameObject childClone = CloneNode(child.Owner, map, pairs);
            childClone.m_Transform.SetParent(clone.m_Transform, false);
        }
        return clone;
    }
}
