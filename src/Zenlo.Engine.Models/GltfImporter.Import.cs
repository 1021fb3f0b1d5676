/*
 * Builds engine objects from a loaded glTF model in one pass through Run. Run makes the whole node
 * tree first, then AttachMeshes adds renderers, and the animations come last because they need
 * both. MeshOf, MaterialOf and TextureOf create shared assets on demand and cache them by glTF
 * index, so repeated references give the same object. Input that cannot be represented raises a
 * ContentFormatException naming the place in the file. Abandon destroys whatever the run has
 * created up to that point.
 */
using SharpGLTF.Schema2;
using S = SharpGLTF.Schema2;
using N = System.Numerics;

namespace Zenlo.Engine;

public static partial class GltfImporter
{
    private sealed partial class ImportRun
    {
        private readonly ModelRoot m_Model;
        private readonly string m_File;
        private readonly GltfImportSettings m_Settings;
        /// <summary>
        /// Holds meshes, materials, textures and clips for Abandon. Game objects are not listed, as
        /// they hang below m_Root.
        /// </summary>
        private readonly List<EngineObject> m_Made = new();
        /// <summary>
        /// Keyed by the node's logical index and filled by MakeNode, so a missing key means that
        /// the node is not part of the imported scene.
        /// </summary>
        private readonly Dictionary<int, GameObject> m_Nodes = new();
        private readonly Dictionary<int, (Mesh mesh, Material[] materials)> m_Meshes = new();
        private readonly Dictionary<int, Material> m_Materials = new();
        private readonly Dictionary<int, Texture2D> m_Textures = new();
        private GameObject? m_Root;

        public ImportRun(ModelRoot model, string file, GltfImportSettings settings)
        {
            m_Model = model;
            m_File = file;
            m_Settings = settings;
        }

        /// <summary>
        /// Returns the exception instead of throwing it, so that callers can write it in throw
        /// expressions after ?? and in conditionals.
        /// </summary>
        private ContentFormatException Error(string where, string what) => new(m_File, where, what);

        /// <summary>
        /// Works at any stage of a run: the root may still be null, and assets are listed as soon
        /// as they are created.
        /// </summary>
        public void Abandon()
        {
            if (m_Root is not null) EngineObject.DestroyImmediate(m_Root);
            foreach (EngineObject o in m_Made) EngineObject.DestroyImmediate(o);
        }

        public GltfModel Run()
        {
            S.Scene scene = m_Model.DefaultScene ?? m_Model.LogicalScenes.FirstOrDefault() ?? throw Error("scenes", "the file has no scene");
            // Checked before anything is created, so a refused model leaves no objects behind.
            if (m_Settings.requireSkin && m_Model.LogicalSkins.Count == 0) throw Error("skins", "the model has no skin; avatar parts must be skinned meshes");
            m_Root = GameObject.CreateTemplate(Path.GetFileNameWithoutExtension(m_File));
            foreach (Node n in scene.VisualChildren) MakeNode(n, m_Root.transform, 0);
            // A second walk is needed because a skin may name joints that appear later in the tree
            // than the node with the mesh.
            foreach (Node n in scene.VisualChildren) AttachMeshes(n);
            // ToArray runs MakeClip here, after AttachMeshes has added the skinned renderers and
            // set the rest weights that AddWeights compares with.
            AnimationClip[] clips = m_Model.LogicalAnimations.Select(MakeClip).ToArray();
            return new GltfModel(m_Root, m_Meshes.Values.Select(m => m.mesh).ToArray(), m_Materials.Values.ToArray(), m_Textures.Values.ToArray(), clips);
        }

        /// <summary>Deeper node chains than this are refused: no model needs them, and walking them could exhaust the stack.</summary>
        private const int MaxDepth = 128;

        private void MakeNode(Node node, Transform parent, int depth)
        {
            // Scene nodes start at depth 0, so depths 0 to 127 pass and the 129th level is refused
            // before its object is made.
            if (depth >= MaxDepth) throw Error($"nodes[{node.LogicalIndex}]", $"the node hierarchy is more than {MaxDepth} levels deep");
            var go = new GameObject(string.IsNullOrEmpty(node.Name) ? "Node" + node.LogicalIndex : node.Name);
            go.transform.SetParent(parent, false);
            SharpGLTF.Transforms.AffineTransform local = node.LocalTransform;
            // A glTF node may carry a free matrix, but the engine's transform holds only position,
            // rotation and scale, so a matrix that does not split has to be refused.
            if (!local.TryDecompose(out N.Vector3 s, out N.Quaternion r, out N.Vector3 t))
                throw Error($"nodes[{node.LogicalIndex}]", "the node's matrix cannot be split into position, rotation and scale");
            go.transform.localPosition = GltfSpace.Point(t);
            go.transform.localRotation = GltfSpace.Rotation(r);
            go.transform.localScale = GltfSpace.Scale(s);
            m_Nodes[node.LogicalIndex] = go;
            foreach (Node c in node.VisualChildren) MakeNode(c, go.transform, depth + 1);
        }

        /// <summary>
        /// Gives a node with a mesh either a skinned renderer or a plain filter and renderer,
        /// depending on whether the node has a skin, then visits its children.
        /// </summary>
        private void AttachMeshes(Node node)
        {
            // Only nodes made above are visited (the depth was checked there).
            if (node.Mesh is { } mesh)
            {
                GameObject go = m_Nodes[node.LogicalIndex];
                (Mesh built, Material[] materials) = MeshOf(mesh, node.Skin);
                if (node.Skin is { } skin)
                {
                    var smr = go.AddComponent<SkinnedMeshRenderer>();
                    smr.sharedMesh = built;
                    smr.sharedMaterials = materials;
                    // Keeps the order of the skin's joints, because bone indices in the vertices
                    // and the bind poses set below both count by it.
                    smr.bones = skin.Joints.Select(j => m_Nodes.TryGetValue(j.LogicalIndex, out GameObject? b) ? b.transform
                        : throw Error($"skins[{skin.LogicalIndex}]", $"joint node {j.LogicalIndex} is not part of the scene")).ToArray<Transform?>();
                    // Without a skeleton node in the scene the first bone serves as root bone, or
                    // null if the skin has no joints.
                    smr.rootBone = skin.Skeleton is { } sk && m_Nodes.TryGetValue(sk.LogicalIndex, out GameObject? root) ? root.transform : smr.bones.FirstOrDefault();
                    IReadOnlyList<N.Matrix4x4> ibm = skin.InverseBindMatrices;
                    built.bindposes = ibm.Select(GltfSpace.Matrix).ToArray();
                    IReadOnlyList<float> weights = mesh.MorphWeights;
                    // Default weights are scaled to the engine's percentages, so 0.3 becomes 30;
                    // surplus weights beyond the mesh's shapes are ignored.
                    for (int i = 0; i < weights.Count && i < built.blendShapeCount; i++) smr.SetBlendShapeWeight(i, weights[i] * 100f);
                }
                else
                {
                    // Bone weights mean nothing without bones, so a skinned mesh on a node without
                    // a skin is refused instead of being shown as static.
                    if (built.boneWeights.Length > 0) throw Error($"nodes[{node.LogicalIndex}]", $"mesh '{mesh.Name}' has bone weights but its node has no skin");
                    go.AddComponent<MeshFilter>().sharedMesh = built;
                    go.AddComponent<MeshRenderer>().sharedMaterials = materials;
                }
            }
            foreach (Node c in node.VisualChildren) AttachMeshes(c);
        }

        /// <summary>
        /// Merges the primitives into one vertex list, with one sub-mesh and one material for each.
        /// The skin serves only to check joint indices in ReadWeights.
        /// </summary>
        private (Mesh, Material[]) MeshOf(S.Mesh mesh, Skin? skin)
        {
            if (m_Meshes.TryGetValue(mesh.LogicalIndex, out var made)) return made;
            string at = $"meshes[{mesh.LogicalIndex}]";
            var positions = new List<Vector3>();
            var normals = new List<Vector3>();
            var uvs = new List<Vector2>();
            var weights = new List<BoneWeight>();
            var subMeshes = new List<int[]>();
            var materials = new List<Material>();
            // The first primitive sets the number of morph targets, and the loop refuses a
            // primitive that differs, since the merged shapes span all vertices.
            int targets = mesh.Primitives.Count == 0 ? 0 : mesh.Primitives[0].MorphTargetsCount;
            var shapeDeltas = Enumerable.Range(0, targets).Select(_ => new List<Vector3>()).ToArray();
            // True only if every primitive has normals. If one lacks them, the file's normals are
            // ignored and recalculated below for the whole mesh.
            bool anyNormals = mesh.Primitives.All(p => p.GetVertexAccessor("NORMAL") is not null);
            bool anyUv = mesh.Primitives.Any(p => p.GetVertexAccessor("TEXCOORD_0") is not null);
            bool skinned = mesh.Primitives.Any(p => p.GetVertexAccessor("JOINTS_0") is not null);
            for (int pi = 0; pi < mesh.Primitives.Count; pi++)
            {
                MeshPrimitive p = mesh.Primitives[pi];
                string pat = $"{at}.primitives[{pi}]";
                if (p.DrawPrimitiveType != PrimitiveType.TRIANGLES) throw Error(pat, $"only triangles are supported, not {p.DrawPrimitiveType}");
                Accessor pos = p.GetVertexAccessor("POSITION") ?? throw Error(pat, "the primitive has no POSITION attribute");
                int count = pos.Count;
                // The attributes are appended to parallel lists, so one of a different length
                // would shift the data of all later vertices.
                foreach ((string key, Accessor acc) in p.VertexAccessors)
                    if (acc.Count != count) throw Error($"{pat}.attributes.{key}", $"the accessor has {acc.Count} items but POSITION has {count}; every attribute needs one item per vertex");
                if (p.MorphTargetsCount != targets) throw Error(pat, $"the primitive has {p.MorphTargetsCount} morph targets, the mesh's first primitive {targets}");
                // Indices in the file count from the primitive's own first vertex. After a first
                // primitive of 24 vertices, index 3 of the second becomes 27.
                int baseIndex = positions.Count;
                positions.AddRange(pos.AsVector3Array().Select(GltfSpace.Point));
                if (anyNormals) normals.AddRange(p.GetVertexAccessor("NORMAL")!.AsVector3Array().Select(GltfSpace.Point));
                if (anyUv)
                {
                    Accessor? uv = p.GetVertexAccessor("TEXCOORD_0");
                    // glTF puts the texture origin top left; the engine bottom left.
                    uvs.AddRange(uv is null ? Enumerable.Repeat(Vector2.zero, count) : uv.AsVector2Array().Select(v => new Vector2(v.X, 1f - v.Y)));
                }
                // If one primitive is skinned, all must be: ReadWeights throws for a primitive
                // without joints or weights.
                if (skinned) weights.AddRange(ReadWeights(p, pat, count, skin));
                for (int t = 0; t < targets; t++)
                {
                    // A target without position data still adds one zero delta per vertex, which
                    // keeps each shape as long as the merged vertex list.
                    IReadOnlyDictionary<string, Accessor> target = p.GetMorphTargetAccessors(t);
                    if (target.TryGetValue("POSITION", out Accessor? d))
                    {
                        if (d.Count != count) throw Error($"{pat}.targets[{t}].POSITION", $"the accessor has {d.Count} items but POSITION has {count}");
                        shapeDeltas[t].AddRange(d.AsVector3Array().Select(GltfSpace.Point));
                    }
                    else shapeDeltas[t].AddRange(Enumerable.Repeat(Vector3.zero, count));
                }
                IList<uint> indices = p.GetIndices();
                var tris = new int[indices.Count];
                if (tris.Length % 3 != 0) throw Error($"{pat}.indices", $"{tris.Length} indices do not make whole triangles");
                for (int i = 0; i < tris.Length; i += 3)
                {
                    // Mirroring reverses the winding.
                    for (int k = 0; k < 3; k++)
                    {
                        // For k of 0, 1 and 2 this reads offsets 0, 2 and 1, the same swap as the
                        // exporter makes, so a round trip restores the order.
                        uint idx = indices[i + (k == 0 ? 0 : 3 - k)];
                        // Tested against this primitive's own count before the base is added;
                        // otherwise a bad index could land on vertices of another primitive.
                        if (idx >= count) throw Error($"{pat}.indices", $"index {idx} is out of range for {count} vertices");
                        tris[i + k] = baseIndex + (int)idx;
                    }
                }
                subMeshes.Add(tris);
                materials.Add(MaterialOf(p.Material));
            }
            var built = new Mesh { name = string.IsNullOrEmpty(mesh.Name) ? "Mesh" + mesh.LogicalIndex : mesh.Name, vertices = positions.ToArray() };
            m_Made.Add(built);
            if (anyNormals) built.normals = normals.ToArray();
            if (anyUv) built.uv = uvs.ToArray();
            if (skinned) built.boneWeights = weights.ToArray();
            // A mesh without primitives still gets one sub-mesh, which then stays without
            // triangles.
            built.subMeshCount = Math.Max(1, subMeshes.Count);
            for (int s = 0; s < subMeshes.Count; s++) built.SetTriangles(subMeshes[s], s);
            string[] names = TargetNames(mesh, targets);
            // The frame weight of 100 makes 100 the full shape, in line with the factor used for
            // rest weights and animated weights.
            for (int t = 0; t < targets; t++) built.AddBlendShapeFrame(names[t], 100f, shapeDeltas[t].ToArray(), null, null);
            // Needs the triangles set above, as normals are derived from the faces.
            if (!anyNormals && built.triangles.Length > 0) built.RecalculateNormals();
            built.RecalculateBounds();
            var result = (built, materials.ToArray());
            // Cached only once complete, so a mesh that fails on the way is never handed out.
            m_Meshes[mesh.LogicalIndex] = result;
            return result;
        }

        /// <summary>
        /// Takes names by position from the mesh's extras. A missing, empty, non-string or repeated
        /// name is replaced: smile, smile and an empty string give smile, Shape1 and Shape2.
        /// Repeats matter because animation curves address shapes by name.
        /// </summary>
        private string[] TargetNames(S.Mesh mesh, int count)
        {
            var names = new string[count];
            System.Text.Json.Nodes.JsonNode? extras = mesh.Extras;
            System.Text.Json.Nodes.JsonArray? list = extras?["targetNames"] as System.Text.Json.Nodes.JsonArray;
            var seen = new HashSet<string>(StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                string? n = list is not null && i < list.Count && list[i] is System.Text.Json.Nodes.JsonValue v && v.TryGetValue(out string? s) ? s : null;
                names[i] = string.IsNullOrEmpty(n) || !seen.Add(n) ? "Shape" + i : n;
            }
            return names;
        }

        private IEnumerable<BoneWeight> ReadWeights(MeshPrimitive p, string at, int count, Skin? skin)
        {
            Accessor joints = p.GetVertexAccessor("JOINTS_0") ?? throw Error(at, "the primitive has WEIGHTS but no JOINTS_0");
            Accessor w = p.GetVertexAccessor("WEIGHTS_0") ?? throw Error(at, "the primitive has JOINTS_0 but no WEIGHTS_0");
            // A second set of influences is accepted if all its weights are zero; the first vertex
            // that uses it stops the import.
            if (p.GetVertexAccessor("WEIGHTS_1") is { } extra)
            {
                IList<N.Vector4> more = extra.AsVector4Array();
                for (int i = 0; i < more.Count; i++)
                    if (more[i] != N.Vector4.Zero)
                        throw Error(at, $"vertex {i} has more than {MaxBoneInfluences} bone influences (JOINTS_1/WEIGHTS_1); at most {MaxBoneInfluences} are supported");
            }
            // Without a skin there is no upper bound to check here; AttachMeshes refuses the
            // weighted mesh afterwards.
            int jointCount = skin?.JointsCount ?? 0;
            IList<N.Vector4> ji = joints.AsVector4Array();
            IList<N.Vector4> wi = w.AsVector4Array();
            var result = new BoneWeight[count];
            for (int i = 0; i < count; i++)
            {
                N.Vector4 j = ji[i], v = wi[i];
                // All four indices are checked, even those whose weight is zero.
                foreach (float idx in new[] { j.X, j.Y, j.Z, j.W })
                    if (idx < 0 || (skin is not null && idx >= jointCount)) throw Error(at, $"vertex {i} names joint {idx}, but the skin has {jointCount} joints");
                float sum = v.X + v.Y + v.Z + v.W;
                // Weights are rescaled to sum to 1 when they are off by more than 0.001: 0.5 and
                // 0.3 become 0.625 and 0.375. A sum of zero is left alone to avoid dividing by it.
                if (sum > 0f && MathF.Abs(sum - 1f) > 1e-3f) v /= sum;
                result[i] = new BoneWeight
                {
                    boneIndex0 = (int)j.X, boneIndex1 = (int)j.Y, boneIndex2 = (int)j.Z, boneIndex3 = (int)j.W,
                    weight0 = v.X, weight1 = v.Y, weight2 = v.Z, weight3 = v.W,
                };
            }
            return result;
        }

        private Material MaterialOf(S.Material? source)
        {
            // Primitives without a material share the key -1, which no glTF index can take, and so
            // get one common default material.
            int key = source?.LogicalIndex ?? -1;
            if (m_Materials.TryGetValue(key, out Material? m)) return m;
            m = new Material(Shader.Find(m_Settings.shader)!) { name = source?.Name is { Length: > 0 } n ? n : "Material" + (key < 0 ? "" : key.ToString()) };
            // Listed before its texture is loaded, so that Abandon also reaches the material if
            // TextureOf throws.
            m_Made.Add(m);
            // White is the fallback when the source has no base colour channel.
            m.color = Color.white;
            if (source?.FindChannel("BaseColor") is { } channel)
            {
                N.Vector4 c = channel.Color;
                m.color = new Color(c.X, c.Y, c.Z, c.W);
                if (channel.Texture?.PrimaryImage is { } image) m.mainTexture = TextureOf(image);
            }
            m_Materials[key] = m;
            return m;
        }

        /// <summary>
        /// Caches by image rather than by texture, so materials that use the same image share one
        /// Texture2D.
        /// </summary>
        private Texture2D TextureOf(Image image)
        {
            if (m_Textures.TryGetValue(image.LogicalIndex, out Texture2D? t)) return t;
            SharpGLTF.Memory.MemoryImage content = image.Content;
            // Checked before decoding, so that an unsupported format is reported by its type and
            // not as a damaged image.
            if (!content.IsPng && !content.IsJpg) throw Error($"images[{image.LogicalIndex}]", $"only PNG and JPEG images are supported, not {content.MimeType}");
            t = Texture2D.FromImage(content.Content.ToArray(), image.Name ?? "Texture" + image.LogicalIndex)
                ?? throw Error($"images[{image.LogicalIndex}]", "the image could not be decoded");
            m_Made.Add(t);
            m_Textures[image.LogicalIndex] = t;
            return t;
        }
    }
}
