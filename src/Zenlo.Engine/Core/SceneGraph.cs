using System.Runtime.InteropServices;

namespace Zenlo.Engine;

/// <summary>
/// Unchecked, allocation-free reads of the object hierarchy for toolkits and devices that walk it every frame
/// (UI canvases, layout, event dispatch). Callers check liveness themselves; the spans are views of the live
/// lists, so take them again after anything that may add or remove components or children.
/// </summary>
public static class SceneGraph
{
    /// <summary>The object's components in order, its transform first.</summary>
    public static ReadOnlySpan<Component> Components(GameObject go) => CollectionsMarshal.AsSpan(go.m_Components);

    /// <summary>The transform's children in sibling order.</summary>
    public static ReadOnlySpan<Transform> Children(Transform t) => CollectionsMarshal.AsSpan(t.m_Children);

    /// <summary>Whether the object takes part in the frame, without the destroyed check of <see cref="GameObject.activeInHierarchy"/>.</summary>
    public static bool IsActiveInHierarchy(GameObject go) => go.m_ActiveInHierarchy;

    /// <summary>A number that changes whenever the transform's placement changes, its own or an ancestor's.</summary>
    public static int PlacementVersion(Transform t) => t.m_Version;
}
