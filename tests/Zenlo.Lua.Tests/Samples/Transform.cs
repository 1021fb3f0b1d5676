namespace Zenlo.Lua.Tests.Samples;

/// <summary>A callback type of our own, as framework callback types are.</summary>
public delegate int Transform(int value);
