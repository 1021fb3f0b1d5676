/*
 * Tests a debug component that shows a frame rate, opens a canvas on a double tap and offers
 * handlers for UI and music buttons. Each test sets the component's public fields by hand, feeds
 * touches or frame times through the headless host, and reads the result after a step.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.Debug;

public class DemoTestTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly DemoTest m_Demo;
    private readonly GameObject m_Canvas = new("debug canvas");

    public DemoTestTests()
    {
        // Starts inactive, so a canvas found active later was opened by the component.
        m_Canvas.SetActive(false);
        m_Demo = new GameObject("demo").AddComponent<DemoTest>();
        m_Demo.canvas = m_Canvas;
        m_Demo.fpsText = UIObjects.Create<Text>("fps");
        m_Host.Input.simulateMouseWithTouches = false;
    }

    public void Dispose() => m_Host.Dispose();

    private void Tap() => m_Host.Input.InjectTouch(new Touch { phase = TouchPhase.Began, position = new Vector2(10, 10) });

    [Fact]
    public void The_counter_shows_the_rounded_up_rate_of_the_smoothed_frame_time()
    {
        // The frame time is smoothed, so many equal frames are needed before it settles at 1/30 s.
        m_Host.Step(400, 1f / 30f);
        Assert.Equal("30", m_Demo.fpsText!.text);
        Assert.Equal(1f / 30f, m_Demo.deltaTime, 4);
    }

    [Theory]
    [InlineData(10, true)]    // second tap 10 frames (0.17 s) later
    [InlineData(40, false)]   // 0.67 s later: the first tap was forgotten
    public void A_double_tap_within_half_a_second_opens_the_canvas(int framesBetween, bool opens)
    {
        Tap();
        m_Host.Step();
        Assert.Equal(1, m_Demo.tapCount);
        m_Host.Step(framesBetween);
        Tap();
        m_Host.Step();
        Assert.Equal(opens, m_Canvas.activeSelf);
        // Opening resets the count to 0. A late second tap counts as a new first tap, which leaves
        // 1.
        Assert.Equal(opens ? 0 : 1, m_Demo.tapCount);
        m_Demo.CloseCanvas();
        Assert.False(m_Canvas.activeSelf);
    }

    [Fact]
    public void The_UI_buttons_open_and_close_the_UI_and_set_the_music_volume()
    {
        m_Demo.UI = new GameObject("ui");
        m_Demo.CloseUI();
        Assert.False(m_Demo.UI.activeSelf);
        m_Demo.OpenUI();
        Assert.True(m_Demo.UI.activeSelf);
        // The component is never handed this source, so its methods have to find it themselves.
        AudioSource music = new GameObject("music").AddComponent<AudioSource>();
        // Neither 0 nor 1, so both calls must change it; PlayMusic sets full volume and does not
        // bring back 0.5.
        music.volume = 0.5f;
        m_Demo.MuteMusic();
        Assert.Equal(0f, music.volume);
        m_Demo.PlayMusic();
        Assert.Equal(1f, music.volume);
    }
}
