namespace Zenlo.Engine.UI;

/// <summary>What an immediate-mode control shows: its text and the tooltip shown while the pointer rests on it.</summary>
public sealed class GUIContent
{
    /// <summary>No text and no tooltip.</summary>
    public static readonly GUIContent none = new();

    public string text;
    public string tooltip;

    public GUIContent() : this("", "") { }
    public GUIContent(string? text) : this(text, "") { }

    public GUIContent(string? text, string? tooltip)
    {
        this.text = text ?? "";
        this.tooltip = tooltip ?? "";
    }
}
