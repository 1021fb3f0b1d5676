namespace Zenlo.Engine.Tweening;

/// <summary>Which frame phase advances a tween.</summary>
public enum UpdateType
{
    /// <summary>After Update.</summary>
    Normal = 0,
    /// <summary>After LateUpdate.</summary>
    Late = 1,
    /// <summary>In every fixed step.</summary>
    Fixed = 2,
}
