using Zenlo.Engine;

namespace Zenlo;

public static partial class Assits
{
    private static readonly int s_StencilRefId = Shader.PropertyToID("_Stencil_Ref");
    private static readonly int s_StencilCompId = Shader.PropertyToID("_Stencil_Comp");
    private static readonly int s_StencilPassId = Shader.PropertyToID("_Stencil_Pass");

    /// <summary>
    /// Writes the stencil reference, compare and pass values to every shared material of the renderers on the
    /// object and its active descendants that passes <paramref name="predicate"/>, then calls <paramref name="action"/> with it.
    /// Shared materials change for every object that uses them.
    /// </summary>
    public static void SetStencilInChildren(GameObject gameObject, int stencilRef, int stencilComp, int stencilPass,
        Func<Material, bool>? predicate = null, Action<Material>? action = null)
    {
        ForEachSharedMaterial(gameObject, predicate, material =>
        {
            material.SetInt(s_StencilRefId, stencilRef);
            material.SetInt(s_StencilCompId, stencilComp);
            material.SetInt(s_StencilPassId, stencilPass);
            action?.Invoke(material);
        });
    }

    /// <summary>Sets the render queue of every shared material in the hierarchy that passes <paramref name="predicate"/>.</summary>
    public static void SetRendererQueueInChildren(GameObject gameObject, int queue, Func<Material, bool>? predicate = null)
        => ForEachSharedMaterial(gameObject, predicate, material => material.renderQueue = queue);

    /// <summary>Gives every shared material in the hierarchy the shader ("Standard" when none is given), then calls <paramref name="action"/>.</summary>
    public static void SetMaterialsShaderInChildren(GameObject gameObject, Shader? shader = null, Action<Material>? action = null)
    {
        Shader target = shader ?? Shader.Find("Standard")!;
        ForEachSharedMaterial(gameObject, null, material =>
        {
            material.shader = target;
            action?.Invoke(material);
        });
    }

    /// <summary>Sets the layer of the object and of its active descendants.</summary>
    public static void SetLayerInChildren(GameObject gameObject, int layer) => ForEachActive(gameObject, go => go.layer = layer);

    /// <summary>Local position zero, local rotation identity, local scale one.</summary>
    public static void Reset(Transform transform)
    {
        transform.localPosition = Vector3.zero;
        transform.localRotation = Quaternion.identity;
        transform.localScale = Vector3.one;
    }

    /// <summary>Destroys the object if it exists.</summary>
    public static void SafeRelease(EngineObject? obj)
    {
        if (EngineObject.IsAlive(obj)) EngineObject.Destroy(obj);
    }

    private static void ForEachSharedMaterial(GameObject root, Func<Material, bool>? predicate, Action<Material> change)
    {
        ForEachActive(root, go =>
        {
            foreach (Renderer renderer in go.GetComponents<Renderer>())
                foreach (Material? material in renderer.sharedMaterials)
                    if (EngineObject.IsAlive(material) && (predicate is null || predicate(material!))) change(material!);
        });
    }

    // The object itself, then its descendants that are active (an inactive child hides its whole subtree).
    private static void ForEachActive(GameObject go, Action<GameObject> visit)
    {
        visit(go);
        foreach (Transform child in go.transform.Children().ToArray())
            if (child.gameObject.activeSelf) ForEachActive(child.gameObject, visit);
    }
}
