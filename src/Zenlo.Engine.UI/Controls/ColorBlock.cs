/*
 * A plain value holding one colour per selectable state plus a multiplier and a fade time,
 * compared field by field.
 */
namespace Zenlo.Engine.UI;

/// <summary>The tint colours of a selectable's states and how fast it fades between them.</summary>
[Serializable]
public struct ColorBlock : IEquatable<ColorBlock>
{
    public Color normalColor;
    public Color highlightedColor;
    public Color pressedColor;
    public Color selectedColor;
    public Color disabledColor;
    public float colorMultiplier;
    public float fadeDuration;

    /// <summary>
    /// A default(ColorBlock) has every field at zero, colorMultiplier included, so a usable block
    /// starts from here. Each read builds a new struct, and editing the result leaves later reads
    /// unchanged.
    /// </summary>
    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = new Color(1f, 1f, 1f, 1f),
        highlightedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
        pressedColor = new Color(0.784f, 0.784f, 0.784f, 1f),
        selectedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
        disabledColor = new Color(0.784f, 0.784f, 0.784f, 0.502f),
        colorMultiplier = 1f,
        fadeDuration = 0.1f,
    };

    public readonly bool Equals(ColorBlock o) => normalColor == o.normalColor && highlightedColor == o.highlightedColor
        && pressedColor == o.pressedColor && selectedColor == o.selectedColor && disabledColor == o.disabledColor
        && colorMultiplier == o.colorMultiplier && fadeDuration == o.fadeDuration;
    public override readonly bool Equals(object? obj) => obj is ColorBlock c && Equals(c);
    /// <summary>
    /// Hashes the same fields that Equals compares; a field added to the struct has to go into
    /// both, or equal blocks could hash differently.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(normalColor, highlightedColor, pressedColor, selectedColor, disabledColor, colorMultiplier, fadeDuration);
    public static bool operator ==(ColorBlock a, ColorBlock b) => a.Equals(b);
    public static bool operator !=(ColorBlock a, ColorBlock b) => !a.Equals(b);
}
