/*
 * Supplies the arithmetic that ValueTweener needs for each value type, as static methods on
 * structs without state. The tweener takes one of them as a type argument, so it calls the
 * operations without an instance or boxing. Subtract gives the change from start to end, Evaluate
 * a point along it, Times and Add the offset for repeated increments, and Length the distance used
 * for speed. No Evaluate clamps t, so eases may pass either end.
 */
namespace Zenlo.Engine.Tweening;

internal struct FloatMath : ITweenMath<float>
{
    public static float Add(float a, float b) => a + b;
    public static float Subtract(float a, float b) => a - b;
    public static float Evaluate(float start, float change, float t) => start + change * t;
    public static float Times(float value, int times) => value * times;
    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public static float Snap(float value) => MathF.Round(value);
    public static float Length(float change) => MathF.Abs(change);
}

internal struct IntMath : ITweenMath<int>
{
    public static int Add(int a, int b) => a + b;
    public static int Subtract(int a, int b) => a - b;
    /// <summary>
    /// Rounds the scaled change rather than the sum, with halves away from zero so that both
    /// directions step alike: a change of 5 at 0.5 adds 3, and -5 adds -3.
    /// </summary>
    public static int Evaluate(int start, int change, float t) => start + (int)MathF.Round(change * t, MidpointRounding.AwayFromZero);
    public static int Times(int value, int times) => value * times;
    public static int Snap(int value) => value;
    /// <summary>
    /// The cast comes before Abs because Math.Abs on int.MinValue throws, while the float has a
    /// positive counterpart.
    /// </summary>
    public static float Length(int change) => Math.Abs((float)change);
}

internal struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public static Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public static Vector2 Evaluate(Vector2 start, Vector2 change, float t) => new(start.x + change.x * t, start.y + change.y * t);
    public static Vector2 Times(Vector2 value, int times) => value * times;
    public static Vector2 Snap(Vector2 value) => new(MathF.Round(value.x), MathF.Round(value.y));
    /// <summary>
    /// Straight-line distance, not a sum over the axes: a change of (3, 4) has length 5.
    /// </summary>
    public static float Length(Vector2 change) => change.magnitude;
}

internal struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public static Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    /// <summary>
    /// The same t drives all three components, so the value moves on a straight line even when it
    /// overshoots.
    /// </summary>
    public static Vector3 Evaluate(Vector3 start, Vector3 change, float t)
        => new(start.x + change.x * t, start.y + change.y * t, start.z + change.z * t);
    public static Vector3 Times(Vector3 value, int times) => value * times;
    public static Vector3 Snap(Vector3 value) => new(MathF.Round(value.x), MathF.Round(value.y), MathF.Round(value.z));
    public static float Length(Vector3 change) => change.magnitude;
}

internal struct Vector4Math : ITweenMath<Vector4>
{
    public static Vector4 Add(Vector4 a, Vector4 b) => a + b;
    public static Vector4 Subtract(Vector4 a, Vector4 b) => a - b;
    /// <summary>
    /// The w component is treated like the other three, here as well as in Snap and Length.
    /// </summary>
    public static Vector4 Evaluate(Vector4 start, Vector4 change, float t)
        => new(start.x + change.x * t, start.y + change.y * t, start.z + change.z * t, start.w + change.w * t);
    public static Vector4 Times(Vector4 value, int times) => value * times;
    public static Vector4 Snap(Vector4 value) => new(MathF.Round(value.x), MathF.Round(value.y), MathF.Round(value.z), MathF.Round(value.w));
    public static float Length(Vector4 change) => change.magnitude;
}

internal struct ColorMath : ITweenMath<Color>
{
    public static Color Add(Color a, Color b) => a + b;
    public static Color Subtract(Color a, Color b) => a - b;
    /// <summary>
    /// Alpha is tweened like the colour channels, and a change may hold negative channels when the
    /// end is darker or more transparent.
    /// </summary>
    public static Color Evaluate(Color start, Color change, float t)
        => new(start.r + change.r * t, start.g + change.g * t, start.b + change.b * t, start.a + change.a * t);
    public static Color Times(Color value, int times) => value * times;
    /// <summary>
    /// Left as is, since rounding channels between 0 and 1 would leave only the two extremes.
    /// </summary>
    public static Color Snap(Color value) => value;
    /// <summary>
    /// Goes through Vector4 to get a magnitude over all four channels; a fade of alpha alone from 1
    /// to 0 has length 1.
    /// </summary>
    public static float Length(Color change) => ((Vector4)change).magnitude;
}
