namespace Zenlo.Lua.Patterns;

/// <summary>Byte-string search for plain finds, in blocks so that the time budget is checked between them.</summary>
internal static unsafe class PlainSearch
{
    private const int Block = 1 << 20;
    // Needles up to this length go to the vectorised span search; its worst case per block stays small.
    private const int ShortNeedle = 64;

    /// <summary>The offset of the first occurrence of needle in hay, or -1. An empty needle is found at 0.</summary>
    public static long IndexOf(ref BudgetMeter meter, byte* hay, long hayLength, byte* needle, long needleLength)
    {
        if (needleLength == 0)
            return 0;
        if (needleLength > hayLength)
            return -1;
        long lastStart = hayLength - needleLength;
        if (needleLength <= ShortNeedle)
        {
            var pattern = new ReadOnlySpan<byte>(needle, (int)needleLength);
            for (long start = 0; start <= lastStart; start += Block)
            {
                long starts = Math.Min(Block, lastStart - start + 1);
                int found = new ReadOnlySpan<byte>(hay + start, (int)(starts + needleLength - 1)).IndexOf(pattern);
                if (found >= 0)
                    return start + found;
                meter.Charge(starts >> 4);
            }
            return -1;
        }
        // Long needles: candidates by their first byte, each checked in full.
        byte first = *needle;
        long at = 0;
        while (at <= lastStart)
        {
            int window = (int)Math.Min(Block, lastStart - at + 1);
            int k = new ReadOnlySpan<byte>(hay + at, window).IndexOf(first);
            if (k < 0)
            {
                meter.Charge(window >> 4);
                at += window;
                continue;
            }
            at += k;
            meter.Charge((needleLength >> 6) + 1);
            if (Equal(hay + at + 1, needle + 1, needleLength - 1))
                return at;
            at++;
        }
        return -1;
    }

    /// <summary>Whether the n bytes at a and b are the same.</summary>
    public static bool Equal(byte* a, byte* b, long n)
    {
        while (n > 0)
        {
            int chunk = (int)Math.Min(n, int.MaxValue);
            if (!new ReadOnlySpan<byte>(a, chunk).SequenceEqual(new ReadOnlySpan<byte>(b, chunk)))
                return false;
            a += chunk;
            b += chunk;
            n -= chunk;
        }
        return true;
    }
}
