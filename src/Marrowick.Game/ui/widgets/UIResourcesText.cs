namespace Marrowick.UI;

/// <summary>Colours a price red while the player lacks the money or the energy for it.</summary>
public sealed class UIResourcesText(Label priceText) : PriceWidget(priceText)
{
    public void Set(CurrencyType type, float cost, float energy = 0) => SetPrice(type, cost, energy);

    public void UpdateText() => Refresh();

    protected override void Refresh() => ShowShortage(IsBalanceShort || IsEnergyShort);
}
