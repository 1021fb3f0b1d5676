/*
 * Checks how LuaBehaviour components bind Lua scripts and forward engine events to them, along
 * with Lua textures and component lookups by script name. Each test serves its script from memory
 * through the static loader under a module name of its own, then steps a headless host to move
 * frames on. The default script appends every callback to the Lua global CALLS, which Calls reads
 * and empties, so an assertion sees only what happened since the previous read. Loader and log
 * handler are shared static state, and Dispose restores both.
 */
using System.Text;
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo.Tests.Lua;

public class LuaBehaviourTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly Func<string, byte[]?>? m_SavedLoader = ZenloLua.loader;
    /// <summary>
    /// A random suffix gives each test its own name, so a module cached by require for another test
    /// cannot be returned here.
    /// </summary>
    private readonly string m_Module = "beh_" + Guid.NewGuid().ToString("N")[..8];
    private readonly List<string> m_Warnings = new();
    /// <summary>
    /// Kept in a field because unsubscribing in Dispose needs the same delegate that was added.
    /// </summary>
    private readonly LogMessageHandler m_LogHandler;

    // Every callback appends "<name>" to the global log table of this test's module.
    private const string Script = """
        local C = class('Probe')
        local function rec(self, what) table.insert(CALLS, what) end
        function C:Awake() rec(self, 'Awake:' .. tostring(self.component ~= nil)) end
        function C:OnEnable() rec(self, 'OnEnable') end
        function C:Start() rec(self, 'Start') end
        function C:Update() rec(self, 'Update') end
        function C:LateUpdate() rec(self, 'LateUpdate') end
        function C:OnDisable() rec(self, 'OnDisable') end
        function C:OnDestroy() rec(self, 'OnDestroy') end
        function C:OnApplicationQuit() rec(self, 'Quit') end
        function C:OnApplicationPause(p) rec(self, 'Pause:' .. tostring(p)) end
        function C:OnTransformParentChanged() rec(self, 'ParentChanged') end
        return C
        """;

    public LuaBehaviourTests()
    {
        // Only this test's module exists; any other name gets null and counts as missing.
        ZenloLua.loader = path => path == m_Module + ".lua" ? Encoding.UTF8.GetBytes(Script) : null;
        ZenloLua.Env.DoString("CALLS = {}");
        m_LogHandler = (m, _, t) => { if (t == LogType.Warning) m_Warnings.Add(m); };
        Log.messageReceived += m_LogHandler;
    }

    public void Dispose()
    {
        Log.messageReceived -= m_LogHandler;
        ZenloLua.loader = m_SavedLoader;
        m_Host.Dispose();
    }

    /// <summary>
    /// Returns the recorded callbacks in order and starts a new list. Lua arrays count from 1, so
    /// the loop includes t.Length, and the reference still points at the old table until the global
    /// is replaced.
    /// </summary>
    private static string[] Calls()
    {
        var t = (LuaTableRef)ZenloLua.Env.DoString("return CALLS")[0]!;
        var list = new List<string>();
        for (long i = 1; i <= t.Length; i++) list.Add(t.Get<string>(i)!);
        ZenloLua.Env.DoString("CALLS = {}");
        return list.ToArray();
    }

    /// <summary>
    /// On an active object Awake and OnEnable run inside AddLuaBehaviour itself, while Start waits
    /// for the first step.
    /// </summary>
    [Fact]
    public void Added_behaviour_creates_its_object_and_forwards_ungated_events_only()
    {
        var go = new GameObject("host");
        LuaTableRef? obj = go.AddLuaBehaviour(m_Module);
        Assert.NotNull(obj);
        Assert.Equal(new[] { "Awake:true", "OnEnable" }, Calls());
        m_Host.Step(2);
        // Added at run time: every flag is off, so Update is never forwarded although the script has it.
        Assert.Equal(new[] { "Start" }, Calls());
        // The script's component field leads back to the very C# component that owns it.
        Assert.Same(go.GetComponent<LuaBehaviour>(), obj!.Get<LuaBehaviour>("component"));

        // Reparenting and pausing belong to gated groups, so neither ParentChanged nor Pause may
        // appear in the list below.
        go.transform.SetParent(new GameObject("p").transform);
        Application.SetPause(true);
        EngineObject.Destroy(go);
        // Destroy takes effect during the step, which is when OnDisable and OnDestroy reach the
        // script.
        m_Host.Step();
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, Calls());
        // The pause state is static, so it is switched back for the tests that follow.
        Application.SetPause(false);
    }

    [Fact]
    public void Gated_groups_forward_when_their_flags_are_set()
    {
        var go = new GameObject("placed");
        // Awake runs at activation, so the object stays inactive until Configure has supplied the
        // script name and flags.
        go.SetActive(false);
        var lb = go.AddComponent<LuaBehaviour>();
        lb.Configure(m_Module, update: true, transform: true, application: true);
        go.SetActive(true);
        // Drops the Awake and OnEnable entries, leaving only what the next step records.
        Calls();
        m_Host.Step();
        // The one update flag lets both Update and LateUpdate through, and Start still comes
        // before them.
        Assert.Equal(new[] { "Start", "Update", "LateUpdate" }, Calls());
        go.transform.SetParent(new GameObject("p").transform);
        Application.SetPause(true);
        Application.SetPause(false);
        m_Host.NotifyQuit();
        Assert.Equal(new[] { "ParentChanged", "Pause:true", "Pause:false", "Quit" }, Calls());
    }

    /// <summary>
    /// The update flag alone is not enough: the script must define Update too, and a script with
    /// only LateUpdate counts 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("function C:LateUpdate() end", 0)]
    [InlineData("function C:Update() end", 1)]
    public void Only_scripts_that_define_Update_join_the_update_pass(string hooks, int updating)
    {
        ZenloLua.loader = path => path == m_Module + ".lua"
            ? Encoding.UTF8.GetBytes("local C = class('Hooks') " + hooks + " return C")
            : null;
        var go = new GameObject("hooks");
        go.SetActive(false);
        go.AddComponent<LuaBehaviour>().Configure(m_Module, update: true);
        go.SetActive(true);
        m_Host.Step(2);
        // The world may hold other updating behaviours, so the test compares the count before and
        // after disposal; the difference is this component's own share, 0 or 1.
        int withIt = World.Current.UpdatingBehaviourCount;
        // Disposing stops all forwarding, so the component leaves whatever pass it was in.
        go.GetComponent<LuaBehaviour>()!.Dispose();
        Assert.Equal(updating, withIt - World.Current.UpdatingBehaviourCount);
    }

    [Fact]
    public void A_placed_script_name_wins_over_the_pending_add_name()
    {
        var go = new GameObject("placed");
        go.SetActive(false);
        var lb = go.AddComponent<LuaBehaviour>();
        lb.Configure(m_Module);
        // The loader knows no module of this name, so if the pending name won, luaObject would be
        // null.
        LuaBehaviour.s_LuaClassName = "other.module";
        try { go.SetActive(true); }
        finally { LuaBehaviour.s_LuaClassName = ""; }
        Assert.Equal(m_Module, lb.luaScriptName);
        Assert.NotNull(lb.luaObject);
    }

    /// <summary>
    /// Awake does not run on an inactive object, so no Lua object exists when AddLuaBehaviour
    /// returns. The name passed in is no longer pending at activation, hence the warning and a
    /// component that stays unbound.
    /// </summary>
    [Fact]
    public void Adding_to_an_inactive_object_warns_on_activation_and_returns_nothing()
    {
        var go = new GameObject("sleeper");
        go.SetActive(false);
        Assert.Null(go.AddLuaBehaviour(m_Module));
        go.SetActive(true);
        Assert.Contains("Lua script name is empty. gameobject name:sleeper", m_Warnings);
        Assert.Null(go.GetComponent<LuaBehaviour>()!.luaObject);
        Assert.Null(go.GetLuaBehaviour(m_Module));
    }

    /// <summary>
    /// Both components carry the same script name, so only the disposal of the first makes the
    /// second the right answer.
    /// </summary>
    [Fact]
    public void GetLuaBehaviour_finds_bound_components_and_skips_disposed_ones()
    {
        var go = new GameObject("two");
        LuaTableRef? first = go.AddLuaBehaviour(m_Module);
        go.GetComponent<LuaBehaviour>()!.Dispose();
        LuaTableRef? second = go.AddLuaBehaviour(m_Module);
        Assert.NotNull(first);
        Assert.Equal(second, go.GetLuaBehaviour(m_Module));
        Assert.Null(go.GetLuaBehaviour("missing"));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_forwarding_goes_on()
    {
        // The script records U before it raises the error, so the list proves that the callback
        // was entered in each frame.
        ZenloLua.loader = path => path == m_Module + ".lua"
            ? Encoding.UTF8.GetBytes("local C = class('Bad') function C:Update() table.insert(CALLS, 'U') error('bad update') end return C")
            : null;
        int errors = 0;
        LogMessageHandler h = (_, _, t) => { if (t == LogType.Exception) errors++; };
        Log.messageReceived += h;
        try
        {
            var go = new GameObject("bad");
            go.SetActive(false);
            go.AddComponent<LuaBehaviour>().Configure(m_Module, update: true);
            go.SetActive(true);
            // Three frames give three entries and three logged exceptions, which shows that one
            // failure does not switch forwarding off.
            m_Host.Step(3);
        }
        finally { Log.messageReceived -= h; }
        Assert.Equal(new[] { "U", "U", "U" }, Calls());
        Assert.Equal(3, errors);
    }

    [Fact]
    public void Missing_module_leaves_the_component_inert()
    {
        var go = new GameObject("missing");
        Assert.Null(go.AddLuaBehaviour("no.such.behaviour"));
        // Stepping with an unbound component must pass without an exception.
        m_Host.Step();
        Assert.Null(go.GetComponent<LuaBehaviour>()!.luaObject);
    }

    [Fact]
    public void Lua_textures_decode_share_one_sprite_and_free_on_destroy()
    {
        var source = new Texture2D(3, 2);
        byte[] png = source.EncodeToPNG();
        var tex = LuaTexture.LoadFromBytes(png)!;
        Assert.Equal(3, tex.texture!.width);
        Sprite s = tex.sprite!;
        Assert.Same(s, tex.sprite);
        // The pivot is the centre in pixels: half of 3 by 2 is 1.5 by 1.
        Assert.Equal(new Vector2(1.5f, 1f), s.pivot);
        tex.Destroy();
        Assert.Null(tex.texture);
        Assert.Null(tex.sprite);
        // Bytes that are no image make a LuaTexture without a texture rather than an exception,
        // and null input or a missing file gives no object at all.
        Assert.Null(new LuaTexture(new byte[] { 1, 2, 3 }).texture);
        Assert.Null(LuaTexture.LoadFromBytes(null));
        Assert.Null(LuaTexture.LoadFromFile(Path.Combine(Path.GetTempPath(), "no-such-" + Guid.NewGuid().ToString("N"), "image.png")));
    }

    [Fact]
    public void Lookups_by_script_name_find_lua_behaviours_and_lua_list_components()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        // A component without any script name is placed first, so the lookups have to pass over
        // it.
        child.AddComponent<GameObjectExtTestsMarker>();
        child.AddLuaBehaviour(m_Module);
        var listItem = child.AddComponent<FakeListItem>();

        Assert.Same(child.GetComponent<LuaBehaviour>(), root.FindComp("child", m_Module));
        Assert.Same(child.GetComponent<LuaBehaviour>(), root.FindCompInChild("child", m_Module));
        Assert.Same(listItem, root.FindComp("child", "ListScript"));
        Assert.Null(root.FindComp("child", "OtherScript"));
    }

    /// <summary>
    /// An exact script name is matched without help, whereas a base class name needs
    /// CSLuaBridge.IsKindOf; while that hook is null, both get and remove throw and name it.
    /// </summary>
    [Fact]
    public void Lookups_by_kind_without_the_hook_say_which_hook_to_install()
    {
        var go = new GameObject("kinds");
        var item = go.AddComponent<FakeListItem>();
        item.luaScriptObj = ZenloLua.Env.NewTable();
        CSLuaBridge.IsKindOf = null;
        Assert.Same(item.luaScriptObj, go.GetComponentLua("ListScript"));
        var e = Assert.Throws<InvalidOperationException>(() => go.GetComponentLua("BaseScript"));
        Assert.Contains("CSLuaBridge.IsKindOf", e.Message);
        Assert.Throws<InvalidOperationException>(() => go.RemoveComponentLua("BaseScript"));
        // FakeListItem.IsKindOf answers false, so a match can come only from this static hook.
        CSLuaBridge.IsKindOf = (self, name) => name == "BaseScript";
        try
        {
            Assert.Same(item.luaScriptObj, go.GetComponentLua("BaseScript"));
        }
        finally
        {
            CSLuaBridge.IsKindOf = null;
        }
    }

    public sealed class GameObjectExtTestsMarker : Behaviour
    {
    }

    /// <summary>
    /// Stands for a list entry that is found by scriptName and hands out luaScriptObj; it is its
    /// own component, and assignments to csCompObj are dropped.
    /// </summary>
    public sealed class FakeListItem : Behaviour, ILuaComponent
    {
        public string scriptName => "ListScript";
        public LuaTableRef? luaScriptObj { get; set; }
        public Component? csCompObj { get => this; set { } }
        public bool IsKindOf(LuaTableRef self, string className) => false;
    }
}
