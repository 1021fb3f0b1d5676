namespace Zenlo.Engine;

/// <summary>The per-frame hooks a behaviour asks the engine to call.</summary>
[Flags]
public enum FrameCalls
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
    All = Update | LateUpdate | FixedUpdate,
}
