using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua;

/// <summary>
/// The C functions of the bridge itself. Each catches everything and reports failure through
/// <see cref="LuaStack.Fail"/>, which raises it once the function has returned.
/// </summary>
internal static unsafe class BridgeFunctions
{
    [UnmanagedCallersOnly]
    public static int Print(nint L)
    {
        try
        {
            LuaEnvironment.PrintHandler(LuaStack.ReadString(L, 1) ?? "");
        }
        catch
        {
            // A failing print sink must not take the script down.
        }
        return 0;
    }

    /// <summary>Module name → (bytes, chunk name) from the first loader that has it, or nothing.</summary>
    [UnmanagedCallersOnly]
    public static int LoadModule(nint L)
    {
        try
        {
            string name = LuaStack.ReadString(L, 1) ?? "";
            foreach (var loader in LuaEnvironment.FromState(L).Loaders)
            {
                string rewritten = name;
                byte[]? bytes = loader(ref rewritten);
                if (bytes != null)
                {
                    LuaStack.PushBytes(L, bytes);
                    LuaStack.PushString(L, rewritten);
                    return 2;
                }
            }
            return 0;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, new LuaScriptException(e.Message, ""));
        }
    }

    /// <summary>
    /// The time budget's question from the hook: nothing while within budget, else the message and whether this
    /// is its first time in the running entry. With a true argument it only answers whether the budget is spent.
    /// Raw C function: it never raises.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int BudgetCheck(nint L)
    {
        try
        {
            var env = LuaEnvironment.FromState(L);
            if (LuaNative.lua_toboolean(L, 1) != 0)
            {
                LuaStack.PushBoolean(L, env.BudgetExceeded);
                return 1;
            }
            string? text = env.CheckBudget(L, out bool first);
            if (text == null)
                return 0;
            LuaStack.PushString(L, text);
            LuaStack.PushBoolean(L, first);
            return 2;
        }
        catch
        {
            return 0;
        }
    }

    /// <summary>An error outside every protected call: Lua aborts the process after this returns.</summary>
    [UnmanagedCallersOnly]
    public static int Panic(nint L)
    {
        try
        {
            Console.Error.WriteLine("Lua panic (error outside a protected call): " + LuaStack.ReadString(L, -1));
        }
        catch
        {
            // Nothing is left to report to.
        }
        return 0;
    }

    [UnmanagedCallersOnly]
    public static int Gc(nint L)
    {
        try
        {
            var box = (ObjectBox*)LuaNative.lua_touserdata(L, 1);
            if (box == null || box->magic != ObjectBox.MagicValue || box->handle == 0)
                return 0;
            var handle = GCHandle.FromIntPtr(box->handle);
            object? target = handle.Target;
            box->handle = 0;
            handle.Free();
            if (box->key != 0 && target != null)
                LuaEnvironment.FromState(L).Translator.Forget(target, box->key);
        }
        catch
        {
            // Finalizers have nobody to report to.
        }
        return 0;
    }

    [UnmanagedCallersOnly]
    public static int ToString(nint L)
    {
        try
        {
            LuaStack.TryGetObject(L, 1, out var o);
            LuaStack.PushString(L, o?.ToString() ?? "null");
            return 1;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [UnmanagedCallersOnly]
    public static int Equal(nint L)
    {
        try
        {
            LuaStack.TryGetObject(L, 1, out var a);
            LuaStack.TryGetObject(L, 2, out var b);
            LuaStack.PushBoolean(L, Equals(a, b));
            return 1;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [UnmanagedCallersOnly]
    public static int DelegateCall(nint L)
    {
        try
        {
            if (!LuaStack.TryGetObject(L, 1, out var o) || o is not Delegate d)
                throw new LuaBindingException("delegate expected");
            var adapter = LuaDelegates.Find(d.GetType())
                ?? throw new LuaBindingException($"delegate type {d.GetType().Name} cannot be called from Lua");
            return adapter.Invoke(L, d);
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [UnmanagedCallersOnly]
    public static int DelegateAdd(nint L)
    {
        try
        {
            var (a, b) = DelegatePair(L);
            LuaStack.PushAny(L, Delegate.Combine(a, b));
            return 1;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [UnmanagedCallersOnly]
    public static int DelegateSub(nint L)
    {
        try
        {
            var (a, b) = DelegatePair(L);
            LuaStack.PushAny(L, a == null || b == null ? a : Delegate.Remove(a, b));
            return 1;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    /// <summary>Both operands as delegates of the type of whichever one already is a delegate.</summary>
    private static (Delegate? A, Delegate? B) DelegatePair(nint L)
    {
        Type? type = null;
        if (LuaStack.TryGetObject(L, 1, out var oa) && oa is Delegate da)
            type = da.GetType();
        else if (LuaStack.TryGetObject(L, 2, out var ob) && ob is Delegate db)
            type = db.GetType();
        if (type == null)
            throw new LuaBindingException("delegate arithmetic needs a delegate operand");
        var translator = LuaEnvironment.FromState(L).Translator;
        return (translator.ToDelegate(L, 1, type), translator.ToDelegate(L, 2, type));
    }
}
