namespace Marrowick.Economy;

/// <summary>Says how much of an absence earns: the base time, a manager's extension, and what the cards add.</summary>
public sealed class OfflineIncomeTimingService : Service
{
    private float _petBonus;
    private float _prevExtraTime;

    public event Action? OnExtraTimeChanged;

    private static LocationType CurrentType => Get.ViewVars.CurrentLocationType.Value;

    public override void Init() => Subscribe<EventPetBonusUpdated>(_ => UpdatePetBonus());

    public override void Update(float deltaTime, float totalTime)
    {
        var extraTime = CurrentExtraSeconds(CurrentType);
        if (extraTime == _prevExtraTime)
            return;

        _prevExtraTime = extraTime;
        OnExtraTimeChanged?.Invoke();
    }

    public float CurrentExtraSeconds(LocationType locationType) =>
        PaidOfferService.IsManagerOfferActive(ManagerOfferBonusType.ExtendedOfflineIncome, locationType)
            ? Get.Settings.Economy.ExtendedOfflineIncomeBonusHours * TimeSpan.SecondsPerHour
            : 0;

    public float OfflineSecondsWithoutBonus(LocationType locationType) =>
        Get.Settings.Economy.LocationOfflineIncomeRealSeconds + CurrentExtraSeconds(locationType);

    /// <summary>The cap, in real seconds.</summary>
    public float FullOfflineSeconds(LocationType locationType) => OfflineSecondsWithoutBonus(locationType) + _petBonus;

    /// <summary>The real hours of an absence that count.</summary>
    public float CountedHours(float secondsAway, LocationType locationType) =>
        Math.Clamp(secondsAway, 0, FullOfflineSeconds(locationType)) / TimeSpan.SecondsPerHour;

    private void UpdatePetBonus()
    {
        var previous = _petBonus;
        var cardBonus = Get.Service<CardBonusService>().GetBonusForBonusType(CardBonusType.IncreasesOfflineTime);
        _petBonus = OfflineSecondsWithoutBonus(CurrentType) * cardBonus;
        Get.ViewVars.PetOfflineBonusTime = _petBonus;
        if (_petBonus != previous)
            OnExtraTimeChanged?.Invoke();
    }
}
