using Zenlo.Engine;
using Zenlo.Engine.Cameras;

namespace Zenlo.Tests.StageCameras;

/// <summary>
/// A headless stage: the controller with avatars on chosen positions (each with a "LookAt" child), the rendering
/// camera with its brain, and camera tracks built in code under a <see cref="CameraControl"/> made last.
/// </summary>
public abstract class StageRig : IDisposable
{
    protected readonly HeadlessHost Host;
    protected readonly PrefabsLoader Loader;
    protected readonly CameraBrain Brain;
    protected readonly List<string> Messages = new();
    protected readonly Dictionary<CamTrackTool, CamType> TypeOf = new();
    private readonly LogMessageHandler m_Handler;
    private GameObject? m_Tracks;

    protected StageRig(int seed = 20261230)
    {
        RandomSource.Seed = seed;
        Host = new HeadlessHost(400, 400);
        m_Handler = (message, _, type) => Messages.Add($"{type}: {message}");
        Log.messageReceived += m_Handler;
        Loader = new GameObject("stage").AddComponent<PrefabsLoader>();
        var main = new GameObject("main");
        main.AddComponent<Camera>();
        Brain = main.AddComponent<CameraBrain>();
        Host.Step(0f);
    }

    /// <summary>Puts an avatar at <paramref name="position"/> and returns its aim point.</summary>
    protected Transform Avatar(int position, Vector3 at)
    {
        var avatar = new GameObject("avatar" + position);
        avatar.transform.position = at;
        var aim = new GameObject("LookAt");
        aim.transform.SetParent(avatar.transform, false);
        aim.transform.localPosition = new Vector3(0f, 1.5f, 0f);
        Loader.usingPlayerPrefabs[position] = avatar;
        return aim.transform;
    }

    /// <summary>A track of <paramref name="type"/> with one camera per hold time, the cameras placed along x.</summary>
    protected CamTrackTool Track(CamType type, float weight = 1f, int lookAt = 0, params float[] holds)
    {
        m_Tracks ??= new GameObject("tracks");
        while (m_Tracks.transform.childCount <= (int)type)
            new GameObject("group" + m_Tracks.transform.childCount).transform.SetParent(m_Tracks.transform, false);
        Transform group = m_Tracks.transform.GetChild((int)type);
        var go = new GameObject($"{type}{group.childCount}");
        go.transform.SetParent(group, false);
        CamTrackTool track = go.AddComponent<CamTrackTool>();
        track.weight = weight;
        track.lookAt = lookAt;
        if (holds.Length == 0) holds = new[] { 0.25f, 0.25f };
        track.cameras = new GameObject?[holds.Length];
        for (int i = 0; i < holds.Length; i++)
        {
            var cam = new GameObject($"cam{i}");
            cam.SetActive(false);
            cam.transform.SetParent(go.transform, false);
            cam.transform.position = new Vector3(i + 10f * group.childCount, 1f, -5f - (int)type);
            cam.AddComponent<VirtualCamera>();
            track.cameras[i] = cam;
        }
        track.delayedTime = holds;
        track.transitionTime = holds.Select(_ => 0f).ToArray();
        track.transitionType = holds.Select(_ => 0).ToArray();
        track.xyOffset = holds.Select(_ => new Vector2(0.4f, 0.6f)).ToArray();
        TypeOf[track] = type;
        return track;
    }

    /// <summary>One admitted two-camera track of every type the show uses.</summary>
    protected void EveryShowType()
    {
        foreach (CamType t in new[] { CamType.Idle, CamType.Enter, CamType.Far, CamType.Middle, CamType.Close, CamType.Tx, CamType.Exit, CamType.Overview, CamType.Gift })
            Track(t);
    }

    /// <summary>The controller over the tracks made so far (it collects them when it wakes).</summary>
    protected CameraControl Control()
    {
        m_Tracks ??= new GameObject("tracks");
        return m_Tracks.AddComponent<CameraControl>();
    }

    /// <summary>Steps <paramref name="seconds"/> in frames of <paramref name="frame"/>, calling <paramref name="each"/> after every frame.</summary>
    protected void Run(float seconds, float frame = 0.05f, Action? each = null)
    {
        int frames = (int)MathF.Round(seconds / frame);
        for (int i = 0; i < frames; i++)
        {
            Host.Step(frame);
            each?.Invoke();
        }
    }

    protected static bool IsOn(GameObject? go) => go is not null && go.activeSelf;

    public virtual void Dispose()
    {
        Log.messageReceived -= m_Handler;
        Zenlo.Engine.Tweening.TweenEngine.Clear(true);
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
