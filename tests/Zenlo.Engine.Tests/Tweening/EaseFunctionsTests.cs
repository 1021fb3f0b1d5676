/*
 * Pins the numeric results of EaseFunctions.Evaluate for the whole Ease enum. A large table
 * compares the classic curves with known values at seven fractions of the duration, and smaller
 * tests cover what the table holds constant: elastic amplitude and period, back overshoot, and the
 * stroke count and power of the flash curves. The last test walks the enum itself, so a newly
 * added value is checked at both ends even when nobody adds a row for it. The tests call a static
 * function with plain numbers and share no state, so their order does not matter.
 */
using Xunit;
using Zenlo.Engine.Tweening;

namespace Zenlo.Engine.Tests.Tweening;

/// <summary>
/// Evaluate takes the ease, the elapsed time and the duration, then two numbers whose meaning
/// depends on the curve. The fourth argument is the overshoot for Back, the amplitude for Elastic
/// and the stroke count for Flash. The fifth is a period in seconds for Elastic and a power for
/// Flash. An elastic period of 0 selects the default, 0.3 of the duration: in the elastic cases
/// that last 2 seconds this makes 0.6 seconds, while a period of 0.5 is used as given.
/// </summary>
public class EaseFunctionsTests
{
    // Expected values come from the closed-form textbook curves, computed separately in double precision
    // (elastic: amplitude 1 with the default period of 0.3 of the duration, 0.45 for in-out).
    [Theory]
        [InlineData(Ease.Linear, 0f, 0.000000)]
        [InlineData(Ease.Linear, 0.1f, 0.100000)]
        [InlineData(Ease.Linear, 0.25f, 0.250000)]
        [InlineData(Ease.Linear, 0.5f, 0.500000)]
        [InlineData(Ease.Linear, 0.75f, 0.750000)]
        [InlineData(Ease.Linear, 0.9f, 0.900000)]
        [InlineData(Ease.Linear, 1f, 1.000000)]
        [InlineData(Ease.SineIn, 0f, 0.000000)]
        [InlineData(Ease.SineIn, 0.1f, 0.012312)]
        [InlineData(Ease.SineIn, 0.25f, 0.076120)]
        [InlineData(Ease.SineIn, 0.5f, 0.292893)]
        [InlineData(Ease.SineIn, 0.75f, 0.617317)]
        [InlineData(Ease.SineIn, 0.9f, 0.843566)]
        [InlineData(Ease.SineIn, 1f, 1.000000)]
        [InlineData(Ease.SineOut, 0f, 0.000000)]
        [InlineData(Ease.SineOut, 0.1f, 0.156434)]
        [InlineData(Ease.SineOut, 0.25f, 0.382683)]
        [InlineData(Ease.SineOut, 0.5f, 0.707107)]
        [InlineData(Ease.SineOut, 0.75f, 0.923880)]
        [InlineData(Ease.SineOut, 0.9f, 0.987688)]
        [InlineData(Ease.SineOut, 1f, 1.000000)]
        [InlineData(Ease.SineInOut, 0f, -0.000000)]
        [InlineData(Ease.SineInOut, 0.1f, 0.024472)]
        [InlineData(Ease.SineInOut, 0.25f, 0.146447)]
        [InlineData(Ease.SineInOut, 0.5f, 0.500000)]
        [InlineData(Ease.SineInOut, 0.75f, 0.853553)]
        [InlineData(Ease.SineInOut, 0.9f, 0.975528)]
        [InlineData(Ease.SineInOut, 1f, 1.000000)]
        [InlineData(Ease.QuadIn, 0f, 0.000000)]
        [InlineData(Ease.QuadIn, 0.1f, 0.010000)]
        [InlineData(Ease.QuadIn, 0.25f, 0.062500)]
        [InlineData(Ease.QuadIn, 0.5f, 0.250000)]
        [InlineData(Ease.QuadIn, 0.75f, 0.562500)]
        [InlineData(Ease.QuadIn, 0.9f, 0.810000)]
        [InlineData(Ease.QuadIn, 1f, 1.000000)]
        [InlineData(Ease.QuadOut, 0f, 0.000000)]
        [InlineData(Ease.QuadOut, 0.1f, 0.190000)]
        [InlineData(Ease.QuadOut, 0.25f, 0.437500)]
        [InlineData(Ease.QuadOut, 0.5f, 0.750000)]
        [InlineData(Ease.QuadOut, 0.75f, 0.937500)]
        [InlineData(Ease.QuadOut, 0.9f, 0.990000)]
        [InlineData(Ease.QuadOut, 1f, 1.000000)]
        [InlineData(Ease.QuadInOut, 0f, 0.000000)]
        [InlineData(Ease.QuadInOut, 0.1f, 0.020000)]
        [InlineData(Ease.QuadInOut, 0.25f, 0.125000)]
        [InlineData(Ease.QuadInOut, 0.5f, 0.500000)]
        [InlineData(Ease.QuadInOut, 0.75f, 0.875000)]
        [InlineData(Ease.QuadInOut, 0.9f, 0.980000)]
        [InlineData(Ease.QuadInOut, 1f, 1.000000)]
        [InlineData(Ease.CubicIn, 0f, 0.000000)]
        [InlineData(Ease.CubicIn, 0.1f, 0.001000)]
        [InlineData(Ease.CubicIn, 0.25f, 0.015625)]
        [InlineData(Ease.CubicIn, 0.5f, 0.125000)]
        [InlineData(Ease.CubicIn, 0.75f, 0.421875)]
        [InlineData(Ease.CubicIn, 0.9f, 0.729000)]
        [InlineData(Ease.CubicIn, 1f, 1.000000)]
        [InlineData(Ease.CubicOut, 0f, 0.000000)]
        [InlineData(Ease.CubicOut, 0.1f, 0.271000)]
        [InlineData(Ease.CubicOut, 0.25f, 0.578125)]
        [InlineData(Ease.CubicOut, 0.5f, 0.875000)]
        [InlineData(Ease.CubicOut, 0.75f, 0.984375)]
        [InlineData(Ease.CubicOut, 0.9f, 0.999000)]
        [InlineData(Ease.CubicOut, 1f, 1.000000)]
        [InlineData(Ease.CubicInOut, 0f, 0.000000)]
        [InlineData(Ease.CubicInOut, 0.1f, 0.004000)]
        [InlineData(Ease.CubicInOut, 0.25f, 0.062500)]
        [InlineData(Ease.CubicInOut, 0.5f, 0.500000)]
        [InlineData(Ease.CubicInOut, 0.75f, 0.937500)]
        [InlineData(Ease.CubicInOut, 0.9f, 0.996000)]
        [InlineData(Ease.CubicInOut, 1f, 1.000000)]
        [InlineData(Ease.QuartIn, 0f, 0.000000)]
        [InlineData(Ease.QuartIn, 0.1f, 0.000100)]
        [InlineData(Ease.QuartIn, 0.25f, 0.003906)]
        [InlineData(Ease.QuartIn, 0.5f, 0.062500)]
        [InlineData(Ease.QuartIn, 0.75f, 0.316406)]
        [InlineData(Ease.QuartIn, 0.9f, 0.656100)]
        [InlineData(Ease.QuartIn, 1f, 1.000000)]
        [InlineData(Ease.QuartOut, 0f, 0.000000)]
        [InlineData(Ease.QuartOut, 0.1f, 0.343900)]
        [InlineData(Ease.QuartOut, 0.25f, 0.683594)]
        [InlineData(Ease.QuartOut, 0.5f, 0.937500)]
        [InlineData(Ease.QuartOut, 0.75f, 0.996094)]
        [InlineData(Ease.QuartOut, 0.9f, 0.999900)]
        [InlineData(Ease.QuartOut, 1f, 1.000000)]
        [InlineData(Ease.QuartInOut, 0f, 0.000000)]
        [InlineData(Ease.QuartInOut, 0.1f, 0.000800)]
        [InlineData(Ease.QuartInOut, 0.25f, 0.031250)]
        [InlineData(Ease.QuartInOut, 0.5f, 0.500000)]
        [InlineData(Ease.QuartInOut, 0.75f, 0.968750)]
        [InlineData(Ease.QuartInOut, 0.9f, 0.999200)]
        [InlineData(Ease.QuartInOut, 1f, 1.000000)]
        [InlineData(Ease.QuintIn, 0f, 0.000000)]
        [InlineData(Ease.QuintIn, 0.1f, 0.000010)]
        [InlineData(Ease.QuintIn, 0.25f, 0.000977)]
        [InlineData(Ease.QuintIn, 0.5f, 0.031250)]
        [InlineData(Ease.QuintIn, 0.75f, 0.237305)]
        [InlineData(Ease.QuintIn, 0.9f, 0.590490)]
        [InlineData(Ease.QuintIn, 1f, 1.000000)]
        [InlineData(Ease.QuintOut, 0f, 0.000000)]
        [InlineData(Ease.QuintOut, 0.1f, 0.409510)]
        [InlineData(Ease.QuintOut, 0.25f, 0.762695)]
        [InlineData(Ease.QuintOut, 0.5f, 0.968750)]
        [InlineData(Ease.QuintOut, 0.75f, 0.999023)]
        [InlineData(Ease.QuintOut, 0.9f, 0.999990)]
        [InlineData(Ease.QuintOut, 1f, 1.000000)]
        [InlineData(Ease.QuintInOut, 0f, 0.000000)]
        [InlineData(Ease.QuintInOut, 0.1f, 0.000160)]
        [InlineData(Ease.QuintInOut, 0.25f, 0.015625)]
        [InlineData(Ease.QuintInOut, 0.5f, 0.500000)]
        [InlineData(Ease.QuintInOut, 0.75f, 0.984375)]
        [InlineData(Ease.QuintInOut, 0.9f, 0.999840)]
        [InlineData(Ease.QuintInOut, 1f, 1.000000)]
        [InlineData(Ease.ExpoIn, 0f, 0.000000)]
        [InlineData(Ease.ExpoIn, 0.1f, 0.001953)]
        [InlineData(Ease.ExpoIn, 0.25f, 0.005524)]
        [InlineData(Ease.ExpoIn, 0.5f, 0.031250)]
        [InlineData(Ease.ExpoIn, 0.75f, 0.176777)]
        [InlineData(Ease.ExpoIn, 0.9f, 0.500000)]
        [InlineData(Ease.ExpoIn, 1f, 1.000000)]
        [InlineData(Ease.ExpoOut, 0f, 0.000000)]
        [InlineData(Ease.ExpoOut, 0.1f, 0.500000)]
        [InlineData(Ease.ExpoOut, 0.25f, 0.823223)]
        [InlineData(Ease.ExpoOut, 0.5f, 0.968750)]
        [InlineData(Ease.ExpoOut, 0.75f, 0.994476)]
        [InlineData(Ease.ExpoOut, 0.9f, 0.998047)]
        [InlineData(Ease.ExpoOut, 1f, 1.000000)]
        [InlineData(Ease.ExpoInOut, 0f, 0.000000)]
        [InlineData(Ease.ExpoInOut, 0.1f, 0.001953)]
        [InlineData(Ease.ExpoInOut, 0.25f, 0.015625)]
        [InlineData(Ease.ExpoInOut, 0.5f, 0.500000)]
        [InlineData(Ease.ExpoInOut, 0.75f, 0.984375)]
        [InlineData(Ease.ExpoInOut, 0.9f, 0.998047)]
        [InlineData(Ease.ExpoInOut, 1f, 1.000000)]
        [InlineData(Ease.CircIn, 0f, 0.000000)]
        [InlineData(Ease.CircIn, 0.1f, 0.005013)]
        [InlineData(Ease.CircIn, 0.25f, 0.031754)]
        [InlineData(Ease.CircIn, 0.5f, 0.133975)]
        [InlineData(Ease.CircIn, 0.75f, 0.338562)]
        [InlineData(Ease.CircIn, 0.9f, 0.564110)]
        [InlineData(Ease.CircIn, 1f, 1.000000)]
        [InlineData(Ease.CircOut, 0f, 0.000000)]
        [InlineData(Ease.CircOut, 0.1f, 0.435890)]
        [InlineData(Ease.CircOut, 0.25f, 0.661438)]
        [InlineData(Ease.CircOut, 0.5f, 0.866025)]
        [InlineData(Ease.CircOut, 0.75f, 0.968246)]
        [InlineData(Ease.CircOut, 0.9f, 0.994987)]
        [InlineData(Ease.CircOut, 1f, 1.000000)]
        [InlineData(Ease.CircInOut, 0f, 0.000000)]
        [InlineData(Ease.CircInOut, 0.1f, 0.010102)]
        [InlineData(Ease.CircInOut, 0.25f, 0.066987)]
        [InlineData(Ease.CircInOut, 0.5f, 0.500000)]
        [InlineData(Ease.CircInOut, 0.75f, 0.933013)]
        [InlineData(Ease.CircInOut, 0.9f, 0.989898)]
        [InlineData(Ease.CircInOut, 1f, 1.000000)]
        [InlineData(Ease.BackIn, 0f, 0.000000)]
        [InlineData(Ease.BackIn, 0.1f, -0.014314)]
        [InlineData(Ease.BackIn, 0.25f, -0.064137)]
        [InlineData(Ease.BackIn, 0.5f, -0.087698)]
        [InlineData(Ease.BackIn, 0.75f, 0.182590)]
        [InlineData(Ease.BackIn, 0.9f, 0.591172)]
        [InlineData(Ease.BackIn, 1f, 1.000000)]
        [InlineData(Ease.BackOut, 0f, 0.000000)]
        [InlineData(Ease.BackOut, 0.1f, 0.408828)]
        [InlineData(Ease.BackOut, 0.25f, 0.817410)]
        [InlineData(Ease.BackOut, 0.5f, 1.087697)]
        [InlineData(Ease.BackOut, 0.75f, 1.064137)]
        [InlineData(Ease.BackOut, 0.9f, 1.014314)]
        [InlineData(Ease.BackOut, 1f, 1.000000)]
        [InlineData(Ease.BackInOut, 0f, -0.000000)]
        [InlineData(Ease.BackInOut, 0.1f, -0.037519)]
        [InlineData(Ease.BackInOut, 0.25f, -0.099682)]
        [InlineData(Ease.BackInOut, 0.5f, 0.500000)]
        [InlineData(Ease.BackInOut, 0.75f, 1.099682)]
        [InlineData(Ease.BackInOut, 0.9f, 1.037519)]
        [InlineData(Ease.BackInOut, 1f, 1.000000)]
        [InlineData(Ease.BounceIn, 0f, 0.000000)]
        [InlineData(Ease.BounceIn, 0.1f, 0.011875)]
        [InlineData(Ease.BounceIn, 0.25f, 0.027344)]
        [InlineData(Ease.BounceIn, 0.5f, 0.234375)]
        [InlineData(Ease.BounceIn, 0.75f, 0.527344)]
        [InlineData(Ease.BounceIn, 0.9f, 0.924375)]
        [InlineData(Ease.BounceIn, 1f, 1.000000)]
        [InlineData(Ease.BounceOut, 0f, 0.000000)]
        [InlineData(Ease.BounceOut, 0.1f, 0.075625)]
        [InlineData(Ease.BounceOut, 0.25f, 0.472656)]
        [InlineData(Ease.BounceOut, 0.5f, 0.765625)]
        [InlineData(Ease.BounceOut, 0.75f, 0.972656)]
        [InlineData(Ease.BounceOut, 0.9f, 0.988125)]
        [InlineData(Ease.BounceOut, 1f, 1.000000)]
        [InlineData(Ease.BounceInOut, 0f, 0.000000)]
        [InlineData(Ease.BounceInOut, 0.1f, 0.030000)]
        [InlineData(Ease.BounceInOut, 0.25f, 0.117188)]
        [InlineData(Ease.BounceInOut, 0.5f, 0.500000)]
        [InlineData(Ease.BounceInOut, 0.75f, 0.882812)]
        [InlineData(Ease.BounceInOut, 0.9f, 0.970000)]
        [InlineData(Ease.BounceInOut, 1f, 1.000000)]
        [InlineData(Ease.ElasticIn, 0f, 0.000000)]
        [InlineData(Ease.ElasticIn, 0.1f, 0.001953)]
        [InlineData(Ease.ElasticIn, 0.25f, -0.005524)]
        [InlineData(Ease.ElasticIn, 0.5f, -0.015625)]
        [InlineData(Ease.ElasticIn, 0.75f, 0.088388)]
        [InlineData(Ease.ElasticIn, 0.9f, -0.250000)]
        [InlineData(Ease.ElasticIn, 1f, 1.000000)]
        [InlineData(Ease.ElasticOut, 0f, 0.000000)]
        [InlineData(Ease.ElasticOut, 0.1f, 1.250000)]
        [InlineData(Ease.ElasticOut, 0.25f, 0.911612)]
        [InlineData(Ease.ElasticOut, 0.5f, 1.015625)]
        [InlineData(Ease.ElasticOut, 0.75f, 1.005524)]
        [InlineData(Ease.ElasticOut, 0.9f, 0.998047)]
        [InlineData(Ease.ElasticOut, 1f, 1.000000)]
        [InlineData(Ease.ElasticInOut, 0f, 0.000000)]
        [InlineData(Ease.ElasticInOut, 0.1f, 0.000339)]
        [InlineData(Ease.ElasticInOut, 0.25f, 0.011969)]
        [InlineData(Ease.ElasticInOut, 0.5f, 0.500000)]
        [InlineData(Ease.ElasticInOut, 0.75f, 0.988031)]
        [InlineData(Ease.ElasticInOut, 0.9f, 0.999661)]
        [InlineData(Ease.ElasticInOut, 1f, 1.000000)]
    public void Curve_matches_textbook_values(Ease ease, float t, double expected)
    {
        // The fourth argument cannot be the same for the whole table. The elastic rows were
        // computed with amplitude 1, whereas the Back rows need the default overshoot: BackIn at
        // 0.5 is 0.25 * (2.70158 * 0.5 - 1.70158), about -0.087698. Passing the overshoot to the
        // elastic curves would stretch their swing and break their rows.
        bool elastic = ease is Ease.ElasticIn or Ease.ElasticOut or Ease.ElasticInOut;
        float amplitude = elastic ? 1f : EaseFunctions.DefaultOvershoot;
        // Both sides are rounded to four decimals, which absorbs float error but not a missing end
        // case. The bare ExpoIn formula 2^(10 * (t - 1)) gives about 0.00098 at 0 and would round
        // to 0.001, so the row for 0 demands a true zero. A worked row: ElasticOut at 0.1 has
        // period 0.3 and a shift of a quarter period, 0.075, so it is 2^-1 * sin(0.025 * 2π / 0.3)
        // + 1 = 0.5 * 0.5 + 1 = 1.25.
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t, 1f, amplitude, 0f), 4);
        // The curve depends only on the fraction of the duration.
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t * 4f, 4f, amplitude, 0f), 4);
    }

    // Elastic period is in seconds and amplitude stretches the swing (values from the original formulation).
    [Theory]
    [InlineData(0.2f, 1.70158f, 0f, 1.84614)]
    [InlineData(0.5f, 1.70158f, 0f, 0.700844)]
    [InlineData(1.0f, 1.70158f, 0f, 0.978366)]
    [InlineData(1.5f, 1.70158f, 0f, 1.005524)]
    [InlineData(0.2f, 2.5f, 0.5f, 2.077901)]
    [InlineData(1.0f, 2.5f, 0.5f, 0.96875)]
    public void Elastic_out_uses_amplitude_and_period_in_seconds(float time, float amplitude, float period, double expected)
        => Assert.Equal(expected, EaseFunctions.Evaluate(Ease.ElasticOut, time, 2f, amplitude, period), 4);

    /// <summary>
    /// BackIn is t² * ((s + 1) * t - s), with s as the overshoot. At 0.3 an overshoot of 0 leaves
    /// the plain cube, 0.027. An overshoot of 1 gives 0.09 * (0.6 - 1) = -0.036, and 3 gives 0.09 *
    /// (1.2 - 3) = -0.162, so a larger number digs a deeper dip below the start value.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 0.027)]
    [InlineData(1f, 0.3f, -0.036)]
    [InlineData(3f, 0.3f, -0.162)]
    public void Back_overshoot_sets_the_dip(float overshoot, float t, double expected)
        => Assert.Equal(expected, EaseFunctions.Evaluate(Ease.BackIn, t, 1f, overshoot), 4);

    /// <summary>
    /// The duration is cut into as many strokes as the fourth argument says. Odd strokes run
    /// towards the end value and even ones back to the start, so the last stroke decides where the
    /// curve stops: three strokes finish at 1, four at 0. The four flash variants scale their peaks
    /// differently, yet must agree on these end points.
    /// </summary>
    [Theory]
    [InlineData(Ease.Flash)]
    [InlineData(Ease.FlashIn)]
    [InlineData(Ease.FlashOut)]
    [InlineData(Ease.FlashInOut)]
    public void Flash_curves_start_at_zero_and_end_by_the_parity_of_the_count(Ease ease)
    {
        // These three comparisons have no tolerance, so the curves must land exactly on 0 and 1; a
        // small remainder would leave a tweened value slightly off its target.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f, 1f, 3f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f, 1f, 3f));
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 1f, 1f, 4f));
    }

    /// <summary>
    /// Four strokes over one second last 0.25 seconds each. The samples at 0.125, 0.375 and 0.625
    /// sit halfway through a stroke and give 0.5 whether it rises or falls, while those at 0.25,
    /// 0.5, 0.75 and 1 sit on the stroke ends and give 1, 0, 1, 0.
    /// </summary>
    [Fact]
    public void Flash_alternates_between_start_and_end_at_every_stroke()
    {
        float[] at = { 0f, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 1f };
        // Matched to the sample times by index, so both arrays must keep the same length and
        // order.
        float[] expected = { 0f, 0.5f, 1f, 0.5f, 0f, 0.5f, 1f, 0f };
        for (int i = 0; i < at.Length; i++)
            Assert.Equal(expected[i], EaseFunctions.Evaluate(Ease.Flash, at[i], 1f, 4f), 5);
    }

    /// <summary>
    /// Plain Flash reaches full strength at each peak; these variants scale the peaks over the
    /// course of the tween. Only the end of an odd stroke is a peak, which is why the samples are
    /// 0.25 and 0.75: at 0.5 and 1 the curve is back at the start value and would show no
    /// difference.
    /// </summary>
    [Fact]
    public void FlashIn_peaks_grow_and_FlashOut_peaks_fade()
    {
        // Four strokes: peaks at the ends of strokes one and three.
        float inFirst = EaseFunctions.Evaluate(Ease.FlashIn, 0.25f, 1f, 4f);
        float inSecond = EaseFunctions.Evaluate(Ease.FlashIn, 0.75f, 1f, 4f);
        float outFirst = EaseFunctions.Evaluate(Ease.FlashOut, 0.25f, 1f, 4f);
        float outSecond = EaseFunctions.Evaluate(Ease.FlashOut, 0.75f, 1f, 4f);
        // The message prints both values, because a failing Assert.True would otherwise not show
        // which numbers were compared.
        Assert.True(inFirst < inSecond, $"{inFirst} < {inSecond}");
        Assert.True(outFirst > outSecond, $"{outFirst} > {outSecond}");
        // The first peak closes stroke one of four, so FlashIn has grown to 1/4 there, and
        // FlashOut, which starts strong, has faded by the same quarter to 3/4.
        Assert.Equal(0.25f, inFirst, 5);
        Assert.Equal(0.75f, outFirst, 5);
        // In-out: strongest in the middle.
        // In-out with six strokes: peaks at 1/6, 1/2 and 5/6, the middle one at full strength.
        Assert.Equal(1f / 3f, EaseFunctions.Evaluate(Ease.FlashInOut, 1f / 6f, 1f, 6f), 4);
        // Half of six strokes is three, and the third stroke ends exactly at 0.5, so its strength
        // is 3/3. The first peak, one stroke in, has only 1/3.
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.FlashInOut, 0.5f, 1f, 6f), 4);
        // The mirror image of the first peak: stroke five ends one stroke before the finish, so
        // its strength is again 1/3. Six strokes are used because four would put no peak in the
        // middle.
        Assert.Equal(1f / 3f, EaseFunctions.Evaluate(Ease.FlashInOut, 5f / 6f, 1f, 6f), 4);
    }

    [Fact]
    public void Flash_power_shapes_each_stroke()
    {
        float linear = EaseFunctions.Evaluate(Ease.Flash, 0.125f, 1f, 4f, 0f);
        float slowStart = EaseFunctions.Evaluate(Ease.Flash, 0.125f, 1f, 4f, 1f);
        float slowEnd = EaseFunctions.Evaluate(Ease.Flash, 0.125f, 1f, 4f, -1f);
        Assert.True(slowStart < linear && linear < slowEnd);
    }

    [Fact]
    public void Every_ease_value_is_defined_and_reaches_its_end()
    {
        // The comparison with Ease.Flash splits the enum by number: values from Flash upwards get
        // one stroke, and lower ones get the default overshoot. A single stroke is needed because
        // an even count would end at 0 and fail the second assertion. The elastic curves receive
        // the overshoot as their amplitude here, unlike in the table, which shows that their ends
        // stay at 0 and 1 for an amplitude above 1 too.
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f, 1f, ease >= Ease.Flash ? 1f : EaseFunctions.DefaultOvershoot), 4);
            Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f, 1f, ease >= Ease.Flash ? 1f : EaseFunctions.DefaultOvershoot), 4);
        }
        // The count and the two numbers below pin the enum's size and its first and last
        // positions. Adding a value changes the count and means updating it here; a curve placed
        // after the flash group would also be given a stroke count by the loop above.
        Assert.Equal(35, Enum.GetValues<Ease>().Length);
        Assert.Equal(1, (int)Ease.Linear);
        Assert.Equal(35, (int)Ease.FlashInOut);
    }
}
