/*
 * Tests how avatars on the stage show face data, gifts, idle and singing states, and which replies
 * the host receives. Commands go in by name with text arguments through the stage fixture, as do
 * the face archives; the tests then advance the scene by steps or seconds and read blend shape
 * weights, animator layers, the log or the replies. Avatars have to be on stage before commands
 * that address their position. In the twenty-value face line, indices 14 to 18 form the mouth and
 * index 19 is left alone by the face stream.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Stage;

/// <summary>The face stream and its player, the face data the host zips, gifts, idle/sing blends and the exit notice.</summary>
public sealed class FaceAndBlendTests : IDisposable
{
    private readonly StageFixture m_Stage = new();

    public FaceAndBlendTests() => m_Stage.Send("InitStage");

    public void Dispose() => m_Stage.Dispose();

    private static SkinnedMeshRenderer FaceOf(GameObject avatar) => avatar.transform.Find("Face")!.GetComponent<SkinnedMeshRenderer>()!;

    private static float[] Weights(SkinnedMeshRenderer mesh) => Enumerable.Range(0, StageFixture.BlendShapes).Select(mesh.GetBlendShapeWeight).ToArray();

    [Fact]
    public void A_face_line_drives_every_blend_shape_but_the_last_clamped_to_0_100_and_muting_clears_the_mouth()
    {
        var s = m_Stage;
        s.Send("InitPlayers", "0", "0", "p");
        var face = s.Player(0)!.GetComponent<FaceAnimation>()!;
        SkinnedMeshRenderer mesh = FaceOf(s.Player(0)!);
        // A marker value on the last shape: it has to survive both the face line and the muting.
        mesh.SetBlendShapeWeight(19, 33f);

        face.FaceBlendShape(new[] { 250, -7, 50, 100, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 60, 61, 62, 63, 64, 99 }, 0f);
        float[] w = Weights(mesh);
        // 250 is cut to 100 and -7 is raised to 0, while values within the range pass unchanged.
        Assert.Equal([100f, 0f, 50f, 100f], w[..4]);
        Assert.Equal([60f, 61f, 62f, 63f, 64f], w[14..19]);
        Assert.Equal(33f, w[19]);

        face.MuteBlendShape();
        w = Weights(mesh);
        Assert.All(w[14..19], x => Assert.Equal(0f, x));
        // Index 13 sits just below the mouth range and keeps the 9 from the line, which fixes the
        // lower edge of the muting.
        Assert.Equal(9f, w[13]);
        Assert.Equal(33f, w[19]);

        // A line with fewer values than the mesh has shapes is accepted.
        face.FaceBlendShape(new[] { 40 }, 0f);
        Assert.Equal([40f, 0f], Weights(mesh)[..2]);
    }

    [Fact]
    public void A_face_object_swapped_after_use_takes_the_next_line_and_the_old_one_keeps_its_last()
    {
        var s = m_Stage;
        s.Send("InitPlayers", "0", "0", "p");
        var face = s.Player(0)!.GetComponent<FaceAnimation>()!;
        SkinnedMeshRenderer old = FaceOf(s.Player(0)!);
        face.FaceBlendShape(new[] { 10 }, 0f);

        GameObject swapped = EngineObject.Instantiate(old.gameObject);
        // Replaced after the first line has been played, so a renderer remembered from then would
        // send the 70 to the old mesh.
        face.bsObj = new GameObject?[] { swapped };
        face.FaceBlendShape(new[] { 70 }, 0f);
        Assert.Equal(70f, swapped.GetComponent<SkinnedMeshRenderer>()!.GetBlendShapeWeight(0));
        Assert.Equal(10f, old.GetBlendShapeWeight(0));

        // The object stays the same but its renderer is replaced, so checking the object alone
        // wouldn't notice the change.
        EngineObject.DestroyImmediate(swapped.GetComponent<SkinnedMeshRenderer>()!);
        SkinnedMeshRenderer added = swapped.AddComponent<SkinnedMeshRenderer>();
        added.sharedMesh = old.sharedMesh;
        face.FaceBlendShape(new[] { 55 }, 0f);
        Assert.Equal(55f, added.GetBlendShapeWeight(0));
    }

    [Fact]
    public void Zipped_face_data_plays_one_line_per_frame_on_every_avatar_until_three_lines_before_the_end()
    {
        var s = m_Stage;
        // Line i holds i % 100 for every shape, so a weight read from a mesh tells which line is
        // showing.
        s.Send("InitFaceData", StageData.Zipped(StageData.Face(120, i => Enumerable.Repeat(i % 100, StageFixture.BlendShapes).ToArray())));
        Assert.Equal(120, s.anim.FaceLineCount);
        Assert.False(s.log.Has("function:InitFaceData"));
        s.Enter(0, 0);
        s.Enter(1, 1);
        FaceAnimation girl = s.Player(0)!.GetComponent<FaceAnimation>()!;
        // Unmutes the mouth of this avatar only. The other one stays at rest, so its shape 15
        // reads 0 while its shape 3 follows the data.
        girl.rest = false;

        s.Steps(1);
        int line = s.anim.currentLine;
        s.Steps(1);
        Assert.Equal(line + 1, s.anim.currentLine);
        // The line on show is one past the counter: with the counter at 41 the weights are 42.
        float expected = (s.anim.currentLine + 1) % 100;
        Assert.Equal(expected, FaceOf(s.Player(0)!).GetBlendShapeWeight(15));
        Assert.Equal(expected, FaceOf(s.Player(1)!).GetBlendShapeWeight(3));
        Assert.Equal(0f, FaceOf(s.Player(1)!).GetBlendShapeWeight(15));

        Assert.True(s.StepUntil(() => s.anim.HasFaceDataReachLimit()));
        s.Steps(1);
        // Once the limit is reached the driven shapes go back to 0 instead of holding the last
        // line.
        Assert.All(Weights(FaceOf(s.Player(0)!))[..19], x => Assert.Equal(0f, x));
    }

    [Fact]
    public void An_archive_whose_first_entry_is_empty_logs_no_data_and_passes_the_empty_text_on()
    {
        var s = m_Stage;
        // Ten lines loaded in advance, so the count at the end shows that a failed load keeps the
        // earlier data.
        s.anim.LoadFaceData(StageData.Face(10));
        // Only the first entry is read: its empty text fails to parse, and the five good lines in
        // the second entry don't help.
        Assert.Throws<FormatException>(() => s.loader.InitFaceData(StageData.Zipped("", StageData.Face(5))));
        Assert.Contains((LogType.Error, "no data"), s.log.All);
        Assert.Equal(10, s.anim.FaceLineCount);
    }

    [Fact]
    public void A_first_entry_that_inflates_past_the_bound_is_refused()
    {
        var s = m_Stage;
        // One character over the bound. A run of zeros zips to very little, so it is the inflated
        // size that has to be limited.
        string huge = new('0', PrefabsLoader.MaxFaceDataBytes + 1);
        Assert.Throws<InvalidDataException>(() => s.loader.InitFaceData(StageData.Zipped(huge)));
        Assert.Equal(0, s.anim.FaceLineCount);
    }

    [Fact]
    public void Without_face_data_the_default_face_clips_play_and_the_cameras_sing()
    {
        var s = m_Stage;
        s.Enter(2, 1);
        // Sent without an archive, this selects the default clips for the avatar already on stage:
        // the clip player is enabled and the face stream disabled. Sending data later swaps the
        // two.
        s.Send("InitFaceData");
        Assert.True(s.log.Has("Face Default"));
        Assert.True(s.AnimatorOf(2).GetComponent<Zenlo.Engine.Animation>()!.enabled);
        Assert.False(s.AnimatorOf(2).GetComponent<FaceAnimation>()!.enabled);
        Assert.True(s.cameras.isSinging);

        s.Send("InitFaceData", StageData.Zipped(StageData.Face(10)));
        Assert.False(s.AnimatorOf(2).GetComponent<Zenlo.Engine.Animation>()!.enabled);
        Assert.True(s.AnimatorOf(2).GetComponent<FaceAnimation>()!.enabled);
    }

    [Fact]
    public void A_gift_takes_over_its_layer_for_2_667_seconds_then_fades_out_over_2()
    {
        var s = m_Stage;
        s.Enter(3, 0);
        Animator animator = s.AnimatorOf(3);

        s.Send("GetGift", "3", "0");
        Assert.Equal(3, s.cameras.UserIndex);
        Assert.Equal(1f, animator.GetLayerWeight((int)AnimLayer.Gift));
        // The base layer always plays fully: its weight stays 1 under the gift.
        Assert.Equal(1f, animator.GetLayerWeight((int)AnimLayer.Base));
        s.Steps(1);
        Assert.Equal("gift", s.StateOf(3));

        // About 2.6 s is still inside the hold of 2.667 s. The next wait reaches about 3.7 s,
        // roughly halfway through the fade, and the last about 4.9 s, past its end at 4.667 s.
        s.Seconds(2.6f);
        Assert.Equal(1f, animator.GetLayerWeight((int)AnimLayer.Gift));
        s.Seconds(1.1f);
        Assert.Equal(1f, animator.GetLayerWeight((int)AnimLayer.Base));
        Assert.InRange(animator.GetLayerWeight((int)AnimLayer.Gift), 0.01f, 0.99f);
        s.Seconds(1.2f);
        Assert.Equal(0f, animator.GetLayerWeight((int)AnimLayer.Gift));
    }

    [Fact]
    public void Idle_mutes_the_mouth_and_singing_unmutes_it()
    {
        var s = m_Stage;
        s.Enter(4, 1);
        FaceAnimation face = s.Player(4)!.GetComponent<FaceAnimation>()!;
        s.Send("IdleOrSing", "4", "1");
        Assert.False(face.rest);
        s.Seconds(1.5f);
        s.Send("IdleOrSing", "4", "0");
        Assert.True(face.rest);
    }

    [Fact]
    public void A_walk_off_in_the_entrance_window_cancels_only_the_later_entrance_step()
    {
        var s = m_Stage;
        s.Send("InitPlayers", "0", "0", "a");
        s.Send("InitPlayers", "1", "1", "b");
        s.Send("ComeOnStage", "0");
        s.Seconds(1f);
        s.Send("ComeOnStage", "1");
        // Sent for position 0 one second after its arrival, just as position 1 arrives. Position 0
        // carries on with its entrance; position 1 is the one that never starts.
        s.Send("WalkOffStage", "0", "1");
        s.Seconds(2f);
        // Either state will do, since the check is that the entrance went ahead and not how far it
        // has come.
        Assert.Contains(s.anim.animatorStates[0], new[] { AnimationControl.State.Entering, AnimationControl.State.Entered });
        Assert.Equal(AnimationControl.State.NotEntered, s.anim.animatorStates[1]);
    }

    [Fact]
    public void The_final_notice_waits_for_moving_lifts_and_comes_once_until_a_reset()
    {
        var s = m_Stage;
        s.Enter(0, 0);
        Assert.True(s.StepUntil(() => !s.loader.CheckIsAnyLiftTask()));
        s.Send("WalkOffStage", "0", "0");
        s.Seconds(3.2f);
        // Position 5 is empty, but its lift still makes a full cycle. That keeps a lift moving at
        // the moment the last avatar disappears, which has to hold the notice back.
        s.Send("ComeOnStage", "5");
        Assert.True(s.StepUntil(() => s.Player(0) is null));
        s.Steps(2);
        Assert.True(s.loader.CheckIsAnyLiftTask());
        Assert.DoesNotContain("exitAnimationBeginOk", s.Replies);
        Assert.True(s.StepUntil(() => s.Replies.Contains("exitAnimationBeginOk")));
        Assert.False(s.loader.CheckIsAnyLiftTask());

        s.Enter(1, 1);
        s.Send("WalkOffStage", "1", "0");
        Assert.True(s.StepUntil(() => s.Player(1) is null));
        s.Seconds(1f);
        // The replies add up over the whole test, so one match means that the second departure
        // sent nothing.
        Assert.Single(s.Replies, r => r == "exitAnimationBeginOk");

        s.Send("ResetCurrentScene");
        s.Enter(2, 1);
        s.Send("WalkOffStage", "2", "0");
        // Two in total: the reset allows the notice once more.
        Assert.True(s.StepUntil(() => s.Replies.Count(r => r == "exitAnimationBeginOk") == 2));
    }

    [Fact]
    public void A_host_that_cannot_take_a_reply_is_logged_and_the_show_goes_on()
    {
        var s = m_Stage;
        // Makes the receiver throw on each reply it is given.
        s.receiver.answer = _ => throw new InvalidOperationException("host gone");
        s.Enter(0, 1);
        Assert.True(s.log.Has("the reply enterAnimationEndOk could not be sent: host gone"));
        // The entrance is still recorded, so the failed reply didn't break off the work around it.
        Assert.True(s.anim.hasFirstEnter);
    }
}
