using Zenlo.Engine;

namespace Zenlo;

/// <summary>The stage's scene objects, all set in the scene (the controller never assigns them).</summary>
[Zenlo.Lua.LuaExport]
public sealed class PrefabHolder : Behaviour
{
    /// <summary>The stage set; activated by the stage's initialisation.</summary>
    public GameObject? stage;
    /// <summary>Avatar templates: 0 girl, 1 boy, 2 girl for low-end devices, 3 boy for low-end devices.</summary>
    public GameObject?[] Models = new GameObject?[4];
    /// <summary>Parent of the six standing positions: child i is position i.</summary>
    public GameObject? playerPosition;
    /// <summary>Template of the camera-position set.</summary>
    public GameObject? CameraPos;
    /// <summary>The stage camera.</summary>
    public Camera? camera;

    /// <summary>
    /// Type 0 switches the post-processing of <see cref="camera"/> (its <see cref="PostProcessVolume"/> and
    /// <see cref="PostProcessLayer"/>) on or off; other types, or no camera, do nothing.
    /// </summary>
    public void EnableComponentOnCamera(int type, bool active)
    {
        if (type != 0 || camera is not { } cam || !IsAlive(cam)) return;
        if (cam.GetComponent<PostProcessVolume>() is { } volume) volume.enabled = active;
        if (cam.GetComponent<PostProcessLayer>() is { } layer) layer.enabled = active;
    }
}
