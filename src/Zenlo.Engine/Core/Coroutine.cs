using System.Collections;

namespace Zenlo.Engine;

/// <summary>A running frame-stepped task; yield it from another coroutine to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Stack<IEnumerator> m_Stack = new();
    internal CoroutineWait m_Wait;
    internal int m_WaitFrame;
    internal float m_WaitUntil;
    internal object? m_WaitObject;
    internal Coroutine? m_Waiter;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        m_Stack.Push(routine);
    }

    /// <summary>The component that runs it; the task stops with that component's object.</summary>
    public Behaviour Owner { get; }

    /// <summary>True once the task finished or was stopped.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>True while one of its enumerators is inside MoveNext.</summary>
    internal bool m_Stepping;

    internal void Stop()
    {
        if (IsFinished) return;
        IsFinished = true;
        m_WaitObject = null;
        // A task stopped from inside its own step is disposed once that step returns.
        if (!m_Stepping) DisposeEnumerators();
        World.Current.Coroutines.OnFinished(this);
    }

    /// <summary>Runs the enumerators' finally blocks (innermost first), so stopped tasks release what they hold.</summary>
    internal void DisposeEnumerators()
    {
        while (m_Stack.Count > 0)
        {
            try { (m_Stack.Pop() as IDisposable)?.Dispose(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}

internal enum CoroutineWait
{
    NextFrame,
    ScaledSeconds,
    RealSeconds,
    EndOfFrame,
    FixedUpdate,
    Coroutine,
    AsyncOperation,
    Custom,
}
