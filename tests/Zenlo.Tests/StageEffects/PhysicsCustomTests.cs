/*
 * Checks the three PhysicsCustom casts against one box collider placed 10 units along +z in a
 * headless world. The constructor builds that world and steps it once before a test casts, and
 * Dispose ends it afterwards. The theory wraps each cast in a delegate that leaves only the
 * direction open, so one set of assertions covers all three.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.StageEffects;

public class PhysicsCustomTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(100, 100);
    private readonly BoxCollider m_Box;

    public PhysicsCustomTests()
    {
        var go = new GameObject("box");
        go.transform.position = new Vector3(0f, 0f, 10f);
        m_Box = go.AddComponent<BoxCollider>();
        m_Host.Step(0f);
    }

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// The box's near face lies at z = 9.5; a radius of 0.5 stops the sphere and the capsule half a
    /// unit earlier, at 9.
    /// </summary>
    public static TheoryData<Func<Vector3, RaycastHit>, float> Casts => new()
    {
        { d => PhysicsCustom.Raycast(Vector3.zero, d), 9.5f },
        { d => PhysicsCustom.SphereCast(Vector3.zero, 0.5f, d), 9f },
        { d => PhysicsCustom.CapsuleCast(new Vector3(0f, -0.5f, 0f), new Vector3(0f, 0.5f, 0f), 0.5f, d), 9f },
    };

    [Theory]
    [MemberData(nameof(Casts))]
    public void Casts_hit_at_any_distance_and_give_an_empty_record_for_a_miss_or_no_direction(Func<Vector3, RaycastHit> cast, float distance)
    {
        RaycastHit hit = cast(Vector3.forward);
        Assert.Same(m_Box, hit.collider);
        Assert.Equal(distance, hit.distance, 3);
        Assert.Null(cast(Vector3.back).collider);
        Assert.Null(cast(Vector3.zero).collider);
        Assert.Null(cast(new Vector3(float.NaN, 0f, 1f)).collider);
    }

    [Fact]
    public void A_negative_radius_casts_nothing()
    {
        // A NaN radius behaves like a negative one: an empty record, no exception.
        Assert.Null(PhysicsCustom.SphereCast(Vector3.zero, -1f, Vector3.forward).collider);
        Assert.Null(PhysicsCustom.CapsuleCast(Vector3.zero, Vector3.up, float.NaN, Vector3.forward).collider);
    }
}
