/*
 * Runs scroll lists whose list or item logic lives in small Lua modules and checks which Lua
 * functions were called, in what order and with which values. The constructor swaps in a loader
 * serving the modules from memory and a bridge hook that builds their objects. The modules append
 * text to the global Lua table CALLS, which the Calls helper reads and empties. Loader and hooks
 * are shared static state, so Dispose or a finally block puts them back after use.
 */
using System.Text;
using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo.Tests.UI.Lists;

/// <summary>Scroll lists and items backed by Lua objects that the scripts' bridge hook makes.</summary>
public class ScrollListScriptTests : ListFixture
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the loader that was set
    /// before the constructor replaces it.
    /// </summary>
    private readonly Func<string, byte[]?>? m_SavedLoader = ZenloLua.loader;

    /// <summary>
    /// Keys are the paths the loader receives: require('probe_item') asks for "probe_item.lua".
    /// Each module returns a factory function instead of an object, because require caches its
    /// result and the items would otherwise share one table.
    /// </summary>
    private static readonly Dictionary<string, string> s_Modules = new()
    {
        ["probe_item.lua"] = """
            local C = {}
            C.__index = C
            local function rec(s) table.insert(CALLS, s) end
            function C:OnInit() rec('init') end
            function C:OnData() rec('data ' .. self.component.Index .. '=' .. tostring(self.component.Data)) end
            function C:OnSelectChange(on) rec('select ' .. self.component.Index .. ' ' .. tostring(on)) end
            function C:OnDestroy() rec('destroy') end
            return function() return setmetatable({}, C) end
            """,
        ["probe_list.lua"] = """
            local C = {}
            C.__index = C
            function C:UpdateChildren(index, item)
                if index == 2 then error('no room for two') end
                table.insert(CALLS, 'bind ' .. index .. ' ' .. item.name)
            end
            return function() return setmetatable({}, C) end
            """,
    };

    public ScrollListScriptTests()
    {
        ZenloLua.loader = path => s_Modules.TryGetValue(path, out string? s) ? Encoding.UTF8.GetBytes(s) : null;
        // The hook calls the module's factory and stores the component on the new object before
        // returning it, so that OnData and OnSelectChange can read self.component.Index.
        ZenloLua.Env.DoString("""
            CALLS = {}
            CS.Zenlo.CSLuaBridge.NewLuaComponent = function(name, comp)
                local o = require(name)()
                o.component = comp
                return o
            end
            """);
    }

    public override void Dispose()
    {
        CSLuaBridge.NewLuaComponent = null;
        ZenloLua.loader = m_SavedLoader;
        base.Dispose();
    }

    /// <summary>
    /// Returns the calls recorded since the last read. The Lua chunk puts an empty table in place
    /// of the old one, so each assertion sees just its own step; the loop starts at 1 because Lua
    /// sequences do.
    /// </summary>
    private static string[] Calls()
    {
        var t = (LuaTableRef)ZenloLua.Env.DoString("local c = CALLS; CALLS = {}; return c")[0]!;
        var list = new List<string>();
        for (long i = 1; i <= t.Length; i++) list.Add(t.Get<string>(i)!);
        return list.ToArray();
    }

    /// <summary>
    /// Makes a one-column list of 100 × 100 items in a 100 × 200 view, so two lines fit. An empty
    /// script name leaves that side, list or items, without a Lua object.
    /// </summary>
    private ScrollList List(string listScript, string itemScript)
    {
        ScrollRect sr = UIObjects.Create<ScrollRect>("Scroll", Canvas.transform);
        sr.Rect().sizeDelta = new Vector2(100, 200);
        GameObject content = UIObjects.Create("Content", sr.transform);
        // Stays inactive until the script name and the template are set, so the list starts with
        // both in place.
        content.SetActive(false);
        GridLayoutGroup grid = content.AddComponent<GridLayoutGroup>();
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 1;
        content.AddComponent<ToggleGroup>().allowSwitchOff = true;
        content.AddComponent<ScrollListDriver>();
        sr.content = content.Rect();
        ScrollList list = content.AddComponent<ScrollList>();
        list.luaScriptName = listScript;
        GameObject template = UIObjects.CreateTemplate("Item");
        template.Rect().sizeDelta = new Vector2(100, 100);
        template.AddComponent<Image>();
        template.AddComponent<ScrollListItem>().luaScriptName = itemScript;
        // As authored in content: the template waits inactive.
        template.SetActive(false);
        list.ItemRender = template;
        content.SetActive(true);
        Step(3);
        return list;
    }

    [Fact]
    public void Items_call_their_Lua_objects_for_init_data_selection_and_destruction()
    {
        ScrollList list = List("", "probe_item");
        // Two lines fit the view and one spare is kept, hence three items. The first one is
        // selected even before there is data.
        Assert.Equal(new[] { "init", "init", "init", "select 0 true" }, Calls());
        list.DataProvider = new List<object?> { "a", "b", "c", "d" };
        Step(3);
        // Three item objects bind the first three entries; "d" waits until scrolling brings an
        // object to it.
        Assert.Equal(new[] { "data 0=a", "data 1=b", "data 2=c" }, Calls());
        list.SelectedIndex = 1;
        // The old item is told it lost the selection before the new one is told it gained it.
        Assert.Equal(new[] { "select 0 false", "select 1 true" }, Calls());
        Assert.NotNull(list.children[0].gameObject.GetComponentLua("probe_item"));
        EngineObject.DestroyImmediate(list.gameObject);
        Assert.Equal(Enumerable.Repeat("destroy", 3), Calls());
    }

    [Fact]
    public void A_list_with_UpdateChildren_binds_through_Lua_and_survives_its_errors()
    {
        ScrollList list = List("probe_list", "");
        // Drops whatever was recorded while the list was being built.
        Calls();
        list.DataProvider = new List<object?> { 1, 2, 3, 4, 5 };
        Step(3);
        // UpdateChildren raises its error for index 2 before the insert, so that binding leaves no
        // entry here and shows up in the error log instead.
        Assert.Equal(new[] { "bind 0 Content_Item0", "bind 1 Content_Item1" }, Calls());
        Assert.Contains(Errors, e => e.Contains("no room for two"));
        Errors.Clear();
        // Moving up 150 units pushes the 100-high first line out of the view, so its object is
        // reused for index 3. The other two keep their bindings and are not called again.
        list.Rect().anchoredPosition += new Vector2(0f, 150f);
        Step();
        Assert.Equal(new[] { "bind 3 Content_Item0" }, Calls());
        Assert.NotNull(list.luaScriptObj);
        Assert.Same(list, list.csCompObj);
    }

    [Fact]
    public void Without_the_bridge_hook_a_scripted_item_logs_once_and_works_as_a_plain_item()
    {
        // The hook has to go before the list is built, because the items ask for their Lua objects
        // as they are created.
        CSLuaBridge.NewLuaComponent = null;
        ScrollList list = List("", "probe_item");
        list.DataProvider = new List<object?> { "a", "b" };
        Step(3);
        Assert.Contains(Errors, e => e.Contains("CSLuaBridge.NewLuaComponent is not installed"));
        Assert.Equal("b", list.children[1].GetComponent<ScrollListItem>()!.Data);
    }

    [Fact]
    public void Items_added_by_script_name_get_their_Lua_object_and_are_found_and_removed_by_it()
    {
        // As at boot: the framework's component types are known by name.
        ComponentTypes.RegisterAssembly(typeof(ScrollListItem).Assembly);
        // Maps the script name to the name of the component type to add; AddComponentLua depends
        // on this and on the types registered above.
        CSLuaBridge.GetComponentName = name => name == "probe_item" ? "ScrollListItem" : null;
        try
        {
            GameObject go = UIObjects.Create("Added", Canvas.transform);
            LuaTableRef? obj = go.AddComponentLua("probe_item");
            Assert.NotNull(obj);
            Assert.Equal("probe_item", GameObjectLuaCompExt.g_scripName);
            Assert.Equal("probe_item", go.GetComponent<ScrollListItem>()!.scriptName);
            Assert.Same(go.GetComponent<ScrollListItem>(), go.GetComponentLua<ScrollListItem>("probe_item"));
            // A later item made without a name stays without a Lua object.
            Assert.Null(UIObjects.Create("Plain", Canvas.transform).AddComponent<ScrollListItem>().luaScriptObj);
            go.RemoveComponentLua("probe_item");
            // The removal is checked after a frame has passed, both on the C# side and through the
            // Lua object's OnDestroy.
            Step();
            Assert.Null(go.GetComponent<ScrollListItem>());
            Assert.Contains("destroy", Calls());
        }
        finally { CSLuaBridge.GetComponentName = null; }
    }
}
