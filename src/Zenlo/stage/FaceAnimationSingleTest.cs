using System.Globalization;
using System.Text.RegularExpressions;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Development harness for face-capture data: plays a text of comma-separated blend-shape values (one line per
/// 0.04 seconds, the first line a header) on the blend shapes 0 to 50 of its meshes, or plays data the host sends.
/// Not part of the stage show.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class FaceAnimationSingleTest : Behaviour
{
    /// <summary>A comma outside double quotes.</summary>
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";
    /// <summary>Any line break.</summary>
    public const string LINE_SPLIT_RE = "\\r\\n|\\n\\r|\\n|\\r";
    /// <summary>Trimmed from each value.</summary>
    public static readonly char[] TRIM_CHARS = { '"', ' ', '\t' };

    /// <summary>Seconds per line of data.</summary>
    public const float LineTime = 0.04f;
    /// <summary>The last blend shape driven.</summary>
    public const int LastShape = 50;

    // Bounded so that a hostile line cannot stall the frame in the splitting pattern.
    private static readonly TimeSpan s_MatchTimeout = TimeSpan.FromMilliseconds(200);
    private static readonly Regex s_Split = new(SPLIT_RE, RegexOptions.CultureInvariant, s_MatchTimeout);
    private static readonly Regex s_LineSplit = new(LINE_SPLIT_RE, RegexOptions.CultureInvariant, s_MatchTimeout);

    /// <summary>The text resource to play.</summary>
    public string path = "";
    /// <summary>The engine frame rate set at start (none when 0 or less).</summary>
    public int frameRate = 25;
    [NonSerialized] public string[] lines = Array.Empty<string>();
    public int currentLine;
    public int currentFrame;
    /// <summary>The meshes played on; the child "head" when empty and <see cref="useFace"/> is set.</summary>
    public SkinnedMeshRenderer?[] bsObj = Array.Empty<SkinnedMeshRenderer?>();
    public bool useFace = true;
    /// <summary>Starts again from line 1 at the end.</summary>
    public bool loop = true;
    /// <summary>The shapes were put back to 0 at the end of the data.</summary>
    public bool isReset;
    /// <summary>The next frame applies nothing (set when new data arrives).</summary>
    public bool skip;
    [NonSerialized] public readonly object Lock = new();
    public float elapseTime;
    /// <summary>The values of the line applied last.</summary>
    [NonSerialized] public string[] prevData = Array.Empty<string>();
    public float tempBs;
    public AudioClip? audioClip;
    public AudioSource? zzz;

    protected override void Start()
    {
        if (frameRate > 0) Application.targetFrameRate = frameRate;
        if (!string.IsNullOrEmpty(path))
        {
            if (Resources.Load<TextAsset>(path) is { } text) SetLines(text.text);
            else Log.Error($"FaceAnimationSingleTest: no text resource '{path}'.");
        }
        if (bsObj.Length == 0 && useFace && transform.Find("head")?.GetComponent<SkinnedMeshRenderer>() is { } head) bsObj = new SkinnedMeshRenderer?[] { head };
        if (IsAlive(zzz) && IsAlive(audioClip))
        {
            zzz!.clip = audioClip;
            zzz.Play();
        }
    }

    /// <summary>Replaces the data with <paramref name="facialData"/>, restarts at line 1 and skips one frame.</summary>
    public void OnReceiveFacialData(string ssid, string batchId, uint batchNumber, string facialData)
    {
        EnsureAlive();
        lock (Lock)
        {
            SetLines(facialData ?? "");
            currentLine = 1;
            elapseTime = 0f;
            skip = true;
        }
    }

    private void SetLines(string text)
    {
        try { lines = s_LineSplit.Split(text); }
        catch (RegexMatchTimeoutException)
        {
            Log.Error("FaceAnimationSingleTest: the face data could not be split into lines.");
            lines = Array.Empty<string>();
        }
    }

    protected override void Update() => Advance(Time.deltaTime);

    /// <summary>One frame of <paramref name="deltaTime"/> seconds.</summary>
    internal void Advance(float deltaTime)
    {
        lock (Lock)
        {
            if (skip) { skip = false; return; }
            currentFrame++;
            if (currentLine + 3 < lines.Length)
            {
                if (float.IsFinite(deltaTime) && deltaTime > 0f) elapseTime += deltaTime;
                while (elapseTime >= LineTime && currentLine + 3 < lines.Length)
                {
                    elapseTime -= LineTime;
                    currentLine++;
                    Apply(lines[currentLine]);
                }
                return;
            }
            if (lines.Length == 0) return;
            for (int i = 2; i <= LastShape; i++) SetShape(i, 0f);
            isReset = true;
            elapseTime = 0f;
            if (loop) currentLine = 1;
        }
    }

    private void Apply(string line)
    {
        string[] values;
        try { values = s_Split.Split(line); }
        catch (RegexMatchTimeoutException) { return; }
        prevData = values;
        isReset = false;
        for (int i = 0; i <= LastShape && i < values.Length; i++)
        {
            if (!float.TryParse(values[i].Trim(TRIM_CHARS), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v)) continue;
            tempBs = Weight(i, v);
            SetShape(i, tempBs);
        }
    }

    /// <summary>The weight blend shape <paramref name="shape"/> takes for a captured <paramref name="value"/>.</summary>
    public static float Weight(int shape, float value)
    {
        float w = shape switch
        {
            23 or 24 or 38 or 39 => MathF.Min(0.7f * value, 45f),
            17 => 2f * value,
            _ => value,
        };
        return Mathf.Clamp(w, 0f, 100f);
    }

    private void SetShape(int index, float weight)
    {
        foreach (SkinnedMeshRenderer? r in bsObj)
        {
            if (!IsAlive(r) || r!.sharedMesh is not { } mesh || index >= mesh.blendShapeCount) continue;
            r.SetBlendShapeWeight(index, weight);
        }
    }
}
