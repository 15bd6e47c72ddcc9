namespace Marrowick.Economy;

/// <summary>The account of one absence.</summary>
/// <param name="Income">The coins earned, with all bonuses.</param>
/// <param name="Spending">The wages that could be paid.</param>
/// <param name="SecondsAway">The whole absence, including what did not count.</param>
/// <param name="Resigned">How many employees left each service.</param>
/// <param name="Goods">The beer sold or the weight of fish caught at an event.</param>
public sealed record OfflinePayout(
    float Income,
    float Spending,
    float SecondsAway,
    IReadOnlyDictionary<BuildingServiceType, int> Resigned,
    int Goods = 0)
{
    public float Result => Income - Spending;
}
