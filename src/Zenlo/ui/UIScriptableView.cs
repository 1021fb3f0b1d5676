using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo;

/// <summary>
/// A view whose behaviour lives in a Lua class: once its template is placed it makes an instance of the class and
/// forwards every lifecycle call and control event to that instance's functions. The class names the view
/// (<c>name</c>) and its template (<c>prefabPath</c>).
/// </summary>
[LuaExport]
public sealed partial class UIScriptableView : UIView
{
    private LuaFunctionRef? m_OnCreated, m_OnAppear, m_OnOpened, m_OnFocusChanged, m_OnClosed, m_OnDisappear,
        m_OnDestroyed, m_OnBackButtonPressed, m_OnLocalized;

    /// <summary>The class the next script view binds to; the root sets it just before making one, the new view clears it.</summary>
    [LuaHide]
    public static LuaTableRef? ScriptClass { get; set; }

    /// <summary>Binds the new view to <see cref="ScriptClass"/> (and clears it); no script code runs yet.</summary>
    /// <exception cref="InvalidOperationException">No class was handed over: script views are made by the view root.</exception>
    public UIScriptableView()
    {
        @class = ScriptClass ?? throw new InvalidOperationException("A script view is made by the view root, which hands it its class first; open it with UIViewRoot.Open.");
        ScriptClass = null;
        ident = ScriptViewKeys.Ident(@class) ?? "";
    }

    /// <summary>The script view class; none once the view was destroyed.</summary>
    public LuaTableRef? @class { get; private set; }

    /// <summary>The Lua instance of the class, made when the template is placed.</summary>
    public LuaTableRef? @this { get; private set; }

    /// <summary>The class's "name": what identifies the view in its root.</summary>
    public string ident { get; }

    public override string? prefabPath => @class is { } c ? ScriptViewKeys.Text(c, "prefabPath") : null;

    /// <summary>The instance's "blockBackButton"; false when it is not a boolean or there is no instance.</summary>
    public override bool blockBackButton
    {
        get
        {
            if (@this is not { } self) return false;
            try { return self.Get<object>("blockBackButton") is true; }
            catch (LuaScriptException) { return false; }
        }
        set => @this?.Set("blockBackButton", value);
    }

    public override void OnCreated()
    {
        LuaTableRef cls = @class ?? throw Gone("OnCreated");
        LuaTableRef self = ZenloLua.CreateInstance(cls);
        @this = self;
        self.Set("root", root);
        self.Set("component", this);
        self.Set("transform", transform);
        self.Set("gameObject", gameObject);
        self.Set("canvas", gameObject?.GetComponentInParent<Canvas>());
        m_OnCreated = Function(self, "OnCreated");
        m_OnAppear = Function(self, "OnAppear");
        m_OnOpened = Function(self, "OnOpened");
        m_OnFocusChanged = Function(self, "OnFocusChanged");
        m_OnClosed = Function(self, "OnClosed");
        m_OnDisappear = Function(self, "OnDisappear");
        m_OnDestroyed = Function(self, "OnDestroyed");
        m_OnBackButtonPressed = Function(self, "OnBackButtonPressed");
        m_OnLocalized = Function(self, "OnLocalized");
        Call(m_OnCreated, "OnCreated");
    }

    public override void OnOpened()
    {
        LuaTableRef self = Self("OnOpened");
        self.Set("context", context);
        self.Set("blockBackButton", false);
        Call(m_OnAppear, "OnAppear");
        Call(m_OnOpened, "OnOpened");
    }

    public override void OnFocusChanged(bool focus)
    {
        LuaTableRef self = Self("OnFocusChanged");
        LuaFunctionRef fn = m_OnFocusChanged ?? throw Missing("OnFocusChanged");
        fn.Invoke(self, focus);
    }

    public override void OnClosed()
    {
        LuaTableRef self = Self("OnClosed");
        Call(m_OnClosed, "OnClosed");
        Call(m_OnDisappear, "OnDisappear");
        self.Set<object?>("context", null);
    }

    public override void OnDestroyed()
    {
        try
        {
            Call(m_OnDestroyed, "OnDestroyed");
        }
        finally
        {
            // The references are dropped, not disposed: states of the back stack may share the class reference.
            m_OnCreated = m_OnAppear = m_OnOpened = m_OnFocusChanged = m_OnClosed = m_OnDisappear = null;
            m_OnDestroyed = m_OnBackButtonPressed = m_OnLocalized = null;
            ForgetEventFunctions();
            @this = null;
            @class = null;
        }
    }

    public override void OnBackButtonPressed() => Call(m_OnBackButtonPressed, "OnBackButtonPressed");

    public override void OnLocalized() => Call(m_OnLocalized, "OnLocalized");

    private LuaTableRef Self(string callback) => @this ?? throw Gone(callback);

    private void Call(LuaFunctionRef? fn, string name)
    {
        LuaTableRef self = Self(name);
        (fn ?? throw Missing(name)).Invoke(self);
    }

    /// <summary>The instance's function of that name (through its class), or none when it has no function there.</summary>
    private static LuaFunctionRef? Function(LuaTableRef self, string name) => self.Get<object>(name) as LuaFunctionRef;

    private LuaScriptException Missing(string name)
        => new($"view '{ident}': the script class has no function \"{name}\"; a view class must define OnCreated, OnAppear, OnOpened, OnFocusChanged, OnClosed, OnDisappear, OnDestroyed, OnBackButtonPressed and OnLocalized.", "");

    private LuaScriptException Gone(string name)
        => new($"view '{ident}': \"{name}\" cannot run: the view has no script instance (it was never created, its creation failed, or it was destroyed).", "");
}
