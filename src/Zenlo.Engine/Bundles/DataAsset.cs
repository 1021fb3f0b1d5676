namespace Zenlo.Engine;

/// <summary>
/// Base of assets that are plain data: the authored fields of a subclass, stored as a ".asset" file
/// (<see cref="DataAssetFile"/>). A subclass needs a public parameterless constructor and is made nameable in
/// content with <see cref="AssetTypes.Register"/>.
/// </summary>
public abstract class DataAsset : EngineObject
{
}
