/*
 * Checks that the static ZenloTween calls create engine tweens with the expected defaults,
 * arguments and end values. Tests of settings look at the engine tween through m_EngineTween
 * without running a frame. The others advance time with the fixture's Run and then read the
 * animated object or the values given to a setter. Killing, pausing and counting by target or id
 * are covered too, as is the effect of Time.timeScale.
 */
using Xunit;
using Zenlo.Engine;
using E = Zenlo.Engine.Tweening;

namespace Zenlo.Tests.Tween;

public class ZenloTweenTests : TweenFacadeFixture
{
    /// <summary>
    /// Works only while the wrapper still holds its tween, so read the shake before it ends or is
    /// killed.
    /// </summary>
    private static E.KeyframeTweener Shake(Tweener t) => (E.KeyframeTweener)t.m_EngineTween!;

    /// <summary>
    /// The first entry selects the call in the test's switch, where "anchor" falls to the default
    /// arm. The numbers are the expected strength and randomness.
    /// </summary>
    public static TheoryData<string, float, float> ShakeDefaults => new()
    {
        { "position", 1f, 90f },
        { "rotation", 90f, 90f },
        { "scale", 1f, 90f },
        { "anchor", 100f, 90f },
    };

    [Theory]
    [MemberData(nameof(ShakeDefaults))]
    public void Shakes_with_only_a_duration_use_the_fixed_defaults(string kind, float strength, float randomness)
    {
        Transform t = NewTransform();
        // An instance of a template created with true has a RectTransform as its transform, which
        // the anchor call needs.
        var rect = (RectTransform)EngineObject.Instantiate(GameObject.CreateTemplate("r", true)).transform;
        Tweener tween = kind switch
        {
            "position" => ZenloTween.DOShakePosition(t, 1f),
            "rotation" => ZenloTween.DOShakeRotation(t, 1f),
            "scale" => ZenloTween.DOShakeScale(t, 1f),
            _ => ZenloTween.DOShakeAnchorPos(rect, 1f),
        };
        E.KeyframeTweener shake = Shake(tween);
        Assert.Equal(strength, shake.m_Strength.x);
        Assert.Equal(strength, shake.m_Strength.y);
        Assert.Equal(10, shake.m_Vibrato);
        Assert.Equal(randomness, shake.m_Randomness);
        Assert.True(shake.m_FadeOut);
        Assert.False(((E.Tweener)tween.m_EngineTween!).isSnapping);
        // Fading: the first kick has the full strength, later ones less.
        ReadOnlySpan<Vector3> offsets = shake.Offsets;
        // A vibrato of 10 over one second makes ten offsets.
        Assert.Equal(10, offsets.Length);
        Assert.True(offsets[^2].magnitude < offsets[0].magnitude);
    }

    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, 90f)]
    public void Camera_shakes_default_to_their_own_strengths(bool rotation, float strength)
    {
        // The camera overloads have defaults of their own: a position shake has strength 3 here,
        // against 1 for a Transform.
        Camera camera = new GameObject("camera").AddComponent<Camera>();
        Tweener tween = rotation ? ZenloTween.DOShakeRotation(camera, 1f) : ZenloTween.DOShakePosition(camera, 1f);
        E.KeyframeTweener shake = Shake(tween);
        Assert.Equal(new Vector3(strength, strength, strength), shake.m_Strength);
        Assert.Equal(10, shake.m_Vibrato);
        Assert.Equal(90f, shake.m_Randomness);
        Assert.True(shake.m_FadeOut);
        // The target is the Camera component, not its Transform, so killing or pausing by target
        // must be given the camera.
        Assert.Same(camera, tween.m_EngineTween!.target);
    }

    [Fact]
    public void Camera_properties_and_background_colour_tween()
    {
        Camera camera = new GameObject("camera").AddComponent<Camera>();
        ZenloTween.DOFieldOfView(camera, 30f, 0.5f);
        ZenloTween.DOOrthoSize(camera, 8f, 0.5f);
        ZenloTween.DONearClipPlane(camera, 0.5f, 0.5f);
        ZenloTween.DOFarClipPlane(camera, 50f, 0.5f);
        // The numbers after the camera are red, green, blue, alpha and, last, the duration.
        ZenloTween.DOColor(camera, 1f, 0.5f, 0.25f, 1f, 0.5f);
        // Runs past the 0.5 s duration. A finished tween leaves its exact end value, so the
        // comparisons need no tolerance.
        Run(0.6f);
        Assert.Equal(30f, camera.fieldOfView);
        Assert.Equal(8f, camera.orthographicSize);
        Assert.Equal(0.5f, camera.nearClipPlane);
        Assert.Equal(50f, camera.farClipPlane);
        Assert.Equal(new Color(1f, 0.5f, 0.25f, 1f), camera.backgroundColor);
    }

    [Fact]
    public void The_aspect_tween_overrides_the_screen_ratio_until_reset_and_the_trail_tween_sets_its_time()
    {
        Camera camera = new GameObject("camera").AddComponent<Camera>();
        // Read before the tween overrides it, to have the value that ResetAspect must bring back.
        float screen = camera.aspect;
        TrailRenderer trail = new GameObject("trail").AddComponent<TrailRenderer>();
        ZenloTween.DOAspect(camera, 2.5f, 0.5f);
        ZenloTween.DOTime(trail, 0.25f, 0.5f);
        Run(0.6f);
        Assert.Equal(2.5f, camera.aspect);
        Assert.Equal(0.25f, trail.time);
        // The aspect tween has ended by now, so it cannot write over the reset value.
        camera.ResetAspect();
        Assert.Equal(screen, camera.aspect);
    }

    [Fact]
    public void Shakes_with_per_axis_strength_pass_it_through()
    {
        // The arguments are duration, strength for x, y and z, vibrato, randomness and fade-out. A
        // vibrato of 5 over 2 s again makes ten offsets.
        E.KeyframeTweener shake = Shake(ZenloTween.DOShakePosition(NewTransform(), 2f, 1f, 2f, 3f, 5, 45f, false));
        Assert.Equal(new Vector3(1f, 2f, 3f), shake.m_Strength);
        Assert.Equal(5, shake.m_Vibrato);
        Assert.Equal(45f, shake.m_Randomness);
        Assert.False(shake.m_FadeOut);
        Assert.Equal(10, shake.Offsets.Length);
    }

    [Fact]
    public void Path_with_only_path_and_duration_is_linear_full_3d_resolution_10()
    {
        // One waypoint is enough to create the path, and its settings can be read before a frame
        // runs.
        var path = (E.PathTweener)ZenloTween.DOPath(NewTransform(), new[] { new Vector3(1f, 0f, 0f) }, 1f).m_EngineTween!;
        Assert.Equal(E.PathType.Linear, path.pathType);
        Assert.Equal(E.PathMode.Full3D, path.pathMode);
        Assert.Equal(10, path.resolution);
    }

    [Fact]
    public void Rotate_defaults_to_the_fast_mode_and_moves_without_snapping()
    {
        Transform t = NewTransform();
        var rotation = (E.RotationTweener)ZenloTween.DORotate(t, 0f, 90f, 0f, 1f).m_EngineTween!;
        Assert.Equal(E.RotateMode.Fast, rotation.mode);
        Assert.False(((E.Tweener)ZenloTween.DOMove(t, 1f, 2f, 3f, 1f).m_EngineTween!).isSnapping);
        Assert.True(((E.Tweener)ZenloTween.DOMove(t, 1f, 2f, 3f, 1f, true).m_EngineTween!).isSnapping);
    }

    [Fact]
    public void ToInt_from_5_to_10_over_one_second_steps_through_integers()
    {
        var seen = new List<int>();
        Tweener t = ZenloTween.ToInt(seen.Add, 5, 10, 1f);
        // At 60 frames a second the value moves by 5/60, about 0.083, per frame, so no integer can
        // be jumped over. Distinct folds the repeats, and the ordering check shows that the value
        // never goes back.
        Run(1.1f, 1f / 60f);
        Assert.Equal(new[] { 5, 6, 7, 8, 9, 10 }, seen.Distinct().ToArray());
        Assert.Equal(seen.OrderBy(v => v), seen);
        Assert.False(t.IsActive());
    }

    [Fact]
    public void Separate_numbers_build_the_end_vectors()
    {
        Transform t = NewTransform();
        var rect = (RectTransform)EngineObject.Instantiate(GameObject.CreateTemplate("r", true)).transform;
        ZenloTween.DOLocalMove(t, 1f, 2f, 3f, 0.5f);
        // A single number scales all three axes, hence the expected (2, 2, 2).
        ZenloTween.DOScale(t, 2f, 0.5f);
        ZenloTween.DOAnchorPos(rect, 4f, 5f, 0.5f);
        ZenloTween.DOSizeDelta(rect, 10f, 20f, 0.5f);
        ZenloTween.DOPivot(rect, 0f, 1f, 0.5f);
        Run(0.6f);
        Assert.Equal(new Vector3(1f, 2f, 3f), t.localPosition);
        Assert.Equal(new Vector3(2f, 2f, 2f), t.localScale);
        Assert.Equal(new Vector2(4f, 5f), rect.anchoredPosition);
        Assert.Equal(new Vector2(10f, 20f), rect.sizeDelta);
        Assert.Equal(new Vector2(0f, 1f), rect.pivot);
    }

    [Fact]
    public void Global_kill_by_target_and_by_id_returns_counts_and_frees_the_wrappers()
    {
        Transform a = NewTransform(), b = NewTransform();
        int kills = 0;
        ZenloTween.DOMoveX(a, 1f, 1f).OnKill(() => kills++);
        ZenloTween.DOScale(a, 2f, 1f).OnKill(() => kills++);
        ZenloTween.DOMoveX(b, 1f, 1f).SetId("b-move");
        ZenloTween.DOScale(b, 2f, 1f).SetId("b-move");
        ZenloTween.DOScaleX(b, 3f, 1f);
        // Target a has two of the five tweens. Two of the three on b share an id, so after both
        // kills only the DOScaleX tween is left.
        Assert.Equal(2, ZenloTween.Kill(a));
        Assert.Equal(2, kills);
        Assert.False(ZenloTween.IsTweening(a));
        Assert.Equal(2, ZenloTween.Kill("b-move"));
        Assert.True(ZenloTween.IsTweening(b));
        Assert.Equal(1, ZenloTween.TotalPlayingTweens());
        // Pause returns the number of tweens it reached. The paused tween drops out of
        // TotalPlayingTweens but keeps its target busy.
        Assert.Equal(1, ZenloTween.Pause(b));
        Assert.True(ZenloTween.IsTweening(b)); // paused still counts
        Assert.Equal(0, ZenloTween.TotalPlayingTweens());
        // Four wrappers were freed here, two by target and two by id. It is a lower bound because
        // the free list may also hold wrappers from earlier tweens.
        Assert.True(Zenlo.Tween.FreeCount<Tweener>() >= 4);
    }

    [Fact]
    public void Game_time_scale_zero_freezes_normal_tweens_but_not_independent_ones()
    {
        float normal = 0f, independent = 0f;
        ZenloTween.ToFloat(v => normal = v, 0f, 1f, 1f);
        // SetUpdate(true) detaches this tween from Time.timeScale. With the scale at 0 the other
        // tween gets no time from the 0.1 s steps, while this one reaches its end after 1 s.
        ZenloTween.ToFloat(v => independent = v, 0f, 1f, 1f).SetUpdate(true);
        Time.timeScale = 0f;
        Run(1.1f);
        Assert.Equal(0f, normal);
        Assert.Equal(1f, independent);
    }
}
