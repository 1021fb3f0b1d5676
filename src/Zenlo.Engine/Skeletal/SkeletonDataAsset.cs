namespace Zenlo.Engine;

/// <summary>Skeleton data of the 2D skeletal animation runtime: the exported skeleton text and the atlases it draws from.</summary>
public sealed class SkeletonDataAsset : EngineObject
{
    public SkeletonDataAsset() => name = "";

    /// <summary>The skeleton export (JSON).</summary>
    public TextAsset? skeletonJSON;

    public SpineAtlasAsset[] atlasAssets = Array.Empty<SpineAtlasAsset>();
}
