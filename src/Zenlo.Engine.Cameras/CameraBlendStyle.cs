namespace Zenlo.Engine.Cameras;

/// <summary>How a brain moves from one live virtual camera to the next (values as stored in camera tracks).</summary>
public enum CameraBlendStyle
{
    /// <summary>At once, without a blend.</summary>
    Cut = 0,
    /// <summary>Slow start and slow end.</summary>
    EaseInOut = 1,
    /// <summary>Slow start, full speed at the end.</summary>
    EaseIn = 2,
    /// <summary>Full speed at the start, slow end.</summary>
    EaseOut = 3,
    /// <summary>Very slow start, speeding up into the end.</summary>
    HardIn = 4,
    /// <summary>Fast start, settling slowly.</summary>
    HardOut = 5,
    Linear = 6,
    /// <summary>The blend definition's own curve of weight over normalised time.</summary>
    Custom = 7,
}
