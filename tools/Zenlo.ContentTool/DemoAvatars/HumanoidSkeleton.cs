using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>The demo avatars' one humanoid skeleton: bone names, parents and rest positions (metres, Y up, facing +Z).</summary>
public static class HumanoidSkeleton
{
    /// <summary>Bones in order (a parent before its children): name, parent index, local position.</summary>
    public static readonly (string name, int parent, Vector3 local)[] Bones =
    {
        ("Hips", -1, new Vector3(0f, 0.92f, 0f)),
        ("Spine", 0, new Vector3(0f, 0.12f, 0f)),
        ("Chest", 1, new Vector3(0f, 0.16f, 0f)),
        ("Neck", 2, new Vector3(0f, 0.2f, 0f)),
        ("Head", 3, new Vector3(0f, 0.08f, 0f)),
        ("LeftUpperArm", 2, new Vector3(-0.19f, 0.16f, 0f)),
        ("LeftLowerArm", 5, new Vector3(-0.24f, 0f, 0f)),
        ("LeftHand", 6, new Vector3(-0.22f, 0f, 0f)),
        ("RightUpperArm", 2, new Vector3(0.19f, 0.16f, 0f)),
        ("RightLowerArm", 8, new Vector3(0.24f, 0f, 0f)),
        ("RightHand", 9, new Vector3(0.22f, 0f, 0f)),
        ("LeftUpperLeg", 0, new Vector3(-0.09f, -0.04f, 0f)),
        ("LeftLowerLeg", 11, new Vector3(0f, -0.42f, 0f)),
        ("LeftFoot", 12, new Vector3(0f, -0.42f, 0f)),
        ("RightUpperLeg", 0, new Vector3(0.09f, -0.04f, 0f)),
        ("RightLowerLeg", 14, new Vector3(0f, -0.42f, 0f)),
        ("RightFoot", 15, new Vector3(0f, -0.42f, 0f)),
    };

    public static int IndexOf(string name) => Array.FindIndex(Bones, b => b.name == name);

    /// <summary>The path of a bone below the avatar root ("Hips/Spine/Chest").</summary>
    public static string PathOf(int bone)
    {
        var parts = new List<string>();
        for (int b = bone; b >= 0; b = Bones[b].parent) parts.Add(Bones[b].name);
        parts.Reverse();
        return string.Join("/", parts);
    }

    /// <summary>Builds the hierarchy under <paramref name="parent"/> and returns the bones in order.</summary>
    public static Transform[] Build(Transform parent)
    {
        var bones = new Transform[Bones.Length];
        for (int i = 0; i < Bones.Length; i++)
        {
            (string name, int p, Vector3 local) = Bones[i];
            bones[i] = new GameObject(name).transform;
            bones[i].SetParent(p < 0 ? parent : bones[p], false);
            bones[i].localPosition = local;
        }
        return bones;
    }

    /// <summary>Rest-pose world position of a bone, for an avatar root at the origin.</summary>
    public static Vector3 RestPosition(int bone)
    {
        Vector3 p = Vector3.zero;
        for (int b = bone; b >= 0; b = Bones[b].parent) p += Bones[b].local;
        return p;
    }
}
