/*
 * Exercises CameraControl on the headless rig: weighted draws, the chains of tracks for prelude,
 * singing, gift and exit, and the shift of tracks that follow the user. A test lays out its tracks
 * first, then creates the control, starts a phase and advances simulated time with Run. It reads
 * the current track from control.ctt and, where the kind matters, looks it up in the rig's TypeOf
 * map. Where starts have to be counted, TrackStarts polls ctt at each step of the run.
 */
using Zenlo.Engine;
using Zenlo.Engine.Cameras;

namespace Zenlo.Tests.StageCameras;

/// <summary>Track choice by type and weight, the phase cycles, and the user position, on a seeded headless stage.</summary>
public class CameraControlTests : StageRig
{
    /// <summary>
    /// The expected share is the weight over the sum of the positive weights: 600 of 1000 gives
    /// 0.6. A negative weight counts as zero, so 1, -4, 1 splits evenly between the outer two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 600, 300, 100 }, new[] { 0.6, 0.3, 0.1 })]
    [InlineData(new[] { 200, 200, 300, 300 }, new[] { 0.2, 0.2, 0.3, 0.3 })]
    [InlineData(new[] { 0, 5, 0 }, new[] { 0.0, 1.0, 0.0 })]
    [InlineData(new[] { 5, 0, 0 }, new[] { 1.0, 0.0, 0.0 })]
    [InlineData(new[] { 1, -4, 1 }, new[] { 0.5, 0.0, 0.5 })]
    public void Weighted_choice_follows_the_weights_and_never_picks_a_weight_of_zero(int[] weights, double[] expected)
    {
        CameraControl control = Control();
        var counts = new int[weights.Length];
        // With 4000 draws the standard deviation of a share is at most about 0.008, so the margin
        // of 0.04 is some five deviations wide.
        const int Draws = 4000;
        for (int i = 0; i < Draws; i++) counts[control.GetRandomWeightedIndex(weights)]++;
        for (int i = 0; i < weights.Length; i++)
        {
            if (expected[i] == 0) Assert.Equal(0, counts[i]);
            else Assert.InRange(counts[i] / (double)Draws, expected[i] - 0.04, expected[i] + 0.04);
        }
    }

    [Fact]
    public void Bad_weight_lists_and_track_types_end_in_clear_errors()
    {
        CameraControl control = Control();
        Assert.Throws<ArgumentNullException>(() => control.GetRandomWeightedIndex(null!));
        Assert.Throws<ArgumentException>(() => control.GetRandomWeightedIndex(Array.Empty<int>()));
        // A list whose weights sum to zero is refused like an empty one, as no index could be
        // picked.
        Assert.Throws<ArgumentException>(() => control.GetRandomWeightedIndex(new[] { 0, 0 }));
        Assert.Throws<ArgumentOutOfRangeException>(() => control.GetRandomCamTrack(11));
        Assert.Throws<ArgumentOutOfRangeException>(() => control.GetRandomCamTrack(-1));
    }

    [Fact]
    public void A_random_track_is_only_ever_an_admitted_one_and_a_type_without_one_gives_none()
    {
        CamTrackTool excluded = Track(CamType.Far, weight: 0f);
        CamTrackTool a = Track(CamType.Far);
        CamTrackTool b = Track(CamType.Far, weight: 0.25f);
        Track(CamType.Close, weight: 0f);
        CameraControl control = Control();
        var seen = new HashSet<CamTrackTool>();
        // The draw also starts the track it returns, so each one is stopped again before the next
        // draw.
        for (int i = 0; i < 200; i++)
        {
            CamTrackTool? t = control.GetRandomCamTrack((int)CamType.Far);
            Assert.NotNull(t);
            Assert.True(t!.IsPlaying);
            seen.Add(t);
            t.StopTrack();
        }
        Assert.Equal(new HashSet<CamTrackTool> { a, b }, seen);
        Assert.False(excluded.IsPlaying);

        // Close has a track, but with weight 0; Gift has no track at all. Both give null instead
        // of an exception.
        Assert.Null(control.GetRandomCamTrack((int)CamType.Close));
        Assert.Null(control.GetRandomCamTrack((int)CamType.Gift));
        Assert.Contains(Messages, m => m.StartsWith("Error: CameraControl: no camera track of type Close"));
    }

    [Fact]
    public void A_track_plays_its_cameras_in_order_with_each_hand_overs_blend_and_stops_them_all()
    {
        CamTrackTool track = Track(CamType.Idle, holds: new[] { 0.3f, 0.3f, 0.3f });
        // Entry i belongs to the hand-over from camera i to i + 1: 4 is HardIn over 1.5 s, and 42,
        // which is no style, falls back to EaseInOut over 0.7 s.
        track.transitionType = new[] { 4, 42, 0 };
        track.transitionTime = new[] { 1.5f, 0.7f, 0f };
        CameraControl control = Control();
        control.PlayIdleCamTrack();
        Assert.Same(track, control.ctt);
        Host.Step(0.05f);
        Assert.True(IsOn(track.cameras[0]) && !IsOn(track.cameras[1]));
        Assert.Same(track.cameras[0]!.GetComponent<VirtualCamera>(), Brain.activeVirtualCamera);

        // The holds end at 0.3, 0.6 and 0.9 s, and the checks fall at about 0.05, 0.35, 0.65 and
        // 1.05 s: one within each hold and one after the end.
        Run(0.3f);
        Assert.Equal(1, track.current);
        Assert.True(IsOn(track.cameras[0]) && IsOn(track.cameras[1]), "earlier cameras stay on until the track stops");
        Assert.Equal(CameraBlendStyle.HardIn, Brain.defaultBlend.style);
        Assert.Equal(1.5f, Brain.defaultBlend.time);

        Run(0.3f);
        Assert.Equal(2, track.current);
        Assert.Equal(CameraBlendStyle.EaseInOut, Brain.defaultBlend.style);
        Assert.Equal(0.7f, Brain.defaultBlend.time);

        Run(0.4f);
        Assert.False(track.IsPlaying);
        Assert.All(track.cameras, c => Assert.False(IsOn(c)));
        // The index is back at the first camera, ready for another play.
        Assert.Equal(0, track.current);
    }

    /// <summary>
    /// The styles cover 0 to 7, so the cases sit on both edges: 0 and 7 map to their own style,
    /// while -1 and 8 fall back.
    /// </summary>
    [Theory]
    [InlineData(-1, CamTrackTool.Style.EaseInOut)]
    [InlineData(0, CamTrackTool.Style.Cut)]
    [InlineData(6, CamTrackTool.Style.Linear)]
    [InlineData(7, CamTrackTool.Style.Custom)]
    [InlineData(8, CamTrackTool.Style.EaseInOut)]
    public void Stored_blend_values_outside_the_styles_ease_in_and_out(int stored, CamTrackTool.Style style)
        => Assert.Equal(style, CamTrackTool.GetEnumByIndex(stored));

    [Fact]
    public void The_singing_cycle_shows_an_overview_after_seven_tracks_and_then_after_every_six()
    {
        EveryShowType();
        CameraControl control = Control();
        control.isSinging = true;
        var played = new List<CamType>();
        var starts = new TrackStarts(control);
        // The first track starts inside this call, before any step has run, so the watcher is
        // asked once right away.
        control.PlaySingingCamTrack();
        starts.Check(t => played.Add(TypeOf[t]));
        Run(0.6f * 16f, each: () => starts.Check(t => played.Add(TypeOf[t])));

        Assert.True(played.Count >= 15, $"only {played.Count} tracks played");
        int[] overviews = played.Select((t, i) => (t, i)).Where(p => p.t == CamType.Overview).Select(p => p.i).ToArray();
        // Tracks 0 to 6 are ordinary ones, 7 is the overview, 8 to 13 are six more ordinary ones
        // and 14 is the next overview; hence at least 15 starts are needed.
        Assert.Equal(new[] { 7, 14 }, overviews.Take(2));
        Assert.All(played.Where(t => t != CamType.Overview), t => Assert.Contains(t, new[] { CamType.Far, CamType.Middle, CamType.Close, CamType.Tx }));
    }

    [Fact]
    public void Each_cycle_starts_once_per_show_until_reset_and_ends_when_its_phase_flag_drops()
    {
        EveryShowType();
        CameraControl control = Control();
        control.isPrelude = true;
        control.PlayPreludeCamTrack();
        CamTrackTool first = control.ctt!;
        Assert.Contains(TypeOf[first], new[] { CamType.Far, CamType.Middle, CamType.Close });
        control.PlayPreludeCamTrack();
        Assert.Same(first, control.ctt);
        Assert.True(first.IsPlaying, "a second start neither stops nor replaces the running track");

        // Dropping the flag does not cut the running track short. It plays out, no successor is
        // chosen, and ctt goes on pointing at it.
        control.isPrelude = false;
        Run(2f);
        Assert.False(control.ctt!.IsPlaying);
        Assert.Same(first, control.ctt);

        // The cycle remembers that it has started, so only a reset lets the same call start it
        // again.
        control.ResetCameraControl();
        control.isPrelude = true;
        control.PlayPreludeCamTrack();
        Assert.True(control.ctt!.IsPlaying);
    }

    [Fact]
    public void Exit_and_reset_leave_no_cycle_or_gift_continuation_behind()
    {
        EveryShowType();
        CameraControl control = Control();
        control.isSinging = true;
        control.PlaySingingCamTrack();
        control.PlayGiftCamTrack();
        Assert.Equal(CamType.Gift, TypeOf[control.ctt!]);
        control.PlayExitCamTrack();
        CamTrackTool exit = control.ctt!;
        Assert.Equal(CamType.Exit, TypeOf[exit]);
        Assert.False(control.isSinging);
        // A gift continuation or singing step still pending would put another track into ctt
        // within these 3 s.
        Run(3f);
        Assert.Same(exit, control.ctt);

        control.isSinging = true;
        control.PlayGiftCamTrack();
        control.ResetCameraControl();
        Run(3f);
        // The reset leaves ctt on the gift track; a surviving continuation would have replaced it
        // with a singing track.
        Assert.Equal(CamType.Gift, TypeOf[control.ctt!]);
    }

    [Fact]
    public void A_gift_resumes_the_singing_cycle_as_one_chain()
    {
        EveryShowType();
        CameraControl control = Control();
        control.isSinging = true;
        control.PlaySingingCamTrack();
        // The gift cuts into a singing track that is still playing, which is when the old chain
        // could live on beside the resumed one.
        Run(0.3f);
        control.PlayGiftCamTrack();
        int started = 0;
        var starts = new TrackStarts(control);
        // Lets the watcher see the gift track first, so that it is not counted among the starts.
        starts.Check(_ => { });
        Run(0.6f * 5f, each: () =>
        {
            starts.Check(_ => started++);
            Assert.True(TypeOf.Keys.Count(t => t.IsPlaying) <= 1, "two cycles are running at once");
        });
        // The run spans five stretches of 0.6 s, the gift included, so one chain makes 4 or 5
        // starts; a second chain would add more.
        Assert.InRange(started, 4, 5);
    }

    [Fact]
    public void The_user_position_moves_only_user_following_tracks_and_position_zero_puts_them_back()
    {
        // Only lookAt 1 marks a track as following the user; 2 names a fixed avatar and 0 none.
        CamTrackTool follows = Track(CamType.Far, lookAt: 1);
        CamTrackTool stays = Track(CamType.Far, lookAt: 2);
        CamTrackTool still = Track(CamType.Close, lookAt: 0);
        CameraControl control = Control();
        Vector3[] Positions(CamTrackTool t) => t.cameras.Select(c => c!.transform.position).ToArray();
        Vector3[] follows0 = Positions(follows), stays0 = Positions(stays), still0 = Positions(still);

        control.UserIndex = 3;
        Assert.Equal(3, control.UserIndex);
        for (int i = 0; i < follows0.Length; i++)
            AssertClose(follows0[i] + new Vector3(5.843f, 0f, 8.944f), Positions(follows)[i]);
        Assert.Equal(stays0, Positions(stays));
        Assert.Equal(still0, Positions(still));

        // The offset for user 2 is added to the recorded position, not to the one shifted for user
        // 3, so changes of user do not add up.
        control.ChangeUserIndex(2);
        AssertClose(follows0[0] + new Vector3(-2.907f, 0f, 4.168f), Positions(follows)[0]);

        control.UserIndex = 0;
        // Compared without the tolerance used above: the recorded positions themselves must come
        // back.
        Assert.Equal(follows0, Positions(follows));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void A_user_position_outside_zero_to_five_is_ignored(int index)
    {
        CamTrackTool follows = Track(CamType.Far, lookAt: 1);
        CameraControl control = Control();
        control.UserIndex = 4;
        Vector3 before = follows.cameras[0]!.transform.position;
        // An ignored index changes neither the stored user nor the cameras, both of which still
        // reflect user 4.
        control.UserIndex = index;
        Assert.Equal(4, control.UserIndex);
        Assert.Equal(before, follows.cameras[0]!.transform.position);
    }

    [Fact]
    public void Aiming_tracks_look_at_the_users_avatar_and_follow_a_new_user_or_report_a_missing_one()
    {
        // With no user set, the track aims at the avatar at 0. UserIndex 2 then selects the avatar
        // at 2, and position 5 is left empty for the error case.
        Transform first = Avatar(0, new Vector3(0f, 0f, 0f));
        Transform second = Avatar(2, new Vector3(3f, 0f, 0f));
        CamTrackTool track = Track(CamType.Idle, lookAt: 1);
        CameraControl control = Control();
        control.PlayIdleCamTrack();
        VirtualCamera camera = track.cameras[1]!.GetComponent<VirtualCamera>()!;
        Assert.Same(first, camera.lookAt);
        Assert.Equal(0.4f, camera.composer!.screenX);
        Assert.Equal(0.6f, camera.composer.screenY);

        control.UserIndex = 2;
        Assert.Same(second, camera.lookAt);

        Messages.Clear();
        control.UserIndex = 5;
        Assert.Contains("Error: Look at is not assigned", Messages);
        // If the new user has no avatar, the camera keeps its previous target.
        Assert.Same(second, camera.lookAt);
    }

    /// <summary>Sees each start of the current track, also when the same track is chosen twice in a row.</summary>
    private sealed class TrackStarts
    {
        private readonly CameraControl m_Control;
        private CamTrackTool? m_Last;
        private bool m_WasPlaying;

        public TrackStarts(CameraControl control) => m_Control = control;

        /// <summary>
        /// A start is a playing track that either differs from the one seen last or was not playing
        /// at the last call. Call it once per step, because it only sees the state at the moment of
        /// the call.
        /// </summary>
        public void Check(Action<CamTrackTool> started)
        {
            CamTrackTool? t = m_Control.ctt;
            bool playing = t is { IsPlaying: true };
            if (playing && (!ReferenceEquals(t, m_Last) || !m_WasPlaying)) started(t!);
            m_Last = t;
            m_WasPlaying = playing;
        }
    }

    /// <summary>
    /// The offsets are float sums, so positions are compared by distance, not exactly.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).magnitude < 1e-4f, $"expected {expected}, got {actual}");
}
