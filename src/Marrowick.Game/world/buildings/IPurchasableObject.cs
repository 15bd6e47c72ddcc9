namespace Marrowick.World;

/// <summary>Something that is opened for coins and free energy.</summary>
public interface IPurchasableObject
{
    float PurchasePrice { get; }

    /// <summary>The energy it will consume the moment it opens.</summary>
    float PurchaseEnergy { get; }
}
