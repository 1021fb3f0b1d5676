namespace Zenlo.Engine.UI;

/// <summary>One size rule for an automatically laid out control (made by <see cref="GUILayout"/>'s option helpers).</summary>
public readonly struct GUILayoutOption
{
    internal enum Kind { Width, Height, MinWidth, MaxWidth, MinHeight, MaxHeight, ExpandWidth, ExpandHeight }

    internal readonly Kind kind;
    internal readonly float value;

    internal GUILayoutOption(Kind kind, float value)
    {
        this.kind = kind;
        this.value = value;
    }
}
