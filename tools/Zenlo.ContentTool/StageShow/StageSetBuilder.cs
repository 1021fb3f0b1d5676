/*
 * Builds the show's scenery from boxes and cylinders at fixed coordinates relative to the stage
 * transform. Build takes its materials from the StageAssets given to the constructor and places
 * pieces through Box, Solid and Child, each a thin layer over the next. Lamps and tower lights
 * hang under one Decor object, so a caller can switch them off together while the rest stays.
 * Along z the set runs from the hall (negative) to the backdrop, and neighbouring pieces are sized
 * to meet, so moving one can open a gap beside it.
 */
using Zenlo.Engine;

namespace Zenlo.ContentTool;

/// <summary>
/// The stage set: a raised floor with glowing edges, a backdrop with coloured panels and lamps, side towers and the
/// hall's floor in front, all lit by the key light.
/// </summary>
public sealed class StageSetBuilder
{
    private readonly StageAssets m_Assets;

    public StageSetBuilder(StageAssets assets) => m_Assets = assets;

    public static GameObject Child(Transform parent, string name, Vector3 position)
    {
        var go = new GameObject(name);
        // Passing false keeps the local transform, so the position set next counts from the
        // parent, not from the world.
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        return go;
    }

    /// <summary>A child showing <paramref name="mesh"/> with <paramref name="material"/>.</summary>
    public GameObject Solid(Transform parent, string name, Vector3 position, Mesh mesh, Material material)
    {
        GameObject go = Child(parent, name, position);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
        return go;
    }

    /// <summary>
    /// The size goes into the mesh itself rather than into a scale, and the object's name doubles
    /// as the mesh name, so boxes of different sizes need different names.
    /// </summary>
    private GameObject Box(Transform parent, string name, Vector3 centre, Vector3 size, Material material)
        => Solid(parent, name, centre, m_Assets.Mesh(StageMeshes.Box(name, size)), material);

    /// <summary>Builds the set under <paramref name="stage"/>; returns the decorations that the low-end mode switches off (lamps and tower lights).</summary>
    public GameObject Build(Transform stage)
    {
        // Decor sits at the stage's origin, so its children use the same coordinates as pieces
        // placed directly under the stage.
        GameObject decor = Child(stage, "Decor", Vector3.zero);
        float top = StageLayout.FloorHeight - 0.02f;
        Material floor = m_Assets.Lit("StageFloor", new Color(0.13f, 0.08f, 0.26f));
        Material trim = m_Assets.Glow("EdgeGlow", new Color(0.3f, 0.95f, 1f));
        Material hall = m_Assets.Lit("HallFloor", new Color(0.09f, 0.08f, 0.14f));
        Material wall = m_Assets.Lit("Backdrop", new Color(0.35f, 0.1f, 0.38f));
        Material tower = m_Assets.Lit("Tower", new Color(0.16f, 0.17f, 0.25f));
        Material step = m_Assets.Lit("Step", new Color(0.3f, 0.24f, 0.5f));

        // The centre lies half the 0.4 thickness below top, which puts the walking surface exactly
        // at top; in z the floor spans -2 to 12.
        Box(stage, "Floor", new Vector3(0f, top - 0.2f, 5f), new Vector3(16f, 0.4f, 14f), floor);
        Box(stage, "Front Edge", new Vector3(0f, top - 0.05f, -2.03f), new Vector3(16.1f, 0.1f, 0.06f), trim);
        Box(stage, "Apron", new Vector3(0f, top - 1f, -2.05f), new Vector3(16f, 1.6f, 0.1f), step);
        Box(stage, "Step", new Vector3(0f, 0.35f, -2.6f), new Vector3(6f, 0.7f, 1f), step);
        Box(stage, "Hall Floor", new Vector3(0f, -0.1f, -10f), new Vector3(40f, 0.2f, 16f), hall);
        Box(stage, "Backdrop", new Vector3(0f, 6.5f, 12.4f), new Vector3(18f, 9f, 0.3f), wall);

        Color[] panels = { new(1f, 0.3f, 0.6f), new(0.35f, 0.5f, 1f), new(1f, 0.75f, 0.25f), new(0.35f, 0.5f, 1f), new(1f, 0.3f, 0.6f) };
        // Centres run from -6.4 to 6.4 in steps of 3.2, leaving 0.8 between the 2.4 wide panels.
        // Their backs at z 12.24 stay just clear of the backdrop's front at 12.25, so the surfaces
        // don't coincide.
        for (int i = 0; i < panels.Length; i++)
            Box(stage, "Panel" + i, new Vector3(-6.4f + 3.2f * i, 6.5f, 12.2f), new Vector3(2.4f, 6f, 0.08f), m_Assets.Glow("Panel" + i, panels[i]));
        for (int i = 0; i < 9; i++)
            Solid(decor.transform, "Lamp" + i, new Vector3(-8f + 2f * i, 10.6f, 12f), m_Assets.Mesh(StageMeshes.Cylinder("Lamp", 0.25f, 0.25f, -0.15f, 0.15f, 10)),
                m_Assets.Glow("Lamp", new Color(1f, 0.95f, 0.8f)));
        foreach (float x in new[] { -8.6f, 8.6f })
        {
            string side = x < 0 ? "Left" : "Right";
            Box(stage, side + " Tower", new Vector3(x, 5f, 6f), new Vector3(1.2f, 10f, 1.2f), tower);
            // The offset points towards the middle of the stage: for the right tower 8.6 - 0.62 =
            // 7.98, so the 0.04 thick light lies flat on the inner face at x = 8.
            for (int k = 0; k < 4; k++)
                Box(decor.transform, $"{side} Tower Light {k}", new Vector3(x - Math.Sign(x) * 0.62f, 3f + 2f * k, 6f), new Vector3(0.04f, 0.6f, 0.6f), trim);
        }
        GameObject key = Child(stage, "Key Light", new Vector3(0f, 10f, -6f));
        key.transform.rotation = Quaternion.Euler(40f, 15f, 0f);
        Light light = key.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = new Color(1f, 0.94f, 0.88f);
        light.intensity = 0.9f;
        return decor;
    }
}
