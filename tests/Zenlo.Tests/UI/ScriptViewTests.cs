/*
 * Checks how a view class written in Lua behaves once the root opens it. The view tests cache a
 * template under "UI/Probe", build the Lua class with Probe, open it through Root and then read
 * the instance table or the recorded CALLS. Calls() empties that list, so a test calls it once to
 * drop the opening's entries and again to see just what came after. The last three tests need no
 * open view: they use contexts, component groups and component collections directly. Lua globals
 * set here outlive a test, so Dispose clears them.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo.Tests.UI;

/// <summary>Script views: the Lua instance, its fields, lifecycle and control events, and the argument bag.</summary>
public class ScriptViewTests : ViewRootFixture
{
    public override void Dispose()
    {
        // The Lua environment is static and shared between tests, so a ROOT left behind would keep
        // pointing at the root of a finished host. The base class clears only CALLS and FAIL.
        Lua("Probe = nil ROOT = nil TICKS = nil BLOCK = nil");
        base.Dispose();
    }

    /// <summary>A recording view class "Probe" with extra functions written in Lua after it.</summary>
    private static LuaTableRef Probe(string extra = "")
    {
        // The class goes into the global Probe so that the extra Lua can name it. The extra code
        // runs after ViewClass has filled in the recording functions, so a function of the same
        // name replaces the recording one, which then no longer notes its call.
        Lua("Probe = ViewClass('Probe', 'UI/Probe')\n" + extra);
        return (LuaTableRef)Lua("return Probe")[0]!;
    }

    [Fact]
    public void The_instance_holds_root_component_transform_object_canvas_and_context_while_open()
    {
        Template("Probe");
        LuaTableRef probe = Probe();
        UIContext context = UIContext.Get((LuaTableRef)Lua("return { a = 1 }")[0]!);
        LuaTableRef instance = Root.Open(probe, null, context)!;
        UIViewRoot.Entity e = Entity("Probe");
        Assert.Same(Root, instance.Get<UIViewRoot>("root"));
        Assert.Same(e.view, instance.Get<UIScriptableView>("component"));
        Assert.Same(e.view.gameObject, instance.Get<GameObject>("gameObject"));
        Assert.Same(e.view.transform, instance.Get<Transform>("transform"));
        Assert.Same(e.container!.GetComponent<Canvas>(), instance.Get<Canvas>("canvas"));
        Assert.Same(context, instance.Get<UIContext>("context"));
        Assert.Equal("Probe", ((UIScriptableView)e.view).ident);
        Assert.Equal("UI/Probe", e.view.prefabPath);

        Root.Close(probe);
        // Closing only hides the view, so the same instance table is still there to be asked; just
        // its context field is gone.
        Assert.False(instance.Contains("context"));
        // The context went back to the pool and forgot its table.
        Assert.Null(context.values);
    }

    [Fact]
    public void A_view_that_blocks_the_back_button_gets_the_key_instead_of_closing_until_its_next_opening()
    {
        Template("Probe");
        // Lifecycle functions are looked up once, at creation: this one reads a switch.
        LuaTableRef probe = Probe("BLOCK = true function Probe:OnOpened() table.insert(CALLS, 'Probe:OnOpened') if BLOCK then self.blockBackButton = true end end");
        // The same instance is kept for the second half, since a plain close and reopen does not
        // create a new one.
        LuaTableRef instance = Root.Open(probe)!;
        Step();
        // Drops the opening's calls and the Focus=true of the frame just stepped, so the next look
        // holds the back button's call alone.
        Calls();
        Assert.True(UIViewRoot.OnBackButtonPressed());
        Assert.Equal("Probe:OnBackButtonPressed", Calls());
        Assert.True(Root.Exists(probe));

        // With the switch off, the second OnOpened leaves the field alone, so a false value
        // afterwards shows that reopening itself reset it.
        Lua("BLOCK = false");
        Root.Close(probe);
        Root.Open(probe);
        Assert.False(instance.Get<bool>("blockBackButton"));
        // The answer is true in both cases, whether the view handles the key itself or is closed
        // by it; only CALLS and Exists tell them apart.
        Assert.True(UIViewRoot.OnBackButtonPressed());
        Step();
        Assert.False(Root.Exists(probe));
    }

    [Fact]
    public void Tasks_scheduled_through_the_view_end_when_it_closes()
    {
        Template("Probe");
        LuaTableRef probe = Probe("TICKS = 0 function Probe:OnOpened() self.component.scheduler:Interval(function() TICKS = TICKS + 1 end, 0.05) end");
        Root.Open(probe);
        // Four frames of 0.05 s leave room for about four ticks of a 0.05 s interval. Asking for
        // at least two keeps the test independent of the frame in which the first tick falls.
        Step(4);
        Root.Close(probe);
        long ticks = (long)Lua("return TICKS")[0]!;
        Assert.True(ticks >= 2, $"ticked {ticks} times while open");
        Step(4);
        Assert.Equal(ticks, (long)Lua("return TICKS")[0]!);
        // OnOpened runs again on reopening and schedules a new task, so the count has to grow past
        // the value frozen at the close.
        Root.Open(probe);
        Step(3);
        Assert.True((long)Lua("return TICKS")[0]! > ticks);
    }

    [Fact]
    public void Bound_controls_report_clicks_and_values_to_the_instance_and_missing_functions_are_skipped()
    {
        Template("Probe", build: t =>
        {
            UIComponentCollection collection = t.AddComponent<UIComponentCollection>();
            collection.components.Add(ButtonIn(t, "OK"));
            collection.components.Add(Child<Toggle>(t, "Sound"));
            collection.components.Add(Child<Slider>(t, "Volume"));
            // An empty slot in the list must not stop the binding of the others.
            collection.components.Add(null);
        });
        // Binding happens in OnCreated, so it is done once per instance. This version records
        // nothing, unlike the one it replaces.
        LuaTableRef probe = Probe("""
            function Probe:OnCreated() self.component:GetComponents(self.transform, true) end
            """);
        Root.Open(probe);
        Step();
        Calls();
        // The button sits at its parent's centre, which this point hits. The class has no
        // OnButtonClick yet, so the click must pass without a record or an exception.
        Click(360, 640);
        Assert.Equal("", Calls());

        // These functions join the class after the instance was made and are still found by the
        // next events, unlike lifecycle functions, which are looked up at creation.
        Lua("""
            function Probe:OnButtonClick(c) table.insert(CALLS, 'click:' .. c.name) end
            function Probe:OnValueChanged(c, v) table.insert(CALLS, c.name .. '=' .. tostring(v) .. ':' .. tostring(math.type(v))) end
            """);
        Click(360, 640);
        var collection = Entity("Probe").view.gameObject!.GetComponent<UIComponentCollection>()!;
        // Flipping the current value guarantees a change whatever the toggle starts with. If it
        // starts off, the expected text is "click:OK Sound=true:nil Volume=0.5:float": math.type
        // gives nil for a boolean and "float" for the slider's number.
        collection.Get<Toggle>(1).isOn = !collection.Get<Toggle>(1).isOn;
        collection.Get<Slider>(2).value = 0.5f;
        Assert.Equal("click:OK Sound=" + (collection.Get<Toggle>(1).isOn ? "true" : "false") + ":nil Volume=0.5:float", Calls());
    }

    [Fact]
    public void A_class_without_a_lifecycle_function_fails_the_opening_with_a_script_error_naming_it()
    {
        Template("Probe");
        // ViewClass puts a recording function under every lifecycle name, so one has to be removed
        // to reach the error. It surfaces from Open itself, without a frame step.
        LuaTableRef probe = Probe("Probe.OnAppear = nil");
        var error = Assert.Throws<LuaScriptException>(() => Root.Open(probe));
        Assert.Contains("\"OnAppear\"", error.Message);
        Assert.Contains("Probe", error.Message);
    }

    [Fact]
    public void Scripts_drive_the_root_with_lua_callbacks()
    {
        Template("Probe");
        // Called for its side effect: the scripts below use the global Probe.
        Probe();
        ZenloLua.G.Set("ROOT", Root);
        Lua("""
            ROOT:OpenAsync(Probe, nil, CS.Zenlo.UIContext.Get({ from = 'lua' }), function(view)
                table.insert(CALLS, 'opened:' .. view.context:Get('from') .. ':' .. tostring(ROOT:IsFocused(Probe)))
            end)
            """);
        // Each poll empties CALLS, so the callback's entry is visible in just one poll. Contains
        // is used because lifecycle calls land in the same text.
        StepUntil(() => Calls().Contains("opened:lua"), "the scripted open");
        Lua("ROOT:CloseAsync(Probe, false, true, function() table.insert(CALLS, 'closed:' .. tostring(ROOT:Exists(Probe))) end)");
        // The callback asks Exists itself, so "closed:false" shows that the view no longer counts
        // as shown by the time the callback runs.
        StepUntil(() => Calls().Contains("closed:false"), "the scripted close");
    }

    [Fact]
    public void A_context_without_a_table_ignores_writes_and_one_with_a_table_reads_them_back()
    {
        UIContext bare = UIContext.Get();
        // Set returns the context, which lets the read be chained, and without a table the written
        // value is simply lost.
        Assert.Null(bare.Set("a", 1L).Get("a"));
        Assert.False(bare.Contains("a"));
        UIContext.Release(bare);

        UIContext full = UIContext.Get((LuaTableRef)Lua("return {}")[0]!);
        // The values are long because Lua integers arrive in C# as long; comparing with an int 1
        // would fail.
        Assert.Equal(1L, full.Set("a", 1L).Get("a"));
        Assert.True(full.TryGet("a", out object? a) && (long)a! == 1L);
        Assert.False(full.Remove("a").Contains("a"));
        Assert.False(full.TryGet("a", out _));
    }

    [Fact]
    public void Component_groups_find_by_name_with_the_last_entry_winning_and_log_a_missing_name()
    {
        // Both entries are called "title" and refer to Text components by id, 2 on "first" and 3
        // on "second". The ids stand later in the text than the references to them, so this also
        // covers forward references.
        GameObject template = TemplateFile.Read(System.Text.Encoding.UTF8.GetBytes("""
            { "format": "zenlo.template", "root": { "name": "Group", "rectTransform": {},
                "components": [ { "type": "UIComponentGroup", "fields": { "m_Components": [
                    { "name": "title", "component": { "ref": 2 } }, { "name": "title", "component": { "ref": 3 } } ] } } ],
                "children": [
                    { "name": "first", "rectTransform": {}, "components": [ { "type": "Text", "id": 2 } ] },
                    { "name": "second", "rectTransform": {}, "components": [ { "type": "Text", "id": 3 } ] } ] } }
            """), "Group.prefab");
        UIComponentGroup group = EngineObject.Instantiate(template).GetComponent<UIComponentGroup>()!;
        // A component's name is that of its object, so "second" identifies the Text with id 3.
        Assert.Equal("second", group.Get("title")!.name);
        Assert.Null(group.Get("subtitle"));
        Assert.Contains("UIComponentGroup not contain component:subtitle", Errors);
    }

    [Fact]
    public void A_component_collection_gives_none_outside_its_list_and_the_typed_form_raises()
    {
        GameObject go = UIObjects.Create("collection");
        UIComponentCollection collection = go.AddComponent<UIComponentCollection>();
        // With one entry, index 0 is the only valid one; 1 is the first past the end.
        collection.components.Add(go.AddComponent<Image>());
        Assert.IsType<Image>(collection.Get(0));
        Assert.Null(collection.Get(1));
        Assert.Null(collection.Get(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => collection.Get<Image>(3));
        Assert.Throws<InvalidCastException>(() => collection.Get<Text>(0));
    }
}
