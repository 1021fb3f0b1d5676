/*
 * Tests an AudioManager from two sides: the state of its AudioSources, and the level in the mixer
 * output that the fixture records. Step advances the headless world in frames of 0.05 s, and Level
 * reads a window counted in seconds from the start of the recording, so the windows must follow
 * from the steps taken before. The manager's sources come in a fixed order: effect channel,
 * background channel, then slots. Some tests change static state such as forceMute or
 * Time.timeScale, which the fixture puts back when Dispose runs.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly AudioManagerFixture m_Fx = new();
    private AudioManager Manager => m_Fx.Manager;

    public void Dispose() => m_Fx.Dispose();

    [Fact]
    public void Starting_registers_the_instance_with_its_channels_and_a_listener_and_destroying_clears_it()
    {
        Assert.Same(Manager, AudioManager.GetInstance());
        Assert.False(m_Fx.Effect.loop);
        Assert.True(m_Fx.Background.loop);
        Assert.NotNull(Manager.gameObject.GetComponent<AudioListener>());
        Assert.Same(Manager, UIClickSound.player);
        // The immediate form is needed because the next lines check the cleared statics without
        // stepping a frame.
        EngineObject.DestroyImmediate(Manager.gameObject);
        Assert.Null(AudioManager.GetInstance());
        Assert.Null(UIClickSound.player);
    }

    [Fact]
    public void A_ui_listeners_click_sound_is_heard_through_the_live_manager()
    {
        var events = new GameObject("EventSystem").AddComponent<Zenlo.Engine.UI.EventSystem>();
        UIEventListener listener = UIEventListener.Get(new GameObject("Button"));
        listener.onClick = _ => { };
        listener.onClickSound = () => "Sfx/click";
        m_Fx.Step(0.5f);
        // Silence up to here proves that the level measured later comes from the click. The click
        // starts at 0.5 s and its clip lasts 0.3 s, so the window from 0.6 to 0.7 s lies inside
        // it.
        Assert.Equal(0f, m_Fx.Level(0.1, 0.4));
        listener.OnPointerClick(new Zenlo.Engine.UI.PointerEventData(events) { button = Zenlo.Engine.UI.PointerEventData.InputButton.Left });
        m_Fx.Step(0.5f);
        Assert.True(m_Fx.Level(0.6, 0.7) > 0.1f, $"the click was not heard: level {m_Fx.Level(0.6, 0.7)}");
    }

    [Fact]
    public void Background_music_plays_at_music_volume_times_its_own_and_the_switch_mutes_it()
    {
        Manager.MusicVolume = 0.5f;
        Manager.PlayBackground("Music/theme_a", 0.8f, 0f);
        // The source gets the product of both volumes: 0.5 × 0.8 = 0.4.
        Assert.Equal(0.4f, m_Fx.Background.volume, 5);
        Assert.True(m_Fx.Background.isPlaying);
        // A new music volume reaches music that is already playing, and the clip's own 0.8 is
        // remembered: 1 × 0.8 = 0.8.
        Manager.MusicVolume = 1f;
        Assert.Equal(0.8f, m_Fx.Background.volume, 5);
        // This changes the current level without forgetting the 0.8 given to PlayBackground, which
        // the restore call brings back.
        Manager.ModifyBackgroundVolume(0.25f);
        Assert.Equal(0.25f, m_Fx.Background.volume, 5);
        Manager.RestoreBackgroundVolume();
        Assert.Equal(0.8f, m_Fx.Background.volume, 5);
        Manager.Music = false;
        Assert.True(m_Fx.Background.mute);
        Manager.Music = true;
        Assert.False(m_Fx.Background.mute);
    }

    [Fact]
    public void The_same_music_with_a_fade_changes_nothing_and_without_one_restarts_at_the_new_volume()
    {
        Manager.PlayBackground("Music/theme_a", 1f, 0f);
        m_Fx.Step(1f);
        float at = m_Fx.Background.time;
        // Asking for the running clip with a fade is ignored as a whole: the volume stays 1
        // instead of going to 0.5, and the position moves on.
        Manager.PlayBackground("Music/theme_a", 0.5f, 2f);
        m_Fx.Step(0.5f);
        Assert.Equal(1f, m_Fx.Background.volume);
        Assert.True(m_Fx.Background.time > at);
        // A zero fade takes the other path even for the same clip. No frame is stepped afterwards,
        // so the position still reads exactly 0.
        Manager.PlayBackground("Music/theme_a", 0.5f, 0f);
        Assert.Equal(0.5f, m_Fx.Background.volume);
        Assert.Equal(0f, m_Fx.Background.time);
    }

    [Fact]
    public void A_cross_fade_fades_the_old_music_out_over_half_the_length_and_the_new_in_over_the_other()
    {
        Manager.PlayBackground("Music/theme_a", 1f, 0f);
        m_Fx.Step(1f);
        // The fade starts at 1 s of output, so its halves are 1 to 2 s and 2 to 3 s. With straight
        // ramps theme A is near 0.5 × 0.8 = 0.4 at 1.2 s and 0.1 at 1.8 s, and theme B near 0.25 ×
        // 0.2 = 0.05 at 2.2 s and 0.2 at 2.8 s. The ranges leave room around these values.
        Manager.PlayBackground("Music/theme_b", 1f, 2f);
        m_Fx.Step(3f);
        // What was heard: theme A at 0.5, a fall to silence over 1 s, theme B (0.25) rising over 1 s, then steady.
        Assert.Equal(0.5f, m_Fx.Level(0.5, 1.0), 2);
        Assert.InRange(m_Fx.Level(1.1, 1.3), 0.3f, 0.48f);
        Assert.InRange(m_Fx.Level(1.7, 1.9), 0.01f, 0.15f);
        Assert.InRange(m_Fx.Level(2.1, 2.3), 0.005f, 0.08f);
        Assert.InRange(m_Fx.Level(2.7, 2.9), 0.15f, 0.25f);
        Assert.Equal(0.25f, m_Fx.Level(3.5, 4.0), 2);
        Assert.Equal("theme_b", m_Fx.Background.clip!.name);
    }

    [Fact]
    public void StopBackground_with_a_fade_leaves_the_background_silent_and_without_a_clip()
    {
        Manager.PlayBackground("Music/theme_a", 1f, 0f);
        // Stopping uses the fade-out half of a cross fade, so a length of 2 is silent after 1 s:
        // about half volume at 0.5 s, and no clip at 1.1 s.
        Manager.StopBackground(2f);
        m_Fx.Step(0.5f);
        Assert.InRange(m_Fx.Background.volume, 0.4f, 0.6f);
        Assert.NotNull(m_Fx.Background.clip);
        m_Fx.Step(0.6f);
        Assert.Null(m_Fx.Background.clip);
        Assert.False(m_Fx.Background.isPlaying);
        // This second covers the time in which a cross fade would bring new music in, and nothing
        // may come back. The steps add up to 2.1 s, so the level check below reads the last 0.1 s
        // recorded.
        m_Fx.Step(1f);
        Assert.Equal(0f, m_Fx.Background.volume);
        Assert.Null(m_Fx.Background.clip);
        Assert.Equal(0f, m_Fx.Level(2.0, 2.1));
    }

    [Fact]
    public void A_cross_fade_stands_still_while_game_time_is_stopped()
    {
        Manager.PlayBackground("Music/theme_a", 1f, 0f);
        Manager.PlayBackground("Music/theme_b", 1f, 2f);
        m_Fx.Step(0.5f);
        float volume = m_Fx.Background.volume;
        // The fade follows scaled time, so the two seconds stepped next add nothing to it. It was
        // stopped at 0.5 s, inside the fade-out half, which is why theme_a is still the clip.
        Time.timeScale = 0f;
        m_Fx.Step(2f);
        Assert.Equal(volume, m_Fx.Background.volume);
        Assert.Equal("theme_a", m_Fx.Background.clip!.name);
    }

    [Fact]
    public void StopBackground_without_a_fade_also_ends_a_running_cross_fade()
    {
        Manager.PlayBackground("Music/theme_a", 1f, 0f);
        Manager.PlayBackground("Music/theme_b", 1f, 2f);
        m_Fx.Step(0.5f);
        Manager.StopBackground();
        // The fade would have switched to theme_b 1 s after it began. Stepping well past that
        // point shows that no leftover fade sets a clip again.
        m_Fx.Step(2f);
        Assert.Null(m_Fx.Background.clip);
        Assert.False(m_Fx.Background.isPlaying);
    }

    [Fact]
    public void Two_one_shots_at_once_take_two_slots_and_each_is_free_after_its_clip()
    {
        Manager.PlayOneShot("Sfx/click", 1f);
        Manager.PlayOneShot("Sfx/hit1", 1f);
        // The result has three meanings: a clip's length while the slot is busy, 0 for a slot that
        // exists but is free, and -1 for an index with no slot, negative ones included.
        Assert.Equal(0.3f, Manager.GetSlotAudioLength(0), 4);
        Assert.Equal(0.2f, Manager.GetSlotAudioLength(1), 4);
        Assert.Equal(-1f, Manager.GetSlotAudioLength(2));
        Assert.Equal(-1f, Manager.GetSlotAudioLength(-1));
        // At 0.25 s the 0.2 s clip is over and the 0.3 s clip is not. The further 0.1 s takes the
        // time to 0.35 s and frees slot 0 too.
        m_Fx.Step(0.25f);
        Assert.Equal(0.3f, Manager.GetSlotAudioLength(0), 4);
        Assert.Equal(0f, Manager.GetSlotAudioLength(1));
        m_Fx.Step(0.1f);
        Assert.Equal(0f, Manager.GetSlotAudioLength(0));
        // The next one takes the lowest free slot.
        Manager.PlayOneShot("Sfx/hit2", 1f);
        Assert.Equal(0.2f, Manager.GetSlotAudioLength(0), 4);
        Assert.Equal(0f, Manager.GetSlotAudioLength(1));
    }

    [Fact]
    public void Slots_play_looping_sounds_until_stopped_and_are_none_while_sound_is_off()
    {
        AudioSource slot = Manager.PlayInSlot("Sfx/click", true, 0.5f)!;
        Assert.True(slot.loop);
        Assert.Equal(0.5f, slot.volume);
        // One second is more than three times the clip's 0.3 s, so the source can still be playing
        // only because it loops.
        m_Fx.Step(1f);
        Assert.True(slot.isPlaying);
        Manager.StopBySlot(0);
        Assert.Null(slot.clip);
        Assert.False(slot.isPlaying);
        // Stopping a slot that was never made must pass without an exception.
        Manager.StopBySlot(7);
        Manager.Sound = false;
        Assert.Null(Manager.PlayInSlot("Sfx/click", false, 1f));
        Manager.PlayOneShot("Sfx/click", 1f);
        // Slot 0 still exists from before, so a refused one-shot leaves it at 0 and not at -1.
        Assert.Equal(0f, Manager.GetSlotAudioLength(0));
    }

    [Fact]
    public void Play_respects_the_sound_switch_but_an_explicit_source_plays_anyway()
    {
        Manager.SoundVolume = 0.5f;
        Manager.Play("Sfx/click", 1f);
        Assert.True(m_Fx.Effect.isPlaying);
        m_Fx.Step(0.1f);
        // 0.5 level × SoundVolume 0.5 × factor 0.6.
        Assert.Equal(0.15f, m_Fx.Level(0.05, 0.1), 3);
        // The click has 0.2 s left at this point. Without the stop it would still be playing, and
        // the check after the refused Play would fail.
        Manager.StopSoundEffect();
        Manager.Sound = false;
        Manager.Play("Sfx/click", 1f);
        Assert.False(m_Fx.Effect.isPlaying);
        AudioSource own = new GameObject("own").AddComponent<AudioSource>();
        // With a source handed in by the caller, the Sound switch, still off here, does not hold
        // the clip back.
        Manager.Play("Sfx/hit1", 1, own, 1f);
        Assert.True(own.isPlaying);
    }

    [Fact]
    public void Random_variants_replace_the_last_character_with_a_number_up_to_the_count()
    {
        // A count of 1 gives the name back unchanged, and an empty name has no last character to
        // replace, so it comes back as it is.
        Assert.Equal("Sfx/hit1", AudioManager.RandomAudioClip("Sfx/hit1", 1));
        Assert.Equal("", AudioManager.RandomAudioClip("", 3));
        var seen = new HashSet<string>();
        // If the three variants are equally likely, the chance that 200 draws miss one is about 3
        // × (2/3)^200, far too small to make the test unsteady. The set has no order, hence the
        // sort before comparing.
        for (int i = 0; i < 200; i++) seen.Add(AudioManager.RandomAudioClip("Sfx/hit1", 3));
        Assert.Equal(new[] { "Sfx/hit1", "Sfx/hit2", "Sfx/hit3" }, seen.Order());
    }

    [Fact]
    public void Mute_sets_the_global_output_and_force_mute_keeps_it_silent()
    {
        Manager.Mute = true;
        Assert.True(Manager.Mute);
        Assert.Equal(0f, AudioListener.volume);
        Manager.Mute = false;
        Assert.Equal(1f, AudioListener.volume);
        // While this static flag is set, clearing Mute has no effect: the getter still reports
        // true and the listener volume stays 0.
        AudioManager.forceMute = true;
        Manager.Mute = false;
        Assert.True(Manager.Mute);
        Assert.Equal(0f, AudioListener.volume);
    }

    [Fact]
    public void Pausing_everything_holds_music_and_slots_holds_back_new_music_and_resuming_continues()
    {
        Manager.PlayBackground("Music/theme_a", 1f, 0f);
        // The 10 s music clip is used in the slot, and looped, so that it cannot end by itself
        // during the test.
        AudioSource slot = Manager.PlayInSlot("Music/theme_b", true, 1f)!;
        m_Fx.Step(0.5f);
        Manager.PauseAll();
        // Half a second passes before the positions are read, and they are compared after another
        // half, so the test asks that they stand still during the pause.
        m_Fx.Step(0.5f);
        float music = m_Fx.Background.time, effect = slot.time;
        m_Fx.Step(0.5f);
        Assert.Equal((music, effect), (m_Fx.Background.time, slot.time));
        Assert.False(m_Fx.Background.isPlaying);
        // While paused a new background clip is set but does not start; one-shots still sound.
        Manager.PlayBackground("Music/theme_b", 1f, 0f);
        Assert.Equal("theme_b", m_Fx.Background.clip!.name);
        Assert.False(m_Fx.Background.isPlaying);
        Manager.Play("Sfx/click", 1f);
        Assert.True(m_Fx.Effect.isPlaying);
        // Resuming starts the clip that was set during the pause as well as the slot that was
        // held.
        Manager.ResumeAll();
        Assert.True(m_Fx.Background.isPlaying);
        Assert.True(slot.isPlaying);
        m_Fx.Step(0.5f);
        Assert.True(slot.time > effect);
    }

    [Fact]
    public void StopAll_stops_music_and_slots_and_leaves_the_effect_channel()
    {
        Manager.PlayBackground("Music/theme_a", 1f, 0f);
        Manager.PlayInSlot("Sfx/click", true, 1f);
        Manager.Play("Sfx/click", 1f);
        Manager.StopAll();
        Assert.Null(m_Fx.Background.clip);
        // The slot was looping, so a length of 0 can only come from StopAll. No frame has been
        // stepped, so the effect checked next cannot have run out by itself.
        Assert.Equal(0f, Manager.GetSlotAudioLength(0));
        Assert.True(m_Fx.Effect.isPlaying);
    }

    [Fact]
    public void MuteSound_mutes_the_active_sources_of_an_object_and_its_active_children()
    {
        var root = new GameObject("band");
        AudioSource a = root.AddComponent<AudioSource>();
        var child = new GameObject("drums");
        child.transform.SetParent(root.transform);
        AudioSource b = child.AddComponent<AudioSource>();
        var off = new GameObject("off");
        off.transform.SetParent(root.transform);
        AudioSource c = off.AddComponent<AudioSource>();
        // The object is switched off before the call, so its source is passed over and keeps mute
        // false.
        off.SetActive(false);
        Manager.MuteSound(root);
        Assert.Equal((true, true, false), (a.mute, b.mute, c.mute));
    }

    [Fact]
    public void Names_that_load_no_clip_play_nothing_silently()
    {
        Manager.Play("Sfx/none", 1f);
        Manager.PlayBackground("", 1f, 1f);
        // A slot source is handed out even when the clip is missing, so a non-null result does not
        // mean that sound plays. The slot still counts as free and reports 0 below.
        Assert.NotNull(Manager.PlayInSlot("Sfx/none", false, 1f));
        Manager.PlayOneShot("Sfx/none", 1f);
        Assert.False(m_Fx.Effect.isPlaying);
        Assert.Null(m_Fx.Background.clip);
        Assert.Equal(0f, Manager.GetSlotAudioLength(0));
        // A missing clip is not treated as an error: the fixture's error list stays empty after
        // all four calls.
        Assert.Empty(m_Fx.Env.Errors);
    }
}
