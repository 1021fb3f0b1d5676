using System.Text;

namespace Zenlo.Lua.Tests.Patterns;

/// <summary>
/// Runs the same pattern calls with Lua's own string functions and with the runtime's, in one environment, and
/// lists the cases whose results (every value, its type and the value count) or errors differ.
/// </summary>
internal static class PatternHarness
{
    /// <summary>
    /// Gets the function kind and a list of argument packs; returns one line per case. Strings are shown byte for
    /// byte (without using patterns, which are under test). Each case runs as a direct pcall, where errors carry
    /// no position, and as a call from a Lua line (a method call when the subject is a string), where they do.
    /// </summary>
    private const string Runner = """
        local kind, cases = ...
        local pack, unpack, concat, byte, char, format = table.pack, table.unpack, table.concat, string.byte, string.char, string.format
        local function esc(v)
            if type(v) ~= "string" then return type(v) .. ":" .. tostring(v) end
            local out = {}
            for i = 1, #v do
                local b = byte(v, i)
                out[i] = (b >= 32 and b < 127 and b ~= 92) and char(b) or format("\\%03d", b)
            end
            return "s:" .. concat(out)
        end
        local function show(r)
            local parts = { r.n }
            for i = 1, r.n do parts[i + 1] = esc(r[i]) end
            return concat(parts, " ")
        end
        local function iterate(...)
            local ok, it = pcall(string.gmatch, ...)
            if not ok then return "error " .. esc(it) end
            local out = {}
            for step = 1, 64 do
                local r = pack(pcall(it))
                out[step] = show(r)
                if not r[1] or r.n == 1 or r[2] == nil then break end
            end
            return concat(out, " / ")
        end
        local function fromLine(c)
            local name = kind == "plain" and "find" or kind
            local mt = type(c[1]) == "table" and getmetatable(c[1])
            if type(c[1]) == "string" or (mt and mt.__index == string) then
                local s = c[1]
                return pack(pcall(function() local r = pack(s[name](s, unpack(c, 2, c.n))) return unpack(r, 1, r.n) end))
            end
            return pack(pcall(function() local r = pack(string[name](unpack(c, 1, c.n))) return unpack(r, 1, r.n) end))
        end
        local out = {}
        for i, c in ipairs(cases) do
            if kind == "gmatch" then
                out[i] = iterate(unpack(c, 1, c.n)) .. " // " .. (function()
                    local ok, e = pcall(function() local n = 0 for a in c[1]:gmatch(unpack(c, 2, c.n)) do n = n + 1 end return n end)
                    return esc(ok) .. " " .. esc(e)
                end)()
            else
                local f = string[kind == "plain" and "find" or kind]
                out[i] = show(pack(pcall(f, unpack(c, 1, c.n)))) .. " // " .. show(fromLine(c))
            end
        end
        return out
        """;

    /// <summary>What gsub cases may name as replacements (R.name in a case).</summary>
    private const string Replacements = """
        R = {
            args = function(...)
                local n = select("#", ...)
                local parts = { n }
                for i = 1, n do parts[i + 1] = tostring((select(i, ...))) end
                return table.concat(parts, ",")
            end,
            none = function() end,
            no = function() return false end,
            number = function(s) return 2.5 end,
            integer = function(s) return 7 end,
            table = function() return {} end,
            yes = function() return true end,
            map = { a = "A", b = 2, ab = false, ["1"] = "one", x = {} },
            indexed = setmetatable({}, { __index = function(_, k) return "<" .. tostring(k) .. ">" end }),
        }
        """;

    /// <summary>Runs the cases (Lua expressions of argument lists) both ways; returns a line per differing case.</summary>
    public static List<string> Differences(LuaEnvironment env, string kind, IReadOnlyList<string> argumentLists)
    {
        var source = new StringBuilder("local P = table.pack return {\n");
        foreach (string args in argumentLists)
            source.Append("P(").Append(args).Append("),\n");
        source.Append('}');
        env.DoString(Replacements, "=replacements");
        var cases = (LuaTableRef)env.DoString(source.ToString(), "=cases")[0]!;
        var runner = env.LoadString(Runner, "=runner");

        env.BuiltInPatternFunctions = true;
        string?[] expected;
        try
        {
            expected = Lines(runner.Call<string, LuaTableRef, LuaTableRef>(kind, cases)!, argumentLists.Count);
        }
        finally
        {
            env.BuiltInPatternFunctions = false;
        }
        string?[] actual = Lines(runner.Call<string, LuaTableRef, LuaTableRef>(kind, cases)!, argumentLists.Count);

        var differences = new List<string>();
        for (int i = 0; i < argumentLists.Count; i++)
        {
            if (expected[i] != actual[i])
                differences.Add($"{kind}({argumentLists[i]})\n    Lua:  {expected[i]}\n    ours: {actual[i]}");
        }
        return differences;
    }

    private static string?[] Lines(LuaTableRef table, int count)
    {
        var lines = new string?[count];
        for (int i = 0; i < count; i++)
            lines[i] = table.Get<string>(i + 1);
        return lines;
    }

    /// <summary>A Lua string literal holding exactly the given bytes (chars up to 255 are bytes).</summary>
    public static string Literal(string bytes)
    {
        var s = new StringBuilder("\"");
        foreach (char c in bytes)
        {
            if (c > 255)
                throw new ArgumentException("pattern test strings are bytes", nameof(bytes));
            if (c >= 32 && c < 127 && c != '"' && c != '\\')
                s.Append(c);
            else
                s.Append('\\').Append(((int)c).ToString("000"));
        }
        return s.Append('"').ToString();
    }
}
