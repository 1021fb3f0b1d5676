/*
 * Keeps started coroutines in one list and resumes each when its recorded wait is satisfied. Start
 * runs a task's first step at once; after that the frame, fixed-step and end-of-frame passes pick
 * ready tasks and hand them to Step. Step advances the innermost enumerator and lets SetWait
 * record what was yielded. Ending goes through Coroutine.Stop, which calls back into OnFinished to
 * update the owner's count and resume a waiting task. Finished tasks stay listed until a pass ends
 * with Compact.
 */
using System.Collections;

namespace Zenlo.Engine;

/// <summary>Runs coroutines: resumes each when what it yielded is satisfied, at the frame point that wait belongs to.</summary>
internal sealed class CoroutineScheduler
{
    private readonly List<Coroutine> m_Running = new();
    /// <summary>
    /// Number of unfinished tasks per owner. The entry is removed at zero, so StopAll can skip
    /// scanning the list for owners with nothing running.
    /// </summary>
    private readonly Dictionary<Behaviour, int> m_CountByOwner = new();

    /// <summary>
    /// Includes finished tasks that no pass has compacted away yet.
    /// </summary>
    public int Count => m_Running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        m_Running.Add(co);
        // Counted before the first step, because that step may already finish the task and make
        // OnFinished subtract it again.
        m_CountByOwner[owner] = m_CountByOwner.GetValueOrDefault(owner) + 1;
        Step(co);
        return co;
    }

    public void StopAll(Behaviour owner)
    {
        if (!m_CountByOwner.ContainsKey(owner)) return;
        // Loops over a copy because Stop can resume a waiter, whose code may start tasks and grow
        // the list. Tasks started that way are not stopped by this call.
        foreach (Coroutine co in m_Running.ToArray())
            if (co.Owner == owner) co.Stop();
    }

    internal void OnFinished(Coroutine co)
    {
        if (m_CountByOwner.TryGetValue(co.Owner, out int n))
        {
            if (n <= 1) m_CountByOwner.Remove(co.Owner);
            else m_CountByOwner[co.Owner] = n - 1;
        }
        Coroutine? waiter = co.m_Waiter;
        co.m_Waiter = null;
        // A task waiting on this one goes on at once, in the same frame.
        if (waiter is { IsFinished: false, m_Wait: CoroutineWait.Coroutine }) Step(waiter);
    }

    /// <summary>The pass after Update: frames, seconds, asynchronous operations and custom waits.</summary>
    public void RunFramePhase()
    {
        int frame = Time.frameCount;
        // The count is taken up front, so tasks started during this pass are not visited until the
        // next one.
        int count = m_Running.Count;
        for (int i = 0; i < count && i < m_Running.Count; i++)
        {
            Coroutine co = m_Running[i];
            // A wait recorded in this frame is not checked until a later one: a task that yields
            // null in frame 10 resumes in frame 11 at the earliest.
            if (co.IsFinished || co.m_WaitFrame >= frame) continue;
            // End-of-frame and fixed-step waits are left to RunWaiting, and a wait on another
            // coroutine to OnFinished, so they count as not ready here.
            bool ready = co.m_Wait switch
            {
                CoroutineWait.NextFrame => true,
                CoroutineWait.ScaledSeconds => Time.time >= co.m_WaitUntil,
                CoroutineWait.RealSeconds => Time.unscaledTime >= co.m_WaitUntil,
                CoroutineWait.AsyncOperation => ((AsyncOperation)co.m_WaitObject!).isDone,
                CoroutineWait.Custom => !KeepWaiting(co),
                _ => false,
            };
            if (ready) Step(co);
        }
        Compact();
    }

    public void RunEndOfFrame() => RunWaiting(CoroutineWait.EndOfFrame);

    public void RunFixedStep() => RunWaiting(CoroutineWait.FixedUpdate);

    private void RunWaiting(CoroutineWait kind)
    {
        // Unlike the frame pass there is no frame check, so a task waiting for fixed steps can
        // resume in several of them within one frame.
        int count = m_Running.Count;
        for (int i = 0; i < count && i < m_Running.Count; i++)
        {
            Coroutine co = m_Running[i];
            if (!co.IsFinished && co.m_Wait == kind) Step(co);
        }
        Compact();
    }

    private static bool KeepWaiting(Coroutine co)
    {
        try { return ((CustomYieldInstruction)co.m_WaitObject!).keepWaiting; }
        catch (Exception e)
        {
            Log.Exception(e);
            co.Stop();
            // A condition that throws ends the task; reporting it as still waiting keeps the
            // caller from stepping it.
            return true;
        }
    }

    private void Compact() => m_Running.RemoveAll(static c => c.IsFinished);

    /// <summary>Advances the task until it yields a wait, finishes, or fails (the error is logged and the task ends).</summary>
    private void Step(Coroutine co)
    {
        while (!co.IsFinished)
        {
            // A task whose owner is destroyed or inactive is ended when its next step is due, not
            // paused.
            if (!EngineObject.IsAlive(co.Owner) || !co.Owner.Owner.m_ActiveInHierarchy) { co.Stop(); return; }
            IEnumerator top = co.m_Stack.Peek();
            bool more;
            // While set, Stop leaves the enumerators undisposed, since one of them is still
            // executing; the check after MoveNext disposes them instead.
            co.m_Stepping = true;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                co.m_Stepping = false;
                Log.Exception(e);
                co.Stop();
                // Needed when the routine stopped itself before throwing: Stop then returns early
                // without disposing. Otherwise the stack is already empty and this does nothing.
                co.DisposeEnumerators();
                return;
            }
            co.m_Stepping = false;
            if (co.IsFinished) { co.DisposeEnumerators(); return; }
            if (!more)
            {
                co.m_Stack.Pop();
                if (co.m_Stack.Count == 0) { co.Stop(); return; }
                continue; // the enclosing enumerator goes on at once
            }
            if (SetWait(co, top.Current)) return;
        }
    }

    /// <summary>Records what the task waits for; false when it can go on at once (a nested enumerator).</summary>
    private bool SetWait(Coroutine co, object? yielded)
    {
        co.m_WaitFrame = Time.frameCount;
        co.m_WaitObject = null;
        switch (yielded)
        {
            case null:
                co.m_Wait = CoroutineWait.NextFrame;
                return true;
            case WaitForSeconds w:
                co.m_Wait = CoroutineWait.ScaledSeconds;
                // With Time.time at 2.0 and a wait of 0.5, the task resumes in the first later
                // frame whose time is at least 2.5.
                co.m_WaitUntil = Time.time + w.seconds;
                return true;
            case WaitForSecondsRealtime w:
                co.m_Wait = CoroutineWait.RealSeconds;
                co.m_WaitUntil = Time.unscaledTime + w.seconds;
                return true;
            case WaitForEndOfFrame:
                co.m_Wait = CoroutineWait.EndOfFrame;
                return true;
            case WaitForFixedUpdate:
                co.m_Wait = CoroutineWait.FixedUpdate;
                return true;
            case Coroutine other:
                // Nothing is left to wait for, so Step continues the same enumerator immediately.
                if (other.IsFinished) return false;
                co.m_Wait = CoroutineWait.Coroutine;
                other.m_Waiter = co;
                return true;
            case AsyncOperation op:
                // An operation that is already done still costs one frame, unlike a finished
                // coroutine.
                if (op.isDone) { co.m_Wait = CoroutineWait.NextFrame; return true; }
                co.m_Wait = CoroutineWait.AsyncOperation;
                co.m_WaitObject = op;
                return true;
            case CustomYieldInstruction custom:
                co.m_Wait = CoroutineWait.Custom;
                co.m_WaitObject = custom;
                return true;
            case IEnumerator nested:
                // Step runs the nested enumerator first, in the same frame, and returns to the
                // enclosing one when it is popped.
                co.m_Stack.Push(nested);
                return false;
            default:
                // Any other value waits one frame.
                co.m_Wait = CoroutineWait.NextFrame;
                return true;
        }
    }
}
