using Zenlo.Engine;
using Zenlo.Engine.Cameras;
using Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// One authored stage camera track: its virtual cameras go live one after another, each held for its
/// <see cref="delayedTime"/> and blended into the next with its <see cref="transitionType"/> and
/// <see cref="transitionTime"/>. The arrays are parallel, one entry per camera.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class CamTrackTool : Behaviour
{
    /// <summary>Blend styles as stored in tracks (the brain's styles, in the same order).</summary>
    [Zenlo.Lua.LuaExport]
    public enum Style
    {
        Cut = 0,
        EaseInOut = 1,
        EaseIn = 2,
        EaseOut = 3,
        HardIn = 4,
        HardOut = 5,
        Linear = 6,
        Custom = 7,
    }

    /// <summary>0 keeps the track out of random choice; any other value admits it.</summary>
    public float weight = 1f;
    /// <summary>0: cameras do not aim; 1: they aim at the user's avatar and follow the user's position; other values: they aim but stay.</summary>
    public int lookAt;
    /// <summary>The virtual cameras in playing order; inactive while the track is not playing.</summary>
    public GameObject?[] cameras = Array.Empty<GameObject?>();
    /// <summary>Composer screen position (fractions of width and height) per camera.</summary>
    public Vector2[] xyOffset = Array.Empty<Vector2>();
    /// <summary>Seconds each camera is held.</summary>
    public float[] delayedTime = Array.Empty<float>();
    /// <summary>Seconds of the blend from each camera into the next.</summary>
    public float[] transitionTime = Array.Empty<float>();
    /// <summary>Blend style from each camera into the next (a <see cref="Style"/>; other values ease in and out).</summary>
    public int[] transitionType = Array.Empty<int>();
    /// <summary>Optional data to build the track from (<see cref="LoadData"/>).</summary>
    public CamTrackStorage? dataLoader;
    /// <summary>The pending hand-over to the next camera.</summary>
    [NonSerialized] public Zenlo.Engine.Tweening.Tween? Delay;

    private int _current;
    private bool _isPlaying;
    private PrefabsLoader? _pl;
    private CameraBrain? _brain;
    private CameraControl? _cc;

    /// <summary>Index of the live camera.</summary>
    public int current => _current;

    /// <summary>Whether the track plays; setting true on a stopped track starts it, anything else only stores the flag.</summary>
    public bool IsPlaying
    {
        get => _isPlaying;
        set
        {
            EnsureAlive();
            if (!value || _isPlaying) { _isPlaying = value; return; }
            _isPlaying = true;
            FindPeers();
            if (lookAt != 0) AimAll(_cc is not null && IsAlive(_cc) ? _cc.UserIndex : 0);
            TriggerCam();
        }
    }

    /// <summary>The blend style a stored value stands for: 0–7 as they are, anything else <see cref="Style.EaseInOut"/>.</summary>
    public static Style GetEnumByIndex(int index) => index is >= 0 and <= 7 ? (Style)index : Style.EaseInOut;

    /// <summary>Seconds the whole track plays: the sum of the hold times (entries that are not numbers count as 0).</summary>
    public float TotalTime()
    {
        float sum = 0f;
        foreach (float t in delayedTime) sum += Hold(t);
        return sum;
    }

    /// <summary>Makes the current camera live and schedules the hand-over to the next; past the last camera, stops.</summary>
    public void TriggerCam()
    {
        EnsureAlive();
        if (_current >= cameras.Length || _current < 0)
        {
            StopTrack();
            return;
        }
        int index = _current;
        GameObject? camera = cameras[index];
        if (IsAlive(camera)) camera!.SetActive(true);
        else Log.Error($"CamTrackTool '{name}': camera {index} is missing.");
        Delay?.Kill();
        float hold = index < delayedTime.Length ? Hold(delayedTime[index]) : 0f;
        Delay = TweenEngine.DelayedCall(hold, () => HandOver(index));
    }

    private void HandOver(int index)
    {
        Delay = null;
        if (IsDestroyed || !_isPlaying || _current != index) return;
        FindPeers();
        if (_brain is not null && IsAlive(_brain))
        {
            int type = index < transitionType.Length ? transitionType[index] : (int)Style.EaseInOut;
            float time = index < transitionTime.Length ? Hold(transitionTime[index]) : 0f;
            _brain.SetDefaultBlend((CameraBlendStyle)GetEnumByIndex(type), time);
        }
        _current++;
        TriggerCam();
    }

    /// <summary>Stops the track: kills the pending hand-over and deactivates every camera.</summary>
    public void StopTrack()
    {
        EnsureAlive();
        _isPlaying = false;
        Delay?.Kill();
        Delay = null;
        foreach (GameObject? camera in cameras)
            if (IsAlive(camera)) camera!.SetActive(false);
        _current = 0;
    }

    /// <summary>
    /// Builds the track's cameras from <see cref="dataLoader"/> (under a new child named after the asset) and starts
    /// it; without data the error "Data Loader not inserted" is logged and nothing changes.
    /// </summary>
    public void LoadData()
    {
        EnsureAlive();
        CamTrackStorage? data = dataLoader;
        if (data is null || !IsAlive(data))
        {
            Log.Error("Data Loader not inserted");
            return;
        }
        if (_isPlaying) StopTrack();
        FindPeers();
        var parent = new GameObject(data.name);
        parent.transform.SetParent(transform, false);
        Vector3[] positions = data.camPos ?? Array.Empty<Vector3>();
        var built = new GameObject?[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            var go = new GameObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            go.SetActive(false);
            go.transform.SetParent(parent.transform, false);
            Quaternion rotation = data.camRot is { } rots && i < rots.Length ? rots[i] : Quaternion.identity;
            go.transform.SetPositionAndRotation(positions[i], rotation);
            VirtualCamera camera = go.AddComponent<VirtualCamera>();
            Vector2 screen = data.xyOffset is { } xy && i < xy.Length ? xy[i] : new Vector2(0.5f, 0.5f);
            if (data.LookAt >= 1) StageAim.Aim(camera, screen, _pl, data.LookAt - 1);
            else if (data.LookAt == 0) { CameraComposer c = camera.GetOrAddComposer(); c.screenX = screen.x; c.screenY = screen.y; }
            built[i] = go;
        }
        cameras = built;
        delayedTime = Copy(data.delayedTime);
        transitionTime = Copy(data.transitionTime);
        transitionType = data.transitionType is { } types ? (int[])types.Clone() : Array.Empty<int>();
        xyOffset = data.xyOffset is { } offsets ? (Vector2[])offsets.Clone() : Array.Empty<Vector2>();
        _current = 0;
        _isPlaying = true;
        TriggerCam();
    }

    /// <summary>Gives every camera its composer and aims it at the avatar of <paramref name="position"/>.</summary>
    internal void AimAll(int position)
    {
        FindPeers();
        for (int i = 0; i < cameras.Length; i++)
        {
            if (!IsAlive(cameras[i]) || cameras[i]!.GetComponent<VirtualCamera>() is not { } camera) continue;
            Vector2 screen = i < xyOffset.Length ? xyOffset[i] : new Vector2(0.5f, 0.5f);
            StageAim.Aim(camera, screen, _pl, position);
        }
    }

    private void FindPeers()
    {
        StageScene.Cached(ref _pl);
        StageScene.Cached(ref _brain);
        StageScene.Cached(ref _cc);
    }

    private static float Hold(float seconds) => float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;

    private static float[] Copy(float[]? values) => values is null ? Array.Empty<float>() : (float[])values.Clone();

    protected override void OnDestroy()
    {
        Delay?.Kill();
        Delay = null;
    }
}
