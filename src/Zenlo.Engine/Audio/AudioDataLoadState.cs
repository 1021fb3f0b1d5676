namespace Zenlo.Engine;

/// <summary>Whether a clip's samples were decoded.</summary>
public enum AudioDataLoadState
{
    /// <summary>Not decoded yet; the first play or read decodes them.</summary>
    Unloaded,
    /// <summary>The samples are ready.</summary>
    Loaded,
    /// <summary>The file could not be decoded (the error was logged); the clip plays nothing.</summary>
    Failed,
}
