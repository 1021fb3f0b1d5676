/*
 * Evaluates KeyedCurve and Gradient at chosen times and compares the results with hand-worked
 * values. The cases cover times outside the keys, keys in the wrong order, and keys or times that
 * are not finite.
 */
namespace Zenlo.Engine.Tests.Particles;

/// <summary>Curves and gradients give finite values for any keys content may hold.</summary>
public class CurveAndGradientTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.75f, 3f)]
    [InlineData(2f, 4f)]
    [InlineData(float.NaN, 0f)]
    public void A_curve_interpolates_between_keys_and_holds_flat_outside(float t, float expected)
    {
        // The keys are given out of order on purpose. Sorted, they run (0, 0), (0.5, 2), (1, 4),
        // so 0.25 gives 1 and 0.75 gives 3; NaN gives the first key's value.
        var curve = new KeyedCurve((1f, 4f), (0f, 0f), (0.5f, 2f));
        Assert.Equal(expected, curve.Evaluate(t), 4);
    }

    [Fact]
    public void Keys_that_are_not_finite_are_skipped_and_cannot_be_added()
    {
        // Each key has one part that is not finite, so none is left and the fallback of 3 is
        // returned.
        var curve = new KeyedCurve { keys = new[] { new CurveKey(0f, float.NaN), new CurveKey(float.PositiveInfinity, 1f) }, fallback = 3f };
        Assert.Equal(3f, curve.Evaluate(0.5f));
        Assert.Throws<ArgumentException>(() => new KeyedCurve().AddKey(0f, float.NaN));
        var gradient = new Gradient
        {
            colorKeys = new[] { new GradientColorKey(new Color(float.NaN, 0, 0), 0f), new GradientColorKey(Color.green, 1f) },
            alphaKeys = new[] { new GradientAlphaKey(float.NaN, 0.5f) },
        };
        // Only the green key survives, and with no usable alpha key the alpha is 1.
        Assert.Equal(new Color(0, 1, 0, 1), gradient.Evaluate(float.NaN));
    }

    [Fact]
    public void A_gradient_blends_colour_and_alpha_keys_separately()
    {
        var g = new Gradient
        {
            colorKeys = new[] { new GradientColorKey(Color.black, 0f), new GradientColorKey(Color.white, 1f) },
            alphaKeys = new[] { new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0f, 1f) },
        };
        Color c = g.Evaluate(0.75f);
        Assert.Equal(0.75f, c.r, 4);
        // 0.75 lies halfway between the alpha keys at 0.5 and 1, hence 0.5; at 0.2, before the
        // first of them, alpha holds at 1.
        Assert.Equal(0.5f, c.a, 4);
        Assert.Equal(1f, g.Evaluate(0.2f).a);
    }
}
