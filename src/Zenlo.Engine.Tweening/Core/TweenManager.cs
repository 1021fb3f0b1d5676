namespace Zenlo.Engine.Tweening;

/// <summary>
/// Owns one world's live top-level tweens and advances them from that world's frame phases. Killed tweens stay in
/// the list until the next sweep, which recycles them; so a record is never in the list twice.
/// </summary>
internal sealed class TweenManager : IWorldService<TweenManager>, IDisposable
{
    private readonly List<Tween> m_Tweens = new();
    private readonly TweenUpdatePhase m_Normal;
    private readonly TweenUpdatePhase m_Late;
    private readonly TweenUpdatePhase m_Fixed;
    private readonly World m_World;
    private bool m_Attached;
    private int m_IterationDepth;
    private bool m_NeedsSweep;

    /// <summary>This world's global tween time scale.</summary>
    public float timeScale = 1f;

    private TweenManager(World world)
    {
        m_World = world;
        m_Normal = new TweenUpdatePhase(this, UpdateType.Normal, FramePhaseOrder.AfterUpdate);
        m_Late = new TweenUpdatePhase(this, UpdateType.Late, FramePhaseOrder.AfterLateUpdate);
        m_Fixed = new TweenUpdatePhase(this, UpdateType.Fixed, FramePhaseOrder.FixedStep);
    }

    static TweenManager IWorldService<TweenManager>.Create(World world) => new(world);

    /// <summary>The current world's manager.</summary>
    public static TweenManager Current => World.Current.Service<TweenManager>();

    /// <summary>Live and dead-but-unswept top-level tweens, for the global controls.</summary>
    internal List<Tween> Tweens => m_Tweens;

    public T Spawn<T>() where T : Tween, new()
    {
        Attach();
        T tween = TweenPool<T>.Get();
        tween.Reset();
        tween.m_InPool = false;
        tween.m_Active = true;
        tween.m_Playing = true;
        m_Tweens.Add(tween);
        return tween;
    }

    private void Attach()
    {
        if (m_Attached) return;
        m_Attached = true;
        m_World.AddPhase(m_Normal);
        m_World.AddPhase(m_Late);
        m_World.AddPhase(m_Fixed);
    }

    /// <summary>Drops the phases from the world and every tween (with its kill event); the next tween attaches again.</summary>
    public void Detach()
    {
        KillEverything();
        if (!m_Attached) return;
        m_Attached = false;
        m_World.RemovePhase(m_Normal);
        m_World.RemovePhase(m_Late);
        m_World.RemovePhase(m_Fixed);
    }

    /// <summary>The world shut down: its tweens end with it.</summary>
    public void Dispose() => Detach();

    private void KillEverything()
    {
        BeginIteration();
        for (int i = 0; i < m_Tweens.Count; i++)
        {
            Tween t = m_Tweens[i];
            if (t.m_Active && t.m_Parent is null) t.KillNow();
        }
        m_NeedsSweep = true;
        EndIteration();
    }

    public void NoteKilled() => m_NeedsSweep = true;
    public void NoteNested() => m_NeedsSweep = true;

    public void BeginIteration() => m_IterationDepth++;

    public void EndIteration()
    {
        if (--m_IterationDepth == 0 && m_NeedsSweep) Sweep();
    }

    /// <summary>Advances the tweens of one update type by this frame's time.</summary>
    public void Update(UpdateType type)
    {
        float scale = timeScale;
        float scaled, unscaled;
        if (type == UpdateType.Fixed) scaled = unscaled = Time.fixedDeltaTime * scale;
        else
        {
            scaled = Time.deltaTime * scale;
            unscaled = Time.unscaledDeltaTime * scale;
        }
        BeginIteration();
        try
        {
            List<Tween> tweens = m_Tweens;
            int count = tweens.Count;
            for (int i = 0; i < count; i++)
            {
                Tween t = tweens[i];
                if (!t.m_Active || !t.m_Playing || t.m_UpdateType != type || t.m_Parent is not null) continue;
                try { t.Tick(t.m_IsIndependentUpdate ? unscaled : scaled); }
                catch (Exception e)
                {
                    // A getter or setter that throws would throw every frame: report it once and drop the tween.
                    Log.Exception(e);
                    if (t.m_Active) t.Kill(false);
                }
            }
        }
        finally { EndIteration(); }
    }

    /// <summary>Removes killed and nested tweens from the list and recycles the killed ones.</summary>
    private void Sweep()
    {
        m_NeedsSweep = false;
        List<Tween> tweens = m_Tweens;
        int write = 0;
        for (int read = 0; read < tweens.Count; read++)
        {
            Tween t = tweens[read];
            if (t.m_InPool || t.m_Parent is not null) continue;
            if (!t.m_Active)
            {
                if (t.m_Recyclable) t.Recycle();
                continue;
            }
            tweens[write++] = t;
        }
        tweens.RemoveRange(write, tweens.Count - write);
    }
}
