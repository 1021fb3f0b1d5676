using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zenlo.Lua;

/// <summary>
/// The allocator of every Lua state: native memory with a byte count and a limit per state.
/// </summary>
/// <remarks>
/// The limit is enforced only while Lua code runs inside a protected call made from C#. A refused allocation there
/// becomes Lua's own "not enough memory" error, which unwinds native frames only. Allocations made by C# through
/// the C API (arguments pushed before a call, results pushed by a callback) are never refused: an error raised at
/// that point would unwind across managed frames and bring the process down. So every C API function that may
/// allocate is called through a wrapper in <see cref="Native.LuaNative"/> that lifts the limit for the call, and
/// callbacks themselves need nothing (a bracket around each callback cost a tenth of a bound call).
/// <para>
/// A free waits while the script watchdog holds the state's hook lock: arming walks the running thread's call
/// frames, which the collector may free (see <see cref="BudgetClock"/>). Call frames and threads are never
/// resized, only allocated and freed, so growth and shrinking need no such wait.
/// </para>
/// </remarks>
internal static unsafe class LuaMemory
{
    /// <summary>
    /// The native block of one state, found through the state's extra space (shared by all its threads): the
    /// bytes it holds and may hold (0: no limit), whether the limit applies now, and the environment's handle.
    /// </summary>
    internal struct Account
    {
        public long used;
        public long limit;
        /// <summary>1 while Lua code runs for C# (inside a protected call): script allocations are limited.</summary>
        public int limited;
        /// <summary>Held (1) while a thread's hook is written; see <see cref="BudgetClock"/>.</summary>
        public int hookLock;
        /// <summary>The <see cref="System.Runtime.InteropServices.GCHandle"/> of the environment.</summary>
        public nint environment;
    }

    // The C library's own realloc and free, called without a GC transition: the allocator already runs in
    // managed code entered from Lua, and a second transition per block costs as much as the block itself.
    // Where the process does not export them, NativeMemory serves (the same C heap).
    private static readonly nint s_CLibrary =
        NativeLibrary.TryLoad(OperatingSystem.IsWindows() ? "ucrtbase.dll" : "libc.so.6", out nint library) ? library : 0;
    private static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<void*, nuint, void*> s_Realloc =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<void*, nuint, void*>)CFunction("realloc");
    private static readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<void*, void> s_Free =
        (delegate* unmanaged[Cdecl, SuppressGCTransition]<void*, void>)CFunction("free");

    private static nint CFunction(string name)
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address))
            return address;
        return s_CLibrary != 0 && NativeLibrary.TryGetExport(s_CLibrary, name, out address) ? address : 0;
    }

    public static Account* CreateAccount(long limit)
    {
        var account = (Account*)NativeMemory.Alloc((nuint)sizeof(Account));
        *account = default;
        account->limit = limit;
        return account;
    }

    /// <summary>The account of the state L belongs to.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Account* Of(nint L) => (Account*)*Native.LuaNative.lua_getextraspace(L);

    public static void FreeAccount(Account* account) => NativeMemory.Free(account);

    /// <summary>Lua code is about to run for C#: script allocations are limited. Returns what <see cref="Restore"/> takes back.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int EnterLua(nint L) => Set(L, 1);

    /// <summary>C# is about to allocate through the C API: nothing is refused. Returns what <see cref="Restore"/> takes back.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int EnterManaged(nint L) => Set(L, 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Restore(nint L, int previous) => Of(L)->limited = previous;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Set(nint L, int limited)
    {
        var account = Of(L);
        int previous = account->limited;
        account->limited = limited;
        return previous;
    }

    /// <summary>lua_Alloc: free when nsize is 0, else allocate or resize; null refuses (Lua then raises "not enough memory").</summary>
    [UnmanagedCallersOnly]
    public static void* Allocate(void* ud, void* ptr, nuint osize, nuint nsize)
    {
        var account = (Account*)ud;
        // Without a block, osize tells the kind of object being made, not a size.
        if (ptr == null)
            osize = 0;
        if (nsize == 0)
        {
            if (ptr != null)
            {
                if (Volatile.Read(ref account->hookLock) != 0)
                    WaitForHookWriter(account);
                if (s_Realloc != null && s_Free != null)
                    s_Free(ptr);
                else
                    NativeMemory.Free(ptr);
                account->used -= (long)osize;
            }
            return null;
        }
        // Lua relies on shrinking never failing, so only growth is checked.
        if (nsize > osize && account->limited != 0 && account->limit > 0 && account->used + (long)(nsize - osize) > account->limit)
            return null;
        void* block = s_Realloc != null && s_Free != null ? s_Realloc(ptr, nsize) : ManagedRealloc(ptr, nsize);
        if (block == null)
            return null;
        account->used += (long)nsize - (long)osize;
        return block;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void WaitForHookWriter(Account* account)
    {
        var spin = new SpinWait();
        while (Volatile.Read(ref account->hookLock) != 0)
            spin.SpinOnce();
    }

    private static void* ManagedRealloc(void* ptr, nuint size)
    {
        try
        {
            return NativeMemory.Realloc(ptr, size);
        }
        catch (OutOfMemoryException)
        {
            return null;
        }
    }
}
