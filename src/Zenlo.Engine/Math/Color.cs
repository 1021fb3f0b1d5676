/*
 * Holds a colour as four plain floats and does its arithmetic channel by channel, alpha included.
 * Nothing is clamped on construction or by the operators, so sums and products may leave [0, 1].
 * HSV conversion works on red, green and blue only, with hue as a fraction of a full turn.
 * Conversions to and from Vector4 copy the channels in r, g, b, a order, and == relies on them.
 */
using System.Globalization;

namespace Zenlo.Engine;

/// <summary>An RGBA colour with float channels, nominally in [0, 1].</summary>
public struct Color : IEquatable<Color>
{
    public float r;
    public float g;
    public float b;
    public float a;

    public Color(float r, float g, float b, float a) { this.r = r; this.g = g; this.b = b; this.a = a; }
    public Color(float r, float g, float b) : this(r, g, b, 1f) { }

    public static Color white => new(1f, 1f, 1f, 1f);
    public static Color black => new(0f, 0f, 0f, 1f);
    public static Color red => new(1f, 0f, 0f, 1f);
    public static Color green => new(0f, 1f, 0f, 1f);
    public static Color blue => new(0f, 0f, 1f, 1f);
    public static Color yellow => new(1f, 0.921568632f, 0.0156862754f, 1f);
    public static Color cyan => new(0f, 1f, 1f, 1f);
    public static Color magenta => new(1f, 0f, 1f, 1f);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1f);
    public static Color grey => gray;
    public static Color clear => new(0f, 0f, 0f, 0f);

    public float this[int index]
    {
        readonly get => index switch { 0 => r, 1 => g, 2 => b, 3 => a, _ => throw new IndexOutOfRangeException("Color index must be 0 to 3.") };
        set
        {
            switch (index)
            {
                case 0: r = value; break;
                case 1: g = value; break;
                case 2: b = value; break;
                case 3: a = value; break;
                default: throw new IndexOutOfRangeException("Color index must be 0 to 3.");
            }
        }
    }

    /// <summary>Perceived brightness (Rec. 601 weights).</summary>
    public readonly float grayscale => 0.299f * r + 0.587f * g + 0.114f * b;
    public readonly float maxColorComponent => MathF.Max(MathF.Max(r, g), b);

    /// <summary>
    /// Clamps t, so the result stays between x and y; LerpUnclamped extrapolates for t outside 0 to
    /// 1.
    /// </summary>
    public static Color Lerp(Color x, Color y, float t) => LerpUnclamped(x, y, Mathf.Clamp01(t));
    public static Color LerpUnclamped(Color x, Color y, float t)
        => new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);

    /// <summary>
    /// Alpha is not returned, so a caller that needs it must carry it across itself.
    /// </summary>
    public static void RGBToHSV(Color c, out float h, out float s, out float v)
    {
        float max = c.maxColorComponent, min = MathF.Min(MathF.Min(c.r, c.g), c.b);
        v = max;
        float d = max - min;
        // Black has no brightness to divide by, so its saturation is set to 0.
        s = max > 0f ? d / max : 0f;
        // Greys have no hue; leaving here with 0 also avoids dividing by a zero d below.
        if (d <= 0f) { h = 0f; return; }
        // The largest channel picks a third of the colour wheel, counted in sixths. Adding 6 keeps
        // hues between magenta and red from going negative: (1, 0, 0.5) gives -0.5 + 6 = 5.5, and
        // 5.5 / 6 is about 0.917.
        if (max == c.r) h = (c.g - c.b) / d + (c.g < c.b ? 6f : 0f);
        else if (max == c.g) h = (c.b - c.r) / d + 2f;
        else h = (c.r - c.g) / d + 4f;
        h /= 6f;
    }

    public static Color HSVToRGB(float h, float s, float v)
    {
        // Wraps any finite hue into one turn, negative ones too, then scales it to six sectors:
        // -0.25 becomes 0.75, then 4.5. A hue of 1 wraps to 0, which is red again.
        h = (h % 1f + 1f) % 1f * 6f;
        int i = (int)MathF.Floor(h);
        // Within a sector p is the lowest channel, q falls and t rises as f grows. For h = 4.5 and
        // s = v = 1, f is 0.5, so p = 0 and t = 0.5, and sector 4 gives (0.5, 0, 1).
        float f = h - i, p = v * (1f - s), q = v * (1f - s * f), t = v * (1f - s * (1f - f));
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }

    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
    public static Color operator -(Color x, Color y) => new(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    public static Color operator *(Color x, float d) => new(x.r * d, x.g * d, x.b * d, x.a * d);
    public static Color operator *(float d, Color x) => x * d;
    public static Color operator /(Color x, float d) => new(x.r / d, x.g / d, x.b / d, x.a / d);
    /// <summary>
    /// Uses Vector4's operator, whereas Equals compares each channel with float.Equals, under which
    /// NaN equals NaN.
    /// </summary>
    public static bool operator ==(Color x, Color y) => (Vector4)x == (Vector4)y;
    public static bool operator !=(Color x, Color y) => !(x == y);

    public static implicit operator Vector4(Color c) => new(c.r, c.g, c.b, c.a);
    public static implicit operator Color(Vector4 v) => new(v.x, v.y, v.z, v.w);

    public readonly bool Equals(Color other) => r.Equals(other.r) && g.Equals(other.g) && b.Equals(other.b) && a.Equals(other.a);
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "RGBA({0:F3}, {1:F3}, {2:F3}, {3:F3})", r, g, b, a);
}
