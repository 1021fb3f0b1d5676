using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// A cell template of a <see cref="UITableView"/> and, once cloned, one shown cell. The four optional state objects
/// show the state of the item the cell shows (only the current one is active).
/// </summary>
[Zenlo.Lua.LuaExport]
public class UITableViewCell : UITableViewCellTrigger
{
    /// <summary>The state of an item and of the cell showing it.</summary>
    [Zenlo.Lua.LuaExport]
    public enum State { Normal = 0, Dimmed = 1, Selected = 2, Disabled = 3 }

    /// <summary>How the table measures the cells of this template.</summary>
    [Zenlo.Lua.LuaExport]
    public enum Mode
    {
        /// <summary>The size is taken from the template once.</summary>
        Fixed = 0,
        /// <summary>Measured once per identifier, after the first cell was filled.</summary>
        CalcOnce = 1,
        /// <summary>Measured for every item after its cell was filled.</summary>
        CalcEvery = 2,
    }

    public string identifier = "";
    public Mode mode = Mode.Fixed;
    [SerializeField] protected GameObject? m_NormalState;
    [SerializeField] protected GameObject? m_DimmedState;
    [SerializeField] protected GameObject? m_SelectedState;
    [SerializeField] protected GameObject? m_DisabledState;

    /// <summary>The table showing this cell; none for a template.</summary>
    [NonSerialized] public UITableView? tableView;
    [NonSerialized] public int dataIndex = -1;
    [NonSerialized] public int cellIndex = -1;
    /// <summary>True while the cell is shown in the table (false while it waits in the recycled container).</summary>
    [NonSerialized] public bool active;
    [NonSerialized] protected State m_State = State.Normal;
    /// <summary>Whether a table sits inside this cell (found once, when the table made the cell).</summary>
    [NonSerialized] internal bool hasNestedTables;

    /// <summary>The state the cell shows.</summary>
    public State state => m_State;

    public GameObject? normalState { get => m_NormalState; set => m_NormalState = value; }
    public GameObject? dimmedState { get => m_DimmedState; set => m_DimmedState = value; }
    public GameObject? selectedState { get => m_SelectedState; set => m_SelectedState = value; }
    public GameObject? disabledState { get => m_DisabledState; set => m_DisabledState = value; }

    /// <summary>Shows <paramref name="value"/>: hides the old state object, shows the new one. True when the state changed.</summary>
    public bool SetState(State value)
    {
        ShowOnly(value);
        if (m_State == value) return false;
        m_State = value;
        return true;
    }

    private void ShowOnly(State value)
    {
        SetShown(m_NormalState, value == State.Normal);
        SetShown(m_DimmedState, value == State.Dimmed);
        SetShown(m_SelectedState, value == State.Selected);
        SetShown(m_DisabledState, value == State.Disabled);
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go is { IsDestroyed: false } && go.activeSelf != shown) go.SetActive(shown);
    }
}
