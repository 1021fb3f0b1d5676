using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// One screen or dialog of a view root: its instantiated template and settings, and the lifecycle and control events
/// the root and the template's controls deliver. The base class does nothing with them; <see cref="UIScriptableView"/>
/// forwards them to a Lua instance.
/// </summary>
[Zenlo.Lua.LuaExport]
public partial class UIView
{
    private Scheduler.Proxy? m_Scheduler;
    private bool m_BlockBackButton;

    /// <summary>The root that owns the view.</summary>
    public UIViewRoot? root { get; internal set; }

    /// <summary>The arguments of the current opening; none while closed.</summary>
    public UIContext? context { get; private set; }

    /// <summary>The instantiated template, once placed.</summary>
    public GameObject? gameObject { get; private set; }

    public Transform? transform { get; private set; }

    /// <summary>The template's settings (added when the template has none).</summary>
    public UIViewSettings? setting { get; private set; }

    /// <summary>The view's own group of scheduled tasks; they end when the view closes.</summary>
    public Scheduler.Proxy scheduler => m_Scheduler ??= Scheduler.Proxy.Get();

    /// <summary>True while the view's scene object exists.</summary>
    public bool hasGameObject => EngineObject.IsAlive(gameObject);

    /// <summary>Path of the view's template.</summary>
    public virtual string? prefabPath => null;

    /// <summary>When true the back key is given to the view (<see cref="OnBackButtonPressed"/>) instead of closing it.</summary>
    public virtual bool blockBackButton
    {
        get => m_BlockBackButton;
        set => m_BlockBackButton = value;
    }

    public virtual void OnBackButtonPressed() { }
    public virtual void OnLocalized() { }
    public virtual void OnCreated() { }
    public virtual void OnOpened() { }
    public virtual void OnFocusChanged(bool focus) { }
    public virtual void OnClosed() { }
    public virtual void OnDestroyed() { }
    public virtual void OnButtonClick(Component component) { }
    public virtual void OnTextLink(Component component, string text) { }
    public virtual void OnValueChanged(Component component, int value) { }
    public virtual void OnValueChanged(Component component, float value) { }
    public virtual void OnValueChanged(Component component, bool value) { }
    public virtual void OnValueChanged(Component component, string value) { }
    public virtual void OnTableViewCellInit(Component tableView, Component cell, object? data) { }
    public virtual void OnTableViewSelected(Component tableView, object? data) { }
    public virtual void OnTableViewCellClick(Component tableView, Component cell, GameObject? target, object? data) { }
    public virtual void OnBeforeViewStackValueChanged(UIViewStack viewStack) { }

    /// <summary>Places the template: instantiates it under <paramref name="parent"/>, takes its settings (adding them when missing).</summary>
    internal void InternalPlace(GameObject template, Transform parent, bool worldPositionStays)
    {
        GameObject go = EngineObject.Instantiate(template, parent, worldPositionStays);
        gameObject = go;
        transform = go.transform;
        setting = go.GetComponent<UIViewSettings>() ?? go.AddComponent<UIViewSettings>();
    }

    /// <summary>Instantiates the template under the parent, takes its settings and calls <see cref="OnCreated"/>.</summary>
    public void InternalCreated(GameObject template, Transform parent, bool worldPositionStays)
    {
        InternalPlace(template, parent, worldPositionStays);
        OnCreated();
    }

    public void InternalOpened(UIContext? context)
    {
        this.context = context;
        OnOpened();
    }

    /// <summary>The view's raycaster follows the focus, then <see cref="OnFocusChanged"/>.</summary>
    public void InternalFocusChanged(bool active)
    {
        if (EngineObject.IsAlive(gameObject) && gameObject!.GetComponent<GraphicRaycaster>() is { } raycaster) raycaster.enabled = active;
        OnFocusChanged(active);
    }

    /// <summary><see cref="OnClosed"/>, closes the roots inside the view, forgets the context and ends the view's scheduled tasks.</summary>
    public void InternalClosed()
    {
        OnClosed();
        if (EngineObject.IsAlive(gameObject)) UIViewRoot.CloseAllInside(gameObject!, false);
        context = null;
        if (m_Scheduler is { } proxy)
        {
            m_Scheduler = null;
            Scheduler.Proxy.Release(proxy);
        }
    }

    public void InternalDestroyed() => OnDestroyed();

    public void InternalBackButtonPressed() => OnBackButtonPressed();

    /// <summary>Forgets the scene object (it is being destroyed).</summary>
    internal void ForgetGameObject()
    {
        gameObject = null;
        transform = null;
        setting = null;
    }

    /// <summary>The <see cref="UIComponentCollection"/> on the component's object; with <paramref name="bindEvents"/> its controls report to this view first.</summary>
    public UIComponentCollection? GetComponents(Component component, bool bindEvents)
    {
        ArgumentNullException.ThrowIfNull(component);
        UIComponentCollection? collection = component.GetComponent<UIComponentCollection>();
        if (collection is not null && bindEvents) BindEvents(collection.components);
        return collection;
    }
}
