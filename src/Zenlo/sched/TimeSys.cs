using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Millisecond timers on the real-time clock and frame-count timers, identified by integer ids, run by this scene
/// component once per frame. A timer is armed at now + delay and fires once a further delay has passed, so it fires
/// no earlier than twice its delay after it was added, and at least twice its delay apart. All timers stop with the component.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class TimeSys : Behaviour
{
    private static TimeSys? s_Instance;

    private readonly TimeSysCore m_Core = new(static () => Time.realtimeSinceStartupAsDouble);

    public List<TimerTask> timerTasks => m_Core.timerTasks;
    public List<FrameTask> frameTasks => m_Core.frameTasks;
    /// <summary>Ids in use; ids of tasks that ran out stay here and are never handed out again.</summary>
    public ICollection<int> tIDs => m_Core.tIDs;
    /// <summary>The last id handed out.</summary>
    public int tID => m_Core.tID;
    /// <summary>Frames this component has run.</summary>
    public int frame => m_Core.frame;

    /// <summary>
    /// The registered timer system; when none is, the first one found in the loaded scenes is registered.
    /// Setting it takes effect only when none is registered. Null when no scene has one.
    /// </summary>
    public static TimeSys? Instance
    {
        get
        {
            if (!IsAlive(s_Instance)) s_Instance = FindInLoadedScenes();
            return s_Instance;
        }
        set
        {
            if (!IsAlive(s_Instance)) s_Instance = value;
        }
    }

    private static TimeSys? FindInLoadedScenes()
    {
        for (int i = 0; i < SceneManager.sceneCount; i++)
            foreach (GameObject root in SceneManager.GetSceneAt(i).GetRootGameObjects())
                if (root.GetComponentInChildren<TimeSys>() is { } found) return found;
        return null;
    }

    /// <summary>Adds a timer firing <paramref name="num"/> times (-1: without end) after a delay in the given unit; returns its id.</summary>
    public int AddTimerTask(float delayTime, Action<float>? action, TimeType timeType, int num)
        => m_Core.AddTimerTask(delayTime, action, timeType, num);

    /// <summary>Removes the timer with the id; false when there is none.</summary>
    public bool DelTimerTask(int tID) => m_Core.DelTimerTask(tID);

    /// <summary>Replaces the timer with the id by a new one armed from now; it keeps the id. False when there is none.</summary>
    public bool RepTimerTask(int tID, float delayTime, Action<float>? action, TimeType timeType, int num)
        => m_Core.RepTimerTask(tID, delayTime, action, timeType, num);

    /// <summary>Adds a frame timer that fires every <paramref name="delayTime"/> + 1 frames, <paramref name="num"/> times; returns its id.</summary>
    public int AddFrameTimerTask(int delayTime, Action? action, int num) => m_Core.AddFrameTimerTask(delayTime, action, num);

    public bool DelFrameTimerTask(int tID) => m_Core.DelFrameTimerTask(tID);

    /// <summary>Replaces the frame timer with the id by a new one armed from this frame; it keeps the id.</summary>
    public bool RepFrameTimerTask(int tID, int delayTime, Action? action, int num) => m_Core.RepFrameTimerTask(tID, delayTime, action, num);

    protected override void Start() => Instance = this;

    protected override void Update() => m_Core.Update();

    protected override void OnDestroy()
    {
        if (s_Instance == this) s_Instance = null;
    }
}
