namespace Marrowick.Shop;

/// <summary>Hides a price behind a spinner until the store has told its own prices.</summary>
public sealed class PriceLoadingWidget(RectNode loadingPanel, RectNode pricePanel) : Component
{
    private IAPManager? _store;
    private bool _isInLoading;
    private bool _isSet;

    public bool IsInLoading
    {
        get => _isInLoading;
        set
        {
            if (_isSet && value == _isInLoading)
                return;

            (_isInLoading, _isSet) = (value, true);
            loadingPanel.SetActive(value);
            pricePanel.SetActive(!value);
        }
    }

    /// <summary>A price label with its spinner beside it, one shown at a time.</summary>
    public static RectNode Around(RectNode price)
    {
        var spinner = Theme.Spinner(Theme.Sizes.IconSmall);
        return Theme.Stack(spinner, price).Named("PriceLoading").With(new PriceLoadingWidget(spinner, price));
    }

    public void OnServiceInitialized()
    {
        _store?.ServiceInitialized -= OnServiceInitialized;
        IsInLoading = false;
    }

    protected override void OnEnable()
    {
        _store ??= Get.Service<IAPManager>();
        IsInLoading = true;
        if (_store.IsInitialized())
            OnServiceInitialized();
        else
            _store.ServiceInitialized += OnServiceInitialized;
    }

    protected override void OnDisable() => OnServiceInitialized();
}
