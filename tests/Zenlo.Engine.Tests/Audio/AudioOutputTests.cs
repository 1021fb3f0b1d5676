/*
 * Checks how commands and sound travel between the game side and the mixer. One test pushes
 * numbered commands through the ring from one thread to another, one lets an output without a
 * device consume sound in real time, and one overfills the ring on an output that only mixes when
 * told to.
 */
namespace Zenlo.Engine.Tests.Audio;

public sealed class AudioOutputTests
{
    [Fact]
    public async Task The_command_ring_hands_every_command_over_in_order_between_threads()
    {
        // With 64 slots for 200,000 commands the ring fills and wraps many times, so both the full
        // and the empty case are met.
        var ring = new CommandRing(64);
        const int count = 200_000;
        var consumer = Task.Run(() =>
        {
            int expected = 0;
            while (expected < count)
            {
                if (!ring.TryRead(out MixerCommand c)) { Thread.SpinWait(10); continue; }
                if (c.serial != expected) return expected;
                expected++;
            }
            return expected;
        });
        for (int i = 0; i < count; i++)
            while (!ring.TryWrite(new MixerCommand { serial = i })) Thread.SpinWait(10);
        Assert.Equal(count, await consumer);
    }

    [Fact]
    public void Without_a_device_a_thread_of_its_own_consumes_sound_and_sources_reach_their_end()
    {
        using var host = new HeadlessHost();
        AudioSystem audio = AudioSystem.For(host.World);
        audio.SetOutput(new NullAudioOutput());
        var go = new GameObject("speaker");
        AudioSource source = go.AddComponent<AudioSource>();
        source.clip = AudioFixtures.Constant(0.5f, 480);
        source.Play();
        // Mixing runs on another thread, so the end is polled for, with a generous limit for slow
        // machines.
        Assert.True(SpinWait.SpinUntil(() => !source.isPlaying, TimeSpan.FromSeconds(20)));
        Assert.True(audio.Mixer.FramesMixed >= 480);
    }

    [Fact]
    public void A_full_command_ring_on_a_frame_driven_output_is_drained_not_lost()
    {
        using var audio = new AudioTestHost();
        AudioSource source = audio.Source(AudioFixtures.Constant(0.5f, 48000));
        // Nothing mixes during these writes, so the ring must be emptied on the way. The final
        // volume and Play still have to arrive, giving 0.5 * 0.5 = 0.25.
        for (int i = 0; i < 20000; i++) source.volume = i % 2;
        source.volume = 0.5f;
        source.Play();
        audio.Mix(1000);
        Assert.Equal(0.25f, audio.Mixed[999 * 2], 6);
    }
}
