/*
 * Tests glTF export and import by sending a small skinned rig out to GLB bytes and back, then
 * comparing hierarchy, skinning, blend shape, materials and sampled motion. Rig builds the source
 * objects and clip, and Skinned bakes a mesh so both sides can be compared vertex by vertex.
 * Damaged inputs come from BadFiles, which cuts up a good export or assembles bytes by hand, and
 * each must raise a ContentFormatException and leave no new root object in the scene. The last
 * test edits an export with SharpGLTF to exceed the influence limit, then imports a model without
 * a skin.
 */
using System.Text;
using Xunit;

namespace Zenlo.Engine.Tests.Models;

public sealed class GltfTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>Root / Hips / Arm, and a skinned quad on "Body" whose two upper vertices follow the arm, with a "Smile" shape.</summary>
    private static (GameObject root, AnimationClip clip) Rig()
    {
        GameObject root = GameObject.CreateTemplate("Rig");
        Transform hips = new GameObject("Hips").transform;
        hips.SetParent(root.transform, false);
        hips.localPosition = new Vector3(0.5f, 1f, 0f);
        Transform arm = new GameObject("Arm").transform;
        arm.SetParent(hips, false);
        arm.localPosition = new Vector3(0f, 1f, 0f);
        arm.localRotation = Quaternion.Euler(0f, 30f, 0f);
        var body = new GameObject("Body");
        body.transform.SetParent(root.transform, false);
        var mesh = new Mesh
        {
            name = "BodyMesh",
            vertices = new[] { new Vector3(0, 1, 0), new Vector3(1, 1, 0), new Vector3(0, 2, 0), new Vector3(1, 2, 0) },
            uv = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 1), new Vector2(1, 1) },
        };
        mesh.subMeshCount = 2;
        // One triangle per submesh gives each of the two materials its own geometry, so their
        // order can be checked after the import.
        mesh.SetTriangles(new[] { 0, 2, 1 }, 0);
        mesh.SetTriangles(new[] { 1, 2, 3 }, 1);
        // Bone indices point into the bones array set below: 0 is Hips, 1 is Arm. The fourth
        // vertex is split half and half, so the comparison also covers blended skinning.
        mesh.boneWeights = new[]
        {
            new BoneWeight { boneIndex0 = 0, weight0 = 1 }, new BoneWeight { boneIndex0 = 0, weight0 = 1 },
            new BoneWeight { boneIndex0 = 1, weight0 = 1 }, new BoneWeight { boneIndex0 = 0, boneIndex1 = 1, weight0 = 0.5f, weight1 = 0.5f },
        };
        // Body and the rig root sit unrotated at the origin, so mesh space equals world space and
        // the inverse of each bone's world matrix is its bind pose. The bones must already be in
        // their rest placement here.
        mesh.bindposes = new[] { hips.localToWorldMatrix.inverse, arm.localToWorldMatrix.inverse };
        // Only the third vertex moves, by 0.5 upwards at weight 100, so weight 60 moves it 0.3
        // before skinning.
        mesh.AddBlendShapeFrame("Smile", 100f, new[] { Vector3.zero, Vector3.zero, new Vector3(0, 0.5f, 0), Vector3.zero }, null, null);
        mesh.RecalculateNormals();
        var smr = body.AddComponent<SkinnedMeshRenderer>();
        smr.sharedMesh = mesh;
        smr.bones = new Transform?[] { hips, arm };
        var skin = new Material(Shader.Find(Shader.AvatarRim)!) { name = "Skin", color = new Color(1f, 0.8f, 0.6f, 1f) };
        var cloth = new Material(Shader.Find(Shader.AvatarRim)!) { name = "Cloth", color = new Color(0.1f, 0.2f, 0.9f, 1f) };
        smr.sharedMaterials = new Material?[] { skin, cloth };

        var clip = new AnimationClip { name = "Wave", wrapMode = WrapMode.Loop };
        // x goes out to 0.4 at half a second and back, so a sample at 0.25 gives 0.2.
        clip.SetCurve("Hips/Arm", typeof(Transform), "localPosition.x", AnimationCurve.FromLinearPoints(new[] { 0f, 0.5f, 1f }, new[] { 0f, 0.4f, 0f }));
        Quaternion q0 = Quaternion.identity, q1 = Quaternion.Euler(0f, 0f, 60f);
        // A rotation is animated as four curves, one per component. Straight blending between the
        // keys gives components that are not of unit length.
        foreach ((string c, float a, float b) in new[] { ("x", q0.x, q1.x), ("y", q0.y, q1.y), ("z", q0.z, q1.z), ("w", q0.w, q1.w) })
            clip.SetCurve("Hips/Arm", typeof(Transform), "localRotation." + c, AnimationCurve.FromLinearPoints(new[] { 0f, 1f }, new[] { a, b }));
        clip.SetCurve("Body", typeof(SkinnedMeshRenderer), "blendShape.Smile", AnimationCurve.FromLinearPoints(new[] { 0f, 1f }, new[] { 0f, 100f }));
        return (root, clip);
    }

    private static Vector3[] Skinned(GameObject root, float smile)
    {
        var smr = root.GetComponentInChildren<SkinnedMeshRenderer>(true)!;
        // The weight stays on the renderer after the call, so it has to be set anew for each
        // comparison.
        smr.SetBlendShapeWeight(0, smile);
        var baked = new Mesh();
        smr.BakeMesh(baked);
        return baked.vertices;
    }

    [Fact]
    public void ExportedRigImportsBackWithTheSameHierarchySkinningShapesMaterialsAndMotion()
    {
        (GameObject rig, AnimationClip clip) = Rig();
        byte[] glb = GltfExporter.Export(rig, new[] { clip });
        GltfModel model = GltfImporter.Import(glb, "Rig.glb");

        GameObject back = model.template;
        Assert.Equal("Rig", back.name);
        Assert.True(back.IsTemplate);
        Transform arm = back.transform.Find("Hips/Arm")!;
        Assert.Equal(rig.transform.Find("Hips/Arm")!.position, arm.position);
        Assert.Equal(rig.transform.Find("Hips/Arm")!.rotation.eulerAngles.y, arm.rotation.eulerAngles.y, 3);
        var smr = back.transform.Find("Body")!.GetComponent<SkinnedMeshRenderer>()!;
        // The order matters as well as the names, because the vertex weights refer to bones by
        // index.
        Assert.Equal(new[] { "Hips", "Arm" }, smr.bones.Select(b => b!.name));
        Assert.Equal(2, smr.sharedMesh!.subMeshCount);
        Assert.Equal("Smile", smr.sharedMesh.GetBlendShapeName(0));
        Assert.Equal(new[] { "Skin", "Cloth" }, smr.sharedMaterials.Select(m => m!.name));
        Assert.Equal(0.9f, smr.sharedMaterials[1]!.color.b, 4);
        // Weight 0 checks skinning alone and 60 adds part of the shape, so an error in either
        // shows up as a vertex distance.
        foreach (float smile in new[] { 0f, 60f })
        {
            Vector3[] a = Skinned(rig, smile), b = Skinned(back, smile);
            for (int i = 0; i < a.Length; i++) Assert.True((a[i] - b[i]).magnitude < 1e-4f, $"vertex {i}: {a[i]} vs {b[i]}");
        }
        // Front faces stay front faces: the first triangle's normal points the same way.
        Assert.True(Vector3.Dot(rig.GetComponentInChildren<SkinnedMeshRenderer>(true)!.sharedMesh!.normals[0], smr.sharedMesh.normals[0]) > 0.99f);

        AnimationClip wave = Assert.Single(model.clips);
        Assert.Equal(1f, wave.length, 4);
        // Both clips are sampled on live copies, so the templates keep their rest pose.
        GameObject liveA = EngineObject.Instantiate(rig), liveB = EngineObject.Instantiate(back);
        foreach (float t in new[] { 0.25f, 0.5f, 0.9f })
        {
            clip.SampleAnimation(liveA, t);
            wave.SampleAnimation(liveB, t);
            Transform ta = liveA.transform.Find("Hips/Arm")!, tb = liveB.transform.Find("Hips/Arm")!;
            Assert.True((ta.position - tb.position).magnitude < 1e-4f, $"t={t}: {ta.position} vs {tb.position}");
            Assert.True(Quaternion.Angle(ta.rotation, tb.rotation) < 0.5f);
            Assert.Equal(liveA.GetComponentInChildren<SkinnedMeshRenderer>()!.GetBlendShapeWeight(0), liveB.GetComponentInChildren<SkinnedMeshRenderer>()!.GetBlendShapeWeight(0), 2);
        }
    }

    /// <summary>A binary glTF of a JSON chunk and an optional binary chunk.</summary>
    private static byte[] Glb(string json, byte[]? bin = null)
    {
        byte[] j = Encoding.UTF8.GetBytes(json);
        // Rounds each length up to a multiple of four, as GLB chunks require: 61 becomes 64 and 60
        // stays 60.
        int jp = (j.Length + 3) & ~3, bp = bin is null ? 0 : (bin.Length + 3) & ~3;
        var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        // The total covers the 12-byte header, an 8-byte chunk header and the padded JSON, plus
        // another chunk header and padded data when there is a binary chunk. BinaryWriter writes
        // little-endian, the byte order GLB uses.
        w.Write(0x46546C67u); w.Write(2u); w.Write((uint)(12 + 8 + jp + (bin is null ? 0 : 8 + bp)));
        // The chunk length counts the padding. JSON is padded with spaces so that it still parses,
        // binary data with zeros.
        w.Write((uint)jp); w.Write(0x4E4F534Au); w.Write(j); for (int i = j.Length; i < jp; i++) w.Write((byte)' ');
        if (bin is not null) { w.Write((uint)bp); w.Write(0x004E4942u); w.Write(bin); for (int i = bin.Length; i < bp; i++) w.Write((byte)0); }
        return ms.ToArray();
    }

    /// <summary>
    /// A fragment from the middle of a JSON object, ending in a comma, so the caller must supply
    /// the opening and the meshes. Accessor 0 has three vectors (36 bytes) and accessor 1 has two
    /// (24 bytes) right after them. Using accessor 1 as normals for the positions in accessor 0
    /// gives the mismatch of 3 against 2.
    /// </summary>
    private const string Triangle = """
      "scene": 0, "scenes": [ { "nodes": [0] } ], "nodes": [ { "mesh": 0 } ],
      "bufferViews": [ { "buffer": 0, "byteLength": 36 }, { "buffer": 0, "byteOffset": 36, "byteLength": 24 } ],
      "accessors": [ { "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3", "min": [0,0,0], "max": [1,1,0] },
                     { "bufferView": 1, "componentType": 5126, "count": 2, "type": "VEC3" } ],
    """;

    private static byte[] TriangleData()
    {
        // Three positions, then the two vectors of the second accessor: 15 floats of 4 bytes make
        // the 60 bytes that the JSON declares.
        var f = new float[] { 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 1 };
        var b = new byte[60];
        Buffer.BlockCopy(f, 0, b, 0, 60);
        return b;
    }

    /// <summary>
    /// Nests the given number of objects one under another below the root, so 300 gives a chain of
    /// 301 nodes. The export has to succeed, since the refusal is expected from the importer.
    /// </summary>
    private static byte[] DeepChain(int depth)
    {
        GameObject root = GameObject.CreateTemplate("Deep");
        Transform t = root.transform;
        for (int i = 0; i < depth; i++)
        {
            Transform c = new GameObject("N" + i).transform;
            c.SetParent(t, false);
            t = c;
        }
        return GltfExporter.Export(root);
    }

    /// <summary>
    /// xUnit reads this static member to get its cases, outside any test instance, so it cannot use
    /// m_Host. Each row holds a label, the bytes and a piece of text that the error must contain.
    /// </summary>
    public static TheoryData<string, byte[], string> BadFiles()
    {
        byte[] good = GltfExporter.Export(Rig().root);
        return new TheoryData<string, byte[], string>
        {
            { "truncated", good[..(good.Length / 2)], "truncated" },
            { "not glTF", Encoding.UTF8.GetBytes("PK\u0003\u0004 this is a zip file"), "magic" },
            { "too short", new byte[] { 0x67, 0x6C }, "too short" },
            { "missing buffer", Glb("""{ "asset": { "version": "2.0" }, "buffers": [ { "uri": "body.bin", "byteLength": 60 } ], """ + Triangle
                + """ "meshes": [ { "primitives": [ { "attributes": { "POSITION": 0 } } ] } ] }"""), "could not be read" },
            { "too deep", DeepChain(300), "levels deep" },
            { "counts differ", Glb("""{ "asset": { "version": "2.0" }, "buffers": [ { "byteLength": 60 } ], """ + Triangle
                + """ "meshes": [ { "primitives": [ { "attributes": { "POSITION": 0, "NORMAL": 1 } } ] } ] }""", TriangleData()), "could not be read" },
        };
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void BrokenFilesFailWithOneErrorNamingTheFileAndLeaveNothingBehind(string what, byte[] data, string reason)
    {
        // Taken before the import, so that roots already in the scene do not count against it.
        int before = SceneObjectCount();
        var e = Assert.Throws<ContentFormatException>(() => GltfImporter.Import(data, "Broken.glb"));
        Assert.Contains("Broken.glb", e.Message);
        Assert.Contains(reason, e.Message);
        // The label has no other part in the check; it tells the cases apart in the test output.
        Assert.True(what.Length > 0);
        Assert.Equal(before, SceneObjectCount());
    }

    private static int SceneObjectCount() => SceneManager.GetActiveScene().rootCount;

    [Fact]
    public void MoreThanFourInfluencesAndMissingSkinsAreRefused()
    {
        // A skinned mesh with a second set of joints in use.
        (GameObject rig, _) = Rig();
        byte[] glb = GltfExporter.Export(rig);
        var model = SharpGLTF.Schema2.ModelRoot.ParseGLB(glb);
        SharpGLTF.Schema2.MeshPrimitive p = model.LogicalMeshes[0].Primitives[0];
        // Half of every vertex's weight moves to a second set of four joints: eight influences in all.
        var halves = p.GetVertexAccessor("WEIGHTS_0").AsVector4Array().Select(w => w * 0.5f).ToArray();
        var bytes = new byte[halves.Length * 16];
        // BlockCopy takes only arrays of primitives and counts in bytes, so the vectors are
        // flattened to floats first, 16 bytes per vertex.
        Buffer.BlockCopy(halves.SelectMany(w => new[] { w.X, w.Y, w.Z, w.W }).ToArray(), 0, bytes, 0, bytes.Length);
        SharpGLTF.Schema2.Accessor Half()
        {
            SharpGLTF.Schema2.Accessor a = model.CreateAccessor();
            a.SetVertexData(model.UseBufferView(bytes, 0, null, 16, SharpGLTF.Schema2.BufferMode.ARRAY_BUFFER), 0, halves.Length,
                new SharpGLTF.Memory.AttributeFormat(SharpGLTF.Schema2.DimensionType.VEC4, SharpGLTF.Schema2.EncodingType.FLOAT, false));
            return a;
        }
        // Both weight sets hold half, so each vertex still sums to 1 and the totals give no other
        // reason to refuse the file.
        p.SetVertexAccessor("WEIGHTS_0", Half());
        // The second set names the same joints, so no vertex gains a new bone. The refusal must
        // come from a second set that carries weight, not from a count of distinct bones.
        p.SetVertexAccessor("JOINTS_1", p.GetVertexAccessor("JOINTS_0"));
        p.SetVertexAccessor("WEIGHTS_1", Half());
        byte[] eight = model.WriteGLB().ToArray();
        var e = Assert.Throws<ContentFormatException>(() => GltfImporter.Import(eight, "Eight.glb"));
        Assert.Contains("more than 4 bone influences", e.Message);

        var plain = GameObject.CreateTemplate("Plain");
        var cube = new GameObject("Cube");
        cube.transform.SetParent(plain.transform, false);
        // Three vertices at the origin are enough, since only the absence of a skin matters here.
        cube.AddComponent<MeshFilter>().sharedMesh = new Mesh { vertices = new Vector3[3], triangles = new[] { 0, 1, 2 } };
        byte[] unskinned = GltfExporter.Export(plain);
        // The same bytes import without the setting, so the error below can come only from
        // requireSkin.
        Assert.NotNull(GltfImporter.Import(unskinned, "Plain.glb").template.GetComponentInChildren<MeshFilter>(true));
        var noSkin = Assert.Throws<ContentFormatException>(() => GltfImporter.Import(unskinned, "Plain.glb", new GltfImportSettings { requireSkin = true }));
        Assert.Contains("no skin", noSkin.Message);
    }
}
