/*
 * Mixes the notes of a recipe into one buffer of doubles, then scales that to 16-bit samples
 * behind a WAV header. The public Render checks the recipe's main settings and sizes the buffer,
 * AddVoice picks a wave and envelope for each voice, and the private Render adds each note to the
 * buffer. The buffer and one random generator are passed down through all voices, so levels can
 * only be settled after the last voice is in.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Zenlo.ContentTool;

/// <summary>
/// The content build's small synthesiser: turns a sound recipe (".synth", JSON) into a 16-bit mono WAV file, so the
/// demo's clicks, jingles and music loops are made here rather than shipped. A recipe has a sample rate, a length
/// in beats at a tempo, a gain, and voices: a wave (sine, triangle, square, saw, noise), a volume, an envelope
/// (attack, decay towards a sustain level, release, in seconds) and notes as [beat, beats, midi note] with an
/// optional fourth entry, the note it glides to. Notes that run past the end wrap to the start, so loops are seamless.
/// </summary>
public static class SoundSynth
{
    /// <summary>
    /// SourceAsset compares file extensions with this, dot included, to decide what is synthesised.
    /// </summary>
    public const string Extension = ".synth";
    /// <summary>
    /// Limits the whole sound and also each single note, in seconds.
    /// </summary>
    private const double MaxSeconds = 60;

    /// <exception cref="FormatException">The recipe is not valid; the message says where.</exception>
    public static byte[] Render(byte[] recipe)
    {
        using JsonDocument doc = Parse(recipe);
        JsonElement root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("format", out JsonElement format) || format.GetString() != "zenlo.synth")
            throw new FormatException("a sound recipe is an object with \"format\": \"zenlo.synth\"");
        int rate = (int)Number(root, "rate", 22050, 8000, 48000);
        double bpm = Number(root, "bpm", 60, 1, 1000);
        double beats = Number(root, "beats", 1, 0.001, 10000);
        double gain = Number(root, "gain", 0.8, 0, 1);
        // For example, 8 beats at 120 bpm last 4 s, which is 88,200 samples at a rate of 22,050.
        double seconds = beats * 60 / bpm;
        if (seconds > MaxSeconds) throw new FormatException($"the sound lasts {seconds:0.##} s; recipes make at most {MaxSeconds} s");
        // The shortest allowed recipe can round down to no samples; one is kept because the wrap
        // in Render divides by this length and Max needs an element.
        var mix = new double[Math.Max(1, (int)(seconds * rate))];
        if (!root.TryGetProperty("voices", out JsonElement voices) || voices.ValueKind != JsonValueKind.Array)
            throw new FormatException("\"voices\" must be an array");
        // The fixed seed makes a recipe give the same noise on each build. Voices draw from it in
        // turn, so an added noise voice changes the noise of those after it.
        var noise = new Random(7);
        int v = 0;
        foreach (JsonElement voice in voices.EnumerateArray()) AddVoice(mix, voice, rate, 60 / bpm, noise, $"voices[{v++}]");
        double peak = mix.Max(Math.Abs);
        // Only a mix that goes over 1 is pulled down: peak 2.5 with gain 0.8 gives scale 0.32 and
        // a loudest sample of 0.8, while peak 0.5 ends at 0.4.
        double scale = peak > 1 ? gain / peak : gain;
        var pcm = new byte[mix.Length * 2];
        for (int i = 0; i < mix.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(i * 2), (short)Math.Round(Math.Clamp(mix[i] * scale, -1, 1) * 32767));
        return Wav(pcm, rate);
    }

    private static void AddVoice(double[] mix, JsonElement voice, int rate, double beat, Random noise, string at)
    {
        string wave = voice.TryGetProperty("wave", out JsonElement w) ? w.GetString() ?? "" : "sine";
        // Each shape takes a phase in cycles, not radians, and returns a value from -1 to 1. The
        // triangle starts at -1 and peaks at half a cycle; noise ignores the phase, so its notes
        // have no pitch.
        Func<double, double> shape = wave switch
        {
            "sine" => static p => Math.Sin(2 * Math.PI * p),
            "triangle" => static p => 4 * Math.Abs(p - Math.Floor(p + 0.5)) - 1,
            "square" => static p => p - Math.Floor(p) < 0.5 ? 1 : -1,
            "saw" => static p => 2 * (p - Math.Floor(p + 0.5)),
            "noise" => _ => noise.NextDouble() * 2 - 1,
            _ => throw new FormatException($"{at}.wave: \"{wave}\" is not one of sine, triangle, square, saw, noise"),
        };
        double volume = Number(voice, "volume", 1, 0, 4);
        double attack = Number(voice, "attack", 0.005, 0, 10);
        double decay = Number(voice, "decay", 0, 0, 10);
        double sustain = Number(voice, "sustain", 1, 0, 1);
        double release = Number(voice, "release", 0.05, 0, 10);
        if (!voice.TryGetProperty("notes", out JsonElement notes) || notes.ValueKind != JsonValueKind.Array)
            throw new FormatException($"{at}.notes must be an array of [beat, beats, note]");
        int n = 0;
        foreach (JsonElement note in notes.EnumerateArray())
        {
            string where = $"{at}.notes[{n++}]";
            // The kind is tested first because GetArrayLength throws on anything but an array.
            if (note.ValueKind != JsonValueKind.Array || note.GetArrayLength() is < 3 or > 4 || note.EnumerateArray().Any(e => e.ValueKind != JsonValueKind.Number))
                throw new FormatException($"{where}: a note is [beat, beats, note] or [beat, beats, note, glide to]");
            // Beats become seconds here, so the limits below are in seconds: at 120 bpm, [2, 1,
            // 69] starts at 1 s and lasts 0.5 s.
            double start = note[0].GetDouble() * beat, length = note[1].GetDouble() * beat;
            double from = note[2].GetDouble(), to = note.GetArrayLength() == 4 ? note[3].GetDouble() : from;
            if (start < 0 || length <= 0 || length > MaxSeconds || from is < 0 or > 127 || to is < 0 or > 127)
                throw new FormatException($"{where}: beats must be positive and notes between 0 and 127");
            Render(mix, rate, shape, volume, start, length, Frequency(from), Frequency(to), attack, decay, sustain, release);
        }
    }

    private static void Render(double[] mix, int rate, Func<double, double> shape, double volume, double start, double length,
        double f0, double f1, double attack, double decay, double sustain, double release)
    {
        int first = (int)(start * rate);
        // The release comes after the note's length, so a note sounds for longer than its beats
        // say.
        int count = (int)((length + release) * rate);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)rate;
            // The glide is linear in hertz, so 440 to 880 passes 660 halfway, and the end pitch
            // holds through the release.
            double f = f0 + (f1 - f0) * Math.Min(1, t / length);
            // Adding up the phase sample by sample keeps the wave continuous while the frequency
            // changes.
            phase += f / rate;
            // After a linear attack the level falls from 1 towards sustain, with decay as the time
            // constant: sustain 0.5 is at about 0.68 after decay seconds. A decay of 0 goes
            // straight to sustain.
            double env = t < attack ? t / attack : decay > 0 ? sustain + (1 - sustain) * Math.Exp(-(t - attack) / decay) : sustain;
            // The fade multiplies whatever level the envelope has: with release 0.2, 0.05 s past
            // the end leaves 75%. The tiny minimum avoids dividing by zero.
            if (t > length) env *= Math.Max(0, 1 - (t - length) / Math.Max(release, 1e-9));
            // The modulo carries a tail past the end back to the start, added to what is there: in
            // 88,200 samples, position 88,300 lands on 100.
            mix[(first + i) % mix.Length] += shape(phase) * env * volume;
        }
    }

    /// <summary>
    /// Note 69 is 440 Hz and 12 steps double it, so 81 gives 880 and 57 gives 220.
    /// </summary>
    private static double Frequency(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    /// <summary>
    /// The fallback is used only for a missing key; a key that is present with another type or
    /// outside the inclusive range throws.
    /// </summary>
    private static double Number(JsonElement e, string name, double fallback, double min, double max)
    {
        if (!e.TryGetProperty(name, out JsonElement value)) return fallback;
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetDouble(out double d) || d < min || d > max)
            throw new FormatException($"\"{name}\" must be a number from {min} to {max}");
        return d;
    }

    private static JsonDocument Parse(byte[] recipe)
    {
        // Callers get FormatException for bad JSON as for a bad recipe; LineNumber counts from
        // zero, hence the + 1.
        try { return JsonDocument.Parse(recipe, ContentJsonOptions.Document); }
        catch (JsonException e) { throw new FormatException($"line {e.LineNumber + 1}: not valid JSON: {e.Message}"); }
    }

    private static byte[] Wav(byte[] pcm, int rate)
    {
        var file = new byte[44 + pcm.Length];
        Span<byte> s = file;
        "RIFF"u8.CopyTo(s);
        // This size leaves out the 8 bytes up to and including itself, so it is the 44-byte header
        // less 8, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + pcm.Length);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        // Format 1 is uncompressed PCM, followed by the channel count.
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], rate);
        // Bytes per second, at two bytes a sample; this, the block size and the bit depth below
        // must change together if the sample format does.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], pcm.Length);
        pcm.CopyTo(s[44..]);
        return file;
    }
}
