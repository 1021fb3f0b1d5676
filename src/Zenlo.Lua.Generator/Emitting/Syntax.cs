using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Zenlo.Lua.Generator.Emitting;

/// <summary>Small pieces of C# text.</summary>
internal static class Syntax
{
    public const string Entry = "[global::System.Runtime.InteropServices.UnmanagedCallersOnly]";

    public const string OutOfLine = "[global::System.Runtime.CompilerServices.MethodImpl(global::System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]";

    /// <summary>A member name usable in code: keywords get '@'.</summary>
    public static string Escape(string name) => SyntaxFacts.GetKeywordKind(name) != SyntaxKind.None ? "@" + name : name;

    public static string Literal(string s) => SymbolDisplay.FormatLiteral(s, true);

    public static string Int(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string OperatorToken(string methodName) => methodName switch
    {
        "op_Addition" => "+",
        "op_Subtraction" => "-",
        "op_Multiply" => "*",
        "op_Division" => "/",
        "op_Modulus" => "%",
        "op_UnaryNegation" => "-",
        "op_LessThan" => "<",
        _ => "<=",
    };
}
