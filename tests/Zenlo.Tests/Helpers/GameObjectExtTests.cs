/*
 * Checks finding objects and components below a root, by path or by name, and clearing an object's
 * children. The constructor builds one small tree on a headless engine for each test. Two of its
 * objects are named target and carry Markers with ids 1 and 2, so the id a lookup returns shows
 * which branch it came from.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Helpers;

public class GameObjectExtTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly GameObject m_Root = new("root");

    public GameObjectExtTests()
    {
        // Lookups by name find only components registered for content, as the player registers its own.
        ComponentTypes.Register(typeof(Marker));
        // root ─ a ─ target(1)
        //      └ b ─ target(2) ─ leaf
        GameObject a = Child(m_Root, "a");
        Child(a, "target").AddComponent<Marker>().id = 1;
        GameObject b = Child(m_Root, "b");
        GameObject t2 = Child(b, "target");
        t2.AddComponent<Marker>().id = 2;
        Child(t2, "leaf");
    }

    public void Dispose() => m_Host.Dispose();

    public sealed class Marker : Behaviour
    {
        public int id;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform);
        return go;
    }

    /// <summary>
    /// Paths start below the root, though an empty path or the root's own name gives the root
    /// itself. A bare "leaf" gives null because leaf lies under b/target and a path may not skip
    /// levels.
    /// </summary>
    [Theory]
    [InlineData("", "root")]
    [InlineData("root", "root")]
    [InlineData("b/target/leaf", "leaf")]
    [InlineData("a/target", "target")]
    [InlineData("leaf", null)]
    [InlineData("b/missing", null)]
    public void FindGO_by_path(string path, string? expected) => Assert.Equal(expected, m_Root.FindGO(path)?.name);

    [Theory]
    [InlineData("", "root")]
    [InlineData("leaf", "leaf")]
    [InlineData("nowhere", null)]
    public void FindGOInChild_searches_depth_first(string name, string? expected) => Assert.Equal(expected, m_Root.FindGOInChild(name)?.name);

    [Fact]
    public void Component_lookups_by_type_generic_and_name()
    {
        // Both branches hold a target, and the search by bare name gives the one under a, the
        // child added first.
        Assert.Equal(1, m_Root.FindCompInChild<Marker>("target")!.id);
        Assert.Equal(2, m_Root.FindComp<Marker>("b/target")!.id);
        Assert.Equal(2, ((Marker)m_Root.FindComp("b/target", typeof(Marker))!).id);
        Assert.Equal(1, ((Marker)m_Root.FindCompInChild("target", typeof(Marker))!).id);
        Assert.Equal(1, ((Marker)m_Root.FindCompInChild("target", nameof(Marker))!).id);
        Assert.Null(m_Root.FindComp("b/target", "NoSuchComponent"));
        Assert.Null(m_Root.FindComp<Marker>("b/target/leaf"));
        Assert.Null(m_Root.FindComp<Marker>("b/nothing"));
    }

    [Fact]
    public void DestroyAllChild_detaches_at_once_and_destroys_at_the_end_of_the_frame()
    {
        // b has to be fetched first, as no path from the root reaches it once the children are
        // detached.
        GameObject b = m_Root.FindGO("b")!;

        m_Root.DestroyAllChild();

        Assert.Equal(0, m_Root.transform.childCount);
        Assert.True(EngineObject.IsAlive(b));
        m_Host.Step();
        Assert.False(EngineObject.IsAlive(b));
    }
}
