namespace Zenlo.Lua;

/// <summary>
/// A misuse detected by a binding (wrong argument type, unknown overload). Its message is handed to Lua as is.
/// </summary>
public sealed class LuaBindingException : Exception
{
    public LuaBindingException(string message)
        : base(message)
    {
    }
}
