namespace Zenlo;

/// <summary>The Lua environment could not be created; the message says why (for example a missing built-in resource).</summary>
public sealed class ZenloLuaStartException : Exception
{
    public ZenloLuaStartException(string message, Exception? innerException = null) : base(message, innerException) { }
}
