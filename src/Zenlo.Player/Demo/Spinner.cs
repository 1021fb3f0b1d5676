using Zenlo.Engine;

namespace Zenlo.Player.Demo;

/// <summary>Turns its object about an axis at a steady rate.</summary>
public sealed class Spinner : Behaviour
{
    public Vector3 axis = Vector3.up;
    /// <summary>Degrees per second of game time.</summary>
    public float speed = 45f;

    protected override void Update() => transform.Rotate(axis, speed * Time.deltaTime);
}
