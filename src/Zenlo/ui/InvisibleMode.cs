namespace Zenlo;

/// <summary>How a hidden view is hidden.</summary>
[Zenlo.Lua.LuaExport]
public enum InvisibleMode
{
    /// <summary>The view's container is deactivated.</summary>
    SetActive = 0,
    /// <summary>The container stays active; it and its descendants move to the invisible render layer and stop taking clicks.</summary>
    SetLayer = 1,
}
