/*
 * Runs the life of the particles: birth from the configuration, motion, and removal. AdvanceTime
 * first ages the live records and drops the expired ones, then pays the emission time it owes with
 * births, and last calls WriteQuads. Live particles fill slots 0 to m_NumParticles − 1 of
 * m_Particles without gaps; the records behind them are spare and get reused. InitParticle stores
 * rates per second, which AdvanceParticle integrates, so a newborn can be advanced at once by the
 * time since its birth.
 */
using Zenlo.Engine;

namespace Zenlo;

public sealed partial class Particle2D
{
    /// <summary>Most births tried in one frame; the rest of a larger emission debt is dropped, so no rate can stall a frame.</summary>
    private const int MaxBirthsPerFrame = MAX_NUM_PARTICLES * 2;

    /// <summary>
    /// Overwrites a spare record but does not count it as live; the caller raises m_NumParticles
    /// only if totalTime came out above 0. Random() is drawn in a fixed order, so moving a call
    /// changes the value each later quantity receives.
    /// </summary>
    private void InitParticle(PDParticle p)
    {
        Particle2DConfig c = m_particleConfigVO!;
        float lifespan = c.lifespan + c.lifespanVariance * Random();
        p.currentTime = 0f;
        p.totalTime = lifespan > 0f ? lifespan : 0f;
        // Written as a negation so that NaN also leaves here. The divisions by lifespan below rely
        // on it being positive, and the record's other fields keep their previous values.
        if (!(lifespan > 0f)) return;

        float ex = emitterX, ey = emitterY;
        if (UsesWorldOffset(c))
        {
            // Negating the world origin seen from the host places the birth at the host itself
            // once WriteQuads adds that origin back.
            Vector3 local = m_transform!.InverseTransformPoint(Vector3.zero);
            ex = -local.x;
            ey = -local.y;
        }
        p.x = ex + c.emitterXVariance * Random();
        p.y = ey + c.emitterYVariance * Random();
        // The start is the emitter point without the position variance; AdvanceParticle measures
        // the radial direction from it.
        p.startX = ex;
        p.startY = ey;

        float angle = c.emitAngle + c.emitAngleVariance * Random();
        float speed = c.speed + c.speedVariance * Random();
        p.velocityX = speed * MathF.Cos(angle);
        p.velocityY = speed * MathF.Sin(angle);

        float startRadius = c.maxRadius + c.maxRadiusVariance * Random();
        float endRadius = c.minRadius + c.minRadiusVariance * Random();
        p.emitRadius = startRadius;
        p.emitRadiusDelta = (endRadius - startRadius) / lifespan;
        p.emitRotation = c.emitAngle + c.emitAngleVariance * Random();
        p.emitRotationDelta = c.rotatePerSecond + c.rotatePerSecondVariance * Random();
        p.radialAcceleration = c.radialAcceleration + c.radialAccelerationVariance * Random();
        p.tangentialAcceleration = c.tangentialAcceleration + c.tangentialAccelerationVariance * Random();

        // Sizes are kept at 0.1 or more, then turned into a scale of the image width. With a 64
        // wide image, size 64 shrinking to 32 over 2 seconds gives scale 1 and scaleDelta −0.25.
        float s0 = MathF.Max(c.startSize + c.startSizeVariance * Random(), 0.1f);
        float s1 = MathF.Max(c.endSize + c.endSizeVariance * Random(), 0.1f);
        if (c.texture is not null && EngineObject.IsAlive(c.texture))
        {
            float w = textureWidth;
            p.scale = s0 / w;
            p.scaleDelta = (s1 - s0) / lifespan / w;
        }
        else
        {
            p.scale = 1f;
            p.scaleDelta = 0f;
        }

        Color start = Vary(c.startColor, c.startColorVariance), end = Vary(c.endColor, c.endColorVariance);
        p.colorArgb = start;
        p.colorArgbDelta = new Color((end.r - start.r) / lifespan, (end.g - start.g) / lifespan, (end.b - start.b) / lifespan, (end.a - start.a) / lifespan);
        p.color = start;

        p.rotation = c.startRotation + c.startRotationVariance * Random();
        float endRotation = c.endRotation + c.endRotationVariance * Random();
        p.rotationDelta = c.enableEndRotation ? (endRotation - p.rotation) / lifespan : 0f;
    }

    /// <summary>A random value is drawn only for a channel whose variance is not 0, red to alpha.</summary>
    private Color Vary(Color value, Color variance)
    {
        if (variance.r != 0f) value.r += variance.r * Random();
        if (variance.g != 0f) value.g += variance.g * Random();
        if (variance.b != 0f) value.b += variance.b * Random();
        if (variance.a != 0f) value.a += variance.a * Random();
        return value;
    }

    /// <summary>
    /// InitParticle and WriteQuads must agree on this test, or the offset would be applied on one
    /// side only. Radial particles are left out because AdvanceParticle recomputes their position
    /// from emitterX and emitterY at each step.
    /// </summary>
    private bool UsesWorldOffset(Particle2DConfig c)
        => m_transform is not null && EngineObject.IsAlive(m_transform) && simulationSpace == Space.World && c.emitterType != EmitterType.RADIAL;

    private void AdvanceParticle(PDParticle p, float passedTime)
    {
        // The step is cut to the life that is left: at age 1.9 of 2, a 0.5 second frame advances
        // only 0.1. The particle is still drawn at its end values and removed by a later
        // AdvanceTime.
        float t = MathF.Min(passedTime, p.totalTime - p.currentTime);
        p.currentTime += t;
        if (m_particleConfigVO!.emitterType == EmitterType.RADIAL)
        {
            p.emitRotation += p.emitRotationDelta * t;
            p.emitRadius += p.emitRadiusDelta * t;
            // The subtraction puts the particle opposite its angle: rotation 0 and radius 100 give
            // emitterX − 100.
            p.x = emitterX - MathF.Cos(p.emitRotation) * p.emitRadius;
            p.y = emitterY - MathF.Sin(p.emitRotation) * p.emitRadius;
        }
        else
        {
            Particle2DConfig c = m_particleConfigVO;
            float dx = p.x - p.startX, dy = p.y - p.startY;
            // The floor avoids dividing by zero for a particle exactly on its start, whose
            // direction then is (0, 0).
            float len = MathF.Max(MathF.Sqrt(dx * dx + dy * dy), 0.01f);
            float rx = dx / len, ry = dy / len;
            // (rx, ry) points away from the start and (−ry, rx) is that direction turned a quarter
            // counter-clockwise. Velocity is updated before position, so this step's acceleration
            // already moves the particle.
            p.velocityX += t * (c.gravityX + rx * p.radialAcceleration - ry * p.tangentialAcceleration);
            p.velocityY += t * (c.gravityY + ry * p.radialAcceleration + rx * p.tangentialAcceleration);
            p.x += p.velocityX * t;
            p.y += p.velocityY * t;
        }
        p.scale += p.scaleDelta * t;
        p.rotation += p.rotationDelta * t;
        Color d = p.colorArgbDelta;
        p.colorArgb = new Color(p.colorArgb.r + d.r * t, p.colorArgb.g + d.g * t, p.colorArgb.b + d.b * t, p.colorArgb.a + d.a * t);
        p.color = p.colorArgb;
    }

    /// <summary>One frame: age and remove particles, emit for the frame's time, then write the quads into the mesh.</summary>
    public void AdvanceTime(float passedTime)
    {
        Particle2DConfig? c = m_particleConfigVO;
        if (c is null || m_Mesh is null) return;
        if (!float.IsFinite(passedTime) || passedTime < 0f) passedTime = 0f;

        int i = 0;
        while (i < m_NumParticles)
        {
            PDParticle p = m_Particles[i];
            if (p.currentTime < p.totalTime)
            {
                AdvanceParticle(p, passedTime);
                i++;
                continue;
            }
            // Removal swaps the dead record with the last live one, so no record is lost or held
            // twice. i stays put because the particle swapped in has not been aged yet.
            int last = m_NumParticles - 1;
            if (i != last)
            {
                m_Particles[i] = m_Particles[last];
                m_Particles[last] = p;
            }
            CollapseQuad(last);
            m_NumParticles--;
            // A handler that calls Play here can start births within this same call, as
            // emissionTime is tested again below.
            if (m_NumParticles == 0 && emissionTime == 0f) OnComplete?.Invoke();
        }

        if (emissionTime > 0f)
        {
            if (!float.IsFinite(m_FrameTime)) m_FrameTime = 0f;
            // m_FrameTime is the time not yet paid for with births. At rate 10 from 0, a 0.25
            // second frame bears particles aged 0.25, 0.15 and 0.05 and leaves −0.05, so the next
            // one waits for that to pass.
            m_FrameTime += passedTime;
            // Without a positive rate nothing is born (1 / rate would give one birth a frame).
            if (!(emissionRate > 0f) || !float.IsFinite(emissionRate)) m_FrameTime = 0f;
            float step = 1f / emissionRate;
            int births = 0;
            while (m_FrameTime > 0f)
            {
                if (++births > MaxBirthsPerFrame) { m_FrameTime = 0f; break; }
                // The debt shrinks even when the slots are full or the newborn has no lifetime, so
                // such births are lost, not postponed.
                if (m_NumParticles < m_Capacity)
                {
                    PDParticle p = m_Particles[m_NumParticles];
                    InitParticle(p);
                    if (p.totalTime > 0f)
                    {
                        AdvanceParticle(p, m_FrameTime);
                        m_NumParticles++;
                    }
                }
                m_FrameTime -= step;
            }
            // Stops at exactly 0, which the completion tests compare against; float.MaxValue is
            // never counted down.
            if (emissionTime != float.MaxValue) emissionTime = emissionTime > passedTime ? emissionTime - passedTime : 0f;
            if (m_NumParticles == 0 && emissionTime == 0f) OnComplete?.Invoke();
        }

        WriteQuads(c);
    }
}
