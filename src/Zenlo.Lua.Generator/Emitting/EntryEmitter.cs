using System.Collections.Generic;
using System.Linq;
using Zenlo.Lua.Generator.Model;
using static Zenlo.Lua.Generator.Emitting.ValueCodec;

namespace Zenlo.Lua.Generator.Emitting;

/// <summary>
/// Writes the entry function of one method group, called from Lua with the state, and the body it runs: the body
/// picks the overload by argument count and Lua types (a strict pass, then a lenient one); the entry turns every
/// exception into a Lua error. The catch sits in the entry alone because next to the work it costs a tenth of the
/// call (the body is kept out of line for that).
/// </summary>
internal static class EntryEmitter
{
    /// <param name="firstArgument">Stack index before the first argument: 0 for static methods, 1 after self or the type table.</param>
    /// <param name="onSelf">True for instance methods: the receiver is read from index 1 as 'self'.</param>
    public static void Write(CodeWriter w, TypeBinding type, MethodGroup g, string name, int firstArgument, bool onSelf)
    {
        string body = "B_" + name;
        w.Line(Syntax.Entry);
        w.Open("internal static int " + name + "(nint L)");
        w.Line($"try {{ return {body}(L); }}");
        w.Line($"catch (global::System.Exception e) {{ return {S}.Fail(L, e); }}");
        w.Close();
        w.Blank();
        w.Line(Syntax.OutOfLine);
        w.Open("private static int " + body + "(nint L)");
        bool needArgc = g.Overloads.Count > 1 || g.Overloads.Any(o => o.LuaMaximum != o.LuaRequired);
        if (needArgc)
            w.Line($"int argc = {S}.GetTop(L);");
        if (onSelf)
            w.Line(SelfLine(type));
        if (g.Overloads.Count == 1)
        {
            CallEmitter.Write(w, type, g.Overloads[0], firstArgument, onSelf);
        }
        else
        {
            foreach (bool strict in new[] { true, false })
            {
                foreach (var o in g.Overloads)
                {
                    w.Open("if (" + Condition(o, firstArgument, strict) + ")");
                    CallEmitter.Write(w, type, o, firstArgument, onSelf);
                    w.Close();
                }
            }
            string member = g.Metamethod ?? (g.Overloads[0].Kind == CallKind.Constructor ? type.SimpleName : g.Name);
            w.Line($"throw {S}.NoOverload(L, {Syntax.Literal(member)});");
        }
        w.Close();
    }

    /// <summary>Reads the receiver; a struct receiver is a reference into its box, so changes stay on the Lua value.</summary>
    public static string SelfLine(TypeBinding type) => type.IsStruct
        ? $"ref var self = ref {S}.ToSelfStruct<{type.Name}>(L, 1);"
        : $"var self = {S}.ToSelf<{type.Name}>(L, 1);";

    private static string Condition(CallableModel o, int firstArgument, bool strict)
    {
        var parts = new List<string> { "argc >= " + Syntax.Int(firstArgument + o.LuaRequired) };
        if (o.LuaMaximum >= 0)
            parts.Add("argc <= " + Syntax.Int(firstArgument + o.LuaMaximum));
        int idx = firstArgument;
        foreach (var p in o.Params)
        {
            if (!p.TakesLuaArgument)
                continue;
            idx++;
            string index = Syntax.Int(idx);
            string check = Check(p.Type, index, strict);
            if (check == "true")
                continue;
            parts.Add(p.IsOptional ? $"(argc < {index} || {check})" : check);
        }
        return string.Join(" && ", parts);
    }
}
