namespace Zenlo.Engine.UI;

/// <summary>How a style draws in one state (normal, hovered, pressed, switched on): background and text colours.</summary>
public sealed class GUIStyleState
{
    /// <summary>Fill behind the content; fully transparent draws no background.</summary>
    public Color background = new(0f, 0f, 0f, 0f);
    public Color textColor = Color.white;

    public GUIStyleState() { }

    public GUIStyleState(Color background, Color textColor)
    {
        this.background = background;
        this.textColor = textColor;
    }
}
