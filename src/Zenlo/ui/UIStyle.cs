using Zenlo.Engine;

namespace Zenlo;

/// <summary>How the view root treats a view: its mode, whether it stays above every other view, and its mask colour.</summary>
[Zenlo.Lua.LuaExport]
public struct UIStyle : IEquatable<UIStyle>
{
    public UIMode mode;
    /// <summary>Lifted above every view without it: ordered, focused and masked first.</summary>
    public bool topmost;
    /// <summary>The style's own <see cref="maskColor"/> is used; otherwise the root's default mask colour replaces it.</summary>
    public bool overrideColor;
    public Color maskColor;

    public UIStyle(UIMode mode, bool topmost, bool overrideColor, Color maskColor)
    {
        this.mode = mode;
        this.topmost = topmost;
        this.overrideColor = overrideColor;
        this.maskColor = maskColor;
    }

    /// <summary>A window, not topmost, with its own mask colour.</summary>
    public static UIStyle Get(Color maskColor) => new(UIMode.Window, false, true, maskColor);

    /// <summary>The given mode and topmost flag, with its own mask colour.</summary>
    public static UIStyle Get(UIMode mode, bool topmost, Color maskColor) => new(mode, topmost, true, maskColor);

    public readonly bool IsWindow => mode == UIMode.Window;
    public readonly bool IsDialog => mode is UIMode.Modal or UIMode.Modeless;
    public readonly bool maskable => IsDialog;
    public readonly bool IsModeless => mode == UIMode.Modeless;
    public readonly bool IsOverlap => mode == UIMode.Overlap;
    public readonly bool IsPopup => mode == UIMode.Popup;
    /// <summary>A click outside closes it.</summary>
    public readonly bool closeable => mode is UIMode.Modeless or UIMode.Popup;
    /// <summary>Gets the click-catching event layer.</summary>
    public readonly bool blockable => mode != UIMode.Overlap;
    /// <summary>Takes the focus from the views below.</summary>
    public readonly bool focusable => mode is not (UIMode.Overlap or UIMode.Popup);

    public readonly bool Equals(UIStyle other)
        => mode == other.mode && topmost == other.topmost && overrideColor == other.overrideColor && maskColor.Equals(other.maskColor);

    public override readonly bool Equals(object? obj) => obj is UIStyle other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(mode, topmost, overrideColor, maskColor);
    public override readonly string ToString() => $"{mode}{(topmost ? " topmost" : "")}{(overrideColor ? " " + maskColor : "")}";
}
