namespace Zenlo.Engine;

/// <summary>A file operation named a path outside the folders it may use (or wrote where only reading is allowed).</summary>
public sealed class PathNotAllowedException : UnauthorizedAccessException
{
    public PathNotAllowedException(string path, string message) : base(message) => this.path = path;

    /// <summary>The path as the caller gave it.</summary>
    public string path { get; }
}
