/*
 * Generates bindings for one small exported class and checks the API reference that comes with
 * them, both as markdown and as Lua annotations. The same source is then generated without the
 * ApiReference setting to show that the reference is made only on request.
 */
namespace Zenlo.Lua.Generator.Tests;

/// <summary>The API reference shows what the bindings bind: summaries, overloads, defaults, extra results, callbacks.</summary>
public class ApiReferenceTests
{
    /// <summary>
    /// Each member brings in one feature to document: a field, a constructor, an overload pair with
    /// a default value, an out parameter and a callback. The assertions quote these names and
    /// summaries, so change both together.
    /// </summary>
    private const string Source = """
        using Zenlo.Lua;
        namespace Game
        {
            /// <summary>Keeps the score.</summary>
            [LuaExport]
            public class Board
            {
                /// <summary>Points so far.</summary>
                public int points;
                public Board() { }
                /// <summary>Adds to the score.</summary>
                public void Add(int amount = 1) { points += amount; }
                public void Add(string reason, int amount) { points += amount; }
                public static bool TryParse(string text, out int value) { value = 0; return false; }
                public void OnChange(System.Action<int> listener) { }
            }
        }
        [LuaBindingConfiguration(ApiReference = true)] public static partial class Bindings { }
        """;

    [Fact]
    public void The_markdown_and_the_annotations_carry_the_signatures_and_summaries()
    {
        var run = GeneratorHarness.Generate(Source);
        Assert.Empty(run.CompileProblems);
        string file = Assert.Single(run.Files, f => f.Key.EndsWith("ApiReference.g.cs")).Value;
        // The reference sits in generated C# in escaped form. Unescaping restores line breaks and
        // quotes, so that the assertions can be written as plain text.
        string text = System.Text.RegularExpressions.Regex.Unescape(file);

        Assert.Contains("### Board", text);
        Assert.Contains("Keeps the score.", text);
        Assert.Contains("- `obj:Add(amount: integer = 1)` — Adds to the score.", text);
        // An out parameter disappears from the arguments and becomes a further result after the
        // return value.
        Assert.Contains("- `Board.TryParse(text: string) → boolean, value: integer`", text);
        Assert.Contains("- `obj:OnChange(listener: fun(a1: integer))`", text);
        Assert.Contains("- `points: integer` — Points so far.", text);

        Assert.Contains("---@class CS.Game.Board", text);
        Assert.Contains("---@field Board CS.Game.Board", text);
        Assert.Contains("---@field points integer Points so far.", text);
        Assert.Contains("---@overload fun(): CS.Game.Board", text);
        // Both Add overloads share one annotated function: the two-argument form supplies the
        // parameters, and the other becomes an overload line whose default value turns into the
        // optional "amount?".
        Assert.Contains("--- Adds to the score.\n---@param reason string\n---@param amount integer\n---@overload fun(self: CS.Game.Board, amount?: integer)\nfunction T_Game_Board:Add(reason, amount) end", text);
        Assert.Contains("---@return boolean\n---@return integer value\nfunction T_Game_Board.TryParse(text) end", text);
    }

    [Fact]
    public void Without_the_request_no_reference_is_generated()
    {
        // Removing the argument leaves a valid configuration attribute, so bindings are still
        // requested and only the reference is not.
        var run = GeneratorHarness.Generate(Source.Replace("(ApiReference = true)", ""));
        Assert.DoesNotContain(run.Files.Keys, k => k.EndsWith("ApiReference.g.cs"));
    }
}
