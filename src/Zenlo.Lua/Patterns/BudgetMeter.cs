using System.Runtime.CompilerServices;

namespace Zenlo.Lua.Patterns;

/// <summary>
/// Counts the work of one pattern call. The time budget's hook only runs between Lua instructions, so a long
/// match asks the environment itself, once every <see cref="StepsPerCheck"/> units of work.
/// </summary>
internal struct BudgetMeter
{
    /// <summary>A unit is a few nanoseconds of matching; a check reads the clock.</summary>
    public const int StepsPerCheck = 4096;

    private readonly nint m_L;
    private long m_Left;

    public BudgetMeter(nint L)
    {
        m_L = L;
        m_Left = StepsPerCheck;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Step()
    {
        if (--m_Left <= 0)
            Check();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Charge(long units)
    {
        m_Left -= units;
        if (m_Left <= 0)
            Check();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Check()
    {
        m_Left = StepsPerCheck;
        if (LuaEnvironment.FromState(m_L).IsOverBudget())
            throw PatternError.BudgetExceeded();
    }
}
