using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Emitting;

/// <summary>
/// Writes Register(LuaEnvironment): the callback adapters, every exported type in binding order, the extension
/// methods on their targets, then the inherited members.
/// </summary>
internal static class RegistryEmitter
{
    public static string Emit(ConfigurationModel config, RegistryModel registry) => SourceFile.Write(config, w =>
    {
        w.Line("/// <summary>Installs every exported type of this assembly in the environment.</summary>");
        w.Open("public static unsafe void Register(global::Zenlo.Lua.LuaEnvironment env)");
        w.Line("RegisterCallbacks();");
        foreach (var type in registry.TypeClasses)
            w.Line(type + ".Register(env);");
        foreach (var e in registry.Extensions)
        {
            w.Line($"env.BeginType(typeof({e.TargetType}), {Syntax.Literal(e.TargetLuaPath)}, true)" +
                $".Method({Syntax.Literal(e.Name)}, &{e.Entry});");
        }
        w.Line("env.CompleteTypes();");
        w.Close();
    });
}
