/*
 * Checks that the volume and pitch tween shortcuts drive an AudioSource over time and that the
 * source caps the pitch.
 */
using Zenlo.Engine;
using Zenlo.Tests.Tween;

namespace Zenlo.Tests.Audio;

public sealed class AudioTweenTests : TweenFacadeFixture
{
    [Fact]
    public void Fade_and_pitch_shortcuts_tween_a_source_and_the_source_keeps_them_in_range()
    {
        AudioSource source = new GameObject("s").AddComponent<AudioSource>();
        source.volume = 1f;
        ZenloTween.DOFade(source, 0.2f, 1f).SetEase(Ease.Linear);
        ZenloTween.DOPitch(source, 5f, 1f).SetEase(Ease.Linear);
        Run(0.5f);
        // Halfway, volume is 1 - 0.8 × 0.5 = 0.6 and pitch is 1 + 4 × 0.5 = 3.
        Assert.Equal(0.6f, source.volume, 2);
        Assert.Equal(3f, source.pitch, 2);
        Run(0.6f);
        Assert.Equal(0.2f, source.volume, 4);
        Assert.Equal(AudioSource.MaxPitch, source.pitch);
    }
}
