/*
 * Drives AudioSource through its public members and checks what the mixer puts out. Setting a
 * property or calling Play changes the source at once, but sound and position only advance when
 * the test host mixes a number of frames or steps its world. Mixed gathers the whole output since
 * the start as interleaved stereo, so the left sample of frame n is at n * 2 and frame numbers in
 * the checks add up over earlier Mix calls. Gain changes are spread over RampFrames, which is why
 * many checks look well after the change.
 */
namespace Zenlo.Engine.Tests.Audio;

/// <summary>Sources played into the mixer, checked on the mixer's real output and on the positions it reports.</summary>
public sealed class AudioSourceMixingTests : IDisposable
{
    private readonly AudioTestHost m_Audio = new();

    public void Dispose() => m_Audio.Dispose();

    [Fact]
    public void A_clip_sounds_at_the_source_volume_on_both_sides_until_its_end()
    {
        AudioSource source = m_Audio.Source(AudioFixtures.Constant(0.5f, 1000));
        source.volume = 0.5f;
        source.Play();
        Assert.True(source.isPlaying);
        m_Audio.Mix(600);
        Assert.True(source.isPlaying);
        Assert.Equal(600, source.timeSamples);
        Assert.Equal(600f / AudioMixer.SampleRate, source.time, 6);
        m_Audio.Mix(600);
        Assert.False(source.isPlaying);
        // 0.5 * 0.5 gives 0.25 from frame 0 on, so a start has no fade-in. The frames right at the
        // clip's end are left out of both checks.
        Assert.All(m_Audio.Left(0, 999), s => Assert.Equal(0.25f, s, 6));
        Assert.All(Enumerable.Range(0, 999), i => Assert.Equal(m_Audio.Mixed[i * 2], m_Audio.Mixed[i * 2 + 1]));
        Assert.All(m_Audio.Left(1001, 1200), s => Assert.Equal(0f, s));
    }

    /// <summary>
    /// The expected step is clip rate / 48000 * pitch, for example 12000 / 48000 * 3 = 0.75 clip
    /// frames for each output frame.
    /// </summary>
    [Theory]
    [InlineData(24000, 1f, 0.5)]
    [InlineData(48000, 2f, 2.0)]
    [InlineData(12000, 3f, 0.75)]
    [InlineData(96000, 0.5f, 1.0)]
    public void Clip_rate_and_pitch_set_how_fast_the_clip_is_read(int rate, float pitch, double framesPerOutputFrame)
    {
        // A ramp: sample i holds i / frames, so the output shows where in the clip the mixer reads.
        const int frames = 4800;
        AudioSource source = m_Audio.Source(AudioFixtures.Clip(Enumerable.Range(0, frames).Select(i => i / (float)frames).ToArray(), 1, rate));
        source.pitch = pitch;
        source.Play();
        m_Audio.Mix(1000);
        Assert.Equal((int)(1000 * framesPerOutputFrame), source.timeSamples);
        // Positions may fall between samples. At step 0.5, output frame 97 reads clip position
        // 48.5 and must give 48.5 / 4800, which needs interpolation.
        for (int k = 0; k < 1000; k += 97)
            Assert.Equal((float)(k * framesPerOutputFrame / frames), m_Audio.Mixed[k * 2], 4);
        // Output frames still needed to reach the end, plus two to pass it. At step 2 that is
        // (4800 - 2000) / 2 + 2 = 1402.
        int remaining = (int)Math.Ceiling((frames - 1000 * framesPerOutputFrame) / framesPerOutputFrame) + 2;
        m_Audio.Mix(remaining);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_looping_clip_wraps_and_keeps_playing()
    {
        AudioSource source = m_Audio.Source(AudioFixtures.Constant(0.5f, 480));
        source.loop = true;
        source.Play();
        m_Audio.Mix(480 * 5 + 100);
        Assert.True(source.isPlaying);
        // The position is counted inside the clip, so five full passes drop out and 100 is left.
        Assert.Equal(100, source.timeSamples);
        Assert.All(m_Audio.Left(0, 480 * 5 + 100), s => Assert.Equal(0.5f, s, 6));
        source.loop = false;
        // 380 frames of the current pass remain, so clearing loop lets that pass finish and then
        // the source ends.
        m_Audio.Mix(400);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Volume_changes_ramp_so_the_output_never_jumps()
    {
        AudioSource source = m_Audio.Source(AudioFixtures.Constant(1f, 48000));
        source.Play();
        m_Audio.Mix(100);
        // The changes fall at frames 100, 500 and 900, each followed by 400 frames so its ramp can
        // finish before the next one.
        source.volume = 0f;
        m_Audio.Mix(400);
        source.volume = 1f;
        m_Audio.Mix(400);
        source.Stop();
        m_Audio.Mix(400);
        float[] left = m_Audio.Left(0, 1300);
        // The clip is a constant 1, so the output equals the gain. A full swing over RampFrames
        // moves by 1 / RampFrames each frame, and the small extra allows for float rounding.
        float step = 1f / AudioMixer.RampFrames + 1e-5f;
        for (int i = 1; i < left.Length; i++) Assert.True(Math.Abs(left[i] - left[i - 1]) <= step, $"jump of {left[i] - left[i - 1]} at frame {i}");
        Assert.Equal(0f, left[100 + AudioMixer.RampFrames + 10]);
        Assert.Equal(1f, left[500 + AudioMixer.RampFrames + 10], 5);
        // Stop fades out in the same way as a volume change, and the sound is gone by the last
        // frame.
        Assert.Equal(0f, left[1299]);
    }

    [Fact]
    public void One_shots_overlap_on_one_source_and_stop_with_it()
    {
        AudioClip click = AudioFixtures.Constant(0.25f, 2000);
        AudioSource source = m_Audio.Source();
        source.PlayOneShot(click);
        m_Audio.Mix(500);
        source.PlayOneShot(click, 0.5f);
        m_Audio.Mix(500);
        Assert.True(source.isPlaying);
        // Only the first click sounds at frame 400. At 900 the second, started at frame 500 with
        // half volume, adds 0.125 to it.
        Assert.Equal(0.25f, m_Audio.Mixed[400 * 2], 6);
        Assert.Equal(0.25f + 0.125f, m_Audio.Mixed[900 * 2], 6);
        source.Stop();
        // The source reports the stop at once, before the mixer has run again.
        Assert.False(source.isPlaying);
        m_Audio.Mix(500);
        Assert.Equal(0f, m_Audio.Mixed[1400 * 2]);
    }

    [Fact]
    public void Pause_holds_the_place_and_play_or_unpause_continues_it()
    {
        AudioSource source = m_Audio.Source(AudioFixtures.Constant(0.5f, 48000));
        source.Play();
        m_Audio.Mix(1000);
        source.Pause();
        Assert.False(source.isPlaying);
        m_Audio.Mix(2000);
        int held = source.timeSamples;
        // The clip is still read during the fade-out, so the place may move by up to RampFrames
        // after Pause. The next mix shows that it then stands still.
        Assert.InRange(held, 1000, 1000 + AudioMixer.RampFrames);
        m_Audio.Mix(2000);
        Assert.Equal(held, source.timeSamples);
        Assert.Equal(0f, m_Audio.Mixed[2500 * 2]);
        source.Play();
        Assert.True(source.isPlaying);
        m_Audio.Mix(1000);
        Assert.Equal(held + 1000, source.timeSamples);
        // Pausing and resuming with no mix between them loses no frames: 1000 from the mix above
        // and 10 from the next one.
        source.Pause();
        source.UnPause();
        m_Audio.Mix(10);
        Assert.Equal(held + 1010, source.timeSamples);
    }

    [Fact]
    public void Mute_silences_a_source_that_goes_on_playing()
    {
        AudioSource source = m_Audio.Source(AudioFixtures.Constant(0.5f, 4800));
        source.mute = true;
        source.Play();
        m_Audio.Mix(4000);
        Assert.True(source.isPlaying);
        Assert.Equal(4000, source.timeSamples);
        // Muting before Play gives silence from the first frame, without a short fade. The place
        // still moves, so the last 800 frames end on time.
        Assert.All(m_Audio.Mixed, s => Assert.Equal(0f, s));
        m_Audio.Mix(1000);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Setting_time_jumps_while_playing_and_sets_the_start_while_stopped()
    {
        AudioSource source = m_Audio.Source(AudioFixtures.Constant(0.5f, 48000));
        // Time is converted with the clip's own rate: 0.5 s at 48000 Hz is frame 24000, and Play
        // starts from there.
        source.time = 0.5f;
        Assert.Equal(24000, source.timeSamples);
        source.Play();
        m_Audio.Mix(100);
        Assert.Equal(24100, source.timeSamples);
        source.timeSamples = 47000;
        // The new place is reported right away, before a mix has carried it out.
        Assert.Equal(47000, source.timeSamples);
        m_Audio.Mix(500);
        Assert.Equal(47500, source.timeSamples);
        // Frame 47500 plus 600 passes the clip's 48000 frames, so playback ends.
        m_Audio.Mix(600);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void The_listener_volume_scales_everything_and_its_pause_holds_everything()
    {
        AudioSource source = m_Audio.Source(AudioFixtures.Constant(0.5f, 48000));
        source.Play();
        AudioListener.volume = 0.5f;
        m_Audio.Mix(1000);
        Assert.Equal(0.25f, m_Audio.Mixed[999 * 2], 6);
        AudioListener.pause = true;
        m_Audio.Mix(1000);
        // Read only after 1000 paused frames, so that the fade-out is over and the place must no
        // longer change.
        int held = source.timeSamples;
        m_Audio.Mix(1000);
        Assert.Equal(held, source.timeSamples);
        Assert.Equal(0f, m_Audio.Mixed[2999 * 2]);
        AudioListener.pause = false;
        AudioListener.volume = float.NaN;
        // NaN is turned into silence and not kept, as it would spoil each sample it scales.
        Assert.Equal(0f, AudioListener.volume);
    }

    /// <summary>
    /// Values are limited to 0 to 1, and NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.3f, 0.3f)]
    public void Volume_is_kept_in_range(float set, float expected)
    {
        AudioSource source = m_Audio.Source();
        source.volume = set;
        Assert.Equal(expected, source.volume);
    }

    /// <summary>
    /// NaN falls back to normal speed, negative pitch becomes 0 so clips do not play backwards, and
    /// high values stop at MaxPitch.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(10f, AudioSource.MaxPitch)]
    public void Pitch_is_kept_in_range_and_zero_holds_the_place(float set, float expected)
    {
        AudioSource source = m_Audio.Source(AudioFixtures.Constant(0.5f, 4800));
        source.pitch = set;
        Assert.Equal(expected, source.pitch);
        source.pitch = 0f;
        source.Play();
        // More than twice the clip's length is mixed, yet at pitch 0 the source neither moves nor
        // ends.
        m_Audio.Mix(10000);
        Assert.True(source.isPlaying);
        Assert.Equal(0, source.timeSamples);
    }

    [Fact]
    public void Destroyed_clips_play_nothing_and_a_destroyed_source_says_so()
    {
        AudioClip clip = AudioFixtures.Constant(0.5f, 48000);
        AudioSource source = m_Audio.Source(clip);
        source.Play();
        m_Audio.Mix(100);
        // Destroying a clip in use ends its playback by the next mix.
        EngineObject.DestroyImmediate(clip);
        m_Audio.Mix(100);
        Assert.False(source.isPlaying);

        source.Play();
        Assert.Contains(m_Audio.Warnings, w => w.Contains("destroyed"));
        Assert.False(source.isPlaying);
        source.PlayOneShot(clip);
        Assert.False(source.isPlaying);

        EngineObject.DestroyImmediate(source);
        // A missing clip only gives a warning, but using the destroyed source itself throws, for
        // method calls and property writes alike.
        Assert.Throws<ObjectDestroyedException>(() => source.Play());
        Assert.Throws<ObjectDestroyedException>(() => source.volume = 1f);
    }

    [Fact]
    public void Play_on_awake_starts_with_the_object_and_disabling_stops()
    {
        AudioClip clip = AudioFixtures.Constant(0.5f, 48000);
        var go = new GameObject("awake");
        // Deactivated before the source is added, so the clip can be set before the object wakes
        // and starts it.
        go.SetActive(false);
        AudioSource source = go.AddComponent<AudioSource>();
        source.clip = clip;
        source.Play();
        Assert.False(source.isPlaying);
        Assert.Contains(m_Audio.Warnings, w => w.Contains("disabled or inactive"));
        // The refused Play above is not what starts it. Activation does, as play on awake is on
        // without being set here.
        go.SetActive(true);
        Assert.True(source.isPlaying);
        source.enabled = false;
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Frames_mix_their_unscaled_delta_of_sound_whatever_the_time_scale()
    {
        AudioSource source = m_Audio.Source(AudioFixtures.Constant(0.5f, 48000 * 4));
        source.Play();
        // With time scale 0 the game clock stands still, but 60 steps of 1/60 s must still mix one
        // second of sound. One frame either way is allowed for rounding the step to whole frames.
        Time.timeScale = 0f;
        m_Audio.Host.Step(60, 1f / 60f);
        Time.timeScale = 1f;
        long mixed = AudioSystem.For(m_Audio.Host.World).Mixer.FramesMixed;
        Assert.InRange(mixed, AudioMixer.SampleRate - 1, AudioMixer.SampleRate + 1);
        Assert.Equal(mixed, source.timeSamples);
        // Each frame holds two samples, so no mixed frame was lost or written twice.
        Assert.Equal(mixed * 2, m_Audio.Mixed.Count);
    }

    [Fact]
    public void Sources_reuse_channels_of_destroyed_ones_without_their_state()
    {
        AudioSource loud = m_Audio.Source(AudioFixtures.Constant(0.5f, 48000));
        loud.volume = 0.2f;
        loud.mute = true;
        loud.Play();
        m_Audio.Mix(100);
        EngineObject.DestroyImmediate(loud.gameObject);
        AudioSource fresh = m_Audio.Source(AudioFixtures.Constant(0.5f, 48000));
        fresh.Play();
        m_Audio.Mix(1000);
        // Frame 1099 is the last one mixed. A leftover mute would give 0 there and a leftover
        // volume 0.1.
        Assert.Equal(0.5f, m_Audio.Mixed[1099 * 2], 6);
    }

    [Fact]
    public void A_clone_copies_the_settings_but_plays_on_its_own_channel()
    {
        AudioSource source = m_Audio.Source(AudioFixtures.Constant(0.25f, 48000));
        source.volume = 0.5f;
        source.loop = true;
        source.Play();
        m_Audio.Mix(100);
        AudioSource clone = EngineObject.Instantiate(source.gameObject).GetComponent<AudioSource>()!;
        // The clone takes volume and loop but not the playing state, although its source was
        // playing when copied.
        Assert.Equal((0.5f, true, false), (clone.volume, clone.loop, clone.isPlaying));
        clone.Play();
        source.Stop();
        m_Audio.Mix(1000);
        Assert.True(clone.isPlaying);
        Assert.False(source.isPlaying);
        // Only the clone is heard by now, at 0.25 * 0.5 = 0.125. If both shared a channel,
        // stopping the first source would have silenced it.
        Assert.Equal(0.125f, m_Audio.Mixed[1099 * 2], 6);
    }
}
