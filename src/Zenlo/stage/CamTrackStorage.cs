using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// A stage camera track stored as data (a ".asset" file): one entry per camera in the parallel arrays. The track
/// object built from it (<see cref="CamTrackTool.LoadData"/>) is named after the asset's own name.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class CamTrackStorage : DataAsset
{
    public int ID;
    public float weight = 1f;
    /// <summary>A <see cref="CamType"/> value.</summary>
    public int Type;
    public Vector3 offset;
    /// <summary>−1: no composer; 0: a composer without a target; k ≥ 1: aim at the avatar of position k − 1.</summary>
    public int LookAt = -1;
    /// <summary>World position of each camera.</summary>
    public Vector3[] camPos = Array.Empty<Vector3>();
    public Vector3[] lookAtPos = Array.Empty<Vector3>();
    public Quaternion[] camRot = Array.Empty<Quaternion>();
    /// <summary>Composer screen position (fractions of width and height) per camera.</summary>
    public Vector2[] xyOffset = Array.Empty<Vector2>();
    /// <summary>Seconds each camera is held.</summary>
    public float[] delayedTime = Array.Empty<float>();
    /// <summary>Seconds of the blend from each camera into the next.</summary>
    public float[] transitionTime = Array.Empty<float>();
    /// <summary>Blend style from each camera into the next (a <see cref="CamTrackTool.Style"/> value).</summary>
    public int[] transitionType = Array.Empty<int>();
}
