using Zenlo.Engine;

namespace Zenlo;

/// <summary>Physics casts for scripts: unlimited distance, the default layers, the hit record (empty when nothing is hit).</summary>
[Zenlo.Lua.LuaExport]
public static class PhysicsCustom
{
    public static RaycastHit Raycast(Vector3 origin, Vector3 direction)
    {
        if (!Usable(origin, direction)) return default;
        return Physics.Raycast(origin, direction, out RaycastHit hit, Mathf.Infinity, Physics.DefaultRaycastLayers) ? hit : default;
    }

    public static RaycastHit SphereCast(Vector3 origin, float radius, Vector3 direction)
    {
        if (!Usable(origin, direction) || !float.IsFinite(radius) || radius < 0f) return default;
        return Physics.SphereCast(origin, radius, direction, out RaycastHit hit, Mathf.Infinity, Physics.DefaultRaycastLayers) ? hit : default;
    }

    public static RaycastHit CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction)
    {
        if (!Usable(point1, direction) || !Finite(point2) || !float.IsFinite(radius) || radius < 0f) return default;
        return Physics.CapsuleCast(point1, point2, radius, direction, out RaycastHit hit, Mathf.Infinity, Physics.DefaultRaycastLayers) ? hit : default;
    }

    // A direction of no length (or a point that is not a number) casts nowhere: the record stays empty.
    private static bool Usable(Vector3 origin, Vector3 direction) => Finite(origin) && Finite(direction) && direction.sqrMagnitude > 1e-12f;

    private static bool Finite(Vector3 v) => float.IsFinite(v.x) && float.IsFinite(v.y) && float.IsFinite(v.z);
}
