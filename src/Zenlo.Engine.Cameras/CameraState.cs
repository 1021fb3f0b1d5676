namespace Zenlo.Engine.Cameras;

/// <summary>What a virtual camera asks of the real one: placement and lens.</summary>
public struct CameraState
{
    public Vector3 position;
    public Quaternion rotation;
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView;

    public CameraState(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        this.position = position;
        this.rotation = rotation;
        this.fieldOfView = fieldOfView;
    }

    /// <summary>The state <paramref name="w"/> of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static CameraState Lerp(in CameraState a, in CameraState b, float w) => new(
        Vector3.Lerp(a.position, b.position, w),
        Quaternion.Slerp(a.rotation, b.rotation, w),
        Mathf.Lerp(a.fieldOfView, b.fieldOfView, w));

    internal readonly bool IsFinite =>
        float.IsFinite(position.x) && float.IsFinite(position.y) && float.IsFinite(position.z)
        && float.IsFinite(rotation.x) && float.IsFinite(rotation.y) && float.IsFinite(rotation.z) && float.IsFinite(rotation.w)
        && float.IsFinite(fieldOfView);
}
