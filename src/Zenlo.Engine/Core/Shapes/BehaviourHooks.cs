namespace Zenlo.Engine;

/// <summary>The lifecycle hooks a behaviour type overrides; the frame loop lists a behaviour only for the hooks it has.</summary>
[Flags]
public enum BehaviourHooks
{
    None = 0,
    Awake = 1 << 0,
    OnEnable = 1 << 1,
    Start = 1 << 2,
    Update = 1 << 3,
    LateUpdate = 1 << 4,
    FixedUpdate = 1 << 5,
    OnDisable = 1 << 6,
    OnDestroy = 1 << 7,
    /// <summary>What a type whose hooks are unknown is given: every hook is called.</summary>
    All = Awake | OnEnable | Start | Update | LateUpdate | FixedUpdate | OnDisable | OnDestroy,
}
