/*
 * Loads a three-level prefab from JSON, clones it twice and checks where the references in the
 * clones point. A reference to something inside the template must lead to its counterpart in the
 * same clone, while one to an asset or an outside scene object must stay as it was. The template
 * itself must stay asleep and unchanged.
 */
using Zenlo.Engine;
using Xunit;

namespace Zenlo.Engine.Tests.Content;

[Collection(ContentCollection.Name)]
public sealed class InstantiateTemplateTests : IDisposable
{
    private readonly ContentTestHost m_Content = new();

    public void Dispose() => m_Content.Dispose();

    /// <summary>
    /// Id 1 is the top Probe, 2 the Base object, 3 the Probe on Barrel and 4 the Barrel object. An
    /// anchor field holds a Transform, so a ref to 4 yields Barrel's transform. The top Probe
    /// refers to 2, 3 and 4 before they are defined.
    /// </summary>
    private const string Turret = """
        {
          "format": "zenlo.template", "version": 1,
          "root": {
            "name": "Turret",
            "components": [ { "type": "Probe", "id": 1, "fields": {
              "partner": { "ref": 3 }, "target": { "ref": 2 }, "anchor": { "ref": 4 },
              "icon": { "asset": "Sprites/Dot" }, "prefab": { "asset": "Prefabs/Bullet" } } } ],
            "children": [ {
              "id": 2, "name": "Base",
              "components": [ { "type": "Probe", "fields": { "partner": { "ref": 1 } } } ],
              "children": [ {
                "id": 4, "name": "Barrel",
                "components": [ { "type": "Probe", "id": 3, "fields": {
                  "partner": { "ref": 1 }, "target": { "ref": 2 }, "friends": [ { "ref": 1 }, { "ref": 3 } ],
                  "path": [ { "label": "muzzle", "anchor": { "ref": 4 } } ] } } ]
              } ]
            } ]
          }
        }
        """;

    [Fact]
    public void ThreeLevelTemplateCloneRemapsInnerReferencesAndKeepsOuterOnes()
    {
        m_Content.Write("Prefabs/Turret.prefab", Turret);
        m_Content.Write("Prefabs/Bullet.prefab", """{ "root": { "name": "Bullet" } }""");
        m_Content.Write("Sprites/Dot.png", ContentTestHost.Png(4, 4));
        var template = Resources.Load<GameObject>("Prefabs/Turret")!;
        var sun = new GameObject("Sun");
        // An outer reference to a scene object, set on the template after loading.
        template.transform.Find("Base")!.GetComponent<Probe>()!.target = sun;
        // These loads must give the same instances that the template's fields hold, since the
        // clones are compared with them by identity.
        Sprite dot = Resources.Load<Sprite>("Sprites/Dot")!;
        GameObject bullet = Resources.Load<GameObject>("Prefabs/Bullet")!;

        GameObject first = EngineObject.Instantiate(template);
        GameObject second = EngineObject.Instantiate(template);

        foreach (GameObject clone in new[] { first, second })
        {
            Transform baseT = clone.transform.Find("Base")!, barrelT = clone.transform.Find("Base/Barrel")!;
            Probe top = clone.GetComponent<Probe>()!, mid = baseT.GetComponent<Probe>()!, low = barrelT.GetComponent<Probe>()!;

            Assert.Same(low, top.partner);
            Assert.Same(baseT.gameObject, top.target);
            Assert.Same(barrelT, top.anchor);
            Assert.Same(top, mid.partner);
            Assert.Same(top, low.partner);
            Assert.Same(baseT.gameObject, low.target);
            // Remapping also reaches into arrays and, on the next line, into the Waypoint objects
            // of a list.
            Assert.Equal(new Probe?[] { top, low }, low.friends);
            Assert.Same(barrelT, low.path[0].anchor);

            Assert.Same(sun, mid.target);
            Assert.Same(dot, top.icon);
            Assert.Same(bullet, top.prefab);

            // Fields were in place before the clone woke up.
            Assert.Equal(1, top.awakeCount);
            Assert.Equal("Barrel", top.partnerAtAwake);
            Assert.False(clone.IsTemplate);
        }
        // The two clones link to separate Barrel probes, not to a shared one.
        Assert.NotSame(first.GetComponent<Probe>()!.partner, second.GetComponent<Probe>()!.partner);

        Probe templateTop = template.GetComponent<Probe>()!;
        // Cloning must not redirect the template's own link to a clone, nor wake the template.
        Assert.Same(template.transform.Find("Base/Barrel")!.GetComponent<Probe>(), templateTop.partner);
        Assert.Equal(0, templateTop.awakeCount);
        Assert.True(template.IsTemplate);
    }
}
