using System.Collections;
using System.Runtime.CompilerServices;

namespace Zenlo.Lua;

/// <summary>
/// A frame-stepped task made from a Lua function: the function runs as a Lua coroutine, each
/// <c>coroutine.yield(value)</c> becomes <see cref="Current"/>, and returning ends the task. An error inside the
/// function raises a <see cref="LuaScriptException"/> from <see cref="MoveNext"/>.
/// </summary>
public sealed class LuaCoroutineEnumerator : IEnumerator
{
    private const string StepFactoryChunk = """
        local fn = ...
        local co = coroutine.create(fn)
        return function()
            local ok, value = coroutine.resume(co)
            if not ok then error(value, 0) end
            return coroutine.status(co) ~= 'dead', value
        end
        """;

    private static readonly ConditionalWeakTable<LuaEnvironment, LuaFunctionRef> s_StepFactories = new();

    private readonly LuaFunctionRef m_Step;
    private bool m_Finished;

    public LuaCoroutineEnumerator(LuaFunctionRef function)
    {
        ArgumentNullException.ThrowIfNull(function);
        LuaFunctionRef factory = s_StepFactories.GetValue(function.Environment, static env => env.LoadString(StepFactoryChunk, "coroutine task"));
        m_Step = factory.Call<LuaFunctionRef, LuaFunctionRef>(function)
            ?? throw new InvalidOperationException("The coroutine task could not be created.");
    }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        if (m_Finished) return false;
        object?[] results = m_Step.Call();
        bool alive = results.Length > 0 && results[0] is true;
        Current = alive && results.Length > 1 ? results[1] : null;
        m_Finished = !alive;
        return alive;
    }

    /// <summary>A Lua coroutine cannot be rewound.</summary>
    public void Reset() => throw new NotSupportedException("A Lua coroutine task cannot be reset; start a new one.");
}
