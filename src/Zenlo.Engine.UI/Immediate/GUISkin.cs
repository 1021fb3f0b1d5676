/*
 * Groups the styles that controls fall back on when the caller passes none, and finds styles by
 * name. Lookups walk the built-in styles first and then the custom ones, comparing each style's
 * own name rather than the field it sits in. A skin made with the plain constructor has unnamed
 * styles, while CreateDefault fills in names, colours and sizes.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// The styles the immediate-mode controls use. <see cref="customStyles"/> holds extra styles a component defines
/// for itself (the in-game console draws its log lines with the first one).
/// </summary>
public sealed class GUISkin
{
    /// <summary>
    /// Only styles without a font of their own look further, so setting this leaves styles with an
    /// explicit font unchanged.
    /// </summary>
    public Font? font;
    public GUIStyle box = new();
    public GUIStyle label = new();
    public GUIStyle button = new();
    public GUIStyle toggle = new();
    public GUIStyle window = new();
    public GUIStyle scrollView = new();
    public GUIStyle verticalScrollbar = new();
    public GUIStyle verticalScrollbarThumb = new();
    public GUIStyle tooltip = new();
    /// <summary>
    /// Entries may be null and are skipped in lookups, but the array itself must not be null
    /// because All enumerates it.
    /// </summary>
    public GUIStyle[] customStyles = Array.Empty<GUIStyle>();

    /// <summary>The style named <paramref name="styleName"/> among the built-in and custom styles; null when none is.</summary>
    public GUIStyle? FindStyle(string styleName)
    {
        // The first match wins and case counts, so a custom style named "button" stays hidden
        // behind a built-in one of that name.
        foreach (GUIStyle s in All()) if (s.name == styleName) return s;
        return null;
    }

    /// <summary>Like <see cref="FindStyle"/>, but a missing style is an error.</summary>
    public GUIStyle GetStyle(string styleName)
        => FindStyle(styleName) ?? throw new ArgumentException($"The skin has no style named '{styleName}'; add it to customStyles.", nameof(styleName));

    private IEnumerable<GUIStyle> All()
    {
        yield return box; yield return label; yield return button; yield return toggle; yield return window;
        yield return scrollView; yield return verticalScrollbar; yield return verticalScrollbarThumb; yield return tooltip;
        foreach (GUIStyle s in customStyles) if (s is not null) yield return s;
    }

    /// <summary>A dark, flat skin readable on any background; sizes suit a 1920×1080 reference screen scaled down.</summary>
    public static GUISkin CreateDefault()
    {
        var text = new Color(0.9f, 0.9f, 0.9f, 1f);
        var skin = new GUISkin();
        skin.box = new GUIStyle { name = "box", normal = new(new Color(0.1f, 0.1f, 0.1f, 0.85f), text), padding = new(6, 6, 6, 6) };
        // Hover and active repeat the normal colours because a new GUIStyleState has white text;
        // without them the text would brighten when this style is used for a button.
        skin.label = new GUIStyle { name = "label", normal = new(new Color(0, 0, 0, 0), text), hover = new(new Color(0, 0, 0, 0), text), active = new(new Color(0, 0, 0, 0), text) };
        skin.button = new GUIStyle
        {
            name = "button", alignment = TextAnchor.MiddleCenter, padding = new(10, 10, 4, 4), stretchWidth = true,
            normal = new(new Color(0.25f, 0.25f, 0.28f, 1f), text), hover = new(new Color(0.35f, 0.35f, 0.4f, 1f), Color.white),
            active = new(new Color(0.15f, 0.35f, 0.6f, 1f), Color.white),
        };
        // The copy constructor duplicates the states, so the on-colours set below do not reach the
        // button; a toggle that is off looks like a button.
        skin.toggle = new GUIStyle(skin.button) { name = "toggle" };
        skin.toggle.onNormal = new(new Color(0.15f, 0.4f, 0.7f, 1f), Color.white);
        skin.toggle.onHover = new(new Color(0.2f, 0.48f, 0.8f, 1f), Color.white);
        skin.toggle.onActive = new(new Color(0.1f, 0.3f, 0.55f, 1f), Color.white);
        // The top padding of 26 leaves a strip for the title, and the contents start below it.
        skin.window = new GUIStyle
        {
            name = "window", alignment = TextAnchor.UpperCenter, padding = new(8, 8, 26, 8), bold = true,
            normal = new(new Color(0.12f, 0.12f, 0.14f, 0.94f), Color.white),
        };
        skin.scrollView = new GUIStyle { name = "scrollview", padding = new(), margin = new(2, 2, 2, 2), normal = new(new Color(0f, 0f, 0f, 0.25f), text) };
        // BeginScrollView takes the bar's width from fixedWidth; 12 also gives the thumb a minimum
        // height of 24.
        skin.verticalScrollbar = new GUIStyle { name = "verticalscrollbar", fixedWidth = 12, padding = new(), margin = new(), normal = new(new Color(0.05f, 0.05f, 0.05f, 0.6f), text) };
        skin.verticalScrollbarThumb = new GUIStyle
        {
            name = "verticalscrollbarthumb", padding = new(), margin = new(),
            normal = new(new Color(0.45f, 0.45f, 0.5f, 1f), text), hover = new(new Color(0.6f, 0.6f, 0.65f, 1f), text), active = new(new Color(0.7f, 0.7f, 0.8f, 1f), text),
        };
        skin.tooltip = new GUIStyle { name = "tooltip", wordWrap = true, alignment = TextAnchor.UpperLeft, normal = new(new Color(0.05f, 0.05f, 0.05f, 0.95f), new Color(1f, 1f, 0.85f, 1f)), padding = new(6, 6, 3, 3) };
        return skin;
    }
}
