/*
 * Copies one richly filled component twice, once through the generated shape and once through the
 * reflected one, and checks that both results agree with each other and with the cloning rules.
 * The constructor builds the source, maps its template objects to a second template and makes both
 * copies, so the tests only read the results. Further tests compare the two kinds of shape over
 * many types and exercise the field accessors. Values are compared as text built by Describe,
 * which names engine objects by instance id.
 */
using System.Collections;
using System.Globalization;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tests.Core.Shapes;

/// <summary>
/// Generated shapes and the reflection fallback must describe and clone a type the same way: the fallback serves
/// types the generator cannot see, so any difference would make content behave differently by how it was built.
/// </summary>
public sealed class ShapeAgreementTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly FieldKinds m_Source;
    private readonly CloneContext m_Context = new();
    private readonly FieldKinds m_Generated = new();
    private readonly FieldKinds m_Reflected = new();

    public ShapeAgreementTests()
    {
        // Source: a template root with a child; one object outside it. The context maps the template to a copy.
        GameObject root = GameObject.CreateTemplate("Root");
        var child = new GameObject("Inner");
        child.transform.SetParent(root.transform, false);
        var outer = new GameObject("Outer");
        m_Source = root.AddComponent<FieldKinds>();
        FieldKinds sibling = child.AddComponent<FieldKinds>();

        GameObject copyRoot = GameObject.CreateTemplate("Copy");
        var copyChild = new GameObject("CopyInner");
        copyChild.transform.SetParent(copyRoot.transform, false);
        // Object, transform and component are mapped one by one, because a field may refer to any
        // of them. Outer is left unmapped, so references to it must survive unchanged.
        m_Context.Map(root, copyRoot);
        m_Context.Map(root.transform, copyRoot.transform);
        m_Context.Map(child, copyChild);
        m_Context.Map(child.transform, copyChild.transform);
        m_Context.Map(m_Source, copyRoot.AddComponent<FieldKinds>());
        m_Context.Map(sibling, copyChild.AddComponent<FieldKinds>());

        FieldKinds s = m_Source;
        s.number = 7; s.ratio = 0.5f; s.flag = true; s.gear = Gear.High; s.title = "title"; s.maybe = 4;
        s.offset = new Vector3(1, 2, 3); s.range = new Range2 { min = 1, max = 2 };
        s.numbers = new[] { 1, 2 }; s.words = new List<string> { "a", "b" };
        s.inner = child.transform; s.outer = outer; s.sibling = sibling;
        // One mapped reference, one unmapped and one null, so a single array covers all three
        // outcomes.
        s.joints = new[] { child.transform, outer.transform, null };
        s.things = new List<GameObject?> { root, outer };
        s.leg = new Leg { label = "leg", joint = child.transform, steps = { 1, 2 } };
        s.legs = new List<Leg> { new() { label = "out", joint = outer.transform } };
        s.legArray = new[] { new Leg { label = "in", joint = root.transform } };
        s.anchor = new Anchor { point = child.transform, weight = 2, bias = 0.25f };
        s.anchors = new[] { new Anchor { point = root.transform, weight = 1 }, new Anchor { point = outer.transform } };
        s.boxed = new List<int> { 5 };
        s.@checked = true;
        s.hidden = 9; s.hiddenRef = child.transform;
        // These fields must not be copied; nonzero values and a real delegate make a mistaken copy
        // visible.
        s.notSaved = 3; s.plain = 4; s.callback = () => { };

        // Runs only after the mappings and all source values are in place, since references are
        // remapped during the copy.
        TypeShapes.Get(typeof(FieldKinds)).CopyFields(m_Source, m_Generated, m_Context);
        ReflectedShapes.Build(typeof(FieldKinds)).CopyFields(m_Source, m_Reflected, m_Context);
    }

    public void Dispose()
    {
        // Released only after the test body, because the assertions look up clones through
        // CloneOf.
        m_Context.Release();
        m_Host.Dispose();
    }

    public enum Expect
    {
        /// <summary>The clone holds the source's value (equal value, or the same object for references outside).</summary>
        Kept,
        /// <summary>The clone holds the clone of the referenced object.</summary>
        Remapped,
        /// <summary>The clone holds a new instance (a deep copy, with inner references remapped).</summary>
        NewInstance,
    }

    public static TheoryData<string, Expect> AuthoredFields => new()
    {
        { "number", Expect.Kept },
        { "ratio", Expect.Kept },
        { "flag", Expect.Kept },
        { "gear", Expect.Kept },
        { "title", Expect.Kept },
        { "maybe", Expect.Kept },
        { "offset", Expect.Kept },
        { "range", Expect.Kept },
        { "numbers", Expect.NewInstance },
        { "words", Expect.NewInstance },
        { "inner", Expect.Remapped },
        { "outer", Expect.Kept },
        { "sibling", Expect.Remapped },
        { "joints", Expect.NewInstance },
        { "things", Expect.NewInstance },
        { "leg", Expect.NewInstance },
        { "legs", Expect.NewInstance },
        { "legArray", Expect.NewInstance },
        { "anchor", Expect.NewInstance },
        { "anchors", Expect.NewInstance },
        { "boxed", Expect.NewInstance },
        { "checked", Expect.Kept },
        { "m_Hidden", Expect.Kept },
        { "m_HiddenRef", Expect.Remapped },
    };

    [Theory]
    [MemberData(nameof(AuthoredFields))]
    public void GeneratedAndReflectiveClonesAgree(string field, Expect expect)
    {
        // One accessor reads all three instances, so any difference comes from the copying and not
        // from the reading.
        SerializedField accessor = Field(field);
        object? original = accessor.GetValue(m_Source), generated = accessor.GetValue(m_Generated), reflected = accessor.GetValue(m_Reflected);

        // Agreement between the two routes is checked first; the switch then holds the generated
        // copy to the rule, which by then covers the reflected one too.
        Assert.Equal(Describe(reflected), Describe(generated));
        switch (expect)
        {
            case Expect.Kept:
                Assert.Equal(Describe(original), Describe(generated));
                break;
            case Expect.Remapped:
                Assert.Same(CloneContext.CloneOf((EngineObject)original!), generated);
                break;
            case Expect.NewInstance:
                Assert.NotNull(generated);
                // A struct such as Anchor is boxed when read, so comparing box identity would
                // prove nothing; only its contents are compared.
                if (!generated!.GetType().IsValueType)
                {
                    Assert.NotSame(original, generated);
                    Assert.NotSame(original, reflected);
                }
                // Every reference inside points at a clone when its original is mapped, else at the original.
                Assert.Equal(Describe(original, m_Context), Describe(generated));
                break;
        }
    }

    [Fact]
    public void NestedReferencesInsideCopiesAreRemapped()
    {
        Assert.Same(CloneContext.CloneOf(m_Source.leg!.joint!), m_Generated.leg!.joint);
        Assert.Same(CloneContext.CloneOf(m_Source.anchor.point!), m_Generated.anchor.point);
        Assert.Equal(0.25f, m_Generated.anchor.bias);
        // This joint belongs to the outer object, which has no clone, so the copied Leg still
        // points at the original.
        Assert.Same(m_Source.legs[0].joint, m_Generated.legs[0].joint);
        Assert.NotSame(m_Source.leg.steps, m_Generated.leg.steps);
    }

    [Theory]
    [InlineData("notSaved")]
    [InlineData("m_Plain")]
    [InlineData("fixedValue")]
    [InlineData("callback")]
    public void FieldsThatAreNotAuthoredAreNeitherListedNorCopied(string field)
    {
        Assert.DoesNotContain(TypeShapes.Get(typeof(FieldKinds)).Fields, f => f.Name == field);
        Assert.DoesNotContain(ReflectedShapes.Build(typeof(FieldKinds)).Fields, f => f.Name == field);
        // The source holds 3 and 4 in these fields, so a copy by either route would make the sum
        // nonzero.
        Assert.Equal(0, m_Generated.notSaved + m_Generated.plain + m_Reflected.notSaved + m_Reflected.plain);
        Assert.Null(m_Generated.callback);
        Assert.Null(m_Reflected.callback);
    }

    [Theory]
    [InlineData(typeof(FieldKinds))]
    [InlineData(typeof(Leg))]
    [InlineData(typeof(Anchor))]
    [InlineData(typeof(Range2))]
    [InlineData(typeof(Spinner))]
    [InlineData(typeof(Vector3))]
    [InlineData(typeof(Color))]
    [InlineData(typeof(Content.Probe))]
    [InlineData(typeof(Content.Waypoint))]
    [InlineData(typeof(Image))]
    [InlineData(typeof(Button))]
    [InlineData(typeof(UIEvent<string>))]
    [InlineData(typeof(List<Leg>))]
    public void GeneratedAndReflectiveShapesDescribeTheSameType(Type type)
    {
        TypeShape generated = TypeShapes.Get(type), reflected = ReflectedShapes.Build(type);

        // Guards the comparison: if Get fell back to reflection, the checks below would compare
        // reflection with itself.
        Assert.True(generated.IsGenerated);
        // The arrays are compared element by element, so field order and field types must match as
        // well as names.
        Assert.Equal(Names(reflected.Fields), Names(generated.Fields));
        Assert.Equal(reflected.Hooks, generated.Hooks);
        Assert.Equal(reflected.Flags, generated.Flags);
        Assert.Equal(reflected.CanCreate, generated.CanCreate);
        if (generated.CanCreate) Assert.IsType(type, generated.Create());
    }

    [Fact]
    public void AccessorsReadAndWriteTheSameFields()
    {
        TypeShape reflected = ReflectedShapes.Build(typeof(FieldKinds));
        var target = new FieldKinds();
        foreach (SerializedField generated in TypeShapes.Get(typeof(FieldKinds)).Fields)
        {
            // Matched by name; a field missing from the reflected shape yields null and fails the
            // test on the next line.
            SerializedField mirror = Array.Find(reflected.Fields, f => f.Name == generated.Name)!;
            Assert.Equal(Describe(mirror.GetValue(m_Source)), Describe(generated.GetValue(m_Source)));
            generated.SetValue(target, generated.GetValue(m_Source));
            // Written through the generated accessor and read through the reflected one, which
            // shows that both reach the same field.
            Assert.Equal(Describe(mirror.GetValue(m_Source)), Describe(mirror.GetValue(target)));
        }
    }

    [Fact]
    public void StructSettersChangeTheBox()
    {
        SerializedField y = Array.Find(TypeShapes.Get(typeof(Vector3)).Fields, f => f.Name == "y")!;
        object box = new Vector3(1, 2, 3);

        // The setter receives the box as an object and must change it in place. Writing to an
        // unboxed copy would leave y at 2.
        y.SetValue(box, 5f);

        Assert.Equal(new Vector3(1, 5, 3), (Vector3)box);
        Assert.Equal(new[] { "x", "y", "z" }, Names(TypeShapes.Get(typeof(Vector3)).Fields).Select(n => n.name));
    }

    /// <summary>
    /// Throws with the field name, so a misspelt row in the theory data fails clearly instead of
    /// passing a null accessor on.
    /// </summary>
    private static SerializedField Field(string name) => Array.Find(TypeShapes.Get(typeof(FieldKinds)).Fields, f => f.Name == name)
        ?? throw new InvalidOperationException($"no authored field {name}");

    private static (string name, Type type)[] Names(SerializedField[] fields) => fields.Select(f => (f.Name, f.FieldType)).ToArray();

    /// <summary>A value as text: objects by identity, collections and composites by their contents.</summary>
    private static string Describe(object? value, CloneContext? mapped = null, int depth = 0)
    {
        // Stops endless recursion through composites that contain each other; differences deeper
        // than eight levels are not seen.
        if (depth > 8) return "…";
        switch (value)
        {
            case null: return "null";
            case EngineObject eo:
                // With a context given, an original is described by its clone's id, so its text
                // can be compared directly with that of a copy. CloneOf is static, so the context
                // serves here only as a switch.
                EngineObject target = mapped is not null && CloneContext.CloneOf(eo) is { } clone ? clone : eo;
                return $"#{target.GetInstanceID()}";
            // Must precede the collection case, since a string is also an enumerable of
            // characters.
            case string s: return "\"" + s + "\"";
            // The type name keeps an int 1 apart from a float 1, as "Int32:1" and "Single:1", and
            // the invariant culture fixes the decimal point. bool is not IFormattable, so it falls
            // to the next case.
            case IFormattable f when value.GetType().IsPrimitive || value.GetType().IsEnum: return value.GetType().Name + ":" + f.ToString(null, CultureInfo.InvariantCulture);
            case bool b: return b ? "true" : "false";
            // The collection's own type is left out, so an array and a list with equal items give
            // the same text.
            case IEnumerable items: return "[" + string.Join(", ", items.Cast<object?>().Select(i => Describe(i, mapped, depth + 1))) + "]";
        }
        // Everything else is described by its authored fields: new Vector3(1, 2, 3) becomes
        // "Vector3{x=Single:1, y=Single:2, z=Single:3}".
        TypeShape shape = TypeShapes.Get(value.GetType());
        return value.GetType().Name + "{" + string.Join(", ", shape.Fields.Select(f => f.Name + "=" + Describe(f.GetValue(value), mapped, depth + 1))) + "}";
    }
}
