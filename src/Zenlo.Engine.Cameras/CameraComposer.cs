namespace Zenlo.Engine.Cameras;

/// <summary>
/// Aims a virtual camera so that its look-at target sits at a chosen point of the screen, given as fractions of
/// the width and height from the bottom-left (0.5, 0.5 is the centre).
/// </summary>
public sealed class CameraComposer
{
    public float screenX = 0.5f;
    public float screenY = 0.5f;

    /// <summary>
    /// The rotation of a camera at <paramref name="eye"/> that shows <paramref name="target"/> at the composer's
    /// screen point; false when the target is where the camera is (no direction to aim at).
    /// </summary>
    public bool Aim(Vector3 eye, Vector3 target, float fieldOfView, float aspect, out Quaternion rotation)
    {
        Vector3 toTarget = target - eye;
        rotation = Quaternion.identity;
        if (!(toTarget.sqrMagnitude > 1e-10f)) return false;
        float tan = MathF.Tan(Mathf.Clamp(fieldOfView, 1e-3f, 179f) * Mathf.Deg2Rad * 0.5f);
        float sx = float.IsFinite(screenX) ? Mathf.Clamp(screenX, 0f, 1f) : 0.5f;
        float sy = float.IsFinite(screenY) ? Mathf.Clamp(screenY, 0f, 1f) : 0.5f;
        float a = float.IsFinite(aspect) && aspect > 0f ? aspect : 1f;
        // Where the target must lie in the camera's own frame (looking along +Z).
        var local = new Vector3((2f * sx - 1f) * tan * a, (2f * sy - 1f) * tan, 1f);
        Quaternion toWorld = Quaternion.LookRotation(toTarget, Vector3.up);
        Quaternion offset = Quaternion.LookRotation(local, Vector3.up);
        rotation = toWorld * Quaternion.Inverse(offset);
        return true;
    }
}
