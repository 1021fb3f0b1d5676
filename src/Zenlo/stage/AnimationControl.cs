using Zenlo.Engine;
using E = Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// Drives the stage avatars' body and face animation: entrances and exits, dance motions fired at their seconds of
/// the song from the host's motion tables, gifts, idle/singing blends and the shared face stream; tells the camera
/// controller the show's phase and sends the stage's three replies to the host. One per scene (<see cref="Instance"/>).
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed partial class AnimationControl : Behaviour
{
    /// <summary>Number of motion tables: 0–5 for boys, 6–11 for girls.</summary>
    public const int TableCount = 12;
    private const int Positions = PrefabsLoader.PositionCount;

    /// <summary>An avatar's animation state on its position (only −1, 0, 1 and 4 are ever assigned).</summary>
    [Zenlo.Lua.LuaExport]
    public enum State
    {
        NotEntered = -1,
        Entering = 0,
        Entered = 1,
        Prelude = 2,
        Singing = 3,
        Exit = 4,
    }

    private static AnimationControl? s_Instance;

    public static readonly int Enter2 = Animator.StringToHash("enter2");
    public static readonly int Enter1 = Animator.StringToHash("enter1");
    public static readonly int Exit0 = Animator.StringToHash("exit0");
    public static readonly int Exit1 = Animator.StringToHash("exit1");
    public static readonly int Gift = Animator.StringToHash("gift");
    public static readonly int Exit3 = Animator.StringToHash("exit3");

    private Animator?[] m_Animators = new Animator?[Positions];
    private FaceAnimation?[] m_Fa = new FaceAnimation?[Positions];
    private readonly int[] m_UsingPlayerDics = { -1, -1, -1, -1, -1, -1 };
    private OrderedDictionary<int, string>[] m_AnimDic = NewTables();
    private int[] m_PrevTime = new int[Positions];
    private int m_AnimDataLoad;
    private E.Tween? m_EnterTween;
    private float m_CurrentTime;
    private bool m_HasExit;
    private bool m_HasBodyData;
    private bool m_HasFaceData;
    private FaceData.Data[]? m_FaceData;
    private float m_ElapseTime;
    private PrefabsLoader? m_Pl;
    private CameraControl? m_Cc;
    private int m_FrameRateBefore = -1;

    /// <summary>Animation state per position.</summary>
    [NonSerialized] public State[] animatorStates = NewStates();
    /// <summary>A motion was fired for the current second, per position.</summary>
    [NonSerialized] public bool[] hasSet = new bool[Positions];
    /// <summary>Lift effects of positions 0 … 5: every particle system under the second and later elements plays.</summary>
    public GameObject?[] gfx1 = Array.Empty<GameObject?>();
    public GameObject?[] gfx2 = Array.Empty<GameObject?>();
    public GameObject?[] gfx3 = Array.Empty<GameObject?>();
    public GameObject?[] gfx4 = Array.Empty<GameObject?>();
    public GameObject?[] gfx5 = Array.Empty<GameObject?>();
    public GameObject?[] gfx6 = Array.Empty<GameObject?>();
    /// <summary>The boy's idle after his entrance.</summary>
    public string boyIdle = "23000014";
    /// <summary>The boy's idle motion in a motion table (a table starting with it has a prelude).</summary>
    public string boyIdleDic = "23000013";
    /// <summary>The girl's idle, after her entrance and in motion tables.</summary>
    public string girlIdle = "13000014";
    /// <summary>Some avatar has finished its entrance: the show clock runs.</summary>
    [NonSerialized] public bool hasFirstEnter;
    /// <summary>"exitAnimationBeginOk" was sent.</summary>
    [NonSerialized] public bool hasSentReset;
    /// <summary>The current face line.</summary>
    [NonSerialized] public int currentLine = 1;
    /// <summary>A time jump happened: the motions catch up on the next frame.</summary>
    [NonSerialized] public bool timeSkipped;
    /// <summary>The engine's target frame rate while the stage runs.</summary>
    public int frameRate = 25;
    /// <summary>Built-in motion data of the development mode.</summary>
    public string animPath = "data/dataAnim";
    /// <summary>Built-in face data of the development mode.</summary>
    public string facePath = "data/template";

    /// <summary>The scene's animation controller; setting it takes effect only while there is none.</summary>
    public static AnimationControl? Instance
    {
        get => IsAlive(s_Instance) ? s_Instance : null;
        set
        {
            if (!IsAlive(s_Instance)) s_Instance = value;
        }
    }

    /// <summary>The show clock in seconds.</summary>
    public float CurrentTime => m_CurrentTime;
    /// <summary>The user's walk-off has begun: the clock, the motions and the face stream are stopped until a reset.</summary>
    public bool HasExit => m_HasExit;
    /// <summary>Motion tables from the host are loaded.</summary>
    public bool HasBodyData => m_HasBodyData;
    /// <summary>A face stream from the host is loaded.</summary>
    public bool HasFaceData => m_HasFaceData;
    /// <summary>Lines of the loaded face stream (0 without one).</summary>
    public int FaceLineCount => m_FaceData?.Length ?? 0;

    /// <summary>The motion table assigned to a position, −1 for none.</summary>
    public int GetAnimDataUsage(int index) => m_UsingPlayerDics[CheckIndex(index)];

    /// <summary>The trigger a motion table fires at a second, or null.</summary>
    public string? GetMotion(int table, int second)
        => (uint)table < TableCount && m_AnimDic[table].TryGetValue(second, out string? trigger) ? trigger : null;

    /// <summary>The number of seconds a motion table holds.</summary>
    public int GetMotionCount(int table) => (uint)table < TableCount ? m_AnimDic[table].Count : 0;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        m_Pl = StageScene.Find<PrefabsLoader>();
        m_Cc = StageScene.Find<CameraControl>();
        Cam()?.PlayIdleCamTrack();
        animatorStates = NewStates();
        m_FrameRateBefore = Application.targetFrameRate;
        Application.targetFrameRate = frameRate;
        m_CurrentTime = 0f;
        RefreshAnimDataUsage();
    }

    protected override void OnDestroy()
    {
        m_EnterTween?.Kill();
        m_EnterTween = null;
        if (m_FrameRateBefore >= 0 && Application.targetFrameRate == frameRate) Application.targetFrameRate = m_FrameRateBefore;
        if (ReferenceEquals(s_Instance, this)) s_Instance = null;
    }

    protected override void Update()
    {
        float delta = Time.deltaTime;
        CheckEntrances();
        if (hasFirstEnter && !m_HasExit)
        {
            FacialBlendShapeUpdate(delta);
            m_CurrentTime += delta;
            int key = (int)Math.Clamp(Math.Floor((double)m_CurrentTime), int.MinValue + 1d, int.MaxValue) - 1;
            if (m_HasBodyData) FireMotions(key);
            timeSkipped = false;
        }
        if (m_HasExit && !hasSentReset && NoPlayersLeft() && !(Pl()?.CheckIsAnyLiftTask() ?? false))
        {
            hasSentReset = true;
            Log.Info("Time 2 reset!!!");
            SendReply("exitAnimationBeginOk");
        }
    }

    /// <summary>The sex of a position's avatar (<see cref="Sex"/> values), −1 when none.</summary>
    public int GetSexByIndex(int index)
    {
        int[]? genders = Pl()?.usingPlayerGender;
        return genders is not null && (uint)index < (uint)genders.Length ? genders[index] : (int)Sex.Invalid;
    }

    private bool NoPlayersLeft()
    {
        if (Pl() is not { } pl) return true;
        foreach (GameObject? avatar in pl.usingPlayerPrefabs)
            if (IsAlive(avatar)) return false;
        return true;
    }

    private Animator? AnimatorAt(int index) => m_Animators[index] is { } a && IsAlive(a) ? a : null;

    private FaceAnimation? FaceAt(int index) => m_Fa[index] is { } f && IsAlive(f) ? f : null;

    private PrefabsLoader? Pl() => StageScene.Cached(ref m_Pl);

    private CameraControl? Cam() => StageScene.Cached(ref m_Cc);

    /// <summary>Sends one of the stage's replies; a host that cannot take it is logged, the show goes on.</summary>
    private static void SendReply(string messageName)
    {
        try
        {
            NativeMsgHelper.SendMsg2Native(new JsonObject { ["messageName"] = messageName, ["data"] = null });
        }
        catch (Exception e)
        {
            Log.Error($"AnimationControl: the reply {messageName} could not be sent: {e.Message}");
        }
    }

    private static int CheckIndex(int index)
        => (uint)index < Positions ? index : throw new ArgumentOutOfRangeException(nameof(index), $"position {index} is outside 0-5");

    private static State[] NewStates()
    {
        var states = new State[Positions];
        Array.Fill(states, State.NotEntered);
        return states;
    }

    private static OrderedDictionary<int, string>[] NewTables()
    {
        var tables = new OrderedDictionary<int, string>[TableCount];
        for (int i = 0; i < TableCount; i++) tables[i] = new OrderedDictionary<int, string>();
        return tables;
    }
}
