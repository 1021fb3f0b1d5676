namespace Zenlo.Engine;

/// <summary>The kinds of light; the lit shaders use the directional key light.</summary>
public enum LightType
{
    Spot = 0,
    Directional = 1,
    Point = 2,
}
