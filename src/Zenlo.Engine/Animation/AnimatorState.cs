namespace Zenlo.Engine;

/// <summary>A state of a layer: a clip played at a speed, looping when the clip loops (or the state says so).</summary>
public sealed class AnimatorState
{
    public string name = "";
    public AnimationClip? motion;
    public float speed = 1f;
    public string tag = "";
    /// <summary>Null: as the clip's wrap mode says.</summary>
    public bool? loop;
    /// <summary>The float parameter that multiplies the speed; empty for none.</summary>
    public string speedParameter = "";

    public int nameHash => Animator.StringToHash(name);
}
