/*
 * Plays named clips through the Animation component and reads the result from the position of the
 * rig's hips. Each test adds a 1 s clip that moves x to 2 and a looping one that moves it to 5,
 * then advances the rig's host in 0.1 s steps, since playback only moves when the host steps.
 * Disposing the rig ends each test.
 */
using Xunit;

namespace Zenlo.Engine.Tests.Animation;

public sealed class LegacyAnimationTests : IDisposable
{
    private readonly AnimationTestRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void ClipsPlayByNameOnceToTheirEndAndStop()
    {
        var anim = m_Rig.Root.AddComponent<Zenlo.Engine.Animation>();
        anim.AddClip(AnimationTestRig.MoveHips("Jump", 2f), "Jump");
        anim.AddClip(AnimationTestRig.MoveHips("Spin", 5f, loop: true), "Spin");
        Assert.NotNull(anim["Jump"]);
        Assert.Null(anim["Fly"]);
        Assert.True(anim.Play("Jump"));
        // Five steps make 0.5 s, half of the clip, so x is 1. Ten more pass its end, and the hips
        // keep the last pose.
        m_Rig.Host.Step(5, 0.1f);
        Assert.True(anim.IsPlaying("Jump"));
        Assert.Equal(1f, m_Rig.Hips.localPosition.x, 3);
        m_Rig.Host.Step(10, 0.1f);
        Assert.False(anim.isPlaying);
        Assert.Equal(2f, m_Rig.Hips.localPosition.x, 3);
        Assert.False(anim.Play("Fly"));
    }

    [Fact]
    public void PlayStopsTheOthersAndStopRewinds()
    {
        var anim = m_Rig.Root.AddComponent<Zenlo.Engine.Animation>();
        anim.AddClip(AnimationTestRig.MoveHips("Jump", 2f), "Jump");
        anim.AddClip(AnimationTestRig.MoveHips("Spin", 5f, loop: true), "Spin");
        anim.Play("Jump");
        m_Rig.Host.Step(2, 0.1f);
        anim.Play("Spin");
        m_Rig.Host.Step(13, 0.1f);
        Assert.False(anim.IsPlaying("Jump"));
        Assert.True(anim.IsPlaying("Spin"));
        // The state's time counts on across loops, so it reads 1.3 and not 0.3.
        Assert.Equal(1.3f, anim["Spin"]!.time, 3);
        Assert.Equal(1.5f, m_Rig.Hips.localPosition.x, 3); // looped: 0.3 s into the second play
        anim.Stop();
        Assert.Equal(0f, anim["Spin"]!.time);
        Assert.False(anim.isPlaying);
    }
}
