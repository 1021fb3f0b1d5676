using System.Collections;

namespace Zenlo.Engine;

/// <summary>
/// A component that can be enabled and receives the frame callbacks. Override the hooks you need;
/// each says when the engine calls it. Exceptions from hooks are logged and do not stop the frame.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool m_Enabled = true;
    internal bool m_EnabledInWorld;
    internal bool m_Started;
    internal bool m_StartQueued;
    internal bool m_InUpdateList;
    private FrameCalls m_FrameCalls = FrameCalls.All;
    /// <summary>The per-frame lists this behaviour is in now, and its slot in each.</summary>
    internal FrameCalls m_Listed;
    internal BehaviourList.Slots m_Slots;

    /// <summary>The hooks this behaviour's type overrides (every hook when its type has no shape).</summary>
    internal BehaviourHooks Hooks => ShapeOrNull?.Hooks ?? BehaviourHooks.All;

    /// <summary>Whether the component takes part in the frame; disabling calls OnDisable.</summary>
    public bool enabled
    {
        get { EnsureAlive(); return m_Enabled; }
        set
        {
            EnsureAlive();
            if (m_Enabled == value) return;
            m_Enabled = value;
            if (m_Awoken && Owner.m_ActiveInHierarchy)
            {
                if (value) Lifecycle.Enable(this);
                else Lifecycle.Disable(this);
            }
        }
    }

    /// <summary>
    /// Which per-frame hooks the engine calls, of those the type overrides; all of them unless the behaviour
    /// opts out. A behaviour that has nothing to do per frame should clear them so frames skip it entirely.
    /// </summary>
    protected FrameCalls frameCalls
    {
        get => m_FrameCalls;
        set
        {
            if (m_FrameCalls == value) return;
            m_FrameCalls = value;
            if (m_InUpdateList) World.Current.Updates.Relist(this);
        }
    }

    /// <summary>The hooks the engine calls each frame: overridden and asked for.</summary>
    internal FrameCalls ActiveFrameCalls => OverriddenFrameCalls(Hooks) & m_FrameCalls;

    private static FrameCalls OverriddenFrameCalls(BehaviourHooks hooks) =>
        ((hooks & BehaviourHooks.Update) != 0 ? FrameCalls.Update : 0)
        | ((hooks & BehaviourHooks.LateUpdate) != 0 ? FrameCalls.LateUpdate : 0)
        | ((hooks & BehaviourHooks.FixedUpdate) != 0 ? FrameCalls.FixedUpdate : 0);

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => IsAlive(this) && m_EnabledInWorld;

    internal bool EnabledFlag => m_Enabled;
    internal void SetEnabledSilently(bool value) => m_Enabled = value;

    internal override void InternalAwake() => Lifecycle.Invoke(this, static b => b.Awake());

    /// <summary>Once, when the component first lives on an object active in the hierarchy.</summary>
    protected virtual void Awake() { }
    /// <summary>After Awake and every time the component becomes enabled and active.</summary>
    protected virtual void OnEnable() { }
    /// <summary>Once, before the first Update.</summary>
    protected virtual void Start() { }
    /// <summary>Every frame, after the fixed steps and pending Starts.</summary>
    protected virtual void Update() { }
    /// <summary>Every frame, after Update and the coroutines.</summary>
    protected virtual void LateUpdate() { }
    /// <summary>Every fixed step, before physics contacts.</summary>
    protected virtual void FixedUpdate() { }
    /// <summary>When disabled, deactivated, or before destruction.</summary>
    protected virtual void OnDisable() { }
    /// <summary>Once on destruction, only when Awake ran.</summary>
    protected virtual void OnDestroy() { }
    /// <summary>When the application is paused (true) or resumed (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }
    /// <summary>When the application gains (true) or loses (false) focus.</summary>
    protected virtual void OnApplicationFocus(bool focused) { }
    /// <summary>Before the application quits.</summary>
    protected virtual void OnApplicationQuit() { }

    /// <summary>When the rectangle of this object's rectangle transform changes size or placement.</summary>
    protected virtual void OnRectTransformDimensionsChange() { }
    /// <summary>Just before this object's transform gets a new parent.</summary>
    protected virtual void OnBeforeTransformParentChanged() { }
    /// <summary>When this object's transform got a new parent.</summary>
    protected virtual void OnTransformParentChanged() { }
    /// <summary>When this object's transform gained, lost or reordered children.</summary>
    protected virtual void OnTransformChildrenChanged() { }

    internal void CallRectTransformDimensionsChange() => OnRectTransformDimensionsChange();
    internal void CallTransformParentChanged() => OnTransformParentChanged();
    internal void CallBeforeTransformParentChanged() => OnBeforeTransformParentChanged();
    internal void CallTransformChildrenChanged() => OnTransformChildrenChanged();
    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallApplicationPause(bool p) => OnApplicationPause(p);
    internal void CallApplicationFocus(bool f) => OnApplicationFocus(f);
    internal void CallApplicationQuit() => OnApplicationQuit();

    /// <summary>Starts a frame-stepped task owned by this component; it runs to its first yield now.</summary>
    /// <returns>The handle, or null when the object is inactive (an error is logged).</returns>
    public Coroutine? StartCoroutine(IEnumerator routine)
    {
        EnsureAlive();
        ArgumentNullException.ThrowIfNull(routine);
        if (!Owner.m_ActiveInHierarchy)
        {
            Log.Error($"Coroutine couldn't be started because the game object '{Owner.name}' is inactive.");
            return null;
        }
        return World.Current.Coroutines.Start(this, routine);
    }

    /// <summary>Stops one task started by this component.</summary>
    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null && coroutine.Owner == this) coroutine.Stop();
    }

    /// <summary>Stops every task started by this component.</summary>
    public void StopAllCoroutines() => World.Current.Coroutines.StopAll(this);
}
