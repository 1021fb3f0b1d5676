using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Zenlo.Lua;

public static partial class LuaStack
{
    /// <summary>
    /// Kept for callbacks written against the earlier contract, which bracketed their work with this pair. Nothing
    /// is needed any more: every C API call that may allocate lifts the memory limit for itself.
    /// </summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool BeginCallback() => false;

    [EditorBrowsable(EditorBrowsableState.Never)]
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void EndCallback(bool scope)
    {
    }
}
