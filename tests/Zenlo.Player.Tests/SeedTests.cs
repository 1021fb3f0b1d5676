/*
 * Covers the --seed option at two levels. The parser tests pin which texts count as a seed, and
 * the last test starts the player three times on a Lua script that prints random results, then
 * compares the printed lines between runs.
 */
namespace Zenlo.Player.Tests;

/// <summary>The --seed option: one seed for every random choice, so headless runs with a fixed delta repeat exactly.</summary>
public class SeedTests : IDisposable
{
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-seed-" + Guid.NewGuid().ToString("N"));

    public SeedTests() => Directory.CreateDirectory(m_Dir);
    public void Dispose() => Directory.Delete(m_Dir, true);

    /// <summary>
    /// The last two rows are the ends of the 32-bit range. A negative seed works as a separate
    /// argument because only its leading dash could be mistaken for an option.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--seed", "42" }, 42)]
    [InlineData(new[] { "--seed", "-7" }, -7)]
    [InlineData(new[] { "--seed=2147483647" }, int.MaxValue)]
    [InlineData(new[] { "--seed=-2147483648" }, int.MinValue)]
    public void Seed_takes_any_32_bit_whole_number(string[] args, int seed)
        => Assert.Equal(new PlayerOptions { Seed = seed }, PlayerOptionsParser.Parse(args));

    /// <summary>
    /// 2147483648 is one above the largest int, and 0x10 shows that hexadecimal is not read.
    /// </summary>
    [Theory]
    [InlineData("x")]
    [InlineData("1.5")]
    [InlineData("2147483648")]
    [InlineData("0x10")]
    public void Seed_rejects_other_text_with_a_message(string value)
    {
        var e = Assert.Throws<PlayerOptionsException>(() => PlayerOptionsParser.Parse(["--seed", value]));
        Assert.Contains("--seed needs a whole number", e.Message);
    }

    // Prints what depends on randomness: Lua's generator, the frames at which spread-out asset loads call back,
    // and where a shake has moved a transform.
    private const string RandomScript = """
        local Time = CS.Zenlo.Engine.Time
        local box = CS.Zenlo.Engine.GameObject("Box")
        print("random: lua " .. math.random(1, 1000000) .. " " .. math.random(1, 1000000))
        for i = 1, 8 do
            CS.Zenlo.Assets.LoadAssetAsync("Missing/Thing" .. i, typeof(CS.Zenlo.Engine.GameObject), function(obj)
                print("random: load " .. i .. " at frame " .. Time.frameCount)
            end)
        end
        CS.Zenlo.ZenloTween.DOShakePosition(box.transform, 0.2, 5, 20)
        CS.Zenlo.Scheduler.Timeout(function()
            local p = box.transform.localPosition
            print(string.format("random: shaken to %.4f %.4f %.4f", p.x, p.y, p.z))
        end, 0.1)
        """;

    [Fact]
    public async Task Headless_runs_with_one_seed_repeat_exactly_and_another_seed_changes_them()
    {
        string launcher = Path.Combine(m_Dir, "launcher.lua");
        File.WriteAllText(launcher, RandomScript);
        string[] Lines(string seed)
        {
            // 20 frames of 0.02 s give 0.4 s of game time, so the timer at 0.1 s fires while the
            // 0.2 s shake is still moving the box.
            var r = PlayerProcess.Run("--headless", "--frames", "20", "--fixed-delta", "0.02", "--seed", seed,
                "--launcher", launcher, "--data-dir", Path.Combine(m_Dir, seed));
            Assert.True(r.ExitCode == 0, r.ToString());
            string[] lines = r.Output.Split('\n').Select(l => l.Trim()).Where(l => l.StartsWith("random:", StringComparison.Ordinal)).ToArray();
            // One line from Lua's generator, eight from the loads and one from the shake. The
            // exact count proves that every callback ran before the last frame; otherwise two
            // equally incomplete runs could pass as equal.
            Assert.True(lines.Length == 10, r.ToString());
            return lines;
        }

        // The runs go side by side in separate processes, and WhenAll returns results in the order
        // of the seeds, so 0 and 1 are the pair with seed 7.
        string[][] runs = await Task.WhenAll(new[] { "7", "7", "8" }.Select(seed => Task.Run(() => Lines(seed))));

        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }
}
