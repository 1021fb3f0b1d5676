using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo.Tests.UI;

/// <summary>
/// A headless world with the UI toolkit, an event system and one root view root. View templates are made in code
/// and put in the asset cache under "UI/&lt;name&gt;"; script view classes record every call in the Lua list CALLS.
/// </summary>
public abstract class ViewRootFixture : IDisposable
{
    protected readonly HeadlessHost Host = new();
    protected readonly UIViewRoot Root;
    protected readonly List<string> Errors = new();
    protected readonly List<string> Warnings = new();
    private readonly List<GameObject> m_Templates = new();
    private readonly LogMessageHandler m_Log;

    private const string ViewClassChunk = """
        CALLS = {}
        FAIL = {}
        local function note(name, what)
            table.insert(CALLS, name .. ':' .. what)
            if FAIL[name .. ':' .. what] then error(name .. ' ' .. what .. ' failed') end
        end
        function ViewClass(name, path)
            local C = class(name)
            C.prefabPath = path
            for _, fn in ipairs({ 'OnCreated', 'OnAppear', 'OnOpened', 'OnClosed', 'OnDisappear', 'OnDestroyed', 'OnBackButtonPressed', 'OnLocalized' }) do
                C[fn] = function(self) note(name, fn) end
            end
            function C:OnFocusChanged(focus) note(name, 'Focus=' .. tostring(focus)) end
            return C
        end
        """;

    protected ViewRootFixture()
    {
        Scheduler.RemoveAll();
        TweenEngine.ResetDefaults();
        UISystem.Install(Host);
        Zenlo.Assets.ResetIndex();
        ZenloLua.Env.DoString(ViewClassChunk, "view classes");
        m_Log = (message, _, type) =>
        {
            if (type is LogType.Error or LogType.Exception) Errors.Add(message);
            else if (type == LogType.Warning) Warnings.Add(message);
        };
        Log.messageReceived += m_Log;
        var events = new GameObject("EventSystem");
        events.AddComponent<EventSystem>();
        events.AddComponent<PointerInputModule>();
        Root = UIObjects.Create("UIRoot").AddComponent<UIViewRoot>();
        Host.Step(0f);
    }

    public virtual void Dispose()
    {
        Log.messageReceived -= m_Log;
        ZenloLua.Env.DoString("CALLS = {} FAIL = {}");
        TweenEngine.Clear(true);
        Scheduler.RemoveAll();
        Zenlo.Assets.ResetIndex();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A view template with settings of the given style, cached as "UI/<paramref name="name"/>".</summary>
    protected GameObject Template(string name, UIMode mode = UIMode.Window, bool topmost = false, Color? mask = null, Action<GameObject>? build = null)
    {
        GameObject t = UIObjects.CreateTemplate(name);
        UIViewSettings settings = t.AddComponent<UIViewSettings>();
        settings.authoredStyle = new UIStyle(mode, topmost, mask is not null, mask ?? default);
        build?.Invoke(t);
        return Cache("UI/" + name, t);
    }

    /// <summary>Puts a template in the asset cache under a path (held for the test: the cache is weak).</summary>
    protected GameObject Cache(string path, GameObject template)
    {
        string key = path;
        string name = Zenlo.Assets.GetAssetName(ref key, out _);
        Zenlo.Assets.TrySetCacheValue(name, typeof(GameObject), template);
        m_Templates.Add(template);
        return template;
    }

    /// <summary>A child of a template (itself made as a template part, so none of its components runs yet).</summary>
    protected static T Child<T>(GameObject parent, string name) where T : Component, new()
    {
        GameObject child = UIObjects.CreateTemplate(name);
        child.transform.SetParent(parent.transform, false);
        return child.AddComponent<T>();
    }

    /// <summary>A clickable button (an image and a button) in a template, 100 × 100 at its parent's centre.</summary>
    protected static Button ButtonIn(GameObject parent, string name)
    {
        Image image = Child<Image>(parent, name);
        Button button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>Presses and releases the mouse at a screen point, one frame each.</summary>
    protected void Click(float x, float y)
    {
        Host.Input.SetMousePosition(new Vector2(x, y));
        Host.Input.SetKey(KeyCode.Mouse0, true);
        Step();
        Host.Input.SetKey(KeyCode.Mouse0, false);
        Step();
    }

    protected static object?[] Lua(string chunk) => ZenloLua.Env.DoString(chunk, "ui test");

    /// <summary>A script view class named <paramref name="name"/> whose template is "UI/<paramref name="name"/>".</summary>
    protected static LuaTableRef ViewClass(string name, string? path = null)
        => (LuaTableRef)Lua($"return ViewClass('{name}', '{path ?? "UI/" + name}')")[0]!;

    /// <summary>The calls recorded since the last look, then forgets them.</summary>
    protected static string Calls()
    {
        var list = (LuaTableRef)Lua("local c = CALLS CALLS = {} return c")[0]!;
        var calls = new List<string>();
        for (long i = 1; i <= list.Length; i++) calls.Add(list.Get<string>(i)!);
        return string.Join(" ", calls);
    }

    protected void Step(int frames = 1) => Host.Step(frames, 0.05f);

    /// <summary>
    /// Steps until <paramref name="condition"/> holds: asynchronous loads take one to four frames, and files are read
    /// on a worker thread, which a busy machine may keep waiting.
    /// </summary>
    protected void StepUntil(Func<bool> condition, string what)
    {
        for (int i = 0; i < 2000; i++)
        {
            if (condition()) return;
            Host.Step(0.05f);
            if (i > 20) Thread.Sleep(1);
        }
        Assert.Fail("timed out waiting for " + what);
    }

    protected UIViewRoot.Entity Entity(string name) => Root.Entities.Single(e => e.name == name);

    /// <summary>
    /// The root's shown layers from the top: containers by view name (focused ones with "*", drawn by the blur
    /// camera with "~"), "E" event layer, "M" mask, "P" placeholder, "S" safe area.
    /// </summary>
    protected static string Layout(UIViewRoot root)
    {
        var layers = new List<(int depth, string label)>();
        foreach (Transform child in root.transform.Children())
        {
            if (!child.gameObject.activeSelf || child.GetComponent<UIViewRoot.Layer>() is not { } layer) continue;
            string label = layer switch
            {
                UIViewRoot.EventLayer => "E",
                UIViewRoot.MaskLayer => "M",
                UIViewRoot.ViewLayer => "P",
                _ when ReferenceEquals(layer, root.SafeAreaLayer) => "S",
                _ => (layer.name.StartsWith("View", StringComparison.Ordinal) ? layer.name[4..] : layer.name) + (root.Entities.FirstOrDefault(e => ReferenceEquals(e.container, layer)) is { focused: true } ? "*" : ""),
            };
            Canvas canvas = layer.GetComponent<Canvas>()!;
            if (root.blurCamera is { } blur && ReferenceEquals(canvas.worldCamera, blur)) label += "~";
            layers.Add((root.isRootView ? canvas.sortingOrder : child.GetSiblingIndex(), label));
        }
        return string.Join(" ", layers.OrderByDescending(l => l.depth).Select(l => l.label));
    }
}

/// <summary>Native views for the tests, one type per name; their templates are "UI/A" … "UI/E".</summary>
public class ViewA : UIView { public override string? prefabPath => "UI/A"; }
public class ViewB : UIView { public override string? prefabPath => "UI/B"; }
public class ViewC : UIView { public override string? prefabPath => "UI/C"; }
public class ViewD : UIView { public override string? prefabPath => "UI/D"; }
