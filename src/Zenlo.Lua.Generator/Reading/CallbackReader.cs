/*
 * Sorts the types named by callback attributes into delegates that get adapter models and types
 * that get a diagnostic. Read checks each attribute's single constructor argument with
 * TypeRefReader, then either lets DelegateReader append to a shared list or has WhyNot word the
 * refusal. WhyNot explains a decision already made, so its tests have to stay in step with
 * TypeRefReader.IsSupportedDelegate.
 */
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Reading;

/// <summary>The delegate types listed with [assembly: LuaCallback(typeof(...))], or why one cannot be adapted.</summary>
internal sealed record CallbackEntry(EquatableArray<DelegateModel> Delegates, EquatableArray<DiagnosticInfo> Diagnostics);

internal static class CallbackReader
{
    public static CallbackEntry Read(GeneratorAttributeSyntaxContext context, System.Threading.CancellationToken token)
    {
        // The attributes share this list and the cache below. DelegateReader.Note skips names
        // already in the list, so a delegate listed twice, or already reached through another
        // one's signature, yields one model.
        var delegates = new List<DelegateModel>();
        var diagnostics = new List<DiagnosticInfo>();
        var types = new TypeRefCache();
        foreach (var attribute in context.Attributes)
        {
            token.ThrowIfCancellationRequested();
            if (attribute.ConstructorArguments.Length != 1)
                continue;
            var location = LocationInfo.From(attribute.ApplicationSyntaxReference);
            var value = attribute.ConstructorArguments[0].Value;
            if (value is INamedTypeSymbol { TypeKind: TypeKind.Delegate } d && TypeRefReader.IsSupportedDelegate(d) && !TypeRefReader.HasTypeParameters(d))
                DelegateReader.Note(d, delegates, types);
            else if (value is ITypeSymbol type)
                diagnostics.Add(new DiagnosticInfo(Descriptors.UnsupportedCallback, location, type.ToDisplayString(), WhyNot(type)));
        }
        return new CallbackEntry(delegates.ToEquatableArray(), diagnostics.ToEquatableArray());
    }

    private static string WhyNot(ITypeSymbol type)
    {
        if (type is not INamedTypeSymbol { TypeKind: TypeKind.Delegate } d)
            return "it is not a delegate type";
        if (TypeRefReader.HasTypeParameters(d))
            return "it has open type parameters";
        var invoke = d.DelegateInvokeMethod!;
        if (invoke.ReturnsByRef || invoke.ReturnsByRefReadonly)
            return "it returns by reference";
        foreach (var p in invoke.Parameters)
        {
            if (p.RefKind != RefKind.None)
                return "its parameter '" + p.Name + "' is passed by reference";
            // IsSupportedDelegate accepts a parameter of delegate type without looking into its
            // signature, so such a parameter cannot be the cause and is passed over, even where
            // Classify calls it unsupported.
            if (TypeRefReader.Classify(p.Type) == ValueKind.Unsupported && p.Type.TypeKind != TypeKind.Delegate)
                return "its parameter '" + p.Name + "' of type " + CallableReader.Display(p.Type) + " " + Unsupported.Why(p.Type);
        }
        // The parameters have passed by now, so a return value, if there is one, is named as the
        // cause.
        if (!invoke.ReturnsVoid)
            return "its return type " + CallableReader.Display(invoke.ReturnType) + " " + Unsupported.Why(invoke.ReturnType);
        return "one of its types cannot cross to Lua";
    }
}
