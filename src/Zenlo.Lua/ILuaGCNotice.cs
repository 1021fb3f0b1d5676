namespace Zenlo.Lua;

/// <summary>
/// Implemented by objects that want to know when the Lua side has collected the userdata that stood for them.
/// </summary>
public interface ILuaGCNotice
{
    /// <summary>Called once per collected userdata, on the environment's thread, at a safe point (never inside Lua's collector).</summary>
    void OnLuaGC();
}
