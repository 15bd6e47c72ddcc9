namespace Marrowick.UI;

/// <summary>A price button. It turns grey and stops answering while the player cannot pay.</summary>
public sealed class UIPurchaseButton(Button button, Label priceText) : PriceWidget(priceText)
{
    /// <summary>The price text that stands for the word "free" in the player's language.</summary>
    public const string FreeText = "FREE";

    public Button Button => button;

    public Slab Image => button.Face;

    /// <summary>Whether the currency's picture is written before the price.</summary>
    public bool UseIcon { get; set; } = true;

    public bool UseGrayMaterial { get; set; } = true;

    /// <summary>False keeps the button clickable, for a purchase that explains what is missing.</summary>
    public bool DisableButton { get; set; } = true;

    /// <summary>Always counts as affordable. Like <see cref="IsLocked"/>, it shows from the next refresh.</summary>
    public bool IsFree { get; set; }

    public bool IsLocked { get; set; }

    /// <summary>Shows a text of the sheets in place of the amount.</summary>
    public void Set(CurrencyType type, float cost, float energy, LocalizationPair localizationPair)
    {
        PriceText.Localize(localizationPair);
        UpdateParams(type, cost, energy);
    }

    public void Set(CurrencyType type, float cost, float energy = 0, string? overridePriceText = null)
    {
        if (overridePriceText == FreeText)
        {
            Set(type, cost, energy, Text("Pet_chest_free"));
            return;
        }

        Get.LocalizationUtils.RemoveLocalizeText(PriceText);
        PriceText.Text = GetCurrencyText(type, cost);
        UpdateParams(type, cost, energy);
    }

    /// <summary>Changes the price and leaves the label alone.</summary>
    public void UpdateParams(CurrencyType type, float cost, float energy) => SetPrice(type, cost, energy);

    public string GetCurrencyText(CurrencyType type, float cost) =>
        UseIcon ? InlineSprites.Price(type, cost) : StringUtils.GetNumberWithCommas((long)cost);

    public void UpdateButton() => Refresh();

    protected override void Refresh()
    {
        var canPay = IsFree || !(IsBalanceShort || (EnergyAmount > 0 && IsEnergyShort));
        ShowShortage(!canPay && IsBalanceShort);
        Image.IsGrey = UseGrayMaterial && !canPay;
        if (DisableButton)
            button.Interactable = canPay && !IsLocked;
    }
}
