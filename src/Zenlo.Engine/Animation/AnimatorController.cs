/*
 * Holds the data of an animation state machine in two mutable lists, parameters and layers, whose
 * entries refer to one another by name, not by reference. The lists accept entries unchecked, so
 * Validate is to be called after editing: it looks up the names and returns the problems as text
 * instead of throwing. CloneAsset rebuilds the same graph entry by entry, so a copy can be edited
 * without changing its source, while both share the clips.
 */
namespace Zenlo.Engine;

/// <summary>
/// A controller asset: parameters and layers of states and transitions. Content files describe it
/// (<see cref="AnimatorControllerFile"/>); <see cref="Validate"/> reports what would make it unplayable.
/// </summary>
public sealed class AnimatorController : RuntimeAnimatorController
{
    public AnimatorController() => name = "";

    public List<AnimatorControllerLayer> layers { get; } = new();
    public List<AnimatorControllerParameter> parameters { get; } = new();

    /// <summary>
    /// Collected anew on each read, so later edits to the layers show up; a clip used by several
    /// states appears once.
    /// </summary>
    public override AnimationClip[] animationClips
        => layers.SelectMany(l => l.states).Select(s => s.motion).Where(IsAlive).Distinct().ToArray()!;

    /// <summary>Problems that make the controller unplayable (transitions to missing states, duplicate names, unknown parameters); empty when sound.</summary>
    public List<string> Validate()
    {
        var problems = new List<string>();
        if (layers.Count == 0) problems.Add("a controller needs at least one layer");
        var layerNames = new HashSet<string>(StringComparer.Ordinal);
        var paramNames = new HashSet<string>(StringComparer.Ordinal);
        // The parameter names must be complete before the layers are walked, because states and
        // transitions look them up. Comparison is ordinal: "Speed" and "speed" are two parameters.
        foreach (AnimatorControllerParameter p in parameters)
            if (!paramNames.Add(p.name)) problems.Add($"the parameter '{p.name}' is defined twice");
        foreach (AnimatorControllerLayer layer in layers)
        {
            if (!layerNames.Add(layer.name)) problems.Add($"the layer '{layer.name}' is defined twice");
            // Created per layer, so two layers may both have an "Idle" state, but a transition
            // can't lead into another layer.
            var stateNames = new HashSet<string>(StringComparer.Ordinal);
            foreach (AnimatorState s in layer.states)
            {
                if (!stateNames.Add(s.name)) problems.Add($"layer '{layer.name}': the state '{s.name}' is defined twice");
                if (s.speedParameter.Length > 0 && !paramNames.Contains(s.speedParameter))
                    problems.Add($"layer '{layer.name}', state '{s.name}': the speed parameter '{s.speedParameter}' is not defined");
            }
            // An empty name is valid and means the first state. This check and the transition
            // checks need the loop above to have gathered the layer's state names.
            if (layer.defaultState.Length > 0 && !stateNames.Contains(layer.defaultState))
                problems.Add($"layer '{layer.name}': the default state '{layer.defaultState}' does not exist");
            foreach (AnimatorStateTransition t in layer.transitions)
            {
                string what = $"layer '{layer.name}': the transition from {(t.isAnyState ? "any state" : $"'{t.from}'")} to '{t.to}'";
                if (!t.isAnyState && !stateNames.Contains(t.from)) problems.Add($"{what} starts at a state that does not exist");
                if (!stateNames.Contains(t.to)) problems.Add($"{what} leads to a state that does not exist");
                // Either one is enough: an exit time of 1 without conditions passes, as it waits
                // for the clip to play through.
                if (t.conditions.Length == 0 && !t.hasExitTime) problems.Add($"{what} has neither conditions nor an exit time, so it would fire every frame");
                foreach (AnimatorCondition c in t.conditions)
                    if (!paramNames.Contains(c.parameter)) problems.Add($"{what} tests the parameter '{c.parameter}', which is not defined");
                if (t.duration < 0f) problems.Add($"{what} has a negative duration");
            }
        }
        return problems;
    }

    protected internal override EngineObject CloneAsset()
    {
        var copy = new AnimatorController { name = name };
        copy.parameters.AddRange(parameters.Select(p => new AnimatorControllerParameter
            { name = p.name, type = p.type, defaultFloat = p.defaultFloat, defaultInt = p.defaultInt, defaultBool = p.defaultBool }));
        // New layer, state and transition objects keep the copy independent; only the motion
        // reference is shared. Cloning the conditions array suffices because its elements are
        // structs. A field added to these classes must be added here too, or copies silently get
        // its default.
        foreach (AnimatorControllerLayer l in layers)
            copy.layers.Add(new AnimatorControllerLayer
            {
                name = l.name, defaultWeight = l.defaultWeight, blendingMode = l.blendingMode, defaultState = l.defaultState,
                states = l.states.Select(s => new AnimatorState { name = s.name, motion = s.motion, speed = s.speed, tag = s.tag, loop = s.loop, speedParameter = s.speedParameter }).ToList(),
                transitions = l.transitions.Select(t => new AnimatorStateTransition
                {
                    from = t.from, to = t.to, conditions = (AnimatorCondition[])t.conditions.Clone(), hasExitTime = t.hasExitTime, exitTime = t.exitTime,
                    duration = t.duration, hasFixedDuration = t.hasFixedDuration, offset = t.offset, canTransitionToSelf = t.canTransitionToSelf,
                }).ToList(),
            });
        return copy;
    }
}
