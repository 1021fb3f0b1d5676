namespace Zenlo.Engine;

/// <summary>Where a layer of an animator is: its state's ids, how far it has played and how fast.</summary>
public struct AnimatorStateInfo
{
    /// <summary>Id of "Layer.State".</summary>
    public int fullPathHash;
    /// <summary>Id of the state's name alone.</summary>
    public int shortNameHash;
    public int tagHash;
    /// <summary>Plays of the state so far: 0.5 halfway through its clip, 2.25 a quarter into its third loop.</summary>
    public float normalizedTime;
    /// <summary>Seconds of one play at the current speed.</summary>
    public float length;
    public float speed;
    public float speedMultiplier;
    public bool loop;

    public int nameHash => fullPathHash;

    /// <summary>True when <paramref name="name"/> is the state's name or "Layer.State".</summary>
    public bool IsName(string name)
    {
        int h = Animator.StringToHash(name);
        return h == fullPathHash || h == shortNameHash;
    }

    public bool IsTag(string tag) => Animator.StringToHash(tag) == tagHash;
}
