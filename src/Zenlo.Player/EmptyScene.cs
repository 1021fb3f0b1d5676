using Zenlo.Engine;

namespace Zenlo.Player;

/// <summary>
/// The scene a game's own launcher starts in: one main camera and nothing else. The UI toolkit is installed by the
/// boot step; an event system appears by itself once a canvas takes clicks.
/// </summary>
public static class EmptyScene
{
    public static readonly Color Background = new(0.10f, 0.10f, 0.12f, 1f);

    public static Camera Create()
    {
        var main = new GameObject("Main Camera") { tag = "MainCamera" };
        main.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = main.AddComponent<Camera>();
        camera.backgroundColor = Background;
        return camera;
    }
}
