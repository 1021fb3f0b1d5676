namespace Zenlo.Lua.Modules;

/// <summary>The built-in native modules that the boot registers: "cmsgpack" and "rapidjson".</summary>
public static unsafe class LuaNativeModules
{
    /// <summary>Registers both modules in <c>package.preload</c>; scripts get them with <c>require</c>.</summary>
    public static void Register(LuaEnvironment env)
    {
        env.RegisterModule("cmsgpack", &MessagePackModule.Open);
        env.RegisterModule("rapidjson", &JsonModule.Open);
    }
}
