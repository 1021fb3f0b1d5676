using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The description of a 2D emitter: a base value and a symmetric variance for every quantity of the gravity and
/// radial motion models. Angles are radians, times seconds, sizes units (pixels in the UI).
/// </summary>
[Serializable]
[Zenlo.Lua.LuaExport]
public sealed class Particle2DConfig
{
    /// <summary>Optional cell of an atlas; wins over <see cref="texture"/>.</summary>
    public Sprite? sprite;
    public Texture? texture;

    /// <summary>The image particles draw: the sprite's texture, else <see cref="texture"/>, else <paramref name="fallback"/> (the material's).</summary>
    internal Texture? ImageOr(Texture? fallback)
    {
        if (sprite is { } s && EngineObject.IsAlive(s)) return s.texture;
        if (texture is { } t && EngineObject.IsAlive(t)) return t;
        return fallback;
    }
    public Particle2D.EmitterType emitterType = Particle2D.EmitterType.GRAVITY;
    public int maxParticles = 500;
    public float emitterXVariance;
    public float emitterYVariance;
    /// <summary>Emission time in seconds when not looping.</summary>
    public float defaultDuration = 1f;
    /// <summary>Endless emission.</summary>
    public bool isLooop = true;
    public float lifespan = 2f;
    public float lifespanVariance = 1.9f;
    public float startSize = 70f;
    public float startSizeVariance = 49.53f;
    public float endSize = 10f;
    public float endSizeVariance = 5f;
    public float emitAngle = -4.7123f;
    public float emitAngleVariance = -0.0349f;
    public float startRotation;
    public float startRotationVariance;
    public bool enableEndRotation = true;
    public float endRotation;
    public float endRotationVariance;
    public float speed = 100f;
    public float speedVariance = 30f;
    public float gravityX;
    public float gravityY;
    public float radialAcceleration;
    public float radialAccelerationVariance;
    public float tangentialAcceleration;
    public float tangentialAccelerationVariance;
    public float maxRadius = 100f;
    public float maxRadiusVariance;
    public float minRadius;
    public float minRadiusVariance;
    public float rotatePerSecond;
    public float rotatePerSecondVariance;
    public Color startColor = new(1f, 0.3593508f, 0f, 0.61960787f);
    public Color startColorVariance = new(0f, 0f, 0f, 0f);
    public Color endColor = new(1f, 0.3593508f, 0f, 1f);
    public Color endColorVariance = new(0f, 0f, 0f, 0f);
    /// <summary>Multiply by <see cref="lifeColors"/> sampled at age / lifetime.</summary>
    public bool enableLifeColor;
    public Engine.Gradient? lifeColors;
}
