/*
 * Checks how SceneHelper loads, activates and unloads scenes, both at once and over several
 * frames. The constructor writes two small scenes, Lobby and Shop, as built-in resources, which
 * must exist before a test loads them. Scenes are named by short name or by path, and tests step
 * the host because activation and callbacks are observed after a frame has passed.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Assets;

public sealed class SceneHelperTests : IDisposable
{
    private readonly AssetsFixture m_Env = new();

    public SceneHelperTests()
    {
        m_Env.Write("content/Resources/Scenes/Lobby.unity", """{ "format": "zenlo.scene", "roots": [ { "name": "LobbyRoot" } ] }""");
        m_Env.Write("content/Resources/Scenes/Shop.unity", """{ "format": "zenlo.scene", "roots": [ { "name": "ShopRoot" } ] }""");
    }

    public void Dispose() => m_Env.Dispose();

    [Fact]
    public void Loading_a_loaded_scene_activates_it_and_completes_one_frame_later()
    {
        SceneHelper.LoadScene("Lobby", null);
        SceneHelper.LoadScene("Shop", true, null);
        m_Env.Host.Step();
        Assert.Equal("Shop", SceneHelper.GetActiveScene().name);
        int done = 0;
        // The path form names the Lobby scene already loaded by its short name. The callback waits
        // for the next step, and the single root checked below shows that the content was not
        // loaded a second time.
        SceneHelper.LoadScene("Scenes/Lobby.unity", true, () => done++);
        Assert.Equal(0, done);
        m_Env.Host.Step();
        Assert.Equal(1, done);
        Assert.Equal("Lobby", SceneHelper.GetActiveScene().name);
        Assert.Single(SceneManager.GetSceneByName("Lobby")!.GetRootGameObjects());
    }

    [Fact]
    public void Asynchronous_loads_finish_with_the_scene_active()
    {
        bool done = false;
        SceneHelper.LoadSceneAsync("Shop", () => done = true);
        Assert.True(m_Env.StepUntil(() => done));
        Assert.Equal("Shop", SceneHelper.GetActiveScene().name);
        Assert.True(SceneHelper.IsSceneLoaded("Scenes/Shop.unity"));
        Assert.True(SceneHelper.IsSceneLoaded("Shop"));
    }

    [Fact]
    public void Unloading_the_active_scene_activates_the_last_loaded_one()
    {
        SceneHelper.LoadScene("Lobby", null);
        SceneHelper.LoadScene("Shop", true, null);
        SceneHelper.CreateScene("Extra");
        m_Env.Host.Step();
        Assert.Equal("Shop", SceneHelper.GetActiveScene().name);
        // Removing a scene that is not active leaves Shop active. Once Shop goes too, the
        // remaining Extra takes over, and unloading Shop again returns false because it is no
        // longer loaded.
        Assert.True(SceneHelper.UnloadScene("Lobby"));
        Assert.Equal("Shop", SceneHelper.GetActiveScene().name);
        Assert.True(SceneHelper.UnloadScene("Shop"));
        Assert.Equal("Extra", SceneHelper.GetActiveScene().name);
        Assert.False(SceneHelper.UnloadScene("Shop"));

        // Lobby is loaded again and made active, so the asynchronous unload also has to hand
        // activity back to Extra.
        SceneHelper.LoadScene("Lobby", true, null);
        m_Env.Host.Step();
        bool done = false;
        SceneHelper.UnloadSceneAsync("Lobby", () => done = true);
        Assert.True(m_Env.StepUntil(() => done));
        Assert.Equal("Extra", SceneHelper.GetActiveScene().name);
    }

    [Fact]
    public void A_path_without_extension_prepares_the_bundle_of_path_plus_unity()
    {
        TestContent.Prepare(m_Env);
        SceneHelper.LoadScene("Game/Demo/Scenes/Arena", true, null);
        // The path was given without an extension, so a used Arena bundle shows that the lookup
        // found it with .unity appended.
        Assert.True(TestContent.Reference(TestContent.Arena).isUsed);
        Assert.True(SceneHelper.IsSceneLoaded("Arena"));
    }
}
