/*
 * Checks that a key pressed and released within one slow frame is still seen as down, held and
 * later up, and still types its text. The test writes a Lua launcher script to a temporary folder
 * and starts the player on it under Xvfb. Once the script prints its ready line, xdotool taps
 * three keys. The script's printed lines are the only channel back: two regexes and a text prefix
 * pick them out of the output, so the print formats and the patterns must change together.
 */
using System.Text.RegularExpressions;

namespace Zenlo.Player.Tests;

/// <summary>Key taps far shorter than a frame, typed into the real window.</summary>
public partial class ShortPressWindowTests : IDisposable
{
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-taps-" + Guid.NewGuid().ToString("N"));

    // Every frame takes a fifth of a second, so a tap (press and release a few milliseconds apart) falls inside one.
    // The script reports what each frame saw of the watched keys and quits once each went down and up again.
    private const string Launcher = """
        local E = CS.Zenlo.Engine
        local K = E.KeyCode
        local watched = { { "K", K.K }, { "Return", K.Return }, { "Backspace", K.Backspace } }
        local downs, ups, frames = 0, 0, 0
        CS.Zenlo.Scheduler.Update(function()
            frames = frames + 1
            local t = os.clock()
            while os.clock() - t < 0.2 do end
            if frames == 5 then print("taps: ready") end
            for _, w in ipairs(watched) do
                if E.Input.GetKeyDown(w[2]) then
                    downs = downs + 1
                    print("taps: " .. w[1] .. " down at " .. frames .. ", held " .. tostring(E.Input.GetKey(w[2])))
                end
                if E.Input.GetKeyUp(w[2]) then
                    ups = ups + 1
                    print("taps: " .. w[1] .. " up at " .. frames)
                end
            end
            local text = E.Input.inputString
            if #text > 0 then print("taps: text " .. text:gsub("\b", "<bs>"):gsub("\n", "<nl>")) end
            if downs >= #watched and ups >= #watched then E.Application.Quit(0) end
            if frames > 300 then E.Application.Quit(3) end
        end)
        """;

    public ShortPressWindowTests() => Directory.CreateDirectory(m_Dir);

    public void Dispose()
    {
        // An IOException, such as a file still in use, is swallowed so that cleanup cannot fail a
        // test that passed; other exceptions still surface.
        try { Directory.Delete(m_Dir, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// "taps: K down at 7, held true" gives the groups K, 7 and true.
    /// </summary>
    [GeneratedRegex(@"taps: (\w+) down at (\d+), held (\w+)")]
    private static partial Regex DownLine();

    [GeneratedRegex(@"taps: (\w+) up at (\d+)")]
    private static partial Regex UpLine();

    [XvfbFact(NeedsPointer = true)]
    public void Taps_shorter_than_a_frame_press_the_key_for_one_frame_and_type_their_text()
    {
        string launcher = Path.Combine(m_Dir, "taps.lua");
        // The script quits with 0 on totals over the keys, so K twice and no Return also exits 0;
        // the count per key below catches that. Missing taps end in code 3 after frame 300, before
        // the limit of 400 frames is reached.
        File.WriteAllText(launcher, Launcher);
        // xdotool's key taps release each key a few milliseconds after pressing it.
        const string taps = """
            xdotool mousemove --window "$window" 360 640
            xdotool key k Return BackSpace
            """;
        PlayerProcess.Result r = PlayerProcess.RunUnderXvfbActingWhenReady("taps: ready", taps, "--no-demo", "--launcher", launcher, "--frames", "400");
        Assert.True(r.ExitCode == 0, r.ToString());
        foreach (string key in new[] { "K", "Return", "Backspace" })
        {
            Match[] downs = DownLine().Matches(r.Output).Where(m => m.Groups[1].Value == key).ToArray();
            Match[] ups = UpLine().Matches(r.Output).Where(m => m.Groups[1].Value == key).ToArray();
            Assert.True(downs.Length == 1 && ups.Length == 1, $"{key} went down {downs.Length} and up {ups.Length} times, not once each\n{r}");
            Match down = downs[0], up = ups[0];
            Assert.True(down.Groups[3].Value == "true", $"{key} was not held in the frame that saw it go down\n{r}");
            // Strictly later: down at 7 and up at 7 fails, since the game would never have had a
            // frame with the key held.
            Assert.True(int.Parse(up.Groups[2].Value) > int.Parse(down.Groups[2].Value), $"{key} went up before a frame saw it down\n{r}");
        }
        // The characters may arrive over several frames, so the pieces are joined before the
        // check. The script spells backspace and newline as tags, which keeps a piece on one line
        // for this split.
        string text = string.Concat(r.Output.Split('\n').Where(l => l.StartsWith("taps: text ", StringComparison.Ordinal)).Select(l => l["taps: text ".Length..].Trim()));
        Assert.True(text.Contains('k', StringComparison.Ordinal) && text.Contains("<bs>", StringComparison.Ordinal) && text.Contains("<nl>", StringComparison.Ordinal),
            $"the taps typed '{text}'\n{r}");
    }
}
