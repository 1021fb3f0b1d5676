namespace Zenlo.Engine.Tweening;

/// <summary>How an object that follows a path is turned along it (when orientation is on).</summary>
public enum PathMode
{
    /// <summary>Never turned.</summary>
    Ignore = 0,
    /// <summary>Forward points along the path in 3D.</summary>
    Full3D = 1,
    /// <summary>Turned around Z so that its up axis points along the path in the XY plane.</summary>
    TopDown2D = 2,
    /// <summary>Turned around Z so that its right axis points along the path in the XY plane.</summary>
    Sidescroller2D = 3,
}
