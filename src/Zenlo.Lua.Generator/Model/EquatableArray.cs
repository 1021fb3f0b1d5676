/*
 * Wraps an ImmutableArray so that records holding lists compare by content, where ImmutableArray
 * itself compares the underlying array reference. Reads go through Items, which turns the
 * uninitialised state of a default struct into an empty array, so default and Empty are equal and
 * hash alike. ToEquatableArray is the usual way in from a LINQ chain.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Collections.Immutable;

namespace Zenlo.Lua.Generator.Model;

/// <summary>
/// An immutable array compared by its items, so that pipeline values holding lists stay equal across runs
/// when their content is, and the generator's cached steps are reused.
/// </summary>
internal readonly struct EquatableArray<T> : IEquatable<EquatableArray<T>>, IReadOnlyList<T>
    where T : IEquatable<T>
{
    public static readonly EquatableArray<T> Empty = new(ImmutableArray<T>.Empty);

    private readonly ImmutableArray<T> m_Items;

    public EquatableArray(ImmutableArray<T> items)
    {
        m_Items = items;
    }

    /// <summary>
    /// Enumerates the sequence at once, so a lazy query runs here and later changes to its source
    /// do not show.
    /// </summary>
    public EquatableArray(IEnumerable<T> items)
    {
        m_Items = ImmutableArray.CreateRange(items);
    }

    /// <summary>
    /// Length, indexing and enumeration throw on a default ImmutableArray, so members must read
    /// this property and not m_Items.
    /// </summary>
    private ImmutableArray<T> Items => m_Items.IsDefault ? ImmutableArray<T>.Empty : m_Items;

    public int Count => Items.Length;

    public T this[int index] => Items[index];

    public bool Equals(EquatableArray<T> other)
    {
        var a = Items;
        var b = other.Items;
        if (a.Length != b.Length)
            return false;
        for (int i = 0; i < a.Length; i++)
        {
            // Order counts: the same items in another order are unequal.
            if (!EqualityComparer<T>.Default.Equals(a[i], b[i]))
                return false;
        }
        return true;
    }

    public override bool Equals(object? obj) => obj is EquatableArray<T> other && Equals(other);

    public override int GetHashCode()
    {
        int hash = 17;
        // Folds items in order, matching Equals; overflow wraps, and an empty array gives 17.
        foreach (var item in Items)
            hash = unchecked(hash * 31 + (item is null ? 0 : item.GetHashCode()));
        return hash;
    }

    public static bool operator ==(EquatableArray<T> left, EquatableArray<T> right) => left.Equals(right);

    public static bool operator !=(EquatableArray<T> left, EquatableArray<T> right) => !left.Equals(right);

    public ImmutableArray<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => ((IEnumerable<T>)Items).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable)Items).GetEnumerator();
}

internal static class EquatableArray
{
    public static EquatableArray<T> ToEquatableArray<T>(this IEnumerable<T> items) where T : IEquatable<T> => new(items);
}
