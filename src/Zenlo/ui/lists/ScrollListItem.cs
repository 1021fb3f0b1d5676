using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo;

/// <summary>
/// One item object of a <see cref="ScrollList"/>: bound to a data index, selected through its toggle. With a script name
/// its behaviour lives in a Lua object ("OnInit", "OnSelectChange", "OnData", "OnDestroy") made by the scripts' hook.
/// </summary>
[LuaExport]
public class ScrollListItem : UIBehaviour, ILuaComponent
{
    public string luaScriptName = "";
    [NonSerialized] public Toggle? toggle;
    [NonSerialized] public ToggleGroup? toggleGroup;
    /// <summary>Called with the item's index when its toggle turns on.</summary>
    public Action<int>? OnChange;

    private int m_Index = -1;
    private object? m_Data;
    private bool m_IsSelected;
    private bool m_LuaMade;
    private LuaCallbackDelegate? m_LuaOnInit, m_LuaOnData, m_LuaOnDestroy;
    private LuaCallbackBoolDelegate? m_LuaOnSelectChange;

    public LuaTableRef? luaScriptObj { get; set; }
    public Component? csCompObj { get => this; set { } }
    public string scriptName => luaScriptName;

    public int Index { get => m_Index; set => m_Index = value; }

    /// <summary>The bound data value; setting it calls <see cref="OnData"/>.</summary>
    public object? Data
    {
        get => m_Data;
        set
        {
            m_Data = value;
            OnData();
        }
    }

    /// <summary>Whether the item shows as selected; a change calls <see cref="OnSelectChange"/>.</summary>
    public bool IsSelected
    {
        get => m_IsSelected;
        set
        {
            if (m_IsSelected == value) return;
            m_IsSelected = value;
            // The toggle follows, so a later click on this item turns it on again.
            if (toggle is { IsDestroyed: false } t && t.isOn != value) t.SetIsOnWithoutNotify(value);
            OnSelectChange();
        }
    }

    public bool IsKindOf(LuaTableRef self, string className) => CSLuaBridge.IsKindOf?.Invoke(self, className) ?? false;

    protected override void Awake()
    {
        // Added by script name: the name comes with the add.
        if (string.IsNullOrEmpty(luaScriptName) && GameObjectLuaCompExt.AddingScriptName is { Length: > 0 } adding) luaScriptName = adding;
        EnsureLuaObject();
    }

    /// <summary>Takes the item's toggle (added when missing) into the group; its turning on reports the item's index.</summary>
    public void Initialize(ToggleGroup? group, Action<int>? onChange)
    {
        OnChange = onChange;
        toggleGroup = group;
        toggle = GetComponent<Toggle>() ?? gameObject.AddComponent<Toggle>();
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        toggle.onValueChanged.RemoveListener(OnToggle);
        toggle.onValueChanged.AddListener(OnToggle);
        toggle.group = group;
        OnInit();
    }

    private void OnToggle(bool on)
    {
        if (on) OnChange?.Invoke(m_Index);
    }

    public virtual void OnInit()
    {
        EnsureLuaObject();
        if (luaScriptObj is { } o) m_LuaOnInit?.Invoke(o);
    }

    public virtual void OnSelectChange()
    {
        EnsureLuaObject();
        if (luaScriptObj is { } o) m_LuaOnSelectChange?.Invoke(o, m_IsSelected);
    }

    public virtual void OnData()
    {
        EnsureLuaObject();
        if (luaScriptObj is { } o) m_LuaOnData?.Invoke(o);
    }

    protected override void OnDestroy()
    {
        if (luaScriptObj is not { } o) return;
        LuaCallbackDelegate? destroy = m_LuaOnDestroy;
        m_LuaOnInit = m_LuaOnData = m_LuaOnDestroy = null;
        m_LuaOnSelectChange = null;
        luaScriptObj = null;
        try { destroy?.Invoke(o); }
        finally { o.Dispose(); }
    }

    // Items made inactive from a template are initialised before their first activation, so the Lua object is made on first need.
    private void EnsureLuaObject()
    {
        if (m_LuaMade || string.IsNullOrEmpty(luaScriptName)) return;
        m_LuaMade = true;
        luaScriptObj = ScrollList.NewLuaObject(luaScriptName, this);
        if (luaScriptObj is not { } o) return;
        m_LuaOnInit = o.Get<LuaCallbackDelegate>("OnInit");
        m_LuaOnSelectChange = o.Get<LuaCallbackBoolDelegate>("OnSelectChange");
        m_LuaOnData = o.Get<LuaCallbackDelegate>("OnData");
        m_LuaOnDestroy = o.Get<LuaCallbackDelegate>("OnDestroy");
    }
}
