namespace Zenlo.Engine;

/// <summary>A source of real time in seconds. Frame time changes only when a frame is processed.</summary>
public interface IClock
{
    double Now { get; }
}

/// <summary>Real time from a monotonic stopwatch.</summary>
public sealed class StopwatchClock : IClock
{
    private readonly System.Diagnostics.Stopwatch m_Watch = System.Diagnostics.Stopwatch.StartNew();
    public double Now => m_Watch.Elapsed.TotalSeconds;
}

/// <summary>A clock that moves only when told to, for tests and fixed-step runs.</summary>
public sealed class ManualClock : IClock
{
    public double Now { get; set; }
    public void Advance(double seconds) => Now += seconds;
}
