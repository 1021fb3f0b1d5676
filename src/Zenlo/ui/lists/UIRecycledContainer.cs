using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// Where idle objects of a list wait: deactivated, or (<see cref="InvisibleMode.SetLayer"/>) kept active on an
/// invisible render layer with their ray casting off, which saves the cost of deactivating and reactivating them.
/// </summary>
[Zenlo.Lua.LuaExport]
public class UIRecycledContainer : Behaviour
{
    [SerializeField] protected InvisibleMode m_InvisibleMode = InvisibleMode.SetActive;
    [SerializeField] protected int m_InvisibleLayer = 31;
    [SerializeField] protected int m_VisibleLayer = 5;

    public InvisibleMode invisibleMode { get => m_InvisibleMode; set => m_InvisibleMode = value; }
    public int invisibleLayer { get => m_InvisibleLayer; set => m_InvisibleLayer = Math.Clamp(value, 0, 31); }
    public int visibleLayer { get => m_VisibleLayer; set => m_VisibleLayer = Math.Clamp(value, 0, 31); }

    protected override void Awake()
    {
        if (m_InvisibleMode == InvisibleMode.SetLayer) gameObject.layer = Math.Clamp(m_InvisibleLayer, 0, 31);
    }

    /// <summary>Parents <paramref name="go"/> here and hides it.</summary>
    protected void Hide(GameObject go)
    {
        go.transform.SetParent(transform, false);
        if (m_InvisibleMode == InvisibleMode.SetActive) go.SetActive(false);
        else SetLayerAndRaycast(go, m_InvisibleLayer, false);
    }

    /// <summary>Makes an object taken from here visible again (its new parent is the caller's business).</summary>
    protected void Show(GameObject go)
    {
        if (m_InvisibleMode == InvisibleMode.SetActive) go.SetActive(true);
        else SetLayerAndRaycast(go, m_VisibleLayer, true);
    }

    private static void SetLayerAndRaycast(GameObject go, int layer, bool raycast)
    {
        ZenloHelper.SetLayer(go, Math.Clamp(layer, 0, 31));
        if (go.GetComponent<GraphicRaycaster>() is { } raycaster) raycaster.enabled = raycast;
        if (!go.activeSelf) go.SetActive(true);
    }
}
