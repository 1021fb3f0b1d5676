/*
 * Tests the Assits helpers that walk a GameObject tree to change materials, shaders and layers,
 * along with the transform reset and the release of objects. Every test starts from the tree built
 * in the constructor: an active root and child that share a material, and an inactive branch whose
 * material must stay untouched.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Helpers;

public class AssitsHierarchyTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the host exists before the objects and materials
    /// below are made.
    /// </summary>
    private readonly HeadlessHost m_Host = new();
    private readonly GameObject m_Root = new("root");
    private readonly GameObject m_Child = new("child");
    private readonly GameObject m_Hidden = new("hidden");
    private readonly GameObject m_UnderHidden = new("under hidden");
    private readonly Material m_Shared = new(Shader.Find("Unlit/Texture")!) { name = "shared" };
    private readonly Material m_Skipped = new(Shader.Find("Unlit/Texture")!) { name = "skipped" };
    private readonly Material m_HiddenMaterial = new(Shader.Find("Unlit/Texture")!) { name = "hidden" };

    public AssitsHierarchyTests()
    {
        m_Child.transform.SetParent(m_Root.transform);
        m_Hidden.transform.SetParent(m_Root.transform);
        m_UnderHidden.transform.SetParent(m_Hidden.transform);
        // Only m_Hidden is switched off; m_UnderHidden is inactive through its parent, so the walk
        // must respect inherited state too.
        m_Hidden.SetActive(false);
        // The empty middle slot must be passed over before the filter runs, because NotSkipped
        // reads m.name and would throw on null.
        m_Root.AddComponent<MeshRenderer>().sharedMaterials = new Material?[] { m_Shared, null, m_Skipped };
        m_Child.AddComponent<MeshRenderer>().sharedMaterial = m_Shared;
        m_UnderHidden.AddComponent<MeshRenderer>().sharedMaterial = m_HiddenMaterial;
    }

    public void Dispose() => m_Host.Dispose();

    private static bool NotSkipped(Material m) => m.name != "skipped";

    [Fact]
    public void Stencil_values_go_to_passing_shared_materials_of_active_objects()
    {
        var touched = new List<string>();

        Assits.SetStencilInChildren(m_Root, 10, 3, 0, NotSkipped, m => touched.Add(m.name));

        Assert.Equal(10, m_Shared.GetInt("_Stencil_Ref"));
        Assert.Equal(3, m_Shared.GetInt("_Stencil_Comp"));
        Assert.Equal(0, m_Shared.GetInt("_Stencil_Pass"));
        // A value of 0 could be mistaken for one never set, so HasProperty confirms that it was
        // written.
        Assert.True(m_Shared.HasProperty("_Stencil_Pass"));
        Assert.False(m_Skipped.HasProperty("_Stencil_Ref"));
        Assert.False(m_HiddenMaterial.HasProperty("_Stencil_Ref"));
        // Each slot that holds the material counts, so a material shared by two renderers is visited twice.
        Assert.Equal(new[] { "shared", "shared" }, touched);
    }

    [Fact]
    public void Render_queue_shader_and_layer_follow_the_same_walk()
    {
        Assits.SetRendererQueueInChildren(m_Root, 2110, NotSkipped);
        Assert.Equal(2110, m_Shared.renderQueue);
        // The filter kept this material out, so it still has the queue it started with.
        Assert.Equal(2000, m_Skipped.renderQueue);

        // Called without a filter or a shader, so the skipped material changes too and both end up
        // with "Standard".
        Assits.SetMaterialsShaderInChildren(m_Root);
        Assert.Equal("Standard", m_Shared.shader.name);
        Assert.Equal("Standard", m_Skipped.shader.name);
        Assert.Equal("Unlit/Texture", m_HiddenMaterial.shader.name);

        Assits.SetLayerInChildren(m_Root, 5);
        Assert.Equal(5, m_Root.layer);
        Assert.Equal(5, m_Child.layer);
        // An inactive object keeps its layer even as a direct child of the root.
        Assert.Equal(0, m_Hidden.layer);
        Assert.Equal(0, m_UnderHidden.layer);
    }

    [Fact]
    public void Reset_and_SafeRelease()
    {
        // Position, rotation and scale all start away from their defaults, so a reset that missed
        // one would show.
        m_Child.transform.localPosition = new Vector3(1f, 2f, 3f);
        m_Child.transform.localRotation = Quaternion.Euler(10f, 20f, 30f);
        m_Child.transform.localScale = new Vector3(2f, 2f, 2f);

        Assits.Reset(m_Child.transform);

        Assert.Equal(Vector3.zero, m_Child.transform.localPosition);
        Assert.Equal(Quaternion.identity, m_Child.transform.localRotation);
        Assert.Equal(Vector3.one, m_Child.transform.localScale);

        Assits.SafeRelease(m_Child);
        // The object is checked after a frame has been stepped, as the release need not take
        // effect within the call.
        m_Host.Step();
        Assert.False(EngineObject.IsAlive(m_Child));
        // Releasing an object that is already gone, or null, must be harmless.
        Assits.SafeRelease(m_Child);
        Assits.SafeRelease(null);
    }
}
