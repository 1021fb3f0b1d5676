namespace Zenlo.Engine.UI;

/// <summary>
/// Something that draws immediate-mode GUI. Register it with <see cref="GUISystem.Register"/>; its
/// <see cref="OnGUI"/> runs once a frame after the UI canvases have drawn, in registration order.
/// </summary>
public interface IGUIClient
{
    /// <summary>Draws this frame's controls; <see cref="GUI"/> and <see cref="GUILayout"/> calls work only here.</summary>
    void OnGUI();
}
