namespace Zenlo.Lua;

/// <summary>
/// A Lua error seen from C#: the error message, and the Lua stack traceback taken where it was raised.
/// </summary>
public sealed class LuaScriptException : Exception
{
    public LuaScriptException(string message, string luaTraceback, Exception? innerException = null)
        : base(message, innerException)
    {
        LuaTraceback = luaTraceback;
    }

    /// <summary>The Lua stack traceback ("stack traceback: ..."), empty for compile errors.</summary>
    public string LuaTraceback { get; }

    public override string ToString() =>
        LuaTraceback.Length == 0 ? base.ToString() : base.ToString() + Environment.NewLine + LuaTraceback;
}
