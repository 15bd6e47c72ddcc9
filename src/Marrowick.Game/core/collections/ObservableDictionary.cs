using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Marrowick.Core;

/// <summary>
/// A map in insertion order that announces every write, equal or not, after making it. Its keys, values and enumeration
/// are copies, so a listener may change the map; per-frame code walks it with <see cref="GetAt"/> instead.
/// </summary>
public sealed class ObservableDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> _entries = [];

    /// <summary>Gives the key and the value now stored; for a removal, the default value.</summary>
    public event Action<TKey, TValue>? KeyModified;

    public int Count => _entries.Count;

    public bool IsReadOnly => false;

    public List<TKey> Keys => [.. _entries.Keys];

    public List<TValue> Values => [.. _entries.Values];

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    public TValue this[TKey key]
    {
        get => _entries.TryGetValue(key, out var value) ? value : throw new ArgumentException("Key not found");
        set
        {
            _entries[key] = value;
            KeyModified?.Invoke(key, value);
        }
    }

    /// <summary>Adds a listener; with <paramref name="execute"/> it alone is then told every current entry.</summary>
    public void Subscribe(Action<TKey, TValue> action, bool execute = false) => Subscribe(null, action, execute);

    /// <summary>The same, and adds to <paramref name="subscriptions"/> a handle whose disposal removes the listener.</summary>
    public void Subscribe(ICollection<IDisposable>? subscriptions, Action<TKey, TValue> action, bool execute = false)
    {
        KeyModified += action;
        subscriptions?.Add(new ObservableDisposable(() => KeyModified -= action));
        if (!execute)
            return;

        foreach (var (key, value) in this)
            action(key, value);
    }

    /// <summary>Announces a key again, when it is present.</summary>
    public bool ForceUpdate(TKey key)
    {
        if (!_entries.TryGetValue(key, out var value))
            return false;

        KeyModified?.Invoke(key, value);
        return true;
    }

    public KeyValuePair<TKey, TValue> GetAt(int index) => _entries.GetAt(index);

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);

    public void Add(TKey key, TValue value)
    {
        if (!_entries.TryAdd(key, value))
            throw new ArgumentException("The dictionary already contains the key");

        KeyModified?.Invoke(key, value);
    }

    public bool Remove(TKey key)
    {
        if (!_entries.Remove(key))
            return false;

        KeyModified?.Invoke(key, default!);
        return true;
    }

    /// <summary>Empties the map without announcing anything.</summary>
    public void Clear() => _entries.Clear();

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool Contains(KeyValuePair<TKey, TValue> pair) => _entries.Contains(pair);

    /// <summary>Removes an entry whose value matches too, without announcing it.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Contains(pair) && _entries.Remove(pair.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index) => _entries.ToArray().CopyTo(array, index);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _entries.ToList().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
