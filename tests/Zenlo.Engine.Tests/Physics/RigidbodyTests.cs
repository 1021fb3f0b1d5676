/*
 * Checks how bodies move under gravity, velocity, forces and spin, and that a falling body raises
 * a trigger contact. Each test adds a Rigidbody to a collider through Body, which turns gravity
 * off unless asked, then runs a known number of fixed steps and compares with the value worked out
 * by hand. The expected numbers written as constants rely on a fixed step of 0.02 seconds.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.PhysicsTests;

public class RigidbodyTests : PhysicsTestBase
{
    [Fact]
    public void Gravity_accelerates_then_moves_each_fixed_step()
    {
        Rigidbody body = Body(Sphere("ball", Vector3.zero), gravity: true);
        FixedSteps(10);
        float dt = Time.fixedDeltaTime;
        // Velocity first, then position from it: y = -g dt² (1 + 2 + ... + 10).
        Assert.Equal(-9.81f * dt * 10f, body.velocity.y, 4);
        Assert.Equal(-9.81f * dt * dt * 55f, body.position.y, 4);
    }

    /// <summary>
    /// Speed 2 over 10 steps of 0.02 gives 0.4; gravity acts on y only, so it must leave x
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0f)]
    [InlineData(false, false, 0.4f)]
    [InlineData(false, true, 0.4f)]
    public void Only_non_kinematic_bodies_follow_their_velocity(bool kinematic, bool gravity, float expectedX)
    {
        Rigidbody body = Body(Sphere("ball", Vector3.zero), kinematic, gravity);
        body.velocity = new Vector3(2f, 0f, 0f);
        FixedSteps(10);
        Assert.Equal(expectedX, body.position.x, 4);
    }

    [Fact]
    public void Forces_impulses_and_moves_take_effect_in_the_next_step()
    {
        Rigidbody body = Body(Sphere("ball", Vector3.zero));
        body.mass = 2f;
        body.AddForce(new Vector3(4f, 0f, 0f), ForceMode.Impulse);
        // An impulse changes the velocity at once, without a step: 4 / mass 2 = 2.
        Assert.Equal(new Vector3(2f, 0f, 0f), body.velocity);
        // A plain force waits for the step: 100 / 2 * 0.02 = 1. The second step must add nothing,
        // since the force is used up by the first.
        body.AddForce(new Vector3(0f, 100f, 0f));
        FixedSteps();
        Assert.Equal(1f, body.velocity.y, 4);
        FixedSteps();
        Assert.Equal(1f, body.velocity.y, 4);

        Rigidbody mover = Body(Sphere("mover", Vector3.zero), kinematic: true);
        mover.MovePosition(new Vector3(0f, 0f, 3f));
        Assert.Equal(Vector3.zero, mover.position);
        FixedSteps();
        Assert.Equal(new Vector3(0f, 0f, 3f), mover.position);
    }

    [Fact]
    public void Angular_velocity_turns_the_body_and_inactive_bodies_stay_put()
    {
        Rigidbody spinner = Body(Box("spinner", Vector3.zero));
        spinner.angularDrag = 0f;
        spinner.angularVelocity = new Vector3(0f, Mathf.PI, 0f);
        Rigidbody sleeper = Body(Sphere("sleeper", Vector3.zero), gravity: true);
        sleeper.gameObject.SetActive(false);

        // 25 steps make half a second, so a spin of pi radians per second turns 90 degrees; drag
        // is zeroed above because it would slow the spin.
        FixedSteps(25);

        Assert.Equal(90f, spinner.rotation.eulerAngles.y, 1);
        Assert.Equal(Vector3.zero, sleeper.transform.position);
    }

    [Fact]
    public void Falling_body_enters_a_trigger_below_it()
    {
        SphereCollider ball = Sphere("ball", new Vector3(0f, 1f, 0f), 0.1f);
        Body(ball, gravity: true);
        Log(ball);
        BoxCollider floor = Box("floor", Vector3.zero, new Vector3(10f, 0.2f, 10f));
        floor.isTrigger = true;

        Assert.True(Host.StepUntil(() => ContactLog.Entries.Count > 0, 120, Time.fixedDeltaTime));
        Assert.Equal("ball:TriggerEnter:floor", ContactLog.Entries[0]);
        // Contact starts when the centre is at 0.1 + 0.1 = 0.2, the floor's top plus the radius.
        // The lower bound shows that the ball was caught before its centre passed the middle of
        // the floor.
        Assert.InRange(ball.transform.position.y, 0f, 0.2f + 1e-3f);
    }
}
