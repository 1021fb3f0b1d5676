namespace Zenlo.Engine.UI;

/// <summary>
/// Settings for everything under one object: an alpha multiplied into all graphics, whether controls are
/// interactable and whether graphics block raycasts. Groups combine with the groups above unless
/// <see cref="ignoreParentGroups"/> is set.
/// </summary>
public sealed class CanvasGroup : UIBehaviour, ICanvasRaycastFilter
{
    [SerializeField] private float m_Alpha = 1f;
    [SerializeField] private bool m_Interactable = true;
    [SerializeField] private bool m_BlocksRaycasts = true;
    [SerializeField] private bool m_IgnoreParentGroups;

    public float alpha { get => m_Alpha; set => m_Alpha = Mathf.Clamp01(value); }

    public bool interactable
    {
        get => m_Interactable;
        set { if (m_Interactable == value) return; m_Interactable = value; NotifyChildren(); }
    }

    public bool blocksRaycasts { get => m_BlocksRaycasts; set => m_BlocksRaycasts = value; }

    public bool ignoreParentGroups
    {
        get => m_IgnoreParentGroups;
        set { if (m_IgnoreParentGroups == value) return; m_IgnoreParentGroups = value; NotifyChildren(); }
    }

    /// <summary>Graphics under a group that does not block raycasts are never hit.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => m_BlocksRaycasts;

    protected override void OnEnable() => NotifyChildren();
    protected override void OnDisable() => NotifyChildren();
    protected override void OnTransformParentChanged() => NotifyChildren();

    private void NotifyChildren()
    {
        if (!gameObject.activeInHierarchy) return;
        foreach (UIBehaviour b in GetComponentsInChildren<UIBehaviour>())
            b.OnCanvasGroupChanged();
    }

    /// <summary>Whether the groups above <paramref name="t"/> (itself included) allow interaction.</summary>
    public static bool AllowsInteraction(Transform t)
    {
        for (Transform? p = t; p is not null; p = p.parent)
        {
            ReadOnlySpan<Component> comps = SceneGraph.Components(p.gameObject);
            for (int i = 0; i < comps.Length; i++)
            {
                if (comps[i] is not CanvasGroup g || !g.isActiveAndEnabled) continue;
                if (!g.m_Interactable) return false;
                if (g.m_IgnoreParentGroups) return true;
            }
        }
        return true;
    }

    /// <summary>Whether the groups above <paramref name="t"/> let its graphics be hit.</summary>
    public static bool AllowsRaycasts(Transform t)
    {
        for (Transform? p = t; p is not null; p = p.parent)
        {
            ReadOnlySpan<Component> comps = SceneGraph.Components(p.gameObject);
            for (int i = 0; i < comps.Length; i++)
            {
                if (comps[i] is not CanvasGroup g || !g.isActiveAndEnabled) continue;
                if (!g.m_BlocksRaycasts) return false;
                if (g.m_IgnoreParentGroups) return true;
            }
        }
        return true;
    }
}
