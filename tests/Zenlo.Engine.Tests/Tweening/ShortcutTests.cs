/*
 * Checks the tween shortcuts for transforms, rectangles, paths, shakes, punches, jumps, text and
 * alpha by comparing values partway through and at the end. A test starts a tween, lets the
 * inherited Run step the headless host by whole frames, and then reads the target. Mid-flight
 * numbers are worked out by hand, mostly with a linear ease so that half the time means half the
 * way. End checks mostly run about 0.1 s beyond the duration, so that rounding in the summed frame
 * times cannot leave a tween just short.
 */
using Xunit;
using Zenlo.Engine.Tweening;

namespace Zenlo.Engine.Tests.Tweening;

public class ShortcutTests : TweenFixture
{
    private static Transform NewTransform(string name = "t") => new GameObject(name).transform;

    /// <summary>
    /// Compares by the length of the difference, so the tolerance covers the three axes together
    /// and not each one alone.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
        => Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void Move_and_axis_moves_target_the_transform()
    {
        // Two tweens share one transform. After 0.5 s x is 1 + 10 / 2 = 6 and z is 3 + 10 / 2 = 8,
        // so the move, whose own z target is 3, must not hold back the z tween started after it.
        // The object has no parent, which makes local z and world z the same.
        Transform t = NewTransform();
        t.position = new Vector3(1f, 2f, 3f);
        Tweener move = t.DOMove(new Vector3(11f, 2f, 3f), 1f).SetEase(Ease.Linear);
        t.DOLocalMoveZ(13f, 1f).SetEase(Ease.Linear);
        Assert.Same(t, move.target);
        Run(0.5f);
        AssertClose(new Vector3(6f, 2f, 8f), t.position);
        Run(0.6f);
        AssertClose(new Vector3(11f, 2f, 13f), t.position);
    }

    [Fact]
    public void Snapping_writes_whole_numbers()
    {
        var r = (RectTransform)EngineObject.Instantiate(GameObject.CreateTemplate("r", true)).transform;
        r.DOAnchorPos(new Vector2(10f, 0f), 1f, true).SetEase(Ease.Linear);
        Run(0.3f);
        // Exact equality without a tolerance: 0.3 of the way to 10 must come out as precisely 3.
        Assert.Equal(3f, r.anchoredPosition.x);
        // Starts while the position tween still has 0.7 s to run. No ease is set, because only the
        // end value is checked.
        r.DOSizeDelta(new Vector2(50f, 60f), 1f);
        Run(1.1f);
        Assert.Equal(new Vector2(50f, 60f), r.sizeDelta);
    }

    /// <summary>
    /// Quaternion.Angle cannot see full turns: 720° looks the same as no turn at all. Each case
    /// therefore probes partway, where the route shows: 720 × 0.25 = 180 and 720 × 0.125 = 90.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 270f, 0.5f, -45f)]          // shortest way: −90 in all
    [InlineData(RotateMode.FastBeyond360, 720f, 0.25f, 180f)] // through the angles as given
    [InlineData(RotateMode.WorldAxisAdd, 720f, 0.125f, 90f)]
    [InlineData(RotateMode.LocalAxisAdd, 720f, 0.125f, 90f)]
    public void Rotate_modes_take_their_own_way(RotateMode mode, float endY, float at, float expectedY)
    {
        Transform t = NewTransform();
        t.DORotate(new Vector3(0f, endY, 0f), 1f, mode).SetEase(Ease.Linear);
        // Five frames in each case, so the probe time falls on a frame boundary.
        Run(at, at / 5f);
        float angle = Quaternion.Angle(Quaternion.Euler(0f, expectedY, 0f), t.rotation);
        Assert.True(angle < 0.1f, $"off by {angle}°");
    }

    [Fact]
    public void World_and_local_axis_add_differ_on_a_tilted_object()
    {
        // The tilt is what separates the modes. World addition multiplies the turn on the left of
        // the start rotation and local addition on the right; from an unrotated start both would
        // give the same result.
        Transform world = NewTransform(), local = NewTransform();
        world.rotation = local.rotation = Quaternion.Euler(90f, 0f, 0f);
        world.DORotate(new Vector3(0f, 90f, 0f), 1f, RotateMode.WorldAxisAdd);
        local.DORotate(new Vector3(0f, 90f, 0f), 1f, RotateMode.LocalAxisAdd);
        Run(1.1f);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, 90f, 0f) * Quaternion.Euler(90f, 0f, 0f), world.rotation) < 0.1f);
        Assert.True(Quaternion.Angle(Quaternion.Euler(90f, 0f, 0f) * Quaternion.Euler(0f, 90f, 0f), local.rotation) < 0.1f);
    }

    [Fact]
    public void Linear_path_moves_at_constant_speed_and_reports_waypoints()
    {
        Transform t = NewTransform();
        var reached = new List<int>();
        // Segments of length 2 and 6: a quarter of the time is the first corner.
        t.DOPath(new[] { new Vector3(2f, 0f, 0f), new Vector3(2f, 6f, 0f) }, 1f).OnWaypointChange(reached.Add);
        // The path starts at the origin and is 8 long. At 0.25 s it has covered 2, the corner; at
        // 0.5 s it has covered 4, which is 2 up the second segment. No ease is set, so these
        // numbers also require paths to progress linearly by default.
        Run(0.25f, 0.05f);
        AssertClose(new Vector3(2f, 0f, 0f), t.position);
        Run(0.25f, 0.05f);
        AssertClose(new Vector3(2f, 2f, 0f), t.position);
        Run(0.6f, 0.05f);
        AssertClose(new Vector3(2f, 6f, 0f), t.position);
        // Index 1 is the first given point and 2 the last; the start position is not reported.
        Assert.Equal(new[] { 1, 2 }, reached);
    }

    [Fact]
    public void CatmullRom_path_passes_through_every_waypoint_and_orients_along_it()
    {
        Transform t = NewTransform();
        Vector3[] points = { new(1f, 1f, 0f), new(2f, 0f, 0f), new(3f, 1f, 0f) };
        var passed = new List<Vector3>();
        // The callback reads the position at the moment a waypoint is reported, which is on a
        // frame and not exactly on the point. The path is a little over 4.2 long, so a 0.01 s
        // frame covers roughly 0.04 to 0.05, which the tolerance of 0.08 below allows for.
        Tweener path = t.DOPath(points, 1f, PathType.CatmullRom, PathMode.Sidescroller2D, 20)
            .SetOrientToPath().OnWaypointChange(_ => passed.Add(t.position));
        Assert.Equal(PathType.CatmullRom, ((PathTweener)path).pathType);
        Assert.Equal(20, ((PathTweener)path).resolution);
        Run(1.1f, 0.01f);
        Assert.Equal(3, passed.Count);
        for (int i = 0; i < 3; i++) AssertClose(points[i], passed[i], 0.08f);
        // At the end the path climbs to the upper right: right axis points that way.
        Vector3 right = t.rotation * Vector3.right;
        // The last leg runs from (2, 0) to (3, 1), about 45° upwards. The loose bound of 0.3
        // leaves room for the curve's own direction at its end.
        Assert.True(right.x > 0.3f && right.y > 0.3f, $"right axis {right}");
    }

    [Fact]
    public void Path_defaults_are_linear_full_3d_resolution_10()
    {
        var path = (PathTweener)NewTransform().DOPath(new[] { Vector3.one }, 1f);
        Assert.Equal(PathType.Linear, path.pathType);
        Assert.Equal(PathMode.Full3D, path.pathMode);
        Assert.Equal(10, path.resolution);
    }

    [Fact]
    public void Shake_stays_within_strength_and_ends_at_the_start()
    {
        Transform t = NewTransform();
        t.localPosition = new Vector3(5f, 5f, 5f);
        var shake = (KeyframeTweener)t.DOShakePosition(1f, 2f);
        Assert.Equal(10, shake.Offsets.Length);
        float widest = 0f;
        // Twenty frames of 0.05 s cover the whole second, measuring after each one. Strength
        // applies per axis, so the longest offset allowed is the diagonal 2 × √3, about 3.46; the
        // lower bound proves that it moved at all.
        for (int i = 0; i < 20; i++)
        {
            Host.Step(0.05f);
            widest = MathF.Max(widest, (t.localPosition - new Vector3(5f, 5f, 5f)).magnitude);
        }
        Assert.True(widest > 0.1f && widest <= 2f * MathF.Sqrt(3f) + 1e-3f, $"widest {widest}");
        Run(0.2f);
        AssertClose(new Vector3(5f, 5f, 5f), t.localPosition);
    }

    [Fact]
    public void Punch_reaches_the_punch_and_springs_back()
    {
        Transform t = NewTransform();
        var punch = (KeyframeTweener)t.DOPunchScale(new Vector3(1f, 0f, 0f), 1f, 4, 1f);
        // The offsets can be read before any frame has run. The first is the full punch and the
        // second already swings to the other side.
        AssertClose(new Vector3(1f, 0f, 0f), punch.Offsets[0]);
        Assert.True(punch.Offsets[1].x < 0f);
        Run(1.1f);
        AssertClose(Vector3.one, t.localScale);
    }

    [Fact]
    public void Jump_hops_to_the_jump_power_and_lands_on_the_end()
    {
        Transform t = NewTransform();
        t.DOJump(new Vector3(4f, 0f, 0f), 3f, 2, 1f).SetEase(Ease.Linear);
        // Two jumps over 4 units in 1 s take 0.5 s and 2 units each. The first peaks at 0.25 s, at
        // x = 1 and y = 3, and lands at 0.5 s on x = 2.
        Run(0.25f, 0.05f);
        AssertClose(new Vector3(1f, 3f, 0f), t.position);
        Run(0.25f, 0.05f);
        AssertClose(new Vector3(2f, 0f, 0f), t.position);
        Run(0.6f, 0.05f);
        AssertClose(new Vector3(4f, 0f, 0f), t.position);
    }

    private sealed class Label
    {
        public string text = "";
    }

    /// <summary>
    /// Progress counts visible characters only. "Hello world" has 11, so 0.3 gives 3 and the open
    /// tag is closed behind them; "Hi you" has 6, so 0.5 ends after the space with an empty italic
    /// pair. A lone "&lt;" counts as an ordinary character. Start text not yet typed over stays
    /// until the end, where the end text replaces it whole.
    /// </summary>
    [Theory]
    [InlineData("", "Hello", 0.4f, "He")]
    [InlineData("abcdefg", "Hello", 0.4f, "Hecdefg")]
    [InlineData("", "<b>Hello</b> world", 0.3f, "<b>Hel</b>")]
    [InlineData("", "<color=#ff0000>Hi</color> <i>you</i>", 0.5f, "<color=#ff0000>Hi</color> <i></i>")]
    [InlineData("", "<color=#ff0000>Hi</color> <i>you</i>", 0.7f, "<color=#ff0000>Hi</color> <i>y</i>")]
    [InlineData("", "a < b", 0.6f, "a <")]
    public void Text_types_out_over_the_start_text_keeping_tags_whole(string start, string end, float at, string expected)
    {
        var label = new Label { text = start };
        TweenEngine.ToText(label, static o => ((Label)o).text, static (o, v) => ((Label)o).text = v, end, 1f).SetEase(Ease.Linear);
        Run(at, 0.05f);
        Assert.Equal(expected, label.text);
        Run(1f - at + 0.1f, 0.05f);
        Assert.Equal(end, label.text);
    }

    [Fact]
    public void Alpha_tween_leaves_the_colour_alone()
    {
        // Color is a struct, so it sits in an array: the setter can then write through the
        // reference instead of changing a boxed copy.
        var holder = new[] { new Color(0.2f, 0.4f, 0.6f, 1f) };
        TweenEngine.ToAlpha(holder, static o => ((Color[])o)[0], static (o, c) => ((Color[])o)[0] = c, 0f, 1f).SetEase(Ease.Linear);
        Run(0.5f);
        Assert.Equal(0.5f, holder[0].a, 3);
        Assert.Equal(0.4f, holder[0].g);
    }
}
