/*
 * Compares the runtime's pattern functions with Lua's own by building lists of argument texts and
 * handing them to AssertSame. PatternHarness runs each list twice in the same environment, once
 * with the built-in functions switched on and once without, and returns the cases that differ, so
 * no expected results are written down here. Cases come from crossing the tables of patterns,
 * subjects and start positions, from hand-picked deep matches, and from seeded random generators.
 * Every case is Lua source for an argument list, which is why strings pass through
 * PatternHarness.Literal or are written as Lua expressions.
 */
namespace Zenlo.Lua.Tests.Patterns;

/// <summary>
/// The runtime's string.find, match, gmatch and gsub against Lua's own, on a table of patterns (every item kind,
/// malformed ones, the capture limit, nesting depth) × subjects × start positions, and on seeded random ones.
/// </summary>
public sealed class PatternConformanceTests : BindingFixture
{
    /// <summary>
    /// Each char stands for one byte, so entries must stay at or below 255 or Literal throws. A
    /// malformed pattern need not fail on every subject: `b(` simply finds nothing in "a", where b
    /// never matches, but raises an error on "ab", where the open capture is reached.
    /// </summary>
    private static readonly string[] s_Patterns =
    [
        "", "a", "b", "ab", "ba", "a*", "a+", "a-", "a?", "b*", ".", ".*", ".-", ".+", ".?", "^a", "^", "$", "a$", "^$",
        "^a*$", "a$b", "$$", "^^", "^.-$", "x*$",
        "%a+", "%A+", "%c", "%C+", "%d+", "%D", "%g+", "%G", "%l+", "%L", "%p+", "%P", "%s*", "%S+", "%u+", "%U",
        "%w+", "%W", "%x+", "%X", "%z", "%Z+", "%.", "%%", "%]", "%q", "%(", "%-+",
        "[abc]", "[^abc]+", "[a-c]+", "[%a_][%w_]*", "[]]", "[^]]", "[]-a]", "[a-]", "[-a]", "[%]]", "[%-]", "[a%-z]",
        "[^%s]+", "[%d%.]+", "[\0-\u001f]", "[\u0080-\u00ff]+", "[^]a]", "[b-a]", "[%a-z]", "[a-%z]", "[.]", "[^.]", "[%w%s]*",
        "(a)", "(a*)", "()", "()a()", "(a)(b)", "((a)(b))", "(a)%1", "(.)%1", "(a*(.)%w(%s*))", "(%w+)=(%w+)",
        "^%s*(.-)%s*$", "(h)(e)(l)(l)(o)", "((((a))))", "(.-)%s", "()(.)()", "(.)(.)(.)(.)", "(a)()%1",
        "%b()", "%bxy", "%b[]", "%b%%", "%b))", "(%b())", "%f[%w]%w+", "%f[%W]", "%f[%a]%a*", "%f[^%z]", "%f[%z]",
        "%f[^a]", "a-b", "a-$", "(a-)b", "a?b?c?", "[a]?[b]+",
        // Malformed, or failing only once the bad item is reached.
        "[a", "%", "(", ")", "(()", "%1", "(a)%2", "%b", "%bx", "%f", "%fa", "%f[a", "(a", "a)", "((a)", "[%", "[^",
        "[a-", "%0", "b(", "x%", "[]", "[^]", "(()%1", "(a)(b)%3", "(a))",
        "(((((((((((((((((((((((((((((((((a)))))))))))))))))))))))))))))))))",
        "()()()()()()()()()()()()()()()()()()()()()()()()()()()()()()()()",
        "()()()()()()()()()()()()()()()()()()()()()()()()()()()()()()()()()",
    ];

    /// <summary>
    /// Includes an embedded zero, bytes above 127 and the control characters that count as space,
    /// besides plain text. The empty subject checks matches at the very end of a string.
    /// </summary>
    private static readonly string[] s_Subjects =
    [
        "", "a", "aaa", "abc", "hello world", "  trim me  ", "key=value k2=v2", "x(y(z)w)v", "[a]b]", "a\0b", "\u00c0\u00ff x",
        "aaab", "THE (quick) fox", "12.5e3 0x1F", "-- ]] %% $^ .", "xyxxy", "ab", "((", "\t\n\v\f\r ",
    ];

    /// <summary>
    /// Each entry is appended as it stands after the pattern, so it brings its own comma, and the
    /// empty one leaves the argument out. The values cover omitted, nil, zero, negative, past the
    /// end, and both integer extremes, where careless arithmetic would overflow.
    /// </summary>
    private static readonly string[] s_Inits =
        ["", ", nil", ", 1", ", 2", ", 0", ", -1", ", -3", ", -100", ", 4", ", 5", ", 100", ", math.mininteger", ", math.maxinteger"];

    /// <summary>Argument errors, in each position and of each kind.</summary>
    private static readonly string[] s_BadArguments =
    [
        "", "nil", "\"x\"", "{}", "\"x\", {}", "\"x\", nil", "12345, 3", "123.5, \"%.\"", "\"x\", 1", "\"x\", \"x\", 1.5",
        "\"x\", \"x\", \"2\"", "\"x\", \"x\", \"z\"", "\"x\", \"x\", {}", "setmetatable({}, { __name = \"Thing\" }), \"x\"",
        "print, \"x\"", "setmetatable({}, { __index = string }), \"x\"", "coroutine.create(print), \"x\"", "\"x\", true", "\"abc\", \"b\", 2.0",
    ];

    /// <summary>
    /// The harness runs a whole list of cases in a single call per side, so the budget has to cover
    /// thousands of matches rather than one.
    /// </summary>
    public PatternConformanceTests() => Env.ScriptTimeout = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("find")]
    [InlineData("plain")]
    [InlineData("match")]
    [InlineData("gmatch")]
    public void Search_functions_give_what_Lua_gives(string kind)
    {
        // The cross gives 19 subjects * 13 start positions = 247 cases for each pattern.
        var cases = new List<string>();
        foreach (string pattern in s_Patterns)
        {
            foreach (string subject in s_Subjects)
            {
                foreach (string init in s_Inits)
                {
                    string args = PatternHarness.Literal(subject) + ", " + PatternHarness.Literal(pattern) + init;
                    // The plain flag is find's fourth argument. With no start position a nil fills
                    // the third place, giving `"a", "b", nil, true`; otherwise `true` would be
                    // taken as the start.
                    cases.Add(kind == "plain" ? args + (init.Length == 0 ? ", nil" : "") + ", true" : args);
                }
            }
        }
        foreach (string args in s_BadArguments)
            cases.Add(args);
        AssertSame(kind, cases);
    }

    [Fact]
    public void Gsub_gives_what_Lua_gives()
    {
        // The R entries are functions and tables that the harness defines as a Lua global before
        // it evaluates the cases. The quoted ones include broken escapes such as a lone % and a
        // reference to capture 9, whose errors must agree too.
        string[] replacements =
        [
            "\"\"", "\"x\"", "\"%0\"", "\"%1\"", "\"[%1|%2]\"", "\"%%\"", "\"%\"", "\"%a\"", "\"a%\"", "\"%1%0%1\"", "\"%9\"",
            "5", "2.5", "R.args", "R.none", "R.no", "R.number", "R.integer", "R.table", "R.yes", "R.map", "R.indexed",
        ];
        string[] limits = ["", ", nil", ", 0", ", 1", ", 2", ", -1", ", 1.5", ", \"1\"", ", {}", ", math.maxinteger"];
        var cases = new List<string>();
        foreach (string pattern in s_Patterns)
        {
            foreach (string subject in s_Subjects)
            {
                foreach (string replacement in replacements)
                    cases.Add(PatternHarness.Literal(subject) + ", " + PatternHarness.Literal(pattern) + ", " + replacement);
            }
        }
        // Limits get a small cross of their own, 6 patterns * 10 limits * 3 replacements = 180
        // cases, instead of multiplying the full table above by ten.
        foreach (string pattern in new[] { "a", "", "(a)", "%w+", "^a", "x*" })
        {
            foreach (string limit in limits)
            {
                foreach (string replacement in new[] { "\"<%0>\"", "R.args", "R.map" })
                    cases.Add("\"aaa bab\", " + PatternHarness.Literal(pattern) + ", " + replacement + limit);
            }
        }
        foreach (string args in s_BadArguments)
        {
            cases.Add(args);
            // Fills the next argument with nil and adds a limit, so the order in which bad
            // arguments are reported is compared as well. An empty entry becomes `nil, 1`, without
            // a leading comma.
            cases.Add(args + (args.Length == 0 ? "nil" : ", nil") + ", 1");
        }
        AssertSame("gsub", cases);
    }

    /// <summary>Nesting up to the depth Lua allows, and one past it ("pattern too complex").</summary>
    [Theory]
    [InlineData("string.rep('a', 300), string.rep('a?', 199)")]
    [InlineData("string.rep('a', 300), string.rep('a?', 200)")]
    [InlineData("string.rep('a', 300), string.rep('a?', 150) .. string.rep('a', 150) .. '$'")]
    [InlineData("string.rep('a', 300), string.rep('a*', 198) .. '$'")]
    [InlineData("string.rep('a', 300), string.rep('a*', 199) .. '$'")]
    [InlineData("string.rep('a', 300), string.rep('(a)', 31) .. string.rep('a-', 150) .. '$'")]
    [InlineData("string.rep('ab', 50), string.rep('%f[a]a', 50)")]
    [InlineData("string.rep('(', 100) .. string.rep(')', 100), '%b()'")]
    [InlineData("string.rep('x', 10000), '.-$'")]
    [InlineData("string.rep('x', 10000) .. 'y', 'x*y'")]
    [InlineData("string.rep('x', 200000), 'x+$'")]
    // Matches first, too deep later: gmatch hands out the matches before it raises.
    [InlineData("'bxbxb' .. string.rep('a', 250) .. 'bx', 'b' .. string.rep('a?', 200)")]
    [InlineData("string.rep('bx', 40) .. 'b' .. string.rep('a', 250), 'b' .. string.rep('a?', 200)")]
    public void Deep_and_long_matches_give_what_Lua_gives(string args)
    {
        // The argument text is evaluated by Lua, so its string.rep calls build the long strings
        // there. For gsub, a replacement is appended as the third argument, once as a string and
        // once as a function.
        AssertSame("find", [args]);
        AssertSame("match", [args]);
        AssertSame("gmatch", [args]);
        AssertSame("gsub", [args + ", '<%0>'", args + ", R.args"]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_patterns_give_what_Lua_gives(int seed)
    {
        // A fixed seed repeats the same cases on each run, so a failure can be reproduced. The
        // cases depend on the order of the draws: adding or moving a Next call changes everything
        // generated after it.
        var random = new Random(seed);
        var search = new List<string>();
        var gsub = new List<string>();
        string[] replacements = ["\"<%0>\"", "\"%1\"", "\"%2%1\"", "R.args", "R.map", "R.no", "\"%\""];
        for (int i = 0; i < 1500; i++)
        {
            string subject = PatternHarness.Literal(RandomSubject(random));
            string pattern = PatternHarness.Literal(RandomPattern(random));
            // Next excludes its upper bound, so start positions run from -3 to 5, and the gsub
            // limits below from -1 to 4.
            search.Add($"{subject}, {pattern}, {random.Next(-3, 6)}");
            gsub.Add($"{subject}, {pattern}, {replacements[random.Next(replacements.Length)]}, {random.Next(-1, 5)}");
        }
        AssertSame("find", search);
        AssertSame("match", search);
        AssertSame("gmatch", search);
        AssertSame("gsub", gsub);
    }

    /// <summary>
    /// Fails with the total number of differences but prints at most 25 of them, which keeps the
    /// message readable when one mistake breaks thousands of cases.
    /// </summary>
    private void AssertSame(string kind, List<string> cases)
    {
        var differences = PatternHarness.Differences(Env, kind, cases);
        Assert.True(differences.Count == 0,
            $"{differences.Count} of {cases.Count} {kind} cases differ from Lua's own:\n" + string.Join("\n", differences.Take(25)));
    }

    private static string RandomSubject(Random random)
    {
        // Repeated letters are drawn more often, which makes runs of a and b, and so real matches,
        // more likely. The rest are pattern characters, a zero byte and one byte above 127.
        const string Alphabet = "aaabbbc  ()[]%-.^$1xyz\0\u00e9";
        var chars = new char[random.Next(0, 13)];
        for (int i = 0; i < chars.Length; i++)
            chars[i] = Alphabet[random.Next(Alphabet.Length)];
        return new string(chars);
    }

    /// <summary>
    /// Builds an optional ^, up to six items, closing parentheses and an optional $. The result is
    /// often valid but may be malformed, since both sides must also agree on errors.
    /// </summary>
    private static string RandomPattern(Random random)
    {
        string[] singles = ["a", "b", "c", " ", ".", "%a", "%d", "%s", "%w", "%p", "%A", "%S", "%z", "%(", "%%", "%.",
            "[ab]", "[^a]", "[a-c]", "[%s%d]", "[]a]", "[^]]", "x", "(", ")", "$", "^", "-", "]"];
        string[] others = ["()", "%b()", "%bab", "%f[%w]", "%f[^a]", "%1", "%2", "%0", "%", "[a", "%f", "%b", "(", ")"];
        var pattern = new System.Text.StringBuilder();
        if (random.Next(4) == 0)
            pattern.Append('^');
        // Counts only the parentheses opened by the first branch below. Those drawn from singles
        // or others are not tracked, so a pattern can stay unbalanced even after the closing step.
        int open = 0;
        int items = random.Next(0, 7);
        for (int i = 0; i < items; i++)
        {
            // Of 20 rolls, 2 open a capture, 2 close one, 1 takes a special or broken item, and
            // the rest take a single character item. A closing roll with nothing open falls
            // through to the single items.
            int roll = random.Next(20);
            if (roll < 2)
            {
                pattern.Append('(');
                open++;
            }
            else if (roll < 4 && open > 0)
            {
                pattern.Append(')');
                open--;
            }
            else if (roll == 4)
            {
                pattern.Append(others[random.Next(others.Length)]);
            }
            else
            {
                pattern.Append(singles[random.Next(singles.Length)]);
                // Four of the six outcomes add a quantifier; the other two leave the item bare.
                pattern.Append(random.Next(6) switch { 0 => "*", 1 => "+", 2 => "-", 3 => "?", _ => "" });
            }
        }
        // Mostly closed captures, sometimes left open on purpose.
        if (random.Next(5) != 0)
            pattern.Append(')', open);
        // Comes after the closing parentheses because $ is an anchor only as the last character of
        // a pattern.
        if (random.Next(5) == 0)
            pattern.Append('$');
        return pattern.ToString();
    }
}
