namespace Zenlo.Lua.Patterns;

/// <summary>
/// A failure of a string pattern function, caught at its C entry and handed to the Lua wrapper that raises it.
/// The texts are the ones Lua's own string library uses, so scripts see the same errors.
/// </summary>
internal sealed class PatternError : Exception
{
    /// <summary><see cref="Argument"/> of an error raised without a script position (out of memory).</summary>
    public const int NoPosition = 0;

    /// <summary><see cref="Argument"/> of an error raised at the script line that called the function.</summary>
    public const int AtCaller = -1;

    private PatternError(string message, int argument, bool budget) : base(message)
    {
        Argument = argument;
        IsBudget = budget;
    }

    /// <summary>The argument number of a "bad argument" error; otherwise <see cref="AtCaller"/> or <see cref="NoPosition"/>.</summary>
    public int Argument { get; }

    /// <summary>The running entry is past its time budget; the hook's own path raises it.</summary>
    public bool IsBudget { get; }

    public static PatternError At(string message) => new(message, AtCaller, false);

    public static PatternError BadArgument(int argument, string detail) => new(detail, argument, false);

    public static PatternError NotEnoughMemory() => new("not enough memory", NoPosition, false);

    public static PatternError BudgetExceeded() => new("script exceeded its time budget", AtCaller, true);

    public static PatternError TooComplex() => At("pattern too complex");
}
