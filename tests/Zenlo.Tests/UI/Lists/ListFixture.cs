using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.UI.Lists;

/// <summary>
/// A headless 720 × 1280 world with the UI toolkit, an event system and one overlay canvas. Tables are made in code:
/// cells are templates of a fixed size with a state object per state, so tests can read what a cell shows.
/// </summary>
public abstract class ListFixture : IDisposable
{
    protected readonly HeadlessHost Host = new();
    protected readonly Canvas Canvas;
    protected readonly List<string> Errors = new();
    private readonly LogMessageHandler m_Log;

    protected ListFixture()
    {
        Scheduler.RemoveAll();
        TweenEngine.ResetDefaults();
        UISystem.Install(Host);
        m_Log = (message, _, type) =>
        {
            if (type is LogType.Error or LogType.Exception) Errors.Add(message);
        };
        Log.messageReceived += m_Log;
        var events = new GameObject("EventSystem");
        events.AddComponent<EventSystem>();
        events.AddComponent<PointerInputModule>();
        Canvas = UIObjects.Create<Canvas>("Canvas");
        Canvas.gameObject.AddComponent<GraphicRaycaster>();
        Host.Step(0f);
    }

    public virtual void Dispose()
    {
        Log.messageReceived -= m_Log;
        TweenEngine.Clear(true);
        Scheduler.RemoveAll();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A cell template of the given size with child objects "Normal", "Dimmed", "Selected", "Disabled".</summary>
    protected static UITableViewCell CellTemplate(string id, float width, float height, UITableViewCell.Mode mode = UITableViewCell.Mode.Fixed)
    {
        GameObject t = UIObjects.CreateTemplate(id);
        t.Rect().sizeDelta = new Vector2(width, height);
        t.Rect().anchorMin = t.Rect().anchorMax = new Vector2(0f, 1f);
        // Top-left pivot: a cell's local position is its slot's corner.
        t.Rect().pivot = new Vector2(0f, 1f);
        t.AddComponent<Image>();
        UITableViewCell cell = t.AddComponent<UITableViewCell>();
        cell.identifier = id;
        cell.mode = mode;
        cell.normalState = StateChild(t, "Normal");
        cell.dimmedState = StateChild(t, "Dimmed");
        cell.selectedState = StateChild(t, "Selected");
        cell.disabledState = StateChild(t, "Disabled");
        return cell;
    }

    private static GameObject StateChild(GameObject parent, string name)
    {
        GameObject child = UIObjects.Create(name, parent.transform);
        child.SetActive(false);
        return child;
    }

    /// <summary>A table of <paramref name="width"/> × <paramref name="height"/> at the canvas centre, built while inactive so its fields count from the start.</summary>
    protected UITableView Table(float width, float height, Action<UITableView>? setup = null, params UITableViewCell[] templates)
    {
        GameObject go = UIObjects.Create("Table", Canvas.transform);
        go.SetActive(false);
        go.Rect().sizeDelta = new Vector2(width, height);
        go.AddComponent<Image>();
        UITableView table = go.AddComponent<UITableView>();
        foreach (UITableViewCell t in templates.Length > 0 ? templates : new[] { CellTemplate("Row", width, 100f) }) table.cellList.Add(t);
        setup?.Invoke(table);
        go.SetActive(true);
        return table;
    }

    protected static UITableView Fill(UITableView table, int count)
    {
        for (int i = 0; i < count; i++) table.AddData(i);
        return table;
    }

    protected void Step(int frames = 1, float delta = 1f / 60f) => Host.Step(frames, delta);

    /// <summary>The name of the state object a cell shows ("Normal", "Dimmed", …).</summary>
    protected static string Shown(UITableViewCell cell)
    {
        foreach (Transform child in cell.transform.Children())
            if (child.gameObject.activeSelf) return child.name;
        return "";
    }

    /// <summary>Data indices of the shown cells, in order.</summary>
    protected static int[] Shown(UITableView table) => table.activeCells.Select(c => c.dataIndex).OrderBy(i => i).ToArray();

    /// <summary>Mouse button down at a screen point, moved in steps, released; one frame each.</summary>
    protected void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Host.Input.SetMousePosition(from);
        Host.Input.SetKey(KeyCode.Mouse0, true);
        Step();
        for (int i = 1; i <= steps; i++)
        {
            Host.Input.SetMousePosition(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        Host.Input.SetKey(KeyCode.Mouse0, false);
        Step();
    }

    protected void Click(Vector2 at)
    {
        Host.Input.SetMousePosition(at);
        Host.Input.SetKey(KeyCode.Mouse0, true);
        Step();
        Host.Input.SetKey(KeyCode.Mouse0, false);
        Step();
    }

    /// <summary>The screen point of a shown cell's centre.</summary>
    protected static Vector2 ScreenCenter(Component c)
    {
        var corners = new Vector3[4];
        c.Rect().GetWorldCorners(corners);
        return new Vector2((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f);
    }
}
