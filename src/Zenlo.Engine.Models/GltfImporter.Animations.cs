/*
 * Converts glTF animations into looping clips whose curves address objects by their path below the
 * imported root. MakeClip sends each channel to AddVector, AddRotation or AddWeights, which split
 * it into one curve per component or blend shape. All three rely on Curve, which turns a sampler's
 * keys into an AnimationCurve according to its interpolation mode. The nodes and renderers must
 * already exist, since paths come from the built transforms and weight channels need the skinned
 * mesh.
 */
using SharpGLTF.Schema2;
using N = System.Numerics;

namespace Zenlo.Engine;

public static partial class GltfImporter
{
    private sealed partial class ImportRun
    {
        private AnimationClip MakeClip(SharpGLTF.Schema2.Animation animation)
        {
            string at = $"animations[{animation.LogicalIndex}]";
            var clip = new AnimationClip { name = string.IsNullOrEmpty(animation.Name) ? "Animation" + animation.LogicalIndex : animation.Name, wrapMode = WrapMode.Loop };
            // Registered at once, so that Abandon can destroy the clip if a later channel throws.
            m_Made.Add(clip);
            foreach (AnimationChannel channel in animation.Channels)
            {
                Node? node = channel.TargetNode;
                // Channels are skipped when they have no target node or when it lies outside the
                // imported scene and so has no object.
                if (node is null || !m_Nodes.TryGetValue(node.LogicalIndex, out GameObject? go)) continue;
                string path = PathOf(go.transform);
                switch (channel.TargetNodePath)
                {
                    case PropertyPath.translation:
                        AddVector(clip, path, "localPosition", channel.GetTranslationSampler(), GltfSpace.Point, at);
                        break;
                    case PropertyPath.scale:
                        AddVector(clip, path, "localScale", channel.GetScaleSampler(), GltfSpace.Scale, at);
                        break;
                    case PropertyPath.rotation:
                        AddRotation(clip, path, channel.GetRotationSampler(), at);
                        break;
                    case PropertyPath.weights:
                        AddWeights(clip, path, go, channel, at);
                        break;
                }
            }
            clip.length = MathF.Max(animation.Duration, 0f);
            return clip;
        }

        /// <summary>
        /// Climbs from the object to the root, which is left out, then reverses the names: a Spine
        /// under Hips gives Hips/Spine.
        /// </summary>
        private string PathOf(Transform t)
        {
            var parts = new List<string>();
            for (Transform? x = t; x is not null && x != m_Root!.transform; x = x.parent) parts.Add(x.name);
            parts.Reverse();
            return string.Join("/", parts);
        }

        private static void AddVector(AnimationClip clip, string path, string property, IAnimationSampler<N.Vector3> sampler, Func<N.Vector3, Vector3> convert, string at)
        {
            for (int k = 0; k < 3; k++)
            {
                // Pick captures this copy, which belongs to one pass; k is a single variable
                // shared by all passes of the loop.
                int axis = k;
                // The whole vector is converted before a component is picked, because the change
                // of coordinates is defined on vectors, not on single numbers.
                float Pick(N.Vector3 v) { Vector3 c = convert(v); return axis == 0 ? c.x : axis == 1 ? c.y : c.z; }
                clip.SetCurve(path, typeof(Transform), property + "." + "xyz"[k], Curve(sampler, Pick, at));
            }
        }

        private static void AddRotation(AnimationClip clip, string path, IAnimationSampler<N.Quaternion> sampler, string at)
        {
            for (int k = 0; k < 4; k++)
            {
                int axis = k;
                float Pick(N.Quaternion q) { Quaternion c = GltfSpace.Rotation(q); return axis switch { 0 => c.x, 1 => c.y, 2 => c.z, _ => c.w }; }
                clip.SetCurve(path, typeof(Transform), "localRotation." + "xyzw"[k], Curve(sampler, Pick, at));
            }
        }

        private void AddWeights(AnimationClip clip, string path, GameObject go, AnimationChannel channel, string at)
        {
            var smr = go.GetComponent<SkinnedMeshRenderer>();
            if (smr?.sharedMesh is not { } mesh) throw Error(at, $"morph weights are animated on '{go.name}', which has no skinned mesh");
            IAnimationSampler<float[]> sampler = channel.GetMorphSampler();
            for (int s = 0; s < mesh.blendShapeCount; s++)
            {
                int shape = s;
                // A sample with fewer weights than the mesh has shapes counts as 0 for the rest.
                // The scale goes from 1 to 100, so 0.25 becomes 25.
                float Pick(float[] w) => shape < w.Length ? w[shape] * 100f : 0f;
                AnimationCurve curve = Curve(sampler, Pick, at);
                // A glTF weights channel covers every shape; shapes it holds at their rest weight are left to other code (faces driven by scripts).
                float rest = smr.GetBlendShapeWeight(s);
                // With a rest weight of 0, keys 0 and 0 with flat tangents are dropped, while 0
                // and 30 are kept. Infinite tangents count as flat, and a curve without keys is
                // dropped too. The exact comparison can work because AttachMeshes scales the rest
                // weight by the same 100.
                if (curve.KeySpan.ToArray().All(k => k.value == rest && (k.inTangent == 0f || float.IsInfinity(k.inTangent)) && (k.outTangent == 0f || float.IsInfinity(k.outTangent)))) continue;
                clip.SetCurve(path, typeof(SkinnedMeshRenderer), "blendShape." + mesh.GetBlendShapeName(s), curve);
            }
        }

        /// <summary>
        /// Works for vectors, quaternions and weight arrays alike, since pick reduces each key to
        /// the one number that the curve needs.
        /// </summary>
        private static AnimationCurve Curve<T>(IAnimationSampler<T> sampler, Func<T, float> pick, string at)
        {
            switch (sampler.InterpolationMode)
            {
                case AnimationInterpolationMode.CUBICSPLINE:
                {
                    var keys = sampler.GetCubicKeys().ToArray();
                    var frames = new Keyframe[keys.Length];
                    for (int i = 0; i < keys.Length; i++)
                    {
                        (float t, (T inT, T value, T outT)) = keys[i];
                        // Tangents go through pick as well, so they get the same conversion and
                        // scale as the values. The sampler's order is in, value, out; Keyframe
                        // takes the value first.
                        frames[i] = new Keyframe(t, pick(value), pick(inT), pick(outT));
                    }
                    return new AnimationCurve(frames);
                }
                case AnimationInterpolationMode.STEP:
                {
                    // Stepped samplers store plain time and value pairs like linear ones, so the
                    // same reader serves both; only the curve built from them differs.
                    var keys = sampler.GetLinearKeys().ToArray();
                    return AnimationCurve.FromSteps(keys.Select(k => k.Item1).ToArray(), keys.Select(k => pick(k.Item2)).ToArray());
                }
                default:
                {
                    var keys = sampler.GetLinearKeys().ToArray();
                    // A linear channel without keys is refused, as there are no points to build a
                    // curve from.
                    if (keys.Length == 0) throw new ContentFormatException("", at, "a channel has no keys");
                    return AnimationCurve.FromLinearPoints(keys.Select(k => k.Item1).ToArray(), keys.Select(k => pick(k.Item2)).ToArray());
                }
            }
        }
    }
}
