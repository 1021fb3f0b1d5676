using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>Marks the area of a view in which the game's own content is shown.</summary>
[Zenlo.Lua.LuaExport]
public sealed class UIGameContentView : UIBehaviour
{
    private RectTransform? m_RectTransform;

    /// <summary>The area's rectangle (looked up once).</summary>
    public RectTransform? rectTransform => m_RectTransform ??= transform as RectTransform;
}
