namespace Marrowick.Economy;

/// <summary>The bait of the fishing event. Bread above the storage capacity is used first, as fast as anglers want it.</summary>
/// <param name="Demand">What the anglers would use per in-game hour.</param>
/// <param name="Baked">What the bakery makes available per in-game hour.</param>
/// <param name="Stock">What is in store now.</param>
/// <param name="Capacity">What the storage holds.</param>
public readonly record struct BreadSupply(float Demand, float Baked, float Stock, float Capacity)
{
    private float OverCap => (Stock - Capacity).ClampBottom(0);

    /// <summary>For how many of these hours the bread above the capacity lasts.</summary>
    public float OverCapHoursWithin(float gameHours) => Math.Min(OverCap.Per(Demand), gameHours);

    public float Used(float overCapHours, float regularHours) => overCapHours * Demand + regularHours * Math.Min(Demand, Baked);

    /// <summary>
    /// The storage itself is only touched once the bread above its capacity is gone. From then on it gains what is baked and
    /// loses what the anglers want, within its capacity; once it has run dry they take the bakery's loaves as they come,
    /// which leaves an hour's baking.
    /// </summary>
    public int LeftAfter(float gameHours)
    {
        if (OverCap > Demand * gameHours)
            return (int)(Stock - Demand * gameHours);

        var regularHours = gameHours - OverCapHoursWithin(gameHours);
        var kept = Math.Clamp(Math.Min(Stock, Capacity) + regularHours * (Baked - Demand), 0, Capacity);
        return (int)Math.Max(Baked, kept);
    }
}
