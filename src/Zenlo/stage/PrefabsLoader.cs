using Zenlo.Engine;
using E = Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// The stage show's controller: takes the host's commands (<see cref="SendOrlaMsg"/>), owns the six standing
/// positions with their lifts and avatars, moves the lifts on a 33 ms timer and unpacks the host's face data.
/// Sits on the stage root beside <see cref="PrefabHolder"/>, <see cref="CameraSwitcher"/> and <see cref="LowerEndControl"/>.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed partial class PrefabsLoader : Behaviour
{
    /// <summary>The number of standing positions.</summary>
    public const int PositionCount = 6;

    /// <summary>The lift timer's interval in milliseconds.</summary>
    public const float LiftInterval = 33f;

    // Each per-position table has its own lock, held around single reads and writes; the one nesting is state, then task.
    private readonly object m_PrefabLock = new();
    private readonly object m_StateLock = new();
    private readonly object m_TaskLock = new();
    private readonly object m_EffectLock = new();

    /// <summary>The active stage; none while the stage is not initialised.</summary>
    [NonSerialized] public GameObject? usingStagePrefab;
    /// <summary>The avatar standing on each position, or none.</summary>
    [NonSerialized] public GameObject?[] usingPlayerPrefabs = new GameObject?[PositionCount];
    /// <summary>Avatar sex per position (<see cref="Sex"/> values): 0 boy, 1 girl, −1 none.</summary>
    [NonSerialized] public int[] usingPlayerGender = NewGenders();
    /// <summary>The lift object of each position.</summary>
    [NonSerialized] public GameObject?[] usingStandingPosition = new GameObject?[PositionCount];
    /// <summary>Lift state per position.</summary>
    [NonSerialized] public DownAndUpState[] usingStandingPositionState = NewStates();
    /// <summary>Pending lift cycle per position.</summary>
    [NonSerialized] public GridHasTask[] usingStandingPositionDownAndUpTask = new GridHasTask[PositionCount];
    /// <summary>Effect objects per position (nothing fills them yet; a scene or later feature may).</summary>
    [NonSerialized] public HumanModelSpecialEffect[] usingSpecialEffect = NewEffects();
    /// <summary>Id of the repeating lift timer.</summary>
    [NonSerialized] public int timerID;

    /// <summary>World height of a lift at stage level.</summary>
    public float flatValue;
    /// <summary>World height of a sunk lift.</summary>
    public float bottomValue = -2f;
    /// <summary>Lift travel per timer firing, before the time factor.</summary>
    public float stepUpValue = 0.061f;
    /// <summary>Height of the head billboard above the avatar's origin.</summary>
    public float headSuspensionValue = 2f;
    /// <summary>Vertical offset of a new avatar above its lift.</summary>
    public float playerHeight = 2f;
    /// <summary>Depth (z) offset of a new avatar from its lift.</summary>
    public float playerZXiasOffset = 1.4f;

    /// <summary>The holder on the same object.</summary>
    [NonSerialized] public PrefabHolder? ph;
    /// <summary>The switcher on the same object.</summary>
    [NonSerialized] public CameraSwitcher? mainCameraSwitcher;
    /// <summary>The camera controller, found in the scene.</summary>
    [NonSerialized] public CameraControl? cc;
    /// <summary>The low-end mode on the same object.</summary>
    [NonSerialized] public LowerEndControl? lec;
    /// <summary>Development mode: the stage initialises itself and loads the built-in test motion and face data.</summary>
    public bool playTest;

    private TimeSys? m_TimeSys;
    private bool m_TablesBuilt;

    /// <summary>The objects a scene or a later feature puts on a position: confetti and the head billboard.</summary>
    [Zenlo.Lua.LuaExport]
    public sealed class HumanModelSpecialEffect
    {
        public GameObject? Confetti;
        public GameObject? HeadTextBillboard;
    }

    protected override void Awake()
    {
        mainCameraSwitcher = GetComponent<CameraSwitcher>();
        ph = GetComponent<PrefabHolder>();
        lec = GetComponent<LowerEndControl>();
        cc = StageScene.Find<CameraControl>();
        if (playTest) InitStage("");
    }

    protected override void Start()
    {
        m_TimeSys = TimeSys.Instance;
        if (m_TimeSys is null)
        {
            // The lifts cannot move without a timer system; bring one rather than leave the stage frozen.
            Log.Warning("PrefabsLoader: no TimeSys in the scene; adding one to the stage root.");
            m_TimeSys = gameObject.AddComponent<TimeSys>();
        }
        timerID = m_TimeSys.AddTimerTask(LiftInterval, UpdateStandingPosition, TimeType.Millisecond, -1);
        if (playTest) E.TweenEngine.DelayedCall(1f, LoadTestData);
    }

    protected override void OnDestroy()
    {
        if (IsAlive(m_TimeSys)) m_TimeSys!.DelTimerTask(timerID);
        m_TimeSys = null;
    }

    protected override void Update() => UpdateHeadBillboards();

    /// <summary>Whether <see cref="InitStage"/> has run.</summary>
    public bool IsInitedStage() => IsAlive(usingStagePrefab) && m_TablesBuilt;

    /// <summary>Whether some position has a pending lift cycle.</summary>
    public bool CheckIsAnyLiftTask()
    {
        lock (m_TaskLock)
        {
            foreach (GridHasTask task in usingStandingPositionDownAndUpTask)
                if (task != GridHasTask.None) return true;
        }
        return false;
    }

    /// <summary>The lift objects of the six positions.</summary>
    public GameObject?[] GetUsingStandingPosition() => usingStandingPosition;

    /// <summary>
    /// A descendant of <paramref name="parent"/> called <paramref name="childName"/>: a direct child (or a
    /// slash-separated path) first, else depth first through the children in order; null when there is none.
    /// </summary>
    public static Transform? FindChild(Transform parent, string childName)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(childName);
        if (parent.Find(childName) is { } direct) return direct;
        for (int i = 0; i < parent.childCount; i++)
            if (FindChild(parent.GetChild(i), childName) is { } found) return found;
        return null;
    }

    /// <summary>Keeps every set head billboard above its avatar, turned like the stage camera.</summary>
    private void UpdateHeadBillboards()
    {
        if (!IsInitedStage()) return;
        float yaw = ph is { camera: { } cam } && IsAlive(cam) ? cam.transform.eulerAngles.y : 0f;
        for (int i = 0; i < PositionCount; i++)
        {
            GameObject? billboard;
            lock (m_EffectLock) billboard = usingSpecialEffect[i].HeadTextBillboard;
            GameObject? avatar = PlayerAt(i);
            if (!IsAlive(billboard) || avatar is null) continue;
            billboard!.transform.position = avatar.transform.position + new Vector3(0f, headSuspensionValue, 0f);
            billboard.transform.eulerAngles = new Vector3(0f, yaw, 0f);
        }
    }

    /// <summary>The live avatar of a position, or null.</summary>
    private GameObject? PlayerAt(int index)
    {
        GameObject? avatar;
        lock (m_PrefabLock) avatar = usingPlayerPrefabs[index];
        return IsAlive(avatar) ? avatar : null;
    }

    private void LoadTestData()
    {
        if (!IsAlive(this) || AnimationControl.Instance is not { } anim) return;
        try
        {
            anim.LoadBodyData(null);
            anim.LoadFaceData(null);
        }
        catch (Exception e)
        {
            Log.Error($"PrefabsLoader: the development data could not be loaded: {e.Message}");
        }
    }

    private static int[] NewGenders() => new[] { -1, -1, -1, -1, -1, -1 };

    private static DownAndUpState[] NewStates()
    {
        var states = new DownAndUpState[PositionCount];
        Array.Fill(states, DownAndUpState.At_Flat);
        return states;
    }

    private static HumanModelSpecialEffect[] NewEffects()
    {
        var effects = new HumanModelSpecialEffect[PositionCount];
        for (int i = 0; i < PositionCount; i++) effects[i] = new HumanModelSpecialEffect();
        return effects;
    }
}
