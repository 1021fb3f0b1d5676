namespace Zenlo.Engine.UI;

/// <summary>One laid-out line of a text.</summary>
public struct UILineInfo
{
    /// <summary>Index in the text of the line's first character.</summary>
    public int startCharIdx;
    /// <summary>Top of the line in local units.</summary>
    public float topY;
    public float height;
    /// <summary>Width of the line's characters (trailing spaces excluded).</summary>
    public float width;
}
