using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI.Immediate;

/// <summary>A headless host with the immediate-mode GUI and one client that runs a test's drawing code.</summary>
internal sealed class GUIScene : IDisposable, IGUIClient
{
    public HeadlessHost Host { get; }
    public GUISystem GUI { get; }
    public Action? Draw { get; set; }

    public GUIScene(int width = 800, int height = 600, Action? draw = null)
    {
        Host = new HeadlessHost(width, height);
        GUI = GUISystem.Install(Host.World, Host.Pipeline);
        GUI.Register(this);
        Draw = draw;
    }

    public void OnGUI() => Draw?.Invoke();

    /// <summary>Moves the pointer to a point given from the top-left, as the GUI counts.</summary>
    public void MoveTo(float x, float y) => Host.Input.SetMousePosition(new Vector2(x, Screen.height - y));

    public void Press(float x, float y)
    {
        MoveTo(x, y);
        Host.Input.SetKey(KeyCode.Mouse0, true);
        Host.Step();
    }

    public void Release(float x, float y)
    {
        MoveTo(x, y);
        Host.Input.SetKey(KeyCode.Mouse0, false);
        Host.Step();
    }

    public void Click(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>The draw calls the GUI made last frame.</summary>
    public List<RecordedDrawCall> GuiCalls()
        => Host.Device.LastFrame.Where(c => c.Kind == DrawCallKind.UI && ReferenceEquals(c.Material, GUI.material)).ToList();

    public void Dispose() => Host.Dispose();
}
