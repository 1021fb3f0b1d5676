/*
 * Builds small content trees around one "zenlo.synth" recipe with ContentBuilder and judges the
 * result from outside: either a bundle whose clip loads and can be measured, or a single
 * ContentError and no output folder. Each test writes bundles.json and the recipe under src, and
 * builds into out beside it. The good recipe's clip is checked through its samples, by peak and by
 * zero crossings, so no stored reference audio is needed.
 */
using Zenlo.Engine;

namespace Zenlo.ContentTool.Tests;

public sealed class SoundSynthTests : IDisposable
{
    private readonly SourceFolder m_Dir = new();
    private readonly HeadlessHost m_Host = new();

    public void Dispose()
    {
        // Bundles are unloaded while the host still exists and before the folder with their files
        // is deleted.
        AssetBundle.UnloadAllAssetBundles(false);
        m_Host.Dispose();
        m_Dir.Dispose();
    }

    /// <summary>
    /// One beat at 120 bpm lasts 60 / 120 = 0.5 s, which at 8000 samples a second is 4000 samples.
    /// With attack and release at 0, the sine reaches the full gain of 0.5. The comment line is
    /// part of the recipe, so the reader has to accept comments.
    /// </summary>
    private const string Beep = """
        // half a second of A4 at 8 kHz
        { "format": "zenlo.synth", "rate": 8000, "bpm": 120, "beats": 1, "gain": 0.5,
          "voices": [ { "wave": "sine", "attack": 0, "release": 0, "notes": [ [0, 1, 69] ] } ] }
        """;

    [Fact]
    public void A_recipe_becomes_a_wav_clip_of_its_length_stored_under_the_wav_name()
    {
        m_Dir.Write("src/bundles.json", """{ "format": "zenlo.bundles", "bundles": [ { "name": "Sfx/sfx.awb", "assets": ["ZenloAssets/Sfx"] } ] }""");
        m_Dir.Write("src/ZenloAssets/Sfx/beep.synth", Beep);
        var builder = new ContentBuilder(m_Dir["out"]);
        Assert.True(builder.Build([m_Dir["src"]]), string.Join("\n", builder.Errors));

        AssetBundle bundle = AssetBundle.LoadFromFile(Path.Combine(m_Dir["out/StreamingAssets/StaticAssets"], "Sfx/sfx.awb"))!;
        Assert.Equal(new[] { "Assets/ZenloAssets/Sfx/beep.wav" }, bundle.GetAllAssetNames());
        AudioClip clip = bundle.LoadAsset<AudioClip>("Assets/ZenloAssets/Sfx/beep.wav")!;
        Assert.Equal((1, 8000, 4000), (clip.channels, clip.frequency, clip.samples));
        var samples = new float[clip.samples];
        clip.GetData(samples, 0);
        Assert.Equal(0.5f, samples.Max(), 2);
        // 440 Hz at 8 kHz: a rising zero crossing every 18.18 samples, 220 in half a second.
        int rises = Enumerable.Range(1, samples.Length - 1).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
        // If the wave starts at phase zero, its rise at sample 0 has no predecessor and is not
        // counted, which leaves 219 of the 220; the range allows for such edges.
        Assert.InRange(rises, 218, 221);
    }

    /// <summary>
    /// Each row breaks one rule and gives a piece of the expected message. The third is about
    /// length: 1000 beats at 1 bpm would last 60000 s.
    /// </summary>
    [Theory]
    [InlineData("""{ "format": "other" }""", "zenlo.synth")]
    [InlineData("""{ "format": "zenlo.synth", "rate": 100, "voices": [] }""", "\"rate\" must be a number from 8000")]
    [InlineData("""{ "format": "zenlo.synth", "bpm": 1, "beats": 1000, "voices": [] }""", "at most 60 s")]
    [InlineData("""{ "format": "zenlo.synth", "voices": [ { "wave": "organ", "notes": [] } ] }""", "voices[0].wave")]
    [InlineData("""{ "format": "zenlo.synth", "voices": [ { "notes": [ [0, 1] ] } ] }""", "voices[0].notes[0]")]
    [InlineData("""{ "format": "zenlo.synth", "voices": [ { "notes": [ [0, 1, 200] ] } ] }""", "between 0 and 127")]
    [InlineData("""{ "format": "zenlo.synth", "voices": [ """, "not valid JSON")]
    public void A_bad_recipe_is_an_error_naming_the_file_and_nothing_is_written(string recipe, string reason)
    {
        m_Dir.Write("src/bundles.json", """{ "format": "zenlo.bundles", "bundles": [ { "name": "Sfx/sfx.awb", "assets": ["ZenloAssets/Sfx"] } ] }""");
        string file = m_Dir.Write("src/ZenloAssets/Sfx/bad.synth", recipe);
        var builder = new ContentBuilder(m_Dir["out"]);
        Assert.False(builder.Build([m_Dir["src"]]));
        // Single also fails when one mistake sets off follow-up errors.
        ContentError error = Assert.Single(builder.Errors);
        Assert.Equal(file, error.File);
        Assert.Contains(reason, error.Reason);
        Assert.False(Directory.Exists(m_Dir["out"]));
    }
}
