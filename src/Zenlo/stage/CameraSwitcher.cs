using System.Collections;
using Zenlo.Engine;
using Zenlo.Engine.Cameras;
using Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// A simple stage camera: hops every few seconds between random viewpoints around a focus avatar and turns
/// smoothly toward its neck (the auto change), or plays a timed sequence of virtual cameras. It moves the stage
/// camera of the <see cref="PrefabHolder"/> beside it (or this object when there is none).
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class CameraSwitcher : Behaviour
{
    private const string PositionsPrefab = "Prefabs/Camera Positions";

    /// <summary>Name of the neck node searched in an avatar.</summary>
    public string targetName = "";
    /// <summary>Name of the forward viewpoint in the camera-position set.</summary>
    public string ForwardCameraName = "";
    /// <summary>Viewpoints of the running auto change.</summary>
    [NonSerialized] public List<CameraLookAtPlayer> points = new();
    /// <summary>Shortest hold of a viewpoint, in seconds.</summary>
    public float intervalMin = 5f;
    /// <summary>Longest hold of a viewpoint, in seconds.</summary>
    public float intervalMax = 15f;
    /// <summary>Probability that a new viewpoint looks exactly at the target.</summary>
    public float stability = 0.5f;
    /// <summary>Turning rate toward the target.</summary>
    public float rotationSpeed = 2f;
    /// <summary>Hold time of each camera of the timed sequence, in seconds.</summary>
    public float CamTrackChangeTime = 3f;
    /// <summary>Field of view by distance to the target.</summary>
    public KeyedCurve fovCurve = new((1f, 30f), (10f, 30f));
    /// <summary>What the camera turns toward.</summary>
    [NonSerialized] public NeedLockObject lockObjects = new();
    /// <summary>The timed camera sequence.</summary>
    public GameObject?[] virtualCam = Array.Empty<GameObject?>();
    /// <summary>Next camera of the timed sequence.</summary>
    public int camTrackIndex;
    /// <summary>Last chosen viewpoint, −1 none.</summary>
    public int preCameraIndex = -1;
    /// <summary>The stage's objects, on this object.</summary>
    public PrefabHolder? ph;
    /// <summary>The brain of the timed sequence; found in the scene when not set.</summary>
    public CameraBrain? brain;

    private readonly object m_PointsLock = new();
    private readonly object m_TargetLock = new();
    private Coroutine? m_AutoChange;
    private Zenlo.Engine.Tweening.Tween? m_CamTrackDelay;

    /// <summary>True while the task "AutoChange" runs.</summary>
    public bool isAutoChanging => m_AutoChange is not null;

    protected override void Awake()
    {
        if (ph is null || !IsAlive(ph)) ph = GetComponent<PrefabHolder>();
    }

    /// <summary>The object that is moved and turned: the stage camera's, or this one.</summary>
    private Transform CameraTransform => ph is not null && IsAlive(ph) && IsAlive(ph.camera) ? ph.camera!.transform : transform;

    /// <summary>
    /// Starts hopping between the viewpoints of a fresh copy of the camera-position set around
    /// <paramref name="focusPlayer"/> (or around the origin when none is given).
    /// </summary>
    public void StartAutoChange(GameObject? focusPlayer)
    {
        EnsureAlive();
        if (!FindNeck(focusPlayer, "AutoChange", out Transform? neck)) return;
        GameObject? set = ClonePositions();
        if (set is null)
        {
            Log.Info($"function:AutoChange, error:can't find Camera Position Prefab,value:{PositionsPrefab}");
            return;
        }
        lock (m_PointsLock)
            foreach (Transform child in set.transform.Children().ToArray())
                points.Add(new CameraLookAtPlayer(child, focusPlayer, neck));
        if (m_AutoChange is not null) StopCoroutine(m_AutoChange);
        m_AutoChange = StartCoroutine(AutoChange());
    }

    private IEnumerator AutoChange()
    {
        while (true)
        {
            if (ChooseOnePoint() is { } point) ChangePosition(point, false);
            float min = Finite(intervalMin, 5f), max = Finite(intervalMax, 15f);
            if (max < min) (min, max) = (max, min);
            yield return new WaitForSeconds(min + RandomSource.Current.NextSingle() * (max - min));
        }
    }

    /// <summary>Moves the camera to the viewpoint of the avatar's forward camera and aims it at the neck.</summary>
    public void SwitchToPlayerModelForwardCamera(GameObject? focusPlayer)
    {
        EnsureAlive();
        if (!FindNeck(focusPlayer, "AutoChange", out Transform? neck)) return;
        GameObject? set = ClonePositions();
        if (set is null)
        {
            Log.Info($"function:SwitchToPlayerModelForwardCamera, error:can't find camera position prefab,value:{targetName}");
            return;
        }
        Transform? forward = string.IsNullOrEmpty(ForwardCameraName) ? null : PrefabsLoader.FindChild(set.transform, ForwardCameraName);
        if (forward is null)
        {
            Log.Info($"function:SwitchToPlayerModelForwardCamera, error:can't find forward camera name,value:{ForwardCameraName}");
            return;
        }
        var viewpoint = new CameraLookAtPlayer(forward, focusPlayer, neck);
        lock (m_TargetLock)
        {
            lockObjects.target = neck;
            if (neck is not null) lockObjects.followPoint = neck.position;
        }
        if (viewpoint.GetCameraPosition() is { } destination) ChangePosition(destination, false);
    }

    private bool FindNeck(GameObject? focusPlayer, string function, out Transform? neck)
    {
        neck = null;
        if (!IsAlive(focusPlayer)) return true;
        neck = string.IsNullOrEmpty(targetName) ? null : PrefabsLoader.FindChild(focusPlayer!.transform, targetName);
        if (neck is not null) return true;
        Log.Info($"function:{function}, error:can't find player neck node,value:{targetName}");
        return false;
    }

    private GameObject? ClonePositions()
    {
        GameObject? template = ph is not null && IsAlive(ph) ? ph.CameraPos : null;
        return IsAlive(template) ? Instantiate(template!) : null;
    }

    /// <summary>Stops the auto change and forgets its viewpoints and target.</summary>
    public void StopAutoChange()
    {
        EnsureAlive();
        if (m_AutoChange is not null) StopCoroutine(m_AutoChange);
        m_AutoChange = null;
        lock (m_PointsLock) points.Clear();
        preCameraIndex = -1;
        StopFollowLookAtPlayer();
    }

    /// <summary>Stops turning toward the target.</summary>
    public void StopFollowLookAtPlayer()
    {
        lock (m_TargetLock) lockObjects.target = null;
    }

    /// <summary>
    /// Picks a viewpoint other than the last one (the only one again when there is just one), makes its neck the
    /// target and returns its placed transform; none when there are no viewpoints.
    /// </summary>
    public Transform? ChooseOnePoint()
    {
        EnsureAlive();
        CameraLookAtPlayer point;
        lock (m_PointsLock)
        {
            if (points.Count == 0) return null;
            int index = RandomSource.Current.Next(0, points.Count);
            if (points.Count > 1)
                while (index == preCameraIndex) index = RandomSource.Current.Next(0, points.Count);
            preCameraIndex = index;
            point = points[index];
        }
        lock (m_TargetLock)
        {
            lockObjects.target = IsAlive(point.focusNode) ? point.focusNode : null;
            if (lockObjects.target is { } t) lockObjects.followPoint = t.position;
        }
        return point.GetCameraPosition();
    }

    /// <summary>
    /// Moves the camera to <paramref name="destination"/>; with a target, the look point is the target itself
    /// (always when <paramref name="forceStable"/>, else with probability <see cref="stability"/>) or a random point
    /// near the last one, and the field of view follows the distance. Nothing while the component is disabled.
    /// </summary>
    public void ChangePosition(Transform destination, bool forceStable)
    {
        EnsureAlive();
        ArgumentNullException.ThrowIfNull(destination);
        if (!isActiveAndEnabled) return;
        Transform cam = CameraTransform;
        cam.position = destination.position;
        lock (m_TargetLock)
        {
            if (lockObjects.target is not { } target || !IsAlive(target)) return;
            if (forceStable || RandomSource.Current.NextSingle() < stability) lockObjects.followPoint = target.position;
            else lockObjects.followPoint += RandomInUnitSphere();
            if (cam.GetComponentInChildren<Camera>(true) is { } camera)
                camera.fieldOfView = fovCurve.Evaluate(Vector3.Distance(target.position, camera.transform.position));
        }
    }

    protected override void Update()
    {
        lock (m_TargetLock)
        {
            if (lockObjects.target is not { } target) return;
            if (!IsAlive(target)) { lockObjects.target = null; return; }
            float f = Mathf.Clamp01(MathF.Exp(-rotationSpeed * Time.deltaTime));
            if (!float.IsFinite(f)) f = 0f;
            Vector3 centre = target.position;
            lockObjects.followPoint = centre + (lockObjects.followPoint - centre) * f;
            Transform cam = CameraTransform;
            if ((lockObjects.followPoint - cam.position).sqrMagnitude > 1e-10f) cam.LookAt(lockObjects.followPoint);
        }
    }

    /// <summary>Plays the timed sequence from <see cref="camTrackIndex"/>: each camera held <see cref="CamTrackChangeTime"/> seconds.</summary>
    public void CamTrackInitiated()
    {
        EnsureAlive();
        m_CamTrackDelay = null;
        if (camTrackIndex < 0 || camTrackIndex >= virtualCam.Length) return;
        StageScene.Cached(ref brain);
        if (brain is not null)
        {
            if (camTrackIndex == 2) brain.SetDefaultBlend(CameraBlendStyle.Cut, 0f);
            else brain.SetDefaultBlend(CameraBlendStyle.EaseInOut, 2f);
        }
        if (IsAlive(virtualCam[camTrackIndex])) virtualCam[camTrackIndex]!.SetActive(true);
        camTrackIndex++;
        if (camTrackIndex < virtualCam.Length)
            m_CamTrackDelay = TweenEngine.DelayedCall(CamTrackChangeTime, () => { if (!IsDestroyed) CamTrackInitiated(); });
    }

    /// <summary>Ends the timed sequence: deactivates its cameras and rewinds it.</summary>
    public void CamTrackStop()
    {
        EnsureAlive();
        m_CamTrackDelay?.Kill();
        m_CamTrackDelay = null;
        foreach (GameObject? camera in virtualCam)
            if (IsAlive(camera)) camera!.SetActive(false);
        camTrackIndex = 0;
    }

    protected override void OnDestroy()
    {
        m_CamTrackDelay?.Kill();
        m_CamTrackDelay = null;
    }

    private static Vector3 RandomInUnitSphere()
    {
        RandomSource random = RandomSource.Current;
        while (true)
        {
            var p = new Vector3(random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f);
            if (p.sqrMagnitude <= 1f) return p;
        }
    }

    private static float Finite(float value, float fallback) => float.IsFinite(value) && value >= 0f ? value : fallback;
}
