namespace Zenlo.Engine;

/// <summary>One clip of a legacy <see cref="Animation"/> player with its play position, speed, weight and wrap mode.</summary>
public sealed class AnimationState
{
    internal ClipMapping? Mapping;
    internal float FadeTarget = -1f, FadeSpeed;

    internal AnimationState(AnimationClip clip, string name)
    {
        this.clip = clip;
        this.name = name;
        wrapMode = clip.wrapMode;
    }

    public AnimationClip clip { get; }
    public string name { get; }
    /// <summary>Seconds played.</summary>
    public float time { get; set; }
    public float speed { get; set; } = 1f;
    public float weight { get; set; }
    public bool enabled { get; set; }
    public WrapMode wrapMode { get; set; }
    public float length => clip.length;

    public float normalizedTime
    {
        get => length > 0f ? time / length : 0f;
        set => time = value * length;
    }
}
