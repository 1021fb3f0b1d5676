using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Shows one of several sub-views inside a view. Each sub-view is instantiated from its template the first time it
/// is selected (or preloaded); changing the selection hides the old one and shows the new one.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class UIViewStack : Behaviour
{
    /// <summary>One sub-view: its name, its template path and, once loaded, its transform.</summary>
    [Serializable]
    [Zenlo.Lua.LuaExport]
    public struct View
    {
        public string name;
        public string path;
        public Transform? value;

        public View(string name, string path, Transform? value)
        {
            this.name = name;
            this.path = path;
            this.value = value;
        }
    }

    [SerializeField] private List<View> m_ViewList = new();
    [SerializeField] private int m_SelectedIndex = -1;

    /// <summary>Raised with the new index after every change of the selection.</summary>
    public Action<int>? onValueChanged;

    /// <summary>Number of sub-views.</summary>
    public int count => m_ViewList.Count;

    /// <summary>The selected sub-view, -1 for none. Out-of-range values are clamped; the same index raises nothing.</summary>
    public int selectedIndex
    {
        get => m_SelectedIndex;
        set => Select(value);
    }

    /// <summary>The selected sub-view's name, or none. Writing selects the last entry of that name (empty: none); an unknown name changes nothing.</summary>
    public string? selectedName
    {
        get => m_SelectedIndex >= 0 && m_SelectedIndex < m_ViewList.Count ? m_ViewList[m_SelectedIndex].name : null;
        set
        {
            if (value == selectedName) return;
            if (string.IsNullOrEmpty(value))
            {
                Select(-1);
                return;
            }
            for (int i = m_ViewList.Count - 1; i >= 0; i--)
            {
                if (m_ViewList[i].name != value) continue;
                Select(i);
                return;
            }
        }
    }

    /// <summary>The selected sub-view's transform, or none (nothing selected, or not loaded).</summary>
    public Transform? selectedValue
        => m_SelectedIndex >= 0 && m_SelectedIndex < m_ViewList.Count && IsAlive(m_ViewList[m_SelectedIndex].value) ? m_ViewList[m_SelectedIndex].value : null;

    public void Push(View view) => m_ViewList.Add(view);
    public void Push(string path) => m_ViewList.Add(new View("", path, null));
    public void Push(string name, string path) => m_ViewList.Add(new View(name, path, null));
    public void Push(string name, string path, Transform? transform) => m_ViewList.Add(new View(name, path, transform));

    /// <summary>Forgets every entry and selects none; objects already loaded stay where they are.</summary>
    public void Clear()
    {
        m_ViewList.Clear();
        m_SelectedIndex = -1;
    }

    /// <summary>Loads every entry that has a path, last to first, hidden unless it is the selected one.</summary>
    public void Preload()
    {
        for (int i = m_ViewList.Count - 1; i >= 0; i--)
        {
            if (string.IsNullOrEmpty(m_ViewList[i].path)) continue;
            m_ViewList[i] = Load(m_ViewList[i], i == m_SelectedIndex);
        }
    }

    private void Select(int index)
    {
        index = Math.Clamp(index, -1, m_ViewList.Count - 1);
        if (index == m_SelectedIndex) return;
        if (m_SelectedIndex >= 0 && m_SelectedIndex < m_ViewList.Count && IsAlive(m_ViewList[m_SelectedIndex].value))
            m_ViewList[m_SelectedIndex].value!.gameObject.SetActive(false);
        m_SelectedIndex = index;
        if (index >= 0)
        {
            View entry = m_ViewList[index];
            if (IsAlive(entry.value)) entry.value!.gameObject.SetActive(true);
            else m_ViewList[index] = Load(entry, true);
        }
        onValueChanged?.Invoke(index);
    }

    /// <summary>
    /// Instantiates an entry's template under this stack. A preloaded copy replaces (and destroys) one loaded before,
    /// so an entry never leaves a second, untracked copy on screen.
    /// </summary>
    private View Load(View entry, bool show)
    {
        if (string.IsNullOrEmpty(entry.path)) return entry;
        GameObject? template = Assets.LoadAsset<GameObject>(entry.path);
        if (template is null)
        {
            Log.Error($"UIViewStack '{name}': the sub-view '{entry.name}' has no template at '{entry.path}'.");
            return entry;
        }
        GameObject copy = Instantiate(template, transform, false);
        copy.name = entry.name;
        if (IsAlive(entry.value) && !ReferenceEquals(entry.value, copy.transform)) Destroy(entry.value!.gameObject);
        if (show) copy.SetActive(true);
        else
        {
            ZenloHelper.SetLayer(copy, gameObject.layer);
            copy.SetActive(false);
        }
        entry.value = copy.transform;
        return entry;
    }
}
