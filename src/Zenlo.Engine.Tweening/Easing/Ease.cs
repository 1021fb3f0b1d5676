namespace Zenlo.Engine.Tweening;

/// <summary>Easing curves. The numbers are stable: scripts and authored content store them.</summary>
public enum Ease
{
    Linear = 1,
    SineIn = 2, SineOut = 3, SineInOut = 4,
    QuadIn = 5, QuadOut = 6, QuadInOut = 7,
    CubicIn = 8, CubicOut = 9, CubicInOut = 10,
    QuartIn = 11, QuartOut = 12, QuartInOut = 13,
    QuintIn = 14, QuintOut = 15, QuintInOut = 16,
    ExpoIn = 17, ExpoOut = 18, ExpoInOut = 19,
    CircIn = 20, CircOut = 21, CircInOut = 22,
    ElasticIn = 23, ElasticOut = 24, ElasticInOut = 25,
    BackIn = 26, BackOut = 27, BackInOut = 28,
    BounceIn = 29, BounceOut = 30, BounceInOut = 31,
    /// <summary>Blinks between start and end; overshoot is the number of half-blinks, period the curve power (−1…1).</summary>
    Flash = 32,
    /// <summary>Blinks that grow from the start value to full strength.</summary>
    FlashIn = 33,
    /// <summary>Blinks that fade out towards the final value.</summary>
    FlashOut = 34,
    /// <summary>Blinks that grow to full strength at the middle and fade out again.</summary>
    FlashInOut = 35,
}
