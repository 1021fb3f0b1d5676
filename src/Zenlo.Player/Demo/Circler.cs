using Zenlo.Engine;

namespace Zenlo.Player.Demo;

/// <summary>Moves its object round a circle about the world origin, in front of the cube.</summary>
public sealed class Circler : Behaviour
{
    public float radius = 1.5f;
    /// <summary>Radians per second.</summary>
    public float speed = 2f;
    public float depth = -0.6f;

    protected override void Update()
    {
        float a = Time.time * speed;
        transform.position = new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius * 0.8f, depth);
    }
}
