namespace Zenlo.Lua;

/// <summary>
/// Converts between Lua functions and one delegate type. The binding generator writes one per delegate type
/// that exported signatures use or <see cref="LuaCallbackAttribute"/> lists, and registers it in <see cref="LuaDelegates"/>.
/// </summary>
public abstract class LuaDelegateAdapter
{
    public abstract Type DelegateType { get; }

    /// <summary>A delegate that calls the Lua function with its arguments in order.</summary>
    public abstract Delegate Create(LuaFunctionRef function);

    /// <summary>Calls the delegate with the Lua arguments from index 2 (index 1 is the delegate itself); returns the result count.</summary>
    public abstract int Invoke(nint L, Delegate target);
}
