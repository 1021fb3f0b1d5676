namespace Zenlo.Lua.Generator.Model;

internal enum ParamPassing
{
    /// <summary>By value (an <c>in</c> parameter too: the call passes the local).</summary>
    Value,
    /// <summary>A <c>ref</c> parameter: read from Lua, passed by reference, its new value returned as an extra result.</summary>
    Ref,
    /// <summary>An <c>out</c> parameter: takes no Lua argument, its value is returned as an extra result.</summary>
    Out,
}

/// <summary>
/// One parameter of a bound method. DeclaredType names the local the wrapper declares; Type is what crosses the
/// bridge (the element type of a params array). DefaultValue is the C# expression of an optional parameter's default, DefaultText the same as scripts write it (for the API reference).
/// </summary>
internal sealed record ParamModel(string DeclaredType, TypeRef Type, ParamPassing Passing, bool IsParams, string? DefaultValue, string Name = "", string? DefaultText = null)
{
    public bool IsOut => Passing == ParamPassing.Out;

    public bool IsOptional => DefaultValue != null;

    /// <summary>True when the parameter reads a Lua argument with a fixed position.</summary>
    public bool TakesLuaArgument => !IsOut && !IsParams;
}
