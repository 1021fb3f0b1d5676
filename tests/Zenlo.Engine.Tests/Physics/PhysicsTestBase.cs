/*
 * Gives each physics test its own HeadlessHost and a set of static builders that make one object
 * with one collider and return that collider. A test can pass the collider on to Body or Log to
 * add components to the same object, then advance time through FixedSteps.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.PhysicsTests;

/// <summary>A fresh headless world per test, with helpers to place colliders and run exact fixed steps.</summary>
public abstract class PhysicsTestBase : IDisposable
{
    protected readonly HeadlessHost Host = new();

    /// <summary>
    /// ContactLog.Entries is static and outlives the test instance, so it is emptied both before
    /// and after a test to keep contacts from leaking into the next one.
    /// </summary>
    protected PhysicsTestBase() => ContactLog.Entries.Clear();

    public virtual void Dispose()
    {
        Host.Dispose();
        ContactLog.Entries.Clear();
    }

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    protected void FixedSteps(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.Step(Time.fixedDeltaTime);
    }

    /// <summary>
    /// The setup callback runs once the component sits on a positioned object, so it can change the
    /// collider and its transform alike, as Box does for its rotation.
    /// </summary>
    protected static T Place<T>(string name, Vector3 position, Action<T>? setup = null) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.position = position;
        T c = go.AddComponent<T>();
        setup?.Invoke(c);
        return c;
    }

    protected static SphereCollider Sphere(string name, Vector3 at, float radius = 0.5f)
        => Place<SphereCollider>(name, at, s => s.radius = radius);

    protected static BoxCollider Box(string name, Vector3 at, Vector3? size = null, Vector3? euler = null)
        => Place<BoxCollider>(name, at, b =>
        {
            b.size = size ?? Vector3.one;
            b.transform.eulerAngles = euler ?? Vector3.zero;
        });

    /// <summary>A capsule of radius 0.5 and height 2 along the given local axis.</summary>
    protected static CapsuleCollider Capsule(string name, Vector3 at, int direction = 1, float radius = 0.5f, float height = 2f)
        => Place<CapsuleCollider>(name, at, c =>
        {
            c.direction = direction;
            c.radius = radius;
            c.height = height;
        });

    protected static Rigidbody Body(Component c, bool kinematic = false, bool gravity = false)
    {
        Rigidbody rb = c.gameObject.AddComponent<Rigidbody>();
        rb.isKinematic = kinematic;
        rb.useGravity = gravity;
        return rb;
    }

    protected static ContactLog Log(Component c) => c.gameObject.AddComponent<ContactLog>();
}
