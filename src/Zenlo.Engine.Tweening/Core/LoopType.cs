namespace Zenlo.Engine.Tweening;

/// <summary>How a tween with several loops plays each one after the first.</summary>
public enum LoopType
{
    /// <summary>Every loop starts again from the start value.</summary>
    Restart = 0,
    /// <summary>Odd loops play backwards.</summary>
    Yoyo = 1,
    /// <summary>Every loop continues from the end of the previous one by the same change.</summary>
    Incremental = 2,
}
