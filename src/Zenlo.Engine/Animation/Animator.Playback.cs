/*
 * Runs an animator controller on one object. Playback compiles the controller on first need into
 * layers, states and transitions that refer to each other by index and share one array of
 * parameter values. Each Evaluate advances the layers, which fire events and start or finish
 * transitions, then samples and blends their poses over the defaults, turns root movement into a
 * delta if asked, and writes the result. Each layer plays a current state and, during a
 * transition, a next one whose share grows until it takes over.
 */
namespace Zenlo.Engine;

public sealed partial class Animator
{
    private ControllerPlayback? m_Playback;
    private Vector3 m_LastRootPosition;
    private bool m_RootValid;

    /// <summary>
    /// Returns the cached playback or builds it; null means there is no live controller to play,
    /// and callers must allow for that. Clearing m_RootValid makes the first root sample a starting
    /// point instead of a movement.
    /// </summary>
    private ControllerPlayback? Playback()
    {
        if (m_Playback is not null) return m_Playback;
        if (m_Controller is not AnimatorController controller || !IsAlive(controller) || !IsAlive(this)) return null;
        m_Playback = new ControllerPlayback(controller, transform);
        m_RootValid = false;
        return m_Playback;
    }

    /// <summary>
    /// Needs m_Playback to exist already, as the speed multiplier is read from its parameters. The
    /// normalized time is not wrapped: 2.5 seconds into a one-second loop gives 2.5, so the whole
    /// part counts finished loops.
    /// </summary>
    private AnimatorStateInfo Info(LayerRuntime l, int state, float time)
    {
        StateRuntime s = l.States[state];
        float mult = s.SpeedMultiplier(m_Playback!);
        return new AnimatorStateInfo
        {
            fullPathHash = s.FullHash, shortNameHash = s.ShortHash, tagHash = s.TagHash,
            normalizedTime = time / s.Length, length = s.Length, speed = s.Definition.speed, speedMultiplier = mult, loop = s.Loop,
        };
    }

    private void Evaluate(float deltaTime)
    {
        ControllerPlayback? p = Playback();
        if (p is null) return;
        float dt = deltaTime * m_Speed;
        GameObject go = gameObject;
        // Layers advance in order over the same parameter values, so a trigger used up by one
        // layer is already off for those after it.
        foreach (LayerRuntime l in p.Layers) l.Advance(p, dt, go);

        float[] values = p.Values2;
        Array.Copy(p.Bindings.Defaults, values, values.Length);
        for (int i = 0; i < p.Layers.Length; i++)
        {
            LayerRuntime l = p.Layers[i];
            float weight = l.Weight;
            // Such a layer adds nothing to the pose, but it has advanced above, so its events and
            // transitions keep running.
            if (weight <= 0f) continue;
            l.Sample(p);
            // Additive blending is not applied to layer 0, which has no layer beneath it to add
            // to.
            p.Bindings.Blend(values, l.Pose, weight, l.Definition.blendingMode == AnimatorLayerBlendingMode.Additive && i > 0);
        }
        if (m_ApplyRootMotion) MoveRoot(p, values);
        else deltaPosition = Vector3.zero;
        // With root motion on, MoveRoot has already moved the transform by the delta, so the write
        // is told to ignore the root.
        p.Bindings.Write(values, m_ApplyRootMotion);
    }

    private void MoveRoot(ControllerPlayback p, float[] values)
    {
        // The slot is the first of three consecutive floats, x, y and z; a negative one means no
        // bound clip moves the root.
        int slot = p.RootPositionSlot;
        if (slot < 0) { deltaPosition = Vector3.zero; return; }
        var now = new Vector3(values[slot], values[slot + 1], values[slot + 2]);
        LayerRuntime base0 = p.Layers[0];
        // A loop restart or a state change jumps the curve back; that jump is not motion.
        bool continuous = m_RootValid && base0.Continuous;
        deltaPosition = continuous ? now - m_LastRootPosition : Vector3.zero;
        // Stored even after a jump, so the next step is measured from the new place. If a loop
        // falls from 1.9 back to 0.1, this step gives zero instead of -1.8, and a following 0.2
        // gives 0.1.
        m_LastRootPosition = now;
        m_RootValid = true;
        // The curve's movement is in the object's own axes, so it is turned by the local rotation
        // before it is added; deltaPosition itself stays unrotated.
        if (deltaPosition != Vector3.zero) transform.localPosition += transform.localRotation * deltaPosition;
    }

    /// <summary>A controller bound to one object: compiled layers, parameter values and the property slots.</summary>
    private sealed class ControllerPlayback
    {
        public readonly AnimatorControllerParameter[] Parameters;
        public readonly Dictionary<int, int> ParameterByHash = new();
        /// <summary>
        /// One float per parameter, in the order of Parameters. Bools and triggers are 0 or 1, and
        /// ints are held as floats, exact up to 16,777,216.
        /// </summary>
        public readonly float[] Values;
        public readonly LayerRuntime[] Layers;
        public readonly PoseBindings Bindings;
        /// <summary>
        /// One float per pose slot, refilled from the defaults by each Evaluate; unrelated to the
        /// parameters in Values.
        /// </summary>
        public readonly float[] Values2;
        public readonly int RootPositionSlot = -1;

        public ControllerPlayback(AnimatorController controller, Transform root)
        {
            // Refuses a controller with any reported problem before compiling it. The layer and
            // transition constructors use looked-up indices without testing them for -1.
            List<string> problems = controller.Validate();
            if (problems.Count > 0)
                throw new InvalidOperationException($"The animator controller '{controller.name}' cannot play: {string.Join("; ", problems)}.");
            Parameters = controller.parameters.ToArray();
            Values = new float[Parameters.Length];
            for (int i = 0; i < Parameters.Length; i++)
            {
                AnimatorControllerParameter prm = Parameters[i];
                ParameterByHash.TryAdd(prm.nameHash, i);
                Values[i] = prm.type switch
                {
                    AnimatorControllerParameterType.Float => prm.defaultFloat,
                    AnimatorControllerParameterType.Int => prm.defaultInt,
                    AnimatorControllerParameterType.Bool => prm.defaultBool ? 1f : 0f,
                    _ => 0f,
                };
            }
            // Parameters and bindings must be ready before the layers, whose states look up
            // parameters and map their clips while they are being constructed.
            Bindings = new PoseBindings(root);
            Layers = controller.layers.Select(l => new LayerRuntime(l, this)).ToArray();
            // The base layer always plays fully, whatever its authored weight says.
            if (Layers.Length > 0) Layers[0].Weight = 1f;
            // Pose buffers wait until all layers exist, because mapping their clips settles the
            // slot count.
            foreach (LayerRuntime l in Layers) l.CreatePose(Bindings.SlotCount);
            Values2 = new float[Bindings.SlotCount];
            for (int i = 0; i < Bindings.SlotCount; i++)
                if (PositionSlotOfRoot(i)) { RootPositionSlot = i; break; }
        }

        private bool PositionSlotOfRoot(int slot) => Bindings.IsRootPosition(slot);

        public int IndexOf(string parameter)
        {
            for (int i = 0; i < Parameters.Length; i++) if (Parameters[i].name == parameter) return i;
            return -1;
        }
    }

    private sealed class StateRuntime
    {
        public readonly AnimatorState Definition;
        public readonly ClipMapping? Clip;
        /// <summary>
        /// Seconds, and above zero by construction, which the divisions by it rely on.
        /// </summary>
        public readonly float Length;
        public readonly bool Loop;
        public readonly int ShortHash, FullHash, TagHash;
        public readonly int SpeedParameter;
        public TransitionRuntime[] Transitions = Array.Empty<TransitionRuntime>();

        public StateRuntime(AnimatorState s, string layerName, ControllerPlayback p)
        {
            Definition = s;
            if (IsAlive(s.motion)) Clip = p.Bindings.Map(s.motion!);
            // A state without a clip (or with an empty one) lasts a second, so exit times still come.
            Length = Clip is not null && s.motion!.length > 0f ? s.motion.length : 1f;
            // The state's own setting wins; when it is null, the clip decides.
            Loop = s.loop ?? (s.motion?.isLooping ?? false);
            ShortHash = StringToHash(s.name);
            FullHash = StringToHash(layerName + "." + s.name);
            TagHash = StringToHash(s.tag);
            // An index of -1 stands for no parameter and gives a multiplier of 1.
            SpeedParameter = s.speedParameter.Length > 0 ? p.IndexOf(s.speedParameter) : -1;
        }

        public float SpeedMultiplier(ControllerPlayback p) => SpeedParameter >= 0 ? p.Values[SpeedParameter] : 1f;

        /// <summary>
        /// Play time runs on past the length, so it is folded here. With length 1, a time of 2.5
        /// samples a loop at 0.5 and any other state at its end.
        /// </summary>
        public float ClipTime(float time) => Loop ? Mathf.Repeat(time, Length) : Math.Clamp(time, 0f, Length);
    }

    private sealed class TransitionRuntime
    {
        public readonly AnimatorStateTransition Definition;
        public readonly int Destination;
        public readonly (int parameter, AnimatorConditionMode mode, float threshold, bool trigger)[] Conditions;

        public TransitionRuntime(AnimatorStateTransition t, int destination, ControllerPlayback p)
        {
            Definition = t;
            Destination = destination;
            Conditions = t.conditions.Select(c =>
            {
                int i = p.IndexOf(c.parameter);
                return (i, c.mode, c.threshold, p.Parameters[i].type == AnimatorControllerParameterType.Trigger);
            }).ToArray();
        }

        /// <summary>
        /// All conditions must hold, so a transition without conditions passes.
        /// </summary>
        public bool Holds(float[] values)
        {
            foreach ((int i, AnimatorConditionMode mode, float threshold, _) in Conditions)
            {
                float v = values[i];
                bool ok = mode switch
                {
                    AnimatorConditionMode.If => v != 0f,
                    AnimatorConditionMode.IfNot => v == 0f,
                    AnimatorConditionMode.Greater => v > threshold,
                    AnimatorConditionMode.Less => v < threshold,
                    AnimatorConditionMode.Equals => v == threshold,
                    AnimatorConditionMode.NotEqual => v != threshold,
                    _ => false,
                };
                if (!ok) return false;
            }
            return true;
        }

        /// <summary>
        /// Called only once a transition has passed its tests, so a trigger stays set while another
        /// condition or the exit time holds the transition back.
        /// </summary>
        public void ConsumeTriggers(float[] values)
        {
            foreach ((int i, _, _, bool trigger) in Conditions) if (trigger) values[i] = 0f;
        }
    }

    private sealed class LayerRuntime
    {
        public readonly AnimatorControllerLayer Definition;
        public readonly StateRuntime[] States;
        private readonly TransitionRuntime[] m_AnyState;
        public float Weight;
        public int Current;
        public float Time;
        /// <summary>
        /// -1 when no transition runs; m_Elapsed and m_Duration have meaning only while this is a
        /// state index.
        /// </summary>
        public int Next = -1;
        public float NextTime;
        private float m_Elapsed, m_Duration;
        public PoseBuffer Pose = null!;
        /// <summary>False for the frame in which the base state jumped (a state change or a loop restart).</summary>
        public bool Continuous;

        public LayerRuntime(AnimatorControllerLayer def, ControllerPlayback p)
        {
            Definition = def;
            Weight = def.defaultWeight;
            States = def.states.Select(s => new StateRuntime(s, def.name, p)).ToArray();
            int IndexOf(string n) => Array.FindIndex(States, s => s.Definition.name == n);
            var any = new List<TransitionRuntime>();
            var own = States.ToDictionary(s => s, _ => new List<TransitionRuntime>());
            // Transitions keep their authored order, which decides between several that could fire
            // in the same step.
            foreach (AnimatorStateTransition t in def.transitions)
            {
                var tr = new TransitionRuntime(t, IndexOf(t.to), p);
                if (t.isAnyState) any.Add(tr);
                else own[States[IndexOf(t.from)]].Add(tr);
            }
            m_AnyState = any.ToArray();
            foreach (StateRuntime s in States) s.Transitions = own[s].ToArray();
            // Without a named default the first state starts. In a layer without states this index
            // points nowhere, hence the checks on States.Length.
            Current = def.defaultState.Length > 0 ? IndexOf(def.defaultState) : 0;
        }

        public void CreatePose(int slots) => Pose = new PoseBuffer(slots);

        /// <summary>
        /// Accepts the hash of the plain state name or of "layer.state"; the first match wins, and
        /// -1 means none.
        /// </summary>
        public int FindState(int hash)
        {
            for (int i = 0; i < States.Length; i++)
                if (States[i].ShortHash == hash || States[i].FullHash == hash) return i;
            return -1;
        }

        public void Jump(int state, float time)
        {
            Continuous = false;
            Current = state;
            Time = time;
            Next = -1;
        }

        /// <summary>
        /// Starts a blend towards a state, times in seconds. Current goes on playing until Advance
        /// sees the duration run out. A call during a blend replaces its target and restarts the
        /// clock.
        /// </summary>
        public void Begin(int state, float time, float duration)
        {
            if (States.Length == 0) return;
            if (duration <= 0f) { Jump(state, time); return; }
            Next = state;
            NextTime = time;
            m_Elapsed = 0f;
            m_Duration = duration;
        }

        public void Advance(ControllerPlayback p, float dt, GameObject go)
        {
            Continuous = true;
            if (States.Length == 0) return;
            StateRuntime cur = States[Current];
            float before = Time;
            Time += dt * cur.Definition.speed * cur.SpeedMultiplier(p);
            FireEvents(cur, before, Time, go);
            // A changed loop count means the curve started over: with length 1, a step from 0.95
            // to 1.05 goes from loop 0 to loop 1.
            if (cur.Loop && Math.Floor(before / cur.Length) != Math.Floor(Time / cur.Length)) Continuous = false;
            if (Next >= 0)
            {
                StateRuntime next = States[Next];
                float nb = NextTime;
                NextTime += dt * next.Definition.speed * next.SpeedMultiplier(p);
                FireEvents(next, nb, NextTime, go);
                // Uses the size of the step, so a blend also finishes when the animator runs
                // backwards. The speeds of the states do not affect it.
                m_Elapsed += MathF.Abs(dt);
                // The next state keeps the time it reached while blending in, so it takes over
                // without a restart.
                if (m_Elapsed >= m_Duration) Jump(Next, NextTime);
                // Transitions are not tested while a blend runs, nor in the step that ends it.
                return;
            }
            TryTransition(p, cur, before / cur.Length, Time / cur.Length);
        }

        /// <summary>
        /// Any-state transitions go before the state's own, and the first that fires ends the
        /// search. Both times are in lengths of the current state, as exit times are.
        /// </summary>
        private void TryTransition(ControllerPlayback p, StateRuntime cur, float before, float now)
        {
            foreach (TransitionRuntime t in m_AnyState)
            {
                if (t.Destination == Current && !t.Definition.canTransitionToSelf) continue;
                if (Fires(t, cur, before, now, p)) return;
            }
            foreach (TransitionRuntime t in cur.Transitions)
                if (Fires(t, cur, before, now, p)) return;
        }

        private bool Fires(TransitionRuntime t, StateRuntime cur, float before, float now, ControllerPlayback p)
        {
            AnimatorStateTransition d = t.Definition;
            if (d.hasExitTime && !Crossed(before, now, d.exitTime, cur.Loop)) return false;
            if (!t.Holds(p.Values)) return false;
            t.ConsumeTriggers(p.Values);
            // A duration that is not fixed is a share of the current state's length: 0.25 of 2
            // seconds blends for 0.5. The offset is a share of the destination's length.
            float seconds = d.hasFixedDuration ? d.duration : d.duration * cur.Length;
            Begin(t.Destination, d.offset * States[t.Destination].Length, seconds);
            return true;
        }

        private static bool Crossed(float before, float now, float exit, bool loop)
        {
            if (now < exit) return false;
            // Passed once, by the step that goes from below the exit time to it or beyond. If the
            // conditions fail in that step, it does not come again while time runs forward. An
            // exit time of 0 has no time below it, so a step from 0 counts.
            if (!loop || exit >= 1f) return before < exit || before == 0f && now >= exit && exit == 0f;
            // In a looping state an exit time below one comes round once per loop.
            return Math.Floor(now - exit) > Math.Floor(before - exit) || before < exit;
        }

        private static void FireEvents(StateRuntime s, float before, float now, GameObject go)
        {
            if (s.Clip is null || now <= before) return;
            AnimationEvent[] events = s.Clip.Clip.EventsRaw;
            if (events.Length == 0) return;
            float len = s.Length;
            if (!s.Loop)
            {
                // Past the end both bounds equal the length, leaving an empty span, so a finished
                // state does not repeat its last event.
                before = MathF.Min(before, len);
                now = MathF.Min(now, len);
                FireRange(events, before, now, before == 0f, go);
                return;
            }
            double startLoop = Math.Floor(before / len), endLoop = Math.Floor(now / len);
            for (double k = startLoop; k <= endLoop; k++)
            {
                // Splits the step into one span per loop. With length 1, a step from 0.9 to 1.1
                // gives 0.9 to 1 and then 0 to 0.1, the second including its start so that an
                // event at 0 is sent on each restart.
                float from = (float)Math.Max(before - k * len, 0), to = (float)Math.Min(now - k * len, len);
                FireRange(events, from, to, before == 0f || k > startLoop, go);
            }
        }

        /// <summary>
        /// The start is normally left out because the previous step has already covered it.
        /// </summary>
        private static void FireRange(AnimationEvent[] events, float from, float to, bool includeStart, GameObject go)
        {
            foreach (AnimationEvent e in events)
                if ((e.time > from || includeStart && e.time == from) && e.time <= to) go.SendAnimationEvent(e);
        }

        /// <summary>
        /// Reads the times left by Advance and needs CreatePose to have run. The two weights add up
        /// to 1: after 0.1 of a 0.4 second blend, the current state has 0.75 and the next 0.25. A
        /// state without a clip adds nothing.
        /// </summary>
        public void Sample(ControllerPlayback p)
        {
            Pose.Begin();
            if (States.Length == 0) return;
            float w = Next >= 0 && m_Duration > 0f ? Math.Clamp(m_Elapsed / m_Duration, 0f, 1f) : 0f;
            StateRuntime cur = States[Current];
            cur.Clip?.Accumulate(p.Bindings, Pose, cur.ClipTime(Time), 1f - w);
            if (Next >= 0)
            {
                StateRuntime next = States[Next];
                next.Clip?.Accumulate(p.Bindings, Pose, next.ClipTime(NextTime), w);
            }
        }
    }
}
