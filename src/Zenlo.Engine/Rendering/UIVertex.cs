namespace Zenlo.Engine;

/// <summary>A vertex of UI geometry: position, colour and two UV sets (the second for effects).</summary>
public struct UIVertex
{
    public Vector3 position;
    public Vector3 normal;
    public Vector4 tangent;
    public Color32 color;
    public Vector2 uv0;
    public Vector2 uv1;

    public static UIVertex simpleVert => new()
    {
        position = Vector3.zero, normal = Vector3.back, tangent = new Vector4(1f, 0f, 0f, -1f),
        color = new Color32(255, 255, 255, 255), uv0 = Vector2.zero, uv1 = Vector2.zero,
    };
}
