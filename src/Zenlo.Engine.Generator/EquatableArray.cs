/*
 * Wraps an ImmutableArray so that two wrappers are equal when their items are, in order. Equality
 * and hashing both walk the items through Length, which lets a default array stand for an empty
 * one.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Collections.Immutable;

namespace Zenlo.Engine.Generator;

/// <summary>An immutable array compared by its items, so generator models cache between edits.</summary>
internal readonly struct EquatableArray<T> : IEquatable<EquatableArray<T>>, IEnumerable<T> where T : IEquatable<T>
{
    private readonly ImmutableArray<T> m_Items;

    public EquatableArray(ImmutableArray<T> items) => m_Items = items;

    public int Length => m_Items.IsDefault ? 0 : m_Items.Length;
    /// <summary>
    /// A default wrapper has Length 0 but no array behind it, so check Length before indexing.
    /// </summary>
    public T this[int index] => m_Items[index];

    public bool Equals(EquatableArray<T> other)
    {
        if (Length != other.Length) return false;
        for (int i = 0; i < Length; i++)
            if (!m_Items[i].Equals(other.m_Items[i])) return false;
        return true;
    }

    public override bool Equals(object? obj) => obj is EquatableArray<T> other && Equals(other);

    /// <summary>
    /// Default and empty wrappers both hash to 17, in step with Equals.
    /// </summary>
    public override int GetHashCode()
    {
        int hash = 17;
        for (int i = 0; i < Length; i++) hash = hash * 31 + m_Items[i].GetHashCode();
        return hash;
    }

    /// <summary>
    /// Enumerating a default ImmutableArray throws, so an empty one takes its place.
    /// </summary>
    public IEnumerator<T> GetEnumerator() => ((IEnumerable<T>)(m_Items.IsDefault ? ImmutableArray<T>.Empty : m_Items)).GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
