/*
 * Builds avatar models from coloured boxes in a temporary object tree and exports them as glTF
 * bytes. Avatar sets up the skeleton and six parts and exports them with the clips of DemoMotions;
 * AlternativeTop does the same for a single top without clips. Both go through Part, which calls
 * one of the box methods to fill a PartMeshBuilder and uses the colours it returns, in order, as
 * materials. A slot number given to a box must therefore be an index into that method's colour
 * array.
 */
using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>
/// Generates the demo avatars: one humanoid skeleton; a boy and a girl assembled from parts (body, head, hair,
/// top, bottom, shoes), each part a skinned mesh made against its own copy of the bones; a face of 17 blend
/// shapes on the head (14 face-line shapes, the mouth shapes from index 14, a spare last one); a "LookAt" child;
/// and the motions the stage plays. Written as glTF, so they go through the same import as a user's model.
/// </summary>
public static class DemoAvatarGenerator
{
    /// <summary>The face shapes in index order.</summary>
    public static readonly string[] FaceShapes =
    {
        "BrowUpL", "BrowUpR", "BrowDownL", "BrowDownR", "BlinkL", "BlinkR", "EyeWideL", "EyeWideR",
        "LookLeft", "LookRight", "LookUp", "LookDown", "CheekL", "CheekR", "MouthOpen", "MouthSmile", "Spare",
    };

    /// <summary>
    /// The flag Girl chooses the boxes in Hair, Top and Bottom; the other parts differ between
    /// looks by colour alone.
    /// </summary>
    public sealed record Look(string Name, Color Skin, Color Hair, Color Top, Color Bottom, Color Shoes, bool Girl);

    public static readonly Look Boy = new("Boy", new Color(1f, 0.84f, 0.7f), new Color(0.25f, 0.15f, 0.08f), new Color(0.2f, 0.45f, 0.9f), new Color(0.2f, 0.22f, 0.28f), new Color(0.95f, 0.95f, 0.95f), false);
    public static readonly Look Girl = new("Girl", new Color(1f, 0.82f, 0.72f), new Color(0.85f, 0.35f, 0.55f), new Color(0.95f, 0.5f, 0.7f), new Color(0.45f, 0.2f, 0.6f), new Color(0.85f, 0.15f, 0.2f), true);

    /// <summary>The ".glb" of an avatar with all motions.</summary>
    public static byte[] Avatar(Look look)
    {
        // The tree exists only for the export; the finally block destroys it even when building or
        // exporting throws.
        GameObject root = GameObject.CreateTemplate(look.Name);
        try
        {
            // This skeleton sits directly below the root, so the clip paths, which start at
            // "Hips", resolve to it and not to the copies inside the parts.
            HumanoidSkeleton.Build(root.transform);
            var lookAt = new GameObject("LookAt").transform;
            lookAt.SetParent(root.transform, false);
            // The rest heights from Hips to Head add up to 0.92 + 0.12 + 0.16 + 0.2 + 0.08 = 1.48,
            // so the child sits at 1.6, the middle of the head box. It hangs on the root, not on
            // the head bone.
            lookAt.localPosition = HumanoidSkeleton.RestPosition(HumanoidSkeleton.IndexOf("Head")) + new Vector3(0f, 0.12f, 0f);
            Part(root, "Body", look, BodyBoxes);
            Part(root, "Head", look, Head);
            Part(root, "Hair", look, (b, l) => Hair(b, l));
            Part(root, "Top", look, (b, l) => Top(b, l.Top, l.Girl, sleeves: true));
            Part(root, "Bottom", look, Bottom);
            Part(root, "Shoes", look, Shoes);
            return GltfExporter.Export(root, DemoMotions.All());
        }
        finally { EngineObject.DestroyImmediate(root); }
    }

    /// <summary>The ".glb" of an alternative top for <paramref name="look"/> (short sleeves, another colour), to swap in.</summary>
    public static byte[] AlternativeTop(Look look, Color colour)
    {
        GameObject root = GameObject.CreateTemplate(look.Name + "TopB");
        try
        {
            // The part is again called "Top", as in the full avatar. The colour comes from the
            // caller, while the look still decides the cut. No skeleton is built on the root here;
            // the only bones are the part's own.
            Part(root, "Top", look, (b, l) => Top(b, colour, l.Girl, sleeves: false));
            return GltfExporter.Export(root);
        }
        finally { EngineObject.DestroyImmediate(root); }
    }

    /// <summary>
    /// The index is a position in HumanoidSkeleton.Bones, and Part passes the bones in that same
    /// order. An unknown name gives -1.
    /// </summary>
    private static int B(string name) => HumanoidSkeleton.IndexOf(name);

    private static void Part(GameObject root, string name, Look look, Func<PartMeshBuilder, Look, Color[]> build)
    {
        var part = new GameObject(name);
        part.transform.SetParent(root.transform, false);
        // The part's own copy of the bones, which assembly rebinds to the avatar's skeleton by name.
        Transform[] bones = HumanoidSkeleton.Build(part.transform);
        var builder = new PartMeshBuilder();
        // This has to run before builder.Build, because it adds the boxes and shapes the mesh is
        // made from.
        Color[] colours = build(builder, look);
        var smr = part.AddComponent<SkinnedMeshRenderer>();
        smr.sharedMesh = builder.Build(look.Name + name, bones);
        smr.bones = bones;
        // One material for each colour, named after look, part and index, such as "BoyHead0".
        smr.sharedMaterials = colours.Select((c, i) => new Material(Shader.Find(Shader.AvatarRim)!) { name = $"{look.Name}{name}{i}", color = c }).ToArray<Material?>();
    }

    private static Color[] BodyBoxes(PartMeshBuilder m, Look l)
    {
        m.Box(B("Neck"), new Vector3(0f, 0.04f, 0f), new Vector3(0.09f, 0.1f, 0.09f));
        foreach (string side in new[] { "Left", "Right" })
        {
            // Left is -X, as in the bone table.
            float s = side == "Left" ? -1f : 1f;
            // An offset of half the length makes the box start at the shoulder and end 0.24 out,
            // where the lower arm bone sits.
            m.Box(B(side + "UpperArm"), new Vector3(s * 0.12f, 0f, 0f), new Vector3(0.24f, 0.085f, 0.085f));
            m.Box(B(side + "LowerArm"), new Vector3(s * 0.11f, 0f, 0f), new Vector3(0.22f, 0.08f, 0.08f));
            m.Box(B(side + "Hand"), new Vector3(s * 0.05f, 0f, 0f), new Vector3(0.1f, 0.07f, 0.1f));
        }
        return new[] { l.Skin };
    }

    private static Color[] Head(PartMeshBuilder m, Look l)
    {
        int head = B("Head");
        // The front of this box is at z = 0.24 / 2 = 0.12. The features below are centred at
        // 0.121, so they stand out a little from the face and are not hidden in it.
        m.Box(head, new Vector3(0f, 0.12f, 0f), new Vector3(0.24f, 0.26f, 0.24f));
        var eyes = new int[2];
        var brows = new int[2];
        var cheeks = new int[2];
        for (int i = 0; i < 2; i++)
        {
            float x = i == 0 ? -0.055f : 0.055f;
            eyes[i] = m.Box(head, new Vector3(x, 0.14f, 0.121f), new Vector3(0.04f, 0.05f, 0.01f), slot: 1);
            brows[i] = m.Box(head, new Vector3(x, 0.19f, 0.121f), new Vector3(0.06f, 0.012f, 0.01f), slot: 1);
            cheeks[i] = m.Box(head, new Vector3(x * 1.4f, 0.08f, 0.121f), new Vector3(0.04f, 0.02f, 0.006f), slot: 2);
        }
        int mouth = m.Box(head, new Vector3(0f, 0.06f, 0.121f), new Vector3(0.07f, 0.015f, 0.01f), slot: 2);
        // The shapes are made in the order of FaceShapes; keep both lists in step, since the face
        // is described by index. Index 0 of each pair is the left side.
        m.Shape("BrowUpL", brows[0], new Vector3(0f, 0.02f, 0f));
        m.Shape("BrowUpR", brows[1], new Vector3(0f, 0.02f, 0f));
        m.Shape("BrowDownL", brows[0], new Vector3(0f, -0.015f, 0f));
        m.Shape("BrowDownR", brows[1], new Vector3(0f, -0.015f, 0f));
        m.Shape("BlinkL", eyes[0], Vector3.zero, new Vector3(0f, 0.9f, 0f));
        m.Shape("BlinkR", eyes[1], Vector3.zero, new Vector3(0f, 0.9f, 0f));
        m.Shape("EyeWideL", eyes[0], Vector3.zero, new Vector3(-0.4f, -0.4f, 0f));
        m.Shape("EyeWideR", eyes[1], Vector3.zero, new Vector3(-0.4f, -0.4f, 0f));
        foreach ((string name, Vector3 d) in new[] { ("LookLeft", new Vector3(-0.012f, 0f, 0f)), ("LookRight", new Vector3(0.012f, 0f, 0f)), ("LookUp", new Vector3(0f, 0.01f, 0f)), ("LookDown", new Vector3(0f, -0.01f, 0f)) })
        {
            // Both calls use one shape name, so a single weight moves the two eyes together.
            m.Shape(name, eyes[0], d);
            m.Shape(name, eyes[1], d);
        }
        m.Shape("CheekL", cheeks[0], new Vector3(0f, 0.008f, 0.004f), new Vector3(-1f, -0.5f, 0f));
        m.Shape("CheekR", cheeks[1], new Vector3(0f, 0.008f, 0.004f), new Vector3(-1f, -0.5f, 0f));
        m.Shape("MouthOpen", mouth, new Vector3(0f, -0.012f, 0f), new Vector3(0.3f, -3f, 0f));
        m.Shape("MouthSmile", mouth, new Vector3(0f, 0.005f, 0f), new Vector3(-0.4f, 0f, 0f));
        // Moves nothing, but keeps the last of the 17 places filled.
        m.EmptyShape("Spare");
        return new[] { l.Skin, new Color(0.08f, 0.06f, 0.06f), new Color(0.75f, 0.2f, 0.25f) };
    }

    private static Color[] Hair(PartMeshBuilder m, Look l)
    {
        int head = B("Head");
        m.Box(head, new Vector3(0f, 0.26f, -0.01f), new Vector3(0.27f, 0.05f, 0.27f));
        m.Box(head, new Vector3(0f, 0.14f, -0.125f), new Vector3(0.27f, 0.24f, 0.04f));
        if (l.Girl)
        {
            // Long hair down the back and two side locks.
            m.Box(B("Chest"), new Vector3(0f, 0.2f, -0.14f), new Vector3(0.28f, 0.34f, 0.05f));
            m.Box(head, new Vector3(-0.13f, 0.08f, 0.02f), new Vector3(0.03f, 0.24f, 0.12f));
            m.Box(head, new Vector3(0.13f, 0.08f, 0.02f), new Vector3(0.03f, 0.24f, 0.12f));
        }
        return new[] { l.Hair };
    }

    private static Color[] Top(PartMeshBuilder m, Color colour, bool girl, bool sleeves)
    {
        m.Box(B("Chest"), new Vector3(0f, 0.08f, 0f), new Vector3(girl ? 0.3f : 0.34f, 0.26f, 0.2f));
        // In rest the chest box starts 0.11 above the spine bone and this one ends at 0.15; the
        // overlap keeps the waist closed when the spine bends.
        m.Box(B("Spine"), new Vector3(0f, 0.06f, 0f), new Vector3(girl ? 0.27f : 0.3f, 0.18f, 0.18f));
        foreach (string side in new[] { "Left", "Right" })
        {
            float s = side == "Left" ? -1f : 1f;
            // Without sleeves means short ones: 0.12 is half the upper arm, and the skin of the
            // Body part shows below it. Both lengths start at the shoulder.
            float len = sleeves ? 0.24f : 0.12f;
            m.Box(B(side + "UpperArm"), new Vector3(s * len / 2f, 0f, 0f), new Vector3(len, 0.1f, 0.1f));
        }
        return new[] { colour };
    }

    private static Color[] Bottom(PartMeshBuilder m, Look l)
    {
        m.Box(B("Hips"), new Vector3(0f, -0.02f, 0f), new Vector3(0.3f, 0.12f, 0.19f));
        foreach (string side in new[] { "Left", "Right" })
        {
            if (l.Girl)
            {
                // The skirt half covers 0 to 0.24 below the hip joint, and the bare leg starts at
                // 0.17, hidden under its hem.
                m.Box(B(side + "UpperLeg"), new Vector3(0f, -0.12f, 0f), new Vector3(0.17f, 0.24f, 0.2f));
                m.Box(B(side + "UpperLeg"), new Vector3(0f, -0.3f, 0f), new Vector3(0.09f, 0.26f, 0.09f), 1);
            }
            else m.Box(B(side + "UpperLeg"), new Vector3(0f, -0.21f, 0f), new Vector3(0.12f, 0.42f, 0.12f));
        }
        if (!l.Girl)
            foreach (string side in new[] { "Left", "Right" })
                m.Box(B(side + "LowerLeg"), new Vector3(0f, -0.17f, 0f), new Vector3(0.11f, 0.34f, 0.11f));
        else
            foreach (string side in new[] { "Left", "Right" })
                m.Box(B(side + "LowerLeg"), new Vector3(0f, -0.17f, 0f), new Vector3(0.08f, 0.34f, 0.08f), 1);
        // The girl's bare legs use slot 1, so skin must come second. The boy's boxes all use slot
        // 0 and need one colour.
        return l.Girl ? new[] { l.Bottom, l.Skin } : new[] { l.Bottom };
    }

    private static Color[] Shoes(PartMeshBuilder m, Look l)
    {
        foreach (string side in new[] { "Left", "Right" })
            m.Box(B(side + "Foot"), new Vector3(0f, -0.03f, 0.04f), new Vector3(0.11f, 0.07f, 0.22f));
        return new[] { l.Shoes };
    }
}
