namespace Zenlo.Engine;

/// <summary>
/// The post-processing settings carried by a camera's object. The effect itself is the camera's
/// <see cref="Camera.postEffect"/>; this component only says whether it is in use (see <see cref="PostProcessLayer"/>).
/// </summary>
public sealed class PostProcessVolume : Behaviour
{
    /// <summary>Applies everywhere rather than inside a region (kept for authored content).</summary>
    public bool isGlobal = true;
    /// <summary>How strongly the volume applies, 0–1 (kept for authored content).</summary>
    public float weight = 1f;
}
