/*
 * Checks that TemplateFile can write a GameObject template as JSON and read it back, and that it
 * explains what is wrong with a bad document. The round trip builds a three-level hierarchy in
 * BuildShip, writes it, reads the text and compares the copy with the values that went in. The
 * other tests feed JSON strings straight to the Read helper. Problems surface in two ways: a
 * recoverable one becomes a warning collected by the host, and a malformed document throws a
 * ContentFormatException that carries file, location and reason.
 */
using System.Text;
using Zenlo.Engine;
using Xunit;

namespace Zenlo.Engine.Tests.Content;

[Collection(ContentCollection.Name)]
public sealed class TemplateFileTests : IDisposable
{
    /// <summary>
    /// The tests take only warnings from the host and write no files through it; the documents are
    /// passed as strings.
    /// </summary>
    private readonly ContentTestHost m_Content = new();

    public void Dispose() => m_Content.Dispose();

    /// <summary>
    /// The file argument is only a label that turns up in warnings and exceptions; nothing has to
    /// exist under that name.
    /// </summary>
    private static GameObject Read(string json, string file = "test.prefab")
        => TemplateFile.Read(Encoding.UTF8.GetBytes(json), file);

    /// <summary>Ship → Hull (inactive) → Gun (rectangle), with references across all three levels.</summary>
    private static GameObject BuildShip()
    {
        GameObject ship = GameObject.CreateTemplate("Ship");
        ship.tag = "Player";
        ship.layer = 3;
        GameObject hull = GameObject.CreateTemplate("Hull");
        // Passing false keeps the child's local values as they are instead of adjusting them to
        // preserve its world position.
        hull.transform.SetParent(ship.transform, false);
        hull.transform.localPosition = new Vector3(1f, 2f, 3f);
        hull.transform.localEulerAngles = new Vector3(0f, 90f, 0f);
        hull.transform.localScale = new Vector3(2f, 2f, 2f);
        hull.SetActive(false);
        // Asking for a rect transform at creation is what makes the cast to RectTransform below
        // valid.
        GameObject gun = GameObject.CreateTemplate("Gun", rectTransform: true);
        gun.transform.SetParent(hull.transform, false);
        var rt = (RectTransform)gun.transform;
        rt.anchorMin = new Vector2(0f, 0.25f);
        rt.anchorMax = new Vector2(1f, 0.75f);
        rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = new Vector2(-10f, 20f);
        rt.anchoredPosition3D = new Vector3(5f, -6f, 1.5f);

        // All three components exist before any field is set, so references can run from parent to
        // child, from child to parent and back to the same object.
        var a = ship.AddComponent<Probe>();
        var b = hull.AddComponent<Probe>();
        var c = gun.AddComponent<Probe>();
        // The quotes and the line break in the title have to be escaped in JSON and restored on
        // reading.
        a.count = -4; a.speed = 1.5f; a.flag = true; a.title = "Hello \"quoted\"\n"; a.mood = Mood.Angry;
        // 1e-5f is there to catch a writer that rounds to a few decimals, which would turn it into
        // 0.
        a.tint = new Color(0.25f, 0.5f, 1f, 0.75f); a.offset = new Vector3(0.1f, -2f, 1e-5f);
        // One target of each kind: a component, a GameObject and a Transform, all of them further
        // down the hierarchy than the component that refers to them.
        a.partner = c; a.target = gun; a.anchor = hull.transform; a.secret = 42;
        a.path.Add(new Waypoint { label = "first", position = new Vector3(1f, 0f, 0f), anchor = gun.transform });
        a.path.Add(new Waypoint { label = "second" });
        // The null in the middle must keep its place, or the entries after it would shift. The
        // last entry refers to the component that owns the array.
        a.friends = new Probe?[] { b, null, a };
        // JSON has no number for infinity, so this value needs a special form in the file.
        b.partner = a; b.enabled = false; b.speed = float.PositiveInfinity;
        c.target = ship; c.friends = new Probe?[] { b };
        return ship;
    }

    [Fact]
    public void WriteThenReadKeepsHierarchyValuesAndInnerReferences()
    {
        GameObject original = BuildShip();
        string json = TemplateFile.Write(original);
        GameObject copy = Read(json);

        Assert.True(copy.IsTemplate);
        Assert.Equal(("Ship", "Player", 3), (copy.name, copy.tag, copy.layer));
        Transform hull = copy.transform.Find("Hull")!;
        Transform gun = copy.transform.Find("Hull/Gun")!;
        Assert.False(hull.gameObject.activeSelf);
        Assert.Equal(new Vector3(1f, 2f, 3f), hull.localPosition);
        // Rotations are compared by the angle between them, since going through Euler angles costs
        // a little precision. The tolerance is 0.01 degrees.
        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, 90f, 0f), hull.localRotation) < 0.01f);
        Assert.Equal(new Vector3(2f, 2f, 2f), hull.localScale);
        var rt = Assert.IsType<RectTransform>(gun);
        Assert.Equal((new Vector2(0f, 0.25f), new Vector2(1f, 0.75f), new Vector2(0f, 1f), new Vector2(-10f, 20f)), (rt.anchorMin, rt.anchorMax, rt.pivot, rt.sizeDelta));
        Assert.Equal(new Vector3(5f, -6f, 1.5f), rt.anchoredPosition3D);

        Probe a = copy.GetComponent<Probe>()!, b = hull.GetComponent<Probe>()!, c = gun.GetComponent<Probe>()!;
        Assert.Equal((-4, 1.5f, true, "Hello \"quoted\"\n", Mood.Angry, 42), (a.count, a.speed, a.flag, a.title, a.mood, a.secret));
        Assert.Equal(new Color(0.25f, 0.5f, 1f, 0.75f), a.tint);
        Assert.Equal(new Vector3(0.1f, -2f, 1e-5f), a.offset);
        // c was found by walking the copy's own hierarchy, so identity here shows that the
        // reference was resolved within the copy.
        Assert.Same(c, a.partner);
        Assert.Same(gun.gameObject, a.target);
        Assert.Same(hull, a.anchor);
        Assert.Equal(new[] { "first", "second" }, a.path.Select(w => w.label));
        Assert.Same(gun, a.path[0].anchor);
        Assert.Null(a.path[1].anchor);
        Assert.Equal(new Probe?[] { b, null, a }, a.friends);
        Assert.Same(a, b.partner);
        Assert.False(b.enabled);
        Assert.Equal(float.PositiveInfinity, b.speed);
        Assert.Same(copy, c.target);
        Assert.Equal(new Probe?[] { b }, c.friends);

        // Nothing of the copy points back into the original.
        Assert.NotSame(original.GetComponent<Probe>()!.partner, c);
        // Writing the copy must give exactly the same text. This also covers written values that
        // have no assertion above, and it requires ids and key order to be repeatable.
        Assert.Equal(json, TemplateFile.Write(copy));
    }

    [Fact]
    public void IdsAreGivenOnlyToReferencedObjectsInDocumentOrder()
    {
        GameObject root = GameObject.CreateTemplate("Root");
        GameObject plain = GameObject.CreateTemplate("Plain");
        plain.transform.SetParent(root.transform, false);
        GameObject aimed = GameObject.CreateTemplate("Aimed");
        aimed.transform.SetParent(root.transform, false);
        // The only reference in the tree. It points at the second child, so Plain comes earlier in
        // the document without being a target.
        root.AddComponent<Probe>().anchor = aimed.transform;

        string json = TemplateFile.Write(root);

        // The quotes in the pattern match the key itself and not other words containing those
        // letters. One match means that Root and Plain were written without an id.
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(json, "\"id\""));
        // Aimed gets id 1 although two objects precede it, so numbering counts referenced objects,
        // not all objects.
        Assert.Contains("\"ref\": 1", json);
        GameObject copy = Read(json);
        Assert.Same(copy.transform.Find("Aimed"), copy.GetComponent<Probe>()!.anchor);
    }

    [Fact]
    public void HandWrittenFormsAreAccepted()
    {
        // Gathers looser spellings in one document: comments, trailing commas, full and short type
        // names, colours as hex or as a list, an enum by number or by name, and a vector given by
        // a single component.
        GameObject go = Read("""
            {
              // Comments and trailing commas are fine in hand-written files.
              "format": "zenlo.template", "version": 1,
              "root": {
                "name": "Panel",
                "rectTransform": { "anchoredPosition": [3, 4], "euler": [0, 0, 90] },
                "components": [
                  { "type": "Zenlo.Engine.Tests.Content.Probe",
                    "fields": { "tint": "#FF800040", "mood": 5, "offset": { "y": 2 }, "count": 7, "speed": "NaN",
                                "path": [ { "label": "p", "position": [1, 2, 3] } ] } },
                  { "type": "Probe", "fields": { "tint": [0.5, 0.5, 0.5], "mood": "Angry" } },
                ],
              },
            }
            """);
        Probe[] probes = go.GetComponents<Probe>();
        // The hex pairs FF, 80, 00 and 40 are 255, 128, 0 and 64, with alpha last.
        Assert.Equal(new Color32(255, 128, 0, 64), (Color32)probes[0].tint);
        // The number 5 stands for Mood.Angry, and an offset that gives only y leaves x and z at 0.
        Assert.Equal((Mood.Angry, new Vector3(0f, 2f, 0f), 7), (probes[0].mood, probes[0].offset, probes[0].count));
        // NaN is written as a string in the document because JSON has no number for it.
        Assert.True(float.IsNaN(probes[0].speed));
        Assert.Equal(new Vector3(1f, 2f, 3f), probes[0].path[0].position);
        // A colour given as three values gets an alpha of 1.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), probes[1].tint);
        Assert.Equal(new Vector2(3f, 4f), ((RectTransform)go.transform).anchoredPosition);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, 0f, 90f), go.transform.localRotation) < 0.01f);
    }

    [Fact]
    public void UnknownFieldIsWarnedAboutAndSkipped()
    {
        // The unknown field comes before count, so a count of 2 shows that reading went on after
        // the warning. Content saved before a field was removed therefore still loads.
        GameObject go = Read("""{ "root": { "components": [ { "type": "Probe", "fields": { "gone": 1, "count": 2 } } ] } }""", "old.prefab");
        Assert.Equal(2, go.GetComponent<Probe>()!.count);
        Assert.Contains(m_Content.Warnings, w => w.Contains("old.prefab") && w.Contains("'gone'"));
    }

    /// <summary>
    /// Columns are the JSON, a part of the location and a part of the reason. Unknown keys in the
    /// document's own structure, such as the deliberately misspelt "childern", are errors, whereas
    /// an unknown component field only causes a warning. Values are not bent to fit: 1.5 is refused
    /// for a whole-number field, not rounded.
    /// </summary>
    public static TheoryData<string, string, string> Malformed => new()
    {
        { """{ "root": { "name": "A", } """, "line 1", "invalid JSON" },
        { """{ "format": "zenlo.scene", "root": {} }""", "format", "expected \"zenlo.template\"" },
        { """{ "version": 9, "root": {} }""", "version", "newer than this runtime" },
        { """{ "root": { "components": [ { "type": "NoSuchThing" } ] } }""", "root.components[0].type", "unknown component type 'NoSuchThing'" },
        { """{ "root": { "components": [ { "type": "Probe", "fields": { "count": "three" } } ] } }""", "root.components[0].fields.count", "expected a whole number" },
        { """{ "root": { "components": [ { "type": "Probe", "fields": { "count": 1.5 } } ] } }""", "root.components[0].fields.count", "expected a whole number" },
        { """{ "root": { "components": [ { "type": "Probe", "fields": { "mood": "Sleepy" } } ] } }""", "fields.mood", "'Sleepy' is not a Mood" },
        { """{ "root": { "components": [ { "type": "Probe", "fields": { "partner": { "ref": 9 } } } ] } }""", "fields.partner", "no object or component has id 9" },
        { """{ "root": { "id": 1, "children": [ { "id": 1 } ] } }""", "root.children[0].id", "id 1 is used twice" },
        { """{ "root": { "id": 1, "components": [ { "type": "Probe", "fields": { "icon": { "ref": 1 } } } ] } }""", "fields.icon", "is a GameObject, but the field holds a Sprite" },
        { """{ "root": { "layer": 40 } }""", "root.layer", "from 0 to 31" },
        { """{ "root": { "childern": [] } }""", "root.childern", "unknown key" },
        { """{ "root": { "transform": { "position": [1, 2] } } }""", "root.transform.position", "takes 3 values" },
        { """{ "nodes": [] }""", "nodes", "unknown key" },
    };

    [Theory, MemberData(nameof(Malformed))]
    public void MalformedFilesNameTheFilePlaceAndReason(string json, string location, string reason)
    {
        var e = Assert.Throws<ContentFormatException>(() => Read(json, "Prefabs/Broken.prefab"));
        Assert.Equal("Prefabs/Broken.prefab", e.File);
        // The location is a path into the document, such as root.components[0].fields.count. Text
        // that cannot be parsed has no such path, so a line number takes its place.
        Assert.Contains(location, e.Location);
        Assert.Contains(reason, e.Reason);
        Assert.StartsWith("Prefabs/Broken.prefab: ", e.Message);
    }
}
