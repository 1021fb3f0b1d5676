/*
 * Checks that the static seed decides what a new world draws, by running short-lived worlds one
 * after another and comparing their plain numbers and shake offsets.
 */
using Xunit;
using Zenlo.Engine.Tweening;

namespace Zenlo.Engine.Tests.Core;

public sealed class RandomSourceTests : IDisposable
{
    /// <summary>
    /// The seed is process-wide, so it is read before the test changes it and put back in Dispose.
    /// </summary>
    private readonly int m_SavedSeed = RandomSource.Seed;

    public void Dispose() => RandomSource.Seed = m_SavedSeed;

    /// <summary>What a fresh world started from <paramref name="seed"/> draws: plain numbers, then a shake's offsets.</summary>
    private static (double[] draws, Vector3[] shake) RunWorld(int seed)
    {
        // Must come before the host is created, because the world takes its initial seed at that
        // point.
        RandomSource.Seed = seed;
        using var host = new HeadlessHost();
        Assert.Equal(seed, host.World.Random.InitialSeed);
        double[] draws = [RandomSource.Current.NextDouble(), RandomSource.Current.Next(0, 1000), RandomSource.Current.NextSingle()];
        var shake = (KeyframeTweener)new GameObject("t").transform.DOShakePosition(1f, 2f);
        // The offsets are copied to an array before the using declaration disposes the host.
        return (draws, shake.Offsets.ToArray());
    }

    [Fact]
    public void Worlds_started_from_one_seed_draw_the_same_numbers_and_shakes_and_another_seed_changes_them()
    {
        var first = RunWorld(11);
        var again = RunWorld(11);
        var other = RunWorld(12);

        Assert.Equal(first.draws, again.draws);
        Assert.Equal(first.shake, again.shake);
        Assert.NotEqual(first.draws, other.draws);
        Assert.NotEqual(first.shake, other.shake);
    }
}
