using System.Runtime.CompilerServices;

namespace Zenlo.Lua;

public static partial class LuaStack
{
    /// <summary>
    /// Called first by every C function of the bridge: what it pushes is never refused by the memory limit.
    /// Pass the result to <see cref="EndCallback"/> on the way out.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool BeginCallback() => LuaMemory.EnterManaged();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void EndCallback(bool scope) => LuaMemory.Restore(scope);
}
