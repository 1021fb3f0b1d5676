namespace QVFramework;

/// <summary>A table of which part types each part type mutes.</summary>
public class BasicAvatarRule<T> : IAvatarRule<T>
{
    protected readonly Dictionary<int, int[]> _PartType2MuteParts = new();

    /// <summary>Records the types <paramref name="part"/> mutes; a second record for the same type fails as a duplicate key.</summary>
    public BasicAvatarRule<T> AddMute(int part, int[] muteParts)
    {
        _PartType2MuteParts.Add(part, muteParts);
        return this;
    }

    public int[]? GetMuteParts(int partType, IAvatarPart<T> part) => _PartType2MuteParts.TryGetValue(partType, out int[]? m) ? m : null;
}
