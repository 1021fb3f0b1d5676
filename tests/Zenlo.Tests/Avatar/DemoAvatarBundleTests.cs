/*
 * Generates the demo boy avatar, imports it as a skinned model and checks it in three stages.
 * First the template's child names, face shapes and clips are compared with what the generator
 * lists. Then an instance is made and its renderers' bones are tested against that instance's own
 * Hips. Finally a motion and a blend shape are applied, and their effect is measured on baked
 * meshes.
 */
using QVFramework;
using Zenlo.ContentTool;
using Zenlo.Engine;
using Xunit;

namespace Zenlo.Tests.Avatar;

/// <summary>The generated demo avatars read back through the model import: parts bound to one skeleton, the face, the motions.</summary>
public sealed class DemoAvatarBundleTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void GeneratedBoyImportsWithPartsFaceLookAtAndMotions()
    {
        GltfModel model = GltfImporter.Import(DemoAvatarGenerator.Avatar(DemoAvatarGenerator.Boy), "Boy.glb", new GltfImportSettings { requireSkin = true });
        GameObject t = model.template;
        Assert.Equal(new[] { "Hips", "LookAt", "Body", "Head", "Hair", "Top", "Bottom", "Shoes" }, t.transform.Children().Select(c => c.name));
        Mesh face = t.transform.Find("Head")!.GetComponent<SkinnedMeshRenderer>()!.sharedMesh!;
        Assert.Equal(DemoAvatarGenerator.FaceShapes, Enumerable.Range(0, face.blendShapeCount).Select(face.GetBlendShapeName));
        Assert.Equal(17, face.blendShapeCount);
        Assert.Contains(model.clips, c => c.name == "Gift");
        Assert.Equal(10, model.clips.Length);

        // The skeleton is set on the template before it is copied, so the copy's renderers must
        // end up on the copy's Hips; the loop below compares with the instance, not the template.
        t.AddComponent<AavtarCombine>().skeleton = t.transform.Find("Hips");
        GameObject boy = EngineObject.Instantiate(t);
        Transform hips = boy.transform.Find("Hips")!;
        foreach (SkinnedMeshRenderer smr in boy.GetComponentsInChildren<SkinnedMeshRenderer>())
            foreach (Transform? bone in smr.bones)
                Assert.True(bone is not null && (bone == hips || bone.IsChildOf(hips)), $"{smr.name}: {bone?.name} is not a bone of the skeleton");

        // A motion on the shared skeleton moves every part: the right hand's shoe... the arms of the top follow.
        AnimationClip gift = model.clips.Single(c => c.name == "Gift");
        Vector3 before = boy.transform.Find("Top")!.GetComponent<SkinnedMeshRenderer>()!.bounds.max;
        gift.SampleAnimation(boy, 1f);
        var baked = new Mesh();
        boy.transform.Find("Top")!.GetComponent<SkinnedMeshRenderer>()!.BakeMesh(baked);
        baked.RecalculateBounds();
        Assert.True(baked.bounds.max.y > before.y + 0.1f, "raised arms lift the sleeves");

        // The mouth shape opens the mouth of the assembled avatar.
        var head = boy.transform.Find("Head")!.GetComponent<SkinnedMeshRenderer>()!;
        var closed = new Mesh();
        head.BakeMesh(closed);
        // The closed mouth is baked before this weight is set, since baking captures the current
        // state. Vertices are then paired by index, and the one that moved furthest must exceed
        // 0.02 units.
        head.SetBlendShapeWeight(14, 100f);
        var open = new Mesh();
        head.BakeMesh(open);
        float moved = closed.vertices.Zip(open.vertices, (a, b) => (a - b).magnitude).Max();
        Assert.True(moved > 0.02f, $"the mouth moved {moved}");
    }
}
