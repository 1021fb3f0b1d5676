/*
 * Turns a GameObject hierarchy with its meshes, materials and clips into the bytes of one binary
 * glTF file. Export first builds a node for each object below the root; the resulting
 * Transform-to-Node table then lets skins find their bones and AddClip its animation targets.
 * MeshOf and MaterialOf keep tables of what they have made, so a shared mesh or material is
 * written once per export. The helpers at the end pack typed arrays into buffer views and
 * accessors. Positions and rotations pass through GltfSpace, which mirrors them, so triangle
 * winding is reversed to match.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Schema2;
using S = SharpGLTF.Schema2;
using N = System.Numerics;

namespace Zenlo.Engine;

/// <summary>
/// Writes a hierarchy as a glTF 2.0 binary (".glb"): its objects as nodes, mesh and skinned renderers as meshes
/// (sub-meshes as primitives, blend shapes as morph targets named in "targetNames"), bone lists as skins,
/// material colours as base colours, and clips as animations. <see cref="GltfImporter"/> reads it back.
/// </summary>
public static class GltfExporter
{
    /// <summary>The ".glb" bytes of <paramref name="root"/>'s children and <paramref name="clips"/> (curves by path below the root).</summary>
    public static byte[] Export(GameObject root, IEnumerable<AnimationClip>? clips = null)
    {
        ArgumentNullException.ThrowIfNull(root);
        ModelRoot model = ModelRoot.CreateModel();
        S.Scene scene = model.UseScene(root.name);
        var nodes = new Dictionary<Transform, Node>();
        // The root itself gets no node, only its name on the scene, so the exported tree starts at
        // its children.
        foreach (Transform child in root.transform.Children()) AddNode(child, scene.CreateNode(child.name), nodes);
        var materials = new Dictionary<Material, S.Material>();
        var meshes = new Dictionary<Mesh, S.Mesh>();
        // The node table must be complete before this loop, because a skin may refer to a bone
        // that comes later in the hierarchy than its renderer.
        foreach ((Transform t, Node node) in nodes)
        {
            if (t.GetComponent<SkinnedMeshRenderer>() is { sharedMesh: { } sm } smr)
            {
                node.Mesh = MeshOf(model, sm, smr.sharedMaterials, materials, meshes);
                Skin skin = model.CreateSkin(t.name + " skin");
                Transform?[] bones = smr.bones;
                Matrix4x4[] bind = sm.bindposes;
                var joints = new (Node, N.Matrix4x4)[bones.Length];
                for (int i = 0; i < bones.Length; i++)
                {
                    // A null bone stops the export just like one outside the table, since a glTF
                    // skin can only name joints that are nodes of the same file.
                    if (bones[i] is not { } b || !nodes.TryGetValue(b, out Node? jn))
                        throw new ArgumentException($"'{t.name}' is skinned to a bone outside the exported hierarchy (bone {i}).", nameof(root));
                    // Joint i must stay bone i, because bone weights refer to joints by this
                    // index. Missing bind poses become the identity: with 3 bind poses and 5
                    // bones, joints 3 and 4 get it.
                    joints[i] = (jn, i < bind.Length ? GltfSpace.ToGltf(bind[i]) : N.Matrix4x4.Identity);
                }
                skin.BindJoints(joints);
                node.Skin = skin;
            }
            else if (t.GetComponent<MeshFilter>() is { sharedMesh: { } m })
                node.Mesh = MeshOf(model, m, t.GetComponent<MeshRenderer>()?.sharedMaterials ?? Array.Empty<Material?>(), materials, meshes);
        }
        foreach (AnimationClip clip in clips ?? Array.Empty<AnimationClip>()) AddClip(model, root.transform, clip, nodes);
        return model.WriteGLB().ToArray();
    }

    private static void AddNode(Transform t, Node node, Dictionary<Transform, Node> nodes)
    {
        nodes[t] = node;
        // Scale is copied unconverted, because mirroring an axis leaves a scale along the axes
        // unchanged.
        node.LocalTransform = new SharpGLTF.Transforms.AffineTransform(
            new N.Vector3(t.localScale.x, t.localScale.y, t.localScale.z), GltfSpace.ToGltf(t.localRotation), GltfSpace.ToGltf(t.localPosition));
        foreach (Transform c in t.Children()) AddNode(c, node.CreateNode(c.name), nodes);
    }

    /// <summary>
    /// Builds one glTF mesh whose primitives share a single set of vertex accessors and differ only
    /// in their indices and material.
    /// </summary>
    private static S.Mesh MeshOf(ModelRoot model, Mesh mesh, Material?[] mats, Dictionary<Material, S.Material> materials, Dictionary<Mesh, S.Mesh> meshes)
    {
        if (meshes.TryGetValue(mesh, out S.Mesh? made)) return made;
        S.Mesh gm = model.CreateMesh(mesh.name);
        meshes[mesh] = gm;
        int n = mesh.vertexCount;
        // glTF requires minimum and maximum values on position accessors, so bounds are computed
        // here and for the morph targets, but not for normals.
        Accessor pos = Vec3(model, mesh.vertices.Select(GltfSpace.ToGltf).ToArray(), withBounds: true);
        // An optional attribute is written only when it has one entry per vertex; otherwise it is
        // left out, as glTF demands equal counts within a primitive.
        Accessor? nrm = mesh.normals.Length == n ? Vec3(model, mesh.normals.Select(GltfSpace.ToGltf).ToArray()) : null;
        // The vertical coordinate is flipped because glTF counts from the top of the image: 0.25
        // becomes 0.75. The importer flips it again, which restores the value.
        Accessor? uv = mesh.uv.Length == n ? Vec2(model, mesh.uv.Select(v => new N.Vector2(v.x, 1f - v.y)).ToArray()) : null;
        Accessor? joints = null, weights = null;
        BoneWeight[] bw = mesh.boneWeights;
        if (bw.Length == n)
        {
            joints = Joints(model, bw);
            weights = Vec4(model, bw.Select(w => new N.Vector4(w.weight0, w.weight1, w.weight2, w.weight3)).ToArray());
        }
        var targets = new Accessor[mesh.blendShapeCount];
        for (int s = 0; s < targets.Length; s++) targets[s] = Vec3(model, mesh.BlendShapeDeltas(s).Select(GltfSpace.ToGltf).ToArray(), withBounds: true);
        for (int sub = 0; sub < mesh.subMeshCount; sub++)
        {
            MeshPrimitive p = gm.CreatePrimitive();
            p.SetVertexAccessor("POSITION", pos);
            if (nrm is not null) p.SetVertexAccessor("NORMAL", nrm);
            if (uv is not null) p.SetVertexAccessor("TEXCOORD_0", uv);
            if (joints is not null) { p.SetVertexAccessor("JOINTS_0", joints); p.SetVertexAccessor("WEIGHTS_0", weights!); }
            // The second and third corners trade places, so 4, 5, 6 is written as 4, 6, 5. The
            // loop reads three entries at a time and needs a length divisible by three.
            int[] tris = mesh.TrianglesRaw(sub);
            var idx = new uint[tris.Length];
            // Mirroring reverses the winding.
            for (int i = 0; i < tris.Length; i += 3) { idx[i] = (uint)tris[i]; idx[i + 1] = (uint)tris[i + 2]; idx[i + 2] = (uint)tris[i + 1]; }
            p.SetIndexAccessor(Indices(model, idx));
            for (int s = 0; s < targets.Length; s++) p.SetMorphTargetAccessors(s, new Dictionary<string, Accessor> { ["POSITION"] = targets[s] });
            // With fewer materials than sub-meshes the last one is reused: with 2 materials,
            // sub-mesh 3 takes index 1. An empty list or a null entry leaves the primitive without
            // a material.
            Material? m = mats.Length == 0 ? null : mats[Math.Min(sub, mats.Length - 1)];
            if (m is not null) p.Material = MaterialOf(model, m, materials);
        }
        if (targets.Length > 0)
        {
            // The importer's TargetNames reads this array by position, so its order has to match
            // that of the morph targets.
            var names = new System.Text.Json.Nodes.JsonArray();
            for (int s = 0; s < targets.Length; s++) names.Add((System.Text.Json.Nodes.JsonNode?)System.Text.Json.Nodes.JsonValue.Create(mesh.GetBlendShapeName(s)));
            gm.Extras = new System.Text.Json.Nodes.JsonObject { ["targetNames"] = names };
            gm.SetMorphWeights(new float[targets.Length]);
        }
        return gm;
    }

    private static S.Material MaterialOf(ModelRoot model, Material m, Dictionary<Material, S.Material> materials)
    {
        if (materials.TryGetValue(m, out S.Material? g)) return g;
        g = model.CreateMaterial(m.name);
        g.InitializePBRMetallicRoughness();
        Color c = m.color;
        // The base colour channel belongs to the metallic-roughness model, so the initialisation
        // above has to come before this lookup.
        MaterialChannel channel = g.FindChannel("BaseColor")!.Value;
        channel.Color = new N.Vector4(c.r, c.g, c.b, c.a);
        materials[m] = g;
        return g;
    }

    private static void AddClip(ModelRoot model, Transform root, AnimationClip clip, Dictionary<Transform, Node> nodes)
    {
        S.Animation a = model.CreateAnimation(clip.name);
        // The engine keeps one curve per component, glTF one channel per node property. Grouping
        // brings localPosition.x, .y and .z of one object together.
        var groups = clip.Curves.GroupBy(c => (c.binding.path, Group(c.binding)));
        foreach (var g in groups)
        {
            (string path, string group) = g.Key;
            Transform? t = path.Length == 0 ? root : root.Find(path);
            // Curves whose path finds nothing are skipped, and so are curves on the root, which is
            // not in the table.
            if (t is null || !nodes.TryGetValue(t, out Node? node)) continue;
            var curves = g.ToDictionary(c => c.binding.propertyName, c => c.curve);
            // A channel has one list of times, so the key times of the group are merged: x keyed
            // at 0 and 1 and y at 0.5 give 0, 0.5 and 1. Each component is sampled at these times
            // and written with linear interpolation; tangents are not carried over.
            float[] times = curves.Values.SelectMany(c => c.keys.Select(k => k.time)).Distinct().Order().ToArray();
            if (times.Length == 0) continue;
            // A component without a curve holds its rest value, so a clip that moves only
            // localPosition.y keeps the object's own x and z.
            float Eval(string prop, float time, float rest) => curves.TryGetValue(prop, out AnimationCurve? c) ? c.Evaluate(time) : rest;
            switch (group)
            {
                case "localPosition":
                    a.CreateTranslationChannel(node, times.ToDictionary(x => x, x => GltfSpace.ToGltf(new Vector3(
                        Eval("localPosition.x", x, t.localPosition.x), Eval("localPosition.y", x, t.localPosition.y), Eval("localPosition.z", x, t.localPosition.z)))), true);
                    break;
                case "localScale":
                    a.CreateScaleChannel(node, times.ToDictionary(x => x, x => new N.Vector3(
                        Eval("localScale.x", x, t.localScale.x), Eval("localScale.y", x, t.localScale.y), Eval("localScale.z", x, t.localScale.z))), true);
                    break;
                case "localRotation":
                    // The four components are evaluated independently, which can leave the result
                    // off unit length, while glTF rotations must be unit quaternions.
                    a.CreateRotationChannel(node, times.ToDictionary(x => x, x => N.Quaternion.Normalize(GltfSpace.ToGltf(new Quaternion(
                        Eval("localRotation.x", x, t.localRotation.x), Eval("localRotation.y", x, t.localRotation.y),
                        Eval("localRotation.z", x, t.localRotation.z), Eval("localRotation.w", x, t.localRotation.w))))), true);
                    break;
                case "blendShape":
                    if (t.GetComponent<SkinnedMeshRenderer>()?.sharedMesh is not { } mesh) break;
                    int count = mesh.blendShapeCount;
                    a.CreateMorphChannel(node, times.ToDictionary(x => x, x =>
                    {
                        // Each key holds a weight for every shape in mesh order, with 0 for shapes
                        // that have no curve. Engine weights are percentages, so 50 is written as
                        // 0.5.
                        var w = new float[count];
                        for (int s = 0; s < count; s++) w[s] = Eval("blendShape." + mesh.GetBlendShapeName(s), x, 0f) / 100f;
                        return w;
                    }), count, true);
                    break;
            }
        }
    }

    /// <summary>
    /// Gives the property a curve belongs to, so localScale.y yields localScale. An empty result
    /// matches no case in AddClip, which drops the curve.
    /// </summary>
    private static string Group(CurveBinding b)
    {
        // Tested by prefix because a shape name may itself contain dots: blendShape.brow.up must
        // not be cut at its last dot.
        if (b.type == typeof(SkinnedMeshRenderer) && b.propertyName.StartsWith("blendShape.", StringComparison.Ordinal)) return "blendShape";
        if (b.type != typeof(Transform)) return "";
        int dot = b.propertyName.LastIndexOf('.');
        return dot < 0 ? "" : b.propertyName[..dot];
    }

    /// <summary>
    /// Copies the raw bytes into a view; the stride of 12 is three 4-byte floats and has to agree
    /// with the format declared below.
    /// </summary>
    private static Accessor Vec3(ModelRoot model, N.Vector3[] data, bool withBounds = false)
    {
        BufferView view = model.UseBufferView(MemoryMarshal.AsBytes(data.AsSpan()).ToArray(), 0, null, 12, BufferMode.ARRAY_BUFFER);
        Accessor a = model.CreateAccessor();
        a.SetVertexData(view, 0, data.Length, new SharpGLTF.Memory.AttributeFormat(DimensionType.VEC3, EncodingType.FLOAT, false));
        if (withBounds) a.UpdateBounds();
        return a;
    }

    private static Accessor Vec2(ModelRoot model, N.Vector2[] data)
    {
        BufferView view = model.UseBufferView(MemoryMarshal.AsBytes(data.AsSpan()).ToArray(), 0, null, 8, BufferMode.ARRAY_BUFFER);
        Accessor a = model.CreateAccessor();
        a.SetVertexData(view, 0, data.Length, new SharpGLTF.Memory.AttributeFormat(DimensionType.VEC2, EncodingType.FLOAT, false));
        return a;
    }

    private static Accessor Vec4(ModelRoot model, N.Vector4[] data)
    {
        BufferView view = model.UseBufferView(MemoryMarshal.AsBytes(data.AsSpan()).ToArray(), 0, null, 16, BufferMode.ARRAY_BUFFER);
        Accessor a = model.CreateAccessor();
        a.SetVertexData(view, 0, data.Length, new SharpGLTF.Memory.AttributeFormat(DimensionType.VEC4, EncodingType.FLOAT, false));
        return a;
    }

    /// <summary>
    /// Packs four 16-bit joint indices per vertex, which makes the stride 8 bytes. Bone indices
    /// have to lie between 0 and 65535 to survive the cast.
    /// </summary>
    private static Accessor Joints(ModelRoot model, BoneWeight[] bw)
    {
        var data = new ushort[bw.Length * 4];
        for (int i = 0; i < bw.Length; i++)
        {
            data[i * 4] = (ushort)bw[i].boneIndex0; data[i * 4 + 1] = (ushort)bw[i].boneIndex1;
            data[i * 4 + 2] = (ushort)bw[i].boneIndex2; data[i * 4 + 3] = (ushort)bw[i].boneIndex3;
        }
        BufferView view = model.UseBufferView(MemoryMarshal.AsBytes(data.AsSpan()).ToArray(), 0, null, 8, BufferMode.ARRAY_BUFFER);
        Accessor a = model.CreateAccessor();
        // The count is in vertices, not array entries: 10 vertices fill 40 entries but make 10
        // items.
        a.SetVertexData(view, 0, bw.Length, new SharpGLTF.Memory.AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_SHORT, false));
        return a;
    }

    private static Accessor Indices(ModelRoot model, uint[] idx)
    {
        // A stride of 0 leaves the view tightly packed, as glTF allows an explicit stride only on
        // vertex data.
        BufferView view = model.UseBufferView(MemoryMarshal.AsBytes(idx.AsSpan()).ToArray(), 0, null, 0, BufferMode.ELEMENT_ARRAY_BUFFER);
        Accessor a = model.CreateAccessor();
        a.SetIndexData(view, 0, idx.Length, IndexEncodingType.UNSIGNED_INT);
        return a;
    }
}
