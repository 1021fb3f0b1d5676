/*
 * Tests TimeHelper with a replaced device clock, so that its readings depend on m_Device alone.
 * The sync state and utcClock are static: the constructor resets the sync and installs the test
 * clock, and Dispose resets again and puts the real clock back. The installed lambda reads the
 * field on each call, so a test lets time pass by assigning m_Device.
 */
using Xunit;

namespace Zenlo.Tests.Timing;

/// <summary>
/// xUnit runs classes with the same collection name one after another, which tests sharing this
/// static clock need.
/// </summary>
[Collection(nameof(TimeHelperTests))]
public sealed class TimeHelperTests : IDisposable
{
    private DateTime m_Device = new(2024, 5, 6, 7, 8, 9, 123, DateTimeKind.Utc);

    public TimeHelperTests()
    {
        TimeHelper.ResetSync();
        TimeHelper.utcClock = () => m_Device;
    }

    public void Dispose()
    {
        TimeHelper.ResetSync();
        TimeHelper.utcClock = static () => DateTime.UtcNow;
    }

    [Fact]
    public void BeforeSync_ReadingsFollowTheDeviceUtcClock()
    {
        double expectedSeconds = (m_Device - DateTime.UnixEpoch).TotalSeconds;
        Assert.Equal(m_Device, TimeHelper.now);
        Assert.Equal(expectedSeconds, TimeHelper.totalSeconds);
        Assert.Equal(expectedSeconds * 1000, TimeHelper.totalMilliseconds, 3);
        Assert.Equal(expectedSeconds / 60, TimeHelper.totalMinutes, 9);
        Assert.Equal(expectedSeconds / 3600, TimeHelper.totalHours, 9);
        Assert.Equal((int)Math.Floor(expectedSeconds), TimeHelper.timestamp);
        Assert.Equal((7, 8, 9, 123), (TimeHelper.hours, TimeHelper.minutes, TimeHelper.seconds, TimeHelper.milliseconds));
    }

    [Fact]
    public void AfterSync_ServerTimeAdvancesWithTheDeviceClock()
    {
        TimeHelper.Sync(1_000_000_000.5);
        Assert.Equal(1_000_000_000.5, TimeHelper.totalSeconds, 6);
        m_Device = m_Device.AddSeconds(90);
        Assert.Equal(1_000_000_090.5, TimeHelper.totalSeconds, 6);
        Assert.Equal(1_000_000_090, TimeHelper.timestamp);
        // 1000000090 s after the epoch is 2001-09-09 01:48:10 UTC.
        Assert.Equal((1, 48, 10, 500), (TimeHelper.hours, TimeHelper.minutes, TimeHelper.seconds, TimeHelper.milliseconds));

        // A second Sync replaces the first instead of adding to it, and 0 is accepted as a server
        // time.
        TimeHelper.Sync(0);
        Assert.Equal(DateTime.UnixEpoch, TimeHelper.now);
    }

    [Fact]
    public void Timestamp_OverflowsAfterThe32BitRange()
    {
        TimeHelper.Sync(int.MaxValue);
        Assert.Equal(int.MaxValue, TimeHelper.timestamp);
        // One second more makes 2147483648, which no longer fits an int; the getter throws instead
        // of wrapping to a negative number.
        m_Device = m_Device.AddSeconds(1);
        Assert.Throws<OverflowException>(() => TimeHelper.timestamp);
    }
}
