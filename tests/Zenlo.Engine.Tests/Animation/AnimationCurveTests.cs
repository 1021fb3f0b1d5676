/*
 * Checks how AnimationCurve turns a time into a value for linear, stepped and eased keys, both
 * between the keys and outside them, and how Animator.StringToHash turns a name into an id. The
 * curves come from the static factories and are read through Evaluate, with no host or scene.
 */
using Xunit;

namespace Zenlo.Engine.Tests.Animation;

public sealed class AnimationCurveTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 15f)]
    [InlineData(2f, 20f)]
    [InlineData(-1f, 0f)]   // clamped before the first key
    [InlineData(9f, 20f)]   // clamped after the last
    public void LinearPointsInterpolateStraightAndClamp(float t, float expected)
    {
        AnimationCurve c = AnimationCurve.FromLinearPoints(new[] { 0f, 1f, 2f }, new[] { 0f, 10f, 20f });
        Assert.Equal(expected, c.Evaluate(t), 4);
    }

    /// <summary>
    /// The keys span 0 to 1 with values 0 to 10. Loop takes 2.5 to 0.5 and -0.25 to 0.75; PingPong
    /// runs back from 1, so 1.25 becomes 0.75; ClampForever holds the last key, so 3 gives 10.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 2.5f, 5f)]
    [InlineData(WrapMode.Loop, -0.25f, 7.5f)]
    [InlineData(WrapMode.PingPong, 1.25f, 7.5f)]
    [InlineData(WrapMode.ClampForever, 3f, 10f)]
    public void WrapModesMapTimeOutsideTheKeys(WrapMode mode, float t, float expected)
    {
        AnimationCurve c = AnimationCurve.Linear(0f, 0f, 1f, 10f);
        c.preWrapMode = c.postWrapMode = mode;
        Assert.Equal(expected, c.Evaluate(t), 4);
    }

    [Fact]
    public void StepsHoldUntilTheNextKeyAndSmoothKeysEaseAtBothEnds()
    {
        AnimationCurve steps = AnimationCurve.FromSteps(new[] { 0f, 1f }, new[] { 3f, 7f });
        Assert.Equal(3f, steps.Evaluate(0.99f));
        Assert.Equal(7f, steps.Evaluate(1f));

        AnimationCurve ease = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        Assert.Equal(0.5f, ease.Evaluate(0.5f), 4);
        Assert.True(ease.Evaluate(0.1f) < 0.1f, "flat tangents start slowly");
    }

    [Fact]
    public void SamplingBackwardsAfterForwardsFindsTheRightSegment()
    {
        AnimationCurve c = AnimationCurve.FromLinearPoints(new[] { 0f, 1f, 2f, 3f }, new[] { 0f, 1f, 0f, 1f });
        // The three calls share one curve and jump from its last segment to its first, then to the
        // middle one. A segment remembered from the previous call must not be reused blindly.
        Assert.Equal(0.5f, c.Evaluate(2.5f), 4);
        Assert.Equal(0.5f, c.Evaluate(0.5f), 4);
        Assert.Equal(0.5f, c.Evaluate(1.5f), 4);
    }

    /// <summary>
    /// 0xCBF43926 is the well-known CRC-32 check value for "123456789". It exceeds int.MaxValue,
    /// hence the unchecked cast, and the id is negative.
    /// </summary>
    [Theory]
    [InlineData("123456789", unchecked((int)0xCBF43926))]
    [InlineData("", 0)]
    public void NameIdsAreTheStandardCrcOfTheUtf8Text(string name, int expected)
        => Assert.Equal(expected, Animator.StringToHash(name));
}
