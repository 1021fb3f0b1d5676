using System.Diagnostics;

namespace Zenlo.Lua;

/// <summary>
/// One background thread for the whole process that sleeps until the earliest deadline among the running entries
/// of all environments and arms the hook of an entry past its deadline (again every <see cref="RearmInterval"/>
/// while it keeps running). Scripts within their budget never see it.
/// </summary>
internal static class ScriptWatchdog
{
    /// <summary>How often an entry past its deadline is armed again, should a thread switch have dodged the first arming.</summary>
    private static readonly long RearmInterval = Stopwatch.Frequency / 50;

    private static readonly object s_Lock = new();
    private static BudgetClock[] s_Clocks = [];
    private static Thread? s_Thread;
    private static bool s_Signaled;

    public static void Add(BudgetClock clock)
    {
        lock (s_Lock)
        {
            if (Array.IndexOf(s_Clocks, clock) >= 0)
                return;
            Volatile.Write(ref s_Clocks, [.. s_Clocks, clock]);
            if (s_Thread == null)
            {
                s_Thread = new Thread(Run) { IsBackground = true, Name = "Lua script watchdog" };
                s_Thread.Start();
            }
            Signal();
        }
    }

    public static void Remove(BudgetClock clock)
    {
        lock (s_Lock)
            Volatile.Write(ref s_Clocks, Array.FindAll(s_Clocks, c => c != clock));
    }

    /// <summary>A budget changed: the watchdog works out its next wake-up again.</summary>
    public static void Wake()
    {
        lock (s_Lock)
            Signal();
    }

    private static void Signal()
    {
        s_Signaled = true;
        Monitor.Pulse(s_Lock);
    }

    private static void Run()
    {
        while (true)
        {
            long sleep = Check(Volatile.Read(ref s_Clocks));
            lock (s_Lock)
            {
                if (!s_Signaled)
                {
                    if (sleep == long.MaxValue)
                        Monitor.Wait(s_Lock);
                    else
                        Monitor.Wait(s_Lock, Milliseconds(sleep));
                }
                s_Signaled = false;
            }
        }
    }

    /// <summary>Arms what is past its deadline; returns the ticks until something may need it next.</summary>
    /// <remarks>
    /// An entry that starts while the watchdog sleeps has its deadline a full budget away, and no sleep is longer
    /// than the shortest budget, so the watchdog always wakes in time without being told about new entries.
    /// </remarks>
    private static long Check(BudgetClock[] clocks)
    {
        long now = Stopwatch.GetTimestamp();
        long next = long.MaxValue;
        foreach (var clock in clocks)
        {
            long budget = Volatile.Read(ref clock.budgetTicks);
            if (budget == 0)
                continue;
            long generation = Volatile.Read(ref clock.generation);
            if ((generation & 1) == 0)
            {
                next = Math.Min(next, budget);
                continue;
            }
            long deadline = Volatile.Read(ref clock.deadline);
            if (Volatile.Read(ref clock.generation) != generation)
            {
                // An entry ended and another began while the deadline was read: look again soon.
                next = Math.Min(next, Stopwatch.Frequency / 1000);
                continue;
            }
            if (now < deadline)
            {
                next = Math.Min(next, deadline - now);
                continue;
            }
            if (clock.armedGeneration != generation || now >= clock.nextArm)
            {
                clock.ArmFromWatchdog(generation);
                clock.armedGeneration = generation;
                clock.nextArm = now + RearmInterval;
            }
            next = Math.Min(next, clock.nextArm - now);
        }
        return next;
    }

    private static int Milliseconds(long ticks)
    {
        double ms = Math.Ceiling(ticks * 1000.0 / Stopwatch.Frequency);
        return ms >= int.MaxValue ? int.MaxValue : Math.Max(1, (int)ms);
    }
}
