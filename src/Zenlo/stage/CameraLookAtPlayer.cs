using Zenlo.Engine;

namespace Zenlo;

/// <summary>A viewpoint of the camera switcher around a focus avatar.</summary>
[Zenlo.Lua.LuaExport]
public sealed class CameraLookAtPlayer
{
    /// <summary>Recorded x offsets at least 0.1 from 0 are widened by this much, away from 0; z gets it added.</summary>
    public float minDistance = 1.5f;
    /// <summary>The viewpoint's transform (moved when the viewpoint is taken).</summary>
    public Transform? cameraPosition;
    /// <summary>The focus avatar, or none.</summary>
    public GameObject? player;
    /// <summary>The viewpoint's world position when the record was made.</summary>
    public Vector3 offset;
    /// <summary>The avatar's neck node, or none.</summary>
    public Transform? focusNode;

    public CameraLookAtPlayer(Transform t, GameObject? g, Transform? f)
    {
        ArgumentNullException.ThrowIfNull(t);
        cameraPosition = t;
        player = g;
        focusNode = f;
        offset = t.position;
    }

    /// <summary>Places the viewpoint relative to the avatar, turns it toward the neck and returns it (none once its transform is gone).</summary>
    public Transform? GetCameraPosition()
    {
        if (!EngineObject.IsAlive(cameraPosition)) return null;
        float x = offset.x;
        if (x >= 0.1f) x += minDistance;
        else if (x <= -0.1f) x -= minDistance;
        Vector3 avatar = EngineObject.IsAlive(player) ? player!.transform.position : Vector3.zero;
        cameraPosition!.position = new Vector3(x + avatar.x, offset.y, 2f * offset.z + avatar.z + minDistance);
        if (EngineObject.IsAlive(focusNode)) cameraPosition.LookAt(focusNode!.position);
        return cameraPosition;
    }
}
