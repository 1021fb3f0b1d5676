namespace Zenlo.Engine.UI;

/// <summary>Where a character of a text sits: the caret position before it and its advance, in local units.</summary>
public struct UICharInfo
{
    /// <summary>Left edge of the character on its baseline (x), and the line's baseline (y).</summary>
    public Vector2 cursorPos;
    public float charWidth;
    /// <summary>The line the character is on.</summary>
    public int line;
}
