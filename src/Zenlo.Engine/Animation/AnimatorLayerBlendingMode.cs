namespace Zenlo.Engine;

/// <summary>How a layer combines with the layers above it.</summary>
public enum AnimatorLayerBlendingMode
{
    /// <summary>Replaces what it animates, by its weight.</summary>
    Override = 0,
    /// <summary>Adds its difference from the rest pose, by its weight.</summary>
    Additive = 1,
}
