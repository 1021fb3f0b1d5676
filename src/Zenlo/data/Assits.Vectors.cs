/*
 * Gives C# code shader-style vector arithmetic: reading and writing channels by number, and
 * applying one operation to each component separately. The functions keep no state and hand their
 * result back as the return value, so call order does not matter; FloatSwitch instead runs a
 * callback. The multi-channel forms go through GetChannel and SetChannel, and the powers from Mul3
 * up go through Pow. SimplexNoise and Hash22 build on Floor, Frac, Add and Pow, so a change to
 * their rounding or arithmetic also changes the noise.
 */
using Zenlo.Engine;

namespace Zenlo;

public static partial class Assits
{
    /// <summary>Channel 1 is y, 2 is z, 3 is w, any other x.</summary>
    public static float GetChannel(Vector4 value, int index) => index switch
    {
        1 => value.y,
        2 => value.z,
        3 => value.w,
        _ => value.x,
    };

    /// <summary>
    /// Ids may repeat or come in any order, as in a shader swizzle: (1, 2, 3, 4) with ids 3 and 0
    /// gives (4, 1). An id outside 0–3 reads x through GetChannel's default case.
    /// </summary>
    public static Vector2 Get2Channels(Vector4 value, int id1, int id2) => new(GetChannel(value, id1), GetChannel(value, id2));

    public static Vector3 Get3Channels(Vector4 value, int id1, int id2, int id3)
        => new(GetChannel(value, id1), GetChannel(value, id2), GetChannel(value, id3));

    /// <summary>The value with channel 0–3 set; any other index leaves it unchanged.</summary>
    public static Vector4 SetChannel(Vector4 value, int index, float fValue)
    {
        switch (index)
        {
            case 0: value.x = fValue; break;
            case 1: value.y = fValue; break;
            case 2: value.z = fValue; break;
            case 3: value.w = fValue; break;
        }
        return value;
    }

    /// <summary>The value with channels start, start + 1, … set from <paramref name="p"/>; more than four channels log an error and change nothing.</summary>
    public static Vector4 SetChannels(Vector4 value, int start, params float[] p)
    {
        // The limit is on the end position, not only the count: start 2 with two values ends at 4
        // and sets z and w, while start 3 with two values gives 5 and is refused. Testing before
        // the loop means a refused call writes no channel at all.
        if (start + p.Length > 4)
        {
            Log.Error("通道数量不能超过4!");
            return value;
        }
        for (int k = 0; k < p.Length; k++) value = SetChannel(value, start + k, p[k]);
        return value;
    }

    /// <summary>Exactly 1 calls onEnable(target), exactly 0 calls onDisable(target); anything else does nothing.</summary>
    public static void FloatSwitch<T>(float value, T target, Action<T>? onEnable, Action<T>? onDisable)
    {
        // The comparison is exact, so 0.999 triggers neither callback. A null callback is skipped.
        if (value == 1f && onEnable is not null) onEnable(target);
        else if (value == 0f && onDisable is not null) onDisable(target);
    }

    public static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.x), MathF.Floor(v.y));
    public static Vector3 Floor(Vector3 v) => new(MathF.Floor(v.x), MathF.Floor(v.y), MathF.Floor(v.z));
    public static Vector4 Floor(Vector4 v) => new(MathF.Floor(v.x), MathF.Floor(v.y), MathF.Floor(v.z), MathF.Floor(v.w));

    /// <summary>v − floor(v).</summary>
    public static float Frac(float v) => v - MathF.Floor(v);
    /// <summary>
    /// Floor rounds towards negative infinity, so −0.25 gives 0.75, not −0.25. A tiny negative
    /// input can round up to exactly 1.
    /// </summary>
    public static Vector2 Frac(Vector2 v) => new(Frac(v.x), Frac(v.y));
    public static Vector3 Frac(Vector3 v) => new(Frac(v.x), Frac(v.y), Frac(v.z));
    public static Vector4 Frac(Vector4 v) => new(Frac(v.x), Frac(v.y), Frac(v.z), Frac(v.w));

    public static Vector2 Add(Vector2 p, float f) => new(p.x + f, p.y + f);
    public static Vector3 Add(Vector3 p, float f) => new(p.x + f, p.y + f, p.z + f);
    public static Vector4 Add(Vector4 p, float f) => new(p.x + f, p.y + f, p.z + f, p.w + f);
    public static Vector2 Add(float v, Vector2 p) => Add(p, v);
    public static Vector3 Add(float v, Vector3 p) => Add(p, v);
    public static Vector4 Add(float v, Vector4 p) => Add(p, v);

    /// <summary>Component-wise maximum with the scalar.</summary>
    public static Vector3 Max(Vector3 p, float v) => new(MathF.Max(p.x, v), MathF.Max(p.y, v), MathF.Max(p.z, v));

    public static Vector2 Mul2(Vector2 v) => new(v.x * v.x, v.y * v.y);
    public static Vector3 Mul2(Vector3 v) => new(v.x * v.x, v.y * v.y, v.z * v.z);
    public static Vector4 Mul2(Vector4 v) => new(v.x * v.x, v.y * v.y, v.z * v.z, v.w * v.w);
    /// <summary>
    /// Odd powers keep each component's sign and even ones drop it: Mul3 of (−2, 3) is (−8, 27),
    /// Mul4 is (16, 81).
    /// </summary>
    public static Vector2 Mul3(Vector2 v) => new(Pow(v.x, 3), Pow(v.y, 3));
    public static Vector3 Mul3(Vector3 v) => new(Pow(v.x, 3), Pow(v.y, 3), Pow(v.z, 3));
    public static Vector4 Mul3(Vector4 v) => new(Pow(v.x, 3), Pow(v.y, 3), Pow(v.z, 3), Pow(v.w, 3));
    public static Vector2 Mul4(Vector2 v) => new(Pow(v.x, 4), Pow(v.y, 4));
    public static Vector3 Mul4(Vector3 v) => new(Pow(v.x, 4), Pow(v.y, 4), Pow(v.z, 4));
    public static Vector4 Mul4(Vector4 v) => new(Pow(v.x, 4), Pow(v.y, 4), Pow(v.z, 4), Pow(v.w, 4));
    public static Vector2 Mul5(Vector2 v) => new(Pow(v.x, 5), Pow(v.y, 5));
    public static Vector3 Mul5(Vector3 v) => new(Pow(v.x, 5), Pow(v.y, 5), Pow(v.z, 5));
    public static Vector4 Mul5(Vector4 v) => new(Pow(v.x, 5), Pow(v.y, 5), Pow(v.z, 5), Pow(v.w, 5));

    // Repeated multiplication, the way a shader writes it.
    private static float Pow(float x, int n)
    {
        // Starting from x leaves n − 1 multiplications: x = 2, n = 3 goes 2, 4, 8. With n below 2
        // the loop does not run and x comes back, so n = 0 would not give 1.
        float r = x;
        for (int i = 1; i < n; i++) r *= x;
        return r;
    }

    /// <summary>
    /// Component-wise product, neither dot nor cross: (1, 2, 3) and (4, 5, 6) give (4, 10, 18).
    /// </summary>
    public static Vector3 Mul(Vector3 v0, Vector3 v1) => new(v0.x * v1.x, v0.y * v1.y, v0.z * v1.z);

    public static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.x), MathF.Abs(v.y), MathF.Abs(v.z));
}
