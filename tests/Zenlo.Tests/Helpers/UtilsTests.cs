/*
 * Checks copying one component's state onto another of exactly the same class, and adding a
 * component to an object as a copy of an existing one. Settings supplies the kinds of member a
 * copy has to deal with, and the tests look at the resulting component, or at the null that a
 * refused copy returns.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Helpers;

public class UtilsTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    public class Settings : Behaviour
    {
        public int count;
        private string m_Label = "";
        public string Label { get => m_Label; set => m_Label = value; }
        public string Secret { get; private set; } = "";
        /// <summary>
        /// The setter throws on every write, so the copy test passes only if copying carries on
        /// past a failing member.
        /// </summary>
        public string Broken { get => "x"; set => throw new InvalidOperationException("no"); }
        public void SetSecret(string s) => Secret = s;
        public string LabelField => m_Label;
    }

    public sealed class DerivedSettings : Settings { }

    [Fact]
    public void GetCopyOf_copies_declared_fields_and_writable_properties_and_skips_failing_ones()
    {
        var source = new GameObject("source").AddComponent<Settings>();
        source.count = 7;
        source.Label = "seven";
        source.SetSecret("s");
        source.enabled = false;
        var target = new GameObject("target").AddComponent<Settings>();

        Settings? copy = target.GetCopyOf(source);

        Assert.Same(target, copy);
        Assert.Equal(7, target.count);
        Assert.Equal("seven", target.Label);
        Assert.Equal("s", target.Secret);
        // Inherited state (enabled, the object's name) stays the target's own.
        Assert.True(target.enabled);
        Assert.Equal("target", target.gameObject.name);
    }

    [Fact]
    public void GetCopyOf_needs_exactly_the_same_class()
    {
        var source = new GameObject("s").AddComponent<DerivedSettings>();
        var target = new GameObject("t").AddComponent<Settings>();
        // The compiler accepts a DerivedSettings as a Settings, so the null has to come from
        // comparing the classes at run time.
        Assert.Null(target.GetCopyOf<Settings>(source));
    }

    [Fact]
    public void AddComponent_adds_a_copy()
    {
        var source = new GameObject("s").AddComponent<Settings>();
        source.count = 3;
        var go = new GameObject("t");

        Settings? added = go.AddComponent(source);

        Assert.NotNull(added);
        Assert.NotSame(source, added);
        Assert.Same(go, added!.gameObject);
        Assert.Equal(3, added.count);
    }
}
