/*
 * Builds the whole demo scene in one call to Boot, after which the components and overlays it has
 * added keep it moving. Layers split the picture: the perspective camera draws layer 0, and the
 * sprite camera, with its higher depth, draws layer 5 over it. Screen size is read at the start,
 * and the sprite camera's size and the sprite positions follow from it. AddSprite is the shared
 * path for the sprites, with textures from DemoTextures.
 */
using Zenlo.Engine;

namespace Zenlo.Player.Demo;

/// <summary>
/// The built-in demo: a lit cube turning in front of a perspective camera, three sprites seen by an orthographic
/// camera on top (one world unit is 100 screen pixels there) with a waving ribbon, and a screen-space header and
/// progress bar; a white square follows the pointer while it is pressed.
/// </summary>
public sealed class DemoBootstrap : IPlayerBootstrap
{
    /// <summary>The render layer the sprites live on, drawn by the sprite camera only.</summary>
    public const int SpriteLayer = 5;
    public static readonly Color Background = new(0.08f, 0.10f, 0.20f, 1f);
    public static readonly Color CubeColor = new(0.20f, 0.55f, 1.00f, 1f);

    public void Boot(PlayerContext context)
    {
        string content = context.ContentDirectory;
        // Half the screen in sprite-camera units: 1280x720 gives 6.4 by 3.6, so the visible area
        // runs from -6.4 to 6.4 across and from -3.6 to 3.6 up.
        float halfHeight = Screen.height / 200f, halfWidth = Screen.width / 200f;

        var main = new GameObject("Main Camera") { tag = "MainCamera" };
        main.transform.position = new Vector3(0f, 0f, -7f);
        Camera mainCamera = main.AddComponent<Camera>();
        mainCamera.fieldOfView = 50f;
        mainCamera.backgroundColor = Background;
        // Layer 0 only; otherwise this camera would draw the layer 5 objects too, in perspective.
        mainCamera.cullingMask = 1 << 0;

        var spriteView = new GameObject("Sprite Camera");
        spriteView.transform.position = new Vector3(0f, 0f, -10f);
        Camera spriteCamera = spriteView.AddComponent<Camera>();
        spriteCamera.orthographic = true;
        spriteCamera.orthographicSize = halfHeight;
        // Clears depth but keeps colour, so the main camera's picture stays behind the sprites and
        // its depth values cannot hide them.
        spriteCamera.clearFlags = CameraClearFlags.Depth;
        spriteCamera.cullingMask = 1 << SpriteLayer;
        spriteCamera.depth = 1f;

        var cube = new GameObject("Cube");
        cube.AddComponent<MeshFilter>().sharedMesh = CubeMesh.Create(1.6f);
        cube.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Find(Shader.AvatarRim)!) { name = "Cube", color = CubeColor };
        cube.transform.rotation = Quaternion.Euler(25f, 35f, 0f);
        Spinner spin = cube.AddComponent<Spinner>();
        spin.axis = new Vector3(0.3f, 1f, 0.2f).normalized;
        spin.speed = 40f;

        AddSprite(content, "Badge", new Color32(230, 40, 160, 255), new Vector3(-halfWidth * 0.5f, halfHeight * 0.55f, 0f)).AddComponent<Bobber>();
        AddSprite(content, "Tile", new Color32(60, 200, 90, 255), new Vector3(halfWidth * 0.5f, halfHeight * 0.55f, 0f));
        // Only the axis is set, so the star turns at Spinner's default 45 degrees per second, in
        // the screen plane.
        AddSprite(content, "Star", new Color32(255, 150, 30, 255), new Vector3(0f, -halfHeight * 0.62f, 0f)).AddComponent<Spinner>().axis = Vector3.forward;

        var ribbon = new GameObject("Ribbon") { layer = SpriteLayer };
        ribbon.transform.position = new Vector3(0f, -halfHeight * 0.8f, 0f);
        // The filter has to be on the object before WavingRibbon, whose Awake hands it the mesh.
        ribbon.AddComponent<MeshFilter>();
        ribbon.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Find(Shader.UnlitColor)!) { name = "Ribbon" };
        ribbon.AddComponent<WavingRibbon>();

        DemoEffects.Add(content);

        Texture2D stripe = DemoTextures.Load(content, "Stripe", new Color32(250, 200, 40, 255));
        stripe.wrapMode = TextureWrapMode.Repeat;
        context.Host.Pipeline.AddOverlay(new DemoBanner(stripe));
        context.Host.Pipeline.AddOverlay(new PointerMarker());
        Log.Info($"Demo scene ready ({Screen.width}x{Screen.height}).");
    }

    private static GameObject AddSprite(string content, string name, Color32 fallback, Vector3 position)
    {
        Texture2D texture = DemoTextures.Load(content, name, fallback);
        var go = new GameObject(name) { layer = SpriteLayer };
        go.transform.position = position;
        go.AddComponent<SpriteRenderer>().sprite = Sprite.Create(texture, new Rect(0f, 0f, texture.width, texture.height), new Vector2(0.5f, 0.5f));
        return go;
    }
}
