namespace Marrowick.Economy;

/// <summary>Holds the coins of the loaded location and the player's gems, and is the only place that changes them.</summary>
[ServiceInfo(Priority = 200)]
public sealed class CurrencySystem : Service
{
    private readonly Dictionary<CurrencyType, float> _lookup = Enum.GetValues<CurrencyType>().ToDictionary(type => type, _ => 0f);
    private readonly CurrencyRecorder _recorder = new();

    /// <summary>Raised by tracked changes only, with the change. <see cref="EventCurrencyChanged"/> tells of all.</summary>
    public event Action<CurrencyType, float>? CurrencyValueChanged;

    public override void Init()
    {
        Subscribe<EventProgressLoaded>(loaded => SetCurrencyUntracked(CurrencyType.Hard, loaded.Progress.HardCurrency));
        Subscribe<EventLocationLoaded>(OnLocationLoaded);
    }

    public override void Update(float deltaTime, float totalTime)
    {
        if (Keyboard.WentUp(Key.R))
            _recorder.Toggle();
    }

    public float GetCurrency(CurrencyType type) => _lookup[type];

    /// <summary>Adds to a balance, which stops at 0, for a reason that analytics reports.</summary>
    public void ModifyCurrency(CurrencyType type, float modifier, string reason, params string[] itemIds)
    {
        var previous = Add(type, modifier);
        Publish(new EventCurrencyChanged
        {
            Type = type,
            Value = _lookup[type],
            PreviousValue = previous,
            ResourceEventType = reason,
            ResourceEventItemIds = itemIds,
        });
        CurrencyValueChanged?.Invoke(type, modifier);
    }

    /// <summary>Adds to a balance, which stops at 0.</summary>
    public void ModifyCurrencyUntracked(CurrencyType type, float modifier) => AnnounceUntracked(type, Add(type, modifier));

    public void SetCurrencyUntracked(CurrencyType type, float value) => AnnounceUntracked(type, Replace(type, value));

    /// <summary>Pays a price when the balance covers it.</summary>
    public bool TryWasteCurrency(CurrencyType type, float price, string reason, params string[] itemIds)
    {
        price = price.ClampBottom(0);
        if (_lookup[type] < price)
            return false;

        ModifyCurrency(type, -price, reason, itemIds);
        return true;
    }

    /// <returns>The balance before.</returns>
    private float Add(CurrencyType type, float modifier)
    {
        _recorder.Record(type, modifier);
        return Replace(type, (_lookup[type] + modifier).ClampBottom(0));
    }

    /// <returns>The balance before.</returns>
    private float Replace(CurrencyType type, float value)
    {
        var previous = _lookup[type];
        _lookup[type] = value;
        ViewGuard.Set(Get.ViewVars.Currencies, type, value);
        return previous;
    }

    private void AnnounceUntracked(CurrencyType type, float previous) =>
        Publish(new EventCurrencyChanged { Type = type, Value = _lookup[type], PreviousValue = previous, ShouldTrack = false });

    private void OnLocationLoaded(EventLocationLoaded loaded) =>
        SetCurrencyUntracked(
            CurrencyType.Soft, Get.Service<ProgressSurfingService>().GetOrCreateLocation(loaded.Id).SoftCurrency);
}
