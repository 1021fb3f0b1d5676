namespace Zenlo.Lua;

/// <summary>
/// A source of module text for <c>require</c>. Gets the module name, may rewrite it (the rewritten name
/// becomes the chunk name) and returns the chunk's bytes, or null when it has no such module.
/// Throwing fails the <c>require</c> with the exception's message.
/// </summary>
public delegate byte[]? LuaLoader(ref string name);
