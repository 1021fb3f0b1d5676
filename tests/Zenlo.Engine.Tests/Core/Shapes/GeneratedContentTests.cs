/*
 * Fills a small template of two objects with values, references, collections and nested
 * composites, writes it to JSON, reads it back and compares. Equal text from a second write covers
 * the breadth of the fields, while direct checks on the copy cover identity and chosen values. The
 * content host is created for each test and collects the errors that the last assertion expects to
 * be absent.
 */
using System.Text;
using Zenlo.Engine;
using Zenlo.Engine.Tests.Content;

namespace Zenlo.Engine.Tests.Core.Shapes;

/// <summary>Template files read and write every field kind through the generated accessors and factories.</summary>
// Its content host points the process-wide resources root at its own folder.
[Collection(ContentCollection.Name)]
public sealed class GeneratedContentTests : IDisposable
{
    private readonly ContentTestHost m_Content = new();

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void EveryFieldKindSurvivesATemplateRoundTrip()
    {
        GameObject root = GameObject.CreateTemplate("Kinds");
        var child = new GameObject("Inner");
        child.transform.SetParent(root.transform, false);
        FieldKinds k = root.AddComponent<FieldKinds>();
        FieldKinds sibling = child.AddComponent<FieldKinds>();
        k.number = -3; k.ratio = 0.5f; k.flag = true; k.gear = Gear.High; k.title = "t"; k.maybe = 4; k.@checked = true;
        k.offset = new Vector3(1, 2, 3); k.range = new Range2 { min = -1, max = 1 };
        k.numbers = new[] { 5, 6 }; k.words = new List<string> { "a" };
        // References point down to the child, across to its component and back to the root itself;
        // the null in the array has to keep its place as well.
        k.inner = child.transform; k.sibling = sibling; k.joints = new[] { child.transform, null }; k.things = new List<GameObject?> { root };
        k.leg = new Leg { label = "leg", joint = child.transform, steps = { 1, 2 } };
        k.legs = new List<Leg> { new() { label = "l2" } };
        k.legArray = new[] { new Leg { joint = root.transform } };
        k.anchor = new Anchor { point = child.transform, weight = 2, bias = 0.25f };
        k.anchors = new[] { new Anchor { point = root.transform, bias = -1 } };
        k.hidden = 9; k.hiddenRef = child.transform;

        string json = TemplateFile.Write(root);
        GameObject read = TemplateFile.Read(Encoding.UTF8.GetBytes(json), "kinds.prefab");

        // The writer is deterministic, so writing the copy again shows every field was read back.
        Assert.Equal(json, TemplateFile.Write(read));
        // Two equal texts would not reveal a field that the writer left out both times, so some
        // values are also checked directly on the copy.
        FieldKinds r = read.GetComponent<FieldKinds>()!;
        Transform inner = read.transform.GetChild(0);
        // The reference must lead to the child inside the copy. Pointing at the original child
        // would fail here, since Same compares identity.
        Assert.Same(inner, r.inner);
        Assert.Same(inner.GetComponent<FieldKinds>(), r.sibling);
        Assert.Same(inner, r.anchor.point);
        Assert.Equal(0.25f, r.anchor.bias);
        Assert.Equal(-1f, r.anchors[0].bias);
        Assert.Same(read.transform, r.legArray[0].joint);
        Assert.Equal(new[] { 1, 2 }, r.leg!.steps);
        Assert.Same(inner, r.hiddenRef);
        Assert.Empty(m_Content.Errors);
    }
}
