using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Zenlo.Lua.Generator;

/// <summary>
/// Writes the Lua bindings of an assembly's binding configuration: static wrapper functions entered from Lua
/// through [UnmanagedCallersOnly], and the Register(LuaEnvironment) method that builds the CS tables.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class LuaBindingGenerator : IIncrementalGenerator
{
    internal const string ExportAttribute = "Zenlo.Lua.LuaExportAttribute";
    internal const string ConfigurationAttribute = "Zenlo.Lua.LuaBindingConfigurationAttribute";
    internal const string CallbackAttribute = "Zenlo.Lua.LuaCallbackAttribute";
    internal const string HideAttribute = "Zenlo.Lua.LuaHideAttribute";

    private static readonly DiagnosticDescriptor s_MissingConfiguration = new(
        "ZLUA001",
        "Lua binding configuration missing",
        "This assembly exports types to Lua but has no static partial class marked [LuaBindingConfiguration] to receive Register(LuaEnvironment)",
        "Zenlo.Lua",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    private static readonly DiagnosticDescriptor s_TwoConfigurations = new(
        "ZLUA002",
        "Several Lua binding configurations",
        "Only one class per assembly may be marked [LuaBindingConfiguration]; found '{0}' and '{1}'",
        "Zenlo.Lua",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var output = context.CompilationProvider.Select(static (compilation, token) => Generate(compilation, token));
        context.RegisterSourceOutput(output, static (spc, result) =>
        {
            foreach (var error in result.Errors)
                spc.ReportDiagnostic(error);
            if (result.Source != null)
                spc.AddSource("LuaBindings.g.cs", result.Source);
        });
    }

    private static GenerationResult Generate(Compilation compilation, System.Threading.CancellationToken token)
    {
        var exportAttr = compilation.GetTypeByMetadataName(ExportAttribute);
        var configAttr = compilation.GetTypeByMetadataName(ConfigurationAttribute);
        if (exportAttr == null || configAttr == null)
            return GenerationResult.Empty;
        var callbackAttr = compilation.GetTypeByMetadataName(CallbackAttribute);

        var exported = new List<INamedTypeSymbol>();
        var seen = new HashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default);
        var callbacks = new List<INamedTypeSymbol>();
        foreach (var attr in compilation.Assembly.GetAttributes())
        {
            if (SymbolEqualityComparer.Default.Equals(attr.AttributeClass, exportAttr) &&
                attr.ConstructorArguments.Length == 1 && attr.ConstructorArguments[0].Value is INamedTypeSymbol t && seen.Add(t))
                exported.Add(t);
            else if (callbackAttr != null && SymbolEqualityComparer.Default.Equals(attr.AttributeClass, callbackAttr) &&
                attr.ConstructorArguments.Length == 1 && attr.ConstructorArguments[0].Value is INamedTypeSymbol d)
                callbacks.Add(d);
        }

        INamedTypeSymbol? config = null;
        var errors = ImmutableArray.CreateBuilder<Diagnostic>();
        foreach (var type in AllTypes(compilation.Assembly.GlobalNamespace))
        {
            token.ThrowIfCancellationRequested();
            foreach (var attr in type.GetAttributes())
            {
                if (SymbolEqualityComparer.Default.Equals(attr.AttributeClass, exportAttr) && attr.ConstructorArguments.Length == 0 && seen.Add(type))
                    exported.Add(type);
                if (SymbolEqualityComparer.Default.Equals(attr.AttributeClass, configAttr))
                {
                    if (config != null)
                        errors.Add(Diagnostic.Create(s_TwoConfigurations, type.Locations.FirstOrDefault(), config.Name, type.Name));
                    config = type;
                }
            }
        }

        if (config == null)
        {
            if (exported.Count > 0)
                errors.Add(Diagnostic.Create(s_MissingConfiguration, Location.None));
            return new GenerationResult(null, errors.ToImmutable());
        }

        var model = new BindingModel(compilation, exported, callbacks);
        var source = new BindingEmitter(model, config).Emit();
        return new GenerationResult(source, errors.ToImmutable());
    }

    private static IEnumerable<INamedTypeSymbol> AllTypes(INamespaceSymbol ns)
    {
        foreach (var member in ns.GetMembers())
        {
            if (member is INamespaceSymbol child)
            {
                foreach (var t in AllTypes(child))
                    yield return t;
            }
            else if (member is INamedTypeSymbol type)
            {
                foreach (var t in WithNested(type))
                    yield return t;
            }
        }
    }

    private static IEnumerable<INamedTypeSymbol> WithNested(INamedTypeSymbol type)
    {
        yield return type;
        foreach (var nested in type.GetTypeMembers())
        {
            foreach (var t in WithNested(nested))
                yield return t;
        }
    }

    private sealed class GenerationResult : IEquatable<GenerationResult>
    {
        public static readonly GenerationResult Empty = new(null, ImmutableArray<Diagnostic>.Empty);

        public GenerationResult(string? source, ImmutableArray<Diagnostic> errors)
        {
            Source = source;
            Errors = errors;
        }

        public string? Source { get; }
        public ImmutableArray<Diagnostic> Errors { get; }

        public bool Equals(GenerationResult? other) =>
            other != null && other.Source == Source && other.Errors.Length == 0 && Errors.Length == 0;

        public override bool Equals(object? obj) => Equals(obj as GenerationResult);

        public override int GetHashCode() => Source?.GetHashCode() ?? 0;
    }
}
