/*
 * Runs the same Lua loops in two environments that differ only in BuiltInPatternFunctions, so each
 * category pairs a baseline on Lua's C pattern code with a run on the managed functions.
 * GlobalSetup has Create build each environment, load the shared text globals and compile each
 * loop once into a dictionary keyed by loop name. A benchmark method looks its loop up by that
 * name, so the key and the entry in s_Loops have to stay in step. Each body returns an integer,
 * which lets the methods read their result as a long.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Zenlo.Lua;

namespace Zenlo.Bench.Lua;

/// <summary>
/// The runtime's budgeted pattern functions against Lua's own C ones (the baseline of each category), on patterns
/// games use: trimming, key=value and number scans over a 10 KB text, UTF-8 characters one match each, plain finds in a line and in the text, gsub with a string, a function
/// and a table. Each Lua loop runs in one entry with the budget on, as scripts do.
/// </summary>
[MemoryDiagnoser, MinColumn, MedianColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory), CategoriesColumn]
public class PatternBenchmarks
{
    /// <summary>
    /// Has to equal the literal 1000 in the Lua bodies, because BenchmarkDotNet divides the
    /// measured time by it to report one pattern call. Only the five categories whose body has that
    /// loop use it; the others report one whole scan.
    /// </summary>
    private const int Calls = 1000;

    /// <summary>
    /// text, padded, line, template, vars and utf8text are assigned without local, because the
    /// loops are compiled as separate chunks and can reach them only as globals. Pair 1 reads
    /// key1=value7 and pair 700 reads key700=value4900.
    /// </summary>
    private const string Setup = """
        local parts = {}
        for i = 1, 700 do parts[i] = "key" .. i .. "=value" .. (i * 7) end
        text = table.concat(parts, " ")             -- about 10 KB
        padded = "   Player One   "
        line = "the quick brown fox jumps over the lazy dog; the needle is here at the end of the line"
        template = "Hello $name, you have $count coins and $gems gems"
        vars = { name = "Ada", count = 12, gems = 3 }
        local words = {}
        for i = 1, 100 do words[i] = "héllo wörld " end
        utf8text = table.concat(words)               -- about 1.4 KB, one match per character
        """;

    /// <summary>
    /// Bodies that assign a call's result keep only its first value: match on the date puts '2024'
    /// in a, so MatchCaptures returns 4, and gsub's replacement count is dropped. The backslashes
    /// in Utf8Chars are doubled for C#, so Lua sees byte escapes such as \194 and matches a lead
    /// byte with its continuation bytes.
    /// </summary>
    private static readonly (string Name, string Body)[] s_Loops =
    [
        ("Trim", "local r for i = 1, 1000 do r = padded:match('^%s*(.-)%s*$') end return #r"),
        ("KeyValue", "local n = 0 for k, v in text:gmatch('(%w+)=(%w+)') do n = n + 1 end return n"),
        ("Numbers", "local n = 0 for d in text:gmatch('%d+') do n = n + 1 end return n"),
        ("Utf8Chars", "local n = 0 for c in utf8text:gmatch('[%z\\1-\\127\\194-\\244][\\128-\\191]*') do n = n + 1 end return n"),
        ("PlainFind", "local r for i = 1, 1000 do r = line:find('needle', 1, true) end return r"),
        ("PlainFindText", "local r = text:find('key699=value', 1, true) return r"),
        ("FindNoSpecials", "local r for i = 1, 1000 do r = line:find('lazy dog') end return r"),
        ("MatchCaptures", "local a for i = 1, 1000 do a = ('2024-05-17'):match('(%d+)-(%d+)-(%d+)') end return #a"),
        ("GsubString", "local r = text:gsub('(%w+)=(%w+)', '%2=%1') return #r"),
        ("GsubFunction", "local r = text:gsub('%d+', function(d) return #d end) return #r"),
        ("GsubTable", "local r for i = 1, 1000 do r = template:gsub('%$(%w+)', vars) end return #r"),
    ];

    private readonly Dictionary<string, LuaFunctionRef> m_Builtin = [];
    private readonly Dictionary<string, LuaFunctionRef> m_Managed = [];
    private LuaEnvironment m_BuiltinEnv = null!;
    private LuaEnvironment m_ManagedEnv = null!;

    [GlobalSetup]
    public void GlobalSetup()
    {
        m_BuiltinEnv = Create(true, m_Builtin);
        m_ManagedEnv = Create(false, m_Managed);
    }

    private static LuaEnvironment Create(bool builtIn, Dictionary<string, LuaFunctionRef> loops)
    {
        var env = new LuaEnvironment();
        env.BuiltInPatternFunctions = builtIn;
        env.DoString(Setup);
        // The wrapper makes the chunk return an uncalled function, so compiling happens here and a
        // benchmark only calls it; [0] is the chunk's first return value.
        foreach (var (name, body) in s_Loops)
            loops[name] = (LuaFunctionRef)env.DoString("return function() " + body + " end")[0]!;
        return env;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_BuiltinEnv.Dispose();
        m_ManagedEnv.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Calls), BenchmarkCategory("Trim")]
    public long TrimLua() => m_Builtin["Trim"].Call<long>();

    [Benchmark(OperationsPerInvoke = Calls), BenchmarkCategory("Trim")]
    public long TrimZenlo() => m_Managed["Trim"].Call<long>();

    /// <summary>
    /// One call walks the whole text and returns 700, one match per pair.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory("KeyValue")]
    public long KeyValueLua() => m_Builtin["KeyValue"].Call<long>();

    [Benchmark, BenchmarkCategory("KeyValue")]
    public long KeyValueZenlo() => m_Managed["KeyValue"].Call<long>();

    /// <summary>
    /// Each pair holds two digit runs, so the count is 1400.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory("Numbers")]
    public long NumbersLua() => m_Builtin["Numbers"].Call<long>();

    [Benchmark, BenchmarkCategory("Numbers")]
    public long NumbersZenlo() => m_Managed["Numbers"].Call<long>();

    /// <summary>
    /// The 12-character phrase occurs 100 times, which makes 1200 matches.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory("Utf8Chars")]
    public long Utf8CharsLua() => m_Builtin["Utf8Chars"].Call<long>();

    [Benchmark, BenchmarkCategory("Utf8Chars")]
    public long Utf8CharsZenlo() => m_Managed["Utf8Chars"].Call<long>();

    [Benchmark(Baseline = true, OperationsPerInvoke = Calls), BenchmarkCategory("PlainFind")]
    public long PlainFindLua() => m_Builtin["PlainFind"].Call<long>();

    [Benchmark(OperationsPerInvoke = Calls), BenchmarkCategory("PlainFind")]
    public long PlainFindZenlo() => m_Managed["PlainFind"].Call<long>();

    /// <summary>
    /// The needle sits in the second-to-last of 700 pairs, so the search crosses nearly the whole
    /// text.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory("PlainFindText")]
    public long PlainFindTextLua() => m_Builtin["PlainFindText"].Call<long>();

    [Benchmark, BenchmarkCategory("PlainFindText")]
    public long PlainFindTextZenlo() => m_Managed["PlainFindText"].Call<long>();

    /// <summary>
    /// The pattern goes without the plain flag but has no magic characters, so Lua's C find uses
    /// its plain search.
    /// </summary>
    [Benchmark(Baseline = true, OperationsPerInvoke = Calls), BenchmarkCategory("FindNoSpecials")]
    public long FindNoSpecialsLua() => m_Builtin["FindNoSpecials"].Call<long>();

    [Benchmark(OperationsPerInvoke = Calls), BenchmarkCategory("FindNoSpecials")]
    public long FindNoSpecialsZenlo() => m_Managed["FindNoSpecials"].Call<long>();

    [Benchmark(Baseline = true, OperationsPerInvoke = Calls), BenchmarkCategory("MatchCaptures")]
    public long MatchCapturesLua() => m_Builtin["MatchCaptures"].Call<long>();

    [Benchmark(OperationsPerInvoke = Calls), BenchmarkCategory("MatchCaptures")]
    public long MatchCapturesZenlo() => m_Managed["MatchCaptures"].Call<long>();

    [Benchmark(Baseline = true), BenchmarkCategory("GsubString")]
    public long GsubStringLua() => m_Builtin["GsubString"].Call<long>();

    [Benchmark, BenchmarkCategory("GsubString")]
    public long GsubStringZenlo() => m_Managed["GsubString"].Call<long>();

    /// <summary>
    /// The callback returns a number, which gsub turns into text: 4900 becomes 4.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory("GsubFunction")]
    public long GsubFunctionLua() => m_Builtin["GsubFunction"].Call<long>();

    [Benchmark, BenchmarkCategory("GsubFunction")]
    public long GsubFunctionZenlo() => m_Managed["GsubFunction"].Call<long>();

    /// <summary>
    /// gsub looks each capture up in vars, so the template becomes 'Hello Ada, you have 12 coins
    /// and 3 gems' and the result is 39.
    /// </summary>
    [Benchmark(Baseline = true, OperationsPerInvoke = Calls), BenchmarkCategory("GsubTable")]
    public long GsubTableLua() => m_Builtin["GsubTable"].Call<long>();

    [Benchmark(OperationsPerInvoke = Calls), BenchmarkCategory("GsubTable")]
    public long GsubTableZenlo() => m_Managed["GsubTable"].Call<long>();
}
