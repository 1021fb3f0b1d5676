namespace Zenlo.Engine;

/// <summary>What a bundle asset is, by the extension of its name.</summary>
internal enum BundleAssetKind { Template, Material, Image, Mesh, ObjMesh, Shader, Data, Audio, Text, Clip, Controller }
