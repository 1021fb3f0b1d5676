using Zenlo.Lua;

namespace Zenlo;

/// <summary>
/// The argument bag of one view opening, wrapping an optional Lua table of named arguments. Contexts are pooled:
/// take one with <see cref="Get()"/> and the view root gives it back when the view closes.
/// </summary>
[LuaExport]
public sealed class UIContext
{
    private static readonly ObjectPool<UIContext> m_ContextPool = new(static () => new UIContext(), null, static c => c.m_LuaValues = null);

    private LuaTableRef? m_LuaValues;

    private UIContext() { }

    /// <summary>The named arguments, or none.</summary>
    public LuaTableRef? values => m_LuaValues;

    /// <summary>A context from the pool, without a table (<see cref="Set"/> on it changes nothing).</summary>
    public static UIContext Get() => m_ContextPool.Get();

    /// <summary>A context from the pool holding <paramref name="values"/>.</summary>
    public static UIContext Get(LuaTableRef? values)
    {
        UIContext context = m_ContextPool.Get();
        context.m_LuaValues = values;
        return context;
    }

    /// <summary>Back to the pool; nothing for none.</summary>
    public static void Release(UIContext? context)
    {
        if (context is not null) m_ContextPool.Release(context);
    }

    /// <summary>The table's value for <paramref name="name"/>; none without a table.</summary>
    public object? Get(string name) => m_LuaValues?.Get<object>(name);

    /// <summary>The value for <paramref name="name"/> as T; default without a table or when the value is missing.</summary>
    public T? Get<T>(string name) => m_LuaValues is { } t ? t.Get<T>(name) : default;

    /// <summary>True and the value when the table holds the key.</summary>
    public bool TryGet(string name, out object? value)
    {
        if (m_LuaValues is { } t && t.Contains(name))
        {
            value = t.Get<object>(name);
            return true;
        }
        value = null;
        return false;
    }

    /// <summary>Stores a value; does nothing without a table. Returns this context.</summary>
    public UIContext Set(string name, object? value)
    {
        m_LuaValues?.Set(name, value);
        return this;
    }

    /// <summary>Stores nil; does nothing without a table. Returns this context.</summary>
    public UIContext Remove(string name)
    {
        m_LuaValues?.Set<object?>(name, null);
        return this;
    }

    /// <summary>Whether the table holds the key; false without a table.</summary>
    public bool Contains(string name) => m_LuaValues?.Contains(name) ?? false;
}
