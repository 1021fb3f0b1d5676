/*
 * Turns the fenced blocks of the guide page into files and test cases. Launchers yields one case
 * per Lua block at the root of the game; the theory then parses the page again, writes the named
 * blocks below a temporary game directory, builds content if the launcher needs it, runs the
 * player and compares its output. xUnit makes a new instance per case, so each has its own m_Dir
 * until Dispose removes it.
 */
using System.Text.RegularExpressions;

namespace Zenlo.Player.Tests;

/// <summary>
/// docs/getting-started.md cannot go stale: its files are written out as the page names them, every launcher on it
/// runs headless, and the output printed under each one must appear, in that order.
/// </summary>
public class GettingStartedTests : IDisposable
{
    private static readonly string s_Root = RepositoryRoot();
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-guide-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The directory first appears when blocks are written, so a case that fails earlier has
        // nothing to delete.
        if (Directory.Exists(m_Dir)) Directory.Delete(m_Dir, true);
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zenlo.sln"))) return dir.FullName;
        throw new InvalidOperationException("the repository root (with Zenlo.sln) is not above " + AppContext.BaseDirectory);
    }

    private sealed record Block(string Language, string? File, string Text);

    private static List<Block> Blocks()
    {
        string page = File.ReadAllText(Path.Combine(s_Root, "docs", "getting-started.md"));
        var blocks = new List<Block>();
        // Multiline lets ^ match at each line start and Singleline lets the lazy body span lines
        // up to the next fence. The language must be followed directly by \n, so the page needs LF
        // line endings.
        foreach (Match m in Regex.Matches(page, "^```(\\w*)\\n(.*?)^```", RegexOptions.Singleline | RegexOptions.Multiline))
        {
            string text = m.Groups[2].Value;
            // A header such as "-- file: main.lua" stays in Lua text, where it is a comment, but
            // is cut from JSON, which has no comments.
            var header = Regex.Match(text, "^(?:--|//) file: (\\S+)\\n");
            blocks.Add(new Block(m.Groups[1].Value, header.Success ? header.Groups[1].Value : null,
                header.Success && m.Groups[1].Value == "json" ? text[header.Length..] : text));
        }
        return blocks;
    }

    public static TheoryData<string> Launchers()
    {
        var data = new TheoryData<string>();
        // A name with a slash, such as "lib/util.lua", is a module that gets written but is not
        // run by itself.
        foreach (var b in Blocks())
            if (b.Language == "lua" && b.File is { } f && !f.Contains('/')) data.Add(f);
        return data;
    }

    [Theory]
    [MemberData(nameof(Launchers))]
    public void Each_launcher_on_the_page_prints_what_the_page_shows(string launcher)
    {
        var blocks = Blocks();
        string game = Path.Combine(m_Dir, "Starfall");
        foreach (var b in blocks.Where(b => b.File != null))
        {
            string path = Path.Combine(game, b.File!);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, b.Text);
        }
        // The expected output is the first text block after the launcher, even with other blocks
        // between; First throws if there is none.
        int at = blocks.FindIndex(b => b.File == launcher);
        Block output = blocks.Skip(at + 1).First(b => b.Language == "text");

        // 600 frames of 0.1 s give the launcher 60 s of game time.
        var args = new List<string> { "--headless", "--launcher", Path.Combine(game, launcher), "--fixed-delta", "0.1",
            "--frames", "600", "--data-dir", Path.Combine(m_Dir, "data"), "--fail-on-error" };
        if (blocks[at].Text.Contains("GameManager.PrepareAssets", StringComparison.Ordinal))
        {
            // As the page says: the player's content with the game's bundles built into it.
            string build = Path.Combine(game, "build");
            CopyTree(Path.Combine(PlayerProcess.ProgramDirectory, "content"), build);
            int code = Zenlo.ContentTool.Program.Main(["build", build, Path.Combine(s_Root, "content", "Sources", "Builtin"),
                Path.Combine(game, "content"), "--resources", Path.Combine(s_Root, "content", "Resources")]);
            Assert.Equal(0, code);
            args.AddRange(["--content", build]);
        }
        var r = PlayerProcess.Run([.. args]);
        Assert.True(r.ExitCode == 0, r.ToString());

        // Moving past each match enforces the order and makes a line shown twice appear twice.
        // Blank lines are ignored, and a match may be part of a longer output line.
        int from = 0;
        foreach (string line in output.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            int found = r.Output.IndexOf(line, from, StringComparison.Ordinal);
            Assert.True(found >= 0, $"'{line}' is not in the output (after what matched before):\n{r.Output}");
            from = found + line.Length;
        }
    }

    private static void CopyTree(string from, string to)
    {
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        // The root is created here for a source without subdirectories; all directories must exist
        // before File.Copy runs.
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), true);
    }
}
