using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>
/// The stage lights: three light beams that fade in and out (particle systems whose material has "_AlphaLevel"),
/// one-shot side effects, and stage parts switched on and off by animation events.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class GfxControl : Behaviour
{
    /// <summary>The material property a beam fades by.</summary>
    public const string AlphaLevel = "_AlphaLevel";

    private static readonly int s_AlphaLevelId = Shader.PropertyToID(AlphaLevel);

    public List<GameObject?> gfxGroup = new();
    /// <summary>One-shot effect template of <see cref="TriggerL"/>.</summary>
    public GameObject? leftGfx;
    /// <summary>One-shot effect template of <see cref="TriggerR"/>.</summary>
    public GameObject? rightGfx;
    /// <summary>The stage set, whose children <see cref="ChangeGfxByName"/> switches.</summary>
    public GameObject? stage;
    public ParticleSystem? leftCast;
    public ParticleSystem? middleCast;
    public ParticleSystem? rightCast;
    /// <summary>Objects <see cref="ChangeGfxByIndex"/> switches, by index.</summary>
    public GameObject?[] gfxCache = Array.Empty<GameObject?>();

    private readonly Zenlo.Engine.Tweening.Tween?[] m_Fades = new Zenlo.Engine.Tweening.Tween?[3];

    protected override void Awake()
    {
        if (leftCast is null) return;
        for (int i = 0; i < 3; i++) TurnCastOff(i);
    }

    /// <summary>Fades beam <paramref name="index"/> (0 left, 1 middle, 2 right) out at once; other indexes do nothing.</summary>
    public void TurnCastOff(int index) => Fade(index, 1f, 0f, 0.01f);

    /// <summary>Fades beam <paramref name="index"/> (0 left, 1 middle, 2 right) in over a second; other indexes do nothing.</summary>
    public void TurnCastOn(int index) => Fade(index, 0f, 1f, 1f);

    private void Fade(int index, float from, float to, float seconds)
    {
        EnsureAlive();
        if ((uint)index >= 3u) return;
        ParticleSystem? cast = index switch { 0 => leftCast, 1 => middleCast, _ => rightCast };
        if (!IsAlive(cast) || cast!.GetComponent<ParticleSystemRenderer>()?.sharedMaterial is not { } material) return;
        // A new fade replaces the running one, so a beam switched off during its fade-in stays off.
        m_Fades[index]?.Kill();
        m_Fades[index] = TweenEngine.ToValue(v => { if (IsAlive(material)) SetMatAlpha(material, v); }, from, to, seconds)
            .SetEase(Zenlo.Engine.Tweening.Ease.Linear)
            .SetRecyclable(false);
    }

    /// <summary>Sets a beam material's "_AlphaLevel".</summary>
    public void SetMatAlpha(Material material, float value)
    {
        ArgumentNullException.ThrowIfNull(material);
        material.SetFloat(s_AlphaLevelId, value);
    }

    /// <summary>Plays a copy of the left one-shot effect; it is removed when its longest particle system ends.</summary>
    public void TriggerL() => PlayOnce(leftGfx);

    /// <summary>Plays a copy of the right one-shot effect; it is removed when its longest particle system ends.</summary>
    public void TriggerR() => PlayOnce(rightGfx);

    private void PlayOnce(GameObject? template)
    {
        EnsureAlive();
        if (!IsAlive(template)) return;
        GameObject copy = Instantiate(template!, template!.transform.position, template.transform.rotation);
        float longest = 0f;
        foreach (ParticleSystem ps in copy.GetComponentsInChildren<ParticleSystem>(true))
        {
            ps.Play();
            if (float.IsFinite(ps.duration)) longest = MathF.Max(longest, ps.duration);
        }
        Destroy(copy, longest);
    }

    /// <summary>Animation event: switches the child of <see cref="stage"/> named by the event's text on (integer 0) or off.</summary>
    public void ChangeGfxByName(AnimationEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        Transform? part = IsAlive(stage) && !string.IsNullOrEmpty(evt.stringParameter) ? stage!.transform.Find(evt.stringParameter) : null;
        if (part is null)
        {
            Log.Error("Didn't find transform");
            return;
        }
        part.gameObject.SetActive(evt.intParameter == 0);
    }

    /// <summary>Animation event: switches <see cref="gfxCache"/> at the index in the event's text on (integer 0) or off.</summary>
    public void ChangeGfxByIndex(AnimationEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        if (!int.TryParse(evt.stringParameter, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int index)
            || (uint)index >= (uint)gfxCache.Length)
        {
            Log.Error($"GfxControl: gfxCache has no entry '{evt.stringParameter}' (it has {gfxCache.Length}).");
            return;
        }
        GameObject? entry = gfxCache[index];
        if (!IsAlive(entry))
        {
            Log.Error($"gfxCache[{index}] is null");
            return;
        }
        entry!.SetActive(evt.intParameter == 0);
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < m_Fades.Length; i++)
        {
            m_Fades[i]?.Kill();
            m_Fades[i] = null;
        }
    }
}
