/*
 * Drives a flowing-light shader on a UI graphic. Awake finds the graphic and, for an Image, gives
 * it a new material and works out where its sprite lies in the texture. Start and Update both call
 * Push, which copies the public fields to the graphic's material, so a field changed at run time
 * shows up with the next frame.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// A flowing-light overlay on a UI image: gives the image a material of "UI/Unlit/AddFlowTex" and keeps the
/// overlay's texture, colour, speed, tiling and the sprite's place in its texture on it every frame.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class SetFlowTexMaterial : Behaviour
{
    public const string ShaderName = "UI/Unlit/AddFlowTex";

    public Texture? flowTex;
    public Color tintCol = Color.white;
    public float speed = 2f;
    public Vector2 tiling = Vector2.one;
    public float amScale = 0.05f;
    public float width;
    /// <summary>
    /// These two rates and the two offsets below are fractions of the whole texture. The defaults
    /// describe a sprite that fills it, and Awake overwrites them when the image has a sprite.
    /// </summary>
    public float widthRate = 1f;
    public float heightRate = 1f;
    public float xOffsetRate;
    public float yOffsetRate;
    public MaskableGraphic? maskableGraphic;

    /// <summary>
    /// Property names are resolved to ids once for all instances, so Push does not look up strings
    /// on every frame.
    /// </summary>
    private static readonly int s_FlowTex = Shader.PropertyToID("_FlowTex");
    private static readonly int s_FlowlightColor = Shader.PropertyToID("_FlowlightColor");
    private static readonly int s_MoveSpeed = Shader.PropertyToID("_MoveSpeed");
    private static readonly int s_Tiling = Shader.PropertyToID("_Tiling");
    private static readonly int s_AmScale = Shader.PropertyToID("_AmScale");
    private static readonly int s_WidthRate = Shader.PropertyToID("_WidthRate");
    private static readonly int s_HeightRate = Shader.PropertyToID("_HeightRate");
    private static readonly int s_XOffset = Shader.PropertyToID("_XOffset");
    private static readonly int s_YOffset = Shader.PropertyToID("_YOffset");
    private static readonly int s_ClipSoftX = Shader.PropertyToID("_ClipSoftX");
    private static readonly int s_ClipSoftY = Shader.PropertyToID("_ClipSoftY");
    private static readonly int s_Width = Shader.PropertyToID("_Width");

    protected override void Awake()
    {
        // Replaces whatever was assigned to the field beforehand.
        maskableGraphic = GetComponent<MaskableGraphic>();
        // Any other kind of graphic keeps its own material, and Push then writes the values to
        // that one.
        if (maskableGraphic is not Image image) return;
        // A new material for each image keeps one overlay's settings from showing on another.
        image.material = new Material(Shader.Find(ShaderName)!);
        if (image.sprite is { } sprite)
        {
            Rect r = sprite.textureRect;
            Texture2D t = sprite.texture;
            // For a 64 by 32 sprite at (128, 256) in a 512 by 512 texture, the rates are 0.125 and
            // 0.0625 and the offsets 0.25 and 0.5. They are computed only here, so a sprite
            // swapped in later needs them set again.
            widthRate = r.width / t.width;
            heightRate = r.height / t.height;
            xOffsetRate = r.xMin / t.width;
            yOffsetRate = r.yMin / t.height;
        }
        Log.Info(string.Format(" widthRate{0}, heightRate{1}， xOffsetRate{2}， yOffsetRate{3}", widthRate, heightRate, xOffsetRate, yOffsetRate));
    }

    protected override void Start() => Push();
    protected override void Update() => Push();

    private void Push()
    {
        // Covers both a missing graphic and one destroyed while this component still updates.
        if (maskableGraphic is not { IsDestroyed: false } g) return;
        Material m = g.material;
        m.SetTexture(s_FlowTex, flowTex);
        m.SetColor(s_FlowlightColor, tintCol);
        m.SetFloat(s_MoveSpeed, speed);
        // The shader property takes a four-part vector; only x and y carry the tiling.
        m.SetVector(s_Tiling, new Vector4(tiling.x, tiling.y, 0f, 0f));
        m.SetFloat(s_AmScale, amScale);
        m.SetFloat(s_WidthRate, widthRate);
        m.SetFloat(s_HeightRate, heightRate);
        m.SetFloat(s_XOffset, xOffsetRate);
        m.SetFloat(s_YOffset, yOffsetRate);
        m.SetFloat(s_ClipSoftX, 10f);
        m.SetFloat(s_ClipSoftY, 10f);
        m.SetFloat(s_Width, width);
    }
}
