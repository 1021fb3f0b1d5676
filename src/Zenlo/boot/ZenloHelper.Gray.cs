using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

// Gray-out of UI graphics: swaps the default UI materials for gray ones and remembers what was there.
public static partial class ZenloHelper
{
    private const string UIDefaultShaderName = "UI/Default";
    private const string UIDefaultETC1ShaderName = "UI/DefaultETC1";
    private const string UIDefaultGrayPath = "Materials/UIDefaultGray";
    private const string UIDefaultGrayETC1Path = "Materials/UIDefaultGrayETC1";

    private static List<Graphic>? s_TempComponents;
    private static Material? m_UIDefaultGrayMaterial;
    private static Material? m_UIDefaultGrayETC1Material;

    /// <summary>
    /// Grays out (gray true) or restores (gray false) every UI graphic under root, inactive ones included. Only graphics
    /// drawn with the default UI shaders are grayed; each keeps its previous material in a <see cref="MaterialStorage"/>,
    /// so graying twice keeps the first material and restoring puts exactly that one back.
    /// </summary>
    public static void SetGray(GameObject root, bool gray)
    {
        ArgumentNullException.ThrowIfNull(root);
        List<Graphic> graphics = s_TempComponents ??= new List<Graphic>();
        graphics.AddRange(root.GetComponentsInChildren<Graphic>(true));
        try
        {
            if (gray)
                GrayAll(graphics);
            else
                RestoreAll(graphics);
        }
        finally
        {
            graphics.Clear();
        }
    }

    private static void GrayAll(List<Graphic> graphics)
    {
        // Loaded on first use; loaded again only if the engine world that held them has gone.
        if (!EngineObject.IsAlive(m_UIDefaultGrayMaterial)) m_UIDefaultGrayMaterial = Resources.Load<Material>(UIDefaultGrayPath);
        if (!EngineObject.IsAlive(m_UIDefaultGrayETC1Material)) m_UIDefaultGrayETC1Material = Resources.Load<Material>(UIDefaultGrayETC1Path);
        foreach (Graphic graphic in graphics)
        {
            if (graphic.GetComponent<MaterialStorage>() is not null) continue;
            Material? current = graphic.material;
            if (current is null || current.IsDestroyed || current.shader is null) continue;
            Material? replacement = current.shader.name switch
            {
                UIDefaultShaderName => m_UIDefaultGrayMaterial,
                UIDefaultETC1ShaderName => m_UIDefaultGrayETC1Material,
                _ => null,
            };
            if (replacement is null) continue;
            graphic.gameObject.AddComponent<MaterialStorage>().material = current;
            graphic.material = replacement;
        }
    }

    private static void RestoreAll(List<Graphic> graphics)
    {
        foreach (Graphic graphic in graphics)
        {
            MaterialStorage? storage = graphic.GetComponent<MaterialStorage>();
            if (storage is null) continue;
            graphic.material = storage.material!;
            EngineObject.DestroyImmediate(storage);
        }
    }
}
