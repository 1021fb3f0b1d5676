namespace Zenlo.Engine;

/// <summary>A component the animation phase advances once per frame.</summary>
internal interface IAnimationPlayer
{
    void Tick(float scaledDelta, float unscaledDelta);
}
