/*
 * Drives a CameraBrain by creating VirtualCamera objects, stepping the host and reading what
 * reached the real Camera. The constructor puts camera and brain on one object, Virtual adds
 * candidates, and Step advances time in 0.1 s frames, so Step(5) is half of a 1 s blend. The blend
 * tests step their first camera in before they set the blend, so that there is a shown picture to
 * start from.
 */
using Zenlo.Engine.Cameras;

namespace Zenlo.Engine.Tests.Cameras;

/// <summary>Which virtual camera a brain shows and how it blends, on a headless world stepped in 0.1 s frames.</summary>
public class CameraBrainTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(800, 600);
    private readonly Camera m_Camera;
    private readonly CameraBrain m_Brain;

    public CameraBrainTests()
    {
        m_Camera = new GameObject("main").AddComponent<Camera>();
        m_Brain = m_Camera.gameObject.AddComponent<CameraBrain>();
        // A step of zero length lets the brain run before a test adds its cameras, without using
        // up blend time.
        m_Host.Step(0f);
    }

    public void Dispose() => m_Host.Dispose();

    private static VirtualCamera Virtual(string name, Vector3 position, float fov = 60f, bool active = true)
    {
        var go = new GameObject(name);
        // The active state is set before the component is added, so a camera made with active:
        // false does not count as activated until the test turns its object on.
        go.SetActive(active);
        go.transform.position = position;
        VirtualCamera v = go.AddComponent<VirtualCamera>();
        v.fieldOfView = fov;
        return v;
    }

    private void Step(int frames = 1) => m_Host.Step(frames, 0.1f);

    [Fact]
    public void The_live_camera_is_the_last_activated_still_active_one_and_earlier_ones_take_over_when_it_goes()
    {
        m_Brain.defaultBlend = CameraBlendDefinition.cut;
        VirtualCamera a = Virtual("a", new Vector3(1, 0, 0));
        // Created later than a but inactive, so a stays live: the order of activation counts, not
        // the order of creation.
        VirtualCamera b = Virtual("b", new Vector3(2, 0, 0), active: false);
        Step();
        Assert.Same(a, m_Brain.activeVirtualCamera);
        Assert.Equal(1f, m_Camera.transform.position.x, 4);

        b.gameObject.SetActive(true);
        Step();
        Assert.Same(b, m_Brain.activeVirtualCamera);
        Assert.Equal(2f, m_Camera.transform.position.x, 4);

        // Reactivating the first makes it the newest again.
        a.gameObject.SetActive(false);
        a.gameObject.SetActive(true);
        Step();
        Assert.Same(a, m_Brain.activeVirtualCamera);

        // b has stayed active all along, so it is next in line once a goes.
        a.gameObject.SetActive(false);
        Step();
        Assert.Same(b, m_Brain.activeVirtualCamera);
    }

    [Fact]
    public void With_no_live_camera_the_camera_stays_where_it_is()
    {
        m_Camera.transform.position = new Vector3(5, 6, 7);
        Step(3);
        Assert.Null(m_Brain.activeVirtualCamera);
        Assert.Equal(new Vector3(5, 6, 7), m_Camera.transform.position);

        VirtualCamera a = Virtual("a", new Vector3(1, 0, 0));
        Step();
        a.gameObject.SetActive(false);
        Step();
        Assert.Null(m_Brain.activeVirtualCamera);
        // The camera keeps the last picture a gave it, x = 1, and does not go back to the 5 it had
        // before.
        Assert.Equal(1f, m_Camera.transform.position.x, 4);
    }

    /// <summary>
    /// The second value is the blend weight at half time. For EaseIn it is 0.375, which puts x at
    /// 10 * 0.375 = 3.75 and the field of view at 40 + 40 * 0.375 = 55.
    /// </summary>
    [Theory]
    [InlineData(CameraBlendStyle.Linear, 0.5f)]
    [InlineData(CameraBlendStyle.EaseInOut, 0.5f)]
    [InlineData(CameraBlendStyle.EaseIn, 0.375f)]
    [InlineData(CameraBlendStyle.EaseOut, 0.625f)]
    [InlineData(CameraBlendStyle.HardIn, 0.125f)]
    [InlineData(CameraBlendStyle.HardOut, 0.875f)]
    public void A_blend_moves_position_and_lens_by_its_style_and_ends_on_the_new_camera(CameraBlendStyle style, float halfway)
    {
        Virtual("a", new Vector3(0, 0, 0), fov: 40f);
        Step();
        m_Brain.SetDefaultBlend(style, 1f);
        Virtual("b", new Vector3(10, 0, 0), fov: 80f);
        // The step that notices b already counts its 0.1 s, so five steps make 0.5 s of the 1 s
        // blend and ten complete it.
        Step(5);
        Assert.True(m_Brain.isBlending);
        Assert.Equal(10f * halfway, m_Camera.transform.position.x, 3);
        Assert.Equal(40f + 40f * halfway, m_Camera.fieldOfView, 3);
        Step(5);
        Assert.False(m_Brain.isBlending);
        Assert.Equal(10f, m_Camera.transform.position.x, 4);
        Assert.Equal(80f, m_Camera.fieldOfView, 4);
    }

    [Fact]
    public void Every_style_starts_at_the_old_camera_ends_at_the_new_and_stays_within_them()
    {
        // The curve climbs to 2 in the middle, so the range check below holds only if Weight
        // limits a custom curve to 0..1.
        var steep = new KeyedCurve((0f, 0f), (0.5f, 2f), (1f, 1f));
        foreach (CameraBlendStyle style in Enum.GetValues<CameraBlendStyle>())
        {
            var blend = new CameraBlendDefinition(style, 1f) { customCurve = style == CameraBlendStyle.Custom ? steep : null };
            float previous = 0f;
            for (int i = 0; i <= 20; i++)
            {
                float w = blend.Weight(i / 20f);
                Assert.InRange(w, 0f, 1f);
                if (style != CameraBlendStyle.Custom) Assert.True(w >= previous - 1e-6f, $"{style} goes back at {i / 20f}");
                previous = w;
            }
            Assert.Equal(1f, blend.Weight(1f));
            // A cut has full weight from the start, so the old camera gets no share even at time
            // 0.
            Assert.Equal(style == CameraBlendStyle.Cut ? 1f : 0f, blend.Weight(0f));
        }
    }

    [Fact]
    public void A_cut_or_a_zero_time_switches_at_once()
    {
        Virtual("a", Vector3.zero);
        Step();
        m_Brain.SetDefaultBlend(CameraBlendStyle.EaseInOut, 0f);
        Virtual("b", new Vector3(10, 0, 0));
        Step();
        Assert.False(m_Brain.isBlending);
        Assert.Equal(10f, m_Camera.transform.position.x, 4);

        // The style wins over the time: a cut with 3 s still lands on c in a single step.
        m_Brain.SetDefaultBlend(CameraBlendStyle.Cut, 3f);
        Virtual("c", new Vector3(20, 0, 0));
        Step();
        Assert.Equal(20f, m_Camera.transform.position.x, 4);
    }

    [Fact]
    public void Two_activations_in_one_frame_blend_straight_to_the_later_one()
    {
        Virtual("a", Vector3.zero);
        Step();
        m_Brain.SetDefaultBlend(CameraBlendStyle.Linear, 1f);
        Virtual("b", new Vector3(100, 0, 0));
        VirtualCamera c = Virtual("c", new Vector3(10, 0, 0));
        Step(5);
        Assert.Same(c, m_Brain.activeVirtualCamera);
        // Halfway from a at 0 to c at 10 is 5. Had the blend started from b at 100, x would be 55.
        Assert.Equal(5f, m_Camera.transform.position.x, 3);
    }

    [Fact]
    public void A_switch_during_a_blend_blends_on_from_the_mixed_picture()
    {
        Virtual("a", Vector3.zero);
        Step();
        m_Brain.SetDefaultBlend(CameraBlendStyle.Linear, 1f);
        Virtual("b", new Vector3(10, 0, 0));
        Step(5); // at x = 5
        Virtual("c", new Vector3(5, 10, 0));
        Step(5);
        // The second blend starts from the picture held at (5, 0, 0), so halfway to (5, 10, 0) is
        // (5, 5, 0). Starting from b, or letting the first blend run on underneath, would give x =
        // 7.5.
        Assert.Equal(5f, m_Camera.transform.position.x, 3);
        Assert.Equal(5f, m_Camera.transform.position.y, 3);
        Step(5);
        Assert.Equal(new Vector3(5, 10, 0), m_Camera.transform.position);
    }

    [Fact]
    public void A_blend_follows_the_old_camera_while_it_moves()
    {
        VirtualCamera a = Virtual("a", Vector3.zero);
        Step();
        m_Brain.SetDefaultBlend(CameraBlendStyle.Linear, 1f);
        Virtual("b", new Vector3(10, 0, 0));
        // a moves after its last shown frame, so y = 4 * 0.5 = 2 needs its pose to be read again;
        // blending from the last shown picture would leave y at 0.
        a.transform.position = new Vector3(0, 4, 0);
        Step(5);
        Assert.Equal(2f, m_Camera.transform.position.y, 3);
    }

    [Fact]
    public void A_look_at_target_destroyed_during_a_blend_leaves_the_last_aim_and_the_blend_finishes()
    {
        Virtual("a", new Vector3(0, 0, -10));
        Step();
        var target = new GameObject("target");
        target.transform.position = new Vector3(10, 0, 0);
        VirtualCamera b = Virtual("b", new Vector3(10, 0, -10));
        b.lookAt = target.transform;
        // This rotation faces +x while the target lies along +z, so the final check can tell a
        // kept aim from a fall back to the camera's own rotation.
        b.transform.rotation = Quaternion.Euler(0, 90, 0);
        m_Brain.SetDefaultBlend(CameraBlendStyle.EaseInOut, 1f);
        // The target goes away 0.3 s into the blend, and the ten steps after that cover more than
        // the 0.7 s left.
        Step(3);
        EngineObject.DestroyImmediate(target);
        Step(10);
        Assert.False(m_Brain.isBlending);
        Assert.Null(b.lookAt);
        // Still looking straight ahead as the target was, not turned to the camera's own rotation.
        Assert.True(Vector3.Dot(m_Camera.transform.forward, Vector3.forward) > 0.999f);
        Assert.Equal(new Vector3(10, 0, -10), m_Camera.transform.position);
    }

    [Fact]
    public void Follow_places_the_camera_at_the_target_plus_the_offset()
    {
        var target = new GameObject("target");
        target.transform.position = new Vector3(3, 0, 0);
        VirtualCamera a = Virtual("a", Vector3.zero);
        a.follow = target.transform;
        a.followOffset = new Vector3(0, 2, -5);
        Step();
        Assert.Equal(new Vector3(3, 2, -5), m_Camera.transform.position);
        target.transform.position = new Vector3(4, 0, 0);
        Step();
        Assert.Equal(new Vector3(4, 2, -5), m_Camera.transform.position);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.3f, 0.7f)]
    [InlineData(0.8f, 0.25f)]
    public void The_composer_keeps_the_target_at_its_screen_point(float x, float y)
    {
        var target = new GameObject("target");
        target.transform.position = new Vector3(1, 1.5f, 4);
        VirtualCamera a = Virtual("a", new Vector3(-2, 1, -6), fov: 45f);
        a.lookAt = target.transform;
        CameraComposer composer = a.GetOrAddComposer();
        composer.screenX = x;
        composer.screenY = y;
        Step();
        Vector3 viewport = m_Camera.WorldToViewportPoint(target.transform.position);
        // The screen point runs in the same direction as viewport coordinates: a screenY of 0.7
        // gives viewport y 0.7, not 0.3.
        Assert.Equal(x, viewport.x, 2);
        Assert.Equal(y, viewport.y, 2);
        // A point behind the camera can project to the same x and y, so the depth is checked too.
        Assert.True(viewport.z > 0f);
    }

    [Fact]
    public void Bad_numbers_never_reach_the_camera()
    {
        VirtualCamera a = Virtual("a", Vector3.zero);
        a.fieldOfView = float.NaN;
        // A NaN time, and a custom style for which the test supplies no curve; b then adds a NaN
        // position and an infinite screen point.
        var blend = new CameraBlendDefinition(CameraBlendStyle.Custom, float.NaN);
        m_Brain.defaultBlend = blend;
        Step();
        VirtualCamera b = Virtual("b", new Vector3(float.NaN, 0, 0));
        var target = new GameObject("t");
        b.lookAt = target.transform;
        b.GetOrAddComposer().screenX = float.PositiveInfinity;
        Step(3);
        Vector3 p = m_Camera.transform.position;
        Assert.True(float.IsFinite(p.x) && float.IsFinite(m_Camera.fieldOfView));
        // The NaN did not stick: the property reads 60, the value Virtual had set.
        Assert.Equal(60f, a.fieldOfView);
    }
}
