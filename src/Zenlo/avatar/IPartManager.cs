namespace QVFramework;

/// <summary>Holds at most one part per part type.</summary>
public interface IPartManager<T> : IEnumerable<IAvatarPart<T>>
{
    void AddPart(int partType, IAvatarPart<T> part);
    /// <summary>Removes and returns the part of a type; null when there was none.</summary>
    IAvatarPart<T>? RemovePart(int partType);
    IAvatarPart<T>? GetPart(int partType);
}
