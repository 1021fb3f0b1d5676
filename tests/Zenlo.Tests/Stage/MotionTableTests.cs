/*
 * Checks the motion tables that decide which trigger an avatar fires at which second of the show.
 * Tables reach the animation controller as host text, through LoadAnimData or straight through
 * LoadBodyData, and are numbered 0 to 5 for boys and 6 to 11 for girls. The tests cover parsing,
 * the assignment of tables to positions, the frame in which a motion fires, the prelude and clock
 * jumps. They run on a fresh headless stage per test, where InitStage comes before the first
 * avatar.
 */
namespace Zenlo.Tests.Stage;

/// <summary>Motion tables: how the host's texts are read, which table each avatar gets, and when motions fire.</summary>
public sealed class MotionTableTests : IDisposable
{
    private readonly StageFixture m_Stage = new();

    public MotionTableTests() => m_Stage.Send("InitStage");

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void Boys_on_0_and_1_hold_tables_1_and_0_and_a_third_boy_gives_2_1_0()
    {
        var s = m_Stage;
        s.Send("InitPlayers", "0", "1", "a");
        s.Send("InitPlayers", "1", "1", "b");
        // The newest boy holds table 0 and the earlier ones move up, so adding an avatar changes
        // the tables of those already there.
        Assert.Equal([1, 0], new[] { s.anim.GetAnimDataUsage(0), s.anim.GetAnimDataUsage(1) });
        s.Send("InitPlayers", "2", "1", "c");
        Assert.Equal([2, 1, 0], Enumerable.Range(0, 3).Select(s.anim.GetAnimDataUsage));
        Assert.Equal(-1, s.anim.GetAnimDataUsage(3));
    }

    [Fact]
    public void Girls_take_tables_from_6_and_boys_from_0_to_5()
    {
        var s = m_Stage;
        for (int i = 0; i < 6; i++) s.Send("InitPlayers", i.ToString(), (i % 2).ToString(), "p");
        for (int i = 0; i < 6; i++)
        {
            int table = s.anim.GetAnimDataUsage(i);
            if (i % 2 == 0) Assert.InRange(table, 6, 11);
            else Assert.InRange(table, 0, 5);
        }
        Assert.Equal(6, Enumerable.Range(0, 6).Select(s.anim.GetAnimDataUsage).Distinct().Count());
    }

    [Theory]
    [InlineData("0:23000013", 0, "23000013")]
    [InlineData(" 5:dance1 ", 5, "dance1")]
    [InlineData("\"7:dance2\"", 7, "dance2")]
    [InlineData("  \"4.9:dance3\"  ", 4, "dance3")]
    [InlineData("-0.5:dance1", -1, "dance1")]
    public void A_pair_is_read_without_its_spaces_and_quotes_and_its_second_rounded_down(string pair, int second, string trigger)
    {
        // The pair is followed by a trailing comma, so the empty entry after it must be tolerated
        // too. The row "-0.5" tells rounding down, which gives -1, from cutting off the fraction,
        // which would give 0.
        var table = AnimationControl.ParseMotionTable("1:first," + pair + ",");
        Assert.Equal(trigger, table[second]);
    }

    [Fact]
    public void A_second_given_twice_keeps_its_first_place_and_takes_the_last_trigger()
    {
        // 4.5 rounds down to 4 and so collides with dance1: its trigger replaces dance1, but key 4
        // stays between 0 and 10.
        var table = AnimationControl.ParseMotionTable("0:23000013, 4:dance1, 10:dance2, 4.5:dance3");
        Assert.Equal([0, 4, 10], table.Keys);
        Assert.Equal("dance3", table[4]);
    }

    [Theory]
    [InlineData("5")]
    [InlineData("x:dance1")]
    [InlineData("1e12:dance1")]
    [InlineData("NaN:dance1")]
    public void A_pair_that_is_not_second_colon_trigger_fails_the_load_and_leaves_the_tables_as_they_were(string pair)
    {
        var s = m_Stage;
        s.anim.LoadBodyData(StageData.Body("3:dance1", "3:dance2"));
        // The bad pair follows a good one, so storing pairs while parsing would leave 2:dance3
        // behind. The old tables must survive for boys (0) and girls (11) alike.
        Assert.Throws<FormatException>(() => s.anim.LoadBodyData(StageData.Body("2:dance3, " + pair, "1:x")));
        Assert.Equal("dance1", s.anim.GetMotion(0, 3));
        Assert.Equal("dance2", s.anim.GetMotion(11, 3));

        s.anim.LoadBodyData(StageData.Body("8:dance3", "9:dance3"));
        Assert.Equal("dance3", s.anim.GetMotion(5, 8));
        Assert.Equal("dance3", s.anim.GetMotion(6, 9));
    }

    [Fact]
    public void More_than_twelve_tables_are_refused()
    {
        string body = JSON.Stringify(new JsonObject
        {
            ["v1"] = new JsonObject
            {
                ["boy"] = new JsonObject { ["motions"] = new JsonArray(Enumerable.Repeat<object?>("1:a", 7)) },
                ["girl"] = new JsonObject { ["motions"] = new JsonArray(Enumerable.Repeat<object?>("1:b", 6)) },
            },
        });
        Assert.Throws<FormatException>(() => m_Stage.anim.LoadBodyData(body));
        Assert.Equal(0, m_Stage.anim.GetMotionCount(0));
    }

    /// <summary>(show clock, base-layer state of the avatar) at the end of each frame.</summary>
    private List<(float clock, string? state)> Record(int position, float seconds)
    {
        var frames = new List<(float, string?)>();
        for (int i = 0; i < (int)(seconds / StageFixture.Frame); i++)
        {
            m_Stage.Steps(1);
            frames.Add((m_Stage.anim.CurrentTime, m_Stage.StateOf(position)));
        }
        return frames;
    }

    [Fact]
    public void A_motion_fires_in_the_first_frame_of_the_second_after_it_and_one_in_the_next_second_a_frame_late()
    {
        var s = m_Stage;
        s.Send("LoadAnimData", StageData.Body("5:dance1, 6:dance2", "5:dance1, 6:dance2"));
        s.Enter(0, 1);
        // The clock has barely started when the entrance ends, so the nine recorded seconds reach
        // past 7, where dance2 is due.
        Assert.True(s.anim.CurrentTime < 1f);

        var frames = Record(0, 9f);
        int first = frames.FindIndex(f => f.state == "dance1");
        // dance1 is set for second 5 but fires in the first frame whose clock has reached 6.
        Assert.True(frames[first].clock >= 6f && frames[first - 1].clock < 6f, $"dance1 at {frames[first].clock}");
        int second = frames.FindIndex(f => f.state == "dance2");
        // dance2 is set for second 6; the clock passes 7 in the frame before it fires, hence the
        // indices second - 1 and second - 2.
        Assert.True(frames[second - 1].clock >= 7f && frames[second - 2].clock < 7f, $"dance2 at {frames[second].clock}");
    }

    [Fact]
    public void A_table_that_starts_with_the_idle_motion_plays_a_prelude_with_the_mouth_muted_then_sings()
    {
        var s = m_Stage;
        s.Send("LoadAnimData", StageData.Body("0:23000013, 3:dance1", "0:13000014, 3:dance2"));
        s.Enter(1, 1);
        FaceAnimation face = s.Player(1)!.GetComponent<FaceAnimation>()!;

        Assert.True(s.StepUntil(() => s.StateOf(1) == "23000013"));
        Assert.True(s.cameras.isPrelude);
        Assert.False(s.cameras.isSinging);
        Assert.True(face.rest);

        Assert.True(s.StepUntil(() => s.StateOf(1) == "dance1"));
        Assert.False(s.cameras.isPrelude);
        Assert.True(s.cameras.isSinging);
        Assert.False(face.rest);
    }

    [Fact]
    public void SkipPrelude_jumps_the_clock_to_the_second_motion_only_when_the_users_table_opens_with_the_idle()
    {
        var s = m_Stage;
        s.anim.LoadBodyData(StageData.Body("0:23000013, 12:dance1, 20:dance2", "0:23000013, 12:dance1"));
        s.Send("InitPlayers", "0", "1", "boy");
        s.Send("InitPlayers", "1", "0", "girl");

        // Position 1 holds a girl whose table also opens with 23000013, yet the clock stays at 0;
        // for the boy on position 0 it jumps to 12, the second key of his table.
        s.Send("SkipPrelude", "1");
        Assert.Equal(0f, s.anim.CurrentTime);
        s.Send("SkipPrelude", "0");
        Assert.Equal(12f, s.anim.CurrentTime);
    }

    [Theory]
    [InlineData(30f, 120f, 3000, 750)]
    [InlineData(30f, 120f, 0, 750)]
    [InlineData(30.9f, 120f, 0, 750)]
    [InlineData(119f, 120f, 3000, 2975)]
    [InlineData(500f, 120f, 3000, 3000)]
    [InlineData(-4f, 120f, 3000, 0)]
    [InlineData(10f, 0f, 3000, 250)]
    public void SkipTime_moves_the_clock_and_the_face_line_by_the_song_fraction_or_25_lines_a_second(float current, float total, int lines, int line)
    {
        var s = m_Stage;
        // With no lines loaded, or a total of 0, the line comes from whole seconds at 25 lines
        // each: 30.9 gives 30 * 25 = 750. Otherwise it is the song fraction, 119 / 120 * 3000 =
        // 2975, held between 0 and the line count.
        if (lines > 0) s.anim.LoadFaceData(StageData.Face(lines, _ => new[] { 1 }));
        s.anim.SkipTime(current, total);
        Assert.Equal(line, s.anim.currentLine);
        // Only the lower end of the clock is clamped: -4 becomes 0, but 500 stays 500 in a song of
        // 120.
        Assert.Equal(Math.Max(0f, current), s.anim.CurrentTime);
        Assert.True(s.anim.timeSkipped);
    }

    [Fact]
    public void After_a_time_jump_the_latest_motion_before_the_new_second_fires_at_once()
    {
        var s = m_Stage;
        s.Send("LoadAnimData", StageData.Body("10:dance1, 35:dance2, 50:dance3", "10:dance1"));
        s.Enter(2, 1);
        // At 40.5 the entries for 10 and 35 both lie behind the clock; only the later one, dance2,
        // may fire.
        s.Send("SkipTime", "40.5", "200");
        s.Steps(1);
        Assert.Equal("dance2", s.StateOf(2));
        Assert.False(s.anim.timeSkipped);
    }
}
