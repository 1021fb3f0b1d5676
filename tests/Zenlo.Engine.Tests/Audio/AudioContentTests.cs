/*
 * Loads sounds through the two content paths, loose files found by Resources and assets inside a
 * bundle, and checks when their audio data is really read. Each test writes its content under a
 * temporary host's root, loads clips from it and then looks at their state. The class joins the
 * content collection because the content root is shared by the whole process.
 */
using Zenlo.Engine.Tests.Content;

namespace Zenlo.Engine.Tests.Audio;

[Collection(ContentCollection.Name)]
public sealed class AudioContentTests : IDisposable
{
    private readonly ContentTestHost m_Content = new();

    public void Dispose()
    {
        AssetBundle.UnloadAllAssetBundles(false);
        m_Content.Dispose();
    }

    [Fact]
    public void Built_in_wav_and_ogg_files_load_as_clips_by_path()
    {
        // 3200 bytes of 16-bit mono are 1600 frames, which last 0.1 s at 16000 Hz.
        m_Content.Write("Sounds/beep.wav", AudioFixtures.Wav(1, 1, 16000, 16, new byte[3200]));
        m_Content.Write("Music/tone.ogg", AudioFixtures.ToneOgg());
        AudioClip beep = Resources.Load<AudioClip>("Sounds/beep")!;
        Assert.Equal(("beep", 0.1f, 16000), (beep.name, beep.length, beep.frequency));
        AudioClip tone = Resources.Load<AudioClip>("Music/tone")!;
        Assert.Equal(AudioDataLoadState.Unloaded, tone.loadState);
        // Asking for the frequency makes the clip load, while reading loadState before it did not.
        Assert.Equal(44100, tone.frequency);
        Assert.Equal(AudioDataLoadState.Loaded, tone.loadState);
    }

    [Fact]
    public void A_streaming_clip_decodes_from_its_open_bundle_and_fails_cleanly_once_it_was_closed()
    {
        var w = new AssetBundleWriter("Game/Sound/sound.awb");
        w.AddAsset("Assets/ZenloAssets/Game/Sound/Theme.ogg", AudioFixtures.ToneOgg(), streaming: true);
        w.AddAsset("Assets/ZenloAssets/Game/Sound/Late.ogg", AudioFixtures.ToneOgg(), streaming: true);
        string path = Path.Combine(m_Content.Root, "sound.awb");
        w.Write(path);

        AssetBundle bundle = AssetBundle.LoadFromFile(path)!;
        AudioClip theme = bundle.LoadAsset<AudioClip>("Game/Sound/Theme")!;
        AudioClip late = bundle.LoadAsset<AudioClip>("Game/Sound/Late")!;
        Assert.True(theme.isStreaming);
        // Only this clip is loaded before the bundle closes, so it keeps its channel count while
        // the other one fails with a logged error.
        Assert.True(theme.LoadAudioData());
        bundle.Unload(false);

        Assert.Equal(2, theme.channels);
        Assert.False(late.LoadAudioData());
        Assert.Equal(0f, late.length);
        Assert.Contains(m_Content.Errors, e => e.Contains("Late") && e.Contains("closed"));
    }
}
