/*
 * Sets up a headless host with a tiny hierarchy for the animator tests, and makes simple clips
 * whose values are easy to work out. A test adds an Animator to Root, steps Host and reads the
 * pose from Hips, Head or Face. Clip paths are relative to Root: "Hips" is its child, and an empty
 * path is Root itself.
 */
namespace Zenlo.Engine.Tests.Animation;

/// <summary>A small animated hierarchy: Root / Hips / Head, and a face mesh with two blend shapes on Root.</summary>
internal sealed class AnimationTestRig : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host exists before the first
    /// GameObject is created.
    /// </summary>
    public readonly HeadlessHost Host = new();
    public readonly GameObject Root;
    public readonly Transform Hips, Head;
    public readonly SkinnedMeshRenderer Face;

    public AnimationTestRig()
    {
        Root = new GameObject("Root");
        Hips = new GameObject("Hips").transform;
        Hips.SetParent(Root.transform, false);
        Head = new GameObject("Head").transform;
        Head.SetParent(Hips, false);
        // A rest position other than zero lets a test see that an unanimated bone is left alone.
        Head.localPosition = new Vector3(0f, 1f, 0f);
        var mesh = new Mesh { vertices = new Vector3[3], triangles = new[] { 0, 1, 2 } };
        // The offsets are all zero, because tests read the weights and not the vertices. Smile is
        // added first and so has index 0.
        mesh.AddBlendShapeFrame("Smile", 100f, new Vector3[3], null, null);
        mesh.AddBlendShapeFrame("Blink", 100f, new Vector3[3], null, null);
        Face = Root.AddComponent<SkinnedMeshRenderer>();
        Face.sharedMesh = mesh;
    }

    /// <summary>A clip moving Hips along x from 0 to <paramref name="x"/> over one second.</summary>
    public static AnimationClip MoveHips(string name, float x, bool loop = false)
    {
        // The curve is linear over one second, so Hips.x is the clip time multiplied by x: with x
        // = 4, it is 0.8 at 0.2 s.
        var clip = new AnimationClip { name = name, wrapMode = loop ? WrapMode.Loop : WrapMode.Once };
        clip.SetCurve("Hips", typeof(Transform), "localPosition.x", AnimationCurve.Linear(0f, 0f, 1f, x));
        return clip;
    }

    public static AnimationClip Smile(string name, float weight)
    {
        var clip = new AnimationClip { name = name, wrapMode = WrapMode.Loop };
        // The value is the same at both ends, so the weight does not depend on the time sampled.
        clip.SetCurve("", typeof(SkinnedMeshRenderer), "blendShape.Smile", AnimationCurve.Constant(0f, 1f, weight));
        return clip;
    }

    public void Dispose() => Host.Dispose();
}
