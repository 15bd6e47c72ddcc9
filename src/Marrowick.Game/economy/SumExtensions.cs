namespace Marrowick.Economy;

/// <summary>Keeps running totals in a map.</summary>
internal static class SumExtensions
{
    /// <summary>Adds to the total under a key, which starts at 0.</summary>
    public static void Accumulate<TKey, TNumber>(this IDictionary<TKey, TNumber> totals, TKey key, TNumber amount)
        where TNumber : struct, INumber<TNumber> =>
            totals[key] = totals.TryGetValue(key, out var total) ? total + amount : amount;
}
