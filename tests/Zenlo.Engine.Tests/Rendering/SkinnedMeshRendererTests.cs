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

    [Fact]
    public void DrawnNormalsFollowTheBoneSoTheKeyLightShadesTheSideFacingIt()
    {
        var light = new GameObject("Key").AddComponent<Light>();
        light.transform.rotation = Quaternion.Euler(90f, 0f, 0f);    // shines straight down
        new GameObject("Cam").AddComponent<Camera>().transform.position = new Vector3(0f, 0f, -10f);
        Transform bone = new GameObject("Bone").transform;
        // A face looking up (vertices 0–2) and one looking down (3–5), both on the one bone.
        var mesh = new Mesh
        {
            vertices = new[] { new Vector3(0, 1, 0), new Vector3(0, 1, 1), new Vector3(1, 1, 0), new Vector3(0, -1, 0), new Vector3(1, -1, 0), new Vector3(0, -1, 1) },
            normals = new[] { Vector3.up, Vector3.up, Vector3.up, Vector3.down, Vector3.down, Vector3.down },
            triangles = new[] { 0, 1, 2, 3, 4, 5 },
            boneWeights = Enumerable.Repeat(new BoneWeight { boneIndex0 = 0, weight0 = 1 }, 6).ToArray(),
            bindposes = new[] { Matrix4x4.identity },
        };
        var smr = new GameObject("Skin").AddComponent<SkinnedMeshRenderer>();
        smr.sharedMesh = mesh;
        smr.bones = new Transform?[] { bone };
        smr.sharedMaterial = new Material(Shader.Find(Shader.AvatarRim)!);

        m_Host.Step();                                                // the first frame copies the topology
        Assert.True(Lit(0) > 0.99f && Lit(3) == 0f, $"up face {Lit(0)}, down face {Lit(3)}");
        bone.rotation = Quaternion.Euler(180f, 0f, 0f);               // turns the avatar over
        m_Host.Step();                                                // later frames rewrite the skinned mesh in place
        Assert.True(Lit(3) > 0.99f && Lit(0) == 0f, $"first face {Lit(0)}, second face {Lit(3)}");

        float Lit(int vertex)
        {
            Mesh drawn = m_Host.Device.LastFrame.Single(c => c.Kind == DrawCallKind.Mesh).Mesh!;
            Assert.Equal(drawn.vertexCount, drawn.normals.Length);
            // The lit shader's diffuse term: the world normal against the way towards the key light.
            (Vector3 direction, _) = Light.KeyLight();
            return Math.Max(0f, Vector3.Dot(drawn.normals[vertex], -direction));
        }
    }

    [Fact]
    public void WithoutBonesNormalsStayAtRightAnglesUnderAnUnevenScale()
    {
        // A slanted face x + y = 1 with its normal; scaled by 2 along x the face becomes x/2 + y = 1.
        var mesh = new Mesh
        {
            vertices = new[] { new Vector3(1, 0, 0), new Vector3(0, 1, 0), new Vector3(1, 0, 1) },
            normals = Enumerable.Repeat(new Vector3(1, 1, 0).normalized, 3).ToArray(),
            triangles = new[] { 0, 1, 2 },
        };
        var smr = new GameObject("Skin").AddComponent<SkinnedMeshRenderer>();
        smr.transform.localScale = new Vector3(2f, 1f, 1f);
        smr.sharedMesh = mesh;
        var baked = new Mesh();
        smr.BakeMesh(baked);
        AssertNear(new Vector3(0.5f, 1f, 0f).normalized, baked.normals[0]);

        mesh.normals = Array.Empty<Vector3>();                        // a mesh without normals bakes without them
        smr.BakeMesh(baked);
        Assert.Empty(baked.normals);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True((expected - actual).magnitude < 1e-4f, $"expected {expected}, got {actual}");
}
