/*
 * Builds the avatars in code and times three ways of advancing them by one frame. Setup makes four
 * clips, one controller shared by the avatars, then the avatars, and runs three warm-up frames.
 * Two benchmarks step the animators directly, one of them also skinning the meshes; the third
 * writes the clips' curve values straight to transforms and blend shapes. Clip paths and blend
 * shape names are plain strings, so BonePath and FaceClip must agree with the hierarchy and mesh
 * that Make builds.
 */
using BenchmarkDotNet.Attributes;
using Zenlo.Engine;

namespace Zenlo.Bench.Animation;

/// <summary>
/// Six stage-sized avatars (10,000 vertices, 60 bones, 30 blend shapes each), each animator blending four layers
/// (base, override, additive, face): one frame of animation plus CPU skinning, and the animator alone against
/// sampling the same clips by hand.
/// </summary>
[MemoryDiagnoser]
public class AvatarAnimationBenchmarks
{
    private const int Avatars = 6, Bones = 60, Vertices = 10_000, Shapes = 30;
    private HeadlessHost m_Host = null!;
    private readonly List<(Animator animator, SkinnedMeshRenderer smr, GameObject go)> m_Avatars = new();
    private AnimationClip[] m_Clips = null!;
    private NullRenderDevice m_Device = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        // The order matters, because Controller pairs clip and layer by index: entry 1 plays at
        // half weight and entry 2 is additive. Base turns bones 0 to 59, Gift 0 to 19 and Sway 30
        // to 39, so the layers overlap on some bones.
        m_Clips = new[] { Clip("Base", 0, Bones, 1f), Clip("Gift", 0, 20, 0.5f), Clip("Sway", 30, 10, 0.2f), FaceClip() };
        AnimatorController controller = Controller(m_Clips);
        for (int i = 0; i < Avatars; i++) m_Avatars.Add(Make(controller, i));
        m_Device = new NullRenderDevice();
        for (int i = 0; i < 3; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host.Dispose();

    /// <summary>
    /// Writes 31 keys 1/30 s apart, covering one sine cycle in one second, so the last key meets
    /// the first when the clip loops. Only x and w get curves, because a turn about the X axis
    /// leaves y and z at zero.
    /// </summary>
    private static AnimationClip Clip(string name, int first, int count, float amount)
    {
        var clip = new AnimationClip { name = name, wrapMode = WrapMode.Loop };
        for (int b = first; b < first + count; b++)
        {
            string path = BonePath(b);
            var times = new float[31];
            var x = new float[31]; var w = new float[31];
            for (int k = 0; k <= 30; k++)
            {
                times[k] = k / 30f;
                // The bone number shifts the phase in radians, so neighbouring bones don't move in
                // step. For bone 0 with amount 0.5, key 5 gives sin(60°) × 20 × 0.5, about 8.7
                // degrees.
                Quaternion q = Quaternion.Euler(MathF.Sin(k / 30f * MathF.Tau + b) * 20f * amount, 0f, 0f);
                x[k] = q.x; w[k] = q.w;
            }
            clip.SetCurve(path, typeof(Transform), "localRotation.x", AnimationCurve.FromLinearPoints(times, x));
            clip.SetCurve(path, typeof(Transform), "localRotation.w", AnimationCurve.FromLinearPoints(times, w));
        }
        return clip;
    }

    /// <summary>
    /// Shape s rises from 0 to 20 + s at half a second and falls back to 0 at one second, so S0
    /// peaks at 20 and S29 at 49.
    /// </summary>
    private static AnimationClip FaceClip()
    {
        var clip = new AnimationClip { name = "Face", wrapMode = WrapMode.Loop };
        for (int s = 0; s < Shapes; s++)
            clip.SetCurve("Body", typeof(SkinnedMeshRenderer), "blendShape.S" + s, AnimationCurve.FromLinearPoints(new[] { 0f, 0.5f, 1f }, new[] { 0f, 20f + s, 0f }));
        return clip;
    }

    /// <summary>
    /// Needs at least four clips, one per layer; each layer holds a single state named after its
    /// clip.
    /// </summary>
    private static AnimatorController Controller(AnimationClip[] clips)
    {
        var c = new AnimatorController { name = "Bench" };
        string[] layers = { "Base", "Gift", "Idle", "DefaultFace" };
        for (int i = 0; i < 4; i++)
        {
            var l = new AnimatorControllerLayer { name = layers[i], defaultWeight = i == 1 ? 0.5f : 1f, blendingMode = i == 2 ? AnimatorLayerBlendingMode.Additive : AnimatorLayerBlendingMode.Override };
            l.states.Add(new AnimatorState { name = clips[i].name, motion = clips[i] });
            c.layers.Add(l);
        }
        return c;
    }

    /// <summary>
    /// Gives the bone's path relative to the avatar root, listing its ancestors in the chain. Bone
    /// 14 is chain 1, depth 2, which gives "B12/B13/B14".
    /// </summary>
    private static string BonePath(int b)
    {
        // Five chains of twelve bones under the root.
        int chain = b / 12, depth = b % 12;
        return string.Join("/", Enumerable.Range(0, depth + 1).Select(d => $"B{chain * 12 + d}"));
    }

    private static (Animator, SkinnedMeshRenderer, GameObject) Make(AnimatorController controller, int index)
    {
        var root = new GameObject("Avatar" + index);
        var bones = new Transform[Bones];
        for (int b = 0; b < Bones; b++)
        {
            bones[b] = new GameObject("B" + b).transform;
            // Each twelfth bone starts a new chain at the root. The others hang from the previous
            // bone, which exists already because the loop runs upwards.
            bones[b].SetParent(b % 12 == 0 ? root.transform : bones[b - 1], false);
            bones[b].localPosition = new Vector3(0f, 0.1f, 0f);
        }
        var body = new GameObject("Body");
        body.transform.SetParent(root.transform, false);
        // Seeding with the avatar's index gives each avatar its own mesh but the same one on each
        // run.
        var rnd = new Random(index);
        var verts = new Vector3[Vertices];
        var weights = new BoneWeight[Vertices];
        for (int v = 0; v < Vertices; v++)
        {
            verts[v] = new Vector3((float)rnd.NextDouble(), (float)rnd.NextDouble() * 2f, (float)rnd.NextDouble());
            int b0 = rnd.Next(Bones);
            // Four consecutive bones, wrapping at the end, with weights that sum to 1: b0 = 58
            // gives bones 58, 59, 0 and 1.
            weights[v] = new BoneWeight { boneIndex0 = b0, boneIndex1 = (b0 + 1) % Bones, boneIndex2 = (b0 + 2) % Bones, boneIndex3 = (b0 + 3) % Bones, weight0 = 0.4f, weight1 = 0.3f, weight2 = 0.2f, weight3 = 0.1f };
        }
        // Each vertex but the last two starts a triangle with the next two, giving 9,998
        // triangles.
        var tris = new int[(Vertices - 2) * 3];
        for (int t = 0; t < Vertices - 2; t++) { tris[t * 3] = t; tris[t * 3 + 1] = t + 1; tris[t * 3 + 2] = t + 2; }
        var mesh = new Mesh { vertices = verts, triangles = tris, boneWeights = weights };
        // Must be taken before any animation moves the bones, since these matrices define the pose
        // in which skinning leaves the vertices where they are.
        mesh.bindposes = bones.Select(b => b.localToWorldMatrix.inverse).ToArray();
        // Avatars carry normals, which are skinned with the positions for the lit shaders.
        mesh.RecalculateNormals();
        for (int s = 0; s < Shapes; s++)
        {
            var d = new Vector3[Vertices];
            // Each shape moves 300 vertices and starts 50 after the one before, so neighbouring
            // shapes overlap: S2 covers vertices 100 to 399. The other deltas stay zero.
            for (int v = s * 50; v < s * 50 + 300 && v < Vertices; v++) d[v] = new Vector3(0f, 0.01f, 0f);
            mesh.AddBlendShapeFrame("S" + s, 100f, d, null, null);
        }
        var smr = body.AddComponent<SkinnedMeshRenderer>();
        smr.sharedMesh = mesh;
        smr.bones = bones;
        smr.sharedMaterial = new Material(Shader.Find(Shader.AvatarRim)!);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        animator.enabled = false; // stepped by hand
        return (animator, smr, root);
    }

    /// <summary>
    /// The animator goes first, so that skinning uses the pose and blend shape weights of this
    /// frame.
    /// </summary>
    private void Frame()
    {
        foreach ((Animator a, SkinnedMeshRenderer smr, _) in m_Avatars)
        {
            a.Update(1f / 60f);
            smr.DrawForBenchmark(m_Device);
        }
    }

    [Benchmark(Description = "6 avatars: animator (4 layers) + CPU skinning, one frame")]
    public void AnimateAndSkin() => Frame();

    [Benchmark(Description = "6 avatars: animator evaluation only")]
    public void AnimatorOnly()
    {
        foreach ((Animator a, _, _) in m_Avatars) a.Update(1f / 60f);
    }

    /// <summary>
    /// Keeps growing across benchmark calls; HandSample wraps it for each clip.
    /// </summary>
    private float m_Time;

    [Benchmark(Baseline = true, Description = "6 avatars: the same four clips sampled by hand, no state machine")]
    public void HandSampled()
    {
        m_Time += 1f / 60f;
        foreach ((_, _, GameObject go) in m_Avatars)
            foreach (AnimationClip clip in m_Clips) HandSample(clip, go, m_Time);
    }

    /// <summary>
    /// Keyed by avatar as well as clip, because the setters capture that avatar's own transforms
    /// and renderer.
    /// </summary>
    private readonly Dictionary<(GameObject, AnimationClip), (AnimationCurve curve, Action<float> set)[]> m_Hand = new();

    /// <summary>Evaluates every curve of a clip and writes it straight to its property, as a caller without an animator would.</summary>
    private void HandSample(AnimationClip clip, GameObject go, float time)
    {
        // Paths and shape indices are resolved on the first call for a pair, so later calls only
        // evaluate curves and write values.
        if (!m_Hand.TryGetValue((go, clip), out var curves))
        {
            var list = new List<(AnimationCurve, Action<float>)>();
            foreach (CurveBinding b in clip.GetCurveBindings())
            {
                Transform t = go.transform.Find(b.path)!;
                AnimationCurve c = clip.GetCurve(b)!;
                if (b.type == typeof(SkinnedMeshRenderer))
                {
                    var smr = t.GetComponent<SkinnedMeshRenderer>()!;
                    // Drops the prefix to get the mesh's shape name: "blendShape.S7" becomes "S7".
                    int index = smr.sharedMesh!.GetBlendShapeIndex(b.propertyName["blendShape.".Length..]);
                    list.Add((c, v => smr.SetBlendShapeWeight(index, v)));
                }
                else if (b.propertyName.EndsWith(".x")) list.Add((c, v => { Quaternion q = t.localRotation; q.x = v; t.localRotation = q; }));
                else list.Add((c, v => { Quaternion q = t.localRotation; q.w = v; t.localRotation = q; }));
            }
            m_Hand[(go, clip)] = curves = list.ToArray();
        }
        float local = clip.WrapTimeForBenchmark(time);
        // Nothing is blended here: where clips share a bone, the later one in m_Clips overwrites
        // the earlier.
        foreach ((AnimationCurve c, Action<float> set) in curves) set(c.Evaluate(local));
    }
}
