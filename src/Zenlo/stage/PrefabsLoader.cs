using Zenlo.Engine;

namespace Zenlo;

/// <summary>The stage show's controller: takes the host's commands and owns the six standing positions.</summary>
[Zenlo.Lua.LuaExport]
public sealed class PrefabsLoader : Behaviour
{
    /// <summary>The avatar standing on each position, or none.</summary>
    public GameObject?[] usingPlayerPrefabs = new GameObject?[6];

    /// <summary>Depth-first search for a descendant called <paramref name="childName"/>.</summary>
    public static Transform? FindChild(Transform parent, string childName) => parent.Find(childName);
}
