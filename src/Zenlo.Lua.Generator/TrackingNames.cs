/*
 * Holds only string constants, each with its own identifier as its value; a step is found by its
 * exact string, so the pipeline and the tests must use the same constant for a step to be matched.
 */
namespace Zenlo.Lua.Generator;

/// <summary>Names of the pipeline steps, for tests that check which steps ran again.</summary>
internal static class TrackingNames
{
    public const string Exports = "Exports";
    public const string AllExports = "AllExports";
    public const string Callbacks = "Callbacks";
    public const string Configurations = "Configurations";
    public const string ExportSet = "ExportSet";
    public const string CallbackList = "CallbackList";
    public const string Configuration = "Configuration";
    public const string Bindings = "Bindings";
    public const string TypeBindings = "TypeBindings";
    public const string CallbackBindings = "CallbackBindings";
    public const string Registry = "Registry";
    public const string Diagnostics = "Diagnostics";
}
