namespace Zenlo.Engine.Tweening;

/// <summary>The arithmetic a value tween needs; implemented by small structs so each value type gets its own code.</summary>
internal interface ITweenMath<T>
{
    static abstract T Add(T a, T b);
    static abstract T Subtract(T a, T b);
    /// <summary>start + change × t.</summary>
    static abstract T Evaluate(T start, T change, float t);
    static abstract T Times(T value, int times);
    /// <summary>Rounds every component to a whole number.</summary>
    static abstract T Snap(T value);
    /// <summary>Length of a change, for speed-based tweens.</summary>
    static abstract float Length(T change);
}
