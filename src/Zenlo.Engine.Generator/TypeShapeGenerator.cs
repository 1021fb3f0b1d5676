/*
 * Drives shape generation as an incremental pipeline. Each class, struct or record declaration is
 * turned into a list of shape models by ShapeModelBuilder, and ShapeListComparer lets an unchanged
 * list stop further work. The lists are then collected, joined with the assembly name and passed
 * to Emit, which writes one source per distinct shape plus a registration source. A change in one
 * list runs Emit again for all of them.
 */
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Text;

namespace Zenlo.Engine.Generator;

/// <summary>
/// Generates a type shape (field accessors, factory, field copier, lifecycle hooks, message targets) for every
/// component, data asset, [Serializable] type and public struct an assembly defines, and for the structs, lists
/// and constructed [Serializable] classes their fields reach, and registers them when the module loads.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class TypeShapeGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        IncrementalValuesProvider<ImmutableArray<ShapeModel>> perType = context.SyntaxProvider.CreateSyntaxProvider(
            static (node, _) => node is ClassDeclarationSyntax or StructDeclarationSyntax or RecordDeclarationSyntax,
            static (ctx, ct) =>
            {
                if (ctx.SemanticModel.GetDeclaredSymbol((TypeDeclarationSyntax)ctx.Node, ct) is not INamedTypeSymbol type) return ImmutableArray<ShapeModel>.Empty;
                // A partial type is read once, at its first declaration.
                if (type.DeclaringSyntaxReferences.Length > 1 && type.DeclaringSyntaxReferences[0].GetSyntax(ct) != ctx.Node) return ImmutableArray<ShapeModel>.Empty;
                KnownTypes? known = KnownTypes.From(ctx.SemanticModel.Compilation);
                return known is null ? ImmutableArray<ShapeModel>.Empty : ShapeModelBuilder.For(type, known, ctx.SemanticModel.Compilation);
            })
            .WithComparer(ShapeListComparer.Instance);

        // Selecting just the name keeps edits from re-running the output, as the compilation
        // itself differs after each one.
        IncrementalValueProvider<string?> assemblyName = context.CompilationProvider.Select(static (c, _) => c.AssemblyName);
        context.RegisterSourceOutput(perType.Collect().Combine(assemblyName), static (spc, input) => Emit(spc, input.Left, input.Right));
    }

    private static void Emit(SourceProductionContext context, ImmutableArray<ImmutableArray<ShapeModel>> perType, string? assemblyName)
    {
        // Two declared types can reach the same struct, and AddSource rejects a repeated file
        // name, so the first model for each class name is kept. Ordinal sorting makes the
        // registration order independent of declaration order and culture.
        var shapes = new SortedDictionary<string, ShapeModel>(System.StringComparer.Ordinal);
        foreach (ImmutableArray<ShapeModel> list in perType)
            foreach (ShapeModel m in list)
                if (!shapes.ContainsKey(m.ClassName)) shapes[m.ClassName] = m;
        // With no shapes, not even the registration source is written.
        if (shapes.Count == 0) return;

        string ns = "Zenlo.Engine.Generated." + Sanitize(assemblyName ?? "Assembly");
        foreach (ShapeModel m in shapes.Values)
            context.AddSource(m.ClassName + ".g.cs", SourceText.From(ShapeEmitter.Shape(m, ns), Encoding.UTF8));
        context.AddSource("TypeShapeRegistration.g.cs", SourceText.From(ShapeEmitter.Registration(shapes.Values.ToList(), ns), Encoding.UTF8));
    }

    private static string Sanitize(string name)
    {
        var sb = new StringBuilder(name.Length);
        foreach (char ch in name) sb.Append(char.IsLetterOrDigit(ch) ? ch : '_');
        return sb.ToString();
    }

    /// <summary>
    /// ImmutableArray's own equality compares the underlying array reference, so each rebuilt list
    /// would look changed. Comparing the records item by item avoids that.
    /// </summary>
    private sealed class ShapeListComparer : IEqualityComparer<ImmutableArray<ShapeModel>>
    {
        public static readonly ShapeListComparer Instance = new();

        public bool Equals(ImmutableArray<ShapeModel> x, ImmutableArray<ShapeModel> y) => x.SequenceEqual(y);

        public int GetHashCode(ImmutableArray<ShapeModel> obj)
        {
            int hash = 17;
            foreach (ShapeModel m in obj) hash = hash * 31 + m.GetHashCode();
            return hash;
        }
    }
}
