/*
 * Bridges engine callbacks on one component to functions of a Lua table. Awake settles the script
 * name, has ZenloLua build the table and binds the lifecycle functions; Start binds the optional
 * groups and tells the engine which per-frame calls are wanted. From then on each engine callback
 * looks at its bound delegate and the live table, and does nothing when either is absent. Dispose,
 * also reached through OnDestroy, drops the delegates and the table together, so the component
 * stays in place but silent.
 */
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo;

/// <summary>
/// A component whose behaviour lives in a Lua object: it creates the object from a module name and forwards the
/// engine's callbacks for its scene object to the object's functions. Gated groups forward only when their flag is set.
/// </summary>
[LuaExport]
public sealed class LuaBehaviour : Behaviour
{
    /// <summary>
    /// May be empty until Awake, which then fills it from s_LuaClassName. LuaComponentLookup
    /// compares against this value through luaScriptName.
    /// </summary>
    [SerializeField] private string m_LuaScriptName = "";
    /// <summary>
    /// This flag and the four below are read twice: once when the group's functions are bound, and
    /// again on each callback. Clearing one later therefore silences its group, but setting one
    /// after the binding step forwards nothing, because the delegates are still null.
    /// </summary>
    [SerializeField] private bool m_UpdateEnabled;
    [SerializeField] private bool m_CollisionEnabled;
    [SerializeField] private bool m_TriggerEnabled;
    [SerializeField] private bool m_TransformEnabled;
    [SerializeField] private bool m_ApplicationEnabled;

    /// <summary>Script name handed to a component that is being added by <see cref="ExtensionMethod.AddLuaBehaviour"/>.</summary>
    internal static string s_LuaClassName = "";

    /// <summary>
    /// Null means the script has no such function, its group was off at binding time, or Dispose
    /// has run. Callers treat all three alike and skip the call.
    /// </summary>
    private LuaCallbackDelegate? m_Awake, m_Start, m_OnEnable, m_OnDisable, m_OnDestroy, m_OnApplicationQuit;
    private LuaCallbackBoolDelegate? m_OnApplicationPause, m_OnApplicationFocus;
    private LuaCallbackDelegate? m_Update, m_LateUpdate, m_FixedUpdate;
    private LuaCallbackDelegate? m_OnTransformParentChanged, m_OnTransformChildrenChanged, m_OnBeforeTransformParentChanged;
    private LuaCallbackCollisionDelegate? m_OnCollisionEnter, m_OnCollisionExit, m_OnCollisionStay;
    private LuaCallbackCollision2DDelegate? m_OnCollisionEnter2D, m_OnCollisionExit2D, m_OnCollisionStay2D;
    private LuaCallbackColliderDelegate? m_OnTriggerEnter, m_OnTriggerExit, m_OnTriggerStay;
    private LuaCallbackCollider2DDelegate? m_OnTriggerEnter2D, m_OnTriggerExit2D, m_OnTriggerStay2D;
    /// <summary>
    /// Stays true when Awake finds no name or creating the Lua object throws. Dispose does not set
    /// it back, so a disposed component is recognised by its null luaObject instead.
    /// </summary>
    private bool m_Inert = true;

    /// <summary>The Lua object.</summary>
    public LuaTableRef? luaObject { get; set; }

    /// <summary>The module name of the Lua class.</summary>
    public string luaScriptName => m_LuaScriptName;

    /// <summary>Extension hook, empty: runs in the creation step before the script's "Awake".</summary>
    public void OnAwake() { }

    /// <summary>Extension hook, empty: runs in the first-frame step before the script's "Start".</summary>
    public void OnStart() { }

    protected override void Awake()
    {
        // The authored name wins; the static one is only consulted when this is empty.
        string name = m_LuaScriptName;
        if (string.IsNullOrEmpty(name))
        {
            name = s_LuaClassName;
            if (string.IsNullOrEmpty(name))
            {
                Log.Warning("Lua script name is empty. gameobject name:" + gameObject.name);
                return;
            }
            // Stored so that luaScriptName reports the name really used and lookups by script name
            // can match this component.
            m_LuaScriptName = name;
        }
        // Throws when the module cannot be loaded or its class yields no table. Nothing has been
        // assigned at that point, so the component remains inert.
        LuaTableRef obj = ZenloLua.CreateLuaBehaviour(name);
        luaObject = obj;
        m_Inert = false;
        // Set after the Lua class has been constructed but before its "Awake", so the script can
        // read self.component from "Awake" onwards, not in its constructor.
        obj.Set("component", this);
        m_Awake = obj.Get<LuaCallbackDelegate>("Awake");
        m_Start = obj.Get<LuaCallbackDelegate>("Start");
        m_OnEnable = obj.Get<LuaCallbackDelegate>("OnEnable");
        m_OnDisable = obj.Get<LuaCallbackDelegate>("OnDisable");
        m_OnDestroy = obj.Get<LuaCallbackDelegate>("OnDestroy");
        // Bound here rather than in Start, so quit, pause and focus can reach the script before
        // its first frame. The flag must be set before Awake runs.
        if (m_ApplicationEnabled)
        {
            m_OnApplicationQuit = obj.Get<LuaCallbackDelegate>("OnApplicationQuit");
            m_OnApplicationPause = obj.Get<LuaCallbackBoolDelegate>("OnApplicationPause");
            m_OnApplicationFocus = obj.Get<LuaCallbackBoolDelegate>("OnApplicationFocus");
        }
        OnAwake();
        m_Awake?.Invoke(obj);
    }

    protected override void Start()
    {
        // Two separate cases: Awake never made an object, or Dispose released it before the first
        // frame.
        if (m_Inert || luaObject is not { } obj)
        {
            frameCalls = FrameCalls.None;
            return;
        }
        // Example: with the flag set and a script defining only "Update", m_LateUpdate and
        // m_FixedUpdate stay null and frameCalls becomes just FrameCalls.Update.
        if (m_UpdateEnabled)
        {
            m_Update = obj.Get<LuaCallbackDelegate>("Update");
            m_LateUpdate = obj.Get<LuaCallbackDelegate>("LateUpdate");
            m_FixedUpdate = obj.Get<LuaCallbackDelegate>("FixedUpdate");
        }
        if (m_TransformEnabled)
        {
            m_OnTransformParentChanged = obj.Get<LuaCallbackDelegate>("OnTransformParentChanged");
            m_OnTransformChildrenChanged = obj.Get<LuaCallbackDelegate>("OnTransformChildrenChanged");
            m_OnBeforeTransformParentChanged = obj.Get<LuaCallbackDelegate>("OnBeforeTransformParentChanged");
        }
        // One flag covers the 3D and 2D variants. Collisions that arrive before this step are
        // dropped, as the delegates are still null.
        if (m_CollisionEnabled)
        {
            m_OnCollisionEnter = obj.Get<LuaCallbackCollisionDelegate>("OnCollisionEnter");
            m_OnCollisionExit = obj.Get<LuaCallbackCollisionDelegate>("OnCollisionExit");
            m_OnCollisionStay = obj.Get<LuaCallbackCollisionDelegate>("OnCollisionStay");
            m_OnCollisionEnter2D = obj.Get<LuaCallbackCollision2DDelegate>("OnCollisionEnter2D");
            m_OnCollisionExit2D = obj.Get<LuaCallbackCollision2DDelegate>("OnCollisionExit2D");
            m_OnCollisionStay2D = obj.Get<LuaCallbackCollision2DDelegate>("OnCollisionStay2D");
        }
        if (m_TriggerEnabled)
        {
            m_OnTriggerEnter = obj.Get<LuaCallbackColliderDelegate>("OnTriggerEnter");
            m_OnTriggerExit = obj.Get<LuaCallbackColliderDelegate>("OnTriggerExit");
            m_OnTriggerStay = obj.Get<LuaCallbackColliderDelegate>("OnTriggerStay");
            m_OnTriggerEnter2D = obj.Get<LuaCallbackCollider2DDelegate>("OnTriggerEnter2D");
            m_OnTriggerExit2D = obj.Get<LuaCallbackCollider2DDelegate>("OnTriggerExit2D");
            m_OnTriggerStay2D = obj.Get<LuaCallbackCollider2DDelegate>("OnTriggerStay2D");
        }
        // Only the hooks the script defines cost anything per frame.
        frameCalls = (m_Update is null ? 0 : FrameCalls.Update) | (m_LateUpdate is null ? 0 : FrameCalls.LateUpdate)
            | (m_FixedUpdate is null ? 0 : FrameCalls.FixedUpdate);
        // Runs after frameCalls is assigned, so a Dispose called from OnStart or the script's
        // "Start" keeps its FrameCalls.None instead of having it overwritten.
        OnStart();
        m_Start?.Invoke(obj);
    }

    protected override void OnEnable() => Call(m_OnEnable);
    protected override void OnDisable() => Call(m_OnDisable);

    protected override void OnDestroy()
    {
        if (m_Inert) return;
        // Must precede Dispose, which clears this delegate and the table it needs. If Dispose
        // already ran, this does nothing and the second Dispose finds only nulls.
        Call(m_OnDestroy);
        Dispose();
    }

    protected override void Update() { if (m_UpdateEnabled) Call(m_Update); }
    protected override void LateUpdate() { if (m_UpdateEnabled) Call(m_LateUpdate); }
    protected override void FixedUpdate() { if (m_UpdateEnabled) Call(m_FixedUpdate); }

    protected override void OnApplicationQuit() { if (m_ApplicationEnabled) Call(m_OnApplicationQuit); }
    /// <summary>
    /// Tests the table inline because Call only takes callbacks without an extra argument; the
    /// collision and trigger forwarders do the same.
    /// </summary>
    protected override void OnApplicationPause(bool paused) { if (m_ApplicationEnabled && luaObject is { } o) m_OnApplicationPause?.Invoke(o, paused); }
    protected override void OnApplicationFocus(bool focused) { if (m_ApplicationEnabled && luaObject is { } o) m_OnApplicationFocus?.Invoke(o, focused); }

    protected override void OnTransformParentChanged() { if (m_TransformEnabled) Call(m_OnTransformParentChanged); }
    protected override void OnTransformChildrenChanged() { if (m_TransformEnabled) Call(m_OnTransformChildrenChanged); }
    protected override void OnBeforeTransformParentChanged() { if (m_TransformEnabled) Call(m_OnBeforeTransformParentChanged); }

    protected override void OnCollisionEnter(Collision c) { if (m_CollisionEnabled && luaObject is { } o) m_OnCollisionEnter?.Invoke(o, c); }
    protected override void OnCollisionExit(Collision c) { if (m_CollisionEnabled && luaObject is { } o) m_OnCollisionExit?.Invoke(o, c); }
    protected override void OnCollisionStay(Collision c) { if (m_CollisionEnabled && luaObject is { } o) m_OnCollisionStay?.Invoke(o, c); }
    protected override void OnCollisionEnter2D(Collision2D c) { if (m_CollisionEnabled && luaObject is { } o) m_OnCollisionEnter2D?.Invoke(o, c); }
    protected override void OnCollisionExit2D(Collision2D c) { if (m_CollisionEnabled && luaObject is { } o) m_OnCollisionExit2D?.Invoke(o, c); }
    protected override void OnCollisionStay2D(Collision2D c) { if (m_CollisionEnabled && luaObject is { } o) m_OnCollisionStay2D?.Invoke(o, c); }
    protected override void OnTriggerEnter(Collider c) { if (m_TriggerEnabled && luaObject is { } o) m_OnTriggerEnter?.Invoke(o, c); }
    protected override void OnTriggerExit(Collider c) { if (m_TriggerEnabled && luaObject is { } o) m_OnTriggerExit?.Invoke(o, c); }
    protected override void OnTriggerStay(Collider c) { if (m_TriggerEnabled && luaObject is { } o) m_OnTriggerStay?.Invoke(o, c); }
    protected override void OnTriggerEnter2D(Collider2D c) { if (m_TriggerEnabled && luaObject is { } o) m_OnTriggerEnter2D?.Invoke(o, c); }
    protected override void OnTriggerExit2D(Collider2D c) { if (m_TriggerEnabled && luaObject is { } o) m_OnTriggerExit2D?.Invoke(o, c); }
    protected override void OnTriggerStay2D(Collider2D c) { if (m_TriggerEnabled && luaObject is { } o) m_OnTriggerStay2D?.Invoke(o, c); }

    private void Call(LuaCallbackDelegate? callback)
    {
        // The table is copied to a local, so the callback gets a non-null argument even if the
        // script disposes this component during the call.
        if (callback is not null && luaObject is { } o) callback(o);
    }

    /// <summary>Clears every bound callback and releases the Lua object; nothing is forwarded afterwards.</summary>
    public void Dispose()
    {
        m_Awake = m_Start = m_OnEnable = m_OnDisable = m_OnDestroy = m_OnApplicationQuit = null;
        m_OnApplicationPause = m_OnApplicationFocus = null;
        m_Update = m_LateUpdate = m_FixedUpdate = null;
        // Stops the engine's per-frame calls as well, rather than leaving them to hit null
        // delegates.
        frameCalls = FrameCalls.None;
        m_OnTransformParentChanged = m_OnTransformChildrenChanged = m_OnBeforeTransformParentChanged = null;
        m_OnCollisionEnter = m_OnCollisionExit = m_OnCollisionStay = null;
        m_OnCollisionEnter2D = m_OnCollisionExit2D = m_OnCollisionStay2D = null;
        m_OnTriggerEnter = m_OnTriggerExit = m_OnTriggerStay = null;
        m_OnTriggerEnter2D = m_OnTriggerExit2D = m_OnTriggerStay2D = null;
        luaObject?.Dispose();
        // Nulling the reference makes a repeated Dispose harmless and makes LuaComponentLookup
        // skip this component.
        luaObject = null;
    }

    /// <summary>Sets the authored fields, for components placed in content and for tests.</summary>
    internal void Configure(string scriptName, bool update = false, bool collision = false, bool trigger = false, bool transform = false, bool application = false)
    {
        // Call before Awake, which reads the name and the application flag; the other flags are
        // read in Start. Example: "ui.panel" is passed to require, and ZenloLua.LoadFile looks for
        // ui/panel.lua.
        m_LuaScriptName = scriptName;
        m_UpdateEnabled = update;
        m_CollisionEnabled = collision;
        m_TriggerEnabled = trigger;
        m_TransformEnabled = transform;
        m_ApplicationEnabled = application;
    }
}
