using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// Names the sounds of a control. It plays nothing: a control's click sound goes through the event listener's
/// click sound and the audio manager; these names are kept for content that sets them.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class UISound : UIBehaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    [SerializeField] private string? _clickSound = "ui_click";
    [SerializeField] private string? _downSound = null;
    [SerializeField] private string? _upSound = null;

    public void PlayClick() { }
    public void PlayDown() { }
    public void PlayUp() { }

    public void OnPointerClick(PointerEventData eventData) { }
    public void OnPointerDown(PointerEventData eventData) { }
    public void OnPointerUp(PointerEventData eventData) { }

    /// <summary>The named sounds (click, press, release); none plays.</summary>
    internal (string? click, string? down, string? up) Names => (_clickSound, _downSound, _upSound);
}
