using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.UI;

/// <summary>A headless host with the toolkit installed, an overlay canvas covering the screen and an event system.</summary>
internal sealed class UIScene : IDisposable
{
    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public EventSystem Events { get; }
    public RectTransform Root => Canvas.Rect();

    public UIScene(int width = 800, int height = 600)
    {
        Host = new HeadlessHost(width, height);
        UISystem.Install(Host);
        Canvas = UIObjects.Create<Canvas>("Canvas");
        Canvas.gameObject.AddComponent<GraphicRaycaster>();
        Events = new GameObject("EventSystem").AddComponent<EventSystem>();
        Events.gameObject.AddComponent<PointerInputModule>();
    }

    public UISystem System => UISystem.Current;

    /// <summary>A UI object under <paramref name="parent"/> (the canvas by default) placed by its bottom-left corner in parent space.</summary>
    public static RectTransform Place(RectTransform rt, float x, float y, float w, float h)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.zero;
        rt.pivot = Vector2.zero;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return rt;
    }

    public T Add<T>(string name, float x, float y, float w, float h, Transform? parent = null) where T : Component, new()
    {
        T c = UIObjects.Create<T>(name, parent ?? Root);
        Place(c.Rect(), x, y, w, h);
        return c;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public IEnumerable<RecordedDrawCall> UICalls => Host.Device.LastFrame.Where(c => c.Kind == DrawCallKind.UI);

    // Pointer helpers: the mouse, in screen pixels from the bottom-left.
    public void MouseMove(float x, float y)
    {
        Host.Input.SetMousePosition(new Vector2(x, y));
        Step();
    }

    public void MouseDown(float x, float y)
    {
        Host.Input.SetMousePosition(new Vector2(x, y));
        Host.Input.SetKey(KeyCode.Mouse0, true);
        Step();
    }

    public void MouseUp(float x, float y)
    {
        Host.Input.SetMousePosition(new Vector2(x, y));
        Host.Input.SetKey(KeyCode.Mouse0, false);
        Step();
    }

    public void Click(float x, float y)
    {
        MouseDown(x, y);
        MouseUp(x, y);
    }

    /// <summary>Presses at one point, moves in <paramref name="steps"/> frames to another, releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5, float dt = 1f / 60f)
    {
        MouseDown(from.x, from.y);
        for (int i = 1; i <= steps; i++)
        {
            Host.Input.SetMousePosition(Vector2.Lerp(from, to, i / (float)steps));
            Host.Step(dt);
        }
        MouseUp(to.x, to.y);
    }

    public static Sprite MakeSprite(int w = 32, int h = 32, Vector4 border = default)
    {
        var tex = new Texture2D(w, h) { name = "tex" };
        return Sprite.Create(tex, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f, border);
    }

    public void Dispose() => Host.Dispose();
}
