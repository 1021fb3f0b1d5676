/*
 * Checks how argument objects carry shader values to materials, and how one blend shape weight
 * reaches several renderers. An argument names a property and holds a value; a MaterialEffect
 * passes it to renderers, a MaterialItem to a given set of materials, and an argument can also
 * apply itself to one material. The test class gets a new instance, and so a new host, for each
 * test, and Dispose ends that host.
 */
using QVFramework;
using Zenlo.Engine;
using Xunit;

namespace Zenlo.Tests.Avatar;

public sealed class MaterialEffectTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// A property exists on the new material only if the caller lists it here, which is how the
    /// tests make a renderer with or without `_RimPower`.
    /// </summary>
    private static MeshRenderer Renderer(params (string prop, float value)[] floats)
    {
        var m = new Material(Shader.Find(Shader.AvatarRim)!);
        foreach ((string p, float v) in floats) m.SetFloat(p, v);
        var r = new GameObject("R").AddComponent<MeshRenderer>();
        r.sharedMaterial = m;
        return r;
    }

    [Fact]
    public void MaterialEffectSetsOnlyMaterialsThatHaveAPropertyAndOnlyTheRenderersOwnCopies()
    {
        MeshRenderer withRim = Renderer(("_RimPower", 1f)), without = Renderer(("_Other", 1f));
        // Kept from before the effect is built, because the renderer's sharedMaterial is a
        // different copy afterwards: the copy reads 4 while this one must still read 1.
        Material shared = withRim.sharedMaterial!;
        var effect = new MaterialEffect(new Renderer[] { withRim, without });
        effect.AddMaterialArg(new MaterialFloatArg("_RimPower") { Value = 4f }).Apply();
        Assert.Equal(4f, withRim.sharedMaterial!.GetFloat("_RimPower"));
        Assert.Equal(1f, shared.GetFloat("_RimPower"));
        Assert.False(without.sharedMaterial!.HasProperty("_RimPower"));

        var none = new MaterialEffect(new Renderer[] { without });
        none.AddMaterialArg(new MaterialFloatArg("_Nothing") { Value = 1f }).Apply();
        Assert.False(without.sharedMaterial!.HasProperty("_Nothing"));
    }

    [Theory]
    [InlineData(3, 1f, 2f, 3f, 0f)]
    [InlineData(2, 1f, 2f, 0f, 0f)]
    [InlineData(4, 1f, 2f, 3f, 4f)]
    public void VectorArgumentsFillMissingComponentsWithZero(int size, float x, float y, float z, float w)
    {
        var m = new Material(Shader.Find(Shader.AvatarRim)!);
        object value = size switch { 2 => new Vector2(1, 2), 3 => new Vector3(1, 2, 3), _ => new Vector4(1, 2, 3, 4) };
        // A two-component value such as (1, 2) must arrive as (1, 2, 0, 0).
        new MaterialVectorArg("_Params") { Value = value }.Apply(m);
        Assert.Equal(new Vector4(x, y, z, w), m.GetVector("_Params"));
    }

    [Fact]
    public void MaterialItemMarksOnlyChangedValuesDirtyAndKeepsTheMark()
    {
        var m = new Material(Shader.Find(Shader.AvatarRim)!);
        var item = new MaterialItem(new[] { m });
        var first = new MaterialFloatArg("_Glow") { Value = 1f };
        item.AddMaterialArgs(first.PropertyID, first);
        Assert.True(first.Dirty);
        // The step between floats near 1 is about 1.2e-7, so adding 1e-9 gives exactly 1f again
        // and the argument counts as unchanged.
        var same = new MaterialFloatArg("_Glow") { Value = 1f + 1e-9f };
        item.AddMaterialArgs(same.PropertyID, same);
        Assert.False(same.Dirty);
        var changed = new MaterialFloatArg("_Glow") { Value = 2f };
        item.AddMaterialArgs(changed.PropertyID, changed);
        Assert.True(changed.Dirty);
        item.Apply();
        Assert.Equal(2f, m.GetFloat("_Glow"));
    }

    [Fact]
    public void BlendShapeEffectSetsEveryMeshAndNeedsOne()
    {
        var mesh = new Mesh { vertices = new Vector3[1] };
        // The delta array needs one entry per vertex, here one; the null arguments leave out
        // normal and tangent deltas.
        mesh.AddBlendShapeFrame("A", 100f, new Vector3[1], null, null);
        var a = new GameObject("A").AddComponent<SkinnedMeshRenderer>();
        var b = new GameObject("B").AddComponent<SkinnedMeshRenderer>();
        a.sharedMesh = b.sharedMesh = mesh;
        var effect = new BlendShapeEffect(new[] { a, b });
        effect.SetBlendShapeWeight(0, 40f);
        Assert.Equal(40f, b.GetBlendShapeWeight(0));
        Assert.Equal(40f, effect.GetBlendShapeWeight(0));
        // Without renderers there is no weight to return. Construction and reading are both inside
        // the lambda, so the exception may come from either.
        Assert.Throws<InvalidOperationException>(() => new BlendShapeEffect(Array.Empty<SkinnedMeshRenderer>()).GetBlendShapeWeight(0));
    }
}
