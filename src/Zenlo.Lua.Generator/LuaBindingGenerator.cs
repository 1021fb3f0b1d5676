using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Zenlo.Lua.Generator.Emitting;
using Zenlo.Lua.Generator.Model;
using Zenlo.Lua.Generator.Reading;
using Zenlo.Lua.Generator.Resolving;

namespace Zenlo.Lua.Generator;

/// <summary>
/// Writes the Lua bindings of an assembly's binding configuration: static wrapper functions entered from Lua
/// through [UnmanagedCallersOnly], and the Register(LuaEnvironment) method that builds the CS tables.
/// </summary>
/// <remarks>
/// The pipeline reads each [LuaExport], [LuaCallback] and [LuaBindingConfiguration] into plain values (no symbols
/// or syntax past the reading step), resolves the whole exported set into bindings, and writes one file per
/// exported type, one for the callback adapters and one for Register. Every step's value compares by content,
/// so an edit that leaves the exported surface alone stops at the reading step.
/// </remarks>
[Generator(LanguageNames.CSharp)]
public sealed class LuaBindingGenerator : IIncrementalGenerator
{
    internal const string ExportAttribute = "Zenlo.Lua.LuaExportAttribute";
    internal const string ConfigurationAttribute = "Zenlo.Lua.LuaBindingConfigurationAttribute";
    internal const string CallbackAttribute = "Zenlo.Lua.LuaCallbackAttribute";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // Reading: one value per attributed declaration.
        var exports = context.SyntaxProvider
            .ForAttributeWithMetadataName(ExportAttribute,
                static (node, _) => node is CompilationUnitSyntax or BaseTypeDeclarationSyntax,
                ExportAttributeReader.Read)
            .SelectMany(static (entries, _) => entries)
            .WithTrackingName(TrackingNames.Exports)
            .Collect()
            .Select(static (entries, _) => entries.ToEquatableArray())
            .WithTrackingName(TrackingNames.AllExports);

        var callbacks = context.SyntaxProvider
            .ForAttributeWithMetadataName(CallbackAttribute,
                static (node, _) => node is CompilationUnitSyntax,
                CallbackReader.Read)
            .WithTrackingName(TrackingNames.Callbacks)
            .Collect()
            .Select(static (entries, _) => entries.ToEquatableArray());

        var configurations = context.SyntaxProvider
            .ForAttributeWithMetadataName(ConfigurationAttribute,
                static (node, _) => node is ClassDeclarationSyntax,
                ConfigurationReader.Read)
            .WithTrackingName(TrackingNames.Configurations)
            .Collect()
            .Select(static (entries, _) => entries.ToEquatableArray());

        // Resolving: the exported set, then bindings over it.
        var exportSet = exports
            .Select(static (entries, _) => ExportSet.Build(entries))
            .WithTrackingName(TrackingNames.ExportSet);
        var callbackList = callbacks
            .Select(static (entries, _) => entries.SelectMany(e => e.Delegates).ToEquatableArray())
            .WithTrackingName(TrackingNames.CallbackList);
        var configuration = configurations
            .Select(static (entries, _) => entries.Count == 1 ? entries[0].Model : null)
            .WithTrackingName(TrackingNames.Configuration);
        var bindings = exportSet
            .Combine(callbackList)
            .Select(static (pair, _) => BindingResolver.Resolve(pair.Left, pair.Right))
            .WithTrackingName(TrackingNames.Bindings);

        // Writing: one file per exported type, the callbacks, the registry.
        var typeBindings = bindings
            .SelectMany(static (set, _) => set.Types)
            .WithTrackingName(TrackingNames.TypeBindings)
            .Combine(configuration);
        context.RegisterSourceOutput(typeBindings, static (spc, pair) =>
        {
            if (pair.Right != null)
                spc.AddSource(pair.Left.FileName, TypeBindingEmitter.Emit(pair.Right, pair.Left));
        });

        var callbackBindings = bindings
            .Select(static (set, _) => set.Callbacks)
            .WithTrackingName(TrackingNames.CallbackBindings)
            .Combine(configuration);
        context.RegisterSourceOutput(callbackBindings, static (spc, pair) =>
        {
            if (pair.Right != null)
                spc.AddSource(SourceNames.Callbacks, CallbackEmitter.Emit(pair.Right, pair.Left));
        });

        var registry = bindings
            .Select(static (set, _) => set.Registry)
            .WithTrackingName(TrackingNames.Registry)
            .Combine(configuration);
        context.RegisterSourceOutput(registry, static (spc, pair) =>
        {
            if (pair.Right != null)
                spc.AddSource(SourceNames.Registry, RegistryEmitter.Emit(pair.Right, pair.Left));
        });

        // The script API reference, for a configuration that asks for it.
        var xmlDocs = context.AdditionalTextsProvider
            .Where(static f => f.Path.EndsWith(".xml", System.StringComparison.OrdinalIgnoreCase))
            .Select(static (f, token) => new DocFile(f.Path, f.GetText(token)?.ToString() ?? ""))
            .Collect()
            .Select(static (files, _) => XmlDocs.Read(files.ToEquatableArray()));
        var leftOut = exports
            .Select(static (entries, _) => ExportSet.LeftOutMembers(entries)
                .Select(d => new LeftOutMember(d.Arguments[0], d.Arguments[1])).ToEquatableArray());
        var reference = bindings.Combine(configuration).Combine(xmlDocs).Combine(leftOut);
        context.RegisterSourceOutput(reference, static (spc, all) =>
        {
            if (all.Left.Left.Right is { ApiReference: true } config)
                spc.AddSource(ApiReferenceEmitter.FileName, ApiReferenceEmitter.Emit(config, all.Left.Left.Left, all.Left.Right.ToMap(), all.Right));
        });

        // Diagnostics travel apart from the models, so that a moved line re-reports without re-emitting.
        var diagnostics = exports
            .Select(static (entries, _) => ExportDiagnostics(entries))
            .Combine(callbacks.Select(static (entries, _) => entries.SelectMany(e => e.Diagnostics).ToEquatableArray()))
            .Combine(configurations.Combine(exportSet).Select(static (pair, _) => ConfigurationDiagnostics(pair.Left, pair.Right)))
            .Select(static (all, _) => all.Left.Left.Concat(all.Left.Right).Concat(all.Right).ToEquatableArray())
            .WithTrackingName(TrackingNames.Diagnostics);
        context.RegisterSourceOutput(diagnostics, static (spc, list) =>
        {
            foreach (var d in list)
                spc.ReportDiagnostic(d.ToDiagnostic());
        });
    }

    private static EquatableArray<DiagnosticInfo> ExportDiagnostics(EquatableArray<ExportEntry> entries) =>
        entries.SelectMany(e => e.Diagnostics)
            .Concat(ExportSet.Conflicts(entries))
            .Concat(ExportSet.LeftOutMembers(entries))
            .ToEquatableArray();

    private static EquatableArray<DiagnosticInfo> ConfigurationDiagnostics(EquatableArray<ConfigurationEntry> entries, ExportSet set)
    {
        var list = entries.SelectMany(e => e.Diagnostics).ToList();
        if (entries.Count == 0 && set.Types.Count > 0)
            list.Add(new DiagnosticInfo(Descriptors.MissingConfiguration, null));
        for (int i = 1; i < entries.Count; i++)
            list.Add(new DiagnosticInfo(Descriptors.SeveralConfigurations, entries[i].Location, entries[0].Name, entries[i].Name));
        return list.ToEquatableArray();
    }
}
