using System.Diagnostics.CodeAnalysis;

// Scripts see System.Array so that arrays handed to them have their members. Its multi-dimensional CreateInstance
// overloads need code for array types that may not have been compiled ahead of time; a script that asks for such a
// type gets a NotSupportedException, which the binding raises as a Lua error. The binding generator should leave out
// members marked [RequiresDynamicCode]; until it does, this names the one generated wrapper that calls them.
[assembly: UnconditionalSuppressMessage("AOT", "IL3050:RequiresDynamicCode",
    Scope = "member", Target = "M:Zenlo.ZenloBindings.__W167.S_CreateInstance(System.IntPtr)",
    Justification = "Script-facing System.Array.CreateInstance: an array type not compiled ahead of time fails as a Lua error.")]
