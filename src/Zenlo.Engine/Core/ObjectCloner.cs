/*
 * Clones in two passes. CloneNode first builds the whole tree with unfilled components, recording
 * each source and copy in a rented CloneContext; Clone then copies the authored fields, when every
 * possible reference target already exists. The new root is placed while inactive and woken by a
 * single call to Lifecycle.UpdateHierarchyActive. Originals that are neither scene objects nor
 * components go to CloneAsset.
 */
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

        GameObject root;
        EngineObject result;
        CloneContext context = CloneContext.Rent();
        try
        {
            root = CloneNode(source, context);
            foreach ((Component from, Component to) in context.m_Pairs) from.CopyAuthoredStateTo(to, context);
            // Given a component, the caller gets that component's copy, not the root; it must be
            // looked up before the context is returned.
            result = original is GameObject ? root : CloneContext.CloneOf(original)!;
        }
        finally
        {
            // Returned before the clone wakes up: its Awake may clone again.
            context.Return();
        }
        root.name = source.name + "(Clone)";

        // Place the clone while it is held inactive, then bring it to life in one activation pass.
        Transform rt = root.m_Transform;
        bool activeSelf = root.activeSelf;
        root.SetActiveSelfSilently(false);
        if (parent is not null)
        {
            Vector3 worldPos = source.m_Transform.position;
            Quaternion worldRot = source.m_Transform.rotation;
            rt.SetParent(parent, false);
            // With the source at world x 5 and a plain parent at x 2, this keeps the clone at 5;
            // without it the local 5 of an unparented source would land at 7.
            if (worldPositionStays) { rt.rotation = worldRot; rt.position = worldPos; }
        }
        else
        {
            root.m_TemplateRoot = false;
            SceneManager.AddRoot(root);
        }
        // Applied after parenting, so an explicit rotation or position overrides
        // worldPositionStays.
        if (rotation is { } r) rt.rotation = r;
        if (position is { } p) rt.position = p;
        // Restored before the activation call, which reads activeSelf to decide whether the clone
        // wakes.
        root.SetActiveSelfSilently(activeSelf);
        bool parentActive = parent is null || parent.Owner.m_ActiveInHierarchy;
        Lifecycle.UpdateHierarchyActive(root, parentActive && !root.IsTemplate);

        return (T)result;
    }

    private static GameObject CloneNode(GameObject source, CloneContext context)
    {
        var clone = new GameObject(source.name, true, source.m_Transform is RectTransform, source.m_Components.Count);
        clone.tag = source.tag;
        clone.layer = source.layer;
        clone.SetActiveSelfSilently(source.activeSelf);
        context.Map(source, clone);
        context.Map(source.m_Transform, clone.m_Transform);
        // The transform needs its own pair, since the loop below skips it: the new object already
        // has one.
        context.m_Pairs.Add((source.m_Transform, clone.m_Transform));

        foreach (Component c in source.m_Components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            TypeShape shape = c.Shape;
            var copy = (Component)shape.Create();
            copy.Shape = shape;
            // Set before the component is attached, and silently, so a disabled original gives a
            // disabled copy without running hooks.
            if (c is Behaviour b) ((Behaviour)copy).SetEnabledSilently(b.EnabledFlag);
            clone.AddComponentInstance(copy);
            context.Map(c, copy);
            context.m_Pairs.Add((c, copy));
        }
        List<Transform> children = source.m_Transform.m_Children;
        if (children.Count > 0)
        {
            clone.m_Transform.ReserveChildren(children.Count);
            // Depth first: each child's subtree is complete before it is attached, and sibling
            // order is kept.
            foreach (Transform child in children)
                CloneNode(child.Owner, context).m_Transform.AttachToFreshClone(clone.m_Transform);
        }
        return clone;
    }
}
