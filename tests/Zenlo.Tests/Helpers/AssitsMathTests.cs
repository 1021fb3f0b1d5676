/*
 * Pins down the vector and scalar helpers of Assits: channel access by index, component-wise
 * arithmetic, and two-dimensional simplex noise with its hash and constants. Most inputs are
 * binary fractions, so results compare exactly; the hash and noise checks allow a tolerance.
 * Channel indices outside 0 to 3 get special attention because the helpers treat them differently.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Helpers;

public class AssitsMathTests
{
    /// <summary>
    /// Four distinct values, so a result shows which channel it came from.
    /// </summary>
    private static readonly Vector4 s_V = new(1f, 2f, 3f, 4f);

    /// <summary>
    /// Indices 4 and -1 do not throw; they fall back to x and give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 2f)]
    [InlineData(2, 3f)]
    [InlineData(3, 4f)]
    [InlineData(4, 1f)]
    [InlineData(-1, 1f)]
    public void GetChannel_maps_other_indices_to_x(int index, float expected)
        => Assert.Equal(expected, Assits.GetChannel(s_V, index));

    [Fact]
    public void Channel_groups_and_setters()
    {
        // Index 3 gives w, 4, and the invalid 9 falls back to x, 1.
        Assert.Equal(new Vector2(4f, 1f), Assits.Get2Channels(s_V, 3, 9));
        Assert.Equal(new Vector3(3f, 2f, 2f), Assits.Get3Channels(s_V, 2, 1, 1));
        Assert.Equal(new Vector4(1f, 2f, 9f, 4f), Assits.SetChannel(s_V, 2, 9f));
        // A setter does not share the getter's fallback: an invalid index leaves the vector as it
        // was and does not write x.
        Assert.Equal(s_V, Assits.SetChannel(s_V, 4, 9f));
        // The values go to consecutive channels from the start index, here y and z.
        Assert.Equal(new Vector4(1f, 7f, 8f, 4f), Assits.SetChannels(s_V, 1, 7f, 8f));
    }

    [Fact]
    public void SetChannels_past_the_fourth_channel_logs_and_changes_nothing()
    {
        var errors = new List<string>();
        LogMessageHandler handler = (m, _, t) => { if (t == LogType.Error) errors.Add(m); };
        // The event is static, so the handler is removed in the finally block; otherwise it would
        // go on collecting errors from later tests.
        Log.messageReceived += handler;
        try
        {
            // Starting at 3, the second value would need a channel 4, so even the first, which
            // would fit in w, is not written.
            Assert.Equal(s_V, Assits.SetChannels(s_V, 3, 7f, 8f));
        }
        finally { Log.messageReceived -= handler; }
        Assert.Equal(new[] { "通道数量不能超过4!" }, errors);
    }

    /// <summary>
    /// The comparison is exact: 1.0001 and 0.5 call neither action, so a value that carries
    /// rounding error may do nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, "on")]
    [InlineData(0f, "off")]
    [InlineData(0.5f, "")]
    [InlineData(1.0001f, "")]
    public void FloatSwitch_acts_only_on_exact_one_and_zero(float value, string expected)
    {
        string seen = "";
        Assits.FloatSwitch(value, "t", _ => seen = "on", _ => seen = "off");
        Assert.Equal(expected, seen);
        // Both actions may be null.
        Assits.FloatSwitch(value, "t", null, null);
    }

    [Fact]
    public void Component_wise_math()
    {
        var v = new Vector3(-1.25f, 0.5f, 2f);
        // Floor rounds towards negative infinity, so -1.25 becomes -2, and Frac, the value minus
        // its floor, gives 0.75 and not -0.25.
        Assert.Equal(new Vector3(-2f, 0f, 2f), Assits.Floor(v));
        Assert.Equal(new Vector3(0.75f, 0.5f, 0f), Assits.Frac(v));
        Assert.Equal(0.75f, Assits.Frac(-1.25f));
        Assert.Equal(new Vector2(0.5f, 0.75f), Assits.Frac(new Vector2(1.5f, -0.25f)));
        Assert.Equal(new Vector4(2f, 3f, 4f, 5f), Assits.Add(s_V, 1f));
        Assert.Equal(new Vector2(0f, 1f), Assits.Add(-1f, new Vector2(1f, 2f)));
        Assert.Equal(new Vector3(0f, 0.5f, 2f), Assits.Max(v, 0f));
        Assert.Equal(new Vector3(1.25f, 0.5f, 2f), Assits.Abs(v));
        Assert.Equal(new Vector3(-2.5f, 0.25f, 6f), Assits.Mul(v, new Vector3(2f, 0.5f, 3f)));
        // Mul2 to Mul5 raise each component to that power: -2 gives 4, -8, 16 and -32, so odd
        // powers keep the sign.
        Assert.Equal(new Vector2(4f, 9f), Assits.Mul2(new Vector2(-2f, 3f)));
        Assert.Equal(new Vector3(-8f, 27f, 1f), Assits.Mul3(new Vector3(-2f, 3f, 1f)));
        Assert.Equal(new Vector4(16f, 81f, 1f, 0f), Assits.Mul4(new Vector4(-2f, 3f, 1f, 0f)));
        Assert.Equal(new Vector2(-32f, 243f), Assits.Mul5(new Vector2(-2f, 3f)));
    }

    /// <summary>
    /// For two dimensions F is (√3 - 1) / 2 and G is (3 - √3) / 6.
    /// </summary>
    [Fact]
    public void Simplex_constants_are_the_skew_factors()
    {
        Assert.Equal(0.3660254f, Assits.F);
        Assert.Equal(0.2113249f, Assits.G);
    }

    [Theory]
    [InlineData(0f, 0f, -1f, -1f)]
    [InlineData(1f, 0f, -0.359375f, -0.5703125f)]
    [InlineData(0f, 1f, -0.19140625f, -0.171875f)]
    public void Hash22_values(float x, float y, float hx, float hy)
    {
        Vector2 h = Assits.Hash22(new Vector2(x, y));
        Assert.Equal(hx, h.x, 0.01f);
        Assert.Equal(hy, h.y, 0.01f);
    }

    /// <summary>
    /// The last row follows from G: the coordinates 2 and 1 sum to 3, and subtracting 3 * 0.2113249
    /// from each gives 1.3660253 and 0.3660253. The flag passed as true returns the magnitude, so
    /// -0.0504 becomes 0.0504.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.7f, -0.0504f)]
    [InlineData(0.8f, 0.1f, -0.3317f)]
    [InlineData(2.5f, -1.25f, 0.0564f)]
    [InlineData(10.1f, 3.3f, 0.0722f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1.3660253f, 0.3660253f, 0f)] // the lattice point (2, 1) unskewed
    public void SimplexNoise_values_and_zero_on_the_lattice(float x, float y, float expected)
    {
        Assert.Equal(expected, Assits.SimplexNoise(new Vector2(x, y), false), 0.02f);
        Assert.Equal(MathF.Abs(expected), Assits.SimplexNoise(new Vector2(x, y), true), 0.02f);
    }

    [Fact]
    public void SimplexNoise_stays_in_range_and_is_continuous()
    {
        for (float x = -3f; x < 3f; x += 0.173f)
            for (float y = -3f; y < 3f; y += 0.131f)
            {
                float n = Assits.SimplexNoise(new Vector2(x, y), false);
                Assert.InRange(n, -1.2f, 1.2f);
                // A step of 0.001 may change the noise by less than 0.05; a mismatch between
                // neighbouring cells would show up as a larger jump.
                Assert.True(MathF.Abs(n - Assits.SimplexNoise(new Vector2(x + 0.001f, y), false)) < 0.05f);
            }
    }
}
