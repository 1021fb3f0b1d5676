namespace QVFramework;

/// <summary>Which part types a part mutes (removes) when it is added.</summary>
public interface IAvatarRule<T>
{
    int[]? GetMuteParts(int partType, IAvatarPart<T> part);
}
