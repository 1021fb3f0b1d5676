/*
 * Guards an existing dictionary against changes made through this object. Reads forward to the one
 * wrapped instance, so lookup, order and missing-key behaviour are that dictionary's own; each
 * mutating member throws NotSupportedException before touching it. Whoever holds the wrapped
 * dictionary can still write to it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zenlo;

/// <summary>A read-only view of a dictionary: reads pass through, every write fails.</summary>
public class ReadOnlyDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>
{
    private const string ReadOnlyMessage = "This dictionary is read-only";

    private readonly IDictionary<TKey, TValue> m_Dictionary;

    /// <summary>Wraps <paramref name="dictionary"/> without copying it; later changes to it show through.</summary>
    public ReadOnlyDictionary(IDictionary<TKey, TValue> dictionary)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        m_Dictionary = dictionary;
    }

    public int Count => m_Dictionary.Count;

    public bool IsReadOnly => true;

    public ICollection<TKey> Keys => m_Dictionary.Keys;

    public ICollection<TValue> Values => m_Dictionary.Values;

    /// <summary>
    /// Explicit, because this interface wants an IEnumerable where the public property returns an
    /// ICollection; both read the wrapped dictionary's Keys.
    /// </summary>
    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => m_Dictionary.Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => m_Dictionary.Values;

    public TValue this[TKey key]
    {
        get => m_Dictionary[key];
        // Throws even when the key exists and the new value equals the stored one.
        set => throw ReadOnly();
    }

    public bool ContainsKey(TKey key) => m_Dictionary.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => m_Dictionary.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => m_Dictionary.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => m_Dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => m_Dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => m_Dictionary.GetEnumerator();

    public void Add(TKey key, TValue value) => throw ReadOnly();

    public void Add(KeyValuePair<TKey, TValue> item) => throw ReadOnly();

    public bool Remove(TKey key) => throw ReadOnly();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw ReadOnly();

    public void Clear() => throw ReadOnly();

    /// <summary>
    /// Returns the exception instead of throwing it, so void, bool and setter members alike can use
    /// it in a throw expression.
    /// </summary>
    private static NotSupportedException ReadOnly() => new(ReadOnlyMessage);
}
