using Zenlo.Lua.Tests.Samples;

namespace Zenlo.Lua.Tests;

/// <summary>A fresh environment with the sample bindings; S is the samples namespace table.</summary>
public abstract class BindingFixture : IDisposable
{
    protected BindingFixture()
    {
        Env = new LuaEnvironment();
        TestBindings.Register(Env);
        Env.DoString("S = CS.Zenlo.Lua.Tests.Samples");
    }

    protected LuaEnvironment Env { get; }

    protected object? Eval(string chunk) => Env.DoString(chunk)[0];

    protected object?[] Run(string chunk) => Env.DoString(chunk);

    public void Dispose() => Env.Dispose();
}
