/*
 * Plays whole shows through the host's commands and checks what comes of them: replies, avatars,
 * lift movement and cleanup. Time advances only when a test steps frames, so waits are given
 * either as seconds or as a condition to reach. One test follows an entrance, one takes two
 * avatars off until the stage is empty, and one checks how the host reaches the controller and
 * what its removal undoes.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Stage;

/// <summary>A whole show through the host's commands: entrances, replies, exits, walk-offs and the final notice.</summary>
public sealed class ShowFlowTests : IDisposable
{
    private readonly StageFixture m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void An_entrance_rises_the_hidden_avatar_fires_enter2_after_2_3_seconds_and_replies_once_it_ends()
    {
        var s = m_Stage;
        s.Send("InitStage");
        s.Send("InitPlayers", "2", "1", "bob");
        GameObject boy = s.Player(2)!;
        Assert.Equal("boy_01", boy.name);
        Assert.False(boy.activeSelf);
        // The x is 2 * 3, the lift's place in the fixture; the avatar stands 2 above the lift and
        // 1.4 along z.
        Assert.Equal(new Vector3(6f, 2f, 1.4f), boy.transform.position);

        s.Send("ComeOnStage", "2");
        Assert.True(s.liftEffects[2].isPlaying);
        Assert.False(s.skippedEffects[2].isPlaying);
        Assert.False(s.liftEffects[1].isPlaying);
        Assert.False(s.AnimatorOf(2).applyRootMotion);

        // The waits of 2.2 and then 0.2 seconds bracket the moment at 2.3 when enter2 fires.
        s.Seconds(2.2f);
        Assert.Equal(AnimationControl.State.NotEntered, s.anim.animatorStates[2]);
        Assert.True(s.LiftHeight(2) < 0f, "the lift is on its way");
        s.Seconds(0.2f);
        Assert.Equal(AnimationControl.State.Entering, s.anim.animatorStates[2]);
        Assert.Equal("enter2", s.StateOf(2));
        Assert.Empty(s.Replies);

        Assert.True(s.StepUntil(() => s.anim.hasFirstEnter));
        Assert.Equal(["enterAnimationEndOk"], s.Replies);
        Assert.Equal("23000014", s.StateOf(2));
        Assert.True(s.AnimatorOf(2).applyRootMotion);

        Assert.True(s.StepUntil(() => !s.loader.CheckIsAnyLiftTask()));
        Assert.True(boy.activeSelf);
        Assert.Equal(0f, s.LiftHeight(2));
        Assert.Equal(2f, boy.transform.position.y, 3);
        Assert.Equal(DownAndUpState.At_Flat, s.loader.usingStandingPositionState[2]);
    }

    [Fact]
    public void The_users_walk_off_exits_lowers_removes_the_avatar_and_sends_the_final_notice_once_every_position_is_empty()
    {
        var s = m_Stage;
        s.Send("InitStage");
        s.Enter(0, 0);
        s.Enter(1, 1);
        Assert.True(s.StepUntil(() => !s.loader.CheckIsAnyLiftTask()));

        s.Send("WalkOffStage", "0", "0");
        s.Steps(1);
        // The girl on position 0 leaves with exit1, the boy on position 1 later with exit0.
        Assert.Equal("exit1", s.StateOf(0));
        Assert.Equal(AnimationControl.State.Exit, s.anim.animatorStates[0]);
        Assert.Equal(0, s.cameras.UserIndex);
        // The exit animation runs alone at first; the lift gets its walk-off task only between 1.8
        // and about 2 seconds after the command.
        s.Seconds(1.8f);
        Assert.Equal(GridHasTask.None, s.loader.usingStandingPositionDownAndUpTask[0]);
        s.Seconds(0.2f);
        Assert.Equal(GridHasTask.Has_Task_WalkOff, s.loader.usingStandingPositionDownAndUpTask[0]);
        Assert.True(s.anim.HasExit);

        GameObject girl = s.Player(0)!;
        Assert.True(s.StepUntil(() => s.Player(0) is null));
        // The slot is emptied first; one more frame passes before the object itself is expected to
        // be destroyed.
        s.Steps(1);
        Assert.False(EngineObject.IsAlive(girl));
        Assert.Equal(-1, s.loader.usingPlayerGender[0]);
        Assert.Equal(-1, s.anim.GetAnimDataUsage(0));
        Assert.Equal(AnimationControl.State.NotEntered, s.anim.animatorStates[0]);
        // The boy is still on stage, so the final notice has to wait.
        Assert.DoesNotContain("exitAnimationBeginOk", s.Replies);

        s.Send("WalkOffStage", "1", "1");
        s.Steps(1);
        Assert.Equal("exit0", s.StateOf(1));
        Assert.True(s.StepUntil(() => s.Replies.Contains("exitAnimationBeginOk")));
        Assert.Null(s.Player(1));
        Assert.False(s.loader.CheckIsAnyLiftTask());
        // A further second of frames would expose a notice sent twice.
        s.Seconds(1f);
        Assert.Equal(["enterAnimationEndOk", "enterAnimationEndOk", "exitAnimationBeginOk"], s.Replies);
        Assert.True(s.log.Has("Time 2 reset!!!"));

        s.Send("ResetCurrentScene");
        Assert.Equal("resetCurrentSceneOk", s.Replies[^1]);
        Assert.False(s.anim.HasExit);
        Assert.False(s.anim.hasSentReset);
    }

    [Fact]
    public void The_host_reaches_the_controller_by_object_and_method_name_and_the_stage_runs_at_25_frames_a_second()
    {
        Assert.Equal(25, Application.targetFrameRate);
        Assert.True(GameObject.SendMessageTo("StageController", "SendOrlaMsg", "{\"methodName\":\"InitStage\"}"));
        Assert.True(m_Stage.loader.IsInitedStage());
        Assert.True(m_Stage.stage.activeSelf);

        // Destroying the animation controller's object must give back the frame rate and clear the
        // static Instance, which would otherwise outlive the stage.
        EngineObject.DestroyImmediate(m_Stage.anim.gameObject);
        Assert.NotEqual(25, Application.targetFrameRate);
        Assert.Null(AnimationControl.Instance);
    }
}
