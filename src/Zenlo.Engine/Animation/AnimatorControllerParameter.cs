namespace Zenlo.Engine;

/// <summary>A parameter of a controller with its default value.</summary>
public sealed class AnimatorControllerParameter
{
    public string name = "";
    public AnimatorControllerParameterType type = AnimatorControllerParameterType.Float;
    public float defaultFloat;
    public int defaultInt;
    public bool defaultBool;

    /// <summary>The id of the name (<see cref="Animator.StringToHash"/>).</summary>
    public int nameHash => Animator.StringToHash(name);
}
