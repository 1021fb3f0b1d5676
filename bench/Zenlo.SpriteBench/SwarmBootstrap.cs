using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Player;

namespace Zenlo.SpriteBench;

/// <summary>
/// Boots what the Lua boot step boots minus Lua and the demo stage, then builds the scene of bench/sprites/zenlo/swarm.lua:
/// an orthographic camera where a world unit is a screen pixel and the sprites of one 32×32 texture.
/// </summary>
internal sealed class SwarmBootstrap(SwarmSettings settings) : IPlayerBootstrap
{
    public const int Size = 32;

    public void Boot(PlayerContext context)
    {
        Resources.root = Path.Combine(context.ContentDirectory, "Resources");
        UISystem.Install(context.Host);
        Application.targetFrameRate = 0;
        int w = Screen.width, h = Screen.height;

        var cameraObject = new GameObject("Swarm Camera");
        cameraObject.transform.position = new Vector3(w / 2f, h / 2f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = h / 2f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0f, 0f, 0f, 1f);

        Sprite sprite = Sprite.Create(DotTexture(), new Rect(0, 0, Size, Size), new Vector2(0.5f, 0.5f), 1f);
        var transforms = new Transform[settings.Count];
        for (int i = 0; i < transforms.Length; i++)
        {
            var go = new GameObject("s");
            go.AddComponent<SpriteRenderer>().sprite = sprite;
            transforms[i] = go.transform;
        }
        new GameObject("Swarm").AddComponent<Swarm>().Init(settings, transforms, w, h);
    }

    /// <summary>The same pixels as the Lua launcher and the peer make: a round dot with a soft rim and a stripe pattern.</summary>
    private static Texture2D DotTexture()
    {
        var texture = new Texture2D(Size, Size);
        float half = Size / 2f;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float dx = x + 0.5f - half, dy = y + 0.5f - half;
                float a = Math.Clamp(half - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                texture.SetPixel(x, y, new Color(1f, x % 8 / 8f, y % 8 / 8f, a));
            }
        }
        texture.Apply();
        return texture;
    }
}
