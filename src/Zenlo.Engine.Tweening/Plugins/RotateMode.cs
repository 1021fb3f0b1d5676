namespace Zenlo.Engine.Tweening;

/// <summary>How a rotation tween reaches its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the end rotation (never more than 180° per axis).</summary>
    Fast = 0,
    /// <summary>Through the Euler angles as given, so 720 turns twice.</summary>
    FastBeyond360 = 1,
    /// <summary>The end angles are added around the world axes.</summary>
    WorldAxisAdd = 2,
    /// <summary>The end angles are added around the object's own axes.</summary>
    LocalAxisAdd = 3,
}
