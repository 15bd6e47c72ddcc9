namespace Marrowick.Collections;

/// <summary>What the piggy bank's window, scene and buttons read.</summary>
public sealed class PiggyBankViewOrigin : ViewOrigin
{
    public EventVariable<float> CurrentAmount { get; } = new(0f);

    public EventVariable<float> MaxAmount { get; } = new(0f);

    public EventVariable<bool> IsPurchaseAvailable { get; } = new(false);

    /// <summary>The store's product; none while the store has not listed it.</summary>
    public IAPItemInfo? IapInfo { get; set; }

    public PiggyBankEconomyData EconomyData { get; set; } = null!;

    public string PurchaseMessage { get; set; } = "";

    public float FillAmount => CurrentAmount.Value / MaxAmount.Value;
}
