/*
 * Keeps avatar parts in a dictionary keyed by part type; enumeration yields the parts without
 * their types, straight from the live dictionary.
 */
using System.Collections;

namespace QVFramework;

/// <summary>Parts by part type, one per type.</summary>
public class BasicPartManager<T> : IPartManager<T>
{
    protected readonly Dictionary<int, IAvatarPart<T>> _PartName2AvatarParts = new();

    /// <summary>
    /// Overwrites the part already held for the type, without destroying it or handing it back.
    /// </summary>
    public void AddPart(int partType, IAvatarPart<T> part) => _PartName2AvatarParts[partType] = part;

    public IAvatarPart<T>? RemovePart(int partType) => _PartName2AvatarParts.Remove(partType, out IAvatarPart<T>? part) ? part : null;

    public IAvatarPart<T>? GetPart(int partType) => _PartName2AvatarParts.TryGetValue(partType, out IAvatarPart<T>? part) ? part : null;

    public IEnumerator<IAvatarPart<T>> GetEnumerator() => _PartName2AvatarParts.Values.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
