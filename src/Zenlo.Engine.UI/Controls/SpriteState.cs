namespace Zenlo.Engine.UI;

/// <summary>The sprites a selectable's image shows in its states (none keeps the image's own sprite).</summary>
[Serializable]
public struct SpriteState
{
    public Sprite? highlightedSprite;
    public Sprite? pressedSprite;
    public Sprite? selectedSprite;
    public Sprite? disabledSprite;
}
