namespace Marrowick.Services;

/// <summary>The milestones that make up the conversion value. Saved as a plain number.</summary>
[Flags]
public enum ConversionEvent
{
    Rv8 = 1,
    RV12 = 2,
    RV17 = 4,
    BuyAdsOff = 8,
    Spend19 = 16,
    Spend24 = 32,
}
