/*
 * Defines the avatars' animation clips as short tables of keys. Each clip method starts a Builder,
 * chains calls that add curves to its clip, and takes the finished clip from the Clip field; All
 * gathers them for export. Bone curves find their target through the paths of HumanoidSkeleton,
 * face curves through the part named "Head". Keys hold absolute local values, not offsets from the
 * rest pose, and looping clips end on the values they start with.
 */
using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>The demo avatars' motions: idle, entrance, exits, singing, gift, three dances and the default face.</summary>
public static class DemoMotions
{
    /// <summary>
    /// Builds new clips on each call. A new motion must be listed here to be exported with the
    /// avatars.
    /// </summary>
    public static AnimationClip[] All() => new[]
    {
        Idle(), Enter(), Exit0(), Exit1(), Sing(), Gift(), Dance1(), Dance2(), Dance3(), FaceIdle(),
    };

    private sealed class Builder
    {
        public readonly AnimationClip Clip;
        public Builder(string name, bool loop) => Clip = new AnimationClip { name = name, wrapMode = loop ? WrapMode.Loop : WrapMode.Once };

        /// <summary>Rotation keys of a bone as Euler angles (degrees).</summary>
        public Builder Rot(string bone, float[] times, params Vector3[] eulers)
        {
            // "Spine" becomes "Hips/Spine". An unknown bone gives index -1 and so an empty path.
            string path = HumanoidSkeleton.PathOf(HumanoidSkeleton.IndexOf(bone));
            Quaternion[] q = eulers.Select(Quaternion.Euler).ToArray();
            // q and -q are the same rotation, but the four components are interpolated one by one,
            // so a change of sign between keys would send the bone the long way round. Each key is
            // compared with the one before, already corrected. For example, 0 then 270 degrees
            // about Z gives a dot of about -0.71; the second key is negated and the bone turns
            // back by 90.
            for (int i = 1; i < q.Length; i++) if (Quaternion.Dot(q[i - 1], q[i]) < 0f) q[i] = new Quaternion(-q[i].x, -q[i].y, -q[i].z, -q[i].w);
            Clip.SetCurve(path, typeof(Transform), "localRotation.x", AnimationCurve.FromLinearPoints(times, q.Select(v => v.x).ToArray()));
            Clip.SetCurve(path, typeof(Transform), "localRotation.y", AnimationCurve.FromLinearPoints(times, q.Select(v => v.y).ToArray()));
            Clip.SetCurve(path, typeof(Transform), "localRotation.z", AnimationCurve.FromLinearPoints(times, q.Select(v => v.z).ToArray()));
            Clip.SetCurve(path, typeof(Transform), "localRotation.w", AnimationCurve.FromLinearPoints(times, q.Select(v => v.w).ToArray()));
            return this;
        }

        public Builder Pos(string bone, float[] times, params Vector3[] positions)
        {
            string path = HumanoidSkeleton.PathOf(HumanoidSkeleton.IndexOf(bone));
            // These values replace the bone's local position, so callers add their movement to the
            // rest position.
            Clip.SetCurve(path, typeof(Transform), "localPosition.x", AnimationCurve.FromLinearPoints(times, positions.Select(v => v.x).ToArray()));
            Clip.SetCurve(path, typeof(Transform), "localPosition.y", AnimationCurve.FromLinearPoints(times, positions.Select(v => v.y).ToArray()));
            Clip.SetCurve(path, typeof(Transform), "localPosition.z", AnimationCurve.FromLinearPoints(times, positions.Select(v => v.z).ToArray()));
            return this;
        }

        public Builder Shape(string shape, float[] times, params float[] weights)
        {
            // "Head" is the mesh part below the root, not the bone, whose path is
            // "Hips/Spine/Chest/Neck/Head".
            Clip.SetCurve("Head", typeof(SkinnedMeshRenderer), "blendShape." + shape, AnimationCurve.FromLinearPoints(times, weights));
            return this;
        }

        /// <summary>Arms down from the rest pose, swinging by <paramref name="swing"/> degrees over the keys.</summary>
        public Builder ArmsDown(float[] times, float swing)
        {
            // In rest the arms point straight out sideways, so 75 degrees about Z brings the left
            // one down, and -75 the right one. The swing changes sign with each key, opposite on
            // the two sides: a swing of 3 over three keys gives 3, -3, 3 on the left and -3, 3, -3
            // on the right. A looping clip needs an odd number of keys, or the first and last
            // would differ.
            Vector3[] left = times.Select((_, i) => new Vector3(i % 2 == 0 ? swing : -swing, 0f, 75f)).ToArray();
            Vector3[] right = times.Select((_, i) => new Vector3(i % 2 == 0 ? -swing : swing, 0f, -75f)).ToArray();
            return Rot("LeftUpperArm", times, left).Rot("RightUpperArm", times, right);
        }
    }

    /// <summary>
    /// Rest position of the hips, (0, 0.92, 0). It relies on Hips being the first bone in the
    /// table.
    /// </summary>
    private static readonly Vector3 s_Hips = HumanoidSkeleton.Bones[0].local;

    /// <summary>
    /// Lets the times be written as a plain list; Rot, Pos and Shape need them as one array because
    /// their own params list holds the values.
    /// </summary>
    private static float[] T(params float[] t) => t;

    private static AnimationClip Idle() => new Builder("Idle", true)
        .ArmsDown(T(0f, 1f, 2f), 3f)
        .Rot("Spine", T(0f, 1f, 2f), new Vector3(0f, 0f, 0f), new Vector3(2f, 0f, 0f), new Vector3(0f, 0f, 0f))
        .Pos("Hips", T(0f, 1f, 2f), s_Hips, s_Hips + new Vector3(0f, -0.01f, 0f), s_Hips).Clip;

    private static AnimationClip Enter()
    {
        float[] steps = T(0f, 0.5f, 1f, 1.5f, 2f, 2.5f);
        // The avatar faces +Z, so it walks forward from 1.5 behind its place. The hips arrive at 2
        // seconds, when the legs reach zero too, and the last half second holds the stance.
        return new Builder("Enter", false)
            .Pos("Hips", T(0f, 2f, 2.5f), s_Hips + new Vector3(0f, 0f, -1.5f), s_Hips, s_Hips)
            .ArmsDown(steps, 15f)
            .Rot("LeftUpperLeg", steps, new Vector3(25, 0, 0), new Vector3(-25, 0, 0), new Vector3(25, 0, 0), new Vector3(-25, 0, 0), Vector3.zero, Vector3.zero)
            .Rot("RightUpperLeg", steps, new Vector3(-25, 0, 0), new Vector3(25, 0, 0), new Vector3(-25, 0, 0), new Vector3(25, 0, 0), Vector3.zero, Vector3.zero).Clip;
    }

    private static AnimationClip Exit0() => new Builder("Exit0", false)
        .Rot("LeftUpperArm", T(0f, 2f), new Vector3(0, 0, 75), new Vector3(0, 0, 75))
        .Rot("RightUpperArm", T(0f, 0.4f, 0.8f, 1.2f, 1.6f, 2f), new Vector3(0, 0, -75), new Vector3(0, 0, 50), new Vector3(0, 0, 30), new Vector3(0, 0, 50), new Vector3(0, 0, 30), new Vector3(0, 0, -75))
        .Rot("RightLowerArm", T(0f, 0.4f, 0.8f, 1.2f, 1.6f, 2f), Vector3.zero, new Vector3(0, 0, 40), new Vector3(0, 0, 70), new Vector3(0, 0, 40), new Vector3(0, 0, 70), Vector3.zero).Clip;

    private static AnimationClip Exit1()
    {
        float[] steps = T(0f, 0.5f, 1f, 1.5f, 2f);
        return new Builder("Exit1", false)
            .Pos("Hips", T(0f, 2f), s_Hips, s_Hips + new Vector3(0f, 0f, -1.5f))
            .Rot("Hips", T(0f, 0.3f, 2f), Vector3.zero, new Vector3(0, 180, 0), new Vector3(0, 180, 0))
            .ArmsDown(steps, 15f)
            .Rot("LeftUpperLeg", steps, new Vector3(25, 0, 0), new Vector3(-25, 0, 0), new Vector3(25, 0, 0), new Vector3(-25, 0, 0), Vector3.zero)
            .Rot("RightUpperLeg", steps, new Vector3(-25, 0, 0), new Vector3(25, 0, 0), new Vector3(-25, 0, 0), new Vector3(25, 0, 0), Vector3.zero).Clip;
    }

    private static AnimationClip Sing() => new Builder("Sing", true)
        .Rot("LeftUpperArm", T(0f, 1f, 2f), new Vector3(0, 0, 75), new Vector3(5, 0, 70), new Vector3(0, 0, 75))
        .Rot("RightUpperArm", T(0f, 1f, 2f), new Vector3(0, -70, -40), new Vector3(0, -65, -35), new Vector3(0, -70, -40))
        .Rot("RightLowerArm", T(0f, 2f), new Vector3(0, -100, 0), new Vector3(0, -100, 0))
        .Rot("Spine", T(0f, 1f, 2f), Vector3.zero, new Vector3(-3, 4, 0), Vector3.zero).Clip;

    private static AnimationClip Gift() => new Builder("Gift", false)
        .Rot("LeftUpperArm", T(0f, 0.4f, 2.2f, 2.667f), new Vector3(0, 0, 75), new Vector3(0, 0, -45), new Vector3(0, 0, -45), new Vector3(0, 0, 75))
        .Rot("RightUpperArm", T(0f, 0.4f, 2.2f, 2.667f), new Vector3(0, 0, -75), new Vector3(0, 0, 45), new Vector3(0, 0, 45), new Vector3(0, 0, -75))
        .Pos("Hips", T(0f, 0.4f, 0.7f, 1f, 1.3f, 2.667f), s_Hips, s_Hips + new Vector3(0, 0.12f, 0), s_Hips, s_Hips + new Vector3(0, 0.12f, 0), s_Hips, s_Hips).Clip;

    private static AnimationClip Dance1() => new Builder("Dance1", true)
        .Rot("LeftUpperArm", T(0f, 0.25f, 0.5f, 0.75f, 1f), new Vector3(0, 0, 75), new Vector3(0, 0, -40), new Vector3(0, 0, 75), new Vector3(0, 0, -40), new Vector3(0, 0, 75))
        .Rot("RightUpperArm", T(0f, 0.25f, 0.5f, 0.75f, 1f), new Vector3(0, 0, 40), new Vector3(0, 0, -75), new Vector3(0, 0, 40), new Vector3(0, 0, -75), new Vector3(0, 0, 40))
        .Pos("Hips", T(0f, 0.25f, 0.5f, 0.75f, 1f), s_Hips, s_Hips + new Vector3(0, -0.04f, 0), s_Hips, s_Hips + new Vector3(0, -0.04f, 0), s_Hips).Clip;

    private static AnimationClip Dance2() => new Builder("Dance2", true)
        .ArmsDown(T(0f, 0.6f, 1.2f), 30f)
        .Pos("Hips", T(0f, 0.3f, 0.6f, 0.9f, 1.2f), s_Hips, s_Hips + new Vector3(0.06f, 0, 0), s_Hips, s_Hips + new Vector3(-0.06f, 0, 0), s_Hips)
        .Rot("Spine", T(0f, 0.3f, 0.6f, 0.9f, 1.2f), Vector3.zero, new Vector3(0, 0, -10), Vector3.zero, new Vector3(0, 0, 10), Vector3.zero)
        .Rot("Head", T(0f, 0.3f, 0.6f, 0.9f, 1.2f), Vector3.zero, new Vector3(0, 0, 8), Vector3.zero, new Vector3(0, 0, -8), Vector3.zero).Clip;

    private static AnimationClip Dance3() => new Builder("Dance3", true)
        .Rot("LeftUpperArm", T(0f, 0.5f, 1f), new Vector3(0, 0, 10), new Vector3(0, 0, -30), new Vector3(0, 0, 10))
        .Rot("RightUpperArm", T(0f, 0.5f, 1f), new Vector3(0, 0, -10), new Vector3(0, 0, 30), new Vector3(0, 0, -10))
        .Pos("Hips", T(0f, 0.5f, 1f), s_Hips, s_Hips + new Vector3(0, 0.15f, 0), s_Hips)
        .Rot("LeftUpperLeg", T(0f, 0.5f, 1f), Vector3.zero, new Vector3(-20, 0, 0), Vector3.zero)
        .Rot("RightUpperLeg", T(0f, 0.5f, 1f), Vector3.zero, new Vector3(-20, 0, 0), Vector3.zero).Clip;

    /// <summary>
    /// Both eyes share the same keys and blink twice, fully closed at 1.08 and 2.48 seconds, 0.16
    /// seconds from open to open. The smile is held at 40 throughout. DemoAvatarFiles refers to
    /// this clip by name, so rename it in both places.
    /// </summary>
    private static AnimationClip FaceIdle() => new Builder("FaceIdle", true)
        .Shape("BlinkL", T(0f, 1f, 1.08f, 1.16f, 2.4f, 2.48f, 2.56f, 3f), 0, 0, 100, 0, 0, 100, 0, 0)
        .Shape("BlinkR", T(0f, 1f, 1.08f, 1.16f, 2.4f, 2.48f, 2.56f, 3f), 0, 0, 100, 0, 0, 100, 0, 0)
        .Shape("MouthSmile", T(0f, 3f), 40, 40).Clip;
}
