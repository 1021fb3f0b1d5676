using Xunit;

namespace Zenlo.Engine.Tests.Rendering;

public sealed class SkinnedMeshRendererTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void VerticesFollowTheWeightedBonesAndShapesAndBadIndicesLeaveThePoint()
    {
        Transform a = new GameObject("A").transform, b = new GameObject("B").transform;
        b.SetParent(a, false);
        b.localPosition = new Vector3(0f, 1f, 0f);
        var mesh = new Mesh { vertices = new[] { new Vector3(1, 0, 0), new Vector3(1, 1, 0), new Vector3(0, 1, 0), new Vector3(2, 2, 2) } };
        mesh.boneWeights = new[]
        {
            new BoneWeight { boneIndex0 = 0, weight0 = 1 },
            new BoneWeight { boneIndex0 = 1, weight0 = 1 },
            new BoneWeight { boneIndex0 = 0, boneIndex1 = 1, weight0 = 0.5f, weight1 = 0.5f },
            new BoneWeight { boneIndex0 = 9, weight0 = 1 },
        };
        mesh.bindposes = new[] { a.localToWorldMatrix.inverse, b.localToWorldMatrix.inverse };
        mesh.AddBlendShapeFrame("Up", 100f, new[] { Vector3.zero, Vector3.zero, Vector3.zero, new Vector3(0, 1, 0) }, null, null);
        var smr = new GameObject("Skin").AddComponent<SkinnedMeshRenderer>();
        smr.sharedMesh = mesh;
        smr.bones = new Transform?[] { a, b };

        a.localPosition = new Vector3(0f, 0f, 5f);                   // moves everything on A
        b.localRotation = Quaternion.Euler(0f, 0f, 90f);            // turns B's points about (0, 1, 0)
        smr.SetBlendShapeWeight(0, 50f);
        var baked = new Mesh();
        smr.BakeMesh(baked);
        Vector3[] v = baked.vertices;
        AssertNear(new Vector3(1, 0, 5), v[0]);
        AssertNear(new Vector3(0, 2, 5), v[1]);                      // B is A's child: (1,1) → (0,2), then A's move
        AssertNear(new Vector3(0, 1, 5), v[2]);                      // the point on B's pivot moves with A only
        AssertNear(new Vector3(2, 2.5f, 2), v[3]);                   // bone 9 does not exist: shape only
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True((expected - actual).magnitude < 1e-4f, $"expected {expected}, got {actual}");
}
