namespace Zenlo.Engine.UI;

/// <summary>One object a raycast hit, with what decides its order among the hits.</summary>
public struct RaycastResult
{
    private GameObject? m_GameObject;

    public GameObject? gameObject { readonly get => m_GameObject; set => m_GameObject = value; }
    public BaseRaycaster? module;
    public float distance;
    public float index;
    /// <summary>Draw position of the graphic within its canvas (higher is on top).</summary>
    public int depth;
    public int sortingLayer;
    public int sortingOrder;
    /// <summary>Draw position of the hit's canvas among all canvases (higher is on top).</summary>
    public int renderOrder;
    public Vector3 worldPosition;
    public Vector3 worldNormal;
    public Vector2 screenPosition;
    public int displayIndex;

    public readonly bool isValid => module is not null && m_GameObject is not null && EngineObject.IsAlive(m_GameObject);

    public void Clear() => this = default;

    public override readonly string ToString()
        => isValid ? $"{m_GameObject!.name} (depth {depth}, order {sortingOrder}, canvas {renderOrder})" : "<no hit>";
}
