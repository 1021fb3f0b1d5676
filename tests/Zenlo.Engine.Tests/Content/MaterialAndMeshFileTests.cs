/*
 * Writes a material or mesh to JSON text, reads it back and compares the two. Values are checked
 * one by one, then the result is written again and must give identical text, which also covers
 * written values the single checks leave out. Textures are stored as asset references, so one
 * loaded from content comes back as the same object, while one made in code is written as null.
 */
using System.Text;
using Zenlo.Engine;
using Xunit;

namespace Zenlo.Engine.Tests.Content;

[Collection(ContentCollection.Name)]
public sealed class MaterialAndMeshFileTests : IDisposable
{
    private readonly ContentTestHost m_Content = new();

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void MaterialWrittenAndReadBackIsTheSame()
    {
        // The texture is loaded from the content folder so that the material file has an asset to
        // refer to.
        m_Content.Write("Textures/Noise.png", ContentTestHost.Png(2, 2));
        var texture = Resources.Load<Texture2D>("Textures/Noise")!;
        var m = new Material(Shader.Find("Zenlo/AvatarRim")!) { name = "Skin", renderQueue = 2450 };
        m.SetFloat("_RimPower", 2.5f);
        m.SetColor("_RimColor", new Color(1f, 0.5f, 0f, 1f));
        m.SetVector("_Params", new Vector4(1f, 2f, 3f, 4f));
        m.SetTexture("_MainTex", texture);
        m.SetTextureScale("_MainTex", new Vector2(2f, 3f));
        // A property set to no texture must still exist after reading, which HasProperty checks
        // below.
        m.SetTexture("_Mask", null);
        m.EnableKeyword("RIM_ON");
        m.SetOverrideTag("RenderType", "Opaque");

        string json = MaterialFile.Write(m);
        Material back = MaterialFile.Read(Encoding.UTF8.GetBytes(json), "skin.mat");

        Assert.Equal(("Skin", "Zenlo/AvatarRim", 2450), (back.name, back.shader.name, back.renderQueue));
        Assert.Equal(2.5f, back.GetFloat("_RimPower"));
        Assert.Equal(new Color(1f, 0.5f, 0f, 1f), back.GetColor("_RimColor"));
        Assert.Equal(new Vector4(1f, 2f, 3f, 4f), back.GetVector("_Params"));
        Assert.Same(texture, back.mainTexture);
        Assert.Equal(new Vector2(2f, 3f), back.mainTextureScale);
        Assert.True(back.HasProperty("_Mask"));
        Assert.Equal(new[] { "RIM_ON" }, back.shaderKeywords);
        Assert.Equal("Opaque", back.GetTag("RenderType", false));
        Assert.Equal(json, MaterialFile.Write(back));
    }

    [Fact]
    public void MeshWrittenAndReadBackIsTheSame()
    {
        var mesh = new Mesh { name = "Fin" };
        mesh.vertices = new[] { new Vector3(0, 0, 0), new Vector3(0, 1, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0) };
        mesh.uv = new[] { new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 0), new Vector2(1, 1) };
        mesh.colors = new[] { Color.red, Color.green, Color.blue, Color.white };
        // Set before the triangles, so that submesh 1 exists when its indices arrive.
        mesh.subMeshCount = 2;
        mesh.SetTriangles(new[] { 0, 1, 2 }, 0);
        mesh.SetTriangles(new[] { 2, 1, 3 }, 1);
        // Normals are worked out from positions and triangles, so both must be in place by now.
        mesh.RecalculateNormals();
        // The weights of a vertex add up to 1 (0.75 + 0.25), and bone indexes 0 and 1 match the
        // two bind poses below.
        mesh.boneWeights = Enumerable.Repeat(new BoneWeight { boneIndex0 = 1, weight0 = 0.75f, boneIndex1 = 0, weight1 = 0.25f }, 4).ToArray();
        mesh.bindposes = new[] { Matrix4x4.identity, Matrix4x4.TRS(new Vector3(1, 2, 3), Quaternion.identity, Vector3.one) };
        // Holds one offset per vertex: vertices 1 and 3 move up, 0 and 2 stay. No normal or
        // tangent offsets are given.
        mesh.AddBlendShapeFrame("Bend", 100f, new[] { Vector3.zero, Vector3.up, Vector3.zero, Vector3.up }, null, null);

        string json = MeshFile.Write(mesh);
        Mesh back = MeshFile.Read(Encoding.UTF8.GetBytes(json), "fin.mesh");

        Assert.Equal(mesh.vertices, back.vertices);
        Assert.Equal(mesh.uv, back.uv);
        // Colors are compared as 8-bit values, not as floats.
        Assert.Equal(mesh.colors32, back.colors32);
        Assert.Equal(mesh.normals, back.normals);
        Assert.Equal(2, back.subMeshCount);
        Assert.Equal(new[] { 2, 1, 3 }, back.GetTriangles(1));
        Assert.Equal(mesh.bindposes, back.bindposes);
        Assert.Equal((1, 0.75f, 0, 0.25f), (back.boneWeights[3].boneIndex0, back.boneWeights[3].weight0, back.boneWeights[3].boneIndex1, back.boneWeights[3].weight1));
        Assert.Equal(0, back.GetBlendShapeIndex("Bend"));
        Assert.Equal(json, MeshFile.Write(back));
    }

    [Fact]
    public void AnAssetThatIsNotFromContentIsWrittenAsNullWithAWarning()
    {
        // A texture made in code has no content file behind it. Writing still succeeds, with a
        // null asset in the text and a warning in the log that names the texture.
        var m = new Material(Shader.Find("Unlit/Texture")!) { mainTexture = new Texture2D(2, 2) { name = "Runtime" } };
        string json = MaterialFile.Write(m);
        Assert.Contains("\"asset\": null", json);
        Assert.Contains(m_Content.Warnings, w => w.Contains("Runtime"));
    }
}
