/*
 * Checks how physics takes in colliders made by a running frame phase and by cloning a template.
 * Each test builds its objects, advances the inherited Host by one fixed step at a time, then
 * reads the outcome from physics queries or from the shared ContactLog.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.PhysicsTests;

public class PhysicsSetupTests : PhysicsTestBase
{
    private sealed class SpawnOnce : IFramePhase
    {
        public int Runs;
        public FramePhaseOrder Order => FramePhaseOrder.AfterUpdate;
        public void Run(World world)
        {
            Runs++;
            // Only the first run makes a sphere, so a rerun triggered by that sphere would show up
            // as Runs being 2.
            if (Runs == 1) Sphere("spawned", Vector3.zero);
        }
    }

    [Fact]
    public void A_collider_made_inside_a_later_phase_does_not_rerun_that_phase()
    {
        var phase = new SpawnOnce();
        Host.World.AddPhase(phase);
        Host.Step(Time.fixedDeltaTime);
        Assert.Equal(1, phase.Runs);
        Assert.True(Physics.CheckSphere(Vector3.zero, 0.1f));
    }

    [Fact]
    public void Clones_of_a_template_keep_their_shapes_and_make_contacts()
    {
        GameObject template = GameObject.CreateTemplate("crate");
        BoxCollider box = template.AddComponent<BoxCollider>();
        box.size = new Vector3(2f, 2f, 2f);
        box.isTrigger = true;
        template.AddComponent<Rigidbody>().useGravity = false;
        template.AddComponent<ContactLog>();
        // The probe reaches left to x = 0.9, inside the cloned box's half width of 1; a box of
        // size 1 would end at 0.5 and miss it.
        Sphere("probe", new Vector3(1.4f, 0f, 0f));

        FixedSteps();
        Assert.Empty(ContactLog.Entries);
        Assert.DoesNotContain(Physics.OverlapSphere(Vector3.zero, 5f), c => c.name == "crate");

        GameObject clone = EngineObject.Instantiate(template, Vector3.zero, Quaternion.identity);
        clone.name = "clone";
        FixedSteps();

        BoxCollider cloned = clone.GetComponent<BoxCollider>()!;
        Assert.Equal(new Vector3(2f, 2f, 2f), cloned.size);
        Assert.True(cloned.isTrigger);
        Assert.Equal(new[] { "clone:TriggerEnter:probe" }, ContactLog.Entries);
    }
}
