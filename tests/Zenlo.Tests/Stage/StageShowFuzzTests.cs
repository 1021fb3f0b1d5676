/*
 * Feeds 10,000 seeded commands to the stage show and checks its state on the way. Each turn uses
 * one of three sources: RandomCommand builds a command from the method and value lists, Mutate
 * damages a line of the demo show, or such a line goes out as it is. Frames run between the
 * commands, and AssertConsistent compares the loader's per-position tables with the avatars and
 * animation states. At the end the test looks for logged exceptions, for host messages that show
 * how far the show got, and for the answer to a last reset.
 */
using System.IO.Compression;
using System.Text;
using Zenlo.ContentTool;
using Zenlo.Engine;
using Zenlo.Tests.Host;
using Zenlo.Testing;

namespace Zenlo.Tests.Stage;

/// <summary>
/// The shipped stage scene under a storm of host commands: valid ones with random arguments, the demo show's lines
/// mutated (keys dropped, values swapped for out-of-range, unparsable or huge ones, the JSON cut or garbled), all
/// between frames. The show must not throw out of a frame, must keep its tables consistent, and a reset at the end
/// must answer.
/// </summary>
public sealed class StageShowFuzzTests
{
    private const int Commands = 10_000;
    private const int QuietFrames = 150;

    private static readonly string[] s_Methods =
    {
        "InitStage", "InitPlayers", "ComeOnStage", "WalkOffStage", "InitFaceData", "LoadAnimData", "GetGift", "IdleOrSing",
        "SkipPrelude", "ChangeCamUserIndex", "LowerEndDevice", "ResetCurrentScene", "SkipTime", "OpenConfetti", "StopConfetti",
        "StartAutoCameraChange", "StopAutoCameraChange", "SwitchToFullScreenCamera", "initstage", "", "Nope",
    };

    /// <summary>
    /// 2147483648 and -2147483649 lie one past the int range on either side, and the 400 nines
    /// overflow any integer type; others differ only in padding, sign or digit script from a number
    /// that parses.
    /// </summary>
    private static readonly string[] s_Values =
    {
        "0", "1", "2", "3", "4", "5", "6", "-1", "-7", "x", "", " 3", "3 ", "2147483648", "-2147483649", "1e3", "0x1", "٣",
        "0.5", "NaN", "Infinity", "-0", "00003", "+2", "12.75", "\u0000", new string('9', 400),
    };

    /// <summary>
    /// A null parameter is left out but keeps its number: { "a", null, "b" } gives param1 and
    /// param3, so gaps reach the host as well as short lists.
    /// </summary>
    private static string Json(string method, IReadOnlyList<string?> parameters)
    {
        var sb = new StringBuilder("{\"methodName\":").Append(Quote(method));
        for (int i = 0; i < parameters.Count; i++)
            if (parameters[i] is { } p) sb.Append(",\"param").Append(i + 1).Append("\":").Append(Quote(p));
        return sb.Append('}').ToString();
    }

    private static string Quote(string s) => System.Text.Json.JsonSerializer.Serialize(s);

    private static string RandomCommand(Random rng)
    {
        string method = s_Methods[rng.Next(s_Methods.Length)];
        var parameters = new string?[rng.Next(6)];
        // Of the 0 to 5 parameters, about one in eight is null. The archive and animation payloads
        // go only into the first one; SkipTime draws seconds from -10 up to 70, written with a
        // decimal point whatever the machine's culture.
        for (int i = 0; i < parameters.Length; i++)
            parameters[i] = rng.Next(8) == 0 ? null : method switch
            {
                "InitFaceData" when i == 0 => rng.Next(3) switch { 0 => SmallFaceArchive(rng), 1 => Convert.ToBase64String(Encoding.UTF8.GetBytes("not a zip")), _ => "%%%" },
                "LoadAnimData" when i == 0 => rng.Next(3) switch
                {
                    0 => """{"v1":{"boy":{"motions":["0:23000013,1:sing,2:dance1"]},"girl":{"motions":["0:13000014, \"3:gift\""]}}}""",
                    1 => """{"v1":{"boy":{"motions":["x:y,,:"]}}}""",
                    _ => "{\"v1\":",
                },
                "SkipTime" => (rng.NextDouble() * 80 - 10).ToString("0.###", System.Globalization.CultureInfo.InvariantCulture),
                _ => s_Values[rng.Next(s_Values.Length)],
            };
        return Json(method, parameters);
    }

    /// <summary>A zip of a few face lines, sometimes empty or with lines too short for the face.</summary>
    private static string SmallFaceArchive(Random rng)
    {
        using var bytes = new MemoryStream();
        // The zip's directory is written on dispose, so this block has to end before ToArray;
        // leaveOpen keeps the stream usable after that.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            // One archive in five has no entry at all; the others hold 0 to 11 lines of 0 to 19
            // numbers.
            if (rng.Next(5) > 0)
            {
                using var writer = new StreamWriter(zip.CreateEntry("face.json").Open());
                int lines = rng.Next(0, 12), width = rng.Next(0, 20);
                writer.Write("{\"data\":[" + string.Join(",", Enumerable.Range(0, lines).Select(_ =>
                    "{\"Line\":[" + string.Join(",", Enumerable.Range(0, width).Select(_ => rng.Next(-50, 300))) + "]}")) + "]}");
            }
        }
        return Convert.ToBase64String(bytes.ToArray());
    }

    /// <summary>
    /// The cut always loses at least the last character. Renumbering param1 to param0 through
    /// param7 can leave a gap or a duplicate key. An inserted character stays below 0x3000, so it
    /// is never half of a surrogate pair, and doubling the command puts text after the first JSON
    /// value.
    /// </summary>
    private static string Mutate(string command, Random rng) => rng.Next(7) switch
    {
        0 => command[..rng.Next(command.Length)],
        1 => command.Replace("\"param1\"", "\"param" + rng.Next(0, 8) + "\""),
        2 => System.Text.RegularExpressions.Regex.Replace(command, "\"param(\\d)\":\"[^\"]*\"", m => $"\"param{m.Groups[1].Value}\":{Quote(s_Values[rng.Next(s_Values.Length)])}"),
        3 => command.Replace("\"methodName\"", rng.Next(2) == 0 ? "\"MethodName\"" : "\"methodName\":null,\"x\""),
        4 => new[] { "[]", "null", "3", "\"text\"", "{}", "{\"methodName\":5}", "{\"methodName\":\"GetGift\",\"param1\":{\"a\":1},\"param2\":[1]}" }[rng.Next(7)],
        5 => command.Insert(rng.Next(command.Length), ((char)rng.Next(1, 0x3000)).ToString()),
        _ => command + command,
    };

    private static void AssertConsistent(PrefabsLoader loader, AnimationControl anim, string after)
    {
        // Before InitStage has run there is nothing to compare.
        if (!loader.IsInitedStage()) return;
        // Avatars are compared by identity, so two different avatars with equal content do not
        // count as one.
        var seen = new HashSet<GameObject>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < PrefabsLoader.PositionCount; i++)
        {
            Assert.True(Enum.IsDefined(loader.usingStandingPositionState[i]), $"position {i} lift state {loader.usingStandingPositionState[i]} after {after}");
            Assert.True(Enum.IsDefined(loader.usingStandingPositionDownAndUpTask[i]), $"position {i} task {loader.usingStandingPositionDownAndUpTask[i]} after {after}");
            // The lift may be anywhere between bottom and flat, also mid-move; the 1e-3 margin
            // absorbs float rounding.
            float height = loader.usingStandingPosition[i]!.transform.position.y;
            Assert.InRange(height, loader.bottomValue - 1e-3f, loader.flatValue + 1e-3f);
            GameObject? avatar = loader.usingPlayerPrefabs[i];
            // This is a plain reference test: a destroyed avatar still in the table gets past it
            // and fails the IsAlive check below. A free position must have gender -1.
            if (avatar is null)
            {
                Assert.Equal(-1, loader.usingPlayerGender[i]);
                continue;
            }
            Assert.True(EngineObject.IsAlive(avatar), $"position {i} holds a destroyed avatar after {after}");
            Assert.True(seen.Add(avatar), $"one avatar stands on two positions after {after}");
            Assert.Contains(loader.usingPlayerGender[i], new[] { 0, 1 });
            Assert.True(Enum.IsDefined(anim.animatorStates[i]), $"position {i} animation state {anim.animatorStates[i]} after {after}");
        }
    }

    [Fact]
    public void Ten_thousand_random_and_mutated_commands_keep_the_show_consistent_and_a_final_reset_answers()
    {
        using var rig = new StageShowRig();
        using var receiver = new RecordingReceiver();
        using var log = new LogLines();
        PrefabsLoader loader = rig.Controller.GetComponent<PrefabsLoader>()!;
        List<string> show = StageShowRig.ShowLines().Select(l => l.command).ToList();
        // The fixed seed makes a failing run repeat with the same commands.
        var rng = new Random(20261230);
        // A stage to work on first, so most commands reach the lifts and avatars instead of failing on missing tables.
        foreach (string command in show.Take(9)) rig.Send(command);
        rig.Step();
        for (int i = 0; i < Commands; i++)
        {
            string command = rng.Next(3) switch
            {
                0 => RandomCommand(rng),
                1 => Mutate(show[rng.Next(show.Count)], rng),
                _ => show[rng.Next(show.Count)],
            };
            rig.Send(command);
            // Up to four commands pile up before a frame sees them.
            if (i % 4 == 0) rig.Step();
            // Now and then a quiet stretch, so that entrances, gifts and walk-offs run to their end.
            if (i % 500 == 499) rig.Step(QuietFrames);
            // As 25 is no multiple of 4, the check falls both right after a frame and while
            // commands still wait for one.
            if (i % 25 == 0) AssertConsistent(loader, AnimationControl.Instance!, command);
        }
        AssertConsistent(loader, AnimationControl.Instance!, "the last command");
        Assert.DoesNotContain(log.All, l => l.type == LogType.Exception);

        // The storm reached the show's depths (entrances that ended, a last walk-off), not only its argument checks.
        Assert.Contains(receiver.received, r => r.Contains("\"enterAnimationEndOk\"", StringComparison.Ordinal));
        Assert.Contains(receiver.received, r => r.Contains("\"exitAnimationBeginOk\"", StringComparison.Ordinal));
        // The storm itself sends ResetCurrentScene, so older answers are dropped and only the
        // reset below can satisfy the check.
        receiver.received.Clear();
        rig.Send(StageShowScript.Command("ResetCurrentScene"));
        rig.Step();
        Assert.Contains(receiver.received, r => r.Contains("\"resetCurrentSceneOk\"", StringComparison.Ordinal));
        Assert.All(AnimationControl.Instance!.animatorStates, s => Assert.Equal(AnimationControl.State.NotEntered, s));
        Assert.False(AnimationControl.Instance.hasFirstEnter);
    }
}
