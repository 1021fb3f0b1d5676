/*
 * Add appends an item only when its key is new, so the first item with a key stays and later ones
 * are dropped.
 */
using System;
using System.Collections.Generic;

namespace Zenlo.Lua.Generator.Resolving;

/// <summary>Items in the order first added, each key once.</summary>
internal sealed class OrderedSet<T>
{
    private readonly Func<T, string> m_Key;
    private readonly HashSet<string> m_Keys = new();

    public OrderedSet(Func<T, string> key)
    {
        m_Key = key;
    }

    /// <summary>
    /// Add through Add: the list itself checks no keys.
    /// </summary>
    public List<T> Items { get; } = new();

    public void Add(T item)
    {
        if (m_Keys.Add(m_Key(item)))
            Items.Add(item);
    }
}
