namespace Zenlo.Engine;

/// <summary>Draws a sprite as a quad in the object's plane, sized by the sprite's pixels per unit.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static Material? s_DefaultMaterial;
    [SerializeField] private Sprite? m_Sprite;
    [SerializeField] private Color m_Color = Color.white;
    [SerializeField] private bool m_FlipX;
    [SerializeField] private bool m_FlipY;
    private Mesh? m_Quad;
    private Material? m_DrawMaterial;
    // The draw material copies the base material at a version, with the sprite's texture.
    private Material? m_DrawBase;
    private int m_DrawBaseVersion;
    private Texture2D? m_DrawTexture;
    private Sprite? m_BuiltSprite;
    private Color m_BuiltColor;
    private bool m_BuiltFlipX, m_BuiltFlipY;

    public Sprite? sprite { get => m_Sprite; set => m_Sprite = value; }
    public Color color { get => m_Color; set => m_Color = value; }
    public bool flipX { get => m_FlipX; set => m_FlipX = value; }
    public bool flipY { get => m_FlipY; set => m_FlipY = value; }

    public override Bounds bounds => m_Sprite is null ? new Bounds(transform.position, Vector3.zero)
        : BoundsUtil.Transform(m_Sprite.bounds, transform.localToWorldMatrix);

    internal override void Draw(IRenderDevice device, Camera camera)
    {
        if (!IsAlive(m_Sprite)) return;
        Mesh quad = BuildQuad();
        Material baseMaterial = sharedMaterial ?? (s_DefaultMaterial ??= new Material(Shader.Find(Shader.SpritesDefault)!) { name = "Sprites-Default" });
        // The sprite's texture rides on a copy so shared materials stay untouched; the copy follows the base
        // material when another one is set or the base changes.
        Texture2D texture = m_Sprite!.texture;
        if (m_DrawMaterial is null || !ReferenceEquals(m_DrawBase, baseMaterial) || m_DrawBaseVersion != baseMaterial.version
            || !ReferenceEquals(m_DrawTexture, texture) || m_DrawMaterial.shader != baseMaterial.shader)
        {
            m_DrawMaterial = SpriteDrawMaterials.For(baseMaterial, texture);
            m_DrawBase = baseMaterial;
            m_DrawBaseVersion = baseMaterial.version;
            m_DrawTexture = texture;
        }
        device.DrawMesh(quad, 0, m_DrawMaterial, transform.localToWorldMatrix);
        isVisible = true;
    }

    private Mesh BuildQuad()
    {
        Sprite s = m_Sprite!;
        // Untinted and unflipped, every renderer of the sprite draws the sprite's own quad.
        if (m_Color.Equals(Color.white) && !m_FlipX && !m_FlipY) return s.DefaultQuad;
        m_Quad ??= new Mesh { name = "SpriteQuad" };
        if (ReferenceEquals(m_BuiltSprite, s) && m_BuiltColor.Equals(m_Color) && m_BuiltFlipX == m_FlipX && m_BuiltFlipY == m_FlipY
            && m_Quad.vertexCount == 4) return m_Quad;
        (m_BuiltSprite, m_BuiltColor, m_BuiltFlipX, m_BuiltFlipY) = (s, m_Color, m_FlipX, m_FlipY);
        return FillQuad(m_Quad, s, m_Color, m_FlipX, m_FlipY);
    }

    /// <summary>Writes the quad of <paramref name="s"/> into <paramref name="quad"/>: its size by pixels per unit, around its pivot.</summary>
    internal static Mesh FillQuad(Mesh quad, Sprite s, Color color, bool flipX, bool flipY)
    {
        float ppu = s.pixelsPerUnit;
        float x0 = -s.pivot.x / ppu, y0 = -s.pivot.y / ppu;
        float x1 = x0 + s.rect.width / ppu, y1 = y0 + s.rect.height / ppu;
        if (flipX) (x0, x1) = (-x0, -x1);
        if (flipY) (y0, y1) = (-y0, -y1);
        Vector4 uv = s.uvRect;
        quad.Clear();
        quad.vertices = new[] { new Vector3(x0, y0, 0), new Vector3(x0, y1, 0), new Vector3(x1, y1, 0), new Vector3(x1, y0, 0) };
        quad.uv = new[] { new Vector2(uv.x, uv.y), new Vector2(uv.x, uv.w), new Vector2(uv.z, uv.w), new Vector2(uv.z, uv.y) };
        Color32 c = color;
        quad.colors32 = new[] { c, c, c, c };
        quad.triangles = new[] { 0, 1, 2, 0, 2, 3 };
        quad.RecalculateBounds();
        return quad;
    }
}
