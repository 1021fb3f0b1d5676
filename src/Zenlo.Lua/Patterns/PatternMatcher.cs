using System.Runtime.CompilerServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua.Patterns;

/// <summary>
/// Lua 5.4 pattern matching over the bytes of one subject. It backtracks in the same order as Lua's own matcher,
/// so every pattern finds the same match, and nests no deeper than Lua does ("pattern too complex" at the same
/// point). All work is metered against the script time budget, which ends exponential patterns.
/// </summary>
/// <remarks>
/// Pattern and subject are Lua strings, read in place. Items are interpreted straight from the pattern text, so a
/// malformed pattern fails when the matcher reaches the bad item, as in Lua. Errors are thrown as
/// <see cref="PatternError"/> and caught at the C entry.
/// </remarks>
[SkipLocalsInit]
internal unsafe struct PatternMatcher
{
    public const int MaxCaptures = 32;
    private const int MaxDepth = 200;
    private const nint CapUnfinished = -1;
    private const nint CapPosition = -2;
    // Runs longer than this are scanned in blocks, with a budget check after each.
    private const int ScanBlock = 1 << 16;

    private readonly byte* m_SrcInit;
    private readonly byte* m_SrcEnd;
    private readonly byte* m_PatEnd;
    private int m_Level;
    private int m_Depth;
    private const int ScanNone = 0, ScanByte = 1, ScanClass = 2;
    private int m_ScanKind;
    private byte m_ScanByte;
    // Class letter whose members CharClasses holds; kept as a byte so the matcher has no references and needs no zeroing.
    private byte m_ScanClass;
    private CaptureSlots m_Start;
    private CaptureSlots m_Length;
    public BudgetMeter meter;

    [InlineArray(MaxCaptures)]
    private struct CaptureSlots
    {
        private nint m_First;
    }

    /// <summary>A matcher of the pattern ending at patternEnd against the subject [subject, subject + length).</summary>
    public PatternMatcher(nint L, byte* subject, nint length, byte* patternEnd)
    {
        // MaxDepth nested frames fit in far less than the margin this asks for; a thread already that deep fails cleanly.
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw PatternError.At("C stack overflow");
        m_SrcInit = subject;
        m_SrcEnd = subject + length;
        m_PatEnd = patternEnd;
        meter = new BudgetMeter(L);
    }

    public readonly byte* SubjectEnd => m_SrcEnd;

    /// <summary>
    /// Learns the first item of the pattern at p when every match must start with one byte of it (a plain byte or
    /// a class, not optional), so that <see cref="NextCandidate"/> can skip the positions where it cannot start.
    /// An attempt there would fail at that item without an error, so skipping changes nothing but the time.
    /// </summary>
    public void PrepareScan(byte* p)
    {
        m_ScanKind = ScanNone;
        // Captures opened before the item record where they start and fail with it.
        for (int opened = 0; p < m_PatEnd && *p == '('; opened++)
        {
            if (opened == MaxCaptures - 1)
                return;
            p += p + 1 < m_PatEnd && p[1] == ')' ? 2 : 1;
        }
        if (p >= m_PatEnd)
            return;
        byte* ep;
        byte first = *p;
        if (first == '%')
        {
            if (p + 1 >= m_PatEnd)
                return;
            byte letter = p[1];
            if (letter is (byte)'b' or (byte)'f' or >= (byte)'0' and <= (byte)'9')
                return;
            ep = p + 2;
            m_ScanClass = CharClasses.Members(letter) != null ? letter : (byte)0;
            m_ScanByte = letter;
        }
        else
        {
            if (first is (byte)'.' or (byte)'[' or (byte)')' || (first == '$' && p + 1 == m_PatEnd))
                return;
            ep = p + 1;
            m_ScanClass = 0;
            m_ScanByte = first;
        }
        byte suffix = ep < m_PatEnd ? *ep : (byte)0;
        if (suffix is (byte)'*' or (byte)'?' or (byte)'-')
            return;
        m_ScanKind = m_ScanClass != 0 ? ScanClass : ScanByte;
    }

    /// <summary>The first position from s where a match may start (see <see cref="PrepareScan"/>); the subject's end when none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public byte* NextCandidate(byte* s) => m_ScanKind == ScanNone || s >= m_SrcEnd ? s : Scan(s);

    private byte* Scan(byte* s)
    {
        while (s < m_SrcEnd)
        {
            var span = new ReadOnlySpan<byte>(s, (int)Math.Min(m_SrcEnd - s, ScanBlock));
            int k = m_ScanKind == ScanClass ? span.IndexOfAny(CharClasses.Members(m_ScanClass)!) : span.IndexOf(m_ScanByte);
            // Charged for what was read, not for the block it could have read.
            meter.Charge(((k < 0 ? span.Length : k) >> 6) + 1);
            if (k >= 0)
                return s + k;
            s += span.Length;
        }
        return m_SrcEnd;
    }

    /// <summary>Captures of the last successful match.</summary>
    public readonly int Level => m_Level;

    /// <summary>Forgets captures before the next attempt.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Reset()
    {
        m_Level = 0;
        m_Depth = MaxDepth;
    }

    /// <summary>
    /// Capture i of the match [s, e), or the whole match when there are no captures and i is 0. Returns the
    /// 1-based position for a position capture (text is then null), else 0 with the captured text.
    /// </summary>
    public readonly long GetCapture(int i, byte* s, byte* e, out byte* text, out nint length)
    {
        if (i >= m_Level)
        {
            if (i != 0)
                throw PatternError.At("invalid capture index %" + (i + 1));
            text = s;
            length = (nint)(e - s);
            return 0;
        }
        length = m_Length[i];
        text = (byte*)m_Start[i];
        if (length == CapUnfinished)
            throw PatternError.At("unfinished capture");
        if (length == CapPosition)
        {
            long position = text - m_SrcInit + 1;
            text = null;
            return position;
        }
        return 0;
    }

    /// <summary>Pushes capture i of the match [s, e) (see <see cref="GetCapture"/>).</summary>
    public readonly void PushCapture(nint L, int i, byte* s, byte* e)
    {
        long position = GetCapture(i, s, e, out byte* text, out nint length);
        if (text == null)
            LuaNative.lua_pushinteger(L, position);
        else
            LuaNative.lua_pushlstring(L, text, (nuint)length);
    }

    /// <summary>Matches the pattern from p against the subject from s: the end of the match, or null.</summary>
    public byte* Match(byte* s, byte* p)
    {
        if (m_Depth-- == 0)
            throw PatternError.TooComplex();
        while (true)
        {
            meter.Step();
            if (p == m_PatEnd)
                break;
            switch (*p)
            {
                case (byte)'(':
                    s = p + 1 < m_PatEnd && p[1] == ')'
                        ? StartCapture(s, p + 2, CapPosition)
                        : StartCapture(s, p + 1, CapUnfinished);
                    goto Done;
                case (byte)')':
                    s = EndCapture(s, p + 1);
                    goto Done;
                case (byte)'$':
                    if (p + 1 != m_PatEnd)
                        goto default;
                    if (s != m_SrcEnd)
                        s = null;
                    goto Done;
                case (byte)'%':
                {
                    byte next = p + 1 < m_PatEnd ? p[1] : (byte)0;
                    if (next == 'b')
                    {
                        s = MatchBalance(s, p + 2);
                        if (s == null)
                            goto Done;
                        p += 4;
                        continue;
                    }
                    if (next == 'f')
                    {
                        p += 2;
                        if (p >= m_PatEnd || *p != '[')
                            throw PatternError.At("missing '[' after '%f' in pattern");
                        byte* ep = ClassEnd(p);
                        int previous = s == m_SrcInit ? 0 : s[-1];
                        int current = s < m_SrcEnd ? *s : 0;
                        if (MatchBracket(previous, p, ep - 1) || !MatchBracket(current, p, ep - 1))
                        {
                            s = null;
                            goto Done;
                        }
                        p = ep;
                        continue;
                    }
                    if (next is >= (byte)'0' and <= (byte)'9')
                    {
                        s = MatchBackReference(s, next);
                        if (s == null)
                            goto Done;
                        p += 2;
                        continue;
                    }
                    goto default;
                }
                default:
                {
                    byte* ep = ClassEnd(p);
                    byte suffix = ep < m_PatEnd ? *ep : (byte)0;
                    if (!SingleMatch(s, p, ep))
                    {
                        // A failed item is fine when it may occur zero times.
                        if (suffix is (byte)'*' or (byte)'?' or (byte)'-')
                        {
                            p = ep + 1;
                            continue;
                        }
                        s = null;
                        goto Done;
                    }
                    switch (suffix)
                    {
                        case (byte)'?':
                        {
                            byte* r = Match(s + 1, ep + 1);
                            if (r != null)
                            {
                                s = r;
                                goto Done;
                            }
                            p = ep + 1;
                            continue;
                        }
                        case (byte)'+':
                            s = MaxExpand(s + 1, p, ep);
                            goto Done;
                        case (byte)'*':
                            s = MaxExpand(s, p, ep);
                            goto Done;
                        case (byte)'-':
                            s = MinExpand(s, p, ep);
                            goto Done;
                        default:
                            s++;
                            p = ep;
                            continue;
                    }
                }
            }
        }
    Done:
        m_Depth++;
        return s;
    }

    /// <summary>The end of the single-character class starting at p (a plain byte, '.', %x or a set).</summary>
    private byte* ClassEnd(byte* p)
    {
        byte c = *p++;
        if (c == '%')
        {
            if (p >= m_PatEnd)
                throw PatternError.At("malformed pattern (ends with '%')");
            return p + 1;
        }
        if (c == '[')
        {
            byte* start = p;
            if (p < m_PatEnd && *p == '^')
                p++;
            // The first byte of a set is a member even when it is ']'.
            do
            {
                if (p >= m_PatEnd)
                    throw PatternError.At("malformed pattern (missing ']')");
                if (*p++ == '%' && p < m_PatEnd)
                    p++;
            }
            while (p >= m_PatEnd || *p != ']');
            if (p - start > 32)
                meter.Charge((p - start) >> 5);
            return p + 1;
        }
        return p;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool SingleMatch(byte* s, byte* p, byte* ep)
    {
        if (s >= m_SrcEnd)
            return false;
        int c = *s;
        return *p switch
        {
            (byte)'.' => true,
            (byte)'%' => CharClasses.Matches(c, p[1]),
            (byte)'[' => MatchBracket(c, p, ep - 1),
            _ => *p == c,
        };
    }

    /// <summary>Is c in the set from p ('[') to end (its ']')?</summary>
    private bool MatchBracket(int c, byte* p, byte* end)
    {
        if (end - p > 32)
            meter.Charge((end - p) >> 5);
        bool member = true;
        if (p[1] == '^')
        {
            member = false;
            p++;
        }
        while (++p < end)
        {
            if (*p == '%')
            {
                p++;
                if (CharClasses.Matches(c, *p))
                    return member;
            }
            else if (p[1] == '-' && p + 2 < end)
            {
                if (*p <= c && c <= p[2])
                    return member;
                p += 2;
            }
            else if (*p == c)
            {
                return member;
            }
        }
        return !member;
    }

    private byte* MaxExpand(byte* s, byte* p, byte* ep)
    {
        nint i = CountRun(s, p, ep);
        // Longest first, giving back one repetition at a time.
        while (i >= 0)
        {
            byte* r = Match(s + i, ep + 1);
            if (r != null)
                return r;
            i--;
        }
        return null;
    }

    private byte* MinExpand(byte* s, byte* p, byte* ep)
    {
        while (true)
        {
            byte* r = Match(s, ep + 1);
            if (r != null)
                return r;
            if (!SingleMatch(s, p, ep))
                return null;
            s++;
        }
    }

    /// <summary>How many bytes from s the single-character class at p matches in a row.</summary>
    private nint CountRun(byte* s, byte* p, byte* ep)
    {
        nint available = (nint)(m_SrcEnd - s);
        if (available <= 0)
            return 0;
        byte kind = *p;
        if (kind == '.')
            return available;
        nint i = 0;
        while (true)
        {
            int block = (int)Math.Min(available - i, ScanBlock);
            var span = new ReadOnlySpan<byte>(s + i, block);
            int run;
            if (kind == '[')
            {
                run = 0;
                while (run < block && MatchBracket(span[run], p, ep - 1))
                    run++;
            }
            else if (kind == '%')
            {
                var members = CharClasses.Members(p[1]);
                run = members != null ? span.IndexOfAnyExcept(members) : span.IndexOfAnyExcept(p[1]);
                if (run < 0)
                    run = block;
            }
            else
            {
                run = span.IndexOfAnyExcept(kind);
                if (run < 0)
                    run = block;
            }
            i += run;
            meter.Charge((run >> 6) + 1);
            if (run < block || i == available)
                return i;
        }
    }

    private byte* StartCapture(byte* s, byte* p, nint what)
    {
        int level = m_Level;
        if (level >= MaxCaptures)
            throw PatternError.At("too many captures");
        m_Start[level] = (nint)s;
        m_Length[level] = what;
        m_Level = level + 1;
        byte* r = Match(s, p);
        if (r == null)
            m_Level--;
        return r;
    }

    private byte* EndCapture(byte* s, byte* p)
    {
        int l = CaptureToClose();
        m_Length[l] = (nint)(s - (byte*)m_Start[l]);
        byte* r = Match(s, p);
        if (r == null)
            m_Length[l] = CapUnfinished;
        return r;
    }

    private readonly int CaptureToClose()
    {
        for (int level = m_Level - 1; level >= 0; level--)
        {
            if (m_Length[level] == CapUnfinished)
                return level;
        }
        throw PatternError.At("invalid pattern capture");
    }

    /// <summary>%bxy at s, with p at x: the end of the balanced run, or null.</summary>
    private byte* MatchBalance(byte* s, byte* p)
    {
        if (p >= m_PatEnd - 1)
            throw PatternError.At("malformed pattern (missing arguments to '%b')");
        if (s >= m_SrcEnd || *s != *p)
            return null;
        byte open = p[0], close = p[1];
        int depth = 1;
        nint scanned = 0;
        while (++s < m_SrcEnd)
        {
            if ((++scanned & 0xFFF) == 0)
                meter.Charge(64);
            if (*s == close)
            {
                if (--depth == 0)
                    return s + 1;
            }
            else if (*s == open)
            {
                depth++;
            }
        }
        return null;
    }

    /// <summary>%1-%9 at s: the text of that capture again, or null.</summary>
    private byte* MatchBackReference(byte* s, byte digit)
    {
        int l = digit - '1';
        if (l < 0 || l >= m_Level || m_Length[l] == CapUnfinished)
            throw PatternError.At("invalid capture index %" + (l + 1));
        nint length = m_Length[l];
        // A position capture has no text and never matches again.
        if (length < 0 || m_SrcEnd - s < length)
            return null;
        meter.Charge((length >> 6) + 1);
        return PlainSearch.Equal((byte*)m_Start[l], s, length) ? s + length : null;
    }
}
