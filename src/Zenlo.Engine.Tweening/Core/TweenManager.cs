namespace Zenlo.Engine.Tweening;

/// <summary>
/// Owns the live top-level tweens and advances them from frame phases of the current world. Killed tweens stay in
/// the list until the next sweep, which recycles them; so a record is never in the list twice.
/// </summary>
internal static class TweenManager
{
    private static readonly List<Tween> s_Tweens = new();
    private static readonly TweenUpdatePhase s_Normal = new(UpdateType.Normal, FramePhaseOrder.AfterUpdate);
    private static readonly TweenUpdatePhase s_Late = new(UpdateType.Late, FramePhaseOrder.AfterLateUpdate);
    private static readonly TweenUpdatePhase s_Fixed = new(UpdateType.Fixed, FramePhaseOrder.FixedStep);
    private static World? s_World;
    private static int s_IterationDepth;
    private static bool s_NeedsSweep;

    /// <summary>Live and dead-but-unswept top-level tweens, for the global controls.</summary>
    internal static List<Tween> Tweens => s_Tweens;

    public static T Spawn<T>() where T : Tween, new()
    {
        EnsureAttached();
        T tween = TweenPool<T>.Get();
        tween.Reset();
        tween.m_InPool = false;
        tween.m_Active = true;
        tween.m_Playing = true;
        s_Tweens.Add(tween);
        return tween;
    }

    /// <summary>Moves the update phases to <see cref="World.Current"/> when it changed; tweens of the old world are killed.</summary>
    public static void EnsureAttached()
    {
        World current = World.Current;
        if (ReferenceEquals(current, s_World)) return;
        if (s_World is not null)
        {
            s_World.RemovePhase(s_Normal);
            s_World.RemovePhase(s_Late);
            s_World.RemovePhase(s_Fixed);
            KillEverything();
        }
        s_World = current;
        current.AddPhase(s_Normal);
        current.AddPhase(s_Late);
        current.AddPhase(s_Fixed);
    }

    /// <summary>Drops the phases from the world and every tween (with its kill event) and every free record.</summary>
    public static void Detach()
    {
        KillEverything();
        if (s_World is null) return;
        s_World.RemovePhase(s_Normal);
        s_World.RemovePhase(s_Late);
        s_World.RemovePhase(s_Fixed);
        s_World = null;
    }

    private static void KillEverything()
    {
        BeginIteration();
        for (int i = 0; i < s_Tweens.Count; i++)
        {
            Tween t = s_Tweens[i];
            if (t.m_Active && t.m_Parent is null) t.KillNow();
        }
        s_NeedsSweep = true;
        EndIteration();
    }

    public static void NoteKilled() => s_NeedsSweep = true;
    public static void NoteNested() => s_NeedsSweep = true;

    public static void BeginIteration() => s_IterationDepth++;

    public static void EndIteration()
    {
        if (--s_IterationDepth == 0 && s_NeedsSweep) Sweep();
    }

    /// <summary>Advances the tweens of one update type by this frame's time.</summary>
    public static void Update(UpdateType type)
    {
        float scale = TweenEngine.timeScale;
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
            List<Tween> tweens = s_Tweens;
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
    private static void Sweep()
    {
        s_NeedsSweep = false;
        List<Tween> tweens = s_Tweens;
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
