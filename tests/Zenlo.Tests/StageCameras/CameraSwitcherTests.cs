/*
 * Tests CameraSwitcher in its three uses: hopping between recorded viewpoints around an avatar,
 * jumping to the forward viewpoint, and stepping through a timed list of virtual cameras. The
 * constructor builds the shared scene: an avatar with a neck to aim at, three viewpoint templates,
 * and a holder that hands the templates and the stage camera to the switcher. The tests start a
 * mode, run simulated time, and read the camera's pose, the switcher's state or the log.
 * CameraLookAtPlayer, which places a single viewpoint, is also tested directly.
 */
using Zenlo.Engine;
using Zenlo.Engine.Cameras;

namespace Zenlo.Tests.StageCameras;

/// <summary>The switcher's viewpoint hops around a focus avatar, its stop, and the timed camera sequence.</summary>
public class CameraSwitcherTests : StageRig
{
    private readonly PrefabHolder m_Holder;
    private readonly CameraSwitcher m_Switcher;
    private readonly Camera m_StageCamera;
    private readonly GameObject m_Avatar;

    public CameraSwitcherTests()
    {
        m_Avatar = new GameObject("girl");
        m_Avatar.transform.position = new Vector3(1f, 0f, 2f);
        var neck = new GameObject("Neck");
        neck.transform.SetParent(m_Avatar.transform, false);
        // The neck ends up at (1, 1.4, 2) in the world, as the avatar stands at (1, 0, 2).
        neck.transform.localPosition = new Vector3(0f, 1.4f, 0f);

        GameObject positions = GameObject.CreateTemplate("Camera Positions");
        // Viewpoints are found by child name, and the three children account for the indices 0 to
        // 2 expected below.
        foreach ((string name, Vector3 at) in new[] { ("Front", new Vector3(0f, 1.5f, 3f)), ("Left", new Vector3(-2f, 1.2f, 2f)), ("Right", new Vector3(2f, 1.8f, 2f)) })
        {
            var point = GameObject.CreateTemplate(name);
            point.transform.SetParent(positions.transform, false);
            point.transform.localPosition = at;
        }

        m_StageCamera = new GameObject("stage camera").AddComponent<Camera>();
        m_Holder = Loader.gameObject.AddComponent<PrefabHolder>();
        m_Holder.CameraPos = positions;
        m_Holder.camera = m_StageCamera;
        m_Switcher = Loader.gameObject.AddComponent<CameraSwitcher>();
        m_Switcher.targetName = "Neck";
        m_Switcher.ForwardCameraName = "Front";
        m_Switcher.intervalMin = 1f;
        m_Switcher.intervalMax = 2f;
        // Maps the distance to the target to a field of view: 20 at distance 1, 50 at distance 10.
        m_Switcher.fovCurve = new KeyedCurve((1f, 20f), (10f, 50f));
    }

    [Fact]
    public void Auto_change_hops_between_different_viewpoints_and_stop_forgets_them()
    {
        m_Switcher.StartAutoChange(m_Avatar);
        Assert.Equal(3, m_Switcher.points.Count);
        Assert.True(m_Switcher.isAutoChanging);
        Assert.NotNull(m_Switcher.lockObjects.target);
        Assert.Equal("Neck", m_Switcher.lockObjects.target!.name);
        Vector3 first = m_StageCamera.transform.position;
        Assert.NotEqual(Vector3.zero, first);

        // Only changes of index are recorded. With holds of at most 2 s, 12 s leave room for about
        // six hops, so five entries, the first one included, allow some slack.
        var chosen = new List<int> { m_Switcher.preCameraIndex };
        Run(12f, 0.1f, () => { if (m_Switcher.preCameraIndex != chosen[^1]) chosen.Add(m_Switcher.preCameraIndex); });
        Assert.True(chosen.Count >= 5, $"only {chosen.Count} viewpoints in 12 s with holds of 1–2 s");
        Assert.All(chosen, i => Assert.InRange(i, 0, 2));
        float distance = Vector3.Distance(m_StageCamera.transform.position, m_Switcher.lockObjects.target!.position);
        // The field of view is linear between the two keys: a distance of 5.5 gives 20 + 4.5 / 9 *
        // 30 = 35.
        Assert.Equal(20f + (distance - 1f) / 9f * 30f, m_StageCamera.fieldOfView, 2);

        m_Switcher.StopAutoChange();
        Assert.False(m_Switcher.isAutoChanging);
        Assert.Empty(m_Switcher.points);
        Assert.Equal(-1, m_Switcher.preCameraIndex);
        Assert.Null(m_Switcher.lockObjects.target);
        Vector3 stopped = m_StageCamera.transform.position;
        Quaternion facing = m_StageCamera.transform.rotation;
        // 5 s is longer than two of the longest holds, so a hop still pending would move the
        // camera.
        Run(5f, 0.1f);
        Assert.Equal(stopped, m_StageCamera.transform.position);
        Assert.Equal(facing, m_StageCamera.transform.rotation);
    }

    [Fact]
    public void The_camera_turns_toward_the_neck_and_settles_on_it()
    {
        m_Switcher.stability = 0f;
        m_Switcher.StartAutoChange(m_Avatar);
        Transform neck = m_Switcher.lockObjects.target!;
        // 0.9 s stays below the shortest hold of 1 s, so no hop interrupts the turn.
        Run(0.9f, 0.1f);
        Vector3 toNeck = (neck.position - m_StageCamera.transform.position).normalized;
        // For unit vectors, a dot product above 0.99 means the camera is within about 8 degrees of
        // the neck.
        Assert.True(Vector3.Dot(toNeck, m_StageCamera.transform.forward) > 0.99f);
    }

    [Fact]
    public void Without_a_neck_or_a_position_set_nothing_starts_and_the_reason_is_logged()
    {
        // The neck is looked up by targetName, so a wrong name stops the start before
        // isAutoChanging is set.
        m_Switcher.targetName = "NoNeck";
        m_Switcher.StartAutoChange(m_Avatar);
        Assert.Contains("Log: function:AutoChange, error:can't find player neck node,value:NoNeck", Messages);
        Assert.False(m_Switcher.isAutoChanging);

        m_Switcher.targetName = "Neck";
        m_Holder.CameraPos = null;
        m_Switcher.StartAutoChange(m_Avatar);
        Assert.Contains("Log: function:AutoChange, error:can't find Camera Position Prefab,value:Prefabs/Camera Positions", Messages);
        Assert.Empty(m_Switcher.points);
        // With no points collected, choosing gives null, but handing null on to ChangePosition is
        // an error of the caller and throws.
        Assert.Null(m_Switcher.ChooseOnePoint());
        Assert.Throws<ArgumentNullException>(() => m_Switcher.ChangePosition(null!, true));
    }

    [Fact]
    public void The_forward_camera_puts_the_camera_in_front_of_the_avatar()
    {
        m_Switcher.SwitchToPlayerModelForwardCamera(m_Avatar);
        // Front is recorded at (0, 1.5, 3): x is not widened, z doubles and gains the minimum distance.
        Assert.Equal(new Vector3(1f, 1.5f, 2f * 3f + 2f + 1.5f), m_StageCamera.transform.position);
        Assert.Equal("Neck", m_Switcher.lockObjects.target!.name);

        m_Switcher.ForwardCameraName = "Back";
        m_Switcher.SwitchToPlayerModelForwardCamera(m_Avatar);
        Assert.Contains("Log: function:SwitchToPlayerModelForwardCamera, error:can't find forward camera name,value:Back", Messages);
    }

    /// <summary>
    /// From 0.1 on, x moves 1.5 further out on its own side: 0.5 becomes 2 and -0.5 becomes -2.
    /// Values nearer to zero, such as 0.05 and -0.09, stay as recorded.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.05f)]
    [InlineData(-0.09f, -0.09f)]
    [InlineData(0.1f, 1.6f)]
    [InlineData(0.5f, 2f)]
    [InlineData(-0.5f, -2f)]
    public void A_viewpoint_is_widened_away_from_the_avatar_unless_it_is_straight_ahead(float recordedX, float placedX)
    {
        var point = new GameObject("p");
        point.transform.position = new Vector3(recordedX, 2f, 1f);
        var viewpoint = new CameraLookAtPlayer(point.transform, m_Avatar, m_Avatar.transform.Find("Neck"));
        Transform placed = viewpoint.GetCameraPosition()!;
        // The placed x is relative to the avatar, which stands at x = 1. The height stays as
        // recorded, and z is 2 * 1 + 2 + 1.5 = 5.5.
        Assert.Equal(placedX + 1f, placed.position.x, 4);
        Assert.Equal(2f, placed.position.y, 4);
        Assert.Equal(2f * 1f + 2f + 1.5f, placed.position.z, 4);
    }

    [Fact]
    public void A_single_viewpoint_is_simply_chosen_again()
    {
        GameObject one = GameObject.CreateTemplate("One");
        GameObject.CreateTemplate("Only").transform.SetParent(one.transform, false);
        m_Holder.CameraPos = one;
        m_Switcher.StartAutoChange(m_Avatar);
        // 5 s cover at least two hops. With one viewpoint there is no different one to move to, so
        // the choice must settle for index 0 again.
        Run(5f, 0.1f);
        Assert.Equal(0, m_Switcher.preCameraIndex);
    }

    [Fact]
    public void The_timed_sequence_activates_its_cameras_in_turn_cutting_into_the_third_and_stop_ends_it()
    {
        var cams = new GameObject?[4];
        for (int i = 0; i < cams.Length; i++)
        {
            cams[i] = new GameObject("seq" + i);
            // Each camera is switched off before it gets its VirtualCamera, so none is live until
            // the sequence turns it on.
            cams[i]!.SetActive(false);
            cams[i]!.AddComponent<VirtualCamera>();
        }
        m_Switcher.virtualCam = cams;
        m_Switcher.CamTrackChangeTime = 1f;
        m_Switcher.CamTrackInitiated();
        Assert.True(IsOn(cams[0]) && !IsOn(cams[1]));
        Assert.Equal(CameraBlendStyle.EaseInOut, Brain.defaultBlend.style);
        // With a change every second, the checks at about 1.1 and 2.1 s fall shortly after the
        // second and third camera come on.
        Run(1.1f, 0.1f);
        Assert.True(IsOn(cams[1]));
        Run(1f, 0.1f);
        Assert.True(IsOn(cams[2]));
        // Only the hand-over into the third camera is checked as a cut; the sequence began with
        // EaseInOut.
        Assert.Equal(CameraBlendStyle.Cut, Brain.defaultBlend.style);

        m_Switcher.CamTrackStop();
        Assert.All(cams, c => Assert.False(IsOn(c)));
        Assert.Equal(0, m_Switcher.camTrackIndex);
        // 3 s would be enough for several more changes, so a timer that outlived the stop would
        // switch a camera on again.
        Run(3f, 0.1f);
        Assert.All(cams, c => Assert.False(IsOn(c)));
    }
}
