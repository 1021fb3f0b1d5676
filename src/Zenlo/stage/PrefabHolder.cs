using Zenlo.Engine;

namespace Zenlo;

/// <summary>The stage's scene objects, all set in the scene.</summary>
[Zenlo.Lua.LuaExport]
public sealed class PrefabHolder : Behaviour
{
    /// <summary>The stage set.</summary>
    public GameObject? stage;
    /// <summary>Avatar templates: 0 girl, 1 boy, 2 girl for low-end devices, 3 boy for low-end devices.</summary>
    public GameObject?[] Models = new GameObject?[4];
    /// <summary>Parent of the six standing positions: child i is position i.</summary>
    public GameObject? playerPosition;
    /// <summary>Template of the camera-position set.</summary>
    public GameObject? CameraPos;
    /// <summary>The stage camera.</summary>
    public Camera? camera;
}
