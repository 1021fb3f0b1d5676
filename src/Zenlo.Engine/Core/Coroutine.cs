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

    internal void Stop()
    {
        if (IsFinished) return;
        IsFinished = true;
        m_Stack.Clear();
        m_WaitObject = null;
        World.Current.Coroutines.OnFinished(this);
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
