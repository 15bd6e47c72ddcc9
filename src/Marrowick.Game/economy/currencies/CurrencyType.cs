namespace Marrowick.Economy;

/// <summary>Coins (soft) belong to a location, gems (hard) to the player.</summary>
public enum CurrencyType
{
    Soft = 0,
    Hard = 1,
}
