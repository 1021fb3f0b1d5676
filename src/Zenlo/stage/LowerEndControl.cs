using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// Watches the frame rate and switches the stage to its low-end mode on slow devices: <see cref="lowFrameTime"/>
/// frames at 20 frames per second or slower within one window of <see cref="sec"/> seconds turn it on.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class LowerEndControl : Behaviour
{
    /// <summary>A frame at this rate or slower counts as slow.</summary>
    public const float SlowFrameRate = 20f;

    /// <summary>Switched off in low-end mode.</summary>
    public GameObject? gfx;
    /// <summary>Switched off in low-end mode.</summary>
    public GameObject? go;
    /// <summary>The measuring window, in seconds.</summary>
    public int sec = 1;
    /// <summary>Slow frames per window that switch the mode on.</summary>
    public int lowFrameTime = 15;
    /// <summary>Slow frames in the current window.</summary>
    public int count;

    [SerializeField] private bool _isLowerEnd;
    private float _elapseTime;

    /// <summary>The low-end mode is on; setting true switches it on, setting false only clears the flag.</summary>
    public bool IsLowerEnd
    {
        get => _isLowerEnd;
        set
        {
            bool was = _isLowerEnd;
            _isLowerEnd = value;
            if (value && !was) SwitchToLowEnd();
        }
    }

    /// <summary>Seconds measured in the current window.</summary>
    public float elapseTime => _elapseTime;

    /// <summary>Switches the mode on (the same as setting <see cref="IsLowerEnd"/>).</summary>
    public void TriggerLE() => IsLowerEnd = true;

    /// <summary>Switches the stage's effects off and the avatars' lagging bones with them.</summary>
    public void SwitchToLowEnd()
    {
        EnsureAlive();
        _isLowerEnd = true;
        if (IsAlive(gfx)) gfx!.SetActive(false);
        if (IsAlive(go)) go!.SetActive(false);
        PrefabsLoader? loader = GetComponent<PrefabsLoader>() ?? StageScene.Find<PrefabsLoader>();
        if (loader?.usingPlayerPrefabs is not { } avatars) return;
        foreach (GameObject? avatar in avatars)
        {
            if (!IsAlive(avatar)) continue;
            foreach (SwingBone bone in avatar!.GetComponentsInChildren<SwingBone>(true)) bone.enabled = false;
        }
    }

    protected override void Update() => CountFrame(Time.unscaledDeltaTime);

    /// <summary>Counts one frame of <paramref name="frameTime"/> seconds.</summary>
    internal void CountFrame(float frameTime)
    {
        if (!float.IsFinite(frameTime) || frameTime <= 0f) return;
        _elapseTime += frameTime;
        if (1.0 / frameTime <= SlowFrameRate)
        {
            count++;
            if (count >= lowFrameTime && !_isLowerEnd) IsLowerEnd = true;
        }
        float window = sec > 0 ? sec : 1f;
        if (_elapseTime >= window)
        {
            _elapseTime -= window;
            if (_elapseTime >= window) _elapseTime %= window;
            count = 0;
        }
    }
}
