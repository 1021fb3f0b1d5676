/*
 * Runs one long script that sets up the audio manager, turns a clip into WAV bytes and back, and
 * plays the result on a source. The script joins its findings into one string, so a single
 * assertion covers them in order.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Exports;

/// <summary>The audio manager, WAV conversion and the engine's clips and sources as scripts reach them.</summary>
public class ScriptAudioTests : ScriptExportFixture
{
    [Fact]
    public void Scripts_drive_the_audio_manager_and_make_clips_through_wav_data()
    {
        string result = Run("""
            local go = CS.Zenlo.Engine.GameObject("Audio")
            go:AddComponent(typeof(CS.Zenlo.AudioManager))
            local am = CS.Zenlo.AudioManager.GetInstance()
            am.MusicVolume = 0.5
            am.Sound = false
            local none = am:PlayInSlot("Sfx/none", false, 1)
            CS.Zenlo.AudioManager.soundVolumeFactor = 0.5
            local clip = CS.Zenlo.Engine.AudioClip.Create("made", 800, 1, 8000, false)
            local bytes = CS.Zenlo.WavUtility.FromAudioClip(clip, false, "")
            local back = CS.Zenlo.WavUtility.ToAudioClip(bytes, 0, "back")
            local src = go:AddComponent(typeof(CS.Zenlo.Engine.AudioSource))
            src.clip = back
            src.volume = 2
            src:Play()
            src:PlayOneShot(back)
            src:PlayOneShot(back, 0.5)
            return table.concat({ tostring(am.MusicVolume), tostring(am.Sound), tostring(none), #bytes, back.samples,
              back.frequency, tostring(src.isPlaying), src.volume, am:GetSlotAudioLength(-1), CS.Zenlo.WavUtility.BitDepth(back) }, "|")
            """);
        // The WAV size is a 44-byte header plus 800 mono samples of 2 bytes, 1644 in all. Volume 2
        // reads back as 1.0, so it is capped at 1, and slot -1 gives a length of -1.0.
        Assert.Equal("0.5|false|nil|1644|800|8000|true|1.0|-1.0|0", result);
        Assert.Equal(0.5f, AudioManager.soundVolumeFactor);
        // The factor is static, so the script's 0.5 would carry over into later tests.
        AudioManager.soundVolumeFactor = 0.6f;
    }
}
