using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.UI;

/// <summary>The refresh pass: focus, the depth of every layer, where the event layer and the mask go, which camera draws what.</summary>
public class RefreshPassTests : ViewRootFixture
{
    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);

    /// <summary>Opens the native views A, B, C, D in that order with the styles given as "mode[!topmost][/alpha]".</summary>
    private void OpenInOrder(params string[] styles)
    {
        for (int i = 0; i < styles.Length; i++)
        {
            string[] parts = styles[i].Split('/');
            bool topmost = parts[0].EndsWith('!');
            UIMode mode = Enum.Parse<UIMode>(parts[0].TrimEnd('!'));
            Color? mask = parts.Length > 1 ? new Color(0f, 0f, 0f, float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)) : null;
            Template(((char)('A' + i)).ToString(), mode, topmost, mask);
        }
        for (int i = 0; i < styles.Length; i++)
        {
            switch (i)
            {
                case 0: Root.Open<ViewA>(); break;
                case 1: Root.Open<ViewB>(); break;
                case 2: Root.Open<ViewC>(); break;
                default: Root.Open<ViewD>(); break;
            }
        }
        Step();
    }

    [Theory]
    // A window takes the focus, gets the event layer right under it and masks nothing; the modal under it keeps its own mask.
    [InlineData(new[] { "Modal", "Window" }, "B* E A M S")]
    // Of two modals only the upper one is masked off from the rest; the lower one lies below the mask.
    [InlineData(new[] { "Modal", "Modal" }, "B* E M A S")]
    // A popup takes no focus: the window under it keeps it.
    [InlineData(new[] { "Window", "Popup" }, "B* E A* S")]
    // An overlay takes nothing: no focus, no event layer.
    [InlineData(new[] { "Window", "Overlap" }, "B* A* E S")]
    // A modeless dialog masks like a modal.
    [InlineData(new[] { "Window", "Modeless" }, "B* E M A S")]
    // A topmost view opened first still ends up above, focused, with the event layer.
    [InlineData(new[] { "Window!", "Window" }, "A* E B S")]
    [InlineData(new[] { "Modal!", "Modal" }, "A* E M B S")]
    // A mask colour with alpha 0 never shows the mask.
    [InlineData(new[] { "Window", "Modal/0" }, "B* E A S")]
    // The first non-overlay view below overlays and popups gets the focus and the event layer.
    [InlineData(new[] { "Window", "Modal", "Popup", "Overlap" }, "D* C* E B* M A S")]
    public void Styles_decide_focus_depth_event_layer_and_mask(string[] styles, string layout)
    {
        OpenInOrder(styles);
        Assert.Equal(layout, Layout(Root));
    }

    [Fact]
    public void Depths_count_down_from_the_maximum_and_the_safe_area_is_lowest()
    {
        Root.maxDepth = 100;
        OpenInOrder("Window", "Modal");
        int Depth(UIViewRoot.Layer? l) => l!.GetComponent<Zenlo.Engine.UI.Canvas>()!.sortingOrder;
        Assert.Equal(new[] { 100, 99, 98, 97, 96 },
            new[] { Depth(Entity("ViewB").container), Depth(Root.EventLayerOrNull), Depth(Root.MaskLayerOrNull), Depth(Entity("ViewA").container), Depth(Root.SafeAreaLayer) });
    }

    [Fact]
    public void A_style_without_its_own_colour_takes_the_roots_default_mask_colour()
    {
        Root.defaultMaskColor = Dim;
        Template("A", UIMode.Modal);
        Root.Open<ViewA>();
        Step();
        Assert.Equal(Dim, Root.MaskLayerOrNull!.GetComponent<Zenlo.Engine.UI.RawImage>()!.color);
        Assert.Equal(Dim, Entity("ViewA").style!.Value.maskColor);
    }

    [Fact]
    public void Closing_views_moves_focus_back_and_hides_the_event_layer_and_mask()
    {
        OpenInOrder("Window", "Modal");
        Root.Close<ViewB>();
        Step();
        Assert.Equal("A* E S", Layout(Root));
        Root.Close<ViewA>();
        Step();
        Assert.Equal("S", Layout(Root));
        Assert.False(Entity("ViewA").focused);
    }

    [Fact]
    public void In_blur_mode_the_layers_under_a_dialog_are_drawn_by_the_blur_camera_with_its_blur_on()
    {
        Camera main = new GameObject("UI Camera").AddComponent<Camera>();
        Camera blurCamera = new GameObject("Blur Camera").AddComponent<Camera>();
        CameraBlur blur = blurCamera.gameObject.AddComponent<CameraBlur>();
        blur.enabled = false;
        Root.camera = main;
        Root.blurCamera = blurCamera;
        Root.maskMode = MaskMode.CameraBlur;
        OpenInOrder("Window", "Modal");
        Assert.Equal("B* E A~ S", Layout(Root));
        Assert.True(blur.enabled);
        Assert.Null(Root.MaskLayerOrNull);
        Assert.Same(main, Entity("ViewB").container!.GetComponent<Zenlo.Engine.UI.Canvas>()!.worldCamera);

        Root.Close<ViewB>();
        Step();
        Assert.Equal("A* E S", Layout(Root));
        Assert.False(blur.enabled);
        Assert.Same(main, Entity("ViewA").container!.GetComponent<Zenlo.Engine.UI.Canvas>()!.worldCamera);
    }

    [Fact]
    public void A_root_in_blur_mode_without_a_blur_camera_dims_with_a_colour_layer()
    {
        Root.maskMode = MaskMode.CameraBlur;
        OpenInOrder("Window", "Modal");
        Assert.Equal("B* E M A S", Layout(Root));
    }

    [Fact]
    public void Focus_changes_reach_the_views_once_each()
    {
        Template("Home");
        Template("Dialog", UIMode.Modal);
        var home = ViewClass("Home");
        var dialog = ViewClass("Dialog");
        Root.Open(home);
        Step();
        Root.Open(dialog);
        Step();
        Step();
        Root.Close(dialog);
        Step();
        Assert.Equal("Home:OnCreated Home:OnAppear Home:OnOpened Home:Focus=true "
            + "Dialog:OnCreated Dialog:OnAppear Dialog:OnOpened Dialog:Focus=true Home:Focus=false "
            + "Dialog:Focus=false Dialog:OnClosed Dialog:OnDisappear Home:Focus=true", Calls());
    }

    [Fact]
    public void A_view_closed_from_its_own_focus_callback_ends_the_pass_and_the_next_frame_places_the_layers()
    {
        Template("Home");
        Template("Toast", UIMode.Window);
        var home = ViewClass("Home");
        var toast = ViewClass("Toast");
        ZenloLua.G.Set("ROOT", Root);
        ZenloLua.G.Set("TOAST", toast);
        Lua("local C = TOAST function C:OnFocusChanged(f) table.insert(CALLS, 'Toast:Focus=' .. tostring(f)) if f then ROOT:Close(TOAST) end end");
        Root.Open(home);
        Root.Open(toast);
        Root.Refresh();
        // The pass stopped after the toast's callback: the home view was not reached yet.
        Assert.True(Root.IsDirty);
        Assert.False(Entity("Home").focused);
        Step();
        Assert.Equal("Home* E S", Layout(Root));
        ZenloLua.G.Set<object?>("ROOT", null);
        ZenloLua.G.Set<object?>("TOAST", null);
    }

    [Fact]
    public void A_hidden_view_in_set_layer_mode_comes_back_on_the_roots_layer_taking_clicks()
    {
        Root.invisibleMode = InvisibleMode.SetLayer;
        Root.invisibleLayer = 7;
        Template("A", build: t => UIObjects.Create("child", t.transform));
        Root.Open<ViewA>();
        UIViewRoot.Layer container = Entity("ViewA").container!;
        Root.Close<ViewA>();
        Assert.True(container.gameObject.activeSelf);
        Assert.Equal(7, container.transform.GetChild(0).GetChild(0).gameObject.layer);
        Assert.False(container.GetComponent<Zenlo.Engine.UI.GraphicRaycaster>()!.enabled);

        Root.Open<ViewA>();
        Assert.Equal(Root.gameObject.layer, container.transform.GetChild(0).GetChild(0).gameObject.layer);
        Assert.True(container.GetComponent<Zenlo.Engine.UI.GraphicRaycaster>()!.enabled);
    }

    [Fact]
    public void A_view_shown_in_set_active_mode_is_on_the_roots_layer_so_the_roots_camera_draws_it()
    {
        Root.invisibleMode = InvisibleMode.SetActive;
        Root.gameObject.layer = 8;
        Template("A", build: t => UIObjects.Create("child", t.transform));
        Root.Open<ViewA>();
        UIViewRoot.Layer container = Entity("ViewA").container!;
        Assert.Equal(8, container.transform.GetChild(0).gameObject.layer);
        Assert.Equal(8, container.transform.GetChild(0).GetChild(0).gameObject.layer);
        Root.Close<ViewA>();
        Assert.False(container.gameObject.activeSelf);
    }
}
