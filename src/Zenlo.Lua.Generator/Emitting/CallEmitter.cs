using System.Collections.Generic;
using System.Linq;
using Zenlo.Lua.Generator.Model;
using static Zenlo.Lua.Generator.Emitting.ValueCodec;

namespace Zenlo.Lua.Generator.Emitting;

/// <summary>
/// Writes the body of one overload inside an entry function: read the Lua arguments into locals, make the call,
/// push the result and the ref/out values, return the result count.
/// </summary>
internal static class CallEmitter
{
    /// <param name="firstArgument">Stack index before the first argument: 0 for static calls, 1 after self or the type table.</param>
    /// <param name="onSelf">True when a local 'self' holds the receiver.</param>
    public static void Write(CodeWriter w, TypeBinding type, CallableModel o, int firstArgument, bool onSelf)
    {
        var args = ReadArguments(w, o, firstArgument);
        string call = Call(type, o, args, onSelf);
        if (o.Kind == CallKind.Constructor)
        {
            w.Line("var r = " + call + ";");
            w.Line((type.IsStruct ? $"{S}.PushStruct<{type.Name}>(L, r)" : $"{S}.PushAny(L, r)") + ";");
        }
        else if (o.Return != null)
        {
            w.Line("var r = " + call + ";");
            w.Line(Push(o.Return, "r") + ";");
        }
        else
        {
            w.Line(call + ";");
        }
        for (int i = 0; i < o.Params.Count; i++)
        {
            if (o.Params[i].Passing != ParamPassing.Value)
                w.Line(Push(o.Params[i].Type, "a" + i) + ";");
        }
        w.Line("return " + Syntax.Int(o.Results) + ";");
    }

    /// <summary>Declares a0, a1... from the Lua arguments (out parameters just declared) and returns the call arguments.</summary>
    private static List<string> ReadArguments(CodeWriter w, CallableModel o, int firstArgument)
    {
        int idx = firstArgument;
        var args = new List<string>();
        for (int i = 0; i < o.Params.Count; i++)
        {
            var p = o.Params[i];
            string local = "a" + i;
            if (p.IsOut)
            {
                w.Line(p.DeclaredType + " " + local + ";");
                args.Add("out " + local);
                continue;
            }
            idx++;
            string index = Syntax.Int(idx);
            string read = p.IsParams ? $"{S}.ToParams<{p.Type.Name}>(L, {index})" : Read(p.Type, index);
            if (p.IsOptional)
                read = $"argc >= {index} ? {read} : {p.DefaultValue}";
            w.Line(p.DeclaredType + " " + local + " = " + read + ";");
            args.Add(p.Passing == ParamPassing.Ref ? "ref " + local : local);
        }
        return args;
    }

    private static string Call(TypeBinding type, CallableModel o, List<string> args, bool onSelf)
    {
        string argList = string.Join(", ", args);
        string receiver = onSelf ? "self" : o.ContainingType;
        switch (o.Kind)
        {
            case CallKind.Constructor:
                return $"new {type.Name}({argList})";
            case CallKind.Operator:
                string token = Syntax.OperatorToken(o.MethodName);
                return args.Count == 1 ? token + args[0] : $"({args[0]} {token} {args[1]})";
            case CallKind.EventAdd:
                return $"{receiver}.{Syntax.Escape(o.MemberName)} += {argList}";
            case CallKind.EventRemove:
                return $"{receiver}.{Syntax.Escape(o.MemberName)} -= {argList}";
            case CallKind.IndexerGet when onSelf:
                return $"self[{argList}]";
            case CallKind.IndexerSet when onSelf:
                return $"self[{string.Join(", ", args.Take(args.Count - 1))}] = {args[args.Count - 1]}";
            default:
                return $"{receiver}.{Syntax.Escape(o.MethodName)}({argList})";
        }
    }
}
