namespace Zenlo;

/// <summary>How the view root treats a view: what it takes from the views below and what a click outside it does.</summary>
[Zenlo.Lua.LuaExport]
public enum UIMode
{
    /// <summary>Takes focus, swallows clicks outside it, does not mask.</summary>
    Window = 0,
    /// <summary>A dialog: takes focus, masks the views below, swallows clicks outside it.</summary>
    Modal = 1,
    /// <summary>A dialog that closes when clicked outside.</summary>
    Modeless = 2,
    /// <summary>An overlay: takes nothing from the views below; clicks pass through.</summary>
    Overlap = 3,
    /// <summary>Keeps the focus below; a click outside closes it and then reaches what lies under it.</summary>
    Popup = 4,
}
