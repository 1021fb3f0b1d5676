using System.Buffers;

namespace Zenlo.Lua.Patterns;

/// <summary>
/// The pattern classes (<c>%a %c %d %g %l %p %s %u %w %x %z</c> and their upper-case complements) with the
/// C locale's meaning: ASCII only, every byte from 128 up belongs to none of them.
/// </summary>
internal static class CharClasses
{
    private const ushort Alpha = 1, Control = 2, Digit = 4, Graph = 8, Lower = 16, Punct = 32, Space = 64,
        Upper = 128, HexDigit = 256, Zero = 512, Negated = 0x8000;

    // What each byte is, and what each class letter after '%' asks for (0: the letter stands for itself).
    private static readonly ushort[] s_Kinds = BuildKinds();
    private static readonly ushort[] s_Letters = BuildLetters();
    private static readonly SearchValues<byte>?[] s_Members = BuildMembers();

    /// <summary>Does byte c belong to the class written as '%' followed by letter?</summary>
    public static bool Matches(int c, int letter)
    {
        ushort want = s_Letters[letter];
        if (want == 0)
            return c == letter;
        return ((s_Kinds[c] & want) != 0) != ((want & Negated) != 0);
    }

    /// <summary>The bytes of the class '%' letter for vectorised scans; null when the letter is not a class.</summary>
    public static SearchValues<byte>? Members(int letter) => s_Members[letter];

    private static ushort[] BuildKinds()
    {
        var kinds = new ushort[256];
        for (int c = 0; c < 128; c++)
        {
            ushort k = 0;
            bool upper = c is >= 'A' and <= 'Z', lower = c is >= 'a' and <= 'z', digit = c is >= '0' and <= '9';
            if (upper || lower) k |= Alpha;
            if (upper) k |= Upper;
            if (lower) k |= Lower;
            if (digit) k |= Digit;
            if (c < 32 || c == 127) k |= Control;
            if (c is > 32 and < 127) k |= Graph;
            if (c is > 32 and < 127 && !upper && !lower && !digit) k |= Punct;
            if (c == ' ' || c is >= '\t' and <= '\r') k |= Space;
            if (digit || c is >= 'a' and <= 'f' || c is >= 'A' and <= 'F') k |= HexDigit;
            if (c == 0) k |= Zero;
            kinds[c] = k;
        }
        return kinds;
    }

    private static ushort[] BuildLetters()
    {
        var letters = new ushort[256];
        void Set(char letter, ushort kinds)
        {
            letters[letter] = kinds;
            letters[char.ToUpperInvariant(letter)] = (ushort)(kinds | Negated);
        }
        Set('a', Alpha);
        Set('c', Control);
        Set('d', Digit);
        Set('g', Graph);
        Set('l', Lower);
        Set('p', Punct);
        Set('s', Space);
        Set('u', Upper);
        Set('w', Alpha | Digit);
        Set('x', HexDigit);
        Set('z', Zero);
        return letters;
    }

    private static SearchValues<byte>?[] BuildMembers()
    {
        var members = new SearchValues<byte>?[256];
        for (int letter = 0; letter < 256; letter++)
        {
            if (s_Letters[letter] == 0)
                continue;
            var bytes = new List<byte>();
            for (int c = 0; c < 256; c++)
            {
                if (Matches(c, letter))
                    bytes.Add((byte)c);
            }
            members[letter] = SearchValues.Create(bytes.ToArray());
        }
        return members;
    }
}
