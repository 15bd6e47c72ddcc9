/*
 * Keeps one price, made of a currency, an amount and energy, and compares it with the player's
 * live totals. SetPrice stores all three and then calls the subclass's Refresh, which reads the
 * shortage properties and colours the label through ShowShortage. While the widget is enabled, a
 * change in currencies, total energy or consumption calls Refresh as well.
 */
namespace Marrowick.UI;

/// <summary>Something that shows a price and, while it is on screen, follows the player's money and energy.</summary>
public abstract class PriceWidget(Label priceText) : CanvasComponent
{
    private readonly List<IDisposable> _listeners = [];
    private CurrencyType _priceType;
    private float _priceAmount;

    public Label PriceText { get; } = priceText;

    public Color DefaultColor { get; set; } = priceText.Color;

    public Color RedColor { get; set; } = priceText.Outline > 0 ? Theme.Colors.BrightLoss : Theme.Colors.Loss;

    protected float EnergyAmount { get; private set; }

    /// <summary>
    /// A currency without an entry counts as 0, and a balance equal to the price is enough.
    /// </summary>
    protected bool IsBalanceShort => Get.ViewVars.Currencies.GetValueOrDefault(_priceType) < _priceAmount;

    /// <summary>
    /// Can be true at a price of 0 energy: with 10 in total and 12 consumed, 0 &gt; -2.
    /// </summary>
    protected bool IsEnergyShort => EnergyAmount > Get.ViewVars.TotalEnergy.Value - Get.ViewVars.TotalConsumption.Value;

    /// <summary>Whether it asks for magic, and more of it than is free.</summary>
    public bool IsMagicShort => EnergyAmount > 0 && IsEnergyShort;

    protected abstract void Refresh();

    protected void SetPrice(CurrencyType type, float cost, float energy)
    {
        (_priceType, _priceAmount, EnergyAmount) = (type, cost, energy);
        Refresh();
    }

    protected void ShowShortage(bool isShort) => PriceText.Color = isShort ? RedColor : DefaultColor;

    protected override void OnEnable()
    {
        Get.ViewVars.Currencies.Subscribe(_listeners, (_, _) => Refresh());
        Get.ViewVars.TotalEnergy.AddListener(_listeners, _ => Refresh());
        Get.ViewVars.TotalConsumption.AddListener(_listeners, _ => Refresh());
        // The totals may have moved while nothing was listening, so the colours are brought up to
        // date at once.
        Refresh();
    }

    protected override void OnDisable() => _listeners.DisposeAll();
}
