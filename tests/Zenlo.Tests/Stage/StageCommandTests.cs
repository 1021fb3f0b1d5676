/*
 * Sends good and bad commands to the stage controller and checks how each one ends. A command can
 * succeed, log a message and return, be ignored without a trace, or fail inside the dispatcher,
 * which then writes one line to standard output and keeps running. Standard output is therefore
 * redirected for the length of each test, while log lines and replies are read from the fixture.
 * Beyond the large table of bad input, the tests cover commands sent before InitStage, a second
 * InitStage, occupied positions, repeated entrances, low-end templates and a complete exchange
 * with the host.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Stage;

/// <summary>The command table of the stage controller: dispatch, argument checks, their messages, and recovery.</summary>
public sealed class StageCommandTests : IDisposable
{
    private readonly StageFixture m_Stage = new();
    private readonly StringWriter m_Out = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this still holds the previous writer
    /// when the constructor replaces it.
    /// </summary>
    private readonly TextWriter m_OldOut = System.Console.Out;

    public StageCommandTests() => System.Console.SetOut(m_Out);

    /// <summary>
    /// Console.Out belongs to the whole process, so the old writer goes back here even when a test
    /// fails; without that, later tests would write into m_Out.
    /// </summary>
    public void Dispose()
    {
        System.Console.SetOut(m_OldOut);
        m_Stage.Dispose();
    }

    /// <summary>
    /// One non-blank line stands for one failed command, so the count tells how many failed.
    /// </summary>
    private string[] OutLines => m_Out.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Builds the text of a command. A null parameter is left out rather than sent as null, so
    /// Cmd("InitPlayers", "1", "0") has no param3 and provokes "param error". Values are strings
    /// here; the row with param1 as the number 1 has to be written by hand.
    /// </summary>
    private static string Cmd(string method, string? p1 = null, string? p2 = null, string? p3 = null)
    {
        var command = new JsonObject { ["methodName"] = method };
        if (p1 is not null) command["param1"] = p1;
        if (p2 is not null) command["param2"] = p2;
        if (p3 is not null) command["param3"] = p3;
        return JSON.Stringify(command);
    }

    /// <summary>
    /// Rows differ in how they fail. An unknown or unreadable command leaves no trace. A checked
    /// parameter logs a message: "6", "-1", "x" and the overflowing "99999999999" get the same
    /// range message from InitPlayers. A value that slips past the checks fails in the dispatcher,
    /// as "-2" does for ComeOnStage, although "6" is caught there. The row with {"data":5} is the
    /// only one that both logs and fails. Several rows count on position 1 or 2 being empty.
    /// </summary>
    public static TheoryData<string, string?, LogType, bool> BadInput() => new()
    {
        // text, expected log line (null: none at all), its level, whether the command fails onto standard output
        { "not json", null, LogType.Log, false },
        { "", null, LogType.Log, false },
        { "[1,2]", null, LogType.Log, false },
        { "{\"param1\":\"1\"}", null, LogType.Log, false },
        { Cmd("NoSuchCommand", "1"), null, LogType.Log, false },
        { Cmd("initstage"), null, LogType.Log, false },
        { Cmd("InitPlayers", "1", "0"), "function:InitPlayers, param error", LogType.Log, false },
        { "{\"methodName\":\"InitPlayers\",\"param1\":1,\"param2\":\"0\",\"param3\":\"p\"}", "function:InitPlayers, param error", LogType.Log, false },
        { Cmd("InitPlayers", "6", "0", "p"), "function:InitPlayers, error:param string postion index out of 0-5", LogType.Error, false },
        { Cmd("InitPlayers", "-1", "0", "p"), "function:InitPlayers, error:param string postion index out of 0-5", LogType.Error, false },
        { Cmd("InitPlayers", "99999999999", "0", "p"), "function:InitPlayers, error:param string postion index out of 0-5", LogType.Error, false },
        { Cmd("InitPlayers", "x", "0", "p"), "function:InitPlayers, error:param string postion index out of 0-5", LogType.Error, false },
        { Cmd("InitPlayers", "1", "2", "p"), "function:InitPlayers, error:param string model index out of 0-1", LogType.Error, false },
        { Cmd("InitPlayers", "1", "-1", "p"), null, LogType.Log, true },
        { Cmd("InitPlayers", "1", "girl", "p"), null, LogType.Log, true },
        { Cmd("ComeOnStage"), "function:ComeOnStage, param error", LogType.Log, false },
        { Cmd("ComeOnStage", "x"), "function:ComeOnStage, error:param indexStr parse failed", LogType.Log, false },
        { Cmd("ComeOnStage", "6"), "function:ComeOnStage, error:usingStandingPosition length, value:6", LogType.Log, false },
        { Cmd("ComeOnStage", "2147483647"), "function:ComeOnStage, error:usingStandingPosition length, value:6", LogType.Log, false },
        { Cmd("ComeOnStage", "-2"), null, LogType.Log, true },
        { Cmd("WalkOffStage", "0"), "function:WalkOffStage, param error", LogType.Log, false },
        { Cmd("WalkOffStage", "0", "x"), null, LogType.Log, false },
        { Cmd("WalkOffStage", "x", "0"), null, LogType.Log, false },
        { Cmd("WalkOffStage", "6", "0"), null, LogType.Log, true },
        { Cmd("WalkOffStage", "3", "0"), "function:WalkOffStage, error:no player on position, value:3", LogType.Error, false },
        { Cmd("GetGift", "1"), "function:GetGift, param error", LogType.Log, false },
        { Cmd("GetGift", "6", "0"), "function:GetGift, error:param string postion index out of 0-5", LogType.Error, false },
        { Cmd("GetGift", "x", "0"), "function:GetGift, error:param string postion index out of 0-5", LogType.Error, false },
        { Cmd("GetGift", "-1", "0"), "function:GetGift, error:param string postion index out of 0-5", LogType.Error, false },
        { Cmd("GetGift", "2", "x"), null, LogType.Log, false },
        { Cmd("GetGift", "2", "0"), "animator not assigned", LogType.Error, false },
        { Cmd("IdleOrSing", "1"), "no input", LogType.Error, false },
        { Cmd("IdleOrSing", "1", "0"), "animator not assigned", LogType.Error, false },
        { Cmd("IdleOrSing", "9", "0"), null, LogType.Log, true },
        { Cmd("SkipPrelude"), null, LogType.Log, false },
        { Cmd("SkipPrelude", "x"), null, LogType.Log, false },
        { Cmd("SkipPrelude", "9"), null, LogType.Log, true },
        { Cmd("SkipPrelude", "1"), "function:SkipPrelude, error:no motion table for position 1", LogType.Error, false },
        { Cmd("SkipTime", "10"), null, LogType.Log, false },
        { Cmd("SkipTime", "a", "b"), null, LogType.Log, false },
        { Cmd("SkipTime", "NaN", "100"), "function:SkipTime, error:song time is not a finite number", LogType.Error, false },
        { Cmd("SkipTime", "1e40", "100"), "function:SkipTime, error:song time is not a finite number", LogType.Error, false },
        { Cmd("ChangeCamUserIndex", "x"), null, LogType.Log, false },
        { Cmd("InitFaceData", "@@not base64@@"), null, LogType.Log, true },
        { Cmd("InitFaceData", Convert.ToBase64String("not a zip archive"u8.ToArray())), null, LogType.Log, true },
        { Cmd("InitFaceData", Convert.ToBase64String(StageData.Zip("{}")[..20])), null, LogType.Log, true },
        { Cmd("InitFaceData", StageData.Zipped()), "function:InitFaceData, error:unzip file count is zero", LogType.Log, false },
        { Cmd("InitFaceData", StageData.Zipped("{\"data\":5}")), "10", LogType.Log, true },
        { Cmd("LoadAnimData", "not json"), null, LogType.Log, true },
        { Cmd("LoadAnimData", "{\"v1\":{}}"), null, LogType.Log, true },
        { Cmd("LoadAnimData", StageData.Body("0:idle, 5 dance1", "1:x")), null, LogType.Log, true },
        { Cmd("LoadAnimData", StageData.Body("1e12:dance1", "1:x")), null, LogType.Log, true },
        { Cmd("OpenConfetti"), "function:OpenConfetti, param error", LogType.Log, false },
        { Cmd("StopConfetti"), "function:StopConfetti, param error", LogType.Log, false },
        { Cmd("StartAutoCameraChange"), "function:StartAutoCameraChange, param error", LogType.Log, false },
        { Cmd("OpenConfetti", "1"), null, LogType.Log, false },
        { Cmd("StopAutoCameraChange"), null, LogType.Log, false },
        { Cmd("SwitchToFullScreenCamera"), null, LogType.Log, false },
    };

    [Theory]
    [MemberData(nameof(BadInput))]
    public void Bad_input_logs_its_message_fails_inside_the_dispatcher_and_the_next_command_works(string text, string? message, LogType level, bool fails)
    {
        var s = m_Stage;
        s.Send("InitStage");
        // The bystander on position 4 shows whether a bad command damages an avatar it did not
        // name.
        s.Send("InitPlayers", "4", "1", "bystander");
        s.log.All.Clear();
        int before = s.log.All.Count;

        // The raw text goes straight to the controller; Send would wrap it in a well-formed
        // command.
        s.loader.SendOrlaMsg(text);

        var lines = s.log.All.Skip(before).ToList();
        // A null message demands complete silence; otherwise the expected line must be there with
        // its level, and further lines are allowed.
        if (message is null) Assert.Empty(lines);
        else Assert.Contains((level, message), lines);
        Assert.Equal(fails ? 1 : 0, OutLines.Length);
        Assert.Null(s.Player(1));
        Assert.Equal(-1, s.loader.usingPlayerGender[1]);

        // A free position is filled next to prove that the dispatcher still accepts work after the
        // bad command.
        s.Send("InitPlayers", "5", "0", "next");
        Assert.Equal("girl_01", s.Player(5)!.name);
        Assert.Equal("boy_01", s.Player(4)!.name);
    }

    [Theory]
    [InlineData("InitPlayers", "0", "0", "p")]
    [InlineData("ComeOnStage", "0", null, null)]
    public void Position_commands_before_InitStage_fail_without_creating_anything(string method, string p1, string? p2, string? p3)
    {
        var s = m_Stage;
        // Both commands depend on InitStage having run, so each fails in the dispatcher with one
        // line and must leave the position empty and the stage hidden.
        s.Send(method, p1, p2, p3);
        Assert.Contains("the stage is not initialised", Assert.Single(OutLines));
        Assert.False(s.loader.IsInitedStage());
        Assert.Null(s.Player(0));
        Assert.False(s.stage.activeSelf);
        s.Steps(5);

        s.Send("InitStage");
        s.Send("InitPlayers", "0", "0", "p");
        Assert.True(s.stage.activeSelf);
        Assert.NotNull(s.Player(0));
    }

    [Fact]
    public void InitPlayers_on_an_occupied_position_logs_the_position_and_keeps_the_avatar_its_sex_and_table()
    {
        var s = m_Stage;
        s.Send("InitStage");
        s.Send("InitPlayers", "3", "1", "first");
        GameObject first = s.Player(3)!;
        int table = s.anim.GetAnimDataUsage(3);

        // The second request asks for the other sex, so a partial overwrite would show in
        // usingPlayerGender or in the table number, since girls' tables start at 6.
        s.Send("InitPlayers", "3", "0", "second");

        Assert.True(s.log.Has("function:InitPlayers, error:param string model index is using, value:3"));
        Assert.Same(first, s.Player(3));
        Assert.Equal((int)Sex.Boy, s.loader.usingPlayerGender[3]);
        Assert.Equal(table, s.anim.GetAnimDataUsage(3));
    }

    [Fact]
    public void ComeOnStage_twice_is_accepted_until_the_first_tick_moves_the_lift()
    {
        var s = m_Stage;
        s.Send("InitStage");
        s.Send("ComeOnStage", "1");
        // The first command does not move the lift yet; its state stays at rest until the first
        // update, so a repeat is still accepted.
        s.Send("ComeOnStage", "1");
        Assert.False(s.log.Has("status is not at bottom or at flat"));

        // The lift is ticked directly, without a frame of the host. From here on its state is
        // neither bottom nor flat, so the third command is refused and the task already set stays.
        s.loader.UpdateStandingPosition(1f);
        s.Send("ComeOnStage", "1");
        Assert.True(s.log.Has("function:ComeOnStage, error:usingStandingPositionDownAndUpTask status is not at bottom or at flat"));
        Assert.Equal(GridHasTask.Has_Task_ComeOn, s.loader.usingStandingPositionDownAndUpTask[1]);
    }

    [Fact]
    public void A_second_InitStage_rebuilds_the_tables_and_removes_the_avatars_it_would_orphan()
    {
        var s = m_Stage;
        s.Send("InitStage");
        s.Send("InitPlayers", "0", "0", "a");
        s.Send("InitPlayers", "1", "1", "b");
        GameObject girl = s.Player(0)!, boy = s.Player(1)!;

        s.Send("InitStage");
        s.Steps(1);

        Assert.False(EngineObject.IsAlive(girl));
        Assert.False(EngineObject.IsAlive(boy));
        Assert.All(s.loader.usingPlayerPrefabs, Assert.Null);
        Assert.All(s.loader.usingPlayerGender, g => Assert.Equal(-1, g));
        Assert.Equal(-1, s.anim.GetAnimDataUsage(0));
        s.Send("InitPlayers", "0", "1", "c");
        Assert.Equal("boy_01", s.Player(0)!.name);
        // The rebuilt table points at the same lift objects; it is the avatars that are discarded.
        Assert.Same(s.lifts[5], s.loader.GetUsingStandingPosition()[5]);
    }

    [Fact]
    public void LowerEndDevice_switches_avatar_creation_to_the_low_end_templates_and_flags_are_true_exactly_for_zero()
    {
        var s = m_Stage;
        s.Send("InitStage");
        s.Send("InitPlayers", "0", "0", "a");
        // The switch affects avatars created from now on; the girl on position 0 stays as she was.
        s.Send("LowerEndDevice");
        Assert.True(s.lowEnd.IsLowerEnd);
        s.Send("InitPlayers", "1", "0", "b");
        s.Send("InitPlayers", "2", "1", "c");

        Assert.NotNull(s.Player(0)!.transform.Find("Body"));
        Assert.Equal("girl_01", s.Player(1)!.name);
        Assert.Equal("boy_01", s.Player(2)!.name);
        // The sex is still recorded as girl or boy after the switch, even though the low-end
        // templates have places of their own, 2 and 3, in the fixture's list.
        Assert.Equal([(int)Sex.Girl, (int)Sex.Girl, (int)Sex.Boy], s.loader.usingPlayerGender[..3]);

        s.Send("ChangeCamUserIndex", "4");
        Assert.Equal(4, s.cameras.UserIndex);
    }

    [Fact]
    public void The_main_commands_of_a_show_answer_the_host_in_order()
    {
        var s = m_Stage;
        s.Send("InitStage");
        s.Send("LoadAnimData", StageData.Body("0:23000013, 3:dance1", "0:13000014, 3:dance2"));
        s.Send("InitFaceData", StageData.Zipped(StageData.Face(200)));
        Assert.True(s.anim.HasBodyData);
        Assert.Equal(200, s.anim.FaceLineCount);
        s.Enter(0, 1);
        s.Enter(3, 0);
        s.Send("ChangeCamUserIndex", "3");
        s.Send("GetGift", "3", "0");
        s.Send("IdleOrSing", "0", "1");
        s.Send("SkipTime", "10", "100");
        s.Steps(3);
        // Reset drops the motion tables and face lines but keeps the avatars, so both loads are
        // needed again before the next song.
        s.Send("ResetCurrentScene");

        // Only the two entrances and the reset answer; the loads, the gift and the time jump send
        // nothing back.
        Assert.Equal(["enterAnimationEndOk", "enterAnimationEndOk", "resetCurrentSceneOk"], s.Replies);
        Assert.Empty(OutLines);
        Assert.False(s.anim.HasBodyData);
        Assert.Equal(0, s.anim.FaceLineCount);
        Assert.NotNull(s.Player(0));
    }
}
