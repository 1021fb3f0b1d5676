using Zenlo.Engine;

namespace Zenlo;

/// <summary>What the switcher's camera turns toward: a target and the point it actually looks at.</summary>
[Zenlo.Lua.LuaExport]
public sealed class NeedLockObject
{
    /// <summary>The node followed, or none.</summary>
    public Transform? target;
    /// <summary>The point the camera looks at; drifts back toward <see cref="target"/>.</summary>
    public Vector3 followPoint;
}
