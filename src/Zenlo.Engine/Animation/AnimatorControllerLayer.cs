namespace Zenlo.Engine;

/// <summary>A layer of a controller: its states, transitions, default state, weight and blending.</summary>
public sealed class AnimatorControllerLayer
{
    public string name = "";
    public float defaultWeight = 1f;
    public AnimatorLayerBlendingMode blendingMode = AnimatorLayerBlendingMode.Override;
    public List<AnimatorState> states = new();
    public List<AnimatorStateTransition> transitions = new();
    /// <summary>The state the layer starts in; empty: the first state.</summary>
    public string defaultState = "";

    public AnimatorState? FindState(string stateName) => states.Find(s => s.name == stateName);
}
