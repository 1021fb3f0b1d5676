/*
 * Runs the launcher's real Lua lobby on a headless host and checks it from the outside. The
 * constructor builds the content, points the Lua loader and print handler at this test, and starts
 * the lobby; Dispose puts both static hooks back. A test then clicks at screen positions or
 * presses keys, and Click and Back wait in Settle until the views are at rest. What happened is
 * read from the view stack through Shown and from the lines the Lua code printed, through Printed
 * and Said.
 */
using Zenlo.ContentTool;
using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;
using Zenlo.Tests.Assets;

namespace Zenlo.Tests.UI;

/// <summary>
/// The launcher's lobby as shipped: the lobby bundle's templates and the launcher's Lua views, driven headless by
/// clicks and the back key through every view and back out.
/// </summary>
public sealed class LobbyTests : IDisposable
{
    private static readonly string s_Content = Path.Combine(AppContext.BaseDirectory, "content");
    private readonly AssetsFixture m_Env = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this and m_SavedPrint hold the
    /// earlier hooks before the constructor replaces them.
    /// </summary>
    private readonly Func<string, byte[]?>? m_SavedLoader = ZenloLua.loader;
    private readonly List<string> m_Printed = new();
    private readonly Action<string> m_SavedPrint = LuaEnvironment.PrintHandler;
    private readonly UIViewRoot m_Root;

    public LobbyTests()
    {
        var builtin = new ContentBuilder(Path.Combine(m_Env.Root, "content")) { ResourcesFolder = Path.Combine(s_Content, "Resources") };
        Assert.True(builtin.Build(new[] { Path.Combine(s_Content, "Sources", "Builtin") }), string.Join("\n", builtin.Errors));
        // Lua modules are read from the shipped content folder; a path with no file there gives
        // null.
        ZenloLua.loader = path => File.Exists(Path.Combine(s_Content, "Resources", "Lua", path)) ? File.ReadAllBytes(Path.Combine(s_Content, "Resources", "Lua", path)) : null;
        LuaEnvironment.PrintHandler = line => m_Printed.Add(line);
        UISystem.Install(m_Env.Host);
        _ = ZenloHelper.HostObject;
        GameManager.PrepareAssets("DemoGame");
        // The Lua environment is static and outlives a test, so require would hand back the
        // previous test's lobby modules and their state. Removing them from package.loaded makes
        // them load afresh. Modules outside launcher.lobby stay cached.
        ZenloLua.Env.DoString("for name in pairs(package.loaded) do if name:find('^launcher%.lobby') then package.loaded[name] = nil end end", "lobby test");
        // The 6 passed to Start is the core version that the home's title shows.
        m_Root = (UIViewRoot)((LuaTableRef)ZenloLua.Env.DoString("return require('launcher.lobby.lobby').Start(6)", "lobby test")[0]!).Get<object>("root")!;
        Step(2);
    }

    public void Dispose()
    {
        LuaEnvironment.PrintHandler = m_SavedPrint;
        ZenloLua.loader = m_SavedLoader;
        m_Env.Dispose();
    }

    private void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) m_Env.Host.Step(0.05f);
    }

    private void Click(float x, float y)
    {
        m_Env.Host.Input.SetMousePosition(new Vector2(x, y));
        // Press and release need a frame between them, or the input would never be seen as held
        // down.
        m_Env.Host.Input.SetKey(KeyCode.Mouse0, true);
        Step();
        m_Env.Host.Input.SetKey(KeyCode.Mouse0, false);
        Settle();
    }

    private void Back()
    {
        m_Env.Host.Input.SetKey(KeyCode.Escape, true);
        Step();
        m_Env.Host.Input.SetKey(KeyCode.Escape, false);
        Settle();
    }

    /// <summary>Steps until no view of the lobby (nested roots included) loads or animates; bundles are read in the background.</summary>
    private void Settle()
    {
        // Closing views do not count as busy, which is why Shown leaves them out by itself.
        // Looking at viewRoots covers the roots nested inside a view as well as the lobby's own.
        bool Busy() => UIViewRoot.viewRoots.Any(r => r.Entities.Any(e => e.blocking || e.phase == UIViewRoot.Entity.Phase.Opening));
        // One frame has to pass first so that the input can start something; asked straight away,
        // Busy could be false before any view began to open.
        Step();
        Assert.True(m_Env.StepUntil(() => !Busy()), "the lobby's views did not settle");
        Step(2);
    }

    /// <summary>The names of the shown views from the top.</summary>
    private string Shown(UIViewRoot? root = null)
        => string.Join(" ", (root ?? m_Root).Entities.Where(e => e.phase != UIViewRoot.Entity.Phase.Closing).Reverse().Select(e => e.name));

    private string Printed()
    {
        // Keeps the lobby's own lines and cuts the seven characters of "lobby: ", so "lobby: home
        // opened" becomes "home opened". The whole list is then cleared, other lines included, so
        // a call returns only what was printed since the last one.
        string all = string.Join(" | ", m_Printed.Where(l => l.StartsWith("lobby:", StringComparison.Ordinal)).Select(l => l[7..]));
        m_Printed.Clear();
        return all;
    }

    [Fact]
    public void The_home_opens_at_once_with_the_core_version_on_a_root_that_blurs_under_dialogs()
    {
        Assert.Equal("Home", Shown());
        Assert.Equal("home opened", Printed());
        Assert.Equal(MaskMode.CameraBlur, m_Root.maskMode);
        Text title = m_Root.Entities[0].view.transform!.Find("Band/Title")!.GetComponent<Text>()!;
        Assert.Equal("Zenlo lobby · core 6", title.text);
        Assert.Empty(m_Env.Errors);
    }

    [Fact]
    public void Settings_open_over_the_blurred_home_and_the_back_key_closes_them()
    {
        Click(107, 1085);
        Assert.Equal("Settings Home", Shown());
        CameraBlur blur = m_Root.blurCamera!.GetComponent<CameraBlur>()!;
        Assert.True(blur.enabled);
        // The home's canvas is drawn by the camera that blurs, so the dialog above it stays sharp.
        Assert.Same(m_Root.blurCamera, m_Root.Entities[0].container!.GetComponent<Canvas>()!.worldCamera);
        // The sound switch, left of its volume slider below the music row.
        Click(235, 605);
        // The constructor's opening line has not been read yet, so it is taken off the front here.
        Assert.Equal("Settings pressed | settings opened | sound off", Printed().Replace("home opened | ", ""));
        Back();
        Assert.Equal("Home", Shown());
        Assert.False(blur.enabled);
        Assert.Equal("settings closed", Printed());
    }

    [Fact]
    public void A_friends_card_opens_in_the_nested_root_over_its_own_mask_colour_and_back_closes_card_then_window()
    {
        Click(269, 1085);
        Click(360, 760);
        UIViewRoot cards = m_Root.Entities.Single(e => e.name == "Friends").view.transform!.Find("Cards")!.GetComponent<UIViewRoot>()!;
        Assert.False(cards.isRootView);
        Assert.Equal("FriendCard", Shown(cards));
        // The nested root shades what lies below with a colour of its own, while the lobby's root
        // uses the camera blur.
        Assert.Equal(new Color32(0x1E, 0x3C, 0x8C, 0xB3), (Color32)cards.MaskLayerOrNull!.GetComponent<RawImage>()!.color);
        Assert.Contains("card of Ann opened", Printed());
        // Back goes to the innermost root first: the card closes while the Friends window stays,
        // and the next press closes the window.
        Back();
        Assert.Equal("", Shown(cards));
        Assert.Equal("Friends Home", Shown());
        Back();
        Assert.Equal("Home", Shown());
    }

    /// <summary>
    /// Looks for a whole line, prefix included, among those printed since the last call of Printed,
    /// and clears nothing.
    /// </summary>
    private bool Said(string line) => m_Printed.Contains(line);

    [Fact]
    public void The_settings_show_and_set_the_audio_managers_switches_and_volumes()
    {
        ZenloLua.Env.DoString("require('launcher.sound').Start()", "lobby test");
        AudioManager audio = AudioManager.GetInstance()!;
        // These are set before the dialog opens because it takes its switches and sliders from the
        // manager on opening. Music is left on, so the two switches must differ.
        audio.Sound = false;
        audio.MusicVolume = 0.5f;
        Click(107, 1085);
        Transform dialog = m_Root.Entities.Single(e => e.name == "Settings").view.transform!;
        Assert.False(dialog.Find("Sound")!.GetComponent<Toggle>()!.isOn);
        Assert.True(dialog.Find("Music")!.GetComponent<Toggle>()!.isOn);
        Assert.Equal(0.5f, dialog.Find("MusicVolume")!.GetComponent<Slider>()!.value);
        // Showing the manager's values is no change to it.
        Assert.Equal("Settings pressed | settings opened", Printed().Replace("home opened | ", ""));

        Click(235, 685);
        Assert.False(audio.Music);
        dialog.Find("SoundVolume")!.GetComponent<Slider>()!.value = 0.25f;
        Assert.Equal(0.25f, audio.SoundVolume);
        Assert.Equal("music off | sound volume 0.25", Printed());
    }

    [Fact]
    public void The_shop_pages_turn_with_the_arrows_and_a_buy_answers_with_a_toast()
    {
        Click(593, 1085);
        Assert.Equal("Shop", Shown());
        Assert.Contains("shop page 1", Printed());
        Click(615, 390);
        Assert.Equal("shop page 2", Printed());
        Click(615, 390);
        Click(615, 390);
        // Two clicks from page 2 print a single line: the first reaches page 3, the last one, and
        // the second turns nothing.
        Assert.Equal("shop page 3", Printed());
        Click(105, 390);
        Assert.Equal("shop page 2", Printed());
        // The index counts from 0, so page 2 is 1.
        Assert.Equal(1, m_Root.transform.GetComponentsInChildren<PageView>().Single().currentPageIndex);
        Click(360, 525);
        Assert.True(Said("toast: Not enough stars for Dice skin: jade"), string.Join("\n", m_Printed));
    }

    [Fact]
    public void The_games_list_opens_a_game_says_so_for_a_missing_stage_show_and_draws_every_game_with_few_cells()
    {
        // Screen y grows upwards, so 1280 - 369 is a point 369 below the top edge.
        Click(360, 1280 - 369);
        Assert.True(Said("games: Dice duel tapped"));
        Assert.True(Said("lobby: no game opener for DemoGame"));
        // Stands for a missing module: require gives no table (the content now ships the real one).
        ZenloLua.Env.DoString("package.loaded['launcher.stageshow'] = true", "lobby test");
        Click(360, 1280 - 693);
        Assert.True(Said("toast: The stage show is not installed"));
        // The Lua environment is shared and the constructor clears only launcher.lobby modules, so
        // this placeholder would otherwise reach later tests.
        ZenloLua.Env.DoString("package.loaded['launcher.stageshow'] = nil", "lobby test");

        UITableView games = m_Root.Entities[0].view.transform!.Find("Games")!.GetComponent<UITableView>()!;
        // The list prints a line for each cell object it makes. Calling Printed in this test would
        // clear those lines and spoil the count.
        int made = m_Printed.Count(l => l.StartsWith("games: cell object", StringComparison.Ordinal));
        games.scrollPosition = games.maxScrollPosition;
        Step(3);
        Assert.Contains(games.activeCells, c => c.transform.Find("Name")!.GetComponent<Text>()!.text == "Trivia night");
        // Scrolled to the last of the twelve games, the list still draws with the cell objects it made at first, or one more.
        Assert.InRange(m_Printed.Count(l => l.StartsWith("games: cell object", StringComparison.Ordinal)), made, made + 1);
        Assert.True(made < 12, $"{made} cell objects for twelve games");
    }

    [Fact]
    public void The_gift_popup_closes_itself()
    {
        Click(431, 1085);
        Assert.Equal("Reward Home", Shown());
        // 35 frames are 1.75 seconds without any input, enough for the popup to close by its own
        // timer.
        Step(35);
        Assert.Equal("Home", Shown());
        Assert.EndsWith("reward shown | reward closed", Printed());
    }

    [Fact]
    public void The_shop_is_pushed_over_the_home_and_both_its_button_and_the_back_key_return()
    {
        Click(593, 1085);
        Assert.Equal("Shop", Shown());
        // The shop is pushed as a new state, so Shown lists it without the home beneath; a dialog
        // would appear as "Settings Home".
        Assert.Equal(1, m_Root.pushStateCount);
        Click(110, 1218);
        Assert.Equal("Home", Shown());
        Click(593, 1085);
        Back();
        Assert.Equal("Home", Shown());
        Assert.Equal(0, m_Root.pushStateCount);
    }

    [Fact]
    public void The_last_back_asks_before_leaving_and_leave_quits()
    {
        Back();
        Assert.Equal("Quit Home", Shown());
        // With the question open, Back means staying: it closes the dialog, and the next Back asks
        // again. Only the Leave button sets quitRequested.
        Back();
        Assert.Equal("Home", Shown());
        Back();
        Assert.False(Application.quitRequested);
        Click(260, 580);
        Assert.Contains("leaving", Printed());
        Assert.True(Application.quitRequested);
    }

    [Fact]
    public void The_chat_is_a_scroll_list_of_script_items_showing_the_newest_message_first()
    {
        m_Env.Host.Input.SetKey(KeyCode.L, true);
        Step();
        m_Env.Host.Input.SetKey(KeyCode.L, false);
        // The lists belong to the home view, so no view opens and plain frames are enough for the
        // items to be built.
        Step(3);
        Transform lists = m_Root.Entities[0].view.transform!.Find("Band/Lists")!;
        Assert.True(lists.gameObject.activeInHierarchy);
        ScrollList chat = lists.Find("Chat/Content")!.GetComponent<ScrollList>()!;
        Assert.Equal(14, chat.children.Count);
        string[] labels = chat.children.Take(2).Select(c => c.Find("Label")!.GetComponent<Text>()!.text).ToArray();
        Assert.Equal(new[] { "guest30: hi!", "guest29: hi!" }, labels);
        Assert.NotNull(chat.children[0].gameObject.GetComponentLua("launcher.lobby.chatitem"));
        Assert.Empty(m_Env.Errors);
    }
}
