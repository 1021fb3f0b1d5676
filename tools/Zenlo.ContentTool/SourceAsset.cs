namespace Zenlo.ContentTool;

/// <summary>One asset file of a bundle: where it is, the name the bundle stores it under and the path scripts look it up by.</summary>
public sealed record SourceAsset(string FullPath, string StoredName, string LookupPath)
{
    /// <summary>A sound recipe: the bundle stores the WAV file the synthesiser makes of it.</summary>
    public bool IsSynthesized => Path.GetExtension(FullPath).Equals(SoundSynth.Extension, StringComparison.OrdinalIgnoreCase);

    public const string StoredPrefix = "Assets/";
    public const string AssetsFolder = "ZenloAssets/";
    /// <summary>The directory prefix of every stored name: stored name = this + lookup path.</summary>
    public const string Directory = StoredPrefix + AssetsFolder;

    public string Extension => Path.GetExtension(StoredName).ToLowerInvariant();
    public bool IsScene => Extension == ".unity";
    public bool IsImage => Extension is ".png" or ".jpg" or ".jpeg";
    public bool IsAudio => Extension is ".wav" or ".ogg" or ".mp3";
    public bool IsData => Extension == ".asset";
    /// <summary>Content files that may refer to other assets.</summary>
    public bool HasReferences => Extension is ".prefab" or ".mat" or ".unity" or ".asset" or ".controller";
    public string SettingsPath => FullPath + ".json";

    /// <summary>The bytes of an asset the build made (from a model or a generator) instead of a file of its own.</summary>
    public byte[]? Generated { get; init; }

    public byte[] ReadBytes() => Generated ?? File.ReadAllBytes(FullPath);
}
