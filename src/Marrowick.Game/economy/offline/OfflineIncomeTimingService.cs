namespace Marrowick.Economy;

/// <summary>Says how much of an absence earns: the base time, a manager's extension, and what the cards add.</summary>
public sealed class OfflineIncomeTimingService : Service
{
    private float _petBonus;
    private float _prevExtraTime;

    public event Action? OnExtraTimeChanged;

    private static LocationType CurrentType => Get.ViewVars.CurrentLocationType.Value;

    private static float CardBonus => Get.Service<CardBonusService>().GetBonusForBonusType(CardBonusType.IncreasesOfflineTime);

    public override void Init()
    {
        Subscribe<EventPetBonusUpdated>(_ => UpdatePetBonus());
        Subscribe<EventLocationLoaded>(_ => UpdatePetBonus());
    }

    public override void Update(float deltaTime, float totalTime)
    {
        var extraTime = CurrentExtraSeconds(CurrentType);
        if (extraTime == _prevExtraTime)
            return;

        _prevExtraTime = extraTime;
        UpdatePetBonus();
        OnExtraTimeChanged?.Invoke();
    }

    public float CurrentExtraSeconds(LocationType locationType) =>
        PaidOfferService.IsManagerOfferActive(ManagerOfferBonusType.ExtendedOfflineIncome, locationType)
            ? Get.Settings.Economy.ExtendedOfflineIncomeBonusHours * TimeSpan.SecondsPerHour
            : 0;

    public float OfflineSecondsWithoutBonus(LocationType locationType) =>
        Get.Settings.Economy.LocationOfflineIncomeRealSeconds + CurrentExtraSeconds(locationType);

    /// <summary>What the cards add to the cap: a share of the time that this kind of location counts without them.</summary>
    public float PetBonusSeconds(LocationType locationType) => OfflineSecondsWithoutBonus(locationType) * CardBonus;

    /// <summary>The cap, in real seconds.</summary>
    public float FullOfflineSeconds(LocationType locationType) =>
        OfflineSecondsWithoutBonus(locationType) + PetBonusSeconds(locationType);

    /// <summary>The real hours of an absence that count.</summary>
    public float CountedHours(float secondsAway, LocationType locationType) =>
        Math.Clamp(secondsAway, 0, FullOfflineSeconds(locationType)) / TimeSpan.SecondsPerHour;

    // The cards' share follows the cards, the manager and the kind of location loaded, so it is worked out for each.
    private void UpdatePetBonus()
    {
        var previous = _petBonus;
        _petBonus = PetBonusSeconds(CurrentType);
        Get.ViewVars.PetOfflineBonusTime = _petBonus;
        if (_petBonus != previous)
            OnExtraTimeChanged?.Invoke();
    }
}
