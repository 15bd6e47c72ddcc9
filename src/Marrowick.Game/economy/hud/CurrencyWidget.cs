/*
 * Shows the balance of one currency and counts towards the new figure as events report changes.
 * Build makes the widget before the pill, because the pill fills its label through an out field
 * and the burst is hung on the pill's icon. Enabling sets the number outright, then subscribes to
 * later changes.
 */
namespace Marrowick.Economy;

/// <summary>The counter of coins or of gems.</summary>
public sealed class CurrencyWidget : UIElement
{
    private readonly CurrencyType _currencyType;
    private readonly CountUp _counter;
    private Label _amountText = null!;
    private ParticleEmitter _vfx = null!;

    private CurrencyWidget(CurrencyType currencyType)
    {
        _currencyType = currencyType;
        // The callback reads _amountText when it runs, so the label may still be unset here; Build
        // fills it before the widget is attached.
        _counter = new CountUp(this, amount => _amountText.Text = StringUtils.GetNumberWithCommas(amount));
        OpenedInitially = true;
    }

    public static RectNode Build(CurrencyType type)
    {
        var widget = new CurrencyWidget(type) { _vfx = WindowEffects.Burst(Theme.Sizes.IconSmall) };
        var pill = Theme.CounterPill(Get.Settings.IconSettings.CurrencyIcons[type], out widget._amountText);
        pill.Find(nameof(Theme.Icon))!.Add(widget._vfx.Node);
        return pill.With(widget);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowBalance();
        Subscribe<EventCurrencyChanged>(OnCurrencyChanged);

        // Another location's coins are no windfall.
        Subscribe<EventLocationLoaded>(_ => ShowBalance());
    }

    private void ShowBalance() => _counter.SetValue(Get.Service<CurrencySystem>().GetCurrency(_currencyType));

    private void OnCurrencyChanged(EventCurrencyChanged change)
    {
        if (change.Type != _currencyType)
            return;

        // A loss still moves the counter, but without the burst.
        if (change.Delta > 0)
            _vfx.Play();

        _counter.Change(change.PreviousValue, change.Value);
    }
}
