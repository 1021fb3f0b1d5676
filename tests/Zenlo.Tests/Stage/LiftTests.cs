/*
 * Tests the lifts that carry avatars on and off the stage, a state machine that goes from flat to
 * falling, bottom, rising and flat again. Most tests send a command and then fire the lift update
 * by hand, which makes every transition countable; one leaves the work to the scene's own timer.
 * At a time factor of 1 a firing moves a lift by 0.061 units, so the 2 units down take 33 firings
 * and a full cycle 66. A task marker for each position remembers whether the cycle serves an
 * arrival or a departure. The last two tests cover child lookup and the camera's post-processing
 * switch.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Stage;

/// <summary>The lift machine of the standing positions, stepped firing by firing.</summary>
public sealed class LiftTests : IDisposable
{
    private readonly StageFixture m_Stage = new();

    public LiftTests()
    {
        m_Stage.Send("InitStage");
    }

    public void Dispose() => m_Stage.Dispose();

    /// <summary>
    /// Calls the lift update directly instead of waiting for its timer. The factor scales the
    /// distance of each firing.
    /// </summary>
    private void Fire(int times, float multiple = 1f)
    {
        for (int i = 0; i < times; i++) m_Stage.loader.UpdateStandingPosition(multiple);
    }

    [Fact]
    public void An_arrival_lowers_the_hidden_avatar_for_33_firings_then_raises_it_visible_for_33_more()
    {
        var s = m_Stage;
        s.Send("InitPlayers", "1", "0", "p");
        s.Send("ComeOnStage", "1");
        GameObject avatar = s.Player(1)!;

        // 32 × 0.061 = 1.952, just short of the bottom. The 33rd firing would reach 2.013 and is
        // held at exactly 2.
        Fire(32);
        Assert.Equal(DownAndUpState.Falling, s.loader.usingStandingPositionState[1]);
        Assert.False(avatar.activeSelf);
        Fire(1);
        Assert.Equal(DownAndUpState.At_Bottom, s.loader.usingStandingPositionState[1]);
        Assert.Equal(-2f, s.LiftHeight(1));
        // The avatar is placed 2 units above its lift: 0 with the lift at the bottom, 2 at stage
        // level.
        Assert.Equal(0f, avatar.transform.position.y, 4);
        Assert.Equal(0f, s.LiftHeight(0));

        Fire(1);
        // The rise begins one firing after the bottom is reached, and that firing also shows the
        // avatar.
        Assert.Equal(DownAndUpState.Rising, s.loader.usingStandingPositionState[1]);
        Assert.True(avatar.activeSelf);
        Fire(31);
        // The marker stays until the lift is level again; clearing it is what ends the task.
        Assert.Equal(GridHasTask.Has_Task_ComeOn, s.loader.usingStandingPositionDownAndUpTask[1]);
        Fire(1);
        Assert.Equal(DownAndUpState.At_Flat, s.loader.usingStandingPositionState[1]);
        Assert.Equal(GridHasTask.None, s.loader.usingStandingPositionDownAndUpTask[1]);
        Assert.Equal(0f, s.LiftHeight(1));
        Assert.Equal(2f, avatar.transform.position.y, 4);
        // Only the height changes during the cycle; the lift keeps its place along the row.
        Assert.Equal(new Vector3(3f, 0f, 0f), s.lifts[1].transform.position);
    }

    [Fact]
    public void The_time_factor_scales_each_step()
    {
        var s = m_Stage;
        s.Send("ComeOnStage", "0");
        Fire(1, 2f);
        // Factor 2 doubles the step to 0.122. After 17 firings 2.074 would be passed, where 16
        // reach just 1.952.
        Assert.Equal(-0.122f, s.LiftHeight(0), 4);
        Fire(16, 2f);
        Assert.Equal(DownAndUpState.At_Bottom, s.loader.usingStandingPositionState[0]);
    }

    [Fact]
    public void A_walk_off_lowers_the_visible_avatar_hides_it_on_the_way_up_and_removes_it_at_stage_level()
    {
        var s = m_Stage;
        s.Send("InitPlayers", "2", "1", "p");
        s.Send("ComeOnStage", "2");
        // One complete arrival, since a departure is accepted at stage level or while rising.
        Fire(66);
        // Held here because the position forgets its avatar before the object itself is gone.
        GameObject avatar = s.Player(2)!;
        Assert.True(avatar.activeSelf);

        s.loader.WalkOffStage("2");
        Assert.Equal(GridHasTask.Has_Task_WalkOff, s.loader.usingStandingPositionDownAndUpTask[2]);
        Fire(33);
        Assert.True(avatar.activeSelf);
        Assert.Equal(0f, avatar.transform.position.y, 4);
        Fire(1);
        Assert.False(avatar.activeSelf);
        Fire(32);
        // The position is released on the firing that brings the lift level: no avatar, and -1 as
        // the mark of an empty place.
        Assert.Null(s.Player(2));
        Assert.Equal(-1, s.loader.usingPlayerGender[2]);
        Assert.Equal(0f, s.LiftHeight(2));
        Assert.False(s.loader.CheckIsAnyLiftTask());
        // The object is destroyed by the end of a frame, so a step has to pass before it counts as
        // dead.
        s.Steps(1);
        Assert.False(EngineObject.IsAlive(avatar));
    }

    [Fact]
    public void A_walk_off_while_rising_reverses_at_once_and_one_while_falling_is_refused()
    {
        var s = m_Stage;
        s.Send("InitPlayers", "3", "0", "p");
        s.Send("ComeOnStage", "3");
        Fire(10);
        s.loader.WalkOffStage("3");
        Assert.Equal(DownAndUpState.Falling, s.loader.usingStandingPositionState[3]);
        // A refused departure changes nothing: the arrival keeps its marker and the lift goes on
        // falling.
        Assert.Equal(GridHasTask.Has_Task_ComeOn, s.loader.usingStandingPositionDownAndUpTask[3]);
        Assert.True(s.log.Has("function:WalkOffStage, error:standing position 3 is not at stage level"));

        // 23 firings finish the fall begun with the first 10, and 5 more lift the platform partway
        // to about -1.7.
        Fire(23 + 5);
        Assert.Equal(DownAndUpState.Rising, s.loader.usingStandingPositionState[3]);
        float height = s.LiftHeight(3);
        s.loader.WalkOffStage("3");
        Assert.Equal(DownAndUpState.Falling, s.loader.usingStandingPositionState[3]);
        Assert.Equal(GridHasTask.Has_Task_WalkOff, s.loader.usingStandingPositionDownAndUpTask[3]);
        Fire(1);
        // The turn starts from the height already reached, without going up to stage level first.
        Assert.True(s.LiftHeight(3) < height);
    }

    [Fact]
    public void A_lift_standing_above_stage_level_ends_its_arrival_on_the_first_firing_and_still_shows_its_avatar()
    {
        var s = m_Stage;
        // Half a unit above the stage. The first firing finds the lift past its upper end and
        // closes the cycle there, setting it to height 0 instead of lowering it.
        s.lifts[4].transform.position = new Vector3(12f, 0.5f, 0f);
        s.Send("InitPlayers", "4", "0", "p");
        s.Send("ComeOnStage", "4");
        Fire(1);
        Assert.Equal(GridHasTask.None, s.loader.usingStandingPositionDownAndUpTask[4]);
        Assert.Equal(0f, s.LiftHeight(4));
        Assert.True(s.Player(4)!.activeSelf);
        Assert.Equal(2f, s.Player(4)!.transform.position.y, 4);
    }

    [Fact]
    public void An_arrival_at_an_empty_position_still_cycles_its_lift_without_an_entrance()
    {
        var s = m_Stage;
        s.Send("ComeOnStage", "5");
        // 33 firings down and 7 up, far enough for an entrance to have begun if there were an
        // avatar.
        Fire(40);
        Assert.Equal(DownAndUpState.Rising, s.loader.usingStandingPositionState[5]);
        Assert.Equal(AnimationControl.State.NotEntered, s.anim.animatorStates[5]);
        Assert.False(s.liftEffects[5].isPlaying);
    }

    [Fact]
    public void The_33ms_timer_of_the_scene_moves_the_lifts_without_help()
    {
        var s = m_Stage;
        s.Send("ComeOnStage", "0");
        // No firing by hand here: the scene's timer does the work, with 10 s as the limit of the
        // wait.
        Assert.True(s.StepUntil(() => s.loader.usingStandingPositionState[0] == DownAndUpState.At_Bottom, 10f));
        Assert.True(s.StepUntil(() => !s.loader.CheckIsAnyLiftTask(), 10f));
        Assert.Equal(0f, s.LiftHeight(0));

        EngineObject.DestroyImmediate(s.root);
        s.Steps(5);
        // Destroying the scene root has to take the timer with it, or it would keep calling into a
        // destroyed loader.
        Assert.DoesNotContain(TimeSys.Instance!.timerTasks, t => t.tID == s.loader.timerID);
    }

    [Fact]
    public void FindChild_looks_at_direct_children_and_paths_first_then_depth_first_in_child_order()
    {
        var root = new GameObject("root").transform;
        Transform Add(string name, Transform parent)
        {
            var t = new GameObject(name).transform;
            t.SetParent(parent, false);
            return t;
        }
        Transform a = Add("a", root), b = Add("b", root);
        Transform deepInA = Add("neck", Add("spine", a));
        Add("neck", b);
        Transform direct = Add("head", root);
        Add("head", a);

        // The match under a lies one level deeper than the one under b, yet wins because a's whole
        // branch is searched first.
        Assert.Same(deepInA, PrefabsLoader.FindChild(root, "neck"));
        // A plain depth-first search would meet the head under a first, as a comes earlier in
        // child order; direct children are checked before it.
        Assert.Same(direct, PrefabsLoader.FindChild(root, "head"));
        Assert.Same(deepInA, PrefabsLoader.FindChild(root, "a/spine/neck"));
        Assert.Null(PrefabsLoader.FindChild(root, "tail"));
    }

    [Fact]
    public void Post_processing_of_the_stage_camera_switches_with_type_0_only()
    {
        Camera cam = m_Stage.holder.camera!;
        var volume = cam.gameObject.AddComponent<PostProcessVolume>();
        var layer = cam.gameObject.AddComponent<PostProcessLayer>();
        Assert.True(PostProcessLayer.Allows(cam));

        // Another type is ignored, so both components stay on even though false is passed.
        m_Stage.holder.EnableComponentOnCamera(1, false);
        Assert.True(volume.enabled && layer.enabled);
        m_Stage.holder.EnableComponentOnCamera(0, false);
        Assert.False(volume.enabled || layer.enabled);
        // The camera's permission follows the enabled layer, and comes back when type 0 switches
        // the components on again.
        Assert.False(PostProcessLayer.Allows(cam));
        m_Stage.holder.EnableComponentOnCamera(0, true);
        Assert.True(PostProcessLayer.Allows(cam));
    }
}
