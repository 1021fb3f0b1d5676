namespace Zenlo.ContentTool;

/// <summary>One bundle of a content source: its name and the files and folders (relative to the source) it holds.</summary>
public sealed record BundleDefinition(string Name, IReadOnlyList<string> Assets, bool StreamingAudio);
