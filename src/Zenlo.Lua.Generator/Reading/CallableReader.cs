/*
 * Turns a Roslyn method symbol into a CallableModel of plain values, so nothing of the compilation
 * is kept. Read checks the return type, then the parameters from left to right, and stops at the
 * first one that cannot be bound, giving the reason as a sentence fragment. Delegate types go into
 * the caller's list along the way and stay there even when the result is null. An explicit default
 * value is written twice, as a C# expression for the wrapper and as script text for the API
 * reference.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Reading;

/// <summary>Reads a method's signature into a <see cref="CallableModel"/>, or says why it cannot be bound.</summary>
internal static class CallableReader
{
    /// <summary>
    /// The callable, or null with a reason. The delegate types met in the signature are noted as they come,
    /// up to the first part that cannot be bound.
    /// </summary>
    public static CallableModel? Read(IMethodSymbol m, List<DelegateModel> delegates, TypeRefCache types, out string? whyNot)
    {
        // Stays null on success; each path that returns null sets it first.
        whyNot = null;
        // Null stands for both void methods and constructors; CallableModel.Results tells them
        // apart by Kind and still counts the constructed object.
        TypeRef? ret = null;
        if (!m.ReturnsVoid && m.MethodKind != MethodKind.Constructor)
        {
            ret = types.Read(m.ReturnType);
            if (ret.Kind == ValueKind.Unsupported)
            {
                whyNot = "its return type " + Display(m.ReturnType) + " " + Unsupported.Why(m.ReturnType);
                return null;
            }
            if (ret.Kind == ValueKind.Delegate)
                DelegateReader.Note((INamedTypeSymbol)m.ReturnType, delegates, types);
        }
        var ps = new List<ParamModel>();
        foreach (var p in m.Parameters)
        {
            var type = p.Type;
            if (p.IsParams)
            {
                // C# also allows params collections that are not arrays, such as spans; those are
                // refused.
                if (type is not IArrayTypeSymbol array)
                {
                    whyNot = "its params parameter '" + p.Name + "' is not an array";
                    return null;
                }
                // From here on type is the element: for params int[] the model's Type is int,
                // while DeclaredType below still comes from p.Type and names int[].
                type = array.ElementType;
            }
            var typeRef = types.Read(type);
            if (typeRef.Kind == ValueKind.Unsupported)
            {
                whyNot = "parameter '" + p.Name + "' of type " + Display(type) + " " + Unsupported.Why(type);
                return null;
            }
            if (p.RefKind == RefKind.RefReadOnlyParameter)
            {
                whyNot = "parameter '" + p.Name + "' is 'ref readonly'";
                return null;
            }
            if (typeRef.Kind == ValueKind.Delegate)
                DelegateReader.Note((INamedTypeSymbol)type, delegates, types);
            // An in parameter matches neither Ref nor Out and so passes as Value.
            ps.Add(new ParamModel(
                types.Name(p.Type),
                typeRef,
                p.RefKind == RefKind.Ref ? ParamPassing.Ref : p.RefKind == RefKind.Out ? ParamPassing.Out : ParamPassing.Value,
                p.IsParams,
                p.HasExplicitDefaultValue ? DefaultValue(p, types.Name(p.Type)) : null,
                p.Name,
                p.HasExplicitDefaultValue ? ScriptLiteral(p.ExplicitDefaultValue) : null));
        }
        // Null when the first parameter is an array or a type parameter, as neither is a named
        // type. The receiver also remains the first entry of Params.
        string? extensionTarget = m.IsExtensionMethod && m.Parameters.Length > 0 && m.Parameters[0].Type is INamedTypeSymbol target
            ? types.Name(target)
            : null;
        // Event accessors take their member name from the event: add_Changed yields Changed.
        // Indexer accessors keep get_Item or set_Item as the name, but take their documentation
        // from the property.
        return new CallableModel(
            KindOf(m),
            m.Name,
            m.MethodKind is MethodKind.EventAdd or MethodKind.EventRemove ? m.AssociatedSymbol!.Name : m.Name,
            types.Name(m.ContainingType),
            ret,
            ps.ToEquatableArray(),
            extensionTarget,
            DocText.Summary(m.MethodKind is MethodKind.EventAdd or MethodKind.EventRemove or MethodKind.PropertyGet or MethodKind.PropertySet ? m.AssociatedSymbol! : m));
    }

    /// <summary>A default value as a script writes it: nil, true, 0.5, "text".</summary>
    private static string ScriptLiteral(object? v) => v switch
    {
        null => "nil",
        string s => SymbolDisplay.FormatLiteral(s, true),
        char c => ((int)c).ToString(CultureInfo.InvariantCulture),
        bool b => b ? "true" : "false",
        IFormattable n => n.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString() ?? "",
    };

    public static string Display(ITypeSymbol type) => "'" + type.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat) + "'";

    /// <summary>
    /// A property accessor maps to an indexer kind without a check for index parameters, so callers
    /// should pass only accessors of indexers. Kinds not listed, conversion operators among them,
    /// become Method.
    /// </summary>
    private static CallKind KindOf(IMethodSymbol m) => m.MethodKind switch
    {
        MethodKind.Constructor => CallKind.Constructor,
        MethodKind.UserDefinedOperator => CallKind.Operator,
        MethodKind.EventAdd => CallKind.EventAdd,
        MethodKind.EventRemove => CallKind.EventRemove,
        MethodKind.PropertyGet => CallKind.IndexerGet,
        MethodKind.PropertySet => CallKind.IndexerSet,
        _ => CallKind.Method,
    };

    /// <summary>The C# expression of an optional parameter's default, converted to the parameter's type.</summary>
    private static string DefaultValue(IParameterSymbol p, string tn)
    {
        // Roslyn throws here unless HasExplicitDefaultValue is true, which Read checks first. For
        // an enum parameter the value is the underlying number, not the enum member.
        object? v = p.ExplicitDefaultValue;
        // NaN and the infinities have no C# literal, so they are named by their constants. The
        // invariant culture keeps a decimal comma out of the generated code: 0.5f becomes 0.5F.
        string literal = v switch
        {
            null => "",
            string s => SymbolDisplay.FormatLiteral(s, true),
            char c => SymbolDisplay.FormatLiteral(c, true),
            bool b => b ? "true" : "false",
            float f => float.IsNaN(f) ? "float.NaN" : float.IsPositiveInfinity(f) ? "float.PositiveInfinity" : float.IsNegativeInfinity(f) ? "float.NegativeInfinity" : f.ToString("R", CultureInfo.InvariantCulture) + "F",
            double d => double.IsNaN(d) ? "double.NaN" : double.IsPositiveInfinity(d) ? "double.PositiveInfinity" : double.IsNegativeInfinity(d) ? "double.NegativeInfinity" : d.ToString("R", CultureInfo.InvariantCulture) + "D",
            decimal m => m.ToString(CultureInfo.InvariantCulture) + "M",
            IFormattable n => n.ToString(null, CultureInfo.InvariantCulture),
            _ => v.ToString() ?? "",
        };
        // The cast gives a bare number its enum type, and the second parentheses keep a negative
        // one from parsing as a subtraction: -1 for an enum E gives (E)(-1). A null default
        // becomes default(tn), which fits reference types, nullables and structs alike.
        return literal.Length == 0 ? $"default({tn})" : $"({tn})({literal})";
    }
}
