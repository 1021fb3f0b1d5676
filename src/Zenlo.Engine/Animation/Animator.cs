using System.Text;

namespace Zenlo.Engine;

/// <summary>
/// Plays a controller on the object and its descendants: per layer a state machine over clips with cross-fades,
/// driven by parameters and triggers; layers blend over the ones above them by weight (override or additive).
/// Advances once per frame after Update (or by hand with <see cref="Update(float)"/>).
/// </summary>
public sealed partial class Animator : Behaviour, IAnimationPlayer
{
    [SerializeField] private RuntimeAnimatorController? m_Controller;
    [SerializeField] private bool m_ApplyRootMotion;
    [SerializeField] private AnimatorUpdateMode m_UpdateMode;
    private float m_Speed = 1f;

    /// <summary>The engine's id of a name: the same 32-bit number for the same text, in every run and on every machine.</summary>
    public static int StringToHash(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        int max = Encoding.UTF8.GetMaxByteCount(name.Length);
        Span<byte> bytes = max <= 512 ? stackalloc byte[max] : new byte[max];
        int n = Encoding.UTF8.GetBytes(name, bytes);
        return (int)Crc32.Compute(bytes[..n]);
    }

    /// <summary>The controller played; setting one starts it from its default states.</summary>
    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => m_Controller;
        set
        {
            if (ReferenceEquals(m_Controller, value)) return;
            m_Controller = value;
            m_Playback = null;
        }
    }

    /// <summary>When on, position and rotation curves of the object itself move it by their change each frame instead of setting it.</summary>
    public bool applyRootMotion { get => m_ApplyRootMotion; set => m_ApplyRootMotion = value; }

    /// <summary>Multiplies every state's speed.</summary>
    public float speed { get => m_Speed; set => m_Speed = value; }

    public AnimatorUpdateMode updateMode { get => m_UpdateMode; set => m_UpdateMode = value; }

    /// <summary>Whether a controller is set and bound to the objects.</summary>
    public bool isInitialized => m_Playback is not null;

    /// <summary>How far root motion moved the object in the last evaluation.</summary>
    public Vector3 deltaPosition { get; private set; }

    public int layerCount => Playback()?.Layers.Length ?? 0;
    public int parameterCount => Playback()?.Parameters.Length ?? 0;
    public AnimatorControllerParameter[] parameters => (m_Controller as AnimatorController)?.parameters.ToArray() ?? Array.Empty<AnimatorControllerParameter>();

    void IAnimationPlayer.Tick(float scaledDelta, float unscaledDelta) => Evaluate(m_UpdateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDelta : scaledDelta);

    /// <summary>Advances by <paramref name="deltaTime"/> seconds and poses the objects now (for tools, tests and manual stepping).</summary>
    public void Update(float deltaTime) => Evaluate(deltaTime);

    /// <summary>Forgets the bindings and the state and starts again from the default states with the objects' current values as rest pose.</summary>
    public void Rebind() => m_Playback = null;

    protected override void OnEnable() => World.Current.Service<AnimationSystem>().Add(this);
    protected override void OnDisable() => World.Current.FindService<AnimationSystem>()?.Remove(this);

    // Parameters ----------------------------------------------------------------------------------------------

    public void SetTrigger(string name) => SetTrigger(StringToHash(name));
    /// <summary>Sets a trigger; an id that names no trigger of the controller is ignored.</summary>
    public void SetTrigger(int id) { if (Param(id, AnimatorControllerParameterType.Trigger) is int i) m_Playback!.Values[i] = 1f; }
    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));
    public void ResetTrigger(int id) { if (Param(id, AnimatorControllerParameterType.Trigger) is int i) m_Playback!.Values[i] = 0f; }

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);
    public void SetBool(int id, bool value) { if (Param(id, AnimatorControllerParameterType.Bool) is int i) m_Playback!.Values[i] = value ? 1f : 0f; }
    public bool GetBool(string name) => GetBool(StringToHash(name));
    public bool GetBool(int id) => Param(id, AnimatorControllerParameterType.Bool) is int i && m_Playback!.Values[i] != 0f;

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);
    public void SetFloat(int id, float value) { if (Param(id, AnimatorControllerParameterType.Float) is int i) m_Playback!.Values[i] = value; }
    public float GetFloat(string name) => GetFloat(StringToHash(name));
    public float GetFloat(int id) => Param(id, AnimatorControllerParameterType.Float) is int i ? m_Playback!.Values[i] : 0f;

    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value);
    public void SetInteger(int id, int value) { if (Param(id, AnimatorControllerParameterType.Int) is int i) m_Playback!.Values[i] = value; }
    public int GetInteger(string name) => GetInteger(StringToHash(name));
    public int GetInteger(int id) => Param(id, AnimatorControllerParameterType.Int) is int i ? (int)m_Playback!.Values[i] : 0;

    private int? Param(int id, AnimatorControllerParameterType type)
    {
        ControllerPlayback? p = Playback();
        if (p is null || !p.ParameterByHash.TryGetValue(id, out int index)) return null;
        return p.Parameters[index].type == type ? index : null;
    }

    // Layers --------------------------------------------------------------------------------------------------

    /// <summary>A layer's weight; the base layer's is always 1.</summary>
    public float GetLayerWeight(int layerIndex) => Layer(layerIndex).Weight;

    /// <summary>
    /// Sets a layer's weight (0–1). The base layer always plays fully: setting its weight does nothing, so code that
    /// checks whether it is "in the base layer" by its weight keeps reading 1.
    /// </summary>
    public void SetLayerWeight(int layerIndex, float weight)
    {
        LayerRuntime layer = Layer(layerIndex);
        if (layerIndex != 0) layer.Weight = Mathf.Clamp01(weight);
    }

    public string GetLayerName(int layerIndex) => Layer(layerIndex).Definition.name;

    /// <summary>The index of the layer called <paramref name="layerName"/>; -1 when there is none.</summary>
    public int GetLayerIndex(string layerName)
    {
        ControllerPlayback? p = Playback();
        if (p is null) return -1;
        for (int i = 0; i < p.Layers.Length; i++) if (p.Layers[i].Definition.name == layerName) return i;
        return -1;
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        LayerRuntime l = Layer(layerIndex);
        return Info(l, l.Current, l.Time);
    }

    /// <summary>The state a layer is fading into; all zero when it is not in a transition.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex)
    {
        LayerRuntime l = Layer(layerIndex);
        return l.Next < 0 ? default : Info(l, l.Next, l.NextTime);
    }

    public bool IsInTransition(int layerIndex) => Layer(layerIndex).Next >= 0;

    public bool HasState(int layerIndex, int stateId) => Layer(layerIndex).FindState(stateId) >= 0;

    private LayerRuntime Layer(int layerIndex)
    {
        ControllerPlayback p = Playback() ?? throw new InvalidOperationException($"Animator on '{SafeName()}' has no controller; set runtimeAnimatorController first.");
        if ((uint)layerIndex >= (uint)p.Layers.Length)
            throw new ArgumentOutOfRangeException(nameof(layerIndex), $"Layer {layerIndex} does not exist; the controller '{m_Controller!.name}' has {p.Layers.Length} layers.");
        return p.Layers[layerIndex];
    }

    private string SafeName() => IsAlive(gameObject) ? gameObject.name : "?";

    // Playing -------------------------------------------------------------------------------------------------

    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
        => Play(StringToHash(stateName), layer, normalizedTime, stateName);

    /// <summary>Jumps to a state at once (ending any transition); without a time a state already playing keeps its time, another starts at 0.</summary>
    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity)
        => Play(stateNameHash, layer, normalizedTime, null);

    private void Play(int hash, int layer, float normalizedTime, string? text)
    {
        if (FindTarget(hash, layer, "Play", text) is not (LayerRuntime l, int state)) return;
        float len = l.States[state].Length;
        float time = float.IsNegativeInfinity(normalizedTime) ? (l.Current == state && l.Next < 0 ? l.Time : 0f) : normalizedTime * len;
        l.Jump(state, time);
    }

    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity)
        => CrossFade(StringToHash(stateName), normalizedTransitionDuration, layer, normalizedTimeOffset, false, stateName);

    /// <summary>Fades into a state over a fraction of the current state's length.</summary>
    public void CrossFade(int stateHashName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity)
        => CrossFade(stateHashName, normalizedTransitionDuration, layer, normalizedTimeOffset, false, null);

    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float fixedTimeOffset = 0f)
        => CrossFade(StringToHash(stateName), fixedTransitionDuration, layer, fixedTimeOffset, true, stateName);

    /// <summary>Fades into a state over <paramref name="fixedTransitionDuration"/> seconds.</summary>
    public void CrossFadeInFixedTime(int stateHashName, float fixedTransitionDuration, int layer = -1, float fixedTimeOffset = 0f)
        => CrossFade(stateHashName, fixedTransitionDuration, layer, fixedTimeOffset, true, null);

    private void CrossFade(int hash, float duration, int layer, float offset, bool fixedTime, string? text)
    {
        if (FindTarget(hash, layer, "CrossFade", text) is not (LayerRuntime l, int state)) return;
        float seconds = fixedTime ? duration : duration * l.States[l.Current].Length;
        float start = float.IsNegativeInfinity(offset) ? 0f : fixedTime ? offset : offset * l.States[state].Length;
        l.Begin(state, start, seconds);
    }

    private (LayerRuntime, int)? FindTarget(int hash, int layer, string what, string? text)
    {
        ControllerPlayback? p = Playback();
        if (p is null)
        {
            Log.Warning($"Animator.{what}: '{SafeName()}' has no controller.");
            return null;
        }
        if (layer >= p.Layers.Length) throw new ArgumentOutOfRangeException(nameof(layer), $"Layer {layer} does not exist; the controller has {p.Layers.Length} layers.");
        for (int i = layer < 0 ? 0 : layer; i < (layer < 0 ? p.Layers.Length : layer + 1); i++)
        {
            int s = p.Layers[i].FindState(hash);
            if (s >= 0) return (p.Layers[i], s);
        }
        Log.Warning($"Animator.{what}: the state '{text ?? hash.ToString()}' could not be found{(layer >= 0 ? $" in layer {layer}" : "")} of '{m_Controller!.name}'.");
        return null;
    }
}
