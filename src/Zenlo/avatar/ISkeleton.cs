using Zenlo.Engine;

namespace QVFramework;

/// <summary>A bone hierarchy that avatar parts bind to by bone name.</summary>
public interface ISkeleton
{
    /// <summary>The bone called <paramref name="boneName"/>; null when the skeleton has none.</summary>
    Transform? Find(string boneName);
}
