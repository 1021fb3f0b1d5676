/*
 * Advances the particle system by one time step, called from Update and, in slices, from Simulate.
 * Each step first ages and moves the live particles, then emits from the rate and the bursts, both
 * of which end in EmitCount. Live particles fill the first m_Count slots of m_Particles: births
 * append and deaths move the last one into the gap, so order is not kept. Random values come from
 * m_Rng in call order, so adding, removing or reordering a draw changes what a seed replays.
 */
namespace Zenlo.Engine;

public sealed partial class ParticleSystem
{
    private void Step(float dt)
    {
        // Written as a negated comparison so that NaN is turned away as well as zero and negative
        // steps.
        if (!(dt > 0f) || !float.IsFinite(dt)) return;
        // Ageing comes before emission, so a particle born in this step keeps age 0 until the
        // next.
        AgeParticles(dt);
        if (m_State == State.Playing && m_Emitting) Emit(dt);
        // A cycle that ran out keeps the system Playing until its last particle dies; only then
        // does it become Stopped.
        if (!m_Emitting && m_State == State.Playing && m_Count == 0 && m_Finishing)
        {
            m_State = State.Stopped;
            m_Finishing = false;
        }
    }

    private void AgeParticles(float dt)
    {
        Vector3 gravity = Physics.gravity * (float.IsFinite(gravityModifier) ? gravityModifier : 0f);
        Gradient? colors = colorOverLifetime;
        KeyedCurve? sizes = sizeOverLifetime;
        Particle[] ps = m_Particles;
        int i = 0;
        while (i < m_Count)
        {
            ref Particle p = ref ps[i];
            p.age += dt;
            if (!(p.age < p.lifetime))
            {
                // i stays put, because the particle moved into this slot has not been aged yet.
                ps[i] = ps[--m_Count];
                continue;
            }
            p.velocity += gravity * dt;
            p.position += p.velocity * dt;
            p.rotation += p.angularVelocity * dt;
            float life = p.age / p.lifetime;
            p.size = sizes is null ? p.startSize : p.startSize * sizes.Evaluate(life);
            p.color = colors is null ? p.startColor : p.startColor * colors.Evaluate(life);
            i++;
        }
    }

    private void Emit(float dt)
    {
        if (m_DelayLeft > 0f)
        {
            if (dt <= m_DelayLeft) { m_DelayLeft -= dt; return; }
            // Only the time left after the delay emits: a 0.03 s step with 0.01 s of delay left
            // emits for 0.02 s.
            dt -= m_DelayLeft;
            m_DelayLeft = 0f;
        }
        float cycle = float.IsFinite(duration) && duration > 0.05f ? duration : 0.05f;
        float t1 = m_Time + dt;
        if (emissionEnabled)
        {
            float rate = rateOverTime.Evaluate(Random01());
            if (float.IsFinite(rate) && rate > 0f)
            {
                // Carries fractions of a particle between steps: a rate of 10 over 1/30 s adds
                // about 0.33, so roughly every third step emits one.
                m_EmitDebt += rate * dt;
                int n = (int)MathF.Min(m_EmitDebt, MaxCapacity);
                m_EmitDebt -= n;
                // More than one whole particle is left only when the cap cut n; dropping it avoids
                // a backlog.
                if (m_EmitDebt > 1f) m_EmitDebt = 0f;
                EmitCount(n);
            }
            FireBursts(MathF.Min(t1, cycle));
        }
        if (t1 < cycle) { m_Time = t1; return; }
        if (loop)
        {
            // The overshoot starts the next cycle: 4.99 s plus 0.03 s in a 5 s cycle gives 0.02 s.
            // A step that overshoots by a whole cycle or more restarts at 0.
            m_Time = t1 - cycle;
            if (m_Time >= cycle) m_Time = 0f;
            // Must precede the FireBursts call below, or bursts done in the last cycle would not
            // fire again.
            Array.Clear(m_BurstCyclesDone);
            if (emissionEnabled) FireBursts(m_Time);
        }
        else
        {
            m_Time = cycle;
            m_Emitting = false;
            m_Finishing = true;
        }
    }

    /// <summary>
    /// Fires what is due before the time to, which is itself excluded; m_BurstCyclesDone keeps
    /// repeated calls from firing a cycle twice.
    /// </summary>
    private void FireBursts(float to)
    {
        ParticleBurst[] list = bursts ?? Array.Empty<ParticleBurst>();
        if (m_BurstCyclesDone.Length != list.Length) m_BurstCyclesDone = new int[list.Length];
        for (int b = 0; b < list.Length; b++)
        {
            ParticleBurst burst = list[b];
            if (!float.IsFinite(burst.time) || burst.time >= to) continue;
            int cycles = Math.Max(burst.cycles, 1);
            // Cycles due by now, counted rather than stepped, so no cycle count or interval can stall a frame.
            double interval = float.IsFinite(burst.interval) && burst.interval > 0f ? burst.interval : 0.0;
            // With time 1, interval 0.5, 3 cycles and to at 1.6, floor(1.2) + 1 = 2 are due.
            // Without a positive interval all cycles are due at once.
            long due = interval > 0.0 ? Math.Min(cycles, (long)Math.Floor((to - burst.time) / interval) + 1) : cycles;
            long fire = due - m_BurstCyclesDone[b];
            if (fire <= 0) continue;
            m_BurstCyclesDone[b] = (int)due;
            // The product is taken in long, so large cycle counts cannot overflow before the cap.
            EmitCount((int)Math.Min(fire * Math.Clamp(burst.count, 0, MaxCapacity), MaxCapacity));
        }
    }

    /// <summary>Emits <paramref name="count"/> particles at once (as many as there is room for), whether playing or not.</summary>
    public void Emit(int count)
    {
        EnsureAlive();
        if (m_Rng == 0) m_Rng = randomSeed != 0 ? randomSeed : (uint)RandomSource.Current.Next(1, int.MaxValue);
        EmitCount(Math.Clamp(count, 0, MaxCapacity));
    }

    private void EmitCount(int count)
    {
        int capacity = Capacity;
        if (count <= 0 || m_Count >= capacity) return;
        // Grown before the loop, so the array is not replaced while p refers into it.
        EnsureSlots(Math.Min(capacity, m_Count + count));
        bool world = simulationSpace == Space.World;
        Matrix4x4 toWorld = world ? transform.localToWorldMatrix : Matrix4x4.identity;
        for (int i = 0; i < count && m_Count < capacity; i++)
        {
            float lifetime = startLifetime.Evaluate(Random01());
            // A rejected lifetime still uses up one of count, so fewer particles may be born.
            if (!(lifetime > 0f) || !float.IsFinite(lifetime)) continue;
            ShapePoint(out Vector3 position, out Vector3 direction);
            float speed = Finite(startSpeed.Evaluate(Random01()));
            float size = startSize.Evaluate(Random01());
            ref Particle p = ref m_Particles[m_Count++];
            p.position = world ? toWorld.MultiplyPoint3x4(position) : position;
            // Normalizing keeps the object's scale out of the speed, though it still affects the
            // position.
            p.velocity = (world ? toWorld.MultiplyVector(direction).normalized : direction) * speed;
            p.age = 0f;
            p.lifetime = lifetime;
            p.startSize = float.IsFinite(size) && size > 0f ? size : 0f;
            p.size = p.startSize;
            p.rotation = Finite(startRotation.Evaluate(Random01())) * Mathf.Deg2Rad;
            p.angularVelocity = Finite(rotationSpeed.Evaluate(Random01())) * Mathf.Deg2Rad;
            p.startColor = startColor.Evaluate(Random01());
            p.color = p.startColor;
            p.seed = Random01();
        }
    }

    private void EnsureSlots(int needed)
    {
        if (needed <= m_Particles.Length) return;
        // Grows in steps so a system that fills up allocates a few times, never per frame.
        int size = Math.Max(16, m_Particles.Length * 2);
        while (size < needed) size *= 2;
        // With 16 slots, 40 needed and a capacity of 50, size doubles to 64 and is cut to 50.
        Array.Resize(ref m_Particles, Math.Min(size, Math.Max(needed, Capacity)));
    }

    private void ShapePoint(out Vector3 position, out Vector3 direction)
    {
        float radius = Finite(shapeRadius);
        switch (shape)
        {
            case ParticleShape.Cone:
            {
                // The square root spreads points evenly over the disc's area; a plain random
                // radius would crowd the centre.
                float a = Random01() * MathF.Tau, r = MathF.Sqrt(Random01());
                float ca = MathF.Cos(a), sa = MathF.Sin(a);
                position = new Vector3(ca * r * radius, sa * r * radius, 0f);
                // The tilt grows with r, from straight ahead at the centre to the full angle at
                // the rim. The clamp stops short of 90 degrees, where the tangent blows up.
                float spread = MathF.Tan(Mathf.Clamp(Finite(shapeAngle), 0f, 89.9f) * Mathf.Deg2Rad) * r;
                direction = new Vector3(ca * spread, sa * spread, 1f).normalized;
                break;
            }
            case ParticleShape.Sphere:
            {
                direction = RandomDirection();
                // The cube root fills the ball evenly by volume.
                position = direction * (radius * MathF.Cbrt(Random01()));
                break;
            }
            case ParticleShape.Box:
            {
                Vector3 s = shapeBoxSize;
                position = new Vector3((Random01() - 0.5f) * Finite(s.x), (Random01() - 0.5f) * Finite(s.y), (Random01() - 0.5f) * Finite(s.z));
                direction = Vector3.forward;
                break;
            }
            case ParticleShape.Circle:
            {
                float a = Random01() * MathF.Tau, r = MathF.Sqrt(Random01());
                direction = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
                position = direction * (r * radius);
                break;
            }
            default:
                position = Vector3.zero;
                direction = Vector3.forward;
                break;
        }
    }

    private Vector3 RandomDirection()
    {
        // A uniform z with a uniform angle covers the sphere evenly.
        float z = Random01() * 2f - 1f, a = Random01() * MathF.Tau, r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, z);
    }

    private static float Finite(float v) => float.IsFinite(v) ? v : 0f;

    /// <summary>A uniform value in [0, 1) from this system's own generator (xorshift), so systems replay alike from a seed.</summary>
    private float Random01()
    {
        // Xorshift never leaves zero, so an unseeded state starts from a fixed nonzero constant.
        uint x = m_Rng == 0 ? 0x9E3779B9u : m_Rng;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        m_Rng = x;
        // The top 24 bits fit a float exactly, so the largest result is 16777215/16777216, below
        // 1.
        return (x >> 8) * (1f / 16777216f);
    }
}
