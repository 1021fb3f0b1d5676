using System.Diagnostics.CodeAnalysis;

namespace Zenlo.Engine;

/// <summary>
/// The switch for building type shapes by reflection when no generated shape exists. On by default; an ahead-of-time
/// build turns it off (the runtime host option below set to false), which lets the compiler drop the reflective code.
/// </summary>
internal static class ReflectionFallback
{
    private const string Switch = "Zenlo.Engine.ReflectionFallback.IsSupported";

    [FeatureSwitchDefinition(Switch)]
    [FeatureGuard(typeof(RequiresUnreferencedCodeAttribute))]
    public static bool IsSupported { get; } = !AppContext.TryGetSwitch(Switch, out bool enabled) || enabled;
}
