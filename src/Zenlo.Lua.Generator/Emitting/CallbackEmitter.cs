using System.Linq;
using Zenlo.Lua.Generator.Model;
using static Zenlo.Lua.Generator.Emitting.ValueCodec;

namespace Zenlo.Lua.Generator.Emitting;

/// <summary>
/// Writes RegisterCallbacks() and one adapter per delegate type: Create wraps a Lua function as the delegate,
/// Invoke calls a delegate with arguments from the Lua stack.
/// </summary>
internal static class CallbackEmitter
{
    public static string Emit(ConfigurationModel config, EquatableArray<CallbackBinding> callbacks) => SourceFile.Write(config, w =>
    {
        w.Line("/// <summary>Registers the Lua function adapters of the delegate types this assembly's bindings use.</summary>");
        w.Open("public static void RegisterCallbacks()");
        foreach (var c in callbacks)
            w.Line("global::Zenlo.Lua.LuaDelegates.Register(new " + c.ClassName + "());");
        w.Close();
        foreach (var c in callbacks)
        {
            w.Blank();
            WriteAdapter(w, c.ClassName, c.Delegate);
        }
    });

    private static void WriteAdapter(CodeWriter w, string className, DelegateModel d)
    {
        var ps = d.Parameters;
        string lambdaParams = string.Join(", ", ps.Select((p, i) => p.Name + " p" + Syntax.Int(i)));
        w.Open("private sealed class " + className + " : global::Zenlo.Lua.LuaDelegateAdapter");
        w.Line("public override global::System.Type DelegateType => typeof(" + d.Name + ");");
        w.Blank();

        string callArgs = string.Join(", ", ps.Select((_, i) => "p" + Syntax.Int(i)));
        w.Open("public override global::System.Delegate Create(global::Zenlo.Lua.LuaFunctionRef fn)");
        w.Line(d.Name + " d = null;");
        w.Open($"d = new {d.Name}(({lambdaParams}) =>");
        if (d.Return == null)
        {
            // Lua runs on the main thread only: a call from another thread is handed over to the next frame.
            w.Open("if (!fn.Environment.IsOnMainThread)");
            w.Line($"fn.Environment.Post(() => d({callArgs}));");
            w.Line("return;");
            w.Close();
        }
        w.Line("nint L = fn.BeginCall(out int top);");
        w.Open("try");
        for (int i = 0; i < ps.Count; i++)
            w.Line(Push(ps[i], "p" + Syntax.Int(i)) + ";");
        w.Line($"fn.Execute(L, top, {Syntax.Int(ps.Count)}, {(d.Return == null ? "0" : "1")});");
        if (d.Return != null)
            w.Line($"return global::Zenlo.Lua.LuaFunctionRef.Result<{d.Return.Name}>(L, top, 0);");
        w.Close();
        w.Open("finally");
        w.Line("fn.EndCall(L, top);");
        w.Close();
        w.Close(");");
        w.Line("return d;");
        w.Close();
        w.Blank();

        string args = string.Join(", ", ps.Select((p, i) => Read(p, Syntax.Int(i + 2))));
        w.Open("public override int Invoke(nint L, global::System.Delegate target)");
        if (d.Return == null)
        {
            w.Line($"(({d.Name})target)({args});");
            w.Line("return 0;");
        }
        else
        {
            w.Line($"var r = (({d.Name})target)({args});");
            w.Line(Push(d.Return, "r") + ";");
            w.Line("return 1;");
        }
        w.Close();
        w.Close();
    }
}
