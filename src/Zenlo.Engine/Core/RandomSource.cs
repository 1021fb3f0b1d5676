namespace Zenlo.Engine;

/// <summary>
/// The random numbers of one world. Every random choice of the engine and the framework (spreading loads over
/// frames, shakes) draws from <see cref="Current"/>; each world starts its own from <see cref="Seed"/>, so a headless
/// run with a fixed frame delta and a given seed repeats exactly. Main thread only, like the world.
/// </summary>
public sealed class RandomSource
{
    private static int s_Seed = unchecked((int)DateTime.UtcNow.Ticks);
    private readonly Random m_Random;

    /// <summary>A source that starts from <paramref name="seed"/>.</summary>
    public RandomSource(int seed)
    {
        InitialSeed = seed;
        m_Random = new Random(seed);
    }

    /// <summary>
    /// The one place to seed a run: worlds made from now on start from it, and it seeds the script environment's
    /// generator and the masks of protected numbers. Taken from the clock unless set (the player's --seed).
    /// </summary>
    public static int Seed
    {
        get => s_Seed;
        set => s_Seed = value;
    }

    /// <summary>The running world's source.</summary>
    public static RandomSource Current => World.Current.Random;

    /// <summary>The seed this source started from.</summary>
    public int InitialSeed { get; }

    /// <summary>A whole number from <paramref name="minInclusive"/> up to, not including, <paramref name="maxExclusive"/>.</summary>
    public int Next(int minInclusive, int maxExclusive) => m_Random.Next(minInclusive, maxExclusive);

    /// <summary>A number from 0 up to, not including, 1.</summary>
    public double NextDouble() => m_Random.NextDouble();

    /// <summary>A number from 0 up to, not including, 1.</summary>
    public float NextSingle() => m_Random.NextSingle();
}
