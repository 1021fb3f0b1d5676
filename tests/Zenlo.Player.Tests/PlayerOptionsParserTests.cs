/*
 * Checks how PlayerOptionsParser turns a command line into PlayerOptions, without starting the
 * player. Accepted command lines come from a table that pairs the arguments with the options
 * object they must give. Rejected ones must throw PlayerOptionsException with a message holding a
 * fragment that names the problem. One more test pins the content folder used when none is given.
 */
using Xunit;

namespace Zenlo.Player.Tests;

public class PlayerOptionsParserTests
{
    /// <summary>
    /// Rows also pin rules the option names don't show. A value may follow as the next argument or
    /// after the first '=', so --screenshot=a=b.png keeps "a=b.png". A repeated option takes its
    /// last value (--frames 3, then 7, gives 7), the X in a size may be upper case, and the test
    /// server's URL loses its trailing slash. Zero is accepted for --script-timeout and
    /// --lua-memory, though --frames and --fixed-delta refuse it.
    /// </summary>
    public static TheoryData<string[], PlayerOptions> ValidCases => new()
    {
        { [], new PlayerOptions() },
        { ["--headless", "--frames", "120"], new PlayerOptions { Headless = true, Frames = 120 } },
        { ["--frames=5", "--fixed-delta=0.25"], new PlayerOptions { Frames = 5, FixedDelta = 0.25f } },
        { ["--fixed-delta", "1e-2"], new PlayerOptions { FixedDelta = 0.01f } },
        { ["--size", "480x640"], new PlayerOptions { Width = 480, Height = 640 } },
        { ["--size=1080X1920"], new PlayerOptions { Width = 1080, Height = 1920 } },
        { ["--screenshot", "out/shot.png", "--content", "c", "--data-dir", "d"],
            new PlayerOptions { ScreenshotPath = "out/shot.png", ContentDirectory = "c", DataDirectory = "d" } },
        { ["--screenshot=a=b.png"], new PlayerOptions { ScreenshotPath = "a=b.png" } },
        { ["--launcher", "Scripts/Launcher.lua"], new PlayerOptions { LauncherPath = "Scripts/Launcher.lua" } },
        { ["--frames", "3", "--frames", "7"], new PlayerOptions { Frames = 7 } },
        { ["--headless", "--fail-on-error"], new PlayerOptions { Headless = true, FailOnError = true } },
        { ["--launcher", "swarm.lua", "--no-demo"], new PlayerOptions { LauncherPath = "swarm.lua", NoDemo = true } },
        { ["--script-timeout", "0.5", "--lua-memory", "64"], new PlayerOptions { ScriptTimeout = 0.5, LuaMemoryMegabytes = 64 } },
        { ["--script-timeout=0", "--lua-memory=0"], new PlayerOptions { ScriptTimeout = 0, LuaMemoryMegabytes = 0 } },
        { ["--host-script", "in.jsonl", "--host-log=out.jsonl", "--host-replies", "r.json", "--test-server", "http://127.0.0.1:9000/"],
            new PlayerOptions { HostScriptPath = "in.jsonl", HostLogPath = "out.jsonl", HostRepliesPath = "r.json", TestServerUrl = "http://127.0.0.1:9000" } },
        { ["--demo-stage", "--open", "DemoGame"], new PlayerOptions { DemoStage = true, OpenGame = "DemoGame" } },
        { ["--open=DemoGame:4"], new PlayerOptions { OpenGame = "DemoGame:4" } },
        { ["--help"], new PlayerOptions { ShowHelp = true } },
        { ["-h"], new PlayerOptions { ShowHelp = true } },
    };

    /// <summary>
    /// The expected object is a separate instance, so this passes only while PlayerOptions compares
    /// by value. Options a row leaves out must then keep their defaults, because a stray change to
    /// another property fails the row as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(ValidCases))]
    public void Parses_valid_command_lines(string[] args, PlayerOptions expected)
        => Assert.Equal(expected, PlayerOptionsParser.Parse(args));

    /// <summary>
    /// An argument starting with "--" is not taken as a value, so --frames --headless reports a
    /// missing value, whereas -3 is taken and then fails the range check. 99999999999 is beyond the
    /// 32-bit maximum of 2147483647, and NaN and Infinity are refused although .NET can parse them
    /// as floating-point numbers. In the last row both options are valid alone and only the pair is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "--open", "DemoGame:5" }, "seat count from 2 to 4")]
    [InlineData(new[] { "--open", "../Game" }, "seat count from 2 to 4")]
    [InlineData(new[] { "--open", "Demo Game" }, "seat count from 2 to 4")]
    [InlineData(new[] { "stray" }, "unexpected argument 'stray'")]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "--headless" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "0" }, "positive whole number")]
    [InlineData(new[] { "--frames", "-3" }, "positive whole number")]
    [InlineData(new[] { "--frames", "2.5" }, "positive whole number")]
    [InlineData(new[] { "--frames", "99999999999" }, "positive whole number")]
    [InlineData(new[] { "--fixed-delta", "0" }, "positive number of seconds")]
    [InlineData(new[] { "--fixed-delta", "NaN" }, "positive number of seconds")]
    [InlineData(new[] { "--fixed-delta", "fast" }, "positive number of seconds")]
    [InlineData(new[] { "--size", "720" }, "WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "0x100" }, "WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "100x99999" }, "WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "-5x10" }, "WIDTHxHEIGHT")]
    [InlineData(new[] { "--script-timeout", "-1" }, "--script-timeout needs a number of seconds")]
    [InlineData(new[] { "--script-timeout", "soon" }, "--script-timeout needs a number of seconds")]
    [InlineData(new[] { "--script-timeout", "Infinity" }, "--script-timeout needs a number of seconds")]
    [InlineData(new[] { "--lua-memory", "-64" }, "--lua-memory needs a whole number of megabytes")]
    [InlineData(new[] { "--lua-memory", "1.5" }, "--lua-memory needs a whole number of megabytes")]
    [InlineData(new[] { "--lua-memory", "99999999999" }, "--lua-memory needs a whole number of megabytes")]
    [InlineData(new[] { "--content=" }, "--content needs a value")]
    [InlineData(new[] { "--host-script" }, "--host-script needs a value")]
    [InlineData(new[] { "--test-server", "127.0.0.1:9000" }, "--test-server needs an http:// or https:// base URL")]
    [InlineData(new[] { "--test-server", "ftp://127.0.0.1/" }, "--test-server needs an http:// or https:// base URL")]
    [InlineData(new[] { "--headless=yes" }, "--headless takes no value")]
    [InlineData(new[] { "--fail-on-error=1" }, "--fail-on-error takes no value")]
    [InlineData(new[] { "--no-demo=yes" }, "--no-demo takes no value")]
    [InlineData(new[] { "--headless", "--screenshot", "a.png" }, "cannot be combined with --headless")]
    public void Rejects_bad_command_lines_with_a_message(string[] args, string expectedFragment)
    {
        // Assert.Throws wants this exact type, so a FormatException or OverflowException escaping
        // from number parsing fails the test.
        var e = Assert.Throws<PlayerOptionsException>(() => PlayerOptionsParser.Parse(args));
        Assert.Contains(expectedFragment, e.Message);
        // The message must stay on one line, whatever the bad argument was.
        Assert.DoesNotContain('\n', e.Message);
    }

    /// <summary>
    /// The default hangs on the program's own folder, not the current directory, so it holds
    /// wherever the player is started from.
    /// </summary>
    [Fact]
    public void Content_folder_defaults_to_the_one_beside_the_program()
        => Assert.Equal(Path.Combine(AppContext.BaseDirectory, "content"), new PlayerOptions().ResolvedContentDirectory);
}
