/*
 * Declares the generator's diagnostics, ZLUA001 to ZLUA012, as shared static descriptors that
 * differ in ID, text and severity. Placeholders such as {0} are filled by position when a
 * diagnostic is created from a descriptor, so a changed message must keep step with the arguments
 * its reporters pass. Errors fail the build; warnings and the one Info entry let it go on without
 * the item concerned. The IDs are what projects name to suppress a rule or change its severity, so
 * they should stay stable.
 */
using Microsoft.CodeAnalysis;

namespace Zenlo.Lua.Generator;

/// <summary>The diagnostics of the binding generator. Whatever it leaves out of the bindings, it says so here.</summary>
internal static class Descriptors
{
    /// <summary>
    /// Shared by all the descriptors, so that analyzer configuration can address them as one group.
    /// </summary>
    private const string Category = "Zenlo.Lua";

    /// <summary>
    /// Takes no arguments. It is an error because without the marked class the generated Register
    /// has nowhere to go.
    /// </summary>
    public static readonly DiagnosticDescriptor MissingConfiguration = new(
        "ZLUA001",
        "Lua binding configuration missing",
        "This assembly exports types to Lua but has no static partial class marked [LuaBindingConfiguration] to receive Register(LuaEnvironment)",
        Category,
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    /// <summary>
    /// Both class names are needed, {0} and {1}, so that the user can see which two compete.
    /// </summary>
    public static readonly DiagnosticDescriptor SeveralConfigurations = new(
        "ZLUA002",
        "Several Lua binding configurations",
        "Only one class per assembly may be marked [LuaBindingConfiguration]; found '{0}' and '{1}'",
        Category,
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    /// <summary>
    /// The containing types count too, since C# can add a part to a nested class only if every type
    /// around it is partial.
    /// </summary>
    public static readonly DiagnosticDescriptor ConfigurationNotPartial = new(
        "ZLUA003",
        "Lua binding configuration is not partial",
        "The Lua binding configuration '{0}' must be a partial class, and so must every type that contains it, to receive the generated Register(LuaEnvironment)",
        Category,
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    /// <summary>
    /// {1} is the reason, put in parentheses after the type name {0}.
    /// </summary>
    public static readonly DiagnosticDescriptor InaccessibleType = new(
        "ZLUA004",
        "Exported type is not accessible",
        "'{0}' is exported to Lua but the generated bindings of this assembly cannot reach it ({1}); make it public or internal, or remove the export",
        Category,
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor OpenGenericType = new(
        "ZLUA005",
        "Exported type is an open generic type",
        "'{0}' has type parameters that scripts cannot supply; export a constructed type instead, such as typeof(List<int>)",
        Category,
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor DuplicateExport = new(
        "ZLUA006",
        "Type exported more than once",
        "'{0}' is already exported to Lua; this export is ignored",
        Category,
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    /// <summary>
    /// {1} stands in mid-sentence between a colon and a semicolon, so the reason should be a
    /// fragment without a closing period.
    /// </summary>
    public static readonly DiagnosticDescriptor UnsupportedCallback = new(
        "ZLUA007",
        "Callback type cannot be converted",
        "Lua functions cannot become '{0}': {1}; the callback type is ignored",
        Category,
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    /// <summary>
    /// The warning level for members: the user is expected to act, by a new signature or [LuaHide].
    /// The API reference names this ID and ZLUA009 in its text, so renumbering either means
    /// changing that text as well.
    /// </summary>
    public static readonly DiagnosticDescriptor MemberNotBound = new(
        "ZLUA008",
        "Member cannot be bound",
        "'{0}' is not bound to Lua: {1}; change its signature, or mark it [LuaHide] to keep it from scripts",
        Category,
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    /// <summary>
    /// Takes the same two arguments as ZLUA008 but only informs, with no advice on what to change.
    /// </summary>
    public static readonly DiagnosticDescriptor MemberLeftOut = new(
        "ZLUA009",
        "Member left out of the bindings",
        "'{0}' is not bound to Lua: {1}",
        Category,
        DiagnosticSeverity.Info,
        isEnabledByDefault: true);

    /// <summary>
    /// The whole message comes from the reporter, so an argument must always be passed.
    /// </summary>
    public static readonly DiagnosticDescriptor MisplacedExport = new(
        "ZLUA010",
        "Export attribute has no effect",
        "{0}",
        Category,
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    /// <summary>
    /// The order of the arguments matters: {0} keeps the path and {1} is the type dropped. {2} is
    /// the path without its CS. prefix, which the message adds itself.
    /// </summary>
    public static readonly DiagnosticDescriptor SharedLuaPath = new(
        "ZLUA011",
        "Exported types share a Lua name",
        "'{0}' and '{1}' are both exported as CS.{2}; their members would share one table, so '{1}' is not bound",
        Category,
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    /// <summary>
    /// An error, unlike the other messages about single members, so an operator without a known
    /// metamethod stops the build instead of going missing quietly.
    /// </summary>
    public static readonly DiagnosticDescriptor UnknownOperator = new(
        "ZLUA012",
        "Operator unknown to the bindings",
        "'{0}' is the operator {1}, which the Lua bindings do not know; mark it [LuaHide], or teach the generator which metamethod it is",
        Category,
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);
}
