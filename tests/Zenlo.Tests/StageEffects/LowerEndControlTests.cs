/*
 * Checks when LowerEndControl enters low-end mode and what that turns off. Most tests skip the
 * host's frames: they pass frame times straight to CountFrame, or switch the mode through
 * TriggerLE or the IsLowerEnd property. The last test lets the host's own frames do the counting.
 * The control sits on the same object as the PrefabsLoader, whose avatars it searches for swinging
 * bones.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.StageEffects;

/// <summary>The frame-rate trigger of the low-end mode (frame times given by hand) and what switching does.</summary>
public class LowerEndControlTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(200, 200);
    private readonly PrefabsLoader m_Loader;
    private readonly LowerEndControl m_Control;

    public LowerEndControlTests()
    {
        m_Loader = new GameObject("stage").AddComponent<PrefabsLoader>();
        m_Control = m_Loader.gameObject.AddComponent<LowerEndControl>();
        m_Control.gfx = new GameObject("gfx");
        m_Control.go = new GameObject("lights");
    }

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Frames of 0.05 s or longer count as slow. Fifteen of them take 0.75 s and trigger the mode,
    /// and five quick frames before fifteen of 0.06 s still fit, at 0.95 s. In the mixed case 14
    /// slow and 40 quick frames take 1.1 s, so the last slow one falls in a new window. Zero and
    /// NaN times must not trigger it.
    /// </summary>
    public static TheoryData<float[], bool> Frames => new()
    {
        { Repeat(15, 0.05f), true },
        { Repeat(14, 0.05f), false },
        { Repeat(15, 0.1f), false },            // fifteen slow frames take 1.5 s: the window restarts after ten
        { Repeat(15, 0.049f), false },          // 20.4 frames per second is fast enough
        { Repeat(14, 0.05f).Concat(Repeat(40, 0.01f)).Concat(Repeat(1, 0.05f)).ToArray(), false },
        { Repeat(5, 0.01f).Concat(Repeat(15, 0.06f)).ToArray(), true },
        { Repeat(20, 0f).Concat(Repeat(3, float.NaN)).ToArray(), false },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Fifteen_slow_frames_within_one_second_switch_the_mode_on(float[] frameTimes, bool lowEnd)
    {
        foreach (float t in frameTimes) m_Control.CountFrame(t);
        Assert.Equal(lowEnd, m_Control.IsLowerEnd);
        Assert.Equal(!lowEnd, m_Control.gfx!.activeSelf);
    }

    [Fact]
    public void Switching_turns_off_the_effects_and_the_avatars_lagging_bones_and_clearing_only_drops_the_flag()
    {
        var avatar = new GameObject("avatar");
        var hair = new GameObject("hair");
        hair.transform.SetParent(avatar.transform, false);
        SwingBone bone = hair.AddComponent<SwingBone>();
        m_Loader.usingPlayerPrefabs[1] = avatar;
        // This avatar has no swinging bone, so the switch must cope with finding none.
        m_Loader.usingPlayerPrefabs[2] = new GameObject("plain");

        m_Control.TriggerLE();
        Assert.True(m_Control.IsLowerEnd);
        Assert.False(m_Control.gfx!.activeSelf);
        Assert.False(m_Control.go!.activeSelf);
        Assert.False(bone.enabled);

        m_Control.IsLowerEnd = false;
        Assert.False(m_Control.IsLowerEnd);
        // Clearing the flag does not bring the effects back; the test has to reactivate them
        // itself.
        Assert.False(m_Control.gfx.activeSelf);

        m_Control.gfx.SetActive(true);
        // Setting the property to true runs the switch again and does not merely store the flag.
        m_Control.IsLowerEnd = true;
        Assert.False(m_Control.gfx.activeSelf);
    }

    [Fact]
    public void The_mode_comes_on_from_the_frame_loop_itself()
    {
        m_Host.Step(0f);
        // Fifteen frames of 0.06 s take 0.9 s, inside the one-second window, so 20 frames are
        // enough.
        m_Host.Step(20, 0.06f);
        Assert.True(m_Control.IsLowerEnd);
    }

    private static float[] Repeat(int n, float t) => Enumerable.Repeat(t, n).ToArray();
}
