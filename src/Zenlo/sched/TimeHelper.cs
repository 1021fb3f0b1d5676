namespace Zenlo;

/// <summary>
/// The module's wall clock in UTC, optionally corrected to a server's clock by <see cref="Sync"/>,
/// with readings counted from the Unix epoch.
/// </summary>
[Zenlo.Lua.LuaExport]
public static class TimeHelper
{
    private static readonly DateTime m_StandardTime = DateTime.UnixEpoch;
    private static readonly object s_SyncLock = new();
    private static bool m_Synced;
    private static DateTime m_LocalTimeAtSync;
    private static DateTime m_RemoteTimeAtSync;

    /// <summary>The device's UTC clock; tests replace it.</summary>
    internal static Func<DateTime> utcClock = static () => DateTime.UtcNow;

    /// <summary>The device's UTC time, or after <see cref="Sync"/> the server time at sync plus the device time elapsed since.</summary>
    public static DateTime now
    {
        get
        {
            DateTime local = utcClock();
            lock (s_SyncLock)
                return m_Synced ? m_RemoteTimeAtSync + (local - m_LocalTimeAtSync) : local;
        }
    }

    /// <summary>Sets the server time, in seconds since the Unix epoch; may be called again to move the correction.</summary>
    public static void Sync(double timestamp)
    {
        DateTime remote = m_StandardTime.AddSeconds(timestamp);
        DateTime local = utcClock();
        lock (s_SyncLock)
        {
            m_RemoteTimeAtSync = remote;
            m_LocalTimeAtSync = local;
            m_Synced = true;
        }
    }

    /// <summary>Drops the server correction; <see cref="now"/> is the device time again.</summary>
    internal static void ResetSync()
    {
        lock (s_SyncLock)
            m_Synced = false;
    }

    private static TimeSpan SinceEpoch => now - m_StandardTime;

    public static double totalMilliseconds => SinceEpoch.TotalMilliseconds;

    public static double totalSeconds => SinceEpoch.TotalSeconds;

    public static double totalMinutes => SinceEpoch.TotalMinutes;

    public static double totalHours => SinceEpoch.TotalHours;

    /// <summary>Whole seconds since the epoch.</summary>
    /// <exception cref="OverflowException">After 2038-01-19 03:14:07 UTC, when the seconds leave the 32-bit range.</exception>
    public static int timestamp => checked((int)Math.Floor(totalSeconds));

    /// <summary>Hour of the day, 0–23 (UTC).</summary>
    public static int hours => SinceEpoch.Hours;

    /// <summary>Minute of the hour, 0–59.</summary>
    public static int minutes => SinceEpoch.Minutes;

    /// <summary>Second of the minute, 0–59.</summary>
    public static int seconds => SinceEpoch.Seconds;

    /// <summary>Millisecond of the second, 0–999.</summary>
    public static int milliseconds => SinceEpoch.Milliseconds;
}
