using Zenlo.Engine;
using Zenlo.Engine.Cameras;
using Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// Plays the stage's camera tracks by show phase and follows the user's standing position. Child i of this object
/// holds the tracks (<see cref="CamTrackTool"/>) of <see cref="CamType"/> i as its own children; they are
/// collected when the component wakes.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed partial class CameraControl : Behaviour
{
    /// <summary>How many singing tracks come before an overview track.</summary>
    public const int TracksBeforeOverview = 7;

    /// <summary>The pause between a finished cycle track and the next one, in seconds.</summary>
    public const float CycleGap = 0.1f;

    /// <summary>Weights of <see cref="preludeType"/>.</summary>
    public int[] preludeWeight = { 600, 300, 100 };
    /// <summary>The track types of the prelude cycle (<see cref="CamType"/> values).</summary>
    public int[] preludeType = { (int)CamType.Far, (int)CamType.Middle, (int)CamType.Close };
    /// <summary>Weights of <see cref="singingType"/>.</summary>
    public int[] singingWeight = { 200, 200, 300, 300 };
    /// <summary>The track types of the singing cycle (<see cref="CamType"/> values).</summary>
    public int[] singingType = { (int)CamType.Far, (int)CamType.Middle, (int)CamType.Close, (int)CamType.Tx };
    /// <summary>Where the user-following tracks move for user positions 1 to 5 (added to x and y, subtracted from z).</summary>
    public Vector3[] smurfOffset =
    {
        new(2.907f, 0f, -4.168f),
        new(-2.907f, 0f, -4.168f),
        new(5.843f, 0f, -8.944f),
        new(0f, 0f, -8.944f),
        new(-5.841f, 0f, -8.944f),
    };
    /// <summary>The brain the tracks blend through; found in the scene when not set.</summary>
    public CameraBrain? brain;
    /// <summary>The show is in its prelude (written by the animation controller).</summary>
    public bool isPrelude;
    /// <summary>The show is in its singing phase (written by the animation controller).</summary>
    public bool isSinging;
    /// <summary>The track played last.</summary>
    [NonSerialized] public CamTrackTool? ctt;

    [NonSerialized] private List<CamTrackTool[]> _camTracks = new();
    [NonSerialized] private List<List<Vector3[]>> originalPos = new();
    private int _userIndex;
    private bool _hasPrelude;
    private bool _hasSinging;
    private int _singingTrackCount;
    [NonSerialized] private Zenlo.Engine.Tweening.Tween? _preludeTween;
    [NonSerialized] private Zenlo.Engine.Tweening.Tween? _singTween;
    [NonSerialized] private PrefabsLoader? _pl;

    /// <summary>The user's standing position, 0–5; other values are ignored.</summary>
    public int UserIndex
    {
        get => _userIndex;
        set
        {
            EnsureAlive();
            if (value is < 0 or > 5) return;
            SmurfAllVirtualCam(value);
            if (ctt is not null && IsAlive(ctt) && ctt.lookAt != 0) ctt.AimAll(value);
            _userIndex = value;
        }
    }

    /// <summary>Singing tracks played since the last overview.</summary>
    public int singingTrackCount => _singingTrackCount;

    /// <summary>The tracks of <paramref name="camType"/>, in child order; empty for a type without a group.</summary>
    public CamTrackTool[] GetTracks(int camType) => (uint)camType < (uint)_camTracks.Count ? _camTracks[camType] : Array.Empty<CamTrackTool>();

    protected override void Awake()
    {
        _pl = StageScene.Find<PrefabsLoader>();
        CollectTracks();
        StageScene.Cached(ref brain);
    }

    /// <summary>Collects the tracks per type and records where each track camera stands.</summary>
    private void CollectTracks()
    {
        _camTracks.Clear();
        originalPos.Clear();
        foreach (Transform group in transform.Children())
        {
            var tracks = new List<CamTrackTool>();
            foreach (Transform child in group.Children())
                if (child.GetComponent<CamTrackTool>() is { } track) tracks.Add(track);
            _camTracks.Add(tracks.ToArray());
            var positions = new List<Vector3[]>(tracks.Count);
            foreach (CamTrackTool track in tracks)
            {
                var p = new Vector3[track.cameras.Length];
                for (int i = 0; i < p.Length; i++) p[i] = IsAlive(track.cameras[i]) ? track.cameras[i]!.transform.position : default;
                positions.Add(p);
            }
            originalPos.Add(positions);
        }
    }

    /// <summary>Makes position <paramref name="index"/> the user's.</summary>
    public void ChangeUserIndex(int index) => UserIndex = index;

    /// <summary>Places every user-following track at position <paramref name="index"/> (0 puts them back where they were).</summary>
    private void SmurfAllVirtualCam(int index)
    {
        Vector3 offset = index >= 1 && index - 1 < smurfOffset.Length ? smurfOffset[index - 1] : Vector3.zero;
        for (int type = 0; type < _camTracks.Count; type++)
        {
            CamTrackTool[] tracks = _camTracks[type];
            for (int t = 0; t < tracks.Length; t++)
            {
                CamTrackTool track = tracks[t];
                if (!IsAlive(track) || track.lookAt != 1) continue;
                Vector3[] original = originalPos[type][t];
                for (int c = 0; c < track.cameras.Length && c < original.Length; c++)
                {
                    if (!IsAlive(track.cameras[c])) continue;
                    Vector3 o = original[c];
                    track.cameras[c]!.transform.position = new Vector3(o.x + offset.x, o.y + offset.y, o.z - offset.z);
                }
            }
        }
    }

    /// <summary>
    /// Picks a random admitted track (weight other than 0) of <paramref name="camType"/> and starts it. Without one
    /// the error is logged and none is returned.
    /// </summary>
    public CamTrackTool? GetRandomCamTrack(int camType)
    {
        EnsureAlive();
        if (camType < 0 || camType > (int)CamType.Custom2)
            throw new ArgumentOutOfRangeException(nameof(camType), camType, "A camera track type is 0 to 10 (see CamType).");
        CamTrackTool[] tracks = GetTracks(camType);
        int admitted = 0;
        foreach (CamTrackTool t in tracks) if (Admitted(t)) admitted++;
        if (admitted == 0)
        {
            Log.Error($"CameraControl: no camera track of type {(CamType)camType} can be chosen (the scene needs one with a weight other than 0).");
            return null;
        }
        int pick = RandomSource.Current.Next(0, admitted);
        foreach (CamTrackTool t in tracks)
        {
            if (!Admitted(t)) continue;
            if (pick-- > 0) continue;
            t.IsPlaying = true;
            return t;
        }
        return null;
    }

    private static bool Admitted(CamTrackTool t) => IsAlive(t) && t.weight != 0f;

    /// <summary>A random index of <paramref name="weights"/>, each chosen in proportion to its weight (negative weights count as 0).</summary>
    public int GetRandomWeightedIndex(int[] weights)
    {
        ArgumentNullException.ThrowIfNull(weights);
        if (weights.Length == 0) throw new ArgumentException("There are no weights to choose from.", nameof(weights));
        long total = 0;
        foreach (int w in weights) total += Math.Max(0, w);
        if (total <= 0) throw new ArgumentException("The weights must add up to more than 0.", nameof(weights));
        RandomSource random = RandomSource.Current;
        for (int i = 0; i < weights.Length - 1; i++)
        {
            long r = (long)(random.NextDouble() * total);
            int w = Math.Max(0, weights[i]);
            if (r < w) return i;
            total -= w;
            if (total <= 0) break;
        }
        for (int i = weights.Length - 1; i >= 0; i--) if (weights[i] > 0) return i;
        return weights.Length - 1;
    }

    /// <summary>Stops every track and sets the brain's default blend to a cut.</summary>
    public void StopAllCamTrack()
    {
        EnsureAlive();
        foreach (CamTrackTool[] tracks in _camTracks)
            foreach (CamTrackTool t in tracks)
                if (IsAlive(t)) t.StopTrack();
        SetCut();
    }

    private void SetCut()
    {
        StageScene.Cached(ref brain);
        if (brain is not null && IsAlive(brain)) brain.SetDefaultBlend(CameraBlendStyle.Cut, 2f);
    }

    protected override void OnDestroy()
    {
        KillCycles();
    }
}
