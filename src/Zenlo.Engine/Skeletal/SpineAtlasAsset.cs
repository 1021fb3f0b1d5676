namespace Zenlo.Engine;

/// <summary>A texture atlas of the 2D skeletal animation runtime: the atlas text and the materials of its pages.</summary>
public sealed class SpineAtlasAsset : EngineObject
{
    public SpineAtlasAsset() => name = "";

    /// <summary>The atlas description text (page images, regions).</summary>
    public TextAsset? atlasFile;

    /// <summary>One material per atlas page.</summary>
    public Material[] materials = Array.Empty<Material>();
}
