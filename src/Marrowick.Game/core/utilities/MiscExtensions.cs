namespace Marrowick.Core;

/// <summary>Small operations on texts, spans and collections that many features want.</summary>
public static class MiscExtensions
{
    /// <summary>Colours a text by a colour name, or by "#" and hexadecimal digits. An empty text stays as it is.</summary>
    public static string SetColorTag(this string text, string color) => string.IsNullOrEmpty(text) ? text : $"<color={color}>{text}</color>";

    /// <summary>The whole seconds since the span's last whole day.</summary>
    public static int GetCurrentDaySeconds(this TimeSpan span) => (span.Hours * 3600) + (span.Minutes * 60) + span.Seconds;

    /// <summary>A random one of the elements that meet a condition; the default value when none does.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list, Func<T, bool>? condition = null)
    {
        var candidates = condition is null ? list : [.. list.Where(condition)];
        return candidates.Count == 0 ? default : Rng.Pick(candidates);
    }

    /// <summary>Makes sure that the key has a value, then hands both to an action.</summary>
    public static void AddAndHandleKey<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, Action<TKey, TValue>? action)
        where TValue : new()
    {
        if (!map.TryGetValue(key, out var value))
            map[key] = value = new TValue();

        action?.Invoke(key, value);
    }

    public static void AddIfUnique<T>(this ICollection<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    /// <summary>The key's value, or the default value when it is missing.</summary>
    public static TValue? GetValue<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) =>
        map.TryGetValue(key, out var value) ? value : default;
}
