/*
 * Fires a ball along x at a thin wall and checks which balls the sweep in DontGoThroughtThings
 * holds back. The constructor builds the wall in a headless host, Ball makes a moving sphere with
 * or without the guard, and each test steps the host and reads the body's position. At speed 100
 * and 0.1 s steps a ball moves 10 units per step, far more than the wall's 0.1 thickness.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.StageEffects;

/// <summary>A fast ball toward a thin wall, with and without the anti-tunnelling sweep.</summary>
public class DontGoThroughtThingsTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(100, 100);
    private readonly BoxCollider m_Wall;

    public DontGoThroughtThingsTests()
    {
        var wall = new GameObject("wall");
        wall.transform.position = new Vector3(5f, 0f, 0f);
        m_Wall = wall.AddComponent<BoxCollider>();
        m_Wall.size = new Vector3(0.1f, 10f, 10f);
        m_Host.Step(0f);
    }

    public void Dispose() => m_Host.Dispose();

    private static Rigidbody Ball(float speed, bool guarded, string tag = "Player")
    {
        var go = new GameObject("ball") { tag = tag };
        // The object stays inactive while it is built, so the guard wakes with the collider, body
        // and velocity already in place.
        go.SetActive(false);
        go.AddComponent<SphereCollider>().radius = 0.25f;
        Rigidbody body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.velocity = new Vector3(speed, 0f, 0f);
        if (guarded) go.AddComponent<DontGoThroughtThings>();
        go.SetActive(true);
        return body;
    }

    [Fact]
    public void A_fast_guarded_ball_stops_at_the_wall_where_an_unguarded_one_passes_through()
    {
        Rigidbody free = Ball(100f, guarded: false);
        Rigidbody guarded = Ball(100f, guarded: true);
        m_Host.Step(10, 0.1f);
        Assert.True(free.position.x > 6f, $"the free ball should tunnel, it is at {free.position.x}");
        // The wall's near face is at 5 - 0.05 = 4.95, so a ball of radius 0.25 touching it has its
        // centre at 4.7.
        Assert.InRange(guarded.position.x, 4.6f, 4.75f);
        Assert.True(guarded.velocity.x <= 0f);
    }

    [Fact]
    public void Triggers_walls_of_the_balls_own_tag_and_slow_moves_do_not_stop_it()
    {
        m_Wall.isTrigger = true;
        Rigidbody throughTrigger = Ball(100f, guarded: true);
        m_Host.Step(5, 0.1f);
        Assert.True(throughTrigger.position.x > 6f);

        m_Wall.isTrigger = false;
        // The wall keeps the default tag, so this ball shares it and is let through.
        Rigidbody team = Ball(100f, guarded: true, tag: "Untagged");
        m_Host.Step(5, 0.1f);
        Assert.True(team.position.x > 6f);

        DontGoThroughtThings slow = Ball(1f, guarded: true).GetComponent<DontGoThroughtThings>()!;
        m_Host.Step(3, 0.1f);
        Assert.Equal(0.25f, slow.radius);
        Assert.Equal(0.25f, slow.minimumExtent, 4);
        Assert.Equal(0.3f, slow.myRigidbody!.position.x, 2);
    }
}
