namespace Zenlo;

/// <summary>How a view root dims the views under a dialog.</summary>
[Zenlo.Lua.LuaExport]
public enum MaskMode
{
    /// <summary>The layers under the dialog are drawn by the blur camera, whose <see cref="CameraBlur"/> is switched on.</summary>
    CameraBlur = 0,
    /// <summary>A full-screen colour layer lies under the dialog.</summary>
    ColorLayer = 1,
}
