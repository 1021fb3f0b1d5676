/*
 * Checks where a type's shape comes from, and that cloning and adding components work through it.
 * TypeShapes is asked about generated and reflected types, then templates holding both kinds of
 * component are instantiated and stepped through the host. Each test gets its own HeadlessHost,
 * because xUnit builds a new instance of the class per test and disposes it afterwards.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.Core.Shapes;

/// <summary>The engine takes shapes from generated code first, and falls back to reflection only for types it cannot see.</summary>
public sealed class TypeShapeRegistryTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Private nesting puts this type out of reach of code outside the class, so its shape has to
    /// come from reflection and it stays out of the registered components.
    /// </summary>
    private sealed class PrivateNested : Behaviour
    {
        public int value = 1;
    }

    [Theory]
    [InlineData(typeof(Spinner), true)]
    [InlineData(typeof(FieldKinds), true)]
    [InlineData(typeof(Anchor), true)]
    [InlineData(typeof(Leg), true)]
    [InlineData(typeof(Transform), true)]
    [InlineData(typeof(GenericHolder<int>), false)]
    [InlineData(typeof(PrivateNested), false)]
    public void GeneratedShapesCoverWhatTheGeneratorCanName(Type type, bool generated)
    {
        Assert.Equal(generated, TypeShapes.IsGenerated(type));
        TypeShape shape = TypeShapes.Get(type);
        // A second lookup has to return the same instance, so shapes can be compared by reference,
        // as the clone test does.
        Assert.Same(shape, TypeShapes.Get(type));
        Assert.Equal(generated, shape.IsGenerated);
    }

    [Theory]
    [InlineData(typeof(Spinner), BehaviourHooks.Update)]
    [InlineData(typeof(Idle), BehaviourHooks.None)]
    [InlineData(typeof(GenericHolder<string>), BehaviourHooks.LateUpdate)]
    public void HooksAreTheOverriddenOnes(Type type, BehaviourHooks hooks) => Assert.Equal(hooks, TypeShapes.Get(type).Hooks);

    [Fact]
    public void GeneratedComponentClonesWithItsFieldsAndHooks()
    {
        GameObject template = GameObject.CreateTemplate("Wheel");
        template.AddComponent<Spinner>().speed = 3f;
        template.AddComponent<Idle>().value = 4;

        GameObject clone = EngineObject.Instantiate(template);
        // Two frames run after cloning, so the clone counts two updates while the template, which
        // the frame loop leaves out, stays at zero.
        m_Host.Step(2);

        Spinner spinner = clone.GetComponent<Spinner>()!;
        Assert.Same(TypeShapes.Get(typeof(Spinner)), spinner.Shape);
        Assert.Equal(3f, spinner.speed);
        Assert.Equal(4, clone.GetComponent<Idle>()!.value);
        Assert.Equal(2, spinner.updates);
        Assert.Equal(0, template.GetComponent<Spinner>()!.updates);
    }

    [Fact]
    public void ReflectionFallbackClonesAComponentTheGeneratorCannotSee()
    {
        GameObject template = GameObject.CreateTemplate("Holder");
        var child = new GameObject("Child");
        child.transform.SetParent(template.transform, false);
        var outside = new GameObject("Outside");
        GenericHolder<int> holder = template.AddComponent<GenericHolder<int>>();
        holder.value = 11;
        holder.target = child.transform;
        holder.note = "kept";
        // The two references differ: the holder on the template points inside the cloned tree, the
        // one on the child points outside it. A clone must remap the first to its own child and
        // keep the second as it was.
        child.AddComponent<GenericHolder<int>>().target = outside.transform;

        GameObject clone = EngineObject.Instantiate(template);
        m_Host.Step();

        GenericHolder<int> copy = clone.GetComponent<GenericHolder<int>>()!;
        Assert.False(copy.Shape.IsGenerated);
        Assert.Equal(11, copy.value);
        Assert.Equal("kept", copy.note);
        Assert.Same(clone.transform.GetChild(0), copy.target);
        Assert.Same(outside.transform, clone.transform.GetChild(0).GetComponent<GenericHolder<int>>()!.target);
        Assert.Equal(1, copy.updates);
    }

    [Fact]
    public void AddComponentByTypeUsesTheShapeFactory()
    {
        var go = new GameObject("Added");
        Component added = go.AddComponent(typeof(Spinner));
        m_Host.Step();

        Assert.Equal(1, Assert.IsType<Spinner>(added).updates);
        // A Transform comes with the GameObject, so adding one by type is refused.
        Assert.Throws<ArgumentException>(() => go.AddComponent(typeof(Transform)));
    }

    [Fact]
    public void AssemblyRegistrationListsTheGeneratedPublicComponents()
    {
        ComponentTypes.RegisterAssembly(typeof(Spinner).Assembly);

        Assert.True(ComponentTypes.IsRegistered(typeof(Spinner)));
        Assert.True(ComponentTypes.IsRegistered(typeof(FieldKinds)));
        // Abstract, generic and private nested components cannot be named in content.
        Assert.False(ComponentTypes.IsRegistered(typeof(ReceiverBase)));
        Assert.False(ComponentTypes.IsRegistered(typeof(PrivateNested)));
    }
}
