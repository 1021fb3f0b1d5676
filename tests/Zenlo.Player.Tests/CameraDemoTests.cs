using Zenlo.Engine;

namespace Zenlo.Player.Tests;

/// <summary>The camera demo script: shots cut and blend on a fixed clock while the composer frames the figure's head.</summary>
public class CameraDemoTests
{
    private static readonly string s_Captures = Path.Combine(PlayerProcess.ProgramDirectory, "captures");

    private static string DemoScript()
    {
        for (DirectoryInfo? d = new(PlayerProcess.ProgramDirectory); d is not null; d = d.Parent)
        {
            string path = Path.Combine(d.FullName, "content", "Resources", "Lua", "demos", "cameras.lua");
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException("cameras.lua");
    }

    private static bool Orange(Color32 c) => c.r > 180 && c.g is > 70 and < 190 && c.b < 110;

    [XvfbFact]
    public void The_high_shot_keeps_the_head_at_its_composer_point()
    {
        Directory.CreateDirectory(s_Captures);
        string path = Path.Combine(s_Captures, "cameras.png");
        File.Delete(path);
        // 200 frames of 0.02 s: the wide shot, a blend into the close one at 1.5 s, a cut to the high one at 3 s.
        PlayerProcess.Result r = PlayerProcess.RunUnderXvfb("--no-demo", "--launcher", DemoScript(), "--fixed-delta", "0.02",
            "--frames", "200", "--screenshot", path);
        Assert.True(r.ExitCode == 0, r.ToString());
        Assert.Contains("cameras: Close by ease in-out (1.0 s) at 1.5 s", r.Output);
        Assert.Contains("cameras: High by cut (0.0 s) at 3.0 s", r.Output);
        Screenshot shot = Screenshot.Load(path);
        // The high shot's composer puts the head at 0.6 of the width and 0.4 of the height.
        Color32 head = shot.Mean((int)(0.6f * shot.Width), (int)(0.4f * shot.Height), 3);
        Assert.True(Orange(head), $"the head's place is {head}; see {path}");
        Assert.False(Orange(shot.Mean(shot.Width / 2, (int)(0.6f * shot.Height), 3)), $"the wide shot's head place is still orange; see {path}");
    }
}
